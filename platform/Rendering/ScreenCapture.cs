using System;
using System.Collections.Generic;
using System.IO;

namespace Platform;

/// <summary>Saves pictures of the window; a run without a window saves none.</summary>
public static class ScreenCapture
{
    private static readonly Queue<(string Path, int Scale)> Requests = [];

    /// <summary>Writes the next frame drawn as a PNG file, which appears whole or not at all.</summary>
    /// <param name="path">Within the data folder, unless it is a full path.</param>
    public static void Save(string path, int scale = 1) =>
        Requests.Enqueue((Path.Combine(App.DataFolder, path), scale));

    internal static void Serve(IDrawOutput output, DrawList list)
    {
        while (Requests.TryDequeue(out var request))
        {
            try
            {
                SafeFile.Replace(request.Path, output.Capture(list, request.Scale));
            }
            catch (Exception failure) when (SafeFile.IsFileError(failure))
            {
                Log.Error($"Can't save the screenshot {request.Path}: {failure.Message}");
            }
        }
    }
}

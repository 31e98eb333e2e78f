using System;
using System.IO;
using Platform;

namespace Morwen;

internal static class Folders
{
    /// <summary>Deletes a folder's files, then its sub-folders, passing over whatever cannot be deleted.</summary>
    public static void Empty(string folder) =>
        IgnoringFailure(() =>
        {
            foreach (var file in Directory.GetFiles(folder))
                IgnoringFailure(() => File.Delete(file));
            foreach (var child in Directory.GetDirectories(folder))
                IgnoringFailure(() => Directory.Delete(child, recursive: true));
        });

    private static void IgnoringFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (SafeFile.IsFileError(error)) { }
    }
}

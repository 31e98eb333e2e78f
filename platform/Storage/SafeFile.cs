using System;
using System.IO;

namespace Platform;

/// <summary>File operations that never lose what was there before.</summary>
public static class SafeFile
{
    /// <summary>Writes a file so that, whenever the process dies, it holds either all of the old or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves a file that cannot be used to a name of its own, and returns that name.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int attempt = 2; Path.Exists(aside); attempt++)
            aside = $"{path}.damaged{attempt}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the file system saying no, as opposed to a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

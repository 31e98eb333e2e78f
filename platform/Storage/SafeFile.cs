using System;
using System.IO;

namespace Platform;

/// <summary>File operations that never lose what was there before.</summary>
public static class SafeFile
{
    /// <summary>Writes a file so that, whenever the process dies, it holds either all of the old or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        string draft;
        using (var stream = NewDraft(path))
        {
            draft = stream.Name;
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Opens a new file beside a path to write its next contents into. Whatever stood at the draft's name is removed
    /// first, and the file is made new, so that a planted link is never written through.
    /// </summary>
    public static FileStream NewDraft(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        File.Delete(draft);
        return new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Removes a link that stands where a file belongs, so that what is written there stays a file of its own.</summary>
    public static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
    }

    /// <summary>Moves a file, or a folder in a file's place, that cannot be used to a name of its own, and returns that name.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int attempt = 2; Path.Exists(aside); attempt++)
            aside = $"{path}.damaged{attempt}";
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the file system saying no, as opposed to a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

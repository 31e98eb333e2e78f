using System;
using System.IO;
using Platform;

namespace Desktop;

/// <summary>The folder that holds the game's files, known to be writable and in use by this copy alone.</summary>
internal sealed class HomeFolder : IDisposable
{
    private const string Cache = "cache";
    private static readonly string[] SubFolders = ["data", Cache];

    // The lock lies beside the data and cache folders, so that clearing the game's data leaves it be.
    private const string LockName = "zorhaven.lock";

    // Read and write for everyone, so that a copy started by another user takes the same lock.
    private const UnixFileMode SharedMode =
        UnixFileMode.UserRead
        | UnixFileMode.UserWrite
        | UnixFileMode.GroupRead
        | UnixFileMode.GroupWrite
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherWrite;

    private FileStream? claim;

    private HomeFolder(string fullPath) => FullPath = fullPath;

    public string FullPath { get; }

    /// <summary>The file that a running copy holds locked, where every user's copy looks for it.</summary>
    public string LockPath => Path.Combine(FullPath, LockName);
    public string LogPath => Path.Combine(FullPath, Cache, "zorhaven.log");

    public static HomeFolder Claim(string path)
    {
        try
        {
            foreach (var name in SubFolders)
                TryWritingIn(Path.Combine(Path.GetFullPath(path), name));
            var home = new HomeFolder(
                WithoutLinks(new DirectoryInfo(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path))))
            );
            return home.TryTake()
                ? home
                : throw new StartupException($"Another copy is already running on {home.FullPath}.");
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure) || failure is ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" is not writable: {failure.Message}");
        }
    }

    public void Dispose() => claim?.Dispose();

    private static void TryWritingIn(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
    }

    private static string WithoutLinks(DirectoryInfo folder) =>
        folder.Parent == null ? folder.FullName
        : folder.ResolveLinkTarget(returnFinalTarget: true) is { } target
            ? WithoutLinks(new DirectoryInfo(target.FullName))
        : Path.Combine(WithoutLinks(folder.Parent), folder.Name);

    private bool TryTake()
    {
        SafeFile.RemoveLink(LockPath);
        var isNew = !File.Exists(LockPath);
        try
        {
            claim = Lock(FileAccess.ReadWrite);
        }
        catch (UnauthorizedAccessException)
        {
            // Another user's lock file may be read-only to this one, and a lock needs no more.
            claim = Lock(FileAccess.Read);
        }
        catch (IOException) when (File.Exists(LockPath))
        {
            return false;
        }
        if (isNew && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(LockPath, SharedMode);
        return true;
    }

    // Sharing nothing is an exclusive lock that the system drops when the process ends, however it ends.
    private FileStream Lock(FileAccess access) =>
        new(LockPath, FileMode.OpenOrCreate, access, FileShare.None, bufferSize: 1);
}

using System;
using System.IO;
using System.Security.Cryptography;
using System.Text;
using System.Threading;
using Platform;

namespace Desktop;

/// <summary>The folder that holds the game's files, known to be writable and in use by this copy alone.</summary>
internal sealed class HomeFolder : IDisposable
{
    private const string Cache = "cache";
    private static readonly string[] SubFolders = ["data", Cache];

    // Not a lock file, which clearing the game's data would delete.
    private readonly Mutex claim;

    private HomeFolder(string fullPath)
    {
        FullPath = fullPath;
        var name = $"{App.ProductName}-{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(fullPath)))}";
        claim = new Mutex(name, new NamedWaitHandleOptions { CurrentSessionOnly = false });
    }

    public string FullPath { get; }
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

    public void Dispose()
    {
        claim.ReleaseMutex();
        claim.Dispose();
    }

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
        try
        {
            return claim.WaitOne(TimeSpan.Zero);
        }
        catch (AbandonedMutexException)
        {
            // The last copy crashed, and the claim has passed to this one.
            return true;
        }
    }
}

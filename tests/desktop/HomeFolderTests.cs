/*
 * Checks that a home folder has one holder at a time, through its lock file, and can be claimed
 * again after disposal.
 */
using System.IO;
using Desktop;
using Tools;
using Xunit;

namespace Tests;

public sealed class HomeFolderTests
{
    [Fact]
    public void ACopyHoldingTheLockFileKeepsAnotherOutAndClearingTheDataLeavesIt()
    {
        using var folder = new TempFolder();
        var lockPath = Path.Combine(folder.Path, "zorhaven.lock");
        File.WriteAllText(lockPath, "");
        // The file is empty, so it is the open handle that makes Claim fail and not anything
        // written in it.
        using (new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => HomeFolder.Claim(folder.Path)).Message
            );

        using (var home = HomeFolder.Claim(folder.Path))
        {
            Assert.Equal(lockPath, home.LockPath);
            // Directory.Delete throws for a missing folder, so both must exist once Claim has
            // returned.
            Directory.Delete(Path.Combine(folder.Path, "data"), recursive: true);
            Directory.Delete(Path.Combine(folder.Path, "cache"), recursive: true);
            Assert.Throws<StartupException>(() => HomeFolder.Claim(folder.Path));
        }
        HomeFolder.Claim(folder.Path).Dispose();
    }
}

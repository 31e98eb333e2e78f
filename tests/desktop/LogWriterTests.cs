/*
 * Runs LogWriter on a log file in a temporary folder and reads back what the static Log calls left
 * there. A writer takes those calls from its construction until its disposal, so each test opens
 * one, logs, and looks at the file.
 */
using System;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading;
using Desktop;
using Platform;
using Tools;
using Xunit;

namespace Tests;

public sealed class LogWriterTests : IDisposable
{
    private readonly TempFolder home = new();

    private string LogPath => Path.Combine(home.Path, "zorhaven.log");

    public void Dispose() => home.Dispose();

    [IsolatedFact]
    public void TheLastRunIsKeptAndALinkAtTheLogsNameIsReplacedByAFile()
    {
        var outside = Path.Combine(home.Path, "outside.txt");
        File.WriteAllText(outside, "mine");
        // The link has to be there before the first run, or no writer would meet it.
        File.CreateSymbolicLink(LogPath, outside);
        Run("first");
        Run("second");

        Assert.Equal("mine", File.ReadAllText(outside));
        Assert.Null(new FileInfo(LogPath).LinkTarget);
        Assert.EndsWith("Info: second", File.ReadAllText(LogPath).TrimEnd());
        // The second run moved the first one's log to this path before starting its own.
        Assert.EndsWith("Info: first", File.ReadAllText(LogWriter.LastRunPath(LogPath)).TrimEnd());
    }

    [IsolatedFact]
    public void ARunsLogStopsAtItsCapAndARepeatedStackTraceIsWrittenOnce()
    {
        using (new LogWriter(LogPath, TextWriter.Null, TextWriter.Null))
        {
            // Three equal exceptions should leave one full trace, which names Thrown, and two
            // short references to it.
            for (var i = 0; i < 3; i++)
                Log.Exception(Thrown());
            // The lines come to about 5 MB, which has to exceed MaxBytes for the cap to be
            // reached.
            var line = new string('x', 1000);
            for (var i = 0; i < 5000; i++)
                Log.Info(line);
        }

        var lines = File.ReadAllLines(LogPath);
        // The lower bound allows for a last line of 1000 characters that no longer fitted, the
        // upper one for the closing notice.
        Assert.InRange(new FileInfo(LogPath).Length, LogWriter.MaxBytes - 2000, LogWriter.MaxBytes + 100);
        Assert.StartsWith("The log stops here", lines[^1]);
        Assert.Single(lines, line => line.Contains(nameof(Thrown)));
        Assert.Equal(2, lines.Count(line => line.EndsWith("(stack trace as before)")));
    }

    [IsolatedFact]
    public void ATerminalThatNobodyReadsHoldsUpNoLine()
    {
        using var stuck = new StuckWriter();
        // Locals are disposed in reverse order, so the writer closes while the terminal is still
        // stuck and must not wait for it either.
        using var writer = new LogWriter(LogPath, stuck, stuck);
        var logger = new Thread(() =>
        {
            for (var i = 0; i < 20_000; i++)
                Log.Error($"Line {i}");
        });

        logger.Start();

        Assert.True(logger.Join(Patience.Limit), "Logging waited for the terminal.");
        // The writer is still open here, so the lines must reach the file without waiting for
        // disposal.
        Assert.Contains("Line 19999", File.ReadAllText(LogPath));
    }

    private void Run(string message)
    {
        using var writer = new LogWriter(LogPath, TextWriter.Null, TextWriter.Null);
        Log.Info(message);
    }

    private static Exception Thrown()
    {
        // An exception gets its stack trace by being thrown; one merely constructed has none.
        try
        {
            throw new InvalidOperationException("again");
        }
        catch (Exception thrown)
        {
            return thrown;
        }
    }

    /// <summary>Blocks every write, as a full pipe does, until it is disposed.</summary>
    private sealed class StuckWriter : TextWriter
    {
        private readonly ManualResetEventSlim released = new();

        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// The other overloads of TextWriter end up here by default, so blocking this one blocks
        /// them too.
        /// </summary>
        public override void Write(char value) => released.Wait();

        protected override void Dispose(bool disposing)
        {
            released.Set();
            base.Dispose(disposing);
        }
    }
}

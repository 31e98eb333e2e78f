using System;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Linq;
using Tools;
using Xunit;

namespace Tests;

/// <summary>The game as it is shipped, in a process of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    public GameProcess(VirtualDisplay? display, string homeFolder, params string[] options)
    {
        var start = Programs.Game(homeFolder, options);
        start.Environment["DISPLAY"] = display?.Name;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Errors => string.Join('\n', errors);

    /// <summary>Waits for a condition, but no longer than the game lives.</summary>
    public void Await(Func<bool> condition, Func<string> what) =>
        Patience.Await(
            () => process.HasExited ? throw new InvalidOperationException($"The game ended.\n{Errors}") : condition(),
            () => $"Waited in vain for {what()}.\n{string.Join('\n', output.TakeLast(10))}\n{Errors}",
            pollMilliseconds: 50
        );

    public void AwaitLog(string text) => Await(() => output.Any(line => line.Contains(text)), () => $"\"{text}\"");

    public void AwaitExit(int code)
    {
        Assert.True(process.WaitForExit(Patience.Limit), "The game did not end.");
        // Only the wait without a limit also waits for the last lines of output.
        process.WaitForExit();
        Assert.True(process.ExitCode == code, $"Exit code {process.ExitCode}: {Errors}");
    }

    /// <summary>Ends the game as a desktop that is shutting down does.</summary>
    public void Quit()
    {
        VirtualDisplay.Terminate(process);
        AwaitExit(0);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}

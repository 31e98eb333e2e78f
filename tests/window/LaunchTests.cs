using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Tools;
using Xunit;

namespace Tests;

public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData("--size", "big", "--size takes a size such as")]
    [InlineData("--size", "0x0", "--size takes a size such as")]
    [InlineData("--seed", "x", "--seed takes a whole number")]
    [InlineData("--colour", "red", "'--colour'")]
    public async Task ABadOptionIsExplained(string option, string value, string expected) =>
        Assert.Contains(expected, await Refusal(null, home.Path, option, value));

    [Fact]
    public async Task WhatStopsTheStartIsSaidInOneLine()
    {
        using var withoutOpenGl = new VirtualDisplay("-extension", "GLX");
        var file = Path.Combine(home.Path, "file");
        File.WriteAllText(file, "");

        Assert.Matches("^.*no display.*$", await Refusal(null, home.Path));
        Assert.Matches("^.*no OpenGL.*$", await Refusal(withoutOpenGl, home.Path));
        Assert.Matches("^.*not writable.*$", await Refusal(null, file));
    }

    [Fact]
    public async Task TheGameRunsAloneOnItsFolderAndEndsCleanlyOnASignal()
    {
        using var display = new VirtualDisplay();
        using var game = Launch(display, home.Path, "--size", "640x480", "--seed", "7");
        try
        {
            var errors = game.StandardError.ReadToEndAsync();
            while (
                await game.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line && !line.Contains("seed 7")
            ) { }
            _ = game.StandardOutput.ReadToEndAsync();

            Assert.Contains("already running", await Refusal(display, home.Path + "/"));
            VirtualDisplay.Terminate(game);
            await game.WaitForExitAsync().WaitAsync(Patience);

            Assert.True(game.ExitCode == 0, $"Exit code {game.ExitCode}: {await errors}");
            Assert.Equal(["cache", "data"], Directory.GetFileSystemEntries(home.Path).Select(Path.GetFileName).Order());
            Assert.Contains("seed 7", File.ReadAllText(Path.Combine(home.Path, "cache", "zorhaven.log")));
        }
        finally
        {
            game.Kill();
        }
    }

    private static Process Launch(VirtualDisplay? display, string folder, params string[] options)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zorhaven.Desktop.dll");
        return Process.Start(
            new ProcessStartInfo("dotnet", [program, "--data-dir", folder, .. options])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display?.Name },
            }
        )!;
    }

    /// <summary>What the game says as it ends with exit code 1.</summary>
    private static async Task<string> Refusal(VirtualDisplay? display, string folder, params string[] options)
    {
        using var game = Launch(display, folder, options);
        try
        {
            var said = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
            await game.WaitForExitAsync();
            Assert.Equal(1, game.ExitCode);
            return said;
        }
        finally
        {
            game.Kill();
        }
    }
}

/*
 * Starts the game as a process and checks how it refuses a bad start and what a normal run leaves
 * in its home folder. Refusals go through one helper, which waits for exit code 1 and hands back
 * the error output. xunit builds a new instance for each case and disposes it afterwards, so no
 * two cases share a folder.
 */
using System;
using System.IO;
using System.Linq;
using Tools;
using Xunit;

namespace Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData("--size", "big", "--size takes a size such as")]
    [InlineData("--size", "0x0", "--size takes a size such as")]
    [InlineData("--seed", "x", "--seed takes a whole number")]
    [InlineData("--colour", "red", "'--colour'")]
    public void ABadOptionIsExplained(string option, string value, string expected) =>
        Assert.Contains(expected, Refusal(null, home.Path, option, value));

    [Fact]
    public void WhatStopsTheStartIsSaidInOneLine()
    {
        using var withoutOpenGl = new VirtualDisplay("-extension", "GLX");
        var file = Path.Combine(home.Path, "file");
        File.WriteAllText(file, "");

        // A dot does not match a newline and no multiline option is set, so a second line of
        // output fails each pattern too.
        Assert.Matches("^.*no display.*$", Refusal(null, home.Path));
        Assert.Matches("^.*no OpenGL.*$", Refusal(withoutOpenGl, home.Path));
        Assert.Matches("^.*not writable.*$", Refusal(null, file));
    }

    [Fact]
    public void TheGameRunsAloneOnItsFolderAndEndsCleanlyOnASignal()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.Path, "--size", "320x240", "--seed", "7");
        game.AwaitLog("seed 7");

        // The added slash spells the same folder another way, which must still count as the one in
        // use.
        Assert.Contains("already running", Refusal(display, home.Path + "/"));
        game.Quit();

        Assert.Equal(
            ["cache", "data", "zorhaven.lock"],
            Directory.GetFileSystemEntries(home.Path).Select(Path.GetFileName).Order()
        );
        Assert.Contains("seed 7", File.ReadAllText(Path.Combine(home.Path, "cache", "zorhaven.log")));
    }

    private static string Refusal(VirtualDisplay? display, string folder, params string[] options)
    {
        using var game = new GameProcess(display, folder, options);
        game.AwaitExit(1);
        return game.Errors;
    }
}

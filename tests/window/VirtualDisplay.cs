using System;
using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using Tools;
using Xunit;

namespace Tests;

/// <summary>An X server of the test's own, on the first free display number.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private readonly TempFolder screenFolder = new();
    private readonly Process server;

    public VirtualDisplay(params string[] options)
    {
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24"];
        string[] arguments = ["-displayfd", "1", "-noreset", "-fbdir", screenFolder.Path, .. screen, .. options];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start")}";
    }

    public string Name { get; }

    /// <summary>Asks a process to end, as a desktop that is shutting down does.</summary>
    public static void Terminate(Process process)
    {
        const int terminate = 15;
        Assert.Equal(0, kill(process.Id, terminate));
    }

    /// <summary>Makes this the display of windows that this process opens; native code does not see .NET's variables.</summary>
    public void MakeCurrent() => Assert.Equal(0, setenv("DISPLAY", Name, 1));

    /// <summary>Works the mouse and keys, and returns when the server has had every event.</summary>
    public void Xdotool(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The <see cref="Picture"/> on the screen now, which the server keeps in a file after a header.</summary>
    public byte[] ReadScreen() => File.ReadAllBytes(Path.Combine(screenFolder.Path, "Xvfb_screen0"))[^Picture.Length..];

    public void Dispose()
    {
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
        screenFolder.Dispose();
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}

using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;

namespace Tools;

/// <summary>How to start the two programs that lie beside this one, with their output redirected.</summary>
public static class Programs
{
    /// <summary>The game as it is shipped, in a window.</summary>
    public static ProcessStartInfo Game(string homeFolder, params IEnumerable<string> options) =>
        Describe("Zorhaven.Desktop.dll", ["--data-dir", homeFolder, .. options]);

    /// <summary>One of the developers' commands.</summary>
    public static ProcessStartInfo Dev(params IEnumerable<string> arguments) =>
        Describe("Zorhaven.Tools.dll", arguments);

    private static ProcessStartInfo Describe(string file, IEnumerable<string> arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, file), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // The debugger's pipes would be left in the temporary folder by every process that is killed.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        };
}

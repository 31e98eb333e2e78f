using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>Passes the window library's warnings to the log, and ends the process at those it cannot survive.</summary>
internal static partial class NativeLog
{
    private const string NoWindowSystem = "GLFW: Failed to initialize";

    // The window system's codes for a missing OpenGL, one that is too old, and one without a usable pixel format.
    private static readonly string[] NoOpenGl = ["65542", "65543", "65545"];

    private static string cause = "";

    [GeneratedRegex(@"^GLFW: Error: (?<code>\d+) Description: (?<text>.*)")]
    private static partial Regex WindowSystemError { get; }

    [GeneratedRegex("> Renderer: .*(llvmpipe|softpipe|swiftshader|software|basic render)", RegexOptions.IgnoreCase)]
    private static partial Regex SoftwareRenderer { get; }

    /// <summary>Whether the processor does the drawing; the library names its renderer only in its log.</summary>
    public static bool IsSoftwareRenderer { get; private set; }

    public static unsafe void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((IntPtr)format, (IntPtr)arguments);
        if (!Raylib.IsWindowReady() && WindowSystemError.Match(message) is { Success: true } error)
        {
            cause = $" ({error.Groups["text"].Value})";
            if (NoOpenGl.Contains(error.Groups["code"].Value))
                End("The display offers no OpenGL 3.3");
        }
        else if (message.StartsWith(NoWindowSystem, StringComparison.Ordinal))
            End("There is no display to open a window on");
        else if (level < (int)TraceLogLevel.Warning)
            IsSoftwareRenderer |= SoftwareRenderer.IsMatch(message);
        else
            Log.Info($"[Window] {message}");
    }

    // Left to go on, the library runs into a segmentation fault, and no exception can cross it.
    private static void End(string reason) => Environment.Exit(StartupException.Report($"{reason}{cause}."));
}

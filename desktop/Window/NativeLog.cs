using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>Passes the window library's warnings to the log, and ends the process at those it cannot survive.</summary>
internal static unsafe class NativeLog
{
    private const string WindowSystem = "GLFW: ";

    private static string cause = "";

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((IntPtr)format, (IntPtr)arguments);

        // After either of these the library carries on into a segmentation fault, and no exception can cross it.
        if (message.StartsWith(WindowSystem + "Failed to initialize GLFW", StringComparison.Ordinal))
            End("There is no display to open a window on");
        else if (message.StartsWith(WindowSystem + "Failed to initialize Window", StringComparison.Ordinal))
            End("The display offers no OpenGL 3.3");
        else if (message.StartsWith(WindowSystem, StringComparison.Ordinal) && !Raylib.IsWindowReady())
            cause = $" ({message.Split("Description: ")[^1]})";
        else
            Log.Info($"[Window] {message}");
    }

    private static void End(string reason) => Environment.Exit(StartupException.Report($"{reason}{cause}."));
}

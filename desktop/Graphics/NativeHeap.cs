using System;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The C heap that the graphics driver keeps its textures in. Freeing a large one leaves a gap there that the
/// system only gets back when asked.
/// </summary>
internal static partial class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Hands the heap's free pages back to the system, where the C library can.</summary>
    public static void GiveBackFreePages()
    {
        if (!canTrim)
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}

using System;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Depth buffers of 16 bits, which the window library does not offer: it makes every depth buffer as deep as the
/// card allows, which for a software rasteriser means four bytes a pixel where two would do.
/// </summary>
internal static partial class ShortDepth
{
    internal const int Renderbuffer = 0x8D41;
    private const int DepthComponent16 = 0x81A5;

    // Where the system's OpenGL library names its functions; elsewhere they are only reached through the context.
    private static bool canMake = OperatingSystem.IsLinux();

    /// <summary>A depth buffer for the current context, or 0 where none can be made this way.</summary>
    public static uint Make(int width, int height)
    {
        if (!canMake)
            return 0;
        try
        {
            uint buffer = 0;
            GenRenderbuffers(1, ref buffer);
            BindRenderbuffer(Renderbuffer, buffer);
            RenderbufferStorage(Renderbuffer, DepthComponent16, width, height);
            BindRenderbuffer(Renderbuffer, 0);
            return buffer;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            canMake = false;
            return 0;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glGenRenderbuffers")]
    private static partial void GenRenderbuffers(int count, ref uint buffers);

    [LibraryImport("libGL.so.1", EntryPoint = "glBindRenderbuffer")]
    internal static partial void BindRenderbuffer(int target, uint buffer);

    [LibraryImport("libGL.so.1", EntryPoint = "glRenderbufferStorage")]
    private static partial void RenderbufferStorage(int target, int format, int width, int height);
}

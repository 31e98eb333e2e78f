using System;
using System.Numerics;

namespace Platform;

/// <summary>The running application: who it is, where it keeps its files, and whether it goes on.</summary>
public static class App
{
    public const string Identifier = "io.kelmora.zorhaven";
    public const string ProductName = "Zorhaven";

    /// <summary>The resource path of the painted texture that is the window's icon.</summary>
    public const string IconPath = "AppIcon";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder for what must last: saves and settings.</summary>
    public static string DataFolder { get; internal set; } = "";

    /// <summary>The folder for what may be thrown away.</summary>
    public static string CacheFolder { get; internal set; } = "";

    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsPaused { get; internal set; }
    public static bool WantsToQuit { get; private set; }

    /// <summary>Raised last on the way out, for what holds something outside the process.</summary>
    public static event Action? Quitting;

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    internal static void AnnounceQuit() => Quitting?.Invoke();
}

/// <summary>The size of the picture, in pixels.</summary>
public static class Display
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>For hosts.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}

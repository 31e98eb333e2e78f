using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The native window and the drawing into it. <see cref="WindowHost"/> drives it for a player; a tool steps it by
/// making <see cref="Draw"/> the drawing of a <see cref="HeadlessHost"/>, or by just taking screenshots.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const int UsualWidth = 1280;
    public const int UsualHeight = 720;
    public const int LeastWidth = 320;
    public const int LeastHeight = 240;
    public const string FirstFrameNotice = "The first frame is on screen.";

    private readonly GpuRenderer renderer;
    private readonly FramePacer pacer = new();
    private bool hasShown;

    /// <summary>Opens the window; without a display or OpenGL 3.3 the process ends with a line that says so.</summary>
    public GameWindow(int width = UsualWidth, int height = UsualHeight)
    {
        NativeLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, App.ProductName);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new GpuRenderer(NativeLog.IsSoftwareRenderer);
        GpuTexture.PrepareMipmaps();
        FollowSize();
    }

    /// <summary>The counts of the last frame or screenshot drawn.</summary>
    public FrameStats Stats => renderer.Stats;

    /// <summary>Whether each frame waits for the screen and for <see cref="App.TargetFrameRate"/>.</summary>
    public bool IsPaced
    {
        get;
        set
        {
            field = value;
            if (value)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    /// <summary>
    /// Puts pictures that the first frame will draw on the card now, so that the frame does not: for a start that has
    /// the window open before the scene is ready.
    /// </summary>
    public void UploadAhead(IEnumerable<Texture> pictures)
    {
        // As in a frame's drawing, a picture that fails to paint is reported, and the game goes on without it.
        foreach (var picture in pictures)
            Log.Guard(() => renderer.UploadAhead(picture));
    }

    /// <summary>Draws the scene as it stands and shows it.</summary>
    public void Draw()
    {
        try
        {
            RenderSystem.DrawTo(renderer);
        }
        finally
        {
            // The frame's saves were written while it was drawn; what the picture shows is on the disk first.
            SaveQueue.Finish();
            Raylib.SwapScreenBuffer();
            // The rest of the frame waits for the display: a collection here takes nothing from the next update.
            YoungCollections.CollectIfDue();
            if (IsPaced)
                pacer.Wait(App.TargetFrameRate);
            PollEvents();
        }
        if (!hasShown)
            Log.Info(FirstFrameNotice);
        hasShown = true;
    }

    /// <summary>Draws the scene as it stands into a PNG file.</summary>
    public void SaveScreenshot(string path) =>
        SafeFile.Replace(Path.GetFullPath(path), renderer.Capture(RenderSystem.Build(), 1));

    public void Dispose() => Raylib.CloseWindow();

    internal static void PollEvents()
    {
        Raylib.PollInputEvents();
        if (!Raylib.IsWindowMinimized())
            FollowSize();
    }

    internal static unsafe void SetIcon(Texture icon)
    {
        fixed (byte* topRowFirst = icon.Pixels.Chunk(icon.Width * 4).Reverse().SelectMany(row => row).ToArray())
            Raylib.SetWindowIcon(Png.ImageOf(topRowFirst, icon.Width, icon.Height));
    }

    private static void FollowSize() => Display.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
}

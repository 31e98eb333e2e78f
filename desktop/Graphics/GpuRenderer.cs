using System;
using System.Numerics;
using Platform;
using Raylib_cs;
using Color = Platform.Color;

namespace Desktop;

/// <summary>Draws the platform's draw lists into the window with OpenGL.</summary>
internal sealed class GpuRenderer : IDrawOutput
{
    private const int FramesBetweenSweeps = 300;
    private const int IdleFrames = 60;

    private readonly TextureStore textures;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly ShaderVariants smoothing = new("smooth");
    private readonly EdgeSmoother windowSmoother;
    private readonly EdgeSmoother portraitSmoother = new(hasPowerToSpare: true, TargetDepth.Short);
    private int frames;
    private int lastPortrait;

    public GpuRenderer(bool isSoftware)
    {
        textures = new TextureStore(supersampling: isSoftware ? 1 : 2);
        meshes = new MeshPainter(textures, Stats);
        quads = new QuadPainter(textures, Stats);
        windowSmoother = new EdgeSmoother(hasPowerToSpare: !isSoftware);
    }

    public FrameStats Stats { get; } = new();

    private static DrawSurface Window => new(0, Display.Width, Display.Height);

    public void Draw(DrawList list)
    {
        // Not in the first frame: its pictures are the title's, which the game paints ahead as it starts, while the
        // process is small. Painting them all at once here would hold a painter's buffers on every core for each.
        if (frames > 0)
            textures.PaintAhead(list);
        // A software rasteriser takes longer over a large atlas's mipmaps than over the whole first frame, so that
        // frame shows without them and the next one makes them.
        textures.FinishMipmaps();
        textures.DefersMipmaps = frames == 0;
        Draw(list, Window, windowSmoother);
        textures.DefersMipmaps = false;
        textures.EndFrame();
        // Portraits come in a burst as a screen opens; the picture they are smoothed through is not kept after.
        if (frames - lastPortrait == IdleFrames && portraitSmoother.Release())
            NativeHeap.GiveBackFreePages();
        if (++frames % FramesBetweenSweeps != 0)
            return;
        textures.ReleaseOrphans();
        meshes.ReleaseOrphans();
    }

    /// <inheritdoc cref="TextureStore.UploadAhead"/>
    public void UploadAhead(Texture texture) => textures.UploadAhead(texture);

    public byte[] Capture(DrawList list, int scale)
    {
        using var target = new GpuTarget(Display.Width * scale, Display.Height * scale);
        using var smoother = new EdgeSmoother(hasPowerToSpare: true);
        Draw(list, target.Surface, smoother);
        var png = Png.ReadFrom(target.Surface);
        Window.Bind();
        return png;
    }

    private void Draw(DrawList list, DrawSurface screen, EdgeSmoother smoother)
    {
        Stats.Reset();
        var hasScene = false;
        foreach (var pass in list.Passes)
        {
            if (pass.Target == null)
            {
                Draw(pass, smoother.SurfaceFor(screen), pass.ClearColor?.WithAlpha(1));
                hasScene = true;
                continue;
            }
            var target = textures.TargetOf(pass.Target);
            if (pass.Target is Portrait)
            {
                // Taken seldom (again only after seconds out of sight), so even a software rasteriser can afford four
                // samples a pixel.
                lastPortrait = frames;
                Draw(pass, portraitSmoother.SurfaceFor(target.Surface), pass.ClearColor);
                portraitSmoother.CopyTo(target.Surface, smoothing, isOpaque: false);
            }
            else
                Draw(pass, target.Surface, pass.ClearColor);
            target.Texture.RefreshMipmaps();
        }

        screen.Bind();
        if (hasScene)
        {
            smoother.CopyTo(screen, smoothing, isOpaque: true);
            Stats.CountCall(1);
        }
        else
            Clear(Color.Black);

        Rlgl.DisableDepthTest();
        SetBlend(addsAlpha: true);
        var pixelsToClip =
            Matrix4x4.CreateScale(2f / Display.Width, 2f / Display.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        quads.Draw(list.Overlay, pixelsToClip, (float)screen.Width / Display.Width);
        Rlgl.DisableVertexArray();
    }

    private void Draw(CameraPass pass, DrawSurface surface, Color? background)
    {
        surface.Bind();
        Clear(background);
        Rlgl.EnableDepthTest();
        SetSolid();
        meshes.Draw(pass.Opaque, pass);
        if (pass.Sky is { } sky)
            meshes.Draw(sky, pass, pass.Lighting with { Haze = default });

        SetBlend(addsAlpha: true);
        quads.Draw(pass.Backdrop, pass.ViewProjection);
        meshes.DrawOutlines(pass, (float)surface.Width / surface.Height);

        SetSolid();
        meshes.Draw(pass.Outlined, pass);

        SetBlend(addsAlpha: true);
        meshes.Draw(pass.Transparent, pass);
        quads.Draw(pass.Effects, pass.ViewProjection);

        // On the screen, text leaves a mark in the alpha so that the edge filter spares it.
        SetBlend(addsAlpha: pass.Target != null);
        quads.Draw(pass.Quads, pass.ViewProjection);
    }

    private static void SetSolid()
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
    }

    private static void SetBlend(bool addsAlpha)
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.SetBlendFactorsSeparate(
            Rlgl.ONE,
            Rlgl.ONE_MINUS_SRC_ALPHA,
            addsAlpha ? Rlgl.ONE : Rlgl.ZERO,
            Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD,
            Rlgl.FUNC_ADD
        );
        // The library skips a mode that it believes is set, and it keeps that belief from an earlier window.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Clears the depth, and the colour too unless there is none.</summary>
    private static void Clear(Color? background)
    {
        var color = background ?? default;
        byte Premultiplied(float channel) => (byte)MathF.Round(Maths.Clamp01(channel * color.A) * 255);

        var paints = background != null;
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearColor(Premultiplied(color.R), Premultiplied(color.G), Premultiplied(color.B), Premultiplied(1));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}

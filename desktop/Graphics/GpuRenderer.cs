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

    private readonly TextureStore textures = new();
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private int frames;

    public GpuRenderer()
    {
        meshes = new MeshPainter(textures, Stats);
        quads = new QuadPainter(textures, Stats);
        // The library skips a mode that it believes is set, and it keeps that belief from an earlier window.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public FrameStats Stats { get; } = new();

    private static DrawSurface Window => new(0, Display.Width, Display.Height);

    public void Draw(DrawList list)
    {
        Draw(list, Window);
        if (++frames % FramesBetweenSweeps != 0)
            return;
        textures.ReleaseOrphans();
        meshes.ReleaseOrphans();
    }

    // Drawn larger and shrunk, since Mesa reads a multisampled window back with its edges unsmoothed.
    public byte[] Capture(DrawList list, int scale)
    {
        var drawnScale = Math.Max(scale, 2);
        using var target = new GpuTarget(Display.Width * drawnScale, Display.Height * drawnScale);
        Draw(list, target.Surface);
        var png = Png.ReadFrom(target.Surface, Display.Width * scale, Display.Height * scale);
        Window.Bind();
        return png;
    }

    private void Draw(DrawList list, DrawSurface screen)
    {
        Stats.Reset();
        var isScreenFilled = false;
        foreach (var pass in list.Passes)
        {
            if (pass.Target == null)
            {
                Draw(pass, screen, pass.ClearColor ?? (isScreenFilled || pass.Sky != null ? null : Color.Black));
                isScreenFilled = true;
                continue;
            }
            var target = textures.TargetOf(pass.Target);
            Draw(pass, target.Surface, pass.ClearColor);
            target.Texture.RefreshMipmaps();
        }

        screen.Bind();
        if (!isScreenFilled)
            Clear(Color.Black);
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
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
        SetSolid(true);
        meshes.Draw(pass.Opaque, pass);
        if (pass.Sky is { } sky)
            meshes.Draw(sky, pass, pass.Lighting with { Haze = default });

        SetSolid(false);
        quads.Draw(pass.Backdrop, pass.ViewProjection);
        meshes.DrawOutlines(pass, (float)surface.Width / surface.Height);

        SetSolid(true);
        meshes.Draw(pass.Outlined, pass);

        SetSolid(false);
        meshes.Draw(pass.Transparent, pass);
        quads.Draw(pass.Effects, pass.ViewProjection);
        quads.Draw(pass.Quads, pass.ViewProjection);
    }

    private static void SetSolid(bool isSolid)
    {
        if (isSolid)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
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

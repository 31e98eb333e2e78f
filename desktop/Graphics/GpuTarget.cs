using System;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>How finely a target tells near from far.</summary>
internal enum TargetDepth
{
    None,

    /// <summary>16 bits, half the room: for a close scene, such as a model in a studio, a few metres deep.</summary>
    Short,

    /// <summary>24 bits, for a view down a street.</summary>
    Full,
}

/// <summary>A texture to draw into.</summary>
internal sealed class GpuTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public GpuTarget(int width, int height, bool mipmaps = false, TargetDepth depth = TargetDepth.Full)
    {
        Texture = new GpuTexture(width, height, TextureFormat.Rgba, repeats: false, mipmaps);
        Rlgl.FramebufferAttach(
            framebuffer,
            Texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        if (depth == TargetDepth.None)
            return;
        var buffer = depth == TargetDepth.Short ? ShortDepth.Make(width, height) : 0;
        Rlgl.FramebufferAttach(
            framebuffer,
            buffer != 0 ? buffer : Rlgl.LoadTextureDepth(width, height, true),
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
    }

    public GpuTexture Texture { get; }

    /// <summary>The number of the frame that last drew into it or from it: its texture's.</summary>
    public int LastUse
    {
        get => Texture.LastUse;
        set => Texture.LastUse = value;
    }

    public DrawSurface Surface => new(framebuffer, Texture.Width, Texture.Height);

    public void Dispose()
    {
        Texture.Dispose();
        Rlgl.UnloadFramebuffer(framebuffer);
    }
}

/// <summary>A framebuffer and its size; number 0 is the window's.</summary>
internal readonly record struct DrawSurface(uint Framebuffer, int Width, int Height)
{
    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }
}

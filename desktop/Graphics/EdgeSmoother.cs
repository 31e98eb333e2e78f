using System;
using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Holds the cameras' picture and copies it to the screen with its edges smoothed: by drawing it at twice the
/// size where there is power to spare, otherwise by a filter, which costs a software rasteriser far less than
/// multisampling does.
/// </summary>
/// <param name="depth">What the pictures drawn through it need.</param>
internal sealed class EdgeSmoother(bool hasPowerToSpare, TargetDepth depth = TargetDepth.Full) : IDisposable
{
    // Beyond this many pixels they are too small to be worth four samples each.
    private const int MostSupersampledPixels = 2560 * 1440;

    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private GpuTarget? picture;

    /// <summary>Where the cameras draw what is meant for a screen.</summary>
    public DrawSurface SurfaceFor(DrawSurface screen)
    {
        var scale = hasPowerToSpare && screen.Width * screen.Height <= MostSupersampledPixels ? 2 : 1;
        var (width, height) = (screen.Width * scale, screen.Height * scale);
        if (picture?.Texture.Width != width || picture.Texture.Height != height)
        {
            picture?.Dispose();
            picture = new GpuTarget(width, height, depth: depth);
        }
        return picture.Surface;
    }

    public void CopyTo(DrawSurface screen, ShaderVariants shaders, bool isOpaque)
    {
        var source = picture!.Texture;
        var shader = shaders.Use(source.Width > screen.Width ? ShaderFeatures.Supersampled : ShaderFeatures.None);
        shader.Set("pixel", new Vector4(1f / screen.Width, 1f / screen.Height, isOpaque ? 1 : 0, 0));
        screen.Bind();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.ActiveTextureSlot(ShaderProgram.PictureSlot);
        Rlgl.EnableTexture(source.Id);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    /// <summary>Gives back the picture, which the next frame that needs it makes again; true when there was one.</summary>
    public bool Release()
    {
        if (picture == null)
            return false;
        picture.Dispose();
        picture = null;
        return true;
    }

    public void Dispose()
    {
        picture?.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }
}

using System.Collections.Generic;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>The graphics card's copies of the platform's textures.</summary>
/// <param name="supersampling">How many times larger than its own size a render texture is drawn, for smooth edges.</param>
internal sealed class TextureStore(int supersampling)
{
    private readonly GpuCache<Texture, GpuTexture> pictures = new(texture => new GpuTexture(
        texture.Width,
        texture.Height,
        texture.Format,
        texture.Repeats,
        texture.Mipmaps
    ));
    private readonly GpuCache<Texture, GpuTarget> targets = new(texture => new GpuTarget(
        texture.Width * supersampling,
        texture.Height * supersampling,
        texture.Mipmaps || texture is Portrait || supersampling > 1,
        hasDepth: texture is not Portrait
    ));

    private readonly List<GpuTexture> withoutMipmaps = [];

    /// <summary>Whether a picture uploaded now is drawn without its mipmaps until <see cref="FinishMipmaps"/>.</summary>
    public bool DefersMipmaps { get; set; }

    public GpuTarget TargetOf(RenderTexture texture) => targets[texture];

    public void Bind(Texture texture, int slot)
    {
        // Uploading disturbs the active slot, so it must be the one that is about to be filled anyway.
        Rlgl.ActiveTextureSlot(slot);
        var copy = targets.Find(texture)?.Texture;
        if (copy == null)
        {
            copy = pictures[texture];
            if (copy.Follow(texture, DefersMipmaps))
                withoutMipmaps.Add(copy);
        }
        Rlgl.EnableTexture(copy.Id);
    }

    public void FinishMipmaps()
    {
        foreach (var copy in withoutMipmaps)
            copy.FinishMipmaps();
        withoutMipmaps.Clear();
    }

    public void ReleaseOrphans()
    {
        pictures.ReleaseOrphans();
        targets.ReleaseOrphans();
    }
}

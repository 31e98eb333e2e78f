using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>The graphics card's copies of the platform's textures.</summary>
internal sealed class TextureStore
{
    // Drawing at twice the size is what smooths the edges in a render texture.
    private const int Supersampling = 2;

    private readonly GpuCache<Texture, GpuTexture> pictures = new(texture => new GpuTexture(
        texture.Width,
        texture.Height,
        texture.Format,
        texture.Repeats,
        texture.Mipmaps
    ));
    private readonly GpuCache<Texture, GpuTarget> targets = new(texture => new GpuTarget(
        texture.Width * Supersampling,
        texture.Height * Supersampling,
        texture.Mipmaps || texture is Portrait
    ));

    public GpuTarget TargetOf(RenderTexture texture) => targets[texture];

    public void Bind(Texture texture, int slot)
    {
        // Uploading disturbs the active slot, so it must be the one that is about to be filled anyway.
        Rlgl.ActiveTextureSlot(slot);
        var copy = targets.Find(texture)?.Texture;
        if (copy == null)
        {
            copy = pictures[texture];
            copy.Follow(texture);
        }
        Rlgl.EnableTexture(copy.Id);
    }

    public void ReleaseOrphans()
    {
        pictures.ReleaseOrphans();
        targets.ReleaseOrphans();
    }
}

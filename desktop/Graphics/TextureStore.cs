using System.Collections.Generic;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>The graphics card's copies of the platform's textures.</summary>
/// <param name="supersampling">How many times larger than its own size a render texture is drawn, for smooth edges.</param>
internal sealed class TextureStore(int supersampling)
{
    // A closed preview's target is worth more to the rest of the game than the moment it takes to make again: the
    // home screen's monster is drawn into 7 MB, which a second's grace would carry into the first steps of play.
    private const int IdleFrames = 3;

    /// <summary>
    /// A portrait is worth keeping while its screen may come back: taking it again means modelling its subject
    /// anew. Ten seconds out of sight, as the eggs' are once one has hatched, it is given back.
    /// </summary>
    public const int IdlePortraitFrames = 300;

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
        // A camera's target shows a studio, or a model close up.
        texture is Portrait
            ? TargetDepth.None
            : TargetDepth.Short
    ));

    private readonly List<GpuTexture> withoutMipmaps = [];
    private int frame;

    /// <summary>Whether a picture uploaded now is drawn without its mipmaps until <see cref="FinishMipmaps"/>.</summary>
    public bool DefersMipmaps { get; set; }

    public GpuTarget TargetOf(RenderTexture texture)
    {
        var target = targets[texture];
        if (
            (target.Texture.Width, target.Texture.Height)
            != (texture.Width * supersampling, texture.Height * supersampling)
        )
        {
            targets.ReleaseWhere(texture, static (asset, _, resized) => asset == resized);
            NativeHeap.GiveBackFreePages();
            target = targets[texture];
        }
        target.LastUse = frame;
        return target;
    }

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
        copy.LastUse = frame;
        Rlgl.EnableTexture(copy.Id);
    }

    public void FinishMipmaps()
    {
        foreach (var copy in withoutMipmaps)
            copy.FinishMipmaps();
        withoutMipmaps.Clear();
    }

    /// <summary>Counts a frame, and every so often gives back the render textures that no frame has used lately.</summary>
    public void EndFrame()
    {
        if (++frame % IdleFrames != 0)
            return;
        // A camera draws into its texture before anything shows it, so one that comes back is drawn afresh;
        // a portrait that comes back is taken afresh, and a picture that is seldom shown is painted afresh.
        if (targets.ReleaseWhere(frame, IsSpare) | pictures.ReleaseWhere(frame, IsOutOfSight))
            NativeHeap.GiveBackFreePages();
    }

    public void ReleaseOrphans()
    {
        pictures.ReleaseOrphans();
        targets.ReleaseOrphans();
    }

    private static bool IsOutOfSight(Texture texture, GpuTexture copy, int frame) =>
        texture.IsSeldomShown && copy.LastUse < frame - IdleFrames;

    private static bool IsSpare(Texture texture, GpuTarget target, int frame)
    {
        if (texture is not Portrait portrait)
            return target.LastUse < frame - IdleFrames;
        if (target.LastUse >= frame - IdlePortraitFrames)
            return false;
        portrait.Forget();
        return true;
    }
}

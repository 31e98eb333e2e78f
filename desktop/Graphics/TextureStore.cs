using System.Collections.Generic;
using System.Runtime.InteropServices;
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

    // Put on the card before the frame that first draws them, which draws them without their mipmaps all the same.
    private readonly List<GpuTexture> aheadWithoutMipmaps = [];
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

    /// <summary>
    /// Starts painting, on workers and side by side, every picture that a frame will draw and of which the card has no
    /// copy, so that its drawing does not paint them one after another as it comes to each. A picture already on the
    /// card is not painted again.
    /// </summary>
    public void PaintAhead(DrawList list)
    {
        foreach (var pass in list.Passes)
        {
            PaintAhead(pass.Lighting.Shadows?.Texture);
            PaintAhead(pass.Opaque);
            PaintAhead(pass.Outlined);
            PaintAhead(pass.Transparent);
            if (pass.Sky is { } sky)
                PaintAhead(sky.Material.Texture);
            PaintAhead(pass.Backdrop);
            PaintAhead(pass.Effects);
            PaintAhead(pass.Quads);
        }
        PaintAhead(list.Overlay);
    }

    public void Bind(Texture texture, int slot)
    {
        // Uploading disturbs the active slot, so it must be the one that is about to be filled anyway.
        Rlgl.ActiveTextureSlot(slot);
        var copy = targets.Find(texture)?.Texture ?? Upload(texture, DefersMipmaps, withoutMipmaps);
        copy.LastUse = frame;
        Rlgl.EnableTexture(copy.Id);
    }

    /// <summary>
    /// Puts a picture on the card before any frame draws it, such as one of the first frame's while the start waits for
    /// something else. Its mipmaps are made after the next frame, which draws it without them, as the first frame does
    /// the pictures that it puts on the card itself.
    /// </summary>
    public void UploadAhead(Texture texture) => Upload(texture, defersMipmaps: true, aheadWithoutMipmaps);

    /// <summary>Called as a frame begins: makes the mipmaps put off until after the last one.</summary>
    public void FinishMipmaps()
    {
        foreach (var copy in withoutMipmaps)
            copy.FinishMipmaps();
        withoutMipmaps.Clear();
        withoutMipmaps.AddRange(aheadWithoutMipmaps);
        aheadWithoutMipmaps.Clear();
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

    /// <summary>The card's copy of a picture, brought up to date; one whose mipmaps were put off joins the list.</summary>
    private GpuTexture Upload(Texture texture, bool defersMipmaps, List<GpuTexture> withoutMipmapsYet)
    {
        var copy = pictures[texture];
        if (copy.Follow(texture, defersMipmaps))
            withoutMipmapsYet.Add(copy);
        return copy;
    }

    private void PaintAhead(List<MeshDraw> draws)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
            PaintAhead(draw.Material.Texture);
    }

    private void PaintAhead(QuadList quads)
    {
        foreach (ref readonly var batch in quads.Batches)
        {
            PaintAhead(batch.Texture);
            PaintAhead(batch.Glyphs);
        }
    }

    private void PaintAhead(Texture? texture)
    {
        if (texture is not null and not RenderTexture && pictures.Find(texture) is null)
            texture.PaintAhead();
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

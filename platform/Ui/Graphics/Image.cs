using System;
using System.Numerics;

namespace Platform;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A sprite or a plain colour; a sprite with a border is stretched in nine slices.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            Change(ref field, value);
            // Set on a running image, as a screen fills in, rather than on one still being made.
            if (SceneObject is not null && IsRunning)
                ModelPortraitAhead();
        }
    }

    public float FillAmount
    {
        get;
        set => Change(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value));
    } = 1;

    public FillMode Fill
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fills from the right, from the top or anticlockwise instead.</summary>
    public bool FillReversed
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fits the sprite inside the rectangle without stretching it.</summary>
    public bool PreserveAspect
    {
        get;
        set => Change(ref field, value);
    }

    public override Texture? DrawnTexture => Sprite?.Texture ?? base.DrawnTexture;

    // An image that comes to show a portrait not yet taken is drawn within a frame or two.
    protected override void OnEnable() => ModelPortraitAhead();

    protected override void BuildQuads(QuadBuilder quads)
    {
        if (FillAmount <= 0)
            return;
        Rect area = PreserveAspect && Sprite != null ? Fitted(Rect.Rect, Sprite.Area.Size) : Rect.Rect;
        Rect uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        if (Fill == FillMode.Radial && FillAmount < 1)
            AddSweep(quads, area, uv);
        else if (Sprite != null && Sprite.Border != Vector4.Zero)
            AddSlices(quads, Filled(area), Sprite, BorderScale(area.Size, Sprite));
        else
            quads.Add(Filled(area), Filled(uv), Color);
    }

    private static Rect Fitted(Rect area, Vector2 shape)
    {
        Vector2 size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center.X - size.X / 2, area.Center.Y - size.Y / 2, size.X, size.Y);
    }

    private Rect Filled(Rect whole)
    {
        Vector2 size =
            whole.Size * (Fill == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        Vector2 corner = FillReversed ? whole.Max - size : whole.Min;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    // Corners shrink evenly in a small rectangle, so that a rounded sprite becomes a pill.
    private static float BorderScale(Vector2 size, Sprite sprite)
    {
        Vector4 border = sprite.Border;
        Vector2 room = size / Vector2.Max(new Vector2(border.X + border.Z, border.Y + border.W), new Vector2(1e-3f));
        return Math.Clamp(MathF.Min(room.X, room.Y), 0, 1 / sprite.PixelsPerUnit);
    }

    private void AddSlices(QuadBuilder quads, Rect area, Sprite sprite, float scale)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y);
        Vector2 high = new(sprite.Border.Z, sprite.Border.W);
        Vector2 squeeze = Vector2.Min(new Vector2(scale), area.Size / Vector2.Max(low + high, new Vector2(1e-3f)));
        Rect uv = sprite.Uv;
        Vector2 texel = uv.Size / sprite.Area.Size;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> from = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            if (Cell(at, x, y) is { Width: > 0, Height: > 0 } slice)
                quads.Add(slice, Cell(from, x, y), Color);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(cuts[x].X, cuts[y].Y, cuts[x + 1].X - cuts[x].X, cuts[y + 1].Y - cuts[y].Y);

    // A quad per quarter: the middle, then the rim at the quarter's start, its corner and its end.
    private void AddSweep(QuadBuilder quads, Rect area, Rect uv)
    {
        for (float start = 0; start < FillAmount; start += 0.25f)
        {
            ReadOnlySpan<Vector2> corners = [Vector2.Zero, Rim(start), Rim(start + 0.125f), Rim(start + 0.25f)];
            foreach (Vector2 corner in corners)
                quads.AddCorner(area.Center + corner * area.Size, uv.Center + corner * uv.Size, Color);
        }
    }

    private Vector2 Rim(float turns)
    {
        (float x, float y) = MathF.SinCos(MathF.Min(turns, FillAmount) * MathF.Tau);
        return new Vector2(FillReversed ? -x : x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void ModelPortraitAhead() => (Sprite?.Texture as Portrait)?.ModelAhead();
}

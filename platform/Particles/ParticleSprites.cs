/*
 * Paints sixteen white or lightly shaded shapes into one square texture and offers each as a
 * sprite. Add gives a shape the next free cell and stores its painter at the same index; ColorAt
 * later finds the cell under a texture point and asks that painter for the colour. Most painters
 * build on a distance to the shape's edge, which Coverage turns into a soft-edged alpha. Static
 * fields are set in the order they are written, so Painters and Atlas have to stay above the
 * sprites.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>White shapes for particles to tint, all in one texture so that every effect shares a batch.</summary>
public static class ParticleSprites
{
    private const int Cell = 128;
    /// <summary>
    /// Four by four cells hold exactly the sixteen sprites below. ColorAt does not check its index,
    /// so a grid with cells left over would read past the end of Painters.
    /// </summary>
    private const int CellsAcross = 4;
    private const int Size = Cell * CellsAcross;

    // Each painter colours the square from -1 to 1.
    private static readonly List<Func<Vector2, Color>> Painters = [];
    private static readonly Texture Atlas = new("Particles", Size, Size, () => Bitmap.Paint(Size, Size, ColorAt))
    {
        Mipmaps = true,
    };

    public static readonly Sprite Glow = Add("Glow", p => White(Maths.SmoothStep(1, 0, p.Length())));
    public static readonly Sprite Disc = Add("Disc", p => Solid(p.Length() - 0.95f));
    /// <summary>
    /// Taking 0.15 off the distance grows the box to a half-width of 0.8 and rounds its corners.
    /// </summary>
    public static readonly Sprite Square = Add("Square", p => Solid(Box(p, 0.65f, 0.65f) - 0.15f));
    /// <summary>
    /// The outer rim is crisp at 0.97, while the inner side fades in from 0.62 to 0.9.
    /// </summary>
    public static readonly Sprite Ring = Add(
        "Ring",
        p => White(Coverage(p.Length() - 0.97f) * Maths.SmoothStep(0, 1, (p.Length() - 0.62f) / 0.28f))
    );
    public static readonly Sprite Star = Add("Star", p => Solid(StarEdge(p)));
    /// <summary>
    /// The curve reaches 1 along both axes but only about 0.31 in x and y on the diagonals, which
    /// gives four thin points.
    /// </summary>
    public static readonly Sprite Sparkle = Add(
        "Sparkle",
        p => Solid((MathF.Pow(MathF.Abs(p.X), 0.6f) + MathF.Pow(MathF.Abs(p.Y), 0.6f) - 1) / 2)
    );
    public static readonly Sprite Streak = Add("Streak", p => Solid(MathF.Abs(p.X) - 0.22f * (1 - p.Y * p.Y) + 0.01f));
    public static readonly Sprite Plus = Add(
        "Plus",
        p => Solid(MathF.Min(Box(p, 0.75f, 0.15f), Box(p, 0.15f, 0.75f)) - 0.15f)
    );
    /// <summary>
    /// The second distance is that of the same shape moved up and to the left, so the lower right
    /// falls into shade.
    /// </summary>
    public static readonly Sprite Puff = Add("Puff", p => Shaded(PuffEdge(p), PuffEdge(p + new Vector2(0.1f, -0.22f))));
    public static readonly Sprite Drop = Add("Drop", p => Shaded(DropEdge(p), DropEdge(p + new Vector2(0.16f, -0.1f))));
    /// <summary>
    /// The sideways sway is nothing at the bottom, where p.Y is -1, and widens toward the tip.
    /// </summary>
    public static readonly Sprite Flame = Add(
        "Flame",
        p => Burning(DropEdge(p + new Vector2(MathF.Sin(p.Y * 4) * 0.09f * (p.Y + 1), 0)))
    );
    /// <summary>
    /// Two arcs of radius 1.18, centred 0.7 to either side, meet in points at the top and bottom;
    /// p.X as the lit distance brightens the left half.
    /// </summary>
    public static readonly Sprite Leaf = Add(
        "Leaf",
        p => Shaded(new Vector2(MathF.Abs(p.X) + 0.7f, p.Y).Length() - 1.18f, p.X)
    );
    public static readonly Sprite Bubble = Add("Bubble", p => White(Coverage(p.Length() - 0.95f) * BubbleFilm(p)));
    public static readonly Sprite Snowflake = Add("Snowflake", p => Solid(SnowflakeEdge(p)));
    public static readonly Sprite Bolt = Add("Bolt", p => Solid(MathF.Min(BoltHalf(p), BoltHalf(-p))));
    /// <summary>
    /// The larger of the two distances cuts the lower circle out of the disc.
    /// </summary>
    public static readonly Sprite Crescent = Add(
        "Crescent",
        p => Solid(MathF.Max(p.Length() - 0.92f, 0.8f - Vector2.Distance(p, new Vector2(0, -0.4f))))
    );

    private static Sprite Add(string name, Func<Vector2, Color> painter)
    {
        // The count is read before the painter is added, so it is the new one's index: Star, the
        // fifth, has index 4 and gets row 1, column 0.
        var (row, column) = Math.DivRem(Painters.Count, CellsAcross);
        Painters.Add(painter);
        return new Sprite(name, Atlas, new Rect(column * Cell, row * Cell, Cell, Cell));
    }

    private static Color ColorAt(Vector2 uv)
    {
        // A clear margin keeps neighbours apart in the smaller mipmaps.
        const float margin = 1.1f;
        // For uv (0.3, 0.6) the grid is (1.2, 2.4): painter 2 * 4 + 1 = 9, at point (-0.66,
        // -0.22). Both parts of uv have to stay below 1.
        var grid = uv * CellsAcross;
        var point = (new Vector2(grid.X % 1, grid.Y % 1) * 2 - Vector2.One) * margin;
        return Painters[(int)grid.Y * CellsAcross + (int)grid.X](point);
    }

    // Shapes are described by the distance to their edge, which is negative inside.
    private static float Coverage(float distance) => Maths.Clamp01(0.5f - distance * Cell / 3);

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    private static Color Solid(float distance) => White(Coverage(distance));

    /// <summary>
    /// Dividing the lit distance by 3 makes the change from shade to light three times as wide as
    /// the outline's soft edge.
    /// </summary>
    private static Color Shaded(float distance, float distanceToLit) =>
        Color
            .Lerp(new Color(0.82f, 0.83f, 0.88f, 1), Color.White, Coverage(distanceToLit / 3))
            .WithAlpha(Coverage(distance));

    private static Color Burning(float distance) =>
        Color
            .Lerp(new Color(1, 0.36f, 0.3f, 1), Color.White, Coverage((distance + 0.2f) / 6))
            .WithAlpha(Coverage(distance));

    /// <summary>
    /// Zero everywhere inside, so callers take a radius off to get a negative distance there.
    /// </summary>
    private static float Box(Vector2 p, float halfWidth, float halfHeight) =>
        Vector2.Max(Vector2.Abs(p) - new Vector2(halfWidth, halfHeight), Vector2.Zero).Length();

    /// <summary>
    /// Distance to a line whose radius runs from one end's to the other's; the ends must differ, or
    /// the division is 0 / 0.
    /// </summary>
    private static float Stroke(Vector2 p, Vector2 from, Vector2 to, float fromRadius, float toRadius)
    {
        var along = Maths.Clamp01(Vector2.Dot(p - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(p, Vector2.Lerp(from, to, along)) - Maths.Lerp(fromRadius, toRadius, along);
    }

    /// <summary>Turns and mirrors a point into the right half of the arm that points up.</summary>
    private static Vector2 Fold(Vector2 p, int arms)
    {
        var sector = MathF.Tau / arms;
        // The angle is measured from straight up. With 5 arms a sector is 72 degrees, so a point
        // at 80 lands at 8, and one at 60 at 12.
        var angle = MathF.Abs(Maths.Repeat(MathF.Atan2(p.X, p.Y) + sector / 2, sector) - sector / 2);
        return new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * p.Length();
    }

    private static float StarEdge(Vector2 p) => Stroke(Fold(p, 5), Vector2.Zero, new Vector2(0, 0.88f), 0.52f, 0.09f);

    private static float PuffEdge(Vector2 p) =>
        MathF.Min(p.Length() - 0.6f, Vector2.Distance(Fold(p, 6), new Vector2(0, 0.55f)) - 0.4f);

    private static float DropEdge(Vector2 p) => Stroke(p, new Vector2(0, -0.38f), new Vector2(0, 0.92f), 0.58f, 0.03f);

    private static float BubbleFilm(Vector2 p) =>
        0.2f + MathF.Pow(p.Length(), 6) + Coverage(Vector2.Distance(p, new Vector2(-0.35f, 0.4f)) - 0.17f);

    private static float BoltHalf(Vector2 p) =>
        MathF.Min(
            Stroke(p, new Vector2(-0.25f, 0.02f), new Vector2(0.25f, 0.95f), 0.17f, 0.02f),
            Stroke(p, Vector2.Zero, new Vector2(-0.25f, 0.02f), 0.15f, 0.17f)
        );

    /// <summary>
    /// Fold mirrors each arm, so the one side twig drawn here shows up on both sides of all six.
    /// </summary>
    private static float SnowflakeEdge(Vector2 p)
    {
        var arm = Fold(p, 6);
        return MathF.Min(
            Stroke(arm, Vector2.Zero, new Vector2(0, 0.88f), 0.09f, 0.07f),
            Stroke(arm, new Vector2(0, 0.48f), new Vector2(0.22f, 0.68f), 0.07f, 0.06f)
        );
    }
}

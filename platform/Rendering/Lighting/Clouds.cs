/*
 * Paints the heaps into one texture, one row of the picture for each, and gives the part that
 * holds a given cloud. ColorAt colours a pixel from Depth, a signed measure that is positive
 * inside a cloud, sampled once for the shape and once shifted for the light.
 */
using System;
using System.Numerics;

namespace Platform;

/// <summary>Pictures of flat-bottomed clouds, each a heap of puffs, stacked in one texture.</summary>
internal static class Clouds
{
    private const int Width = 384;
    private const int Height = Width / 2;
    private const float Base = 0.14f;
    private static readonly Color Underside = Color.Hex("#cfe2f7");

    // Centre and radius, in a picture 2 wide and 1 high.
    private static readonly Vector3[][] Heaps =
    [
        [
            new(0.3f, 0.26f, 0.17f),
            new(0.6f, 0.38f, 0.26f),
            new(1.02f, 0.52f, 0.37f),
            new(1.42f, 0.36f, 0.25f),
            new(1.72f, 0.25f, 0.16f),
        ],
        [
            new(0.22f, 0.22f, 0.12f),
            new(0.55f, 0.42f, 0.3f),
            new(0.95f, 0.38f, 0.24f),
            new(1.3f, 0.33f, 0.22f),
            new(1.6f, 0.24f, 0.15f),
        ],
        [new(0.45f, 0.23f, 0.13f), new(0.72f, 0.3f, 0.19f), new(1.08f, 0.36f, 0.26f), new(1.42f, 0.25f, 0.16f)],
        [
            new(0.3f, 0.25f, 0.16f),
            new(0.62f, 0.32f, 0.22f),
            new(0.92f, 0.52f, 0.25f),
            new(1.26f, 0.5f, 0.31f),
            new(1, 0.25f, 0.26f),
            new(1.6f, 0.3f, 0.22f),
        ],
    ];

    public static Texture Texture { get; } = new("Clouds", () => Bitmap.Paint(Width, Height * Heaps.Length, ColorAt));

    /// <summary>
    /// Numbers past the last heap wrap round: with four heaps, cloud 5 gives row 1, so y is 0.25
    /// and the height 0.25.
    /// </summary>
    public static Rect Uv(int cloud) => new(0, cloud % Heaps.Length / (float)Heaps.Length, 1, 1f / Heaps.Length);

    private static Color ColorAt(Vector2 uv)
    {
        // The whole part of the row picks the heap and the fraction is the height within it, so
        // uv.Y must stay below 1.
        var row = uv.Y * Heaps.Length;
        var point = new Vector2(uv.X * 2, row % 1);
        var heap = Heaps[(int)row];
        var inside = Depth(heap, point);
        // The same heap moved toward the sun marks the lit part, which leaves a scalloped shade below.
        var lit = Maths.SmoothStep(0, 1, Depth(heap, point + new Vector2(0.04f, -0.11f)) / 0.12f + 0.6f);
        var top = Maths.SmoothStep(0, 1, (point.Y - 0.25f) / 0.2f);
        return Color
            .Lerp(Underside, Color.White, MathF.Max(lit, top))
            .WithAlpha(Maths.SmoothStep(0, 1, inside / 0.02f));
    }

    /// <summary>
    /// A smooth maximum of radius minus distance melts the puffs together; a smooth minimum with
    /// the height above Base then cuts the bottom flat. A larger blend gives sharper joins.
    /// </summary>
    private static float Depth(Vector3[] heap, Vector2 point)
    {
        const float blend = 40;
        var sum = 0f;
        foreach (var puff in heap)
            sum += MathF.Exp(blend * (puff.Z - Vector2.Distance(point, puff.ToVector2())));
        // 1 / sum is the exponential of the negated puff depth, so both limits add up as
        // exponentials and the smaller depth wins.
        return -MathF.Log(1 / sum + MathF.Exp(blend * (Base - point.Y))) / blend;
    }
}

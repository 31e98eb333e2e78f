/*
 * Paints the town's tiling materials pixel by pixel. Tiling wraps a painter, which turns a texture
 * position from 0 to 1 into a colour, in a square texture that repeats. Painters draw either on
 * Cell, for irregular patches, or on Course, for rows of bricks, and use Step to soften the
 * borders. Since the textures repeat, every pattern has to match at opposite edges, which both
 * helpers ensure by wrapping their cell numbers.
 */
using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>The town's materials. Their textures are near white, so a shape's own colours give the hue.</summary>
internal static class Surfaces
{
    public static readonly Material Turf = Tiling("Turf", 256, PaintTurf);
    public static readonly Material Cobbles = Tiling("Cobbles", 256, PaintCobbles);
    public static readonly Material Masonry = Tiling("Masonry", 128, PaintMasonry);
    public static readonly Material Tiles = Tiling("Tiles", 128, PaintTiles);
    public static readonly Material Ripples = Tiling("Ripples", 128, PaintRipples);

    private static Material Tiling(string name, int size, Func<Vector2, Color> paint) =>
        new(name)
        {
            Texture = new Texture(name, size, size, () => Bitmap.Paint(size, size, paint))
            {
                Repeats = true,
                Mipmaps = true,
            },
            Rim = 0.3f,
        };

    private static Color PaintTurf(Vector2 uv)
    {
        var dapple = Cell.At(uv, 9);
        // This is 0 inside the dapple and 1 outside. The radius grows from 0.14 to 0.34 with
        // Chance.
        float spot = Step(0.14f + 0.2f * dapple.Chance, 0.04f, dapple.ToCenter);
        // Multiplying and keeping the fraction draws a second number from Chance, so tone hardly
        // follows size: 0.1 becomes 0.7 and gives the darker tone.
        float tone = dapple.Chance * 7 % 1 < 0.5f ? 1 : 0.885f;
        return Grey(Maths.Lerp(tone, 0.945f, spot));
    }

    private static Color PaintCobbles(Vector2 uv)
    {
        var stone = Cell.At(uv, 8);
        var face = Color.Lerp(new Color(0.9f, 0.89f, 0.93f), Color.White, stone.Chance * 1.4f);
        // The fourth power hardly matters near the centre but eats away far corners: it takes
        // 0.004 at a distance of 0.3 and 0.13 at 0.7.
        float rounded = stone.ToEdge - 0.55f * MathF.Pow(stone.ToCenter, 4);
        return Color.Lerp(new Color(0.8f, 0.75f, 0.72f), face, Step(0.04f, 0.06f, rounded));
    }

    private static Color PaintMasonry(Vector2 uv)
    {
        var (within, chance) = Course(uv, 3, 6);
        // Bricks are twice as wide as high, so doubling X measures both axes in half heights. What
        // exceeds the inner box is at most 0.18 each way, and its length rounds the corners.
        var corner = Vector2.Max(
            Vector2.Abs(within - new Vector2(0.5f)) * new Vector2(2, 1) - new Vector2(0.82f, 0.32f),
            Vector2.Zero
        );
        float face = 0.9f + 0.07f * chance + 0.03f * within.Y;
        return Grey(Maths.Lerp(face, 0.79f, Step(0.14f, 0.05f, corner.Length())));
    }

    private static Color PaintTiles(Vector2 uv)
    {
        var (within, chance) = Course(uv, 4, 4);
        float aside = 2 * within.X - 1;
        // The lip is an arc: it lies at 0 in the middle of a tile and at 0.55 at its sides.
        // Anything under it gets the dark tone.
        float aboveLip = within.Y - 0.55f * (1 - MathF.Sqrt(1 - aside * aside));
        float face = 1 - 0.08f * chance - 0.14f * within.Y;
        return Grey(Maths.Lerp(0.7f, face, Step(0.05f, 0.07f, aboveLip)));
    }

    private static Color PaintRipples(Vector2 uv)
    {
        // Three whole waves fit across the texture, so the wobble agrees at opposite edges.
        var wobble = 0.025f * new Vector2(MathF.Sin(uv.Y * 3 * MathF.Tau), MathF.Sin(uv.X * 3 * MathF.Tau));
        var wave = Cell.At(uv + wobble, 4);
        return Color.Lerp(
            Color.White,
            new Color(0.7f, 0.88f, 0.97f),
            Step(0.03f, 0.1f, wave.ToEdge - 0.3f * MathF.Pow(wave.ToCenter, 3))
        );
    }

    /// <summary>The place within a brick of rows that are shifted by half, and a number of that brick's own.</summary>
    private static (Vector2 Within, float Chance) Course(Vector2 uv, int columns, int rows)
    {
        int row = (int)(uv.Y * rows);
        // Odd rows shift by half a brick, so the number of rows must be even for the pattern to
        // repeat vertically.
        float along = uv.X * columns + row % 2 * 0.5f;
        // The brick cut by the right edge takes the number of its other half at the left: with 3
        // columns, 3.35 along wraps to brick 0.
        return (new Vector2(along % 1, uv.Y * rows % 1), Noise.Hash((int)along % columns, row));
    }

    /// <summary>
    /// Gives 0.5 at the edge and ramps from 0 to 1 over the softness, which must not be zero.
    /// </summary>
    private static float Step(float edge, float softness, float value) =>
        Maths.Clamp01((value - edge) / softness + 0.5f);

    private static Color Grey(float value) => new(value, value, value);

    /// <summary>Where a point lies in a repeating pattern of irregular cells.</summary>
    private readonly record struct Cell(float ToCenter, float ToEdge, float Chance)
    {
        public static Cell At(Vector2 uv, int cells)
        {
            // Adding one whole pattern keeps slightly negative positions, such as wobbled ones,
            // above zero, where the integer casts round down. The wrapped cell numbers stay the
            // same.
            var point = (uv + Vector2.One) * cells;
            var (nearest, second, chance) = (9f, 9f, 0f);
            for (int y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
            for (int x = (int)point.X - 1; x <= (int)point.X + 1; x++)
            {
                float own = Noise.Hash(x % cells, y % cells);
                // Two fractions of the same number place the centre, kept between 0.2 and 0.8 of
                // its cell so that neighbours do not crowd.
                float dx = x + 0.2f + 0.6f * (own * 13 % 1) - point.X;
                float dy = y + 0.2f + 0.6f * (own * 101 % 1) - point.Y;
                float distance = MathF.Sqrt(dx * dx + dy * dy);
                // The old nearest becomes the second: distances 0.6, 0.3, 0.5 end as 0.3 and 0.5.
                if (distance < nearest)
                    (nearest, second, chance) = (distance, nearest, own);
                else if (distance < second)
                    second = distance;
            }
            // The difference is 0 where two cells meet and grows inward.
            return new(nearest, second - nearest, chance);
        }
    }
}

/*
 * Models coins, cut gems and a heap of both from lathed and flat shapes. Coin and Gem have radius
 * 1 and are scaled by whoever uses them, as Pickups does. Heap uses Gem for its stones but a
 * simpler six-sided coin of its own, since it repeats the piece many times. Colours are set on the
 * shapes themselves, by height or position where a part needs more than one.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>Coins and gems as models, about the origin.</summary>
public static class Treasure
{
    public static readonly Color Gold = Color.Hex("#ffc526");
    public static readonly Color PaleGold = Color.Hex("#fff08a");
    public static readonly Color DeepGold = Color.Hex("#e8860f");
    /// <summary>
    /// Pickups takes this for both the gem and its glints, so the two change together.
    /// </summary>
    public static readonly Color Amethyst = Color.Hex("#b45cff");

    /// <summary>A coin of radius 1 on its edge, with the paw of the counters' icon on both faces.</summary>
    public static Shape Coin()
    {
        const int Sides = 12;
        // Half the coin's thickness: the edge runs from -0.14 to 0.14 and a face closes it at each
        // end.
        const float Face = 0.14f;
        // Turned so that its axis points along Z, as the flat faces do. It shares Sides with the
        // rim, so that their outlines meet.
        var edge = Shape.Lathe(Sides, (1, -Face), (1, Face)).Painted(DeepGold).Turned(90, 0, 0);
        var rim = Round(1, Sides).Shaded(Gold, PaleGold);
        var field = Round(0.74f, Sides).Shaded(Gold, DeepGold.Lighter(0.15f));
        var pad = Round(0.31f, 6).At(0, -0.2f, 0);
        // Lifted, fanned to -52, 0 and 52 degrees, then lowered, so the toes spread about a point
        // 0.08 below the centre.
        var toes = Shape.Repeat(3, i => Round(0.16f, 6).At(0, 0.42f, 0).Turned(0, 0, (i - 1) * 52).At(0, -0.08f, 0));
        var face = (rim + field + (pad + toes).Painted(PaleGold)).Glowing(0.5f).At(0, 0, Face);
        // The back is the front turned half round, not mirrored, so it faces outward and its paw
        // reads the same.
        return edge.Glowing(0.3f) + face + face.Turned(0, 180, 0);

        static Shape Round(float radius, int sides) =>
            Shape.Flat(Enumerable.Range(0, sides).Select(i => Paths.Polar(radius, 360f * i / sides)));
    }

    /// <summary>A cut stone of radius 1, point down, whose facets flash as it turns.</summary>
    public static Shape Gem(Color color) =>
        Shape
            .Lathe(6, (0, -1), (1, 0.25f), (0.58f, 0.75f), (0, 0.75f))
            .Patterned(p =>
                p.Y > 0.7f ? Color.Lerp(color, Color.White, 0.7f)
                : p.Y > 0.25f ? Color.Lerp(color, Color.White, 0.35f + 0.2f * p.X)
                : color.Darker(0.15f + 0.25f * p.Z)
            )
            .Faceted()
            .Glowing(0.25f);

    /// <summary>A heap of coins with a few stones in it, covering a rectangle.</summary>
    public static Shape Heap(float width, float depth)
    {
        const int Pieces = 22;
        var mound = Shape
            .Dome(1, 12)
            .Scaled(width / 2, 0.2f, depth / 2)
            .Shaded(Color.Lerp(DeepGold, Gold, 0.5f), DeepGold);
        // White on top because the tint is multiplied in later: the top takes the tint itself and
        // the side a deeper gold.
        var coin = Shape
            .Lathe(6, (0.115f, 0), (0.105f, 0.035f), (0, 0.035f))
            .Patterned(p => p.Y > 0.03f ? Color.White : Gold);
        var scattered = Shape.Repeat(
            Pieces,
            i =>
            {
                // The square root spreads the pieces evenly over the area, and the 137.5 degree
                // step keeps them from lining up in spokes. The distance runs from about 0.05 to
                // 0.43, short of the mound's edge at 0.5.
                var (x, z) = Paths.Polar(0.44f * MathF.Sqrt((i + 0.3f) / Pieces), 137.5f * i);
                var tint = Color.Lerp(Gold, PaleGold, i % 3 / 2f);
                var piece = i is 2 or 10
                    ? Gem(Amethyst).Scaled(0.13f).At(0, 0.07f, 0)
                    : coin.Map(v => v with { Color = v.Color * tint });
                // Tilted by 60 to 105 degrees in turn, then dropped straight down from height 1,
                // well above the mound's top at 0.2, to wherever it meets the surface.
                return piece
                    .Turned(60 + 15 * (i % 4), 0, 0)
                    .At(0, 0, 0.025f)
                    .StuckOn(mound, new Vector3(x * width, 1, z * depth), -Vectors.Up);
            }
        );
        return (mound + scattered).Glowing(0.8f);
    }
}

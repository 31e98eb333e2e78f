/*
 * Builds costume hats from the kit that the everyday ones use: Crown, Brim, Hatband, Plume and
 * Daisy supply shared pieces, and each public method adds its own. Pieces are modelled upright,
 * with the band at height zero and the front towards +Z. Wear then groups them, tilts them and
 * sets them on the head. No state is kept between calls.
 */
using Platform;
using static Content.Tailoring;

namespace Content;

public static partial class Hats
{
    /// <summary>
    /// The plume's root at 0.27 lies inside the crown, which peaks at 0.295, and its last radius of
    /// 0 closes the tail.
    /// </summary>
    public static Shape Helmet(Color plume) =>
        Wear(
            Crown().Dyed(Dyes.Steel),
            Brim(0.48f, -0.06f).Dyed(Dyes.Steel),
            Hatband(Dyes.Brass).Scaled(1, 0.7f, 1),
            Shape
                .Tube(
                    5,
                    4,
                    (0, 0.27f, 0.05f, 0.03f),
                    (0, 0.45f, -0.03f, 0.09f),
                    (0, 0.42f, -0.25f, 0.08f),
                    (0, 0.24f, -0.42f, 0)
                )
                .Dyed(plume)
        );

    public static Shape Toque() =>
        Wear(
            Shape.Lathe(Sides, (0.33f, 0), (Girth, 0), (0.36f, 0.22f)).Dyed(Dyes.Milk),
            (Shape.Ball(0.21f, 7).At(0, 0.33f, 0.24f).Around(5) + Shape.Dome(0.27f, 8).At(0, 0.34f, 0)).Painted(
                Dyes.Milk
            )
        );

    public static Shape Topper(Color color, Color trim) =>
        Wear(
            Shape.Lathe(Sides, (Girth, 0), (0.35f, 0.2f), (0.4f, 0.46f), (0, 0.48f)).Dyed(color),
            Brim(0.54f, 0.04f).Dyed(color),
            Hatband(trim),
            Jewel(0.06f, Dyes.Brass).At(0, 0.07f, Girth + 0.01f)
        );

    public static Shape Tricorn(Color color, Color plume)
    {
        var flap = Shape.Extruded(
            0.04f,
            0,
            (-0.58f, 0),
            (0.58f, 0),
            (0.4f, 0.13f),
            (0.17f, 0.27f),
            (-0.17f, 0.27f),
            (-0.4f, 0.13f)
        );
        // The brass copy is larger but half as thick, so it shows only as a rim.
        var trimmed = flap.Dyed(color) + flap.Scaled(1.04f, 1.13f, 0.5f).Painted(Dyes.Brass);
        // Warping both layers together keeps the rim on its flap. The ends land at x = ±0.58, z =
        // -0.42 + 0.10 = -0.32, about 61 degrees off the back, so three copies meet in corners,
        // one of them in front.
        return Wear(
            Crown().Dyed(color),
            trimmed.Warped(p => p.WithZ(p.Z - 0.42f + p.X * p.X * 0.3f - p.Y * 0.15f)).Around(3),
            Plume(plume).At(0.25f, 0.2f, 0)
        );
    }

    public static Shape Wreath(Color petal) =>
        Wear(
            Shape.Ring(0.36f, 0.04f, Sides, 4).At(0, 0.05f, 0).Dyed(Dyes.Clover),
            Daisy(petal).Scaled(1.15f).Turned(-20, 0, 0).At(0, 0.08f, 0.41f).Around(7)
        );

    public static Shape HornedHelm(Color metal, Color glow) =>
        Wear(
            Crown().Dyed(metal),
            Hatband(Dyes.Brass),
            Shape
                .Tube(
                    6,
                    6,
                    (0.3f, 0.13f, 0, 0.1f),
                    (0.54f, 0.2f, 0, 0.095f),
                    (0.62f, 0.42f, 0.04f, 0.06f),
                    (0.5f, 0.64f, 0.08f, 0)
                )
                .Shaded(Dyes.Milk, glow)
                .Mirrored(),
            Jewel(0.085f, glow).At(0, 0.1f, Girth + 0.01f)
        );

    public static Shape Diadem(Color metal, Color jewel, float height)
    {
        Shape Prong(int i)
        {
            // Prong 0 is at the front and full height; prong 4, at the back, gets 1 - 0.17 * 4 =
            // 0.32 of it. Taking the smaller of i and 8 - i makes the two sides match.
            float tall = height * (1 - 0.17f * int.Min(i, 8 - i));
            var blade = Shape
                .Lathe(4, (0.13f, 0), (0.085f, tall * 0.4f), (0, tall))
                .Scaled(1, 1, 0.4f)
                .Faceted()
                .Shaded(metal, metal.Lighter(0.5f));
            // The jewel joins before the lean, so it stays on the tip; the last turn follows the
            // move outwards and so carries the prong round the head.
            return (blade + Jewel(0.04f, jewel).At(0, tall, 0))
                .Turned(12, 0, 0)
                .At(0, 0.07f, 0.36f)
                .Turned(0, i * 45, 0);
        }
        return Wear(
            Crown().Dyed(jewel.Darker(0.3f)),
            Hatband(metal),
            Shape.Repeat(8, Prong),
            Jewel(0.075f, jewel).At(0, 0.07f, Girth + 0.02f)
        );
    }
}

/*
 * Assembles hats from small shared builders and passes the pieces to Wear, which narrows the group
 * front to back, lifts it, tips it backwards and binds it to the head. Since Wear does all the
 * placing, a hat's own numbers are relative to its band at height zero. Crown and Hatband share
 * Girth and Sides, so their facets run parallel and the band can lie very close to the crown.
 */
using Platform;
using static Content.Tailoring;

namespace Content;

/// <summary>Everyday hats. Each is modelled standing on its band, which is wide enough for any hair.</summary>
public static partial class Hats
{
    private const int Sides = 12;
    /// <summary>
    /// Radius of the crown at the band. Jewels and bands are placed by small offsets from it, so
    /// changing it moves them too.
    /// </summary>
    private const float Girth = 0.395f;

    /// <summary>
    /// The warp lowers the peak's sides by half of x squared, about 0.04 at x = 0.29. It must
    /// precede the turn and the move, because it measures x and y from the peak's own centre.
    /// </summary>
    public static Shape Cap(Color color, Color trim) =>
        Wear(
            Crown().Dyed(color),
            Shape
                .Ball(0.29f, 0.035f, 0.27f, 10)
                .Warped(p => p.WithY(p.Y - p.X * p.X * 0.5f))
                .Turned(13, 0, 0)
                .At(0, 0.05f, 0.35f)
                .Painted(trim),
            Shape.Ball(0.04f, 5).At(0, 0.295f, 0).Painted(trim),
            Star(0.07f, trim).Turned(-22, 0, 0).At(0, 0.14f, 0.375f)
        );

    /// <summary>
    /// The daisy's yaw of 50 matches the direction of its position, atan(0.325 / 0.275), so it
    /// faces straight out from the band.
    /// </summary>
    public static Shape Sunhat(Color ribbon) =>
        Wear(
            Crown().Dyed(Dyes.Straw),
            Brim(0.6f, -0.05f).Dyed(Dyes.Straw),
            Hatband(ribbon),
            Daisy(Dyes.Milk).Turned(0, 50, 0).At(0.325f, 0.08f, 0.275f)
        );

    public static Shape Beanie(Color color, Color trim) =>
        Wear(
            Crown().Scaled(0.98f, 1.15f, 0.98f).InWedges(Sides, color, color.Darker(0.1f)),
            Shape.Ring(Girth - 0.015f, 0.055f, Sides, 5).At(0, 0.02f, 0).Dyed(trim),
            Shape.Ball(0.095f, 7).Lumpy(0.015f, 20).At(0, 0.4f, -0.02f).Dyed(trim)
        );

    public static Shape Beret(Color color) =>
        Wear(
            Shape
                .SmoothLathe(Sides, 6, (0.36f, -0.01f), (0.46f, 0.1f), (0.35f, 0.25f), (0, 0.31f))
                .Warped(p => p.WithX(p.X + p.Y * 0.15f))
                .Dyed(color),
            Hatband(color.Darker(0.25f)).Scaled(1, 0.5f, 1),
            Spike(new(0.04f, 0.27f, 0), new(0.05f, 0.34f, 0), new(0.09f, 0.39f, 0), 0.028f, 4).Painted(color)
        );

    /// <summary>
    /// The cubic warp leaves the band round and bends the tip: 0.003 back at height 0.16, but 0.27
    /// at 0.7.
    /// </summary>
    public static Shape Pointed(Color color, Color trim) =>
        Wear(
            Shape
                .Lathe(Sides, (Girth, 0), (0.34f, 0.16f), (0.22f, 0.32f), (0.13f, 0.48f), (0.07f, 0.6f), (0, 0.7f))
                .Warped(p => p.WithZ(p.Z - p.Y * p.Y * p.Y * 0.8f))
                .Dyed(color),
            Brim(0.62f, -0.02f).Dyed(color),
            Hatband(trim),
            Star(0.075f, trim).Turned(-33, 0, 0).At(0, 0.22f, 0.305f).Glowing(0.4f)
        );

    public static Shape Ranger(Color color, Color plume) =>
        Wear(
            Crown().Dyed(color),
            Brim(0.52f, 0.03f).Dyed(color),
            Hatband(Dyes.Leather),
            Plume(plume).At(0.37f, 0.03f, 0)
        );

    private static Shape Crown() =>
        Shape.Lathe(Sides, (0.33f, 0), (Girth, 0), (0.375f, 0.11f), (0.3f, 0.21f), (0.17f, 0.275f), (0, 0.295f));

    /// <summary>
    /// Starts at radius 0.3, inside the crown, so the differing side counts leave no gap. A
    /// positive curl raises the outer edge, a negative one lowers it; the edge is 0.024 thick.
    /// </summary>
    private static Shape Brim(float radius, float curl) =>
        Shape.Lathe(14, (0.3f, 0), (radius, curl - 0.012f), (radius, curl + 0.012f), (0.36f, 0.03f));

    private static Shape Hatband(Color color) =>
        Shape.Lathe(Sides, (Girth + 0.012f, 0), (Girth - 0.002f, 0.095f), (0.35f, 0.1f)).Painted(color);

    private static Shape Plume(Color color) =>
        Spike(new(0, 0, 0.06f), new(0.05f, 0.22f, -0.06f), new(0.06f, 0.36f, -0.28f), 0.075f)
            .Shaded(color, color.Lighter(0.45f));

    /// <summary>
    /// Each petal is moved off centre before it is turned, which spreads the five at 72 degrees.
    /// The middle sits 0.006 forward so that the petals don't cut through it.
    /// </summary>
    private static Shape Daisy(Color petal) =>
        Shape.Repeat(5, i => Oval(0.03f, 0.045f, petal, 6).At(0, 0.05f, 0).Turned(0, 0, i * 72)).TwoSided()
        + Oval(0.03f, 0.03f, Dyes.Tangerine, 6).At(0, 0, 0.006f);

    // Pushed back, so that the brim shades neither the eyes nor the fringe.
    private static Shape Wear(params Shape[] pieces) =>
        Shape.Group(pieces).Scaled(1, 1, 0.94f).At(0, 0.105f, 0).Turned(-14, 0, 0).OnHead();
}

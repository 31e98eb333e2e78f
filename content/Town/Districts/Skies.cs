/*
 * Models the gulls, the balloon and the boat once each as shared meshes, and sends them round
 * closed circuits. Add builds the circuits from circles of spots and lets each model follow one,
 * with a sway or bob on top. Nothing here is reserved or made solid, so it has no bearing on
 * planting or walking.
 */
using System.Numerics;
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>What travels round the town: gulls, a balloon and a sailing boat.</summary>
internal static class Skies
{
    private static readonly Mesh Gull = Shape.Mesh(
        "Gull",
        () =>
            Shape.Tube(5, 2, (0, 0, -0.5f, 0), (0, 0, 0, 0.14f), (0, 0.03f, 0.3f, 0.1f)).Painted(White).Glowing(0.5f)
            + Shape.Lathe(3, (0.05f, 0), (0, 0.2f)).Painted(Orange).Turned(90, 0, 0).At(0, 0.03f, 0.38f)
    );

    /// <summary>
    /// Reaches only toward positive X from the shoulder at 0; Add mirrors it for the other side.
    /// </summary>
    private static readonly Mesh Wing = Shape.Mesh(
        "Wing",
        () =>
            Shape
                .Flat((0, -0.18f), (0.5f, -0.12f), (1, -0.2f), (0.55f, 0.22f), (0, 0.18f))
                .Shaded(White, Stone, Vectors.Right)
                .Glowing(0.6f)
                .Turned(90, 0, 0)
                .TwoSided()
    );

    /// <summary>
    /// Adding 1 keeps the stripe number positive. Angles of -15 and 15 degrees give 11 and 12,
    /// hence Gold and Red; without it both would truncate to 0 and make one double stripe.
    /// </summary>
    private static readonly Mesh Balloon = Shape.Mesh(
        "Balloon",
        () =>
            Shape
                .SmoothLathe(12, 7, (0.6f, 2), (2.2f, 4.2f), (2.8f, 6.2f), (1.9f, 8), (0, 8.6f))
                .Patterned(p => (int)((float.Atan2(p.X, p.Z) / float.Tau + 1) * 12) % 2 == 0 ? Red : Gold)
            + Shape.Box(1.1f, 0.8f, 1.1f).Painted(Wood).At(0, 0.4f, 0)
            + Joinery.Pole(0.04f, 1.3f, 3).Painted(Timber).At(0.42f, 0.8f, 0.42f).Around(4)
    );

    private static readonly Mesh Boat = Shape.Mesh(
        "Boat",
        () =>
            Shape
                .Lathe(8, (0.6f, -0.2f), (1, 0.6f), (0, 0.5f))
                .Scaled(1, 1, 2.3f)
                .Patterned(p => p.Y > 0.5f ? Wood : Red)
            + Furniture.Flagpole(5, near: false)
            + (
                Shape.Flat((0.1f, 1), (2.2f, 1), (0.1f, 4.8f)).Painted(White)
                + Shape.Flat((-0.1f, 1), (-1.8f, 0.9f), (-0.1f, 4.2f)).Painted(Gold)
            )
                .Glowing(0.5f)
                .Turned(0, 75, 0)
                .TwoSided()
    );

    public static void Add(Site site)
    {
        var root = site.Root;
        var flight = root.AddCircuit(TownMap.Plaza.Circle(6, 21), 9.5f);
        foreach (float headStart in new[] { 0, 2.5f, 5.5f, 60, 63 })
        {
            var gull = root.AddModel(Gull, default, seenWithin: 60).Follow(flight, 4, headStart);
            // The head start doubles as a source of scatter: 2.5 gives an offset of (1, 1.2) and
            // 5.5 gives (3, 0.3), so gulls close together on the circuit don't fly in single file.
            gull.Transform.LocalPosition = new Vector3(headStart % 2 * 2, headStart % 1.3f, 0);
            foreach (int side in new[] { -1, 1 })
            {
                var wing = gull.AddModel(Wing, default, seenWithin: 60);
                // The mirror sits on the parent, above the sway, so it flips the motion too and
                // both wings rise together.
                wing.Transform.Parent!.LocalScale = new Vector3(side, 1, 1);
                wing.Sway(new Vector3(0, 0, 32), 0.6f + headStart % 0.2f);
            }
        }

        root.AddModel(Balloon, default)
            .Follow(root.AddCircuit(TownMap.Plaza.Circle(8, 62, firstBearing: 20), 17), 0.7f)
            .Bob(0.8f, 9);
        // The height of -0.5 equals Terrain's private WaterLevel, and bearing 135 is its
        // LakeBearing. The circle spans reaches of 57 to 75, within the water's 50 to 95.
        var voyage = root.AddCircuit(TownMap.Outward(135, 66).Circle(6, 9), -0.5f);
        root.AddModel(Boat, default).Follow(voyage, 1).Sway(new Vector3(2, 0, 5), 3.5f);
    }
}

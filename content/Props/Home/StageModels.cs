/*
 * Builds the shapes of a home stage in code: a pedestal that carries either a nest or an emblem,
 * and the isle and cloud that go with it. WithNest and WithEmblem both start from the same
 * Pedestal and add one top to it. Nothing built is kept here, so every call makes its shape anew.
 * Only the pedestal, the emblem and the sky colour depend on the species.
 */
using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>The parts of a home stage, with the origin in the middle of its top, and the isle that it visits in the preview.</summary>
internal static class StageModels
{
    /// <summary>
    /// The foot's outer edge, and so the widest part of the pedestal.
    /// </summary>
    public const float Radius = 1.1f;
    /// <summary>
    /// The foot's lower edge lies at -Height and its next point at -0.32, so a value under 0.32
    /// would fold the foot over itself.
    /// </summary>
    public const float Height = 0.42f;

    private static readonly Color Marble = Color.Hex("#fdf0d8");
    private static readonly Color Straw = Color.Hex("#f0c05a");
    private static readonly Color Grass = Color.Hex("#7ed348");
    private static readonly Color Earth = Color.Hex("#b87a4b");

    /// <summary>By type; each sets off its monster's own colours.</summary>
    private static readonly string[] Skies =
    [
        "#ff9d5c",
        "#3f8cf0",
        "#3fbfc9",
        "#f5a742",
        "#58b5e8",
        "#4f7fe8",
        "#48b0f0",
        "#b57be8",
        "#5fc48a",
        "#35b4e0",
        "#a070ee",
    ];

    /// <summary>
    /// Type is the index into Skies, which has eleven entries: 0 to 10 work, and anything else
    /// throws. A new type needs a colour there first.
    /// </summary>
    public static Color SkyOf(Species species) => Color.Hex(Skies[species.Type]);

    // Two whole pedestals, so that either state costs one draw call.
    public static Shape WithNest(Species species) => Pedestal(species) + Nest();

    /// <summary>
    /// The emblem's ring and star lie at 0.004, just above the slab's top at 0, because in the same
    /// plane the surfaces would flicker.
    /// </summary>
    public static Shape WithEmblem(Species species) => Pedestal(species) + Emblem(species);

    private static Shape Pedestal(Species species)
    {
        const int Sides = 18;
        var foot = Shape
            .Lathe(Sides, (Radius, -Height), (Radius - 0.03f, -0.32f), (0.92f, -0.29f))
            .Shaded(Marble.Darker(0.3f), Marble);
        // The drum starts at -0.3, below the foot's top at -0.29, and ends at -0.1, inside the
        // slab that starts at -0.12, so no gap shows at either joint.
        var drum = Shape
            .Lathe(Sides, (0.93f, -0.3f), (0.93f, -0.1f))
            .Shaded(species.Main.Darker(0.2f), species.Main.Lighter(0.15f));
        var slab = Shape
            .Lathe(Sides, (1.02f, -0.12f), (1.03f, -0.04f), (0.96f, 0), (0, 0))
            .Shaded(Marble.Darker(0.15f), Marble);
        // A four-sided point, tipped from up to outward and set at about the drum's radius. Nine
        // copies stand 40 degrees apart, which is two of the drum's eighteen sides, so each meets
        // the drum alike.
        var stud = Shape
            .Lathe(4, (0.085f, 0), (0, 0.06f))
            .Faceted()
            .Painted(species.Accent)
            .Glowing(0.5f)
            .Turned(90, 0, 0)
            .At(0, -0.21f, 0.925f);
        return foot + drum + slab + stud.Around(9);
    }

    private static Shape Nest()
    {
        var bed = Shape
            .Lathe(10, (0.62f, 0), (0.64f, 0.12f), (0.5f, 0.2f), (0.25f, 0.08f))
            .Shaded(Straw.Darker(0.45f), Straw);
        // The last number of each point is the thickness, 0 at both ends. A wisp spans about 64
        // degrees but the copies stand 40 apart, so neighbours overlap, the high end of one
        // passing the low end of the next.
        var wisp = Shape
            .Tube(3, 2, (-0.34f, 0.04f, 0.6f, 0), (0, 0.15f, 0.62f, 0.045f), (0.36f, 0.25f, 0.52f, 0))
            .Shaded(Straw, Straw.Lighter(0.6f));
        return bed + wisp.Around(9);
    }

    /// <summary>The inlay that the nest hid.</summary>
    private static Shape Emblem(Species species) =>
        Shape.Lathe(18, (0.86f, 0.004f), (0.78f, 0.004f)).Painted(species.Accent)
        + Shape
            .Flat(Paths.Star(8, 0.72f, 0.48f))
            .Painted(Color.Lerp(Marble, species.Accent, 0.35f))
            .Turned(-90, 0, 0)
            .At(0, 0.004f, 0);

    /// <summary>A floating tuft of garden with its lawn at the origin.</summary>
    public static Shape Isle()
    {
        // 28 sides are two for each of Scalloped's 14 waves, the fewest that can give every wave a
        // crest and a trough. Change the two numbers together.
        var lawn = Shape
            .SmoothLathe(28, 6, (1.1f, -0.2f), (1.27f, -0.12f), (1.15f, -0.01f), (0, 0))
            .Warped(Scalloped)
            .Shaded(Grass.Darker(0.3f), Grass);
        var rock = Shape
            .Lathe(9, (0, -1.1f), (0.6f, -0.8f), (1.05f, -0.45f), (1.17f, -0.12f))
            .Lumpy(0.1f, 2.5f)
            .Faceted()
            .Shaded(Earth.Darker(0.5f), Earth);
        // Moved out first and turned afterwards, so that the turn carries each flower round the
        // rim. The angles run from 12 to 342 degrees, and the distance alternates between 1.04 and
        // 1.09.
        var flowers = Shape.Repeat(11, i => Flower(i % 3).At(0, 0, 1.04f + 0.05f * (i % 2)).Turned(0, 33 * i + 12, 0));
        var bush = Shape.Repeat(
            3,
            i =>
                Shape
                    .Ball(0.3f - 0.06f * i)
                    .Shaded(Grass.Darker(0.55f), Grass.Darker(0.1f))
                    .At(0.72f + 0.16f * i, 0.2f - 0.05f * i, -0.75f + 0.24f * i)
        );
        return (lawn + rock + flowers + bush.Mirrored()).Scaled(0.82f);

        // Scales the height by 0.7 to 1.3 around the rim: a point at -0.2 ends between -0.14 and
        // -0.26, while the middle, at 0, stays flat.
        static Vector3 Scalloped(Vector3 p) => p.WithY(p.Y * (1 + 0.3f * MathF.Cos(14 * MathF.Atan2(p.X, p.Z))));
    }

    /// <summary>
    /// Balls at x -0.36, -0.12, 0.12 and 0.36 with radii 0.16, 0.24, 0.28 and 0.16, close enough to
    /// overlap into one puff.
    /// </summary>
    public static Shape Cloud() =>
        Shape
            .Repeat(
                4,
                i =>
                    Shape
                        .Ball(i is 1 or 2 ? 0.2f + 0.04f * i : 0.16f, 12)
                        .At(0.24f * (i - 1.5f), i is 1 or 2 ? 0.06f : 0, 0)
            )
            .Shaded(Color.Hex("#dfe6ff"), Color.White)
            .Scaled(0.75f)
            .Glowing(0.8f);

    private static Shape Flower(int kind)
    {
        var color = kind switch
        {
            0 => Color.White,
            1 => Color.Hex("#ff8fb8"),
            _ => Theme.Lemon,
        };
        var petals = Shape.Ball(0.035f, 0.015f, 0.045f, 6).At(0, 0, 0.05f).Around(5).Painted(color);
        // Tilted before it is lifted and before Isle moves it out, so each flower nods away from
        // the middle.
        return (petals + Shape.Dome(0.03f, 6).Painted(Theme.Orange).At(0, 0.008f, 0)).Turned(25, 0, 0).At(0, 0.04f, 0);
    }
}

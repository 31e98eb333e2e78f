/*
 * Models one patterned egg for each species in Bestiary.All and serves it as a scene object or a
 * portrait. Meshes and Portraits are both indexed by the species' position in that list, so the
 * type passed in must be that position. Model shapes a shell one unit high, lays bands and marks
 * on its surface and sometimes sets something on the tip, and the result is then scaled to Height.
 * The pattern is chosen by the species' type name, its colours by the species itself.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;
using static Content.Features;
using static Content.Markings;

namespace Content;

/// <summary>The egg of each type, patterned so as to hint at what is inside.</summary>
public static class Eggs
{
    public const float Height = 0.85f;

    /// <summary>
    /// The shell's widest radius before warping. Band works out the surface from the same number,
    /// so the two can't be changed apart.
    /// </summary>
    private const float Girth = 0.39f;

    private static readonly Mesh[] Meshes =
    [
        .. Bestiary.All.Select(species => Shape.Mesh(species.TypeName + " egg", () => Model(species).Scaled(Height))),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Meshes,
    /// which it reads.
    /// </summary>
    private static readonly Sprite[] Portraits =
    [
        .. Meshes.Select(
            (mesh, type) =>
                new Sprite(
                    mesh.Name,
                    new Portrait(mesh.Name, 256, () => AddModel(new SceneObject("Portrait"), type)) { Yaw = 0 }
                )
        ),
    ];

    /// <summary>Adds an egg that stands on its origin.</summary>
    public static SceneObject AddModel(SceneObject parent, int type)
    {
        // Eggs of one type share a single mesh, so a change made to it would show on all of them.
        var egg = parent.AddChild("Egg model");
        egg.Add(new MeshRenderer { Mesh = Meshes[type], DrawDistance = 45 });
        return egg;
    }

    public static Sprite Portrait(int type) => Portraits[type];

    private static Shape Model(Species species)
    {
        // Narrows the top, widens the bottom and lifts the base to y = 0. At a ball height of 0.25
        // the width is multiplied by 0.925, at -0.25 by 1.075; the height itself is only shifted,
        // so the shell runs from 0 to 1.
        static Vector3 Ovoid(Vector3 onBall) => (onBall * (1 - 0.3f * onBall.Y)).WithY(onBall.Y + 0.5f);
        var shell = Shape
            .Ball(Girth, 0.5f, Girth, 20)
            .Warped(Ovoid)
            .Shaded(species.Main.Darker(0.15f), species.Main.Lighter(0.3f));
        var accent = species.Accent;

        // Turn is a share of the gap between marks: with a count of 6, a turn of 0.5 starts the
        // row 30 degrees round, midway between the marks of an unturned row. The 0.018 exceeds the
        // 0.008 of Band, so marks lie over bands.
        Shape Dotted(Shape mark, Color color, int count, float elevation, float turn = 0) =>
            mark.Painted(color).At(0, 0, 0.018f).WrappedToward(shell, 360 * turn / count, elevation).Around(count);
        // Traces a strip round the unwarped ball and passes it through Ovoid, so that it fits the
        // shell. Waves is a whole number so that the cosine meets itself after a full turn.
        Shape Band(Color color, float y, float width, int waves, float swing) =>
            Shape
                .Sheet(
                    32,
                    2,
                    (u, v) =>
                    {
                        // Level is measured from the ball's middle and must stay within -0.5 to
                        // 0.5, or the square root below yields NaN. The lowest here is Frost: 0.24
                        // - 0.5 - 0.07 - 0.05 = -0.38.
                        float level = y - 0.5f + width * (v - 0.5f) + swing * MathF.Cos(u * waves * MathF.Tau);
                        var (z, x) = Paths.Polar(Girth * MathF.Sqrt(1 - 4 * level * level) + 0.008f, 360 * u);
                        return Ovoid(new Vector3(x, level, z));
                    }
                )
                .Painted(color);
        // Slightly below the tip at 1, so that the part is rooted in the shell.
        Shape Topped(Shape part) => part.At(0, 0.96f, 0);

        var dot = Oval(0.065f, 0.065f, 10);
        var star = Shape.Flat(Paths.Star(5, 0.14f, 0.066f));
        var diamond = Shape.Flat((0, 0.13f), (-0.08f, 0), (0, -0.13f), (0.08f, 0));
        var lit = accent.Lighter(0.5f);
        // The switch binds tighter than the plus, so the shell is part of every egg and stays
        // outside each Glowing. Any type name without a case of its own, including one that has
        // been renamed, gets the stars and ring of the last case.
        return shell
            + species.TypeName switch
            {
                "Ember" => (Band(accent, 0.36f, 0.13f, 8, 0.06f) + Dotted(diamond.Scaled(0.8f), lit, 6, 28)).Glowing(
                    0.8f
                ) + Topped(Flame(0.26f)),
                "Tide" => Band(accent, 0.3f, 0.1f, 4, 0.035f)
                    + Band(Color.White, 0.45f, 0.05f, 4, 0.035f)
                    + Dotted(dot, Color.White, 6, 22)
                    + Dotted(dot.Scaled(0.55f), Color.White, 6, 45, 0.5f),
                "Moss" => Band(accent, 0.22f, 0.14f, 8, 0.025f)
                    + Dotted(
                        Shape
                            .Flat(Paths.Loop(10, (0, -0.14f), (0.075f, -0.02f), (0, 0.16f), (-0.075f, -0.02f)))
                            .Turned(0, 0, 30),
                        Theme.Cream,
                        6,
                        8
                    )
                    + Topped(Fan(2, -45, 50, _ => Blade(0.15f, 0.25f).Shaded(species.Main.Darker(0.3f), species.Main))),
                "Spark" => (Band(accent, 0.42f, 0.1f, 8, 0.07f) + Band(accent, 0.72f, 0.05f, 8, 0.04f)).Glowing(0.7f),
                "Stone" => Band(species.Main.Darker(0.45f), 0.27f, 0.12f, 8, 0.02f)
                    + Dotted(diamond, accent, 7, 10).Glowing(0.6f)
                    + Topped(Fan(3, -40, 40, i => Crystal(0.07f, i == 1 ? 0.28f : 0.22f, accent)).At(0, -0.03f, 0)),
                "Frost" => Band(accent, 0.24f, 0.14f, 8, 0.05f)
                    + Dotted(Shape.Flat(Paths.Star(6, 0.16f, 0.06f)), accent, 5, 16),
                "Gale" => Band(accent, 0.28f, 0.08f, 8, 0.03f)
                    + Dotted(Stroke(0.032f, (-0.09f, 0.05f), (0, -0.04f), (0.09f, 0.05f)), accent, 7, 5)
                    + Topped(Fan(3, -35, 35, _ => Blade(0.09f, 0.22f).Painted(accent))),
                "Dusk" => (
                    Dotted(
                        Shape.Flat(
                            Paths.Loop(
                                16,
                                (-0.07f, 0.17f),
                                (0.1f, 0.11f),
                                (0.15f, -0.02f),
                                (0.07f, -0.15f),
                                (-0.12f, -0.14f),
                                (0.01f, -0.07f),
                                (0.04f, 0.05f)
                            )
                        ),
                        accent,
                        4,
                        2
                    )
                    + Dotted(dot.Scaled(0.6f), lit, 4, 35, 0.5f)
                    + Band(accent, 0.2f, 0.05f, 0, 0)
                ).Glowing(0.8f),
                "Spore" => Band(accent, 0.24f, 0.13f, 8, 0.02f)
                    + Dotted(dot.Scaled(1.3f), accent, 6, 5)
                    + Dotted(dot, accent, 6, 40, 0.5f),
                "Dune" => Band(accent, 0.3f, 0.09f, 4, 0.02f)
                    + Band(accent, 0.76f, 0.05f, 4, 0.015f)
                    + Dotted(star.Scaled(0.85f), Color.Hex("#ff8a66"), 5, 6),
                _ => (
                    Dotted(star, accent, 4, 22)
                    + Dotted(star.Scaled(0.5f), Theme.Lemon, 4, -22, 0.5f)
                    + Shape.Ring(0.47f, 0.022f, 18, 4).Painted(accent).Turned(8, 0, 16).At(0, 0.42f, 0)
                ).Glowing(0.8f),
            };
    }
}

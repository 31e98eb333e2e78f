/*
 * Adds costume tops to the shirts and coats, reusing their trunk, panels, bands and sleeves, and
 * supplies pieces to wear over a top: pauldrons, cloak, ruff and fur collar. Tops are groups whose
 * parts follow the same Girth curve, so they fit one another at any height. The loose pieces carry
 * their own measurements and are bound directly to the arm, cape or chest.
 */
using System;
using Platform;
using static Content.PersonRig;
using static Content.Tailoring;

namespace Content;

public static partial class Tops
{
    /// <summary>
    /// Yaw 0 is the front, so the second panel, centred on 180, hangs down the back. Both reach
    /// 0.4, below the trunk's hem at 0.48.
    /// </summary>
    public static Shape Armour(Color metal, Color tabard) =>
        Shape.Group(
            Trunk(0.48f).Dyed(metal),
            (Panel(-32, 32, 0.4f, 0.98f) + Panel(148, 212, 0.4f, 0.98f)).Dyed(tabard),
            Belt(Dyes.Leather),
            Pinned(Jewel(0.06f, Dyes.Brass), 0, 0.84f),
            Collar(0.04f).Dyed(metal),
            LongSleeves(tabard, metal),
            Pauldrons(metal)
        );

    public static Shape Apron(Color shirt, Color tie) =>
        Shape.Group(
            Trunk().Dyed(shirt),
            (Panel(-34, 34, 0.7f, 0.93f) + Panel(-62, 62, 0.4f, 0.7f)).Painted(Dyes.Milk),
            Band(0.67f, 0.71f, tie),
            Scarf(tie),
            ShortSleeves(shirt)
        );

    public static Shape Robe(Color color, Color trim) =>
        Coat(color, trim, hem: 0.3f) + Pinned(Jewel(0.05f, trim), 0, 0.86f);

    /// <summary>
    /// The profile is drawn at unit radius, so size is the radius itself. It tilts before it moves,
    /// which keeps the tilt centred on the shoulder.
    /// </summary>
    public static Shape Pauldrons(Color metal, float size = 0.115f) =>
        Shape
            .Lathe(7, (0, 0.1f), (1, 0), (0.85f, 0.5f), (0.45f, 0.82f), (0, 0.9f))
            .Scaled(size)
            .Turned(0, 0, -32)
            .At(0.225f, 0.94f, 0)
            .Dyed(metal)
            .On(Arm)
            .OnBothSides();

    public static Shape Cloak(Color color, Color lining)
    {
        var cloth = Shape.Sheet(
            8,
            4,
            (u, v) =>
            {
                // Four waves across the cloth, fading to nothing at the neck. The sheet's 8
                // columns land exactly on crests and troughs, so the column count and the 8 here
                // must change together.
                float fold = 0.03f * MathF.Cos(u * 8 * MathF.PI) * (1 - v);
                // Yaw 108 to 252 wraps the back. The eased v keeps the cloth wide for longer:
                // halfway up the radius is 0.39, where a straight line would give 0.355.
                var (z, x) = Paths.Polar(
                    Maths.Lerp(0.5f, 0.21f, v * v * 0.5f + v * 0.5f) + fold,
                    Maths.Lerp(108, 252, u)
                );
                return new(x * 1.15f, Maths.Lerp(0.14f + fold, 1.03f, v), z * 0.9f);
            }
        );
        return (cloth.Dyed(color) + cloth.InsideOut().Dyed(lining)).On(Cape);
    }

    /// <summary>A fan of points that stands up behind the head.</summary>
    public static Shape Ruff(Color color) =>
        Shape
            .Repeat(
                4,
                i =>
                    Spike(new(0.1f, 0, 0), new(0.36f, 0, 0), new(0.68f - i * 0.04f, 0, 0), 0.095f, 4)
                        .Turned(0, 12 + i * 20, 18)
            )
            .Mirrored()
            .Shaded(color, color.Lighter(0.5f))
            .At(0, 0.98f, -0.08f)
            .On(Chest);

    public static Shape FurCollar(Color color) =>
        Shape.Ring(0.17f, 0.085f, 10, 5).Lumpy(0.02f, 14).At(0, 1, -0.01f).Dyed(color).On(Chest);
}

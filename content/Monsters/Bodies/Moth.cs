/*
 * Builds a lantern-bodied flyer in one of three growth stages. The constructor lays out the bones
 * and the face, and Model then hangs shapes on those same bones, so a part and its bone have to be
 * changed together. By picks the baby, middle or elder value, while ForElder lets a part through
 * for the last stage alone. MothHead works in head units, with a skull about 1 in radius, and
 * Lantern and Wing supply the other large parts.
 */
using System;
using System.Linq;
using Platform;
using static Content.Features;
using static Content.Markings;

namespace Content;

/// <summary>Dusk: a hovering moth with a lantern for a body, which grows eye-spot wings and then a crescent crown.</summary>
internal sealed class Moth : BodyPlan
{
    private static readonly Color Night = Color.Hex("#2e2a86");
    private static readonly Color Indigo = Color.Hex("#5f55d8");
    private static readonly Color Haze = Color.Hex("#b7b0ff");
    private static readonly Color Down = Color.Hex("#fff4e2");
    private static readonly Color Gold = Color.Hex("#ffc533");

    private readonly Bone body;
    private readonly Bone wing;
    private readonly Bone hindWing;
    private readonly Bone lantern;
    private readonly Bone feeler;
    private readonly Bone arm;

    public Moth(int step)
        : base(step)
    {
        // Bones take positions in the model's space, not offsets from their parent: the wing
        // passes chest itself although body already stands at that height. Wings, lantern and arms
        // all derive from this value, so changing it lifts the whole trunk but not the head, which
        // has its own heights.
        float chest = By(0.47f, 0.56f, 0.61f);
        body = Rig.Bone("Body", Rig.Root, 0, chest, 0);
        wing = Rig.Pair("Wing", body, 0.05f, chest, -0.1f);
        hindWing = Rig.Pair("HindWing", body, 0.05f, chest - 0.04f, -0.11f);
        lantern = Rig.Bone("Tail", body, 0, chest - 0.05f, -0.01f);
        arm = Rig.Pair("Arm", body, 0.08f, chest - 0.05f, 0.08f);
        AddHead(
            body,
            By(0.69f, 0.74f, 0.78f),
            0.04f,
            By(0.25f, 0.195f, 0.175f),
            new Face(
                new Eye(Gold)
                {
                    White = null,
                    HasLashes = true,
                    Shade = 0.75f,
                    Droop = 0.15f,
                    Temper = 0.35f,
                }
            )
            {
                Mouth = Mouths.Smile,
                EyeSize = 0.34f,
                EyeY = -0.04f,
                EyeX = 0.47f,
                Lift = 0.07f,
                MouthY = -0.48f,
                MouthWidth = By(0.12f, 0.16f, 0.18f),
            }
        );
        // Given in head units, near the point (0.4, 0.78, 0.2) where MothHead plants the frond, so
        // that the feeler turns about its foot. Move the two together.
        feeler = HeadBone("Ear", 0.4f, 0.8f, 0.2f);
    }

    public override float ShadowRadius => 0.32f;
    public override Gait Gait => Gait.Flutter;
    public override Strike Strike => Strike.Swoop;

    public override Shape Model()
    {
        // The tuft is pushed forward off the axis before Around copies it; without that offset the
        // seven copies would sit on one spot instead of forming a ring.
        var ruff = Tuft(By(0.075f, 0.068f, 0.075f), 6)
            .Shaded(Haze, Down)
            .Glowing(0.3f)
            .Turned(95, 0, 0)
            .At(0, 0.01f, By(0.115f, 0.09f, 0.095f))
            .Around(7);
        var streamer = Shape
            .Flat(
                (0.12f, -0.2f),
                (0.2f, -0.36f),
                (0.17f, -0.5f),
                (0.24f, -0.56f),
                (0.3f, -0.47f),
                (0.26f, -0.36f),
                (0.26f, -0.2f)
            )
            .Painted(Gold)
            .Glowing(0.4f)
            .TwoSided();
        // The hind wing is rolled by -42 before the streamer joins it, so the streamer shares only
        // the later yaw of 14 and still hangs straight down.
        return Shape.Group(
            MothHead(),
            Hung(body, ruff),
            Hung(lantern, Lantern().Scaled(By(1, 1.05f, 1.15f))),
            Paired(arm, Limb(0.022f, 0.028f, 0.05f, -0.05f, 0.07f, 5).Painted(Night)),
            Paired(
                wing,
                Wing(By(0.44f, 0.58f, 0.72f), By(1, 0.92f, 0.8f)).Turned(0, 0, By(14, 22, 24)).Turned(0, 10, 0)
            ),
            Paired(
                hindWing,
                (Wing(By(0.29f, 0.38f, 0.46f), 1).Turned(0, 0, -42) + ForElder(streamer.At(0.03f, 0.04f, 0))).Turned(
                    0,
                    14,
                    0
                )
            )
        );
    }

    private Shape MothHead()
    {
        var skull = Shape.Ball(1.1f, 0.95f, 0.98f, 14).Shaded(Indigo, Night.Lighter(0.15f));
        var mask = Oval(0.72f, 0.8f, 12, 2)
            .Painted(Haze.Lighter(0.55f))
            .Glowing(0.5f)
            .At(0, 0, 0.045f)
            .WrappedOn(skull, 0.36f, -0.16f);
        // Grows in head units because the head itself shrinks: 0.8 at head size 0.25 and 1.15 at
        // 0.175 both come to about 0.2 in the model.
        float length = By(0.8f, 1.1f, 1.15f);
        var comb = Fan(3, -32, 32, i => Blade(0.3f, i == 1 ? length : length * 0.7f))
            .Shaded(Gold, Gold.Lighter(0.7f))
            .Glowing(0.5f);
        var frond = Shape.Lathe(4, (0.06f, 0), (0.04f, 0.4f)).Painted(Night) + comb.At(0, 0.25f, 0);
        // Seven points run from 125 to 415 degrees, which leaves a gap of 70 degrees centred on
        // 90, the open top of the crescent. The tube's radius follows a sine, from 0 to about 0.3
        // at i = 3 and back. Dividing by 6.01 instead of 6 stops just short of pi, so rounding
        // can't push the last radius below zero.
        var moon = Enumerable
            .Range(0, 7)
            .Select(i =>
            {
                var (x, y) = Paths.Polar(0.85f, 125 + 290 * i / 6f);
                return (x, y, 0f, 0.3f * MathF.Sin(i * MathF.PI / 6.01f));
            });
        var crown =
            Shape.Tube(5, 12, [.. moon]).Shaded(Gold, Gold.Lighter(0.7f)).Glowing(0.8f)
            + Star(0.34f, Down).At(0, 0.15f, 0);
        // The warp shifts X by the square of the height, so the foot stays put while a tip at 1.4
        // moves out by 0.39. It comes before Turned and At because it relies on Y running along
        // the frond.
        return Headed(
            skull,
            mask.Mirrored(),
            ForElder(crown.At(0, 1.8f, 0.1f)),
            frond
                .Warped(p => p.WithX(p.X + 0.2f * p.Y * p.Y))
                .Turned(10, 0, By(-16, -16, -42))
                .At(0.4f, 0.78f, 0.2f)
                .On(feeler)
                .Mirrored(Rig)
        );
    }

    private static Shape Lantern()
    {
        // The angle around the axis maps to 0..12, and its whole part modulo 2 makes twelve
        // stripes with weights 0.55 and 1. Height then takes off up to 0.6 at the poles, where Y
        // is 0.15. The seam value 12 counts as even, like stripe 0.
        var paper = Shape
            .Ball(0.145f, 0.15f, 0.145f, 12)
            .Patterned(p =>
                Color.Lerp(
                    Gold.Darker(0.12f),
                    Gold.Lighter(0.75f),
                    (int)((MathF.Atan2(p.X, p.Z) + MathF.PI) / MathF.PI * 6) % 2 * 0.45f + 0.55f - MathF.Abs(p.Y) * 4
                )
            )
            .Glowing();
        var cap = Shape.Lathe(8, (0.095f, 0.115f), (0.06f, 0.19f)).Painted(Night);
        var foot = Shape.Lathe(8, (0, -0.22f), (0.03f, -0.17f), (0.075f, -0.155f), (0.085f, -0.12f)).Painted(Night);
        // Lowers the lantern so that the cap's top, at 0.19, ends 0.04 above the bone and the rest
        // swings below it.
        return (paper + cap + foot).At(0, -0.15f, 0);
    }

    /// <summary>A wing along +X, painted in layers on both faces.</summary>
    private Shape Wing(float length, float breadth)
    {
        // Drawn at unit length, with the root at the origin; the closing Scaled(length) sizes
        // outline, spots and layer gaps alike.
        var outline = Shape
            .Flat(
                Paths.Loop(
                    By(14, 20, 20),
                    (0, 0),
                    (0.45f, -0.3f),
                    (0.88f, -0.24f),
                    (By(1, 1, 1.08f), By(0.12f, 0.22f, 0.36f)),
                    (0.55f, 0.34f)
                )
            )
            .Scaled(1, breadth, 1);
        // Each layer lies 0.012 further out along Z, so stacked discs don't share a plane and
        // flicker.
        Shape Spot(float radius, Color color, int layer) =>
            Oval(radius, radius, 12).Painted(color).At(0.64f, 0.02f, 0.012f * layer);
        var face = Shape.Group(
            outline.Painted(By(Haze, Gold, Gold)),
            outline.Scaled(0.92f, 0.84f, 1).Shaded(Night, Indigo, Vectors.Right).At(0.01f, 0, 0.012f),
            IsBaby ? Spot(0.09f, Gold, 2) : Spot(0.17f, Gold, 2) + Spot(0.115f, Night, 3) + Spot(0.05f, Down, 4)
        );
        // The copy with Z negated carries the raised layers to the back, so the eye-spot shows
        // from both sides.
        return (face + face.Scaled(1, 1, -1)).Scaled(length).Glowing(0.45f);
    }
}

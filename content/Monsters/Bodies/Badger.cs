/*
 * Builds the skeleton and the coloured mesh of a four-legged creature at three growth steps: baby,
 * middle and elder. The constructor runs first and fixes the bones, the head and the torso's
 * radii; Model then reads those positions to size its parts and hangs them on the bones. By,
 * IsBaby, IsElder and ForElder make the choices that depend on the step. Body parts are modelled
 * about the origin of the bone that carries them, while head parts are modelled in units of the
 * head's size.
 */
using System;
using System.Numerics;
using Platform;
using static Content.Features;
using static Content.Markings;

namespace Content;

/// <summary>Moss: a low, broad badger, whose one sprout becomes a flower bed and then a fruit tree on its back.</summary>
internal sealed class Badger : BodyPlan
{
    private static readonly Color Bark = Color.Hex("#7a4a2c");
    private static readonly Color Fur = Color.Hex("#b27a48");
    private static readonly Color Cream = Color.Hex("#fff4da");
    private static readonly Color Moss = Color.Hex("#3c9a3e");
    private static readonly Color Shoot = Color.Hex("#a4e24e");
    private static readonly Color Blossom = Color.Hex("#ff8fb5");

    private readonly Bone body;
    private readonly Bone foreleg;
    private readonly Bone hindLeg;
    private readonly Bone tail;
    private readonly Bone ear;
    private readonly Bone growth;
    /// <summary>
    /// Radii of the torso ball along X, Y and Z. The constructor also derives the places of the
    /// legs, tail and back growth from them, so a change here moves those bones too.
    /// </summary>
    private readonly Vector3 bulk;

    public Badger(int step)
        : base(step)
    {
        bulk = By<Vector3>(new(0.24f, 0.21f, 0.29f), new(0.27f, 0.23f, 0.37f), new(0.3f, 0.235f, 0.39f));
        body = Rig.Bone("Body", Rig.Root, 0, By(0.28f, 0.35f, 0.33f), -0.14f);
        // Bone positions are given in model space, not relative to the parent, which is why the
        // body's height and its -0.14 along Z come in again. At the middle step the foreleg sits
        // at 0.35 - 0.06 = 0.29. Both leg pairs must keep one height, because Leg takes its length
        // from the foreleg alone.
        foreleg = Rig.Pair("Arm", body, bulk.X * 0.72f, body.Position.Y - 0.06f, bulk.Z * 0.58f - 0.14f);
        hindLeg = Rig.Pair("Leg", body, bulk.X * 0.68f, body.Position.Y - 0.06f, -bulk.Z * 0.55f - 0.14f);
        tail = Rig.Bone("Tail", body, 0, body.Position.Y + 0.04f, -bulk.Z - 0.1f);
        AddHead(
            body,
            By(0.47f, 0.5f, 0.45f),
            By(0.18f, 0.3f, 0.33f),
            By(0.28f, 0.23f, 0.21f),
            new Face(new Eye(Color.Hex("#b8702a")))
            {
                Mouth = By<Func<float, Shape>>(Mouths.Laugh, Mouths.Cleft, Mouths.Fanged),
                EyeX = 0.52f,
                EyeY = 0.16f,
                EyeSize = 0.29f,
                MouthY = -0.46f,
                MouthWidth = By(0.13f, 0.22f, 0.28f),
                Lift = 0.04f,
            }
        );
        ear = HeadBone("Ear", 0.75f, 0.62f, -0.2f);
        // On the baby this bone belongs to the head and follows it; later it belongs to the body
        // and sits at the top of the torso ball, at 0.35 + 0.23 = 0.58 in the middle step.
        growth = IsBaby ? HeadBone("Crest", 0, 0.85f, 0) : Rig.Bone("Crest", body, 0, body.Position.Y + bulk.Y, -0.17f);
    }

    public override float ShadowRadius => 0.56f;
    public override Gait Gait => Gait.Trot;
    public override Strike Strike => IsElder ? Strike.Butt : Strike.Slam;

    public override Shape Model()
    {
        var torso = Shape.Ball(bulk.X, bulk.Y, bulk.Z, 10).Shaded(Bark, Fur);
        // The tufts are spread over radii of 0.76 of the torso's, so their roots are sunk in the
        // fur. The remainder i % 3 varies their size in a fixed cycle: 0.135, 0.147 and 0.159 for
        // the first two steps.
        var mantle = Covering(
                By(6, 10, 12),
                bulk * 0.76f,
                0.15f,
                i => Tuft(By(0.135f, 0.135f, 0.145f) + 0.012f * (i % 3))
            )
            .Shaded(Moss.Darker(0.1f), Color.Lerp(Moss, Shoot, 0.7f));
        return Shape.Group(
            BadgerHead(),
            Hung(body, torso, mantle),
            Paired(foreleg, Leg(By(0.065f, 0.078f, 0.098f), hasClaws: !IsBaby)),
            Paired(hindLeg, Leg(By(0.065f, 0.075f, 0.085f), hasClaws: false)),
            Hung(tail, Fan(3, -38, 38, i => Leaf(By(0.2f, 0.28f, 0.28f) * (i == 1 ? 1.2f : 1))).Turned(-50, 0, 0)),
            Hung(
                growth,
                IsBaby ? Sprout(0.27f)
                    : IsElder ? Tree()
                    : FlowerBed()
            )
        );
    }

    private Shape BadgerHead()
    {
        // Turned about the line of the snout, so that the stripes run from the nose over the eyes.
        float snout = By(1.08f, 1.25f, 1.35f);
        // The angle is measured about the snout from straight up: 0 is the crown and stays cream,
        // 45 falls in a moss stripe, 90 is the cheek and is cream again. The limits are multiples
        // of 22.5, the width of one of the 16 sides. Past Z 0.95 the tip stays cream. The warp
        // then bends the snout down by 0.16 times Z squared; the Max keeps the back of the skull
        // unbent.
        var skull = Shape
            .SmoothLathe(16, 8, (0, -0.9f), (0.85f, -0.5f), (0.98f, 0.15f), (0.58f, 0.76f), (0, snout))
            .Turned(90, 0, 0)
            .Patterned(p =>
                MathF.Abs(MathF.Atan2(p.X, p.Y)) * Maths.Rad2Deg is > 22.5f and < 67.5f && p.Z < 0.95f ? Moss : Cream
            )
            .Warped(p => new(p.X * 1.1f, p.Y * 0.92f - 0.16f * p.Z * MathF.Max(p.Z, 0), p.Z));
        // The height repeats the skull's bend at Z = snout, so the nose stays on the tip: for the
        // baby, 0.02 - 0.16 * 1.08 * 1.08 is about -0.17. Change the factor 0.16 in both places
        // together.
        var nose = Shape
            .Ball(0.16f, 0.115f, 0.12f, 6)
            .Painted(Face.Ink)
            .At(0, 0.02f - 0.16f * snout * snout, snout - 0.02f);
        var earLobe =
            Shape.Ball(0.28f, 0.28f, 0.13f, 8).Painted(Bark) + Oval(0.16f, 0.16f, 8).Painted(Cream).At(0, 0, 0.135f);
        var ruff = Fan(By(2, 3, 3), 80, 122, _ => Blade(0.45f, By(0.5f, 0.7f, 0.95f), 0.4f).Painted(Cream))
            .Turned(0, 20, 0)
            .At(0.8f, -0.2f, -0.05f);
        var antler =
            Shape
                .Tube(5, 3, (0.35f, 0.7f, 0.1f, 0.13f), (0.6f, 1.25f, 0.15f, 0.1f), (1.15f, 1.6f, 0.1f, 0))
                .Painted(Bark) + Leaf(0.65f).At(0.6f, 1.25f, 0.15f);
        // The ear is placed in head units near the ear bone and bound to it before mirroring.
        // Mirrored takes the Rig here, as the copy has to go to the other bone of the pair; the
        // ruff and antlers need no bone of their own.
        return Headed(
            skull,
            nose,
            ruff.Mirrored(),
            ForElder(antler.Mirrored()),
            earLobe.Turned(0, 20, 0).At(0.8f, 0.7f, -0.15f).On(ear).Mirrored(Rig)
        );
    }

    private Shape Leg(float radius, bool hasClaws)
    {
        // The bone's height above the ground is the leg's length, so a foot put at -length stands
        // at height 0.
        float length = foreleg.Position.Y;
        var leg = Shape
            .Lathe(
                7,
                (radius * 0.85f, 0.02f - length),
                (radius * 1.2f, -length * 0.3f),
                (radius * 0.9f, radius * 0.7f),
                (0, radius * 1.3f)
            )
            .Shaded(Bark.Darker(0.2f), Fur);
        // The fan is built upright. Turning it by 96 degrees, a little more than a right angle,
        // points the claws forward and slightly down.
        var claws = Fan(3, -24, 24, _ => Spike(radius * 0.3f, radius * 0.9f, 4).At(0, radius, 0))
            .Turned(96, 0, 0)
            .Painted(Cream)
            .At(0, radius * 0.35f, 0);
        return leg
            + (Foot(radius * 1.1f, radius * 1.3f).Painted(Bark.Darker(0.2f)) + (hasClaws ? claws : Shape.Nothing)).At(
                0,
                -length,
                radius * 0.3f
            );
    }

    private static Shape Leaf(float length) => Blade(length * 0.58f, length, 0.45f).Shaded(Moss, Shoot);

    private static Shape Stalk(float length) => Shape.Lathe(4, (0.018f, -0.03f), (0.012f, length)).Painted(Moss);

    private static Shape Sprout(float size) =>
        Stalk(size * 0.45f)
        + Fan(2, -55, 48, i => Leaf(size * (0.8f + 0.2f * i))).Turned(-15, 25, 0).At(0, size * 0.4f, 0);

    private static Shape FlowerBed()
    {
        // Five petals from 0 to 288 are 72 degrees apart. Ending at 360 would lay the last petal
        // over the first.
        var flower =
            Fan(5, 0, 288, _ => Blade(0.1f, 0.13f, 0.65f).Shaded(Cream, Blossom))
            + Shape.Ball(0.035f, 6).Painted(Theme.Gold);
        return Shape.Group(
            Stalk(0.3f),
            flower.Scaled(1.25f).Glowing(0.3f).Turned(-50, 0, 0).At(0, 0.32f, 0.01f),
            Sprout(0.24f).Turned(0, 40, -28).At(0.13f, 0, 0.08f).Mirrored(),
            Sprout(0.24f).Turned(-28, 0, 0).At(0, 0, -0.18f)
        );
    }

    private static Shape Tree()
    {
        var trunk = Shape
            .Tube(6, 3, (0, -0.03f, 0, 0.11f), (0.015f, 0.13f, -0.02f, 0.06f), (0, 0.32f, 0, 0.06f))
            .Shaded(Bark, Fur);
        var crown =
            Covering(9, new(0.18f, 0.12f, 0.18f), -0.45f, i => Tuft(0.17f))
            + Shape.Ball(0.29f, 0.15f, 0.29f, 7).At(0, -0.01f, 0);
        // Odd fruits hang 0.13 higher and 0.02 nearer the trunk than even ones. Each is moved out
        // first and turned afterwards, which carries it around the crown in steps of 72 degrees.
        var fruit = Shape.Repeat(
            5,
            i =>
                Shape
                    .Ball(0.045f, 6)
                    .Painted(Color.Hex("#ff5a4f"))
                    .Glowing(0.3f)
                    .At(0, i % 2 * 0.13f, 0.29f - i % 2 * 0.02f)
                    .Turned(0, 72 * i + 10, 0)
        );
        // The crown is shaded before the fruit is added, so the fruit keeps its red. Both are then
        // raised together, to just above the trunk's end at 0.32.
        return trunk + (crown.Shaded(Moss.Darker(0.15f), Shoot) + fruit).At(0, 0.37f, 0);
    }
}

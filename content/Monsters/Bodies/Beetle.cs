/*
 * Builds the bones and the mesh of an insect whose posture changes with growth: the baby goes on
 * six legs, while later steps use four and raise a pair of arms beside an upright chest. The
 * constructor places the bones from the shell size and belly height, and Model fills them with
 * parts made by the private methods. The shell halves stay closed on the body until the elder
 * step, when they move to their own bones and the hind wings appear. Parts meant for later steps
 * are still built for the baby and then dropped, so their sizes may be zero there.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;
using static Content.Features;
using static Content.Markings;

namespace Content;

/// <summary>Spark: a beetle, which rears up under coil antennae and then throws its wing cases open on a live dynamo.</summary>
internal sealed class Beetle : BodyPlan
{
    private static readonly Color Plum = Color.Hex("#452a8f");
    private static readonly Color Violet = Color.Hex("#9355f2");
    private static readonly Color Lilac = Color.Hex("#d3b4ff");
    private static readonly Color Copper = Color.Hex("#f09a2e");
    private static readonly Color Lemon = Color.Hex("#ffe83d");

    private readonly Bone body;
    private readonly Bone antenna;
    private readonly Bone arm;
    private readonly Bone wingCase;
    private readonly Bone wing;
    private readonly Bone[] legs;
    /// <summary>
    /// Base radius of the shell. WingCase, Studs and the abdomen scale by it, and the constructor
    /// uses it to place the leg and wing bones, so shell and joints stay matched.
    /// </summary>
    private readonly float size;

    public Beetle(int step)
        : base(step)
    {
        size = By(0.29f, 0.27f, 0.29f);
        float belly = By(0.17f, 0.22f, 0.28f);
        body = Rig.Bone("Body", Rig.Root, 0, belly, -0.16f);
        // The spread runs the Select at once, so the bone pairs are made here, in order, and just
        // once. The index counts from front to back, at Z 0.04, -0.13 and -0.30, and Model relies
        // on that order for the angles of the legs.
        legs =
        [
            .. ((string[])["Leg", "MidLeg", "HindLeg"]).Select(
                (name, i) => Rig.Pair(name, body, size * 0.55f, belly - 0.02f, 0.04f - 0.17f * i)
            ),
        ];
        arm = Rig.Pair("Arm", body, 0.14f, belly + 0.25f, 0.16f);
        wingCase = Rig.Pair("Wing", body, 0.03f, belly + size * 0.85f, 0.06f);
        wing = Rig.Pair("HindWing", body, 0.08f, belly + size * 0.7f, -0.02f);
        AddHead(
            body,
            By(0.38f, 0.7f, 0.72f),
            By(0.22f, 0.19f, 0.24f),
            By(0.27f, 0.2f, 0.175f),
            new Face(
                new Eye(Lemon)
                {
                    White = null,
                    Pupil = () => IsBaby ? Eye.RoundPupil : Eye.SlitPupil,
                    Shade = By(0.4f, 0.1f, 0.1f),
                    Temper = 1.2f,
                }
            )
            {
                Mouth = By<Func<float, Shape>>(Mouths.Smirk, Mouths.Laugh, Mouths.Grin),
                EyeY = -0.04f,
                MouthY = -0.44f,
                MouthWidth = By(0.18f, 0.24f, 0.34f),
            }
        );
        antenna = HeadBone("Ear", 0.42f, 0.8f, 0);
    }

    public override Gait Gait => Gait.Scuttle;
    public override Strike Strike => IsBaby ? Strike.Butt : Strike.Punch;

    public override Shape Model()
    {
        // Acos needs a value from -1 to 1, so the stripes are laid on the unit ball before it is
        // scaled. Pole to pole is cut into seven bands and the odd ones are lemon on the elder: Y
        // = 0 gives 3.5, band 3, lemon; Y = 0.95 gives about 0.7, band 0, plum. The turn
        // afterwards puts the poles at front and back, so the stripes ring the body.
        var abdomen = Shape
            .Ball(1, 10)
            .Patterned(p => IsElder && (int)(MathF.Acos(p.Y) / MathF.PI * 7) % 2 == 1 ? Lemon : Plum)
            .Turned(90, 0, 0)
            .Scaled(size * 0.88f, size * By(0.4f, 0.45f, 0.72f), size * 1.15f);
        // For the elder, the half shell is shifted so that its hinge lies at the bone's origin and
        // is then turned about that point; swapping the two would swing it about its own centre
        // instead. Before that both halves lie closed on the body, with studs at the middle step
        // only.
        var cases = IsElder
            ? Paired(wingCase, WingCase().At(0, -size * 0.6f, -size * 1.05f).Turned(36, -58, 14))
            : Hung(body, WingCase().Mirrored(), IsBaby ? Shape.Nothing : Studs());
        var membrane = Fan(2, 76, 98, i => Blade(0.2f, 0.68f - 0.12f * i, 0.65f).Shaded(Lemon, Color.White))
            .Glowing(0.8f)
            .Turned(0, 42, 0);
        // The middle pair of legs is drawn on the baby only. The turn of 38 * (i - 1) gives -38, 0
        // and 38 degrees, which spreads the front legs forward and the hind legs back.
        return Shape.Group(
            BeetleHead(),
            Hung(body, abdomen.Glowing(By(0, 0, 0.6f)).At(0, By(0, 0, 0.05f), 0), FromTeen(Chest())),
            cases,
            ForElder(Paired(wing, membrane)),
            FromTeen(Paired(arm, PlugArm())),
            Shape.Repeat(3, i => i == 1 && !IsBaby ? Shape.Nothing : Paired(legs[i], Leg().Turned(0, 38 * (i - 1), 0)))
        );
    }

    /// <summary>Reared up, and banded like a warning sign.</summary>
    private Shape Chest() =>
        Shape
            .Lathe(
                9,
                (0, -0.1f),
                (0.14f, -0.04f),
                (0.18f, 0.04f),
                (0.185f, 0.11f),
                (0.17f, 0.18f),
                (0.15f, 0.25f),
                (0.09f, 0.34f)
            )
            .Patterned(p => p.Y is > 0.04f and < 0.11f or > 0.18f and < 0.25f ? Lemon : Violet)
            .Glowing(0.25f)
            .Turned(12, 0, 0)
            .At(0, 0.02f, By(0, 0.27f, 0.3f));

    /// <summary>A foreleg held up like a boxer's, with a two-pronged plug for a fist.</summary>
    private Shape PlugArm()
    {
        // One prong is set off to the side and mirrored about the plug's own axis, which makes
        // two. That has to happen before the plug is turned and moved to the end of the arm tube,
        // whose last point is the same (0.17, -0.05, 0.12).
        var prong = Spike(0.022f, 0.11f, 4).Painted(Lemon).Glowing().At(0.036f, 0.1f, 0);
        var plug = Shape.Lathe(7, (0, -0.04f), (0.06f, -0.01f), (0.085f, 0.08f), (0.07f, 0.11f), (0, 0.11f));
        return Shape
                .Tube(4, 2, (0, 0, 0, 0.04f), (0.13f, -0.08f, 0.03f, 0.035f), (0.17f, -0.05f, 0.12f, 0.035f))
                .Painted(Plum)
            + (plug.Shaded(Copper.Darker(0.15f), Copper.Lighter(0.2f)) + prong.Mirrored())
                .Scaled(By(0, 1, 1.2f))
                .Turned(52, 14, 0)
                .At(0.17f, -0.05f, 0.12f);
    }

    private Shape BeetleHead()
    {
        var skull = Shape.Ball(1.08f, 0.95f, 0.95f, 14).Shaded(Lilac.Lighter(0.3f), Color.Lerp(Lilac, Violet, 0.3f));
        // The dome is a little larger than the skull, so it lies outside it. Tipping it back by 36
        // degrees lifts the front rim clear of the face.
        var helmet = Shape
            .Dome(1, 12)
            .Scaled(1.15f, 1.02f, 1.04f)
            .Shaded(Plum, Violet)
            .Turned(-36, 0, 0)
            .At(0, 0.02f, 0);
        // The stem ends at height 1.7 and the tines start at 1.6 inside it, so the joint shows no
        // gap. Mirroring one tine makes the fork.
        var horn =
            Shape
                .Tube(6, 5, (0, 0.55f, 0.65f, 0.32f), (0, 1, 1.25f, 0.24f), (0, 1.7f, 1.45f, 0.17f))
                .Shaded(Copper, Lemon)
            + Shape
                .Tube(5, 3, (0, 1.6f, 1.45f, 0.17f), (0.42f, 2, 1.42f, 0.14f), (0.36f, 2.65f, 1.25f, 0))
                .Painted(Lemon)
                .Mirrored()
            + Shape.Ball(0.22f, 6).Painted(Color.White).Glowing().At(0, 2.3f, 1.35f);
        var nub = Spike(0.24f, 0.85f).Painted(Lemon).Turned(38, 0, 0).At(0, 0.68f, 0.68f);
        return Headed(
            skull,
            helmet,
            By(Shape.Nothing, nub, horn.Glowing(0.4f)),
            Antenna().Turned(By(8, -5, -8), 0, By(-24, -24, -30)).At(0.42f, 0.8f, 0).On(antenna).Mirrored(Rig)
        );
    }

    private Shape Antenna()
    {
        var bulb = Shape.Ball(By(0.24f, 0.28f, 0.26f), 7).Painted(Lemon).Glowing();
        if (IsBaby)
            return Shape.Lathe(4, (0.07f, 0), (0.045f, 0.75f)).Painted(Plum) + bulb.At(0, 0.88f, 0);

        const int Points = 17;
        // The coil turns 75 degrees per point, 16 * 75 = 1200 degrees or three and a third turns
        // over a height of 1.45. The first and last points have radius 0, so it starts at the root
        // and ends on the axis under the bulb. The float 1.45 comes first in the product, which
        // keeps the division from being done in integers.
        var coil = Enumerable
            .Range(0, Points)
            .Select(i =>
            {
                var (x, z) = Paths.Polar(i is 0 or Points - 1 ? 0 : 0.22f, 75 * i);
                return (x, 1.45f * i / (Points - 1), z, 0.075f);
            });
        return Shape.Tube(4, Points - 1, [.. coil]).Shaded(Copper, Lemon) + bulb.At(0, 1.62f, 0);
    }

    /// <summary>The right half of the shell, with its lightning mark.</summary>
    private Shape WingCase()
    {
        var dome = Shape.Dome(1, 16).Scaled(size, size * 1.3f, size * 1.25f);
        // Only the half with positive X is kept; callers get the left half by mirroring.
        var shell = dome.Where(p => p.X > 0);
        var bolt = Stroke(
                0.034f,
                (-0.1f, 0.1f),
                (-0.06f, 0.03f),
                (-0.025f, -0.035f),
                (0.025f, 0.035f),
                (0.06f, -0.03f),
                (0.1f, -0.1f)
            )
            .Scaled(1.25f);
        // The inner face is added for the elder alone, whose open cases show it. The bolt is
        // projected along the ray onto the full dome joined to its reflection below, not onto the
        // half shell, so the surface goes on past the seam and the rim.
        return shell.Shaded(Plum.Lighter(0.12f), Violet.Lighter(0.15f))
            + ForElder(shell.InsideOut().Painted(Plum))
            + bolt.Painted(Lemon)
                .Glowing(0.8f)
                .At(0, 0, 0.014f)
                .WrappedOn(
                    dome + dome.Scaled(1, -1, 1),
                    new Ray(new(1, 0.8f, -0.08f), new Vector3(-1, -0.72f, 0).Normalized())
                );
    }

    /// <summary>A row of terminals down the seam of the shell.</summary>
    private Shape Studs() =>
        Shape.Repeat(
            3,
            i =>
                Spike(0.055f, 0.17f - 0.02f * i)
                    .Shaded(Copper, Lemon)
                    .Glowing(0.6f)
                    .At(0, size * 1.2f, 0)
                    .Turned(-30 * i, 0, 0)
        );

    /// <summary>
    /// The pairs share one height, so the first stands for them all when the length is measured.
    /// </summary>
    private Shape Leg() =>
        BentLeg(
            By(0.042f, 0.046f, 0.058f),
            By(0.12f, 0.2f, 0.24f),
            legs[0].Position.Y - 0.01f,
            Plum.Lighter(0.1f),
            Lemon
        );
}

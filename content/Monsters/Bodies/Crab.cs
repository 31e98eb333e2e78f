/*
 * Builds the bones and the mesh of a crab whose head and body are one: the carapace is modelled as
 * the head, and the limbs and the load on top are placed around it. The constructor sets size and
 * belly height, from which the other bones follow. Model makes the two claws separately so that
 * they can differ in size, adds three pairs of legs, and puts a pail, a turret or a castle on the
 * load bone. The sand buildings come from a few static helpers that use the ground of the building
 * as height 0.
 */
using System.Linq;
using System.Numerics;
using Platform;
using static Content.Features;
using static Content.Markings;

namespace Content;

/// <summary>Dune: a crab, which grows one great claw and then builds its heap of sand into a castle.</summary>
internal sealed class Crab : BodyPlan
{
    private static readonly Color Shell = Color.Hex("#f29b4b");
    private static readonly Color Sand = Color.Hex("#ffe0a0");
    private static readonly Color WetSand = Color.Hex("#e0b46c");
    private static readonly Color Lagoon = Color.Hex("#10a9b0");
    private static readonly Color Turquoise = Color.Hex("#4de8d2");
    private static readonly Color Starfish = Color.Hex("#ff6f70");

    private readonly Bone body;
    private readonly Bone arm;
    private readonly Bone load;
    private readonly Bone[] legs;

    public Crab(int step)
        : base(step)
    {
        // The shell shrinks with growth, from 0.29 to 0.23, while the load on it gets larger. This
        // size also serves as the head's scale, so the face shrinks along with it.
        var (size, belly) = By((0.29f, 0.33f), (0.25f, 0.35f), (0.23f, 0.33f));
        body = Rig.Bone("Body", Rig.Root, 0, belly, 0);
        arm = Rig.Pair("Arm", body, size * 1.05f, belly - 0.09f, 0.08f);
        // Made at once and in order from front to back, at Z 0.06, -0.05 and -0.16. Model uses the
        // index to spread them, and Leg takes its length from the first, so the pairs have to
        // share one height.
        legs =
        [
            .. ((string[])["Leg", "MidLeg", "HindLeg"]).Select(
                (name, i) => Rig.Pair(name, body, 0.2f, belly - 0.12f, 0.06f - 0.11f * i)
            ),
        ];
        // Set at 0.62 of the size above the centre, below the carapace's top at 0.86, so the base
        // of the load is sunk in the shell and does not float over its curve.
        load = Rig.Bone("Crest", body, 0, belly + size * 0.62f, By(-0.05f, -0.08f, -0.14f));
        AddHead(
            body,
            belly,
            By(0.02f, 0.06f, 0.13f),
            size,
            new Face(
                new Eye(Lagoon)
                {
                    IrisSize = 0.5f,
                    Droop = -0.3f,
                    Tallness = 1.2f,
                }
            )
            {
                Mouth = Mouths.Smirk,
                EyeX = 0.55f,
                EyeY = 0.1f,
                EyeSize = 0.33f,
                MouthY = -0.28f,
                MouthWidth = By(0.17f, 0.28f, 0.34f),
            }
        );
    }

    public override float ShadowRadius => 0.58f;
    public override bool FallsBackward => true;
    public override Gait Gait => Gait.Scuttle;
    public override Strike Strike => Strike.Chop;

    public override Shape Model()
    {
        var carapace = Shape.Ball(1.28f, 0.86f, 1.02f, 14).Shaded(Sand.Lighter(0.3f), Shell);
        var spines = Fan(By(2, 2, 3), 55, 85, _ => Spike(0.16f, By(0.25f, 0.4f, 0.55f)).Painted(Shell).At(0, 1.02f, 0));
        // Hung fills the right arm only. For the left, a whole pair is made at the smaller size
        // and the half with negative X is kept. This works as long as neither claw reaches across
        // the middle. The middle step has 0.185 on the right against 0.09 on the left; the baby's
        // two are equal.
        var rightClaw = Hung(arm, Claw(By(0.105f, 0.185f, 0.22f)));
        var leftClaw = Paired(arm, Claw(By(0.105f, 0.09f, 0.12f))).Where(p => p.X < 0);
        return Shape.Group(
            Headed(carapace, spines.Mirrored()),
            rightClaw,
            leftClaw,
            Shape.Repeat(3, i => Paired(legs[i], Leg().Turned(0, 34 * i - 22, 0))),
            Hung(
                load,
                IsBaby ? Pail()
                    : IsElder ? Castle()
                    : Turret()
            )
        );
    }

    private static Shape Claw(float size)
    {
        // Offset from the shoulder to the wrist. It grows with the claw, so a larger one is held
        // further out: at size 0.22, X is 0.08 + 0.099 = 0.179.
        var wrist = new Vector3(0.08f + size * 0.45f, 0.05f, 0.03f);
        var palm = Shape.Ball(0.75f, 0.68f, 0.56f, 9).At(0, 0.5f, 0).Shaded(Lagoon, Turquoise.Darker(0.1f));
        // Hook and thumb taper to radius 0 at tips that stay apart, at X -0.12 and -0.68, which
        // leaves the pincer open. Their points are in units of the claw's size, as the scale comes
        // later.
        var hook = Shape.Tube(
            7,
            4,
            (0.28f, 0.7f, 0, 0.48f),
            (0.62f, 1.45f, 0, 0.44f),
            (0.42f, 2.1f, 0, 0.28f),
            (-0.12f, 2.45f, 0, 0)
        );
        var thumb = Shape.Tube(6, 3, (-0.4f, 0.7f, 0, 0.3f), (-0.85f, 1.3f, 0, 0.26f), (-0.68f, 2, 0, 0));
        var pincer = (palm + (hook + thumb).Shaded(Turquoise.Darker(0.2f), Turquoise.Lighter(0.6f)))
            .Glowing(0.15f)
            .Scaled(size)
            .Turned(14, 8, -24);
        // The arm is modelled upright, made 0.03 longer than the distance to the wrist so that it
        // ends inside the palm, and only then pointed along the offset.
        return Shape.Lathe(6, (0.04f, -0.06f), (0.05f, wrist.Length() + 0.03f)).Pointing(wrist).Painted(Shell)
            + pincer.At(wrist - Vectors.Up * size * 0.3f);
    }

    private Shape Leg() =>
        BentLeg(By(0.04f, 0.043f, 0.052f), By(0.15f, 0.21f, 0.26f), legs[0].Position.Y - 0.01f, Shell, Sand);

    /// <summary>A beach pail, worn upside down and askew.</summary>
    private static Shape Pail()
    {
        // The profile starts with the rim at the bottom and closes with radius 0 at the top, so
        // the pail stands upside down. The colour limit 0.046 lies just over the rim's last ring
        // at 0.045, which keeps that ring white.
        var pail = Shape
            .Lathe(10, (0.15f, 0), (0.18f, 0.005f), (0.18f, 0.04f), (0.155f, 0.045f), (0.115f, 0.24f), (0, 0.24f))
            .Patterned(p => p.Y < 0.046f ? Color.White : Turquoise.Darker(0.1f));
        // The wall narrows by 0.04 over a height of 0.195, about 12 degrees, and the star leans by
        // the same angle to lie flat on it. It is added before the pail is tilted, so it tilts
        // too.
        return (pail + Star(0.065f, Starfish).Turned(-12, 0, 0).At(0, 0.14f, 0.14f))
            .Turned(-8, 0, -13)
            .At(0.02f, 0.025f, 0.03f);
    }

    private static Shape Turret() =>
        Tower(0.17f, 0.26f) + Flag().At(0, 0.26f, 0) + Star(0.07f, Starfish).Turned(-8, 0, 15).At(0, 0.13f, 0.16f);

    private static Shape Castle()
    {
        var mound = Shape.Ball(0.33f, 0.19f, 0.3f, 8).Shaded(WetSand.Darker(0.15f), WetSand).At(0, -0.07f, 0);
        var gate = Oval(0.05f, 0.085f, 8).Painted(Lagoon.Darker(0.5f)).Turned(-8, 0, 0).At(0, 0.12f, 0.225f);
        // Each spire is moved out from the centre before it is turned, so the angle carries it
        // around the keep: 52 and 135 degrees from the front, and mirroring gives the other two.
        var corners =
            Spire(0.07f, 0.24f).At(0, 0, 0.25f).Turned(0, 52, 0).Mirrored()
            + Spire(0.07f, 0.28f).At(0, 0, 0.24f).Turned(0, 135, 0).Mirrored();
        // The middle spire starts at 0.22, its roof at 0.46 and the roof's tip is near 0.66, so a
        // flag at 0.62 has its foot inside the tip. Changing the spire's height or radius means
        // moving the flag.
        return mound
            + Tower(0.23f, 0.25f)
            + gate
            + corners
            + Spire(0.105f, 0.24f).At(0, 0.22f, 0)
            + Flag().Scaled(0.7f).At(0, 0.62f, 0);
    }

    /// <summary>
    /// The wall narrows upward and flares again under the battlements, six blocks sunk slightly
    /// into the top. Wall and blocks are joined before shading, so one gradient runs over both.
    /// </summary>
    private static Shape Tower(float radius, float height) =>
        (
            Shape.Lathe(
                10,
                (radius * 1.08f, -0.03f),
                (radius * 0.84f, height * 0.8f),
                (radius * 0.98f, height * 0.86f),
                (radius * 0.98f, height),
                (0, height)
            ) + Shape.Box(radius * 0.48f, 0.06f, radius * 0.26f).At(0, height + 0.025f, radius * 0.8f).Around(6)
        ).Shaded(WetSand, Sand.Lighter(0.2f));

    /// <summary>
    /// The window sits at the full radius, a little outside the wall, which has narrowed to about
    /// 0.96 of it at that height; otherwise the wall would hide it.
    /// </summary>
    private static Shape Spire(float radius, float height) =>
        Shape.Lathe(7, (radius * 1.1f, -0.04f), (radius * 0.9f, height)).Shaded(WetSand, Sand)
        + Oval(radius * 0.26f, radius * 0.42f, 6).Painted(Lagoon.Darker(0.5f)).At(0, height * 0.66f, radius)
        + Shape.Column(radius * 1.3f, 0, radius * 1.9f, 7).Shaded(Lagoon, Turquoise).At(0, height, 0);

    /// <summary>
    /// The cloth is a flat triangle with one face, so it needs TwoSided to be seen from behind as
    /// well.
    /// </summary>
    private static Shape Flag() =>
        Shape.Lathe(4, (0.009f, 0), (0.009f, 0.24f)).Painted(Color.White)
        + Shape
            .Flat((0, 0.13f), (0.17f, 0.19f), (0, 0.24f))
            .TwoSided()
            .Painted(Starfish)
            .Glowing(0.4f)
            .Turned(0, 50, 0);
}

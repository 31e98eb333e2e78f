/*
 * Builds the rig and the mesh of the walrus body for one step. The constructor picks the step's
 * proportions with By and places the bones and head; Model then reads those bones back, so the
 * flesh follows whatever the rig says and a changed proportion needs editing in one place.
 * WalrusHead supplies the head, while Ridge or Glacier supplies the ice on the back. Most pieces
 * are modelled round their own origin and moved into place last, so the order of Turned, At and
 * Scaled matters throughout.
 */
using Platform;
using static Content.Features;
using static Content.Markings;

namespace Content;

/// <summary>Frost: a walrus pup, which grows icicle tusks and then a glacier for armour.</summary>
internal sealed class Walrus : BodyPlan
{
    private static readonly Color Snow = Color.Hex("#fbfdff");
    private static readonly Color Shade = Color.Hex("#b4dcf8");
    private static readonly Color Ice = Color.Hex("#4fbdf7");
    private static readonly Color Navy = Color.Hex("#2c4a8c");

    /// <summary>
    /// Model hangs the torso, the paddles and the tail fan on these bones, and also takes the
    /// torso's far end from the tail's position.
    /// </summary>
    private readonly Bone body;
    private readonly Bone flipper;
    private readonly Bone tail;
    private readonly float girth;

    public Walrus(int step)
        : base(step)
    {
        // Girth comes first because the bones below are placed in multiples of it: the tail lies
        // 1.95 girths back, which is 0.507 at the first step and about 0.68 at the last.
        girth = By(0.26f, 0.29f, 0.35f);
        body = Rig.Bone("Body", Rig.Root, 0, girth, 0);
        flipper = Rig.Pair("Arm", body, girth * 0.72f, girth * 0.68f, 0.11f);
        tail = Rig.Bone("Tail", body, 0, 0.13f, -girth * 1.95f);
        AddHead(
            body,
            By(0.52f, 0.66f, 0.74f),
            By(0.13f, 0.16f, 0.23f),
            By(0.3f, 0.245f, 0.225f),
            new Face(
                new Eye(Color.Hex("#2a8cf0"))
                {
                    White = null,
                    Shade = 0.95f,
                    Temper = IsElder ? 0.5f : -1,
                }
            )
            {
                Blushes = !IsElder,
                EyeY = By(0.1f, 0.2f, 0.24f),
                EyeX = 0.53f,
                EyeSize = 0.29f,
                MouthY = -0.62f,
                MouthWidth = By(0.13f, 0, 0),
            }
        );
    }

    public override float ShadowRadius => 0.56f;
    public override Gait Gait => Gait.Flop;
    public override Strike Strike => Strike.Slam;

    public override Shape Model()
    {
        // Torso and collar both start from this height, 0.16 below the head bone, so they stay
        // joined to the head when a step raises it.
        float neck = Head.Position.Y - 0.16f;
        var torso = Shape
            .Tube(
                13,
                9,
                (0, neck, Head.Position.Z - 0.04f, girth * 0.72f),
                (0, girth * 1.02f, 0, girth),
                (0, girth * 0.72f, -girth * 1.05f, girth * 0.72f),
                (0, 0.14f, tail.Position.Z, 0.085f)
            )
            .Shaded(Shade, Snow)
            .Glowing(0.25f);
        // The three spots shrink from 1.3 to 1.05 to 0.8 in scale as they go round from 100 to 117
        // to 134 degrees, with elevations of -10, 6 and -10 so that they don't form a straight
        // row.
        var spots = Shape.Repeat(
            3,
            i =>
                Oval(0.04f, 0.033f, 7)
                    .Scaled(1.3f - 0.25f * i)
                    .Painted(Ice)
                    .At(0, 0, 0.012f)
                    .WrappedToward(torso, 100 + 17 * i, i % 2 * 16 - 10)
        );
        // The ball has a half-height of 0.6 but is raised by only 0.5, so the paddle turns about a
        // point just inside its root and stays sunk in the body when it is angled. The same shape,
        // a little smaller, makes the tail fan.
        var paddle = Shape
            .Ball(0.36f, 0.6f, 0.17f, 8)
            .Tapered(1.45f)
            .At(0, 0.5f, 0)
            .Scaled(girth * 0.95f)
            .Shaded(Snow, Ice)
            .Glowing(0.2f);
        // The ring's radius equals the torso's radius at the neck, girth * 0.72; change both
        // together or the spikes float or sink.
        var collar = Blade(0.13f, 0.2f, 0.4f)
            .Scaled(1, 1, 1.8f)
            .Shaded(Snow, Ice)
            .Glowing(0.3f)
            .Turned(135, 0, 0)
            .At(0, 0, girth * 0.72f)
            .Around(10);
        return Shape.Group(
            WalrusHead(),
            (
                torso
                + spots.Mirrored()
                + FromTeen(
                    collar.Turned(14, 0, 0).At(0, neck + 0.02f, Head.Position.Z - 0.05f)
                        + (IsElder ? Glacier() : Ridge())
                )
            ).On(body),
            Paired(flipper, paddle.Turned(125, 58, 0)),
            Hung(tail, Fan(2, -36, 36, _ => paddle.Scaled(0.85f)).Turned(-52, 0, 0))
        );
    }

    private Shape WalrusHead()
    {
        var skull = Shape.Ball(1.08f, 0.95f, 0.98f, 14).Shaded(Color.Lerp(Snow, Shade, 0.3f), Snow);
        float jowl = By(0.25f, 0.38f, 0.48f);
        var pad = Shape.Ball(jowl * 1.1f, jowl * 0.85f, jowl * 0.85f, 8).Shaded(Ice.Lighter(0.3f), Shade.Lighter(0.4f));
        var pores = Shape.Repeat(
            3,
            i => Oval(0.028f, 0.028f, 5).Painted(Navy).At(0, 0, 0.015f).WrappedToward(pad, 5 + 24 * i, i % 2 * -22)
        );
        // One choice sets both radius and length, and every point of the tusk is a share of the
        // length. At 2.1 long, the middle lies 0.336 forward and the tip only 0.294, which gives
        // the curve; the zero radius closes the tip.
        var (radius, length) = By((0.06f, 0.17f), (0.14f, 1.2f), (0.22f, 2.1f));
        var tusk = Shape
            .Tube(
                5,
                By(1, 3, 3),
                (0, 0, 0, radius),
                (0.06f * length, -0.5f * length, 0.16f * length, radius * 0.8f),
                (0.14f * length, -length, 0.14f * length, 0)
            )
            .Faceted()
            .Shaded(By(Snow, Ice.Lighter(0.4f), Ice.Lighter(0.4f)), By(Snow, Ice, Ice).Darker(0.1f))
            .Glowing(0.5f);
        // Pad, pores and tusk are joined before they are moved, so they keep together as the jowl
        // grows. This is one side only, and Mirrored supplies the other.
        var muzzle = (pad + pores + tusk.At(jowl * 0.2f, -jowl * 0.65f, 0.06f)).At(
            jowl * 0.85f,
            -0.3f - jowl * 0.12f,
            0.86f
        );
        // The nose moves forward with the jowl, from z 1.03 at the first step to about 1.19 at the
        // last, or the swelling pads would bury it.
        var nose = Shape
            .Ball(0.16f, 0.11f, 0.11f, 6)
            .Scaled(By(0.85f, 1.15f, 1.3f))
            .Painted(Navy)
            .At(0, -0.15f, 0.86f + jowl * 0.68f);
        var quiff = Fan(3, -34, 34, i => Crystal(0.12f, i == 1 ? 0.55f : 0.4f, Ice)).At(0, 0.85f, 0.15f);
        // The lengths fall away evenly from the middle crystal: 0.61, 0.78, 0.95, 0.78, 0.61.
        var crest = Fan(5, -62, 62, i => Crystal(0.15f, 0.95f - 0.17f * int.Abs(i - 2), Ice).At(0, 0.8f, 0))
            .Turned(-12, 0, 0);
        // Each crystal is tilted, pushed out by 0.52 and only then turned about the vertical,
        // which spreads the seven into a ring. Crystal 0 is the tall one and gets no such turn, so
        // it stays in front.
        var crown = Shape.Repeat(
            7,
            i =>
                Crystal(0.2f, i == 0 ? 1.15f : 0.75f, Ice)
                    .Turned(16, 0, 0)
                    .At(0, 0.62f, 0.52f)
                    .Turned(0, 360f * i / 7, 0)
        );
        return Headed(skull, muzzle.Mirrored(), nose, By(quiff, crest, crown.Turned(-10, 0, 0)));
    }

    /// <summary>
    /// Each crystal is smaller, lower and further back than the one before: lengths 0.46, 0.39 and
    /// 0.32 at heights 0.49, 0.385 and 0.28, following the slope of the back.
    /// </summary>
    private static Shape Ridge() =>
        Shape.Repeat(
            3,
            i =>
                Crystal(0.09f - 0.01f * i, 0.46f - 0.07f * i, Ice)
                    .Turned(-48, 0, 0)
                    .At(0, 0.49f - 0.105f * i, -0.14f - 0.135f * i)
        );

    private static Shape Glacier()
    {
        Shape Berg(float radius, float length, float x, float y, float z, float lean) =>
            Crystal(radius, length, Ice).Turned(-22, 0, lean).At(x, y, z);
        var flank =
            Berg(0.11f, 0.4f, 0.15f, 0.42f, -0.2f, -30)
            + Berg(0.085f, 0.28f, 0.12f, 0.3f, -0.42f, -34)
            + Berg(0.08f, 0.3f, 0.26f, 0.5f, 0.06f, -42);
        var plate = Shape
            .Dome(1, 6)
            .Faceted()
            .Scaled(0.19f, 0.12f, 0.21f)
            .Shaded(Ice.Darker(0.2f), Ice.Lighter(0.5f))
            .Glowing(0.3f)
            .Turned(0, 0, -58)
            .At(0.24f, 0.46f, 0.08f);
        // The two bergs on the midline stay out of Mirrored, which would lay a second copy over
        // each; only the flank and the plate have an opposite side.
        return Berg(0.15f, 0.62f, 0, 0.46f, -0.15f, 0)
            + Berg(0.11f, 0.42f, 0, 0.34f, -0.39f, 0)
            + (flank + plate).Mirrored();
    }
}

/*
 * Builds the rig and the mesh of one axolotl at a given growth step. The constructor fixes the
 * proportions first, then places the bones from them and sets up the face. Model later shapes each
 * part around the same bones and measurements, so a changed proportion moves joints and surfaces
 * together. By picks a value by growth step, while ForElder and FromTeen gate the parts that come
 * with age.
 */
using System;
using System.Numerics;
using Platform;
using static Content.Features;
using static Content.Markings;

namespace Content;

/// <summary>Tide: an upright axolotl, which grows gill fronds and then a sail and a breaking wave for a tail.</summary>
internal sealed class Axolotl : BodyPlan
{
    private static readonly Color Deep = Color.Hex("#1d9ee0");
    private static readonly Color Aqua = Color.Hex("#55e0e6");
    private static readonly Color Foam = Color.Hex("#f0fffb");
    private static readonly Color Coral = Color.Hex("#ff5f7a");
    private static readonly Color Peach = Color.Hex("#ffb59c");

    /// <summary>
    /// The constructor creates these bones and the drawing methods hang shapes on them. Arm and leg
    /// come from Rig.Pair, so one field serves both sides.
    /// </summary>
    private readonly Bone body;
    private readonly Bone arm;
    private readonly Bone leg;
    private readonly Bone tail;
    private readonly Bone gills;
    /// <summary>
    /// Girth is the torso's radius at its widest and trunk scales its height. The teen is slightly
    /// slimmer than the baby, 0.185 against 0.19, but taller.
    /// </summary>
    private readonly float girth;
    private readonly float trunk;

    public Axolotl(int step)
        : base(step)
    {
        (girth, trunk) = By((0.19f, 0.42f), (0.185f, 0.52f), (0.245f, 0.64f));
        // Joint heights are measured from the ground, even for bones under the body. A baby's
        // shoulder sits at 0.1 + 0.42 * 0.5 = 0.31, an elder's at 0.17 + 0.64 * 0.6 = 0.554.
        float hip = By(0.1f, 0.15f, 0.17f);
        body = Rig.Bone("Body", Rig.Root, 0, hip, 0);
        arm = Rig.Pair("Arm", body, girth * 0.72f, hip + trunk * By(0.5f, 0.58f, 0.6f), 0.04f);
        leg = Rig.Pair("Leg", Rig.Root, girth * 0.7f, hip, 0.02f);
        tail = Rig.Bone("Tail", body, 0, hip + 0.04f, -0.1f);
        // With no white, the eye is drawn with an iris of 0.84 at every age and without the inward
        // shift of a grown eye.
        AddHead(
            body,
            By(0.6f, 0.73f, 0.82f),
            By(0.03f, 0.05f, 0.11f),
            By(0.275f, 0.215f, 0.2f),
            new Face(
                new Eye(Color.Hex("#2f7cf0"))
                {
                    White = null,
                    Tallness = 1.02f,
                    Temper = 0.7f,
                }
            )
            {
                // The face already gives cheeks to age 1, so this flag matters for the teen, which
                // keeps them until it is an elder.
                Mouth = IsElder ? Mouths.Fanged : Mouths.Laugh,
                Blushes = !IsElder,
                EyeX = 0.62f,
                EyeY = 0.04f,
                MouthY = -0.34f,
                MouthWidth = By(0.2f, 0.32f, 0.46f),
            }
        );
        // The fronds' root in AxolotlHead, at (0.85, 0.12, -0.25), lies close to this pivot. Move
        // both together, or the gills will swing from a point away from their base.
        gills = HeadBone("Ear", 0.95f, 0.15f, -0.25f);
    }

    public override float ShadowRadius => 0.4f;
    public override Gait Gait => Gait.Waddle;
    public override Strike Strike => Strike.Whirl;

    public override Shape Model()
    {
        // The profile is drawn in unit size and then scaled to girth and trunk. The spray is
        // centred behind the torso, so the darker colour falls on the back.
        var torso = Shape
            .SmoothLathe(12, 7, (0, -0.1f), (0.72f, -0.02f), (1, 0.2f), (By(0.9f, 0.85f, 0.95f), 0.5f), (0.5f, 0.92f))
            .Scaled(girth, trunk, girth * 0.92f)
            .Shaded(Deep, Aqua)
            .Sprayed(Deep, new(0, trunk * 0.5f, -girth * 1.3f), girth * 1.5f);
        // Three rings let this large patch bend with the torso. Its Z of 0.016 becomes its height
        // above the skin and has to be set before wrapping.
        var belly = Oval(girth * 0.9f, trunk * 0.4f, 12, 3)
            .Painted(Foam)
            .Glowing(0.3f)
            .At(0, 0, 0.016f)
            .WrappedOn(torso, 0, trunk * 0.36f);
        // A sail is made in the XY plane, so the quarter turn about Y stands it along the spine,
        // sweeping from upright down behind the back.
        var sail = Sail(0.46f, 6, -5, 115, Coral, Peach).Turned(0, 90, 0).At(0, 0.38f, -0.06f);
        float thigh = By(0.06f, 0.07f, 0.1f);
        // The foot is lowered by the leg bone's own height, which brings its sole to the ground
        // whatever the hip height of the step.
        return Shape.Group(
            AxolotlHead(),
            Hung(body, torso, belly, ForElder(sail)),
            Paired(arm, Arm()),
            Paired(
                leg,
                Shape
                    .Ball(thigh * 1.1f, leg.Position.Y * 0.8f, thigh * 1.2f, 8)
                    .Shaded(Deep, Color.Lerp(Deep, Aqua, 0.3f))
                    .At(0.01f, -0.02f, 0.01f),
                Foot(thigh, thigh * 1.5f).Painted(Aqua).At(0.015f, -leg.Position.Y, thigh * 0.6f)
            ),
            Hung(tail, IsElder ? WaveTail() : PaddleTail())
        );
    }

    private Shape AxolotlHead()
    {
        var skull = Shape
            .Ball(1.22f, By(0.92f, 0.86f, 0.8f), By(0.98f, 1.02f, 1.15f), 14)
            .Shaded(Aqua.Lighter(0.6f), Color.Lerp(Aqua, Deep, By(0.15f, 0.4f, 0.7f)))
            .Sprayed(Deep, new(0, 0.4f, -1.1f), By(1.2f, 1.4f, 1.7f));
        // Yaws of -22, 0 and 22 with elevations of 36, 42 and 36 make a shallow arc on the
        // forehead, its middle spot the largest. The copy with Z negated fits the back of the head
        // because the skull is symmetric front to back.
        var freckles = Shape.Repeat(
            3,
            i =>
                Oval(0.09f, 0.09f, 7)
                    .Scaled(i == 1 ? 1.4f : 0.9f)
                    .Painted(Foam)
                    .At(0, 0, 0.025f)
                    .WrappedToward(skull, 22 * (i - 1), i == 1 ? 42 : 36)
        );
        var crest = Sail(1.5f, 4, -15, 85, Coral, Peach).Turned(0, 90, 0).At(0, 0.15f, 0);
        // A baby's three fronds stand at 38, 75 and 112 degrees from upright, shrinking from 1.05
        // to 0.85 on the way down. The 0.12 offset comes before the fan turns them, so their roots
        // spread around the pivot instead of meeting in it.
        var fronds = Fan(3, By(38, 30, 32), By(112, 105, 108), i => Frond().Scaled(1.05f - 0.1f * i).At(0, 0.12f, 0))
            .Turned(0, 28, 0);
        return Headed(
            skull,
            freckles,
            freckles.Scaled(1, 1, -1),
            ForElder(crest),
            fronds.At(0.85f, 0.12f, -0.25f).On(gills).Mirrored(Rig)
        );
    }

    private Shape Frond()
    {
        // Babies leave here with a plain knob, so the zeros in the By calls below are placeholders
        // that are not used.
        if (IsBaby)
            return Limb(0.11f, 0.19f, 0, 0.62f, 0, 6).Shaded(Peach, Coral);
        float length = By(0, 1.35f, 1.75f);
        // Barbs go on in mirrored pairs, from the upper one down: a teen has one at 0.42 of the
        // length, an elder a second at 0.22.
        var barbs = Shape.Repeat(
            By(0, 1, 2),
            i => Blade(0.3f, 0.62f).Turned(0, 0, -30).At(0, length * (0.42f - 0.2f * i), 0).Mirrored()
        );
        return (Blade(0.42f, length, 0.7f) + barbs).Scaled(1, 1, 1.8f).Shaded(Coral.Darker(0.1f), Peach).Glowing(0.2f);
    }

    private Shape Arm()
    {
        var (radius, length) = By((0.042f, 0.1f), (0.046f, 0.15f), (0.068f, 0.21f));
        // The direction is very nearly of unit length, so length is in effect the arm's reach. The
        // same vector places and aims the fingers and the cuff, keeping them in line with the
        // limb.
        var hand = new Vector3(0.72f, -0.6f, 0.4f) * length;
        // Fingers start 0.6 of a radius past the hand, inside the limb's rounded end, which hides
        // their open roots; the tips reach 1.9 radii.
        var fingers = Fan(3, -38, 38, _ => Spike(radius * 0.5f, radius * 1.3f, 4).At(0, radius * 0.6f, 0))
            .Pointing(hand)
            .At(hand)
            .Painted(By(Aqua, Peach, Coral));
        var cuff = Shape.Ring(radius * 1.1f, 0.024f, 8, 4).Painted(Foam).Pointing(hand).At(hand * 0.7f);
        return Limb(radius, radius * By(0.9f, 1.1f, 1.15f), hand.X, hand.Y, hand.Z)
                .Shaded(Aqua.Lighter(0.3f), Color.Lerp(Aqua, Deep, 0.4f))
            + FromTeen(fingers)
            + ForElder(cuff);
    }

    private Shape PaddleTail()
    {
        var spine = Shape
            .Tube(6, 4, (0, 0, 0, 0.09f), (0, -0.02f, -0.16f, 0.07f), (0, 0.1f, -0.36f, 0))
            .Shaded(Deep, Aqua);
        // The order of turns matters: the first stands the flat blade upright along the body, the
        // second tips it backward to 18 degrees above level.
        var fin = Blade(0.27f, 0.5f, 0.6f)
            .Shaded(Coral, Peach)
            .Glowing(0.3f)
            .Turned(0, 90, 0)
            .Turned(-72, 0, 0)
            .At(0, -0.02f, -0.02f);
        // Model gives elders the wave tail instead, so the zero scale is not reached.
        return (spine + fin).Scaled(By(0.85f, 1.2f, 0));
    }

    private static Shape WaveTail()
    {
        // Each point is X, Y, Z and radius. The path runs back and up, then curls forward over
        // itself to a thin tip.
        var wave = Shape.Tube(
            7,
            10,
            (0, 0.02f, 0, 0.14f),
            (0, -0.08f, -0.25f, 0.13f),
            (0, 0, -0.52f, 0.14f),
            (0, 0.26f, -0.66f, 0.13f),
            (0, 0.48f, -0.58f, 0.09f),
            (0, 0.46f, -0.42f, 0.03f)
        );
        var foam = Shape.Repeat(
            5,
            i =>
            {
                // Angles run from -5 to 163 degrees about the middle of the curl, so the foam
                // starts at the wave's tip and passes over the crest to its back. The sine swells
                // the balls from 0.06 to about 0.08 near the top and shrinks the last to 0.05.
                var (z, y) = Paths.Polar(0.14f + 0.008f * i, -5 + 42 * i);
                return Shape.Ball(0.06f + 0.022f * MathF.Sin(i * 0.9f), 6).At(0, 0.42f + y, -0.56f + z);
            }
        );
        return wave.Scaled(0.8f, 1, 1).Shaded(Deep, Aqua.Lighter(0.4f)) + foam.Painted(Foam).Glowing(0.4f);
    }
}

/*
 * Builds the bones and the mesh of a limbless swimmer from a single curve. The constructor picks
 * the curve's control points for the growth step, samples it to place a chain of four spine bones,
 * then adds the fins, the head and a bone for the mane. Model samples the same curve more finely
 * for the skin, belly plates, rings and specks, and binds them together along the chain, so they
 * bend as one. The head is modelled apart from the curve, in head units, and changes from a crest
 * to horns, whiskers and a star mane at the elder step.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;
using static Content.Features;
using static Content.Markings;

namespace Content;

/// <summary>Comet: an eel that swims in the air, and grows ring fins and then a mane of stars.</summary>
internal sealed class Eel : BodyPlan
{
    private static readonly Color Midnight = Color.Hex("#262a80");
    private static readonly Color Twilight = Color.Hex("#5a6cf0");
    private static readonly Color Pink = Color.Hex("#ff6fc0");
    private static readonly Color Dawn = Color.Hex("#ffd0ea");
    private static readonly Color Starlight = Color.Hex("#ffe873");

    private readonly Bone[] spine;
    private readonly Bone fin;
    private readonly Bone mane;

    // The line of the body from the neck to the tip of the tail, with its radius in W.
    private readonly Vector4[] line;

    public Eel(int step)
        : base(step)
    {
        // Going from neck to tail, the points may differ in number between steps, because the
        // curve is resampled before it is used for bones or decorations. Keep the path from
        // running straight along X: Belly crosses its direction with Right, and parallel vectors
        // would give no underside.
        line = By<Vector4[]>(
            [
                new(0, 0.55f, 0.1f, 0.15f),
                new(0, 0.33f, 0.02f, 0.145f),
                new(0.12f, 0.23f, -0.16f, 0.11f),
                new(0.28f, 0.3f, -0.32f, 0.07f),
                new(0.38f, 0.48f, -0.4f, 0.025f),
            ],
            [
                new(0, 0.74f, 0.17f, 0.1f),
                new(0, 0.5f, 0.17f, 0.115f),
                new(-0.05f, 0.26f, 0.08f, 0.115f),
                new(0, 0.24f, -0.2f, 0.1f),
                new(0.12f, 0.44f, -0.38f, 0.07f),
                new(0.2f, 0.66f, -0.5f, 0.02f),
            ],
            [
                new(0, 0.82f, 0.24f, 0.095f),
                new(0, 0.62f, 0.13f, 0.115f),
                new(-0.08f, 0.36f, 0.24f, 0.125f),
                new(-0.16f, 0.19f, 0.02f, 0.12f),
                new(0.08f, 0.28f, -0.2f, 0.11f),
                new(0.26f, 0.52f, -0.26f, 0.09f),
                new(0.3f, 0.6f, -0.5f, 0.06f),
                new(0.32f, 0.8f, -0.62f, 0.02f),
            ]
        );
        // Four spans give five samples, 0 to 4. Sample 0 is the neck and gets no bone; 1 to 4
        // become the chain, the last at the tip of the tail.
        var joints = Paths.Through(line, 4);
        // The sample is passed as it is, since bone positions are in model space. A parent has to
        // exist before its child, hence the order of the calls below.
        Bone Joint(string name, Bone parent, int i) => Rig.Bone(name, parent, joints[i].X, joints[i].Y, joints[i].Z);
        var body = Joint("Body", Rig.Root, 1);
        var tail = Joint("Tail", body, 2);
        var lowerTail = Joint("Tail2", tail, 3);
        spine = [body, tail, lowerTail, Joint("Tail3", lowerTail, 4)];
        fin = Rig.Pair("Arm", body, 0.09f, joints[1].Y + By(0.04f, 0.14f, 0.14f), joints[1].Z);
        AddHead(
            body,
            By(0.66f, 0.8f, 0.85f),
            By(0.14f, 0.22f, 0.3f),
            By(0.265f, 0.205f, 0.19f),
            new Face(
                new Eye(Pink)
                {
                    White = null,
                    Pupil = () => Shape.Flat(Paths.Star(4, 0.86f, 0.3f)).Painted(Starlight),
                    Shade = 0.8f,
                    Temper = 0.7f,
                }
            )
            {
                Mouth = IsElder ? Mouths.Fanged : Mouths.Laugh,
                EyeX = 0.54f,
                EyeY = 0.1f,
                MouthY = -0.42f,
                MouthWidth = By(0.16f, 0.26f, 0.4f),
                Lift = 0.06f,
            }
        );
        mane = HeadBone("Halo", 0, 0.1f, -0.6f);
    }

    public override float ShadowRadius => 0.38f;
    public override Gait Gait => Gait.Swim;
    public override Strike Strike => IsBaby ? Strike.Whirl : Strike.Butt;

    public override Shape Model()
    {
        // With 20 spans the valid indices are 0 to 20, and Threaded reads a neighbour on either
        // side, so it accepts 1 to 19.
        var points = Paths.Through(line, 20);
        // Aims the part's upright axis along the curve, taking the direction from the sample
        // before to the sample after, then moves it onto the curve.
        Shape Threaded(Shape part, int i) =>
            part.Pointing((points[i + 1] - points[i - 1]).AsVector3()).At(points[i].AsVector3());

        int segments = By(10, 15, 21);
        // The colour follows the way the surface faces: straight up gives 1, full twilight;
        // sideways 0.55; straight down 0.1, almost midnight.
        var skin = Shape
            .Tube(10, segments, [.. line.Select(p => (p.X, p.Y, p.Z, p.W))])
            .Map(v => v with { Color = Color.Lerp(Midnight, Twilight, 0.55f + v.Normal.Y * 0.45f) });
        var rings = Shape.Repeat(
            By(0, 2, 3),
            i =>
            {
                // Sample index of the ring: 12 and 16 at the middle step, 11, 14 and 17 for the
                // elder. The baby has a count of 0 and so no rings. Larger counts or steps must
                // stay below 20.
                int at = By(0, 12, 11) + i * By(0, 4, 3);
                return Threaded(
                    Shape.Ring(points[at].W + 0.065f, 0.03f, 14, 4).Painted(i % 2 == 0 ? Pink : Dawn).Glowing(0.85f),
                    at
                );
            }
        );
        var specks = Shape.Repeat(
            By(3, 4, 6),
            i =>
            {
                // The integer division i / 3 pulls later specks one sample back: the elder's fall
                // at 3, 6, 9, 11, 14 and 17. The result has to stay within 0 to 20.
                var point = points[By(7, 4, 3) + i * By(3, 4, 3) - i / 3];
                var speck = Shape
                    .Flat(Paths.Star(4, point.W * 0.42f, point.W * 0.16f))
                    .Painted(Starlight)
                    .Glowing()
                    .At(0, 0, 0.008f);
                // The speck is projected inward from 0.2 to either side of the centre line. That
                // distance must exceed the body's radius, at most 0.15 here, or the projection
                // would start inside the skin.
                return speck.StuckOn(skin, point.AsVector3() + Vectors.Right * 0.2f, -Vectors.Right)
                    + speck.StuckOn(skin, point.AsVector3() - Vectors.Right * 0.2f, Vectors.Right);
            }
        );
        // Skin, plates, rings and specks are joined before being bound to the spine, so the
        // decorations bend with the skin beneath them. The star hangs on the last bone, at the
        // tail's tip.
        return Shape.Group(
            EelHead(),
            (skin + Belly(segments) + rings + specks).Along(spine),
            Hung(spine[^1], Star(By(0.13f, 0.14f, 0.16f), Starlight).Turned(0, 25, 10).At(0, 0.05f, 0)),
            Paired(fin, Sail(By(0.2f, 0.22f, 0.28f), 3, 65, 130, Pink, Dawn).Turned(0, 25, 0))
        );
    }

    /// <summary>Overlapping plates down the underside, one on each of the body's first segments.</summary>
    private Shape Belly(int segments)
    {
        // Sampled with the same count as the skin's tube, so the plates meet the body at its own
        // rings.
        var points = Paths.Through(line, segments);
        // Integer arithmetic gives 6, 10 and 14 plates for 10, 15 and 21 segments. OnSkin reads
        // one sample past the last plate's end, so this must stay below the segment count.
        int plates = segments * 2 / 3;
        Vector3 OnSkin(int i, float across, float lift)
        {
            // The first sample has no predecessor, so Max makes it use itself, and the direction
            // then comes from the next sample alone.
            var heading = (points[i + 1] - points[Math.Max(i - 1, 0)]).AsVector3().Normalized();
            var under = Vector3.Cross(heading, Vectors.Right).Normalized();
            // The angle is measured from the middle of the underside. Plates spread 58 degrees to
            // either side, but the far edge of the last one only 25, which tapers the row to an
            // end.
            var (down, aside) = Paths.Polar(points[i].W + lift, across * (i == plates ? 25 : 58));
            return points[i].AsVector3() + under * down + Vector3.Cross(heading, under) * aside;
        }

        // The sheet has one row, so v is 0 or 1 and the cast picks this sample or the next; with
        // more rows the cast would no longer follow v. The rear edge is lifted by 0.011 and the
        // front by 0.005, so each plate ends just over the start of the next.
        return Shape.Repeat(
            plates,
            i =>
                Shape
                    .Sheet(4, 1, (u, v) => OnSkin(i + (int)v, 2 * u - 1, 0.005f + 0.006f * v))
                    .Painted(i % 2 == 0 ? Dawn : Color.Lerp(Dawn, Pink, 0.55f))
                    .Glowing(0.45f)
        );
    }

    private Shape EelHead()
    {
        float snout = By(0, 0.3f, 0.6f);
        // Pulls the ball's surface forward around one point low on the face. The push is the full
        // snout length at that point, half of it at distance 0.5, and nothing from distance 1 on.
        // The elder's 0.6 thus moves a point halfway out by 0.3, and the baby's 0 leaves the ball
        // round.
        var skull = Shape
            .Ball(1.08f, 0.92f, 1, 14)
            .Warped(p => p.WithZ(p.Z + snout * Maths.SmoothStep(0, 1, 1 - Vector3.Distance(p, new(0, -0.35f, 0.95f)))))
            .Shaded(Twilight.Lighter(0.15f), Color.Lerp(Midnight, Twilight, 0.5f));
        var muzzle = Oval(By(0.75f, 0.9f, 1), 0.4f, 12, 3)
            .Painted(Dawn)
            .Glowing(0.4f)
            .At(0, 0, 0.04f)
            .WrappedOn(skull, 0, -0.5f);
        var earFin = Sail(By(0.75f, 0.95f, 0.9f), 3, 35, 110, Pink, Dawn).Turned(0, 25, 0).At(0.88f, 0.1f, -0.1f);
        var horn = Shape
            .Tube(5, 4, (0.45f, 0.7f, 0.2f, 0.19f), (0.68f, 1.3f, 0, 0.15f), (0.6f, 2, -0.5f, 0))
            .Shaded(Pink, Starlight)
            .Glowing(0.5f);
        var blaze = Star(0.22f, Starlight).StuckOn(skull, 0, 0.58f);
        // The fan is built facing the viewer, and the quarter turn about the vertical lays it
        // along the middle of the head, running from the top toward the back.
        var crest = Sail(By(1.4f, 1.8f, 1.8f), 4, 0, 100, Pink, Dawn).Turned(0, 90, 0);
        var whisker = Shape
            .Tube(
                4,
                5,
                (0.55f, -0.4f, 0.9f, 0.07f),
                (1.15f, -0.55f, 0.85f, 0.07f),
                (1.4f, -1.1f, 0.6f, 0.06f),
                (1.9f, -1.4f, 0.5f, 0)
            )
            .Painted(Starlight)
            .Glowing(0.6f);
        // Ten rays from 0 to 324 are 36 degrees apart, which closes the circle without doubling
        // the first. Even rays lean back by 22 degrees and carry a star just past their tip; odd
        // ones lean by 40 and have none, so two layers form.
        var rays = Fan(
            10,
            0,
            324,
            i =>
            {
                float length = i % 2 == 0 ? 1.9f : 2;
                var ray = Blade(0.95f, length, 0.55f).Shaded(Twilight, i % 2 == 0 ? Pink : Dawn).Glowing(0.6f);
                return (ray + (i % 2 == 0 ? Star(0.34f, Starlight).At(0, length + 0.1f, 0) : Shape.Nothing)).Turned(
                    i % 2 == 0 ? -22 : -40,
                    0,
                    0
                );
            }
        );
        // Only the rays are bound to the mane bone, which lets them move apart from the head; the
        // whiskers and horns stay fixed to it. The rays are centred on the head's middle plane and
        // need no mirroring.
        return Headed(
            skull,
            muzzle,
            blaze,
            earFin.Mirrored(),
            IsElder ? (whisker + horn).Mirrored() + rays.At(0, 0.1f, -0.3f).On(mane) : crest
        );
    }
}

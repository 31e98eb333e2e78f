/*
 * Builds hairstyles from a close cap, separate locks, spikes, balls and hanging sheets. Places on
 * the head are pairs of degrees: yaw is 0 over the nose and 180 at the back, and pitch is 90 at
 * the crown. Each style hands its parts to Finish, which colours them and hangs the lying part on
 * the head and the standing part on the crest bone, where a hat can shrink it. Tails have bones of
 * their own so that they can swing.
 */
using System;
using System.Numerics;
using Platform;
using static Content.HeadForm;

namespace Content;

/// <summary>Hair. What would not fit under a hat hangs on the crest bone.</summary>
public static class Hairstyles
{
    /// <summary>
    /// Depth of the cap under the full hairstyles, twice the 0.018 of the stubble.
    /// </summary>
    private const float Thickness = 0.036f;

    /// <summary>The stubble that is left when no hairstyle is worn.</summary>
    public static Shape Crop(Color color) => Scalp(0.018f, 36, 36, 30, -4, 4, -22, -32, -36).Painted(color).OnHead();

    /// <summary>
    /// Seven locks 51 degrees apart go almost once round the crown, each ending 20 degrees further
    /// on than it starts. Numbers 0 and 6 end near the forehead, at 30 and 336 degrees, and stop
    /// higher to keep clear of the fringe.
    /// </summary>
    public static Shape Tousled(Color color) =>
        Finish(
            color,
            Short() + SweptFringe() + Nape(0.06f),
            Shape.Repeat(
                7,
                i => Lock((i * 51 + 10, 84), (i * 51 + 30, i is 0 or 6 ? 36 : 20), 78, 0.085f).Scaled(1.07f).TwoSided()
            ) + Cowlick()
        );

    /// <summary>
    /// Roots lie 0.04 inside the head so that no gap shows. Tips stand at -6, 16 and 38 degrees
    /// over roots at -30, 0 and 30, which sweeps the quiff to one side.
    /// </summary>
    public static Shape Quiff(Color color) =>
        Finish(
            color,
            Short() + Nape(0.03f),
            Shape.Repeat(
                3,
                i =>
                    Tailoring.Spike(
                        Point(i * 30 - 30, 85, -0.04f),
                        Point(i * 26 - 26, 46, 0.05f),
                        Point(i * 22 - 6, 50, 0.22f),
                        0.125f,
                        6
                    )
            )
        );

    public static Shape Curls(Color color)
    {
        static Shape Curl(float yaw, float pitch, float size) => Shape.Ball(size, 7).At(Point(yaw, pitch, 0.01f));
        // Curls 3 and 4 fall at about 154 and 206 degrees, the back of the head, and sit lower to
        // meet the row beneath.
        var high = Shape.Repeat(7, i => Curl(i * 360f / 7, i is 3 or 4 ? 28 : 40, 0.135f)) + Curl(0, 90, 0.17f);
        return Finish(color, Short() + Shape.Repeat(4, i => Curl(120 + i * 40, i is 0 or 3 ? -14 : -22, 0.1f)), high);
    }

    public static Shape Mop(Color color) => Finish(color, Short() + StraightFringe() + Bell(0.15f, 75), Cowlick());

    /// <summary>
    /// The tie hangs on the crest as well, or it would be left behind when a hat shrinks the bun.
    /// Its tilt of -28 is 62 - 90, which lines the ring up with the bun.
    /// </summary>
    public static Shape Topknot(Color color, Color tie) =>
        Finish(color, Short() + PartedFringe(), Shape.Ball(0.13f, 8).At(Point(180, 62, 0.13f)))
        + Band(0.085f, tie).Turned(-28, 0, 0).At(Point(180, 62, 0.045f)).OnHead(PersonRig.Crest);

    public static Shape Bob(Color color) => Finish(color, Short() + StraightFringe() + Bell(0.27f, 56));

    public static Shape Flowing(Color color) =>
        Finish(
            color,
            Short()
                + PartedFringe()
                + Bell(0.33f, 62)
                + Tailoring
                    .Spike(new(0.27f, 0.06f, 0.13f), new(0.3f, -0.2f, 0.15f), new(0.19f, -0.46f, 0.17f), 0.075f)
                    .Mirrored()
        );

    /// <summary>
    /// Tail and bow avoid the crest, so they still show below a hat.
    /// </summary>
    public static Shape Ponytail(Color color, Color tie) =>
        Shape.Group(
            Finish(color, Short() + SweptFringe() + SideLocks()),
            Shape
                .Tube(
                    6,
                    5,
                    (0, -0.07f, -0.3f, 0.04f),
                    (0, -0.04f, -0.46f, 0.1f),
                    (0.02f, -0.2f, -0.55f, 0.1f),
                    (0.07f, -0.42f, -0.52f, 0)
                )
                .Dyed(color)
                .OnHead(PersonRig.Ponytail),
            Bow(tie).At(0, -0.04f, -0.37f).OnHead(PersonRig.Ponytail)
        );

    public static Shape Pigtails(Color color, Color tie)
    {
        var tail = Shape.Tube(
            6,
            5,
            (0.28f, -0.06f, -0.14f, 0.04f),
            (0.44f, -0.08f, -0.18f, 0.095f),
            (0.49f, -0.25f, -0.19f, 0.09f),
            (0.43f, -0.44f, -0.17f, 0)
        );
        var ribbon = Band(0.068f, tie).Turned(0, 20, 90).At(0.35f, -0.055f, -0.158f);
        // OnBothSides mirrors through the skeleton, which gives the left tail the left bone;
        // Mirrored alone serves for parts on a single middle bone.
        return Finish(color, Short() + StraightFringe() + SideLocks())
            + (tail.Dyed(color) + ribbon).OnHead(PersonRig.Pigtail).OnBothSides();
    }

    public static Shape Buns(Color color, Color tie) =>
        Finish(
            color,
            Short() + PartedFringe() + SideLocks(),
            Shape.Ball(0.125f, 7).At(Point(105, 46, 0.11f)).Mirrored()
        ) + Band(0.09f, tie).Pointing(Point(105, 46)).At(Point(105, 46, 0.04f)).Mirrored().OnHead(PersonRig.Crest);

    private static Shape Short() => Scalp(Thickness, 34, 34, 26, -12, 0, -26, -36, -40);

    private static Shape SweptFringe() =>
        Lock((-20, 68), (-46, 10), 34)
        + Lock((-12, 70), (-6, 15), 36)
        + Lock((8, 70), (26, 17), 36)
        + Lock((36, 66), (56, 6), 34);

    /// <summary>
    /// Roots run from -36 to 36 degrees and tips from -46 to 46, so the fringe fans out, with the
    /// outer locks hanging lower to frame the face.
    /// </summary>
    private static Shape StraightFringe() =>
        Shape.Repeat(5, i => Lock((i * 18 - 36, 62), (i * 23 - 46, i is 0 or 4 ? 7 : 15), 36));

    private static Shape PartedFringe() => (Lock((6, 66), (32, 17), 36) + Lock((28, 60), (58, 0), 38)).Mirrored();

    private static Shape SideLocks() => Lock((68, 35), (62, -42), 24, 0.035f).Mirrored();

    /// <summary>
    /// Centred on 180 degrees, with tips from 116 to 244; the outer two end higher, toward the
    /// ears.
    /// </summary>
    private static Shape Nape(float flare) =>
        Shape.Repeat(5, i => Lock((124 + i * 28, 25), (116 + i * 32, i is 0 or 4 ? -34 : -48), 40, flare));

    private static Shape Cowlick() =>
        Tailoring.Spike(new(0, 0.28f, -0.02f), new(0.02f, 0.42f, -0.05f), new(0.13f, 0.5f, -0.1f), 0.058f)
        + Tailoring.Spike(new(0, 0.28f, -0.04f), new(-0.05f, 0.39f, -0.09f), new(-0.15f, 0.42f, -0.15f), 0.048f);

    /// <summary>Hair that falls round the back and sides and curls under, leaving so many degrees open each side of the nose.</summary>
    private static Shape Bell(float length, float opening)
    {
        // Even, so that the ripple has the same value at both front edges.
        const int Columns = 14;
        (float Radius, float Y)[] profile =
        [
            (0.17f, 0.03f - length),
            (0.355f, -length),
            (0.395f, -length * 0.55f),
            (0.375f, 0.04f),
            (0.32f, 0.17f),
        ];
        return Shape.Sheet(
            Columns,
            profile.Length - 1,
            (u, v) =>
            {
                // Runs from 0 at the curled-under hem to 4 at the top. On a whole number the floor
                // and ceiling are the same row, so v = 1 does not read past the end.
                float at = v * (profile.Length - 1);
                var (below, above) = (profile[Maths.FloorToInt(at)], profile[Maths.CeilToInt(at)]);
                // Swings between 1 and -1 from one column edge to the next, then fades to nothing
                // at the top where the hair meets the cap.
                float wave = MathF.Cos(u * Columns * MathF.PI) * (1 - v);
                // The two front edges are drawn in to 0.78 of the radius, so the sheet tucks
                // toward the face instead of ending in an open rim.
                float radius =
                    Maths.Lerp(below.Radius, above.Radius, at % 1) * (u is 0 or 1 ? 0.78f : 1 - 0.025f * wave);
                // Taking z first measures the angle from the nose. An opening of 56 sweeps from 56
                // to 304 degrees and leaves 112 free for the face.
                var (z, x) = Paths.Polar(radius, Maths.Lerp(opening, 360 - opening, u));
                return new(x, Maths.Lerp(below.Y, above.Y, at % 1) + 0.02f * wave, z * 0.94f);
            }
        );
    }

    private static Shape Band(float radius, Color color) => Shape.Ring(radius, 0.026f, 7, 3).Painted(color);

    private static Shape Bow(Color color) =>
        Shape.Ball(0.085f, 0.06f, 0.035f, 6).At(0.1f, 0, 0).Turned(0, 0, 12).Mirrored().Dyed(color);

    /// <summary>
    /// Colours both parts while their points are still in the head's own space, so strands run on
    /// from one to the other. Without a standing part an empty shape takes its place.
    /// </summary>
    private static Shape Finish(Color color, Shape lying, Shape? standing = null) =>
        lying.Painted(p => Streaked(color, p)).OnHead()
        + (standing ?? Shape.Nothing).Painted(p => Streaked(color, p)).OnHead(PersonRig.Crest);

    /// <summary>Lighter toward the crown, and combed into strands toward the ends.</summary>
    private static Color Streaked(Color color, Vector3 point)
    {
        float height = Maths.InverseLerp(-0.3f, 0.36f, point.Y);
        // Seven strands round the head; a whole number lets the pattern close smoothly at the
        // back.
        float parting = 0.5f + 0.5f * MathF.Cos(7 * MathF.Atan2(point.X, point.Z));
        // Halfway up, height squared is 0.25: the colour is lightened by 0.06, then darkened by
        // 0.075 to 0.315 depending on the strand. At the crown the darkening is gone.
        return color.Lighter(0.24f * height * height).Darker((0.1f + 0.32f * parting) * (1 - height * height));
    }
}

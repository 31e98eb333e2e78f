using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>
/// The one head that faces, hair and hats are all fitted to. They are modelled about its middle;
/// a yaw of 0 is the nose and a pitch of 90 the crown.
/// </summary>
public static class HeadForm
{
    private const float Fullness = 2.35f;
    private static readonly Vector3 Radii = new(0.33f, 0.3f, 0.305f);

    /// <summary>Without the crown and the back, which hair always covers.</summary>
    public static Shape Skull() => Shape.Ball(1, 16).Warped(p => Swell(p) * Radii).Where(p => p.Y < 0.1f + 0.75f * p.Z);

    /// <summary>Moves a shape from about the origin on to the neck.</summary>
    public static Shape OnHead(this Shape shape, Bone? bone = null) =>
        shape.At(PersonRig.Crest.Position).On(bone ?? PersonRig.Head);

    public static Vector3 Point(float yaw, float pitch, float lift = 0) =>
        Swell(Rotations.Euler(-pitch, yaw, 0).Rotate(Vectors.Forward)) * (Radii + new Vector3(lift));

    /// <summary>Wraps a drawing in the XY plane on to the face; higher layers lie on top.</summary>
    public static Shape OnFace(this Shape drawing, int layer = 0) =>
        drawing.Warped(p =>
        {
            float girth = MathF.Pow(1 - MathF.Pow(MathF.Abs(p.Y) / Radii.Y, Fullness), 1 / Fullness);
            float across = p.X / Radii.X;
            float depth = Radii.Z * MathF.Sqrt(MathF.Max(girth * girth - across * across, 0));
            return p.WithZ(p.Z + depth + 0.004f + layer * 0.003f);
        });

    /// <summary>Covers the head down to a hem, whose pitches are given at even steps from the brow to the nape.</summary>
    public static Shape Scalp(float lift, params float[] hem)
    {
        const int Rows = 6;
        return Shape
            .Sheet(
                2 * (hem.Length - 1),
                Rows,
                (u, v) =>
                {
                    float edge = hem[Maths.RoundToInt((1 - MathF.Abs(2 * u - 1)) * (hem.Length - 1))];
                    // The first row turns in to the skin, which gives the hem its thickness.
                    return v == 0
                        ? Point(360 * u, edge - 3, -0.015f)
                        : Point(360 * u, Maths.Lerp(edge, 90, (v * Rows - 1) / (Rows - 1)), lift);
                }
            )
            .Map(v => v with { Normal = v.Position.Normalized() });
    }

    /// <summary>A pointed, ridged lock that lies on the head from its root down to its tip.</summary>
    public static Shape Lock(
        (float Yaw, float Pitch) root,
        (float Yaw, float Pitch) tip,
        float width,
        float tipLift = 0.025f
    ) =>
        Shape.Sheet(
            2,
            3,
            (u, v) =>
            {
                float spread = width * MathF.Sin(v * 2.1f) * (u - 0.5f);
                float ridge = 1 - MathF.Abs(2 * u - 1);
                float lift = Maths.Lerp(tipLift, 0.025f, v) + MathF.Sin(v * 2.7f) * (0.046f * ridge - 0.014f);
                return Point(
                    Maths.Lerp(tip.Yaw, root.Yaw, v * (2 - v)) + spread,
                    Maths.Lerp(tip.Pitch, root.Pitch, v),
                    lift
                );
            }
        );

    private static Vector3 Swell(Vector3 direction)
    {
        float sum = MathF.Pow(direction.Flat().Length(), Fullness) + MathF.Pow(MathF.Abs(direction.Y), Fullness);
        return direction / MathF.Pow(sum, 1 / Fullness);
    }
}

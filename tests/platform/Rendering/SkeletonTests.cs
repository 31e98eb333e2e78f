/*
 * Compares Skeleton.LowestPoint with a plain calculation that transforms each corner by its bones
 * and keeps the smallest height. The body is moved, turned and stretched unevenly first, so that
 * mistakes in the matrices show. Results must agree in every bit, so a faster way of computing
 * them has to round exactly as the plain one does.
 */
using System;
using System.Numerics;
using Platform;
using Xunit;

namespace Tests;

public class SkeletonTests : SceneTest
{
    [IsolatedTheory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(30, -70, 10, 1)]
    [InlineData(-110, 45, 170, 0.37f)]
    [InlineData(89, 181, -33, 2.9f)]
    public void ABodysLowestPointIsItsLowestCornerAsTheBonesBendItToTheLastBit(
        float pitch,
        float yaw,
        float roll,
        float stretch
    )
    {
        var body = Scene.Create("Body");
        var hip = body.AddChild("Hip").Transform;
        var knee = hip.SceneObject.AddChild("Knee").Transform;
        knee.LocalPosition = new Vector3(0.3f, -1.1f, 0.2f);
        var skeleton = body.Add<Skeleton>();
        skeleton.Bind(hip, knee);

        body.Transform.Position = new Vector3(2.5f, 0.75f, -4);
        hip.LocalEulerAngles = new Vector3(pitch, yaw, roll);
        hip.LocalScale = new Vector3(stretch, 1 / stretch, 1.3f);
        knee.LocalEulerAngles = new Vector3(roll, pitch * 0.5f, yaw);
        var pose = skeleton.Pose()!;

        // Corners on either bone, shared between both in every measure, and one that names a bone it does not have;
        // each alone, so that every one of them is compared, and then all together.
        var all = new MeshData();
        for (int i = 0; i < 40; i++)
        {
            var at = new Vector3(MathF.Sin(i * 1.7f), MathF.Cos(i * 0.9f) - 0.4f, MathF.Sin(i * 2.3f + 1)) * 0.8f;
            // Weights run through 0, 0.25, 0.5, 0.75 and 1. Every third corner names the same bone
            // twice, and the others name both. Corner 7 names bone 9, which must fall back to the
            // last bone.
            var corner = new MeshVertex(at, Vector3.UnitY, Color.White)
            {
                Bone = (byte)(i % 2),
                SecondBone = (byte)(
                    i % 3 == 0 ? i % 2
                    : i == 7 ? 9
                    : 1 - i % 2
                ),
                SecondWeight = i % 5 / 4f,
            };
            all.Add(corner);
            var alone = new MeshData();
            alone.Add(corner);
            AssertSame(HeightAsTransformed(corner, pose), skeleton.LowestPoint(new Mesh("Corner", () => alone)));
        }
        var lowest = float.PositiveInfinity;
        foreach (var corner in all.Vertices)
            lowest = MathF.Min(lowest, HeightAsTransformed(corner, pose));
        AssertSame(lowest, skeleton.LowestPoint(new Mesh("Leg", () => all)));
    }

    /// <summary>
    /// Blends the heights as first + (second - first) * weight, so heights 1 and 3 at weight 0.25
    /// give 1.5. Bone numbers past the end are clamped to the last matrix. Another form of the same
    /// sum may round differently and fail the comparison.
    /// </summary>
    private static float HeightAsTransformed(MeshVertex corner, Matrix4x4[] pose)
    {
        var first = Vector3.Transform(corner.Position, pose[Math.Min((int)corner.Bone, pose.Length - 1)]);
        var second = Vector3.Transform(corner.Position, pose[Math.Min((int)corner.SecondBone, pose.Length - 1)]);
        return first.Y + (second.Y - first.Y) * corner.SecondWeight;
    }

    /// <summary>
    /// Comparing bits allows no tolerance, and even tells 0 from -0.
    /// </summary>
    private static void AssertSame(float expected, float actual) =>
        Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(actual));
}

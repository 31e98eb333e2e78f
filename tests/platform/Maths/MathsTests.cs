/*
 * Checks rotations, vector blending, curves and seeded draws against values worked out by hand.
 * The tests share no state, and AssertNear comes from SceneTest through the static import.
 */
using System.Linq;
using System.Numerics;
using Platform;
using Xunit;
using static Tests.SceneTest;

namespace Tests;

public sealed class MathsTests
{
    [Fact]
    public void YawTurnsRightPitchLooksDownAndAnglesComeBack()
    {
        AssertNear(Vectors.Right, Rotations.Euler(0, 90, 0).Rotate(Vectors.Forward));
        AssertNear(-Vectors.Up, Rotations.Euler(90, 0, 0).Rotate(Vectors.Forward));
        // A pitch of -20 comes back as 340, which is -20 + 360. Pitch 90 on the next line is the
        // pole, where yaw and roll turn about the same axis and could trade places.
        AssertNear(new(340, 200, 30), Rotations.Euler(-20, 200, 30).ToEuler(), 0.01f);
        AssertNear(new(90, 40, 0), Rotations.Euler(90, 40, 0).ToEuler(), 0.01f);
        AssertNear(new(45, 270, 0), Rotations.Look(new(-1, -1, 0)).ToEuler(), 0.01f);
    }

    [Fact]
    public void DegenerateInputsGiveUsableResults()
    {
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Rotations.Slerp(Quaternion.Identity, default, 0.5f));
        AssertNear(Vectors.Up, Rotations.Look(Vectors.Up).Rotate(Vectors.Forward));
        AssertNear(new(1, 0, 0), Vectors.Slerp(Vector3.Zero, new(2, 0, 0), 0.5f));
        Assert.Equal(1f, Vectors.Slerp(Vectors.Up, -Vectors.Up, 0.5f).Length(), 1e-4f);
    }

    /// <summary>
    /// The line climbs 5 per unit of time, from 0 at time 1 to 10 at time 3. Loop takes 3.5 back to
    /// 1.5, giving 2.5; PingPong mirrors it to 2.5, giving 7.5.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 1.5f, 2.5f)]
    [InlineData(CurveWrap.Clamp, 9f, 10f)]
    [InlineData(CurveWrap.Loop, 3.5f, 2.5f)]
    [InlineData(CurveWrap.Loop, 0.5f, 7.5f)]
    [InlineData(CurveWrap.PingPong, 3.5f, 7.5f)]
    public void CurvesFollowTheirTangentsAndWrap(CurveWrap wrap, float time, float expected) =>
        Assert.Equal(expected, Curve.Linear(1, 0, 3, 10).WithWrap(wrap).Evaluate(time), 1e-4f);

    [Fact]
    public void WholeDrawsExcludeTheUpperBoundAndFollowTheSeed()
    {
        static int[] Draws(ChanceSource source) => [.. Enumerable.Range(0, 200).Select(_ => source.Range(8, 12))];
        Assert.Equal([8, 9, 10, 11], Draws(new(5)).Distinct().Order());
        Assert.Equal(Draws(new(5)), Draws(new(5)));
        Assert.NotEqual(Draws(new(5)), Draws(new(6)));
    }
}

/*
 * Checks how a path built from child points answers for a distance, and how a widget follows it.
 * `Straight` lays points along the path's forward axis in path order; tests that then move or turn
 * a point call Create before reading, so that the sections match the points. GetPoint returns
 * position, direction and up vector in world space. Distances count from the first point, not from
 * the path's own origin.
 */
using System.Numerics;
using Morwen.Spline;
using Morwen.Widgets;
using Platform;
using Xunit;

namespace Tests;

public sealed class SplineTests : SceneTest
{
    [IsolatedTheory]
    [InlineData(-1f, 0f)]
    [InlineData(3.3f, 3.3f)]
    [InlineData(10f, 10f)]
    [InlineData(10.5f, 10.5f)]
    [InlineData(24.9f, 24.9f)]
    [InlineData(40f, 25f)]
    public void ADistanceIsFoundAcrossSectionsAndClampedAtTheEnds(float distance, float along)
    {
        var path = Straight(0, 10, 11, 25);
        path.StartDistance = 2f;
        path.Transform.Position = Vectors.Up;
        path.Transform.EulerAngles = new Vector3(0, 90, 0);

        // StartDistance shifts the scale, so 2 stands for the first point. Of the total of 10 + 1
        // + 14 = 25, a request for 40 is held at 25 and one for -1 at 0, while the returned
        // `distance` keeps the value asked for.
        var point = path.GetPoint(distance + 2f);
        AssertNear(new Vector3(along, 1, 0), point.position);
        AssertNear(Vectors.Right, point.forward);
        Assert.Equal(distance + 2f, point.distance);
        Assert.Equal(25f, path.Length, 1e-3f);
    }

    [IsolatedFact]
    public void ATurnBulgesByItsHandlesAndEndsFacingLikeItsLastPoint()
    {
        var path = Straight(0, 0);
        var end = path.Transform.GetChild(1);
        end.LocalPosition = new Vector3(8, 0, 0);
        end.LocalEulerAngles = new Vector3(0, 180, 0);
        path.Create();

        // Opposite points get handles of three quarters of the chord, and a Bezier reaches three quarters of those.
        AssertNear(new Vector3(4, 0, 4.5f), path.GetPoint(path.Length / 2).position, 0.03f);
        AssertNear(-Vectors.Forward, path.GetPoint(path.Length).forward);
    }

    // Samples follow the distance, densest over short sections, and a bend of 1 adds three quarters more of them.
    [IsolatedTheory]
    [InlineData(10f, 0f, 12)]
    [InlineData(1f, 0f, 8)]
    [InlineData(100f, 0f, 39)]
    [InlineData(10f, 90f, 16)]
    [InlineData(10f, 180f, 21)]
    public void ASectionIsSampledByItsLengthAndItsBend(float distance, float turn, int samples)
    {
        var path = Straight(0, distance);
        path.Transform.GetChild(1).LocalEulerAngles = new Vector3(0, turn, 0);
        path.Create();

        // Two points make one section. Turning the end by 180 degrees raises 12 samples to 12 ×
        // 1.75 = 21; a right angle falls between, at 16.
        Assert.Equal(samples, Assert.Single(path.Sections).points.Count);
    }

    [IsolatedFact]
    public void UpTurnsEvenlyFromTheFirstPointsUpToTheLasts()
    {
        var path = Straight(0, 10);
        path.Transform.GetChild(1).LocalEulerAngles = new Vector3(0, 0, -90);
        path.Create();

        AssertNear(Vectors.Up, path.GetPoint(0).upward);
        AssertNear(Vector3.Normalize(Vectors.Up + Vectors.Right), path.GetPoint(5).upward, 0.01f);
        AssertNear(Vectors.Right, path.GetPoint(10).upward);
    }

    // A section too short for two samples of its own still answers along the path, never at its origin.
    [IsolatedTheory]
    [InlineData(new[] { 3f, 3.01f, 13f }, 0.005f, 3.005f)]
    [InlineData(new[] { 3f, 13f, 13.01f }, 10.005f, 13.005f)]
    [InlineData(new[] { 3f, 13f, 13.01f }, 10.01f, 13.01f)]
    [InlineData(new[] { 3f, 3f }, 1f, 3f)]
    public void AVeryShortSectionAnswersAlongThePath(float[] points, float distance, float along)
    {
        // The first point lies 3 from the origin, so distance 0.005 must give 3.005. An answer
        // near 0 would mean that the short section fell back to the path's origin.
        var path = Straight(points);
        AssertNear(Vectors.Forward * along, path.GetPoint(distance).position, 1e-3f);
    }

    [IsolatedTheory]
    [InlineData(new[] { 3f })]
    public void APathWithoutLengthAnswersItsOwnPosition(float[] points)
    {
        var path = Straight(points);
        path.Transform.Position = Vector3.One;
        // A single point makes no section, so the answer is the path's own position and not that
        // of the point three units ahead.
        Assert.Equal(Vector3.One, path.GetPoint(1f).position);
    }

    [IsolatedFact]
    public void AFollowerShowsTheEndStartsOverAndGoesHomeWhenStopped()
    {
        var cart = Scene.Create("Cart").Transform;
        cart.Position = Vector3.One;
        var follower = cart.SceneObject.Add(
            new AutoMoveOnPath
            {
                target = cart,
                path = Straight(0, 10),
                speed = 7f,
            }
        );
        // At 7 / 60 per frame, 85 frames reach 9.92 and 86 would reach 10.03, so this is the frame
        // that is held at the end. The next one starts from zero again and drops the overshoot.
        Host.StepFrames(86);
        AssertNear(new Vector3(0, 0, 10), cart.Position);
        Host.Step();
        AssertNear(new Vector3(0, 0, 7f / 60f), cart.Position);

        follower.Stop();
        Host.Step();
        // Home is where the cart stood before it followed the path, not the start of the path.
        Assert.Equal(Vector3.One, cart.Position);
    }

    private static Spline Straight(params float[] distances)
    {
        var path = Scene.Create("Path").Add<Spline>();
        foreach (float distance in distances)
            path.SceneObject.AddChild("Point").Add<SplinePoint>().Transform.LocalPosition = Vectors.Forward * distance;
        return path;
    }
}

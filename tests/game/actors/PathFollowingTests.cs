using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Halcen;
using Platform;
using Xunit;
using static Halcen.NavigationPath;

namespace Tests;

public class PathFollowingTests : ActorTest
{
    private readonly CharacterNavigation walker;

    public PathFollowingTests()
    {
        var body = Scene.Create("Walker");
        body.Add(new NavAgent { Speed = 8 });
        walker = body.Add(new CharacterNavigation { isActive = true });
    }

    [IsolatedTheory]
    [InlineData(PathType.LoopPingpong, 4, true, 0, "0 1 2 3 3 2 1 0 1 2 3 3")]
    [InlineData(PathType.LoopCyrcle, 4, false, 2, "2 1 0 0 1 2 3 0 1 2 3 0")]
    [InlineData(PathType.OneTime, 4, true, 0, "0 1 2 3")]
    [InlineData(PathType.OneTime, 4, false, 2, "2 1 0")]
    [InlineData(PathType.LoopPingpong, 1, false, 0, "0 0 0 0 0 0 0 0 0 0 0 0")]
    public void PointsAreReachedInThePathsOrder(PathType type, int count, bool ascending, int start, string expected)
    {
        (float, float)[] corners = [(0, 0), (5, 0), (5, 5), (0, 5)];
        var path = Path(type, corners[..count]);
        var reached = new List<int>();
        walker.OnTargetReached += () =>
            reached.Add(
                path.Points.FindIndex(point =>
                    Vector3.Distance(point.Transform.Position, walker.Transform.Position) < 1.1f
                )
            );

        walker.FollowPath(path, ascending, start, 1);
        Host.Run(20);
        Assert.Equal(expected, string.Join(" ", reached.Take(12)));
    }

    [IsolatedFact]
    public void AMovingTargetIsFollowedAfterItHasBeenReachedOnce()
    {
        var target = Point(6, 0);
        var arrivals = 0;
        walker.OnTargetReached += () => arrivals++;
        walker.SetNavmeshAndLookAtTarget(target);
        Host.Run(3);
        target.Position = new Vector3(6, 0, 8);
        Host.Run(3);

        Assert.Equal(1, arrivals);
        AssertNear(target.Position, walker.Transform.Position, 0.2f);
        AssertNear(Vectors.Forward, walker.Transform.Forward, 0.05f);
    }

    [IsolatedFact]
    public void LookingAtSomethingHighTurnsWithoutTilting()
    {
        walker.LookAtTarget = Point(0, 0);
        walker.LookAtTarget.Position = new Vector3(-4, 6, 0);
        Host.Run(2);
        AssertNear(-Vectors.Right, walker.Transform.Forward, 0.01f);
    }

    [IsolatedFact]
    public void ThePathHintDrawsTheRouteAndGoesWithItsTarget()
    {
        var hintObject = Scene.Create("Hint");
        var line = hintObject.Add<LineRenderer>();
        var hint = hintObject.Add(
            new ShowAgentPath
            {
                lineRenderer = line,
                startPoint = Point(1, 1),
                offset = Vectors.Up,
                Target = Point(9, 0),
            }
        );
        Host.Run(1.1f);
        Assert.Equal(2, line.PositionCount);
        AssertNear(new Vector3(1, 0, 1), line.GetPosition(0));
        AssertNear(new Vector3(9, 1, 0), line.GetPosition(1));

        hint.Target!.SceneObject.Destroy();
        Host.StepFrames(2);
        Assert.False(hintObject.IsActive);
    }
}

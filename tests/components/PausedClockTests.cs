/*
 * Starts one kind of motion at a time with the clock's scale at 0 and checks that the object's
 * pose holds for a second, then changes once the scale is 1. The theory names the motion, Start
 * sets it up on the thing or on a spawned widget that replaces it, and Pose reads the result. The
 * second half of the test matters as much as the first: a motion that never started would also
 * stand still.
 */
using System.Numerics;
using Halcen;
using Morwen.Spline;
using Morwen.Widgets;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

/// <summary>What stands still while the game is paused: every motion that runs on game time.</summary>
public sealed class PausedClockTests : SceneTest
{
    private static readonly Curve Ramp = Curve.Linear(0, 0, 4, 4);

    /// <summary>
    /// Not readonly, because Spawn puts the widget's own copy here; Pose must therefore be read
    /// after Start.
    /// </summary>
    private Transform thing = Scene.Create("Thing").Transform;

    /// <summary>
    /// Taken together so that one comparison serves motions that change only position, rotation or
    /// scale.
    /// </summary>
    private (Vector3, Quaternion, Vector3) Pose => (thing.Position, thing.Rotation, thing.LocalScale);

    [IsolatedTheory]
    [InlineData("move")]
    [InlineData("rotate")]
    [InlineData("scale")]
    [InlineData("path")]
    [InlineData("transformer")]
    [InlineData("agent")]
    [InlineData("flight")]
    [InlineData("piece")]
    public void AMotionOnGameTimeWaitsOutAPause(string motion)
    {
        Clock.Scale = 0f;
        Start(motion);
        // Recorded after Start, so that a pose set while starting does not count as motion during
        // the pause.
        var before = Pose;

        Host.Run(1f);
        Assert.Equal(before, Pose);
        Clock.Scale = 1f;
        Host.Run(0.5f);

        Assert.NotEqual(before, Pose);
    }

    // The widgets find their target as an authored template does.
    private void Spawn(Component widget) => thing = Scene.Spawn(new SceneObject("Widget").Add(widget)).Transform;

    private void Start(string motion)
    {
        var target = Scene.Create("Target").Transform;
        target.Position = new Vector3(10, 0, 0);
        switch (motion)
        {
            case "move":
                Spawn(new AutoMoveAlways { rangeX = Ramp });
                break;
            case "rotate":
                Spawn(new AutoRotateAlways { additive = true, rangeY = Curve.Constant(30) });
                break;
            case "scale":
                Spawn(new AutoScaleAlways { rangeX = Ramp });
                break;
            case "path":
                var path = Scene.Create("Path").Add<Spline>();
                // Two points 10 apart at speed 2 make a path of five seconds, so the thing is
                // still under way when the test ends.
                foreach (var z in new[] { 0f, 10f })
                    path.SceneObject.AddChild("Point").Add<SplinePoint>().Transform.LocalPosition = new Vector3(
                        0,
                        0,
                        z
                    );
                thing.SceneObject.Add(
                    new AutoMoveOnPath
                    {
                        target = thing,
                        path = path,
                        speed = 2f,
                    }
                );
                // Lets the widget have its first frame before the pose is recorded, so that being
                // placed on the path is not taken for motion.
                Host.Step();
                break;
            case "transformer":
                thing.SceneObject.Add(new SimpleTransformer { targetLocalPosition = new Vector3(5, 0, 0) }).Play();
                break;
            case "agent":
                // The state has to exist before Play, which is given the name of the object that
                // carries it.
                target.SceneObject.Add<TransformerState>();
                thing.SceneObject.Add<TransformerAgent>().Play("Target");
                break;
            case "flight":
                thing
                    .SceneObject.Add<Movement>()
                    .StartRoutine(Utils.PositionAndRotation.MoveObject(thing, target, null, 0f, 2f, null, null, null));
                break;
            // Serves "piece", but any name without a case lands here too, so a new motion needs
            // its own case as well as its row above.
            default:
                thing
                    .SceneObject.Add<Movement>()
                    .StartRoutine(
                        ResourceBox.MoveObject(thing, target.Position, Quaternion.Identity, null, 2f, Ramp, Ramp, Ramp)
                    );
                break;
        }
    }
}

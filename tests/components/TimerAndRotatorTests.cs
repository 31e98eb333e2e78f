/*
 * Checks two kinds of timer and the widgets that turn an object towards a target, about a pivot or
 * along a curve. A test adds a component to the shared `thing`, lets Host advance the clock and
 * compares timer values, the moments of events or the resulting pose. Listeners are added after
 * the component but before the first step, so they hear events raised from that step on. Expected
 * times are game time, read from Clock.Time.
 */
using System.Collections.Generic;
using System.Numerics;
using Dravel.Core.Common;
using Dravel.Core.CU;
using Morwen.Widgets;
using Platform;
using Xunit;

namespace Tests;

public sealed class TimerAndRotatorTests : SceneTest
{
    private readonly SceneObject thing = Scene.Create("Thing");

    [IsolatedTheory]
    [InlineData(Order.Ascending, 0.5f, 2f)]
    [InlineData(Order.Descending, 1.5f, 0f)]
    public void ATimerHoldsWhilePausedAndSnapsToItsEnd(Order order, float afterHalfASecond, float end)
    {
        var timer = thing.Add(
            new CU_Timer
            {
                m_StartTimerAtStart = true,
                m_timerOrder = order,
                m_duration = 2f,
            }
        );
        var endedAt = new List<float>();
        timer.OnEndTimer.AddListener(() => endedAt.Add(Clock.Time));
        Host.Run(0.5f);
        timer.PauseTimer();
        Host.Run(1f);
        Assert.Equal(afterHalfASecond, timer.TimerValue, 0.021f);

        timer.ResumeTimer();
        Host.Run(3f);
        // 0.5 s run, 1 s paused and the remaining 1.5 s add up to 3 s. Single also proves that the
        // end is raised once, although the clock runs on to 4.5 s.
        Assert.Equal(3f, Assert.Single(endedAt), 0.05f);
        Assert.Equal(
            (end, false, CU_Timer.TimerRunningState.Initialize),
            (timer.TimerValue, timer.IsRunning, timer.State)
        );
    }

    // A timer that lands exactly on its bound runs on for one more step; only passing the bound ends it.
    [IsolatedTheory]
    [InlineData(Order.Ascending)]
    [InlineData(Order.Descending)]
    public void ATimerEndsOnlyOnceItPassesItsBound(Order order)
    {
        // With a duration of one physics step, the first step lands exactly on the bound and the
        // second passes it.
        var timer = thing.Add(new CU_Timer { m_timerOrder = order, m_duration = Clock.PhysicsStep });
        var ends = 0;
        timer.OnEndTimer.AddListener(() => ends++);
        timer.StartTimer();

        Host.Step(Clock.PhysicsStep);
        Assert.Equal((0, true), (ends, timer.IsRunning));
        Host.Step(Clock.PhysicsStep);

        Assert.Equal((1, false), (ends, timer.IsRunning));
    }

    [IsolatedTheory]
    [InlineData(10f, 12f)]
    [InlineData(float.PositiveInfinity, 3f)]
    public void PercentChangesLeaveOutAnEndlessDuration(float duration, float expected)
    {
        var timer = thing.Add(new CU_Timer { m_duration = duration, m_timerValue = 2f });
        // From 2 of 10: half of the 8 left gives 6, a fifth of the duration gives 8, and half of
        // the timer's own value gives 12, which is not held at the duration. With an endless
        // duration the first two calls change nothing, and the last makes 2 into 3.
        timer.ChangeTimerWithLeftTimePercent(50f);
        timer.ChangeTimerWithDurationPercent(20f);
        timer.ChangeTimerWithTimerPercent(50f);
        Assert.Equal(expected, timer.TimerValue, 1e-4f);
    }

    [IsolatedTheory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void AnEventTimerTicksAfterItsDelayAndThenAtItsInterval(bool autoStart, bool repeat, int expected)
    {
        int ticks = 0;
        var timer = thing.Add(
            new EventTimer
            {
                autoStart = autoStart,
                repeat = repeat,
                interval = 0.5f,
            }
        );
        timer.targetEvent.AddListener(() => ticks++);
        Host.Run(2.3f);
        // At 0.5 s intervals, 2.3 s would hold four ticks or more; the default start delay uses up
        // part of that time and leaves three.
        Assert.Equal(expected, ticks);
    }

    [IsolatedFact]
    public void AnEventTimerStartsItsIntervalAfreshAtEachTickAndDropsTheOvershoot()
    {
        var ticks = new List<float>();
        var timer = thing.Add(new EventTimer { startDelay = 1f, interval = 1f });
        timer.targetEvent.AddListener(() => ticks.Add(Clock.Time));
        Clock.Scale = 9f;

        for (var frame = 0; frame < 4; frame++)
            Host.Step(0.1f);

        // Frames end at 0.9, 1.8, 2.7 and 3.6. The delay of 1 is over at 1.8, and the interval
        // counts from there to 2.8, so the next tick comes at 3.6. Counting from the exact due
        // time of 1 would have ticked at 2.7.
        Assert.Equal([1.8f, 3.6f], ticks.ConvertAll(time => System.MathF.Round(time, 1)));
    }

    [IsolatedTheory]
    [InlineData("Door", "Hinge", "Open", "2", " [ Door ] . Hinge . Open(2)")]
    [InlineData(null, "", "Open", null, " Open()")]
    [InlineData("", null, "", "", "")]
    public void DetailsLeaveOutWhatIsNotGiven(string? owner, string? part, string? method, string? args, string text) =>
        Assert.Equal(text, thing.Add<CU_Timer>().GetDetails(owner, part, method, args));

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALookAtThatIgnoresHeightStaysUpright(bool atCamera)
    {
        // The target carries the camera, so both widgets aim at the same spot. It is 9 up, and
        // ignoring that height leaves a level view along -X.
        var target = Scene.Create("Target").Add<Camera>().Transform;
        target.Position = new Vector3(-4, 9, 0);
        thing.Add(
            atCamera
                ? new CU_LookAtMainCamera { m_y = false }
                : new CU_Transform_LookAt { m_target = target, m_y = false }
        );
        Host.Step();
        AssertNear(-Vectors.Right, thing.Transform.Forward);
    }

    [IsolatedTheory]
    [InlineData(true, false, 0f, 1f)]
    [InlineData(true, true, 0f, 1f)]
    [InlineData(false, false, 1f, 0f)]
    [InlineData(false, true, 1f, 0f)]
    public void ARotatorOrbitsItsPivotAndSpinsInTheChosenSpace(bool local, bool byAxis, float upX, float upZ)
    {
        var axis = Scene.Create("Axis").Transform;
        axis.Position = Vectors.Up * 3f;
        thing.Transform.Position = new Vector3(0, 0, 2);
        // Forward is +X and up is +Z, so the thing's own up axis differs from the world's. A
        // quarter turn about its own axis keeps up at +Z, while one about the world's Y carries it
        // to +X.
        thing.Transform.Rotation = Rotations.Look(Vectors.Right, Vectors.Forward);
        thing.Add(
            new CU_Transform_Rotate
            {
                Speed = new Vector3(0, 90, 0),
                Local = local,
                Pivot = axis,
                Axis = byAxis ? axis : null,
            }
        );
        Host.Run(1f);
        // The quarter orbit takes z = 2 to x = 2. The pivot is 3 higher, but turning about a
        // vertical axis leaves the height at 0.
        AssertNear(new Vector3(2, 0, 0), thing.Transform.Position);
        // Spinning about its own up axis leaves that axis where it was.
        AssertNear(new Vector3(upX, 0, upZ), thing.Transform.Up);
    }

    [IsolatedFact]
    public void ACurveRotationDrivesOnlyItsAxesAndSwingsAboutThePivot()
    {
        thing.Transform.Position = Vectors.Right;
        thing.Transform.EulerAngles = new Vector3(0, 180, 0);
        thing.Add(
            new CU_Transform_CurveRotation { m_pivot = Scene.Create("Pivot").Transform, m_valueScaleFactor = 90f }
        );
        Host.Run(1.1f);
        // A curve value of 1 times the factor of 90 gives the 90 degrees about Z; Y keeps its 180.
        // The same quarter turn about the pivot at the origin carries the thing from right to up.
        AssertNear(new Vector3(0, 180, 90), thing.Transform.EulerAngles, 0.1f);
        AssertNear(Vectors.Up, thing.Transform.Position);
    }
}

/*
 * Checks the small helpers of play: delayed calls, flights, rotation tracking, slow motion,
 * swinging movement, gated execution and the object cleaner. Most tests let callbacks write words
 * into the events list, so one comparison shows both what ran and in which order. Host.Run counts
 * unscaled seconds, and Clock.Scale decides how much game time passes in them.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Halcen;
using Platform;
using QuickObjectCleaner;
using Xunit;

namespace Tests;

public sealed class GameplayUtilityTests : SceneTest
{
    private readonly SceneObject thing = Scene.Create("Thing");
    private readonly List<string> events = [];

    [IsolatedFact]
    public void DelayedCallsWaitGameTimeAndSurviveASceneLoad()
    {
        // A delay of 0.001 needs no game time at all, whereas 0.0011 is still waiting after two
        // seconds at scale 0. The one-second call has had only half a second when StopAllCalls
        // drops it.
        MonoDelayCall.DelayCall(0.001f, () => events.Add("now"));
        MonoDelayCall.DelayCall(0.0011f, () => events.Add("soon"));
        MonoDelayCall.DelayCall(1f, () => events.Add("cancelled"));
        Clock.Scale = 0f;
        Host.Run(2f);
        Assert.Equal(["now"], events);

        Scene.Load(new SceneObject("Next"));
        Clock.Scale = 1f;
        Host.Run(0.5f);
        MonoDelayCall.StopAllCalls();
        Host.Run(1f);
        Assert.Equal(["now", "soon"], events);
    }

    [IsolatedFact]
    public void AFlightArcsAndLandsOnAMovingTarget()
    {
        var collector = Scene.Create("Collector").Add<Movement>();
        collector.Transform.Position = new Vector3(10, 0, 0);
        // The height is read by seconds of flight, not by the share flown: at one second of two
        // the thing is halfway along, at x = 5, and the curve gives its peak of 3.
        var arc = Curve.Smooth((0f, 0f), (1f, 3f), (2f, 0f));
        collector.StartRoutine(
            Utils.PositionAndRotation.MoveObject(
                thing.Transform,
                collector.Transform,
                () => events.Add("landed"),
                0f,
                2f,
                null,
                arc,
                null
            )
        );
        Host.Run(1f);
        AssertNear(new Vector3(5, 3, 0), thing.Transform.Position, 0.01f);

        collector.Transform.Position = new Vector3(0, 0, 4);
        Host.Run(1.1f);
        AssertNear(new Vector3(0, 0, 4), thing.Transform.Position);
        Assert.Equal(["landed"], events);
    }

    /// <summary>
    /// A frame lasts 1/60 s, so 2 degrees in one frame make 120 a second. From 359 to 1 is also +2,
    /// not -358; from 1 to 359 is -2, doubled to -240 because half speed halves the frame's game
    /// time. With no game time the result is zero, not a division by zero.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0f, 2f, 1f, 120f)]
    [InlineData(359f, 1f, 1f, 120f)]
    [InlineData(1f, 359f, 0.5f, -240f)]
    [InlineData(10f, 10f, 1f, 0f)]
    [InlineData(0f, 2f, 0f, 0f)]
    public void AngularVelocityTakesTheShortWayRound(float from, float to, float gameSpeed, float expected)
    {
        var tracker = thing.Add<RotationTracker>();
        thing.Transform.EulerAngles = new Vector3(0, from, 0);
        // This step lets the tracker take the starting angle as its previous one.
        Host.Step();
        Clock.Scale = gameSpeed;
        thing.Transform.EulerAngles = new Vector3(0, to, 0);
        Host.Step();
        AssertNear(new Vector3(0, expected, 0), tracker.AngularVelocity, 0.1f);
    }

    [IsolatedFact]
    public void SlowMotionRampsInRealTimeAndEndsOnTheRecordedDefaults()
    {
        TimeManager.DefaultTimeScale = 2f;
        TimeManager.Slowmotion(2f, 0.25f, () => events.Add("end"), 0f);
        Host.Run(1f);
        // Halfway, the scale lies midway between 0.25 and the 1 it started from: 0.625, not the
        // 1.125 that a ramp towards the default of 2 would give. The physics step shrinks with it,
        // 0.02 * 0.625 = 0.0125.
        Assert.Equal(0.625f, Clock.Scale, 0.001f);
        Assert.Equal(0.0125f, Clock.PhysicsStep, 0.0001f);
        Host.Run(1.1f);
        Assert.Equal((2f, 0.02f), (Clock.Scale, Clock.PhysicsStep));
        Assert.Equal(["end"], events);
    }

    [IsolatedFact]
    public void OverlappingSlowMotionsEndOnTheRecordedDefaultsAndNotOnWhatTheSecondFound()
    {
        TimeManager.Slowmotion(2f, 0.25f, () => events.Add("first"), 0f);
        Host.Run(0.5f);
        TimeManager.Slowmotion(2f, 0.5f, () => events.Add("second"), 0f);
        // At 2.1 s the first has ended but the second, begun at 0.5 s, runs until 2.5 s. The
        // second found a scale already slowed to about 0.44, which must not become the value left
        // behind.
        Host.Run(1.6f);
        Assert.Equal(["first"], events);
        Assert.True(Clock.Scale < 0.6f, "The second slow motion was cut short.");
        Host.Run(0.5f);
        Assert.Equal((1f, 0.02f), (Clock.Scale, Clock.PhysicsStep));
        Assert.Equal(["first", "second"], events);
    }

    [IsolatedFact]
    public void APingPongSwingsAboutItsFirstPosition()
    {
        thing.Transform.Position = new Vector3(5, 0, 0);
        var movement = thing.Add(new Movement { speed = 2f });
        thing.Add<HorizontalPingpongMovement>();
        movement.OnStope += () => events.Add($"{thing.Transform.Position.X:0.0}");
        // At speed 2 the first turn comes after 1 unit, at 0.5 s, and the next ones after 2 units
        // each, at 1.5 s and 2.5 s; the fourth would come at 3.5 s.
        Host.Run(2.7f);
        Assert.Equal(["6.0", "4.0", "6.0"], events);

        movement.ResetMovement();
        Assert.Equal(new Vector3(5, 0, 0), thing.Transform.Position);
        Assert.True(movement.CheckTargetReach());
    }

    [IsolatedFact]
    public void OnlyAForcedExecutePassesTheGate()
    {
        var executable = thing.Add(new Executable { ExecuteIsAllowed = false });
        executable.onExecute.AddListener(() => events.Add("scene"));
        executable.onForceExecute.AddListener(() => events.Add("forced"));
        executable.OnExecute += events.Add;
        // The closed gate must silence each of the three listeners, so "a" leaves no trace in the
        // list.
        executable.Execute("a");
        executable.ForceExecute("b");
        Assert.Equal(["scene", "b", "forced"], events);
    }

    [IsolatedFact]
    public void TheCleanerWaitsForItsSettingsAndThenTakesOneObjectAFrame()
    {
        SceneObject[] litter = [Scene.Create("A"), Scene.Create("B"), Scene.Create("C")];
        ObjectCleaner.AddToCleanQueue(litter[0], 0f);
        litter[1].Add(new ObjectCleanerConnect { overrideDealy = true, overrideDealyValue = 0f }).AddToCleanQueue();
        litter[2].Add<ObjectCleanerConnect>().AddToCleanQueue();
        Host.Run(2f);
        Assert.Equal("ABC", Left());

        Content.GameContent.Register();
        ObjectCleaner.Initialize();
        // A and B are both due at once, but a frame takes only one, so B goes in the next. C has
        // the default delay, which counts from when the settings are there and not from queueing:
        // it outlasts the 0.9 s below and ends within the 0.2 s after.
        Host.Step();
        Assert.Equal("BC", Left());
        Host.Run(0.9f);
        Assert.Equal("C", Left());
        Host.Run(0.2f);
        Assert.Equal("", Left());

        string Left() => string.Concat(litter.Where(item => item.IsAlive()).Select(item => item.Name));
    }
}

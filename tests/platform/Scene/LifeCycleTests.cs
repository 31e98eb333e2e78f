/*
 * Records the hooks that components receive and compares them, in order, with what each step of
 * the host should cause. Probes write to one shared list, and Drain reads and empties it, so each
 * assertion covers only what happened since the drain before. The remaining tests watch
 * destruction, game time against real time, and the pause and quit messages.
 */
using System;
using System.Collections.Generic;
using Platform;
using Xunit;

namespace Tests;

public sealed class LifeCycleTests : SceneTest
{
    private static readonly List<string> calls = [];

    /// <summary>
    /// Notes each hook as the object's name and the hook, such as "a.start", so one list shows the
    /// order across several objects.
    /// </summary>
    private class Probe : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

        protected override void OnAppQuit() => Note("quit");

        private void Note(string hook) => calls.Add($"{Name}.{hook}");
    }

    /// <summary>
    /// Differs from Probe only in its order. The test creates it last, so that coming first can
    /// only be due to that order.
    /// </summary>
    [ExecutionOrder(-10)]
    private sealed class EarlyProbe : Probe;

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken hook");
    }

    private sealed class StepCounter : Component
    {
        public int steps;
        public float delta;

        /// <summary>
        /// Keeps the delta as seen inside a physics step, which is the step's own length and not
        /// the frame's.
        /// </summary>
        protected override void OnPhysicsStep() => (steps, delta) = (steps + 1, Clock.Delta);
    }

    // Switches off whatever it is given in its first frame.
    [ExecutionOrder(-10)]
    private sealed class Switcher : Component
    {
        public Action? SwitchOff;

        protected override void OnFrame()
        {
            SwitchOff?.Invoke();
            // Cleared after use, so it acts in one frame only.
            SwitchOff = null;
        }
    }

    // As it is destroyed, moves one child out of its tree and brings another object in.
    private sealed class Mover : Component
    {
        public Transform? leaving;
        public Transform? coming;

        protected override void OnDestroy()
        {
            leaving?.SetParent(null);
            coming?.SetParent(Transform);
        }
    }

    /// <summary>
    /// Gives an empty string when no hook ran, which is how the tests show that nothing happened.
    /// </summary>
    private static string Drain()
    {
        string text = string.Join(" ", calls);
        calls.Clear();
        return text;
    }

    [IsolatedFact]
    public void HooksRunInOrderFromSpawnToDestruction()
    {
        var template = new SceneObject("a").Add<Probe>();
        // A template is not in the scene, so adding a component to it runs no hook.
        Assert.Equal("", Drain());

        var probe = Scene.Spawn(template);
        Assert.Equal("a.create a.enable", Drain());
        Host.Step();
        Assert.Equal("a.start a.frame a.late", Drain());

        probe.Enabled = false;
        Host.Step();
        probe.Enabled = true;
        // Destroy only marks the object: it is still alive on the next line and gets one more
        // frame before disable and destroy. The second of the two steps adds nothing. Enabling
        // again does not repeat start.
        probe.SceneObject.Destroy();
        Assert.True(probe.IsAlive());
        Host.StepFrames(2);
        Assert.Equal("a.disable a.enable a.frame a.late a.disable a.destroy", Drain());
        Assert.False(probe.IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [IsolatedFact]
    public void AnInactiveObjectIsCreatedWhenItFirstBecomesActive()
    {
        var parent = Scene.Create("parent");
        parent.SetActive(false);
        var shown = parent.AddChild("shown").Add<Probe>();
        var neverShown = parent.AddChild("never").Add<Probe>();
        // This one never became active and so was never created, and destroying it runs no destroy
        // hook either.
        neverShown.Destroy();
        Host.Step();
        Assert.Equal("", Drain());

        // Leaving the inactive parent makes it active, and create and enable run at once, without
        // waiting for a step.
        shown.Transform.SetParent(null);
        Assert.Equal("shown.create shown.enable", Drain());
    }

    [IsolatedFact]
    public void ExecutionOrderBeatsCreationOrderAndAFailingHookStopsNothing()
    {
        // Announced beforehand, since the thrown hook is reported as an error while the frame goes
        // on.
        ExpectError("broken hook");
        Scene.Create("a").Add<Probe>();
        Scene.Create("broken").Add<Thrower>();
        Scene.Create("b").Add<Probe>();
        Scene.Create("early").Add<EarlyProbe>();
        Drain();
        Host.Step();
        // Each phase runs through all objects before the next begins. Within a phase the early
        // probe leads and the others follow in the order of their creation.
        Assert.Equal("early.start a.start b.start early.frame a.frame b.frame early.late a.late b.late", Drain());
    }

    [IsolatedTheory]
    [InlineData("component")]
    [InlineData("object")]
    [InlineData("parent")]
    public void AComponentSwitchedOffByAnEarlierHookMissesTheRestOfTheFrame(string what)
    {
        var parent = Scene.Create("parent");
        var probe = parent.AddChild("b").Add<Probe>();
        var switcher = Scene.Create("switcher").Add<Switcher>();
        // A frame in which nothing changes, so that the lists settle.
        Host.Step();
        Drain();
        switcher.SwitchOff = what switch
        {
            "component" => () => probe.Enabled = false,
            "object" => () => probe.SceneObject.SetActive(false),
            _ => () => parent.SetActive(false),
        };
        Host.Step();
        // The switcher runs before the probe in the same frame, so the probe gets neither its
        // frame nor its late frame, whichever way it was switched off.
        Assert.Equal("b.disable", Drain());
    }

    [IsolatedFact]
    public void WhatADestroyHookTakesOutOfTheTreeLivesOnAndWhatItBringsInIsDestroyed()
    {
        var root = Scene.Create("root");
        var leaving = root.AddChild("leaving").Add<StepCounter>();
        var staying = root.AddChild("staying").Add<StepCounter>();
        var coming = Scene.Create("coming").Add<StepCounter>();
        root.Add(new Mover { leaving = leaving.Transform, coming = coming.Transform });

        // The Mover's hook changes the tree during the destruction, so what is destroyed depends
        // on who is below the root after that hook, and not when Destroy was called.
        root.Destroy();
        Host.Step();

        Assert.Equal((true, false, false), (leaving.IsAlive(), staying.IsAlive(), coming.IsAlive()));
        Assert.Equal((true, false), (leaving.SceneObject.IsAlive(), coming.SceneObject.IsAlive()));
    }

    [IsolatedFact]
    public void DelayedDestructionAndPhysicsStepsFollowGameTime()
    {
        var counter = Scene.Create("a").Add<StepCounter>();
        counter.SceneObject.Destroy(1.01f);
        // At half speed 2 real seconds are 1 game second, or 50 steps of 0.02, just short of the
        // 1.01 set for destruction. Another 0.1 s brings game time to 1.05 and passes it.
        Clock.Scale = 0.5f;
        Host.Run(2f);
        Assert.Equal((50, 0.02f), (counter.steps, counter.delta));
        Assert.True(counter.IsAlive());
        Host.Run(0.1f);
        Assert.False(counter.IsAlive());
    }

    [IsolatedFact]
    public void AStallIsOneShortStepButRealTimeRunsOn()
    {
        Host.Step(30f);
        // Game time is cut to the longest frame allowed, while real time takes the full 30
        // seconds.
        Assert.Equal((Clock.LongestFrame, 30f), (Clock.Time, Clock.RealTime));
    }

    [IsolatedFact]
    public void LastingObjectsSurviveASceneLoadAndHearPauseAndQuit()
    {
        Scene.MakeLasting(Scene.Create("lasting").Add<Probe>());
        Scene.Create("old").Add<Probe>();
        Drain();
        Scene.Load(new SceneObject("next"));
        GameLoop.SetPaused(true);
        // Repeating the same state is not passed on, so the log holds a single pause.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        GameLoop.Quit();
        // Only the old object is torn down by the load, and before the pause is heard.
        Assert.Equal("old.disable old.destroy lasting.pause lasting.resume lasting.quit", Drain());
    }
}

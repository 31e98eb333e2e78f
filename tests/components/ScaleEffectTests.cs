/*
 * Checks the effects that scale or rotate an object over time, and their static forms, which look
 * the effect up on a transform. A test adds an effect to the shared `thing`, starts a run and lets
 * Host advance the clock until the run is over or a set time has passed. Final scale, elapsed time
 * and the order of events are then compared. The additive curve does two jobs here: its length
 * sets how long a run lasts, and its values are added on the way.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Halcen;
using Platform;
using Xunit;

namespace Tests;

public sealed class ScaleEffectTests : SceneTest
{
    private readonly SceneObject thing = Scene.Create("Thing");
    private readonly List<string> events = [];

    // A curve shorter than a second runs until the progress reaches the goal, which takes as long as the curve.
    [IsolatedTheory]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(1f, 4f, 1f, 0.25f)]
    [InlineData(2f, 1f, 1f, 4f)]
    [InlineData(0.5f, 1f, 1f, 0.5f)]
    [InlineData(0.2f, 1f, 1f, 0.2f)]
    [InlineData(1f, 1f, 0.5f, 2f)]
    [InlineData(0f, 1f, 1f, 0f)]
    public void ARunLastsTheSquareOfTheCurvesLengthInGameTime(float length, float pace, float gameSpeed, float seconds)
    {
        // The curve is flat at zero, so it sets the duration without bending the scale. From a
        // length of 1 up, the time is length² / (pace × game speed): 2 gives 4 s, and a pace of 4
        // gives 0.25 s. Below 1 it is the length itself, so 0.5 takes 0.5 s and not 0.25 s.
        var effect = thing.Add(new ScaleShowHideEffect { additive = Curve.Linear(0, 0, length, 0), timeScale = pace });
        Clock.Scale = gameSpeed;
        effect.Hide();
        Assert.True(Host.RunUntil(() => !effect.IsActive));
        // Measured on the unscaled clock, so half the game speed shows up as 2 s instead of 1 s.
        Assert.Equal(seconds, Clock.UnscaledTime, 0.02f);
        AssertNear(Vector3.Zero, thing.Transform.LocalScale, 0.02f);
    }

    [IsolatedFact]
    public void TheBounceCanBeLeftOutForOneRun()
    {
        var effect = Bouncy();
        effect.DefaultShowScale = 2f;
        Assert.Equal(
            2f,
            PeakOf(() => ScaleShowHideEffect.ShowObj(thing.Transform)!.WithAdditiveCurveValueScale(0)),
            1e-3f
        );
        // The factor of 0 held for the previous run only: without it the hump lifts the peak above
        // the goal of 2 again.
        Assert.InRange(PeakOf(() => ScaleShowHideEffect.ShowObj(thing.Transform)), 2.3f, 2.5f);

        float PeakOf(Action show)
        {
            ScaleShowHideEffect.HideImmediateObj(thing.Transform);
            show();
            float peak = 0f;
            // The peak is updated after the step and before IsActive is read again, so the last
            // frame of the run counts too.
            for (; effect.IsActive; peak = MathF.Max(peak, thing.Transform.LocalScale.X))
                Host.Step();
            AssertNear(new Vector3(2f), thing.Transform.LocalScale);
            return peak;
        }
    }

    [IsolatedFact]
    public void AnInterruptedRunNeverCompletesAndAnImmediateFormEndsIt()
    {
        var effect = Bouncy();
        effect.OnStart += () => events.Add("start");
        effect.OnShow += () => events.Add("show");
        effect.OnHide += () => events.Add("hide");
        effect.OnCompleted += () => events.Add("done");

        effect.Hide();
        Host.Run(0.1f);
        effect.Show();
        Host.Run(1.5f);
        effect.Show();
        effect.HideImmediate();
        Host.Run(1.5f);

        // By call: the first Hide gives "start hide" and no "done", as Show cuts it off; Show
        // gives "start show done"; the last Show gives "start show", and HideImmediate closes that
        // run with "done" before its own "hide".
        Assert.Equal("start hide start show done start show done hide", string.Join(' ', events));
        Assert.Equal(Vector3.Zero, thing.Transform.LocalScale);
    }

    [IsolatedFact]
    public void TheStartActionRunsAndACopyMadeInMidRunStaysAsItIs()
    {
        var effect = thing.Add(new ScaleShowHideEffect { onStartAction = ScaleShowHideEffect.ScalerAction.Hide });
        Host.Run(0.1f);
        // Cleared before the copy is spawned; a copy that still carried Hide would start a run of
        // its own and shrink.
        effect.onStartAction = ScaleShowHideEffect.ScalerAction.None;
        var copy = Scene.Spawn(thing).Transform;
        var scale = copy.LocalScale;
        Host.Run(1f);
        AssertNear(Vector3.Zero, thing.Transform.LocalScale);
        Assert.Equal(scale, copy.LocalScale);
    }

    [IsolatedFact]
    public void TheStaticFormsIgnoreWhatCarriesNoEffect()
    {
        Assert.Null(ScaleShowHideEffect.HideImmediateObj(thing.Transform));
        Assert.Null(ScaleShowHideEffect.DoScaleObj(null, 2f));
        Assert.Equal(Vector3.One, thing.Transform.LocalScale);
    }

    [IsolatedTheory]
    [InlineData(1f, 1.1f)]
    [InlineData(0.2f, 0.3f)]
    public void TheRotationEffectArrivesUnderATurnedParent(float length, float seconds)
    {
        thing.Transform.EulerAngles = new Vector3(0, 90, 0);
        var lid = thing.AddChild("Lid").Add(new RotationEffect { additive = Curve.Linear(0, 0, length, 0) }).Transform;
        // The goal is a local rotation. Read as a world rotation, 30 degrees under a parent turned
        // by 90 would leave the lid at -60 locally.
        var effect = RotationEffect.DoRotateObj(lid, Rotations.Euler(0, 30, 0))!;
        Host.Run(seconds);
        AssertNear(new Vector3(0, 30, 0), lid.LocalEulerAngles, 0.01f);
        Assert.False(effect.IsActive);
    }

    [IsolatedFact]
    public void TheUiEffectCountsInUnitsOfTheFirstSize()
    {
        var panel = thing.AddUiChild("Panel");
        var rect = panel.Require<UiRect>();
        rect.SizeDelta = new Vector2(200, 100);
        panel.Add(new ScaleShowHideEffectUI { useInitialScaleAsUnit = true });
        ScaleShowHideEffectUI.HideImmediateUi(rect, 0f, 1f);
        Assert.Equal(Vector2.Zero, rect.Size);
        // The size is zero at this moment, so the unit has to be the remembered 200 by 100: 1.5
        // times that is 300 by 150.
        ScaleShowHideEffectUI.ShowUi(rect, 1.5f, 1f);
        Host.Run(1.6f);
        Assert.Equal(new Vector2(300, 150), rect.Size);
    }

    [IsolatedFact]
    public void ABlobSettlesAndAHideFlattensOnlyTheHeight()
    {
        var puddle = Scene.Create("Puddle").Add<HideEffect>();
        puddle.Hide();
        puddle.SceneObject.Add<BlobEffect>().Bob(thing);
        Assert.Equal(new Vector3(1.5f), thing.Transform.LocalScale);
        Host.Run(2f);
        AssertNear(Vector3.One, thing.Transform.LocalScale);
        AssertNear(new Vector3(1, 0, 1), puddle.Transform.LocalScale);
    }

    /// <summary>
    /// The hump starts and ends at zero, so it lifts the scale in mid run but leaves the resting
    /// scale alone.
    /// </summary>
    private ScaleShowHideEffect Bouncy() =>
        thing.Add(new ScaleShowHideEffect { additive = Curve.Smooth((0f, 0f), (0.5f, 0.5f), (1f, 0f)) });
}

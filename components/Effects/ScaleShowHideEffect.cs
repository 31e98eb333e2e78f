/*
 * Show, Hide and DoScale pass a destination to the base class's RunTo, which starts a timed run;
 * Apply then moves the local scale toward it each frame, with the additive curve on top. The
 * immediate variants set the scale at once and complete without a run. The static methods find the
 * effect through a transform and do nothing when there is none.
 */
using System;
using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>Pops an object in and out by its scale, with a bounce from the additive curve.</summary>
public class ScaleShowHideEffect() : CurveEffect<ScaleShowHideEffect, Vector3>(Vector3.Zero)
{
    public enum ScalerAction
    {
        None,
        Show,
        Hide,
    }

    /// <summary>
    /// Read once, when the component starts, so a later change has no effect.
    /// </summary>
    public ScalerAction onStartAction;

    public event Action? OnHide;

    public float DefaultShowScale { get; set; } = 1f;

    public float DefaultHideScale { get; set; }

    public static ScaleShowHideEffect? ShowObj(Transform? obj) => GetInstance(obj)?.Show();

    public static ScaleShowHideEffect? HideObj(Transform? obj) => GetInstance(obj)?.Hide();

    public static ScaleShowHideEffect? HideImmediateObj(Transform? obj)
    {
        var effect = GetInstance(obj);
        effect?.HideImmediate();
        return effect;
    }

    /// <summary>
    /// Returns the effect it found even when that effect had no live object to scale.
    /// </summary>
    public static ScaleShowHideEffect? DoScaleObj(Transform? obj, float dest)
    {
        var effect = GetInstance(obj);
        effect?.DoScale(dest);
        return effect;
    }

    public static ScaleShowHideEffect? DoScaleObjToDefault(Transform? obj)
    {
        var effect = GetInstance(obj);
        effect?.DoScaleTDefault();
        return effect;
    }

    public void AutoSetReferences() => SetReferences();

    /// <summary>
    /// OnShow is raised as the run begins, even if there is nothing to scale; OnCompleted tells
    /// when the scale has arrived.
    /// </summary>
    public ScaleShowHideEffect Show()
    {
        DoScaleTDefault();
        RaiseShow();
        return this;
    }

    public ScaleShowHideEffect Hide()
    {
        DoScale(DefaultHideScale);
        OnHide?.Invoke();
        return this;
    }

    public ScaleShowHideEffect? ShowImmediate()
    {
        if (!JumpTo(1f))
            return null;
        RaiseShow();
        return this;
    }

    /// <summary>
    /// Unlike Hide, this raises OnHide only if the object is alive and the jump was made.
    /// </summary>
    public ScaleShowHideEffect? HideImmediate()
    {
        if (!JumpTo(DefaultHideScale))
            return null;
        OnHide?.Invoke();
        return this;
    }

    public void VoidDoScale(float destination) => DoScale(destination);

    public ScaleShowHideEffect? DoScale(float destination) => DoScale(new Vector3(destination));

    public ScaleShowHideEffect? DoScale(Vector3 destination) => RunTo(destination);

    /// <summary>
    /// Chain this after the call that starts the run: RunTo restores the default factor and would
    /// undo a value set before it.
    /// </summary>
    public ScaleShowHideEffect WithAdditiveCurveValueScale(float additiveCurveValueFactor) =>
        WithValueFactor(additiveCurveValueFactor);

    protected override void RunStartAction()
    {
        if (onStartAction == ScalerAction.Show)
            Show();
        else if (onStartAction == ScalerAction.Hide)
            Hide();
    }

    protected override void Apply(Transform target) => target.LocalScale = Scaling(target.LocalScale);

    private Vector3 Scaling(Vector3 current)
    {
        // The curve adds the same amount to each axis: destination 1, curve value 0.2 and factor
        // 0.5 give a goal of 1.1. A curve that is not at zero when the run ends leaves the scale
        // off the destination.
        var goal = destination + new Vector3(additive.Evaluate(Timer) * additiveCurveValueScale);
        return Vectors.Slerp(current, goal, Maths.Clamp01(Timer));
    }

    private void DoScaleTDefault() => DoScale(DefaultShowScale);

    private bool JumpTo(float scale)
    {
        // Fills in obj and records the default factors in case OnCreate has not run yet.
        Initialize();
        if (!obj.IsAlive())
            return false;
        destination = new Vector3(scale);
        obj.Transform.LocalScale = destination;
        // Completing also clears IsActive, so a run in progress cannot pull the scale away again.
        Complete();
        return true;
    }
}

using System;
using Platform;

namespace Halcen;

/// <summary>The timing that the scale and rotation effects share: a run as long as the additive curve.</summary>
public abstract class CurveEffect : Component
{
    public SceneObject? obj;
    public float timeScale = 1f;
    public float additiveCurveValueScale = 1f;
    public Curve additive = Curves.Flat;

    private float additiveCurveValueScaleDefault = 1f;
    private float timeScaleDefault = 1f;
    private float timer;
    private float finalDuration;
    private bool initialized;

    // Not an auto-property, which would be copied: a copy made in mid-run has no destination and must start idle.
    private bool isActive;

    public event Action? OnShow;
    public event Action? OnCompleted;

    public bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    protected float Timer => timer;

    protected override void OnAuthored() => SetReferences();

    protected override void OnCreate() => Initialize();

    // The effects have an event of this hook's name, so they cannot override it themselves.
    protected sealed override void OnStart() => RunStartAction();

    protected override void OnFrame()
    {
        if (!IsActive || !obj.IsAlive())
            return;
        UpdateTimer();
        Apply(obj.Transform);
        CheckForEnd();
    }

    protected virtual void RunStartAction() { }

    protected abstract void Apply(Transform target);

    protected void SetReferences() => obj ??= SceneObject;

    /// <summary>Starts a run from the beginning; false when there is nothing to drive.</summary>
    protected bool BeginRun()
    {
        IsActive = true;
        Initialize();
        ResetTimer();
        return obj.IsAlive();
    }

    protected void RestoreFactors()
    {
        timeScale = timeScaleDefault;
        additiveCurveValueScale = additiveCurveValueScaleDefault;
    }

    protected void SetDuration(float duration) => finalDuration = duration;

    protected void RaiseShow() => OnShow?.Invoke();

    protected void Complete()
    {
        OnCompleted?.Invoke();
        IsActive = false;
    }

    protected void Initialize()
    {
        if (initialized)
            return;
        SetReferences();
        finalDuration = additive.EndTime;
        additiveCurveValueScaleDefault = additiveCurveValueScale;
        timeScaleDefault = timeScale;
        initialized = true;
    }

    private void ResetTimer() => timer = 0f;

    private void UpdateTimer() => timer += finalDuration > 0f ? Clock.Delta / finalDuration * timeScale : 1f;

    // The progress meets the goal at 1, so a curve shorter than a second runs on until then.
    private void CheckForEnd()
    {
        if (timer > finalDuration && timer >= 1f)
            Complete();
    }
}

/// <summary>A <see cref="CurveEffect"/> that approaches a destination, and whose calls can be chained.</summary>
public abstract class CurveEffect<TSelf, TValue>(TValue initialDestination) : CurveEffect
    where TSelf : CurveEffect<TSelf, TValue>
{
    protected TValue destination = initialDestination;

    public new event Action? OnStart;

    public static TSelf? GetInstance(Transform? obj) => obj.IsAlive() ? obj.Get<TSelf>() : null;

    public TSelf WithTimeScale(float additiveCurveTimeFactor)
    {
        timeScale = additiveCurveTimeFactor;
        return (TSelf)this;
    }

    public TSelf WithDuration(float duration)
    {
        SetDuration(duration);
        return WithTimeScale(1f);
    }

    protected TSelf WithValueFactor(float factor)
    {
        additiveCurveValueScale = factor;
        return (TSelf)this;
    }

    protected TSelf? RunTo(TValue value)
    {
        if (!BeginRun())
            return null;
        destination = value;
        OnStart?.Invoke();
        RestoreFactors();
        return (TSelf)this;
    }
}

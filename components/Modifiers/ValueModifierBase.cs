using Platform;

namespace Halcen;

/// <summary>The base of components that animate a value along authored curves of their own timer.</summary>
public abstract class ValueModifierBase : Component
{
    public bool autoStart = true;
    public bool unScaledTime;

    private float timer;

    public bool IsActive { get; protected set; }

    public virtual float GetValue(ValueElement parameter) => parameter.GetValue(timer);

    public virtual void Play(bool reset)
    {
        IsActive = true;
        Enabled = true;
        if (reset)
            timer = 0f;
    }

    public virtual void Stop()
    {
        IsActive = false;
        Enabled = false;
    }

    protected override void OnStart()
    {
        if (autoStart)
            Play(false);
        else
            Stop();
    }

    protected virtual void UpdateValue() => timer += unScaledTime ? Clock.UnscaledDelta : Clock.Delta;

    protected void Step()
    {
        if (IsActive)
            UpdateValue();
    }

    /// <summary>One animated axis.</summary>
    public class ValueElement
    {
        public Curve curve = Curves.Flat;
        public ValueElementAdvanceOpsions Advance = new();

        public virtual float GetValue(float time) =>
            Advance.valueOffset + curve.Evaluate(Advance.timeOffset + Advance.timeFactor * time) * Advance.valueFactor;

        public virtual void Reset() => curve = Curves.Flat;

        /// <summary>Stretches and shifts the curve, so that many objects can share one.</summary>
        public class ValueElementAdvanceOpsions
        {
            public float valueFactor = 1f;
            public float timeFactor = 1f;
            public float valueOffset;
            public float timeOffset;
        }
    }
}

/// <summary>A modifier that advances every frame.</summary>
public abstract class ValueModifierBaseUpdate : ValueModifierBase
{
    protected override void OnFrame() => Step();
}

/// <summary>A modifier that advances only while a camera sees the object.</summary>
public abstract class ValueModifierBaseOnView : ValueModifierBase
{
    protected override void OnAboutToRender(Camera camera) => Step();
}

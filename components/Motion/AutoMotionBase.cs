/*
 * Runs the timer and curves of a widget, while subclasses say what to record, apply and restore. A
 * concrete subclass calls Step from its frame or render callback, and Step advances the timer and
 * applies Values through Action. Play and Stop come from RestoringWidget, which calls back into
 * Record, Rewind and Restore here.
 */
using System.Linq;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Drives a transform by a curve per axis, and puts it back as it was when stopped.</summary>
public abstract class AutoMotionBase<T> : RestoringWidget<AutoMotionBase<T>>
{
    public Transform target = null!;
    public Curve rangeX = Curves.Flat;
    public Curve rangeY = Curves.Flat;
    public Curve rangeZ = Curves.Flat;

    private float timer;
    private float curvesMaxTimeLenght;
    private bool curvesAreClamped;

    public override bool IsReferenceAvailable => target.IsAlive();

    protected Vector3 Values => Curves.Evaluate(rangeX, rangeY, rangeZ, timer);

    protected virtual bool StopsItself => true;

    public static float GetTimeLenght(Curve curve) => curve.EndTime;

    public static bool CurveIsClamped(CurveWrap wrapMode) => wrapMode == CurveWrap.Clamp;

    protected override void OnAuthored() => target ??= Transform;

    protected override void OnStart()
    {
        Curve[] curves = [rangeX, rangeY, rangeZ];
        curvesMaxTimeLenght = curves.Max(GetTimeLenght);
        curvesAreClamped = curves.All(curve => CurveIsClamped(curve.Wrap));
        base.OnStart();
    }

    /// <summary>Records the state to put back.</summary>
    protected abstract void BeforAction();

    /// <summary>Applies the current <see cref="Values"/>.</summary>
    protected abstract void Action();

    /// <summary>Puts the recorded state back.</summary>
    protected abstract void AfterAction();

    protected void Step()
    {
        if (!IsPlaying || !IsReferenceAvailable)
            return;
        timer += Clock.Delta;
        Action();
        // A single unclamped curve keeps the motion going until Stop is called. With clamped
        // curves ending at 1, 2 and 0.5 seconds, the first step past 2 still applies its values,
        // then Stop restores the target.
        if (StopsItself && curvesAreClamped && timer > curvesMaxTimeLenght)
            Stop();
    }

    private protected override void Record() => BeforAction();

    private protected override void Rewind() => timer = 0f;

    private protected override void Restore()
    {
        AfterAction();
        // Rewinding here makes the next Play begin at zero even without a reset.
        Rewind();
    }
}

/*
 * Subclasses supply TargetColor and call Animating from a frame or render hook; each call advances
 * the time and then writes the gradient's colour for it. The base widget's Record, Rewind and
 * Restore hooks save the colour, zero the time and write the saved colour back. Record has to come
 * before Restore, or a colour that was never read from the target is written.
 */
using Platform;

namespace Morwen.Widgets;

/// <summary>Runs the colour of a <typeparamref name="T"/> through a gradient, and puts it back when stopped.</summary>
public abstract class ColorAnimationBase<T> : RestoringWidget<ColorAnimationBase<T>>
    where T : Component
{
    public enum AnimationMode
    {
        PingPong,
        Loop,
        Once,
    }

    public enum CopyMode
    {
        All,
        RGB,
        Alpha,
    }

    public AnimationMode animationMode;
    public CopyMode copyMode;
    public MinMaxGradient color = Color.White;
    public float speed = 1f;
    public T target = null!;

    private float time;
    private float timeDirection = 1f;
    private Color initialColor;

    public override bool IsReferenceAvailable => target.IsAlive();

    protected override bool CanJoin => IsReferenceAvailable;

    protected abstract Color TargetColor { get; set; }

    protected override void OnAuthored() => target ??= Get<T>()!;

    protected virtual void BeforeAnimate() => initialColor = TargetColor;

    protected virtual void Animating()
    {
        if (!IsPlaying || !IsReferenceAvailable)
            return;
        SetTimer();
        SetColor();
    }

    /// <summary>
    /// Channels that copyMode leaves out are read back from the target, so in RGB mode its alpha
    /// stays free for other code to change.
    /// </summary>
    protected virtual void SetColor() =>
        TargetColor = ColorCycle.Copy(
            color.Evaluate(time),
            TargetColor,
            rgb: copyMode != CopyMode.Alpha,
            alpha: copyMode != CopyMode.RGB
        );

    protected virtual void AfterAnimate() => TargetColor = initialColor;

    private protected override void Record() => BeforeAnimate();

    /// <summary>
    /// A timeDirection left at -1 rights itself when speed is positive: the first step clamps to 0
    /// and turns it round.
    /// </summary>
    private protected override void Rewind() => time = 0f;

    private protected override void Restore() => AfterAnimate();

    private void SetTimer()
    {
        float step = speed * Clock.Delta;
        // A pass has a fixed length of 1, so at speed 0.5 it takes two seconds.
        time = animationMode switch
        {
            AnimationMode.Once => ColorCycle.Once(time, step, 1f),
            AnimationMode.Loop => ColorCycle.Loop(time, step, 1f),
            _ => ColorCycle.PingPong(time, step, 1f, ref timeDirection),
        };
    }
}

/*
 * Each step moves a time between 0 and length, maps it to a gradient position and writes the
 * chosen channels to the graphic. OnCreate looks for a graphic on its own object when none is set
 * and may pick a random starting time; OnStart and OnFrame then both take a step.
 */
using Platform;

namespace Morwen;

/// <summary>Cycles the colour of a UI graphic through a gradient for as long as it is enabled.</summary>
public class OldUIColorAnimation : Component
{
    public enum CopyMode
    {
        All,
        RGB,
        A,
    }

    public enum WrapMode
    {
        PingPong,
        Loop,
        Once,
    }

    public Graphic? graphic;
    public Gradient gradient = Gradient.Between(Color.White, Color.White);
    public CopyMode copyMode;
    public WrapMode wrapMode;
    public float speed = 1f;
    public float length = 1f;
    public bool randomTime = true;

    private float time;
    private float timeAdvance = 1f;

    protected override void OnCreate()
    {
        graphic ??= Get<Graphic>();
        // A random phase keeps graphics with equal settings from changing in unison.
        if (randomTime)
            time = Chance.Cosmetic.Range(0f, length);
    }

    protected override void OnStart() => Step();

    protected override void OnFrame() => Step();

    private void Step()
    {
        float step = speed * Clock.Delta;
        time = wrapMode switch
        {
            WrapMode.Once => ColorCycle.Once(time, step, length),
            WrapMode.Loop => ColorCycle.Loop(time, step, length),
            _ => ColorCycle.PingPong(time, step, length, ref timeAdvance),
        };
        // The gradient is read by share of length: a time of 1 in a length of 4 reads it at 0.25.
        // Without a graphic nothing is evaluated, though the time still advances.
        graphic?.Color = ColorCycle.Copy(
            gradient.Evaluate(Maths.InverseLerp(0f, length, time)),
            graphic.Color,
            rgb: copyMode != CopyMode.A,
            alpha: copyMode != CopyMode.RGB
        );
    }
}

using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Morwen.Widgets;

/// <summary>Makes its target tremble for some seconds of unscaled time and then puts it back exactly.</summary>
public abstract class ShakerBase : Component
{
    public enum Mode
    {
        Sinus,
        Perlin,
    }

    private static readonly List<ShakerBase> all = new(8);

    public Transform target = null!;
    public Mode mode;
    public float speed = 8f;
    public Vector3 scaleRange;

    private float timeOffset;
    private float shakeTime = -1f;
    private Vector3 initialScale;

    protected bool IsReferenceAvailable => target.IsAlive();

    protected float Timer => (Clock.Time + timeOffset) * speed;

    /// <summary>The strength of the shake: full until its last second, over which it dies away.</summary>
    protected float Strength => MathF.Min(shakeTime, 1f);

    /// <summary>The current swing, from -1 to 1, of whatever shakes alike on all axes.</summary>
    protected float Wave => Strength * (mode == Mode.Sinus ? MathF.Sin(5f * Timer) : PerlinNoise(Timer, Timer));

    public static void ShakeAll(float seconds) => all.ForEach(shaker => shaker.Shake(seconds));

    public static void ShakeAll(float seconds, string tag) =>
        all.FindAll(shaker => shaker.SceneObject.Tag == tag).ForEach(shaker => shaker.Shake(seconds));

    /// <summary>Starts a shake, or gives the one in progress a new length.</summary>
    public void Shake(float seconds)
    {
        Enabled = true;
        if (shakeTime <= 0f && IsReferenceAvailable)
            BeforeShake();
        // A negative length would leave a shaking target displaced for good.
        shakeTime = MathF.Max(0f, seconds);
    }

    protected static float PerlinNoise(float x, float y) => 2f * Noise.Perlin(x, y) - 1f;

    protected static Vector3 RandomBySinus(float time, Vector3 range) =>
        range * new Vector3(MathF.Sin(4.5f * time), MathF.Sin(5f * time), MathF.Sin(5.5f * time));

    protected static Vector3 RandomByPerlin(float time, Vector3 range) =>
        range * new Vector3(PerlinNoise(time + 1f, time), PerlinNoise(time + 2f, time), PerlinNoise(time + 3f, time));

    protected override void OnAuthored() => target ??= Transform;

    protected override void OnStart()
    {
        all.Add(this);
        Enabled = shakeTime > 0f;
        timeOffset = Chance.Cosmetic.Range(0f, 100f);
    }

    protected override void OnDestroy() => all.Remove(this);

    protected override void OnFrame()
    {
        if (shakeTime < 0f)
            return;
        shakeTime -= Clock.UnscaledDelta;
        Enabled = shakeTime > 0f;
        if (!IsReferenceAvailable)
            return;
        if (Enabled)
            Shaking();
        else
            AfterShake();
    }

    protected virtual void BeforeShake() => initialScale = target.LocalScale;

    protected virtual void Shaking()
    {
        if (scaleRange.Any())
            target.LocalScale = initialScale + Wave * scaleRange;
    }

    protected virtual void AfterShake()
    {
        if (scaleRange.Any())
            target.LocalScale = initialScale;
    }
}

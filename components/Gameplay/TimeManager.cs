/*
 * Slowmotion runs a routine on the lasting instance that waits, sets Clock.Scale to the factor and
 * ramps scale and physics step back up over the duration. It ends on the recorded defaults, not on
 * the values it found. Initialize subscribes Setup to load completion, and each completed load
 * records the clock's current values as those defaults.
 */
using System;
using System.Collections.Generic;
using Infrastructure;
using Morwen;
using Platform;

namespace Halcen;

/// <summary>Offers a slow motion that ramps back to the time settings recorded when loading completed.</summary>
public class TimeManager : Component
{
    private static TimeManager? instance;

    public static float DefaultFixedDeltaTime { get; set; } = 0.02f;

    public static float DefaultTimeScale { get; set; } = 1f;

    public static TimeManager Instance => Singleton.Lasting(ref instance);

    public static void Slowmotion(float duration, float factor, Action? onEnd, float startDelay) =>
        Instance.StartRoutine(Instance.DoSlowmotion(duration, factor, onEnd, startDelay));

    public IEnumerator<Wait> DoSlowmotion(float duration, float factor, Action? onEnd, float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        float step = Clock.PhysicsStep;
        float scale = Clock.Scale;
        Clock.Scale = factor;
        // A duration of zero or less skips the loop, and with it the division by duration.
        for (float timer = duration; timer > 0f; )
        {
            // Unscaled time keeps the duration in real seconds; scaled time would stretch the
            // ramp, and a factor of 0 would never end.
            timer -= Clock.UnscaledDelta;
            float progress = (duration - timer) / duration;
            // With factor 0.2, scale 1 and a quarter of the duration gone, this gives 0.4.
            Clock.Scale = Maths.Lerp(factor, scale, progress);
            Clock.PhysicsStep = Maths.Lerp(step * factor, step, progress);
            yield return Wait.NextFrame;
        }
        ResetTimeToDefaults();
        onEnd?.Invoke();
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void Initialize() => Loader.OnLoadCompleted += Instance.Setup;

    private static void InitializeDefaultValues()
    {
        DefaultFixedDeltaTime = Clock.PhysicsStep;
        DefaultTimeScale = Clock.Scale;
    }

    private static void ResetTimeToDefaults()
    {
        Clock.PhysicsStep = DefaultFixedDeltaTime;
        Clock.Scale = DefaultTimeScale;
    }

    private void Setup() => InitializeDefaultValues();
}

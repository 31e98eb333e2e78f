using System;
using System.Collections.Generic;
using Platform;

namespace Halcen;

/// <summary>Runs callbacks after a pause of game time, on a lasting object so that they outlive their callers.</summary>
public class MonoDelayCall : Component
{
    private const float ShortestDelay = 0.001f;

    private static MonoDelayCall? instance;

    public static MonoDelayCall Instance =>
        instance.IsAlive() ? instance : instance = Scene.CreateLasting<MonoDelayCall>("MonoDelayCall");

    public static void DelayCall(float seconds, Action? callback)
    {
        if (seconds > ShortestDelay)
            Instance.StartRoutine(CallAfter(seconds, callback));
        else
            callback?.Invoke();
    }

    public static void StopAllCalls() => Instance.StopAllRoutines();

    private static IEnumerator<Wait> CallAfter(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }
}

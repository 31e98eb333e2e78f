using System;
using Morwen;
using Platform;

namespace Halcen;

/// <summary>Runs callbacks after a pause of game time, on a lasting object so that they outlive their callers.</summary>
public class MonoDelayCall : Component
{
    private static MonoDelayCall? instance;

    public static MonoDelayCall Instance =>
        instance.IsAlive() ? instance : instance = Scene.CreateLasting<MonoDelayCall>("MonoDelayCall");

    public static void DelayCall(float seconds, Action? callback)
    {
        if (seconds > Base.NoDelay)
            Instance.StartRoutine(Base.CallAfter(seconds, callback));
        else
            callback?.Invoke();
    }

    public static void StopAllCalls() => Instance.StopAllRoutines();
}

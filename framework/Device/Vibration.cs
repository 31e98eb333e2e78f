using System;
using Platform;

namespace Morwen;

/// <summary>Vibrates the device, unless the player has switched that off.</summary>
public static class Vibration
{
    private const string EnabledKey = "Vibration.Enabled";
    private const int FirstLevelWithEffects = 26;

    private static bool initialized;
    private static BridgeObject? vibrator;
    private static BridgeObject? effector;

    public static bool Enabled
    {
        get => Preferences.GetInt(EnabledKey, 1) > 0;
        set => Preferences.SetInt(EnabledKey, value ? 1 : 0);
    }

    public static bool HasVibrator => Hardware().Vibrator != null;
    public static bool HasAmplfire => Hardware().Effector != null;

    public static void Vibrate(long milliseconds) => Vibrate(milliseconds, 0, false);

    /// <summary>An amplitude of 1 to 255 sets the strength; 0 leaves it to the device.</summary>
    public static void Vibrate(long milliseconds, int amplitude, bool cancel)
    {
        if (Hardware().Vibrator is not { } device || !Enabled)
            return;
        if (cancel)
            Cancel();

        if (amplitude > 0 && effector != null)
            device.Call(
                "vibrate",
                effector.Call<BridgeObject>("createOneShot", milliseconds, Math.Min(amplitude, 255))
            );
        else
            device.Call("vibrate", milliseconds);
    }

    /// <summary>Asks the device what it can do now, in a moment with time to spare, rather than at the first vibration.</summary>
    public static void Prepare() => Hardware();

    public static void Cancel()
    {
        if (Enabled)
            Hardware().Vibrator?.Call("cancel");
    }

    /// <summary>Asks the device, once, what it can do.</summary>
    private static (BridgeObject? Vibrator, BridgeObject? Effector) Hardware()
    {
        if (initialized)
            return (vibrator, effector);
        initialized = true;
        var level = Bridge.Class("android.os.Build$VERSION").Get<int>("SDK_INT");
        vibrator = Bridge.Activity.Call<BridgeObject?>("getSystemService", "vibrator");
        if (vibrator?.Call<bool>("hasVibrator") != true)
            vibrator = null;
        else if (level >= FirstLevelWithEffects && vibrator.Call<bool>("hasAmplitudeControl"))
            effector = Bridge.Class("android.os.VibrationEffect");
        return (vibrator, effector);
    }
}

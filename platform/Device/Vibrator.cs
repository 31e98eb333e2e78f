namespace Platform;

/// <summary>Stands in for the phone's vibrator by recording what it was asked for.</summary>
public sealed class Vibrator : BridgeObject
{
    public static Vibrator Instance { get; } = new();

    /// <summary>The newest vibration, unless it was cancelled.</summary>
    public VibrationEffect? Last { get; private set; }

    public bool HasVibrator() => true;

    public bool HasAmplitudeControl() => true;

    public void Vibrate(long milliseconds) => Vibrate(new VibrationEffect(milliseconds, null));

    public void Vibrate(VibrationEffect effect) => Last = effect;

    public void Cancel() => Last = null;
}

/// <summary>One vibration; without an amplitude it has the device's usual strength.</summary>
public sealed class VibrationEffect(long milliseconds, int? amplitude) : BridgeObject
{
    public long Milliseconds => milliseconds;
    public int? Amplitude => amplitude;
}

internal sealed class VibrationEffects : BridgeObject
{
    public VibrationEffect CreateOneShot(long milliseconds, int amplitude) => new(milliseconds, amplitude);
}

using System.Collections.Generic;

namespace Platform;

/// <summary>The ears of the scene; the one enabled last hears the spatial sources.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> listeners = [];

    /// <summary>Scales every source that does not ignore it.</summary>
    public static float Volume { get; set; } = 1f;

    /// <summary>Silences every source without exception; they go on keeping time.</summary>
    public static bool IsMuted { get; set; }

    internal static Transform? Ears => listeners.Count > 0 ? listeners[^1].Transform : null;

    protected override void OnEnable() => listeners.Add(this);

    protected override void OnDisable() => listeners.Remove(this);
}

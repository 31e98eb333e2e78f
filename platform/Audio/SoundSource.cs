using System;
using System.Numerics;

namespace Platform;

/// <summary>Plays its own clip and any number of overlapping one-shots, all at its volume, pitch and place.</summary>
public sealed class SoundSource : Component
{
    // A sound wholly in one ear is unpleasant on headphones.
    private const float WidestPan = 0.7f;

    public SoundClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>The speed of playback; it also bends what is already playing.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>0 is heard the same everywhere; 1 is panned and fades linearly with distance.</summary>
    public float Spatial { get; set; }

    /// <summary>The distance at which a spatial source has faded to nothing.</summary>
    public float Range { get; set; } = 100f;

    public bool IgnoresListenerVolume { get; set; }

    public bool IsPlaying => AudioOutput.IsPlaying(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip started before.</summary>
    public void Play()
    {
        AudioOutput.Stop(this, keepOneShots: true);
        if (Clip is not null && IsRunning)
            AudioOutput.Start(this, Clip, 1f, isOneShot: false);
    }

    public void PlayOnce(SoundClip clip, float volumeScale = 1f)
    {
        if (IsRunning)
            AudioOutput.Start(this, clip, volumeScale, isOneShot: true);
    }

    public void Stop() => AudioOutput.Stop(this, keepOneShots: false);

    protected override void OnDisable() => Stop();

    /// <summary>How loud the source is now in the left (X) and the right (Y) ear.</summary>
    internal Vector2 Loudness()
    {
        if (SoundListener.IsMuted)
            return Vector2.Zero;
        float gain = Volume * (Group?.Gain ?? 1f) * (IgnoresListenerVolume ? 1f : SoundListener.Volume);
        if (Spatial <= 0f || SoundListener.Ears is not { } ears)
            return new Vector2(gain);

        var offset = Transform.Position - ears.Position;
        float pan = WidestPan * Vector3.Dot(offset.Normalized(), ears.Right);
        var placed = new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan));
        return gain * Vector2.Lerp(Vector2.One, placed * Maths.InverseLerp(Range, 0f, offset.Length()), Spatial);
    }
}

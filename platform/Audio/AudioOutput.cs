using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Platform;

/// <summary>The final mix, which a host opens and pulls; while it is closed, sources only keep time.</summary>
public static class AudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>How much the last stage raises the mix, which is made with room to spare, before shaping it.</summary>
    public const float DriveDecibels = 6;

    /// <summary>The highest level that leaves, in dB of full scale, read between the samples as well.</summary>
    public const float CeilingDecibels = -1.5f;

    private const int MostOneShots = 32;

    // Copies of one clip add up in step, so a shower of coins would drown everything else.
    private const int MostOfOneClip = 3;

    private static readonly Lock gate = new();
    private static readonly List<Voice> voices = [];
    private static readonly MasterStage master = new();

    /// <summary>Set by whoever calls <see cref="Read"/>; from then on it is the reading that moves sounds along.</summary>
    public static bool IsOpen { get; set; }

    /// <summary>Fills the buffer with the next samples, left and right in turn; any thread may call it.</summary>
    public static void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(frames);
            master.Process(frames);
        }
    }

    /// <summary>Hands this frame's changes over to the mix.</summary>
    internal static void Advance()
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (IsOpen)
                    voice.Refresh();
                else
                    voice.KeepTime(Clock.UnscaledDelta);
            }
            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    internal static void Start(SoundSource source, SoundClip clip, float volumeScale, bool isOneShot)
    {
        lock (gate)
        {
            voices.Add(new Voice(source, clip, volumeScale, isOneShot));
            StopSurplusOneShots(clip);
        }
    }

    internal static void Stop(SoundSource source, bool keepOneShots)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && !(keepOneShots && voice.IsOneShot))
                    voice.Stop();
            }
        }
    }

    internal static bool IsPlaying(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && !voice.IsStopped && !voice.IsOver)
                    return true;
            }
            return false;
        }
    }

    private static void StopSurplusOneShots(SoundClip newest)
    {
        int newer = 0;
        int copies = 0;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i] is not { IsOneShot: true, IsStopped: false } voice)
                continue;
            if ((voice.Clip == newest && ++copies > MostOfOneClip) || ++newer > MostOneShots)
                voice.Stop();
        }
    }
}

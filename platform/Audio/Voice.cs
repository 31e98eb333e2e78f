using System;
using System.Numerics;

namespace Platform;

/// <summary>One clip being played, with a copy of its source's settings that the audio thread may read.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volumeScale, bool isOneShot)
{
    // Gains glide for about 5 ms, so that no change of level clicks.
    private const float Glide = 1f / (0.005f * AudioOutput.SampleRate);
    private const float Inaudible = 1e-4f;

    private double cursor;
    private float pitch;
    private bool loops;
    private float filterStep;
    private Vector2 gain;
    private Vector2 wantedGain;
    private Vector2 filteredOnce;
    private Vector2 filteredTwice;
    private bool hasBegun;
    private StepReader? reader;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public bool IsStopped { get; private set; }

    public bool IsOver { get; private set; }

    public void Stop()
    {
        IsStopped = true;
        wantedGain = Vector2.Zero;
        IsOver |= gain == Vector2.Zero;
    }

    /// <summary>Moves on without making any sound.</summary>
    public void KeepTime(float seconds)
    {
        IsOver |= IsStopped;
        ReadPlayback();
        if (hasBegun)
            Move((double)seconds * AudioOutput.SampleRate);
        hasBegun = true;
    }

    /// <summary>Takes over the source's current settings for the mixing to come.</summary>
    public void Refresh()
    {
        if (IsStopped)
            return;
        clip.Prepare();
        ReadPlayback();
        wantedGain = source.Loudness() * volumeScale;
        float cutOff = source.Group?.LowPass ?? GroupMix.Unfiltered;
        filterStep = cutOff >= GroupMix.Unfiltered ? 1f : 1f - MathF.Exp(-MathF.Tau * cutOff / AudioOutput.SampleRate);
        if (!hasBegun)
            gain = wantedGain;
        hasBegun = true;
    }

    public void MixInto(Span<Vector2> frames)
    {
        // A clip still being synthesised waits at its start.
        if (!hasBegun || !clip.IsReady)
        {
            IsOver |= IsStopped;
            return;
        }

        var samples = clip.Held;
        // Each voice unpacks a tune for itself, so that two playing it at once do not undo each other's reading.
        if (samples.IsPacked)
            reader ??= new StepReader();
        for (int i = 0; i < frames.Length && !IsOver; i++)
        {
            int index = (int)cursor;
            int next =
                index + 1 < clip.FrameCount ? index + 1
                : loops ? 0
                : index;
            var sample = Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(cursor - index));
            filteredOnce += (sample - filteredOnce) * filterStep;
            filteredTwice += (filteredOnce - filteredTwice) * filterStep;
            gain += (wantedGain - gain) * Glide;
            frames[i] += filteredTwice * gain;
            Move(1);
        }

        if (Vector2.Distance(gain, wantedGain) < Inaudible)
        {
            gain = wantedGain;
            IsOver |= IsStopped;
        }
    }

    private void ReadPlayback()
    {
        pitch = MathF.Max(0f, source.Pitch);
        loops = source.Loop && !isOneShot;
    }

    private Vector2 FrameAt(Recording samples, int index) =>
        clip.Channels == 1
            ? new Vector2(samples.At(index, reader))
            : new Vector2(samples.At(2 * index, reader), samples.At(2 * index + 1, reader));

    private void Move(double outputFrames)
    {
        cursor += outputFrames * pitch;
        if (cursor < clip.FrameCount)
            return;
        cursor %= clip.FrameCount;
        IsOver |= !loops;
    }
}

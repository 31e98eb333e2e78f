using System;
using Platform;

namespace Content;

/// <summary>The samples of a clip in the making, onto which waves are laid.</summary>
internal sealed class Tape
{
    private const float Ceiling = 0.85f;
    private const float ClosingFade = 0.03f;

    private readonly Memory<float> samples;
    private readonly bool isLoop;
    private readonly int channels;
    private readonly int frames;

    private Tape(Memory<float> samples, bool isLoop)
    {
        this.samples = samples;
        this.isLoop = isLoop;
        channels = isLoop ? 2 : 1;
        frames = samples.Length / channels;
    }

    /// <summary>Registers a mono effect, brought to the loudness of its kind, give or take a few dB.</summary>
    public static void RegisterEffect(string name, float seconds, SoundKind kind, float lift, Action<Tape> record)
    {
        Sounds.Classify("Sounds/" + name, kind);
        var path = "Sounds/" + name;
        Assets.Register(path, () => Clip(path, seconds, Sounds.LevelOf(kind) + lift, record, isLoop: false));
    }

    /// <summary>A stereo loop, brought to a loudness in LUFS: whatever rings past its end is heard over its beginning.</summary>
    public static SoundClip Music(string name, float seconds, float decibels, Action<Tape> record) =>
        Clip("Musics/" + name, seconds, decibels, record, isLoop: true);

    public static void RegisterMusic(SoundClip music) => Assets.Register(music.Name, () => music);

    /// <summary>Lays a wave down at a time; in stereo, the pan runs from -1 at the left to 1 at the right.</summary>
    public Tape Add(float time, Wave wave, float level = 1, float pan = 0)
    {
        int start = (int)(time * Wave.Rate);
        float[] source = wave.Samples;
        int count = isLoop ? source.Length : Math.Min(source.Length, frames - start);
        var samples = this.samples.Span;
        for (int channel = 0; channel < channels; channel++)
        {
            float gain = level * MathF.Sqrt(channel == 0 ? 1 - pan : 1 + pan);
            for (int i = 0; i < count; i++)
                samples[(start + i) % frames * channels + channel] += source[i] * gain;
        }
        return this;
    }

    /// <summary>Plays a phrase of <see cref="Notes"/> from a time on, at so many seconds a step.</summary>
    public Tape Play(float time, Instrument instrument, float pace, string phrase, float level = 1)
    {
        foreach (var (step, length, hertz) in Notes.Read(phrase))
            Add(time + step * pace, instrument(hertz, length * pace), level);
        return this;
    }

    /// <summary>Lets everything laid down so far ring in a small hall.</summary>
    public Tape Reverberate(float amount)
    {
        var samples = this.samples.Span;
        for (int channel = 0; channel < channels; channel++)
        {
            var hall = new Hall(size: 1 + 0.07f * channel);
            // A loop opens with the echoes of its own ending.
            for (int i = frames - Hall.RingFrames; isLoop && i < frames; i++)
                hall.Answer(samples[i * channels + channel]);
            for (int i = channel; i < samples.Length; i += channels)
                samples[i] += amount * hall.Answer(samples[i]);
        }
        return this;
    }

    /// <summary>Lifts the treble above a frequency by so many dB, gently, as a shelf does.</summary>
    private Tape Brighten(float decibels, float hertz)
    {
        float lift = MathF.Pow(10, decibels / 20) - 1;
        float step = 1 - MathF.Exp(-MathF.Tau * hertz / Wave.Rate);
        var samples = this.samples.Span;
        for (int channel = 0; channel < channels; channel++)
        {
            float low = 0;
            // A loop's filter picks up where its ending left it.
            for (int i = frames - 64; isLoop && i < frames; i++)
                low += (samples[i * channels + channel] - low) * step;
            for (int i = channel; i < samples.Length; i += channels)
            {
                low += (samples[i] - low) * step;
                samples[i] += lift * (samples[i] - low);
            }
        }
        return this;
    }

    private static SoundClip Clip(string path, float seconds, float decibels, Action<Tape> record, bool isLoop)
    {
        return new SoundClip(path, seconds, Synthesise, isStereo: isLoop);

        void Synthesise(Memory<float> samples)
        {
            var tape = new Tape(samples, isLoop);
            record(tape);
            // The air on top that a small speaker needs to sound open.
            tape.Brighten(5, 6000).Master(decibels);
        }
    }

    private void Master(float decibels)
    {
        int fading = isLoop ? 0 : (int)MathF.Max(ClosingFade * Wave.Rate, frames / 8f);
        var samples = this.samples.Span;
        for (int i = 0; i < fading; i++)
            samples[^(i + 1)] *= Maths.SmoothStep(0, 1, (float)i / fading);
        double heard = Levels.Loudness(samples, channels, isLoop);
        if (!double.IsFinite(heard))
            return;
        float wanted = MathF.Pow(10, (float)(decibels - heard) / 20);
        Levels.Scale(samples, MathF.Min(wanted, Ceiling / Levels.Peak(samples)));
    }
}

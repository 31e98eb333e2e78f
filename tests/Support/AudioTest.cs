using System;
using System.Linq;
using Platform;

namespace Tests;

/// <summary>The base of tests that listen to the mix, as a host with a sound card would.</summary>
public abstract class AudioTest : SceneTest
{
    // Quiet enough for the master stage to pass it as it is, but for its drive.
    protected const float ToneLevel = 0.01f;

    /// <summary>What the master stage multiplies a quiet mix by.</summary>
    protected static readonly float Drive = MathF.Pow(10, AudioOutput.DriveDecibels / 20);

    protected AudioTest() => AudioOutput.IsOpen = true;

    /// <summary>A sine tone; one of whole seconds loops without a seam.</summary>
    protected static SoundClip Tone(float hertz = 100f, float seconds = 1f, float level = ToneLevel) =>
        Made(
            new(
                "Tone",
                seconds,
                buffer =>
                {
                    var samples = buffer.Span;
                    for (int i = 0; i < samples.Length; i++)
                        samples[i] = level * (float)Math.Sin(Math.Tau * hertz * i / AudioOutput.SampleRate);
                }
            )
        );

    /// <summary>Synthesises a clip now; left to the background, it would not be ready on a stepped clock.</summary>
    protected static SoundClip Made(SoundClip clip)
    {
        clip.Finish();
        return clip;
    }

    /// <summary>Runs the game for a while and returns what was heard, left and right in turn.</summary>
    protected float[] Record(float seconds)
    {
        const int PerFrame = AudioOutput.Channels * AudioOutput.SampleRate / 60;
        var samples = new float[PerFrame * Maths.RoundToInt(seconds / HeadlessHost.FrameTime)];
        for (int start = 0; start < samples.Length; start += PerFrame)
        {
            Host.Step();
            AudioOutput.Read(samples.AsSpan(start, PerFrame));
        }
        return samples;
    }

    /// <summary>The peak in one ear once changes of level have settled, where one plain tone gives 1.</summary>
    protected float Level(int ear = 0)
    {
        Record(0.1f);
        return Record(0.05f).Where((_, i) => i % AudioOutput.Channels == ear).Max(MathF.Abs) / (ToneLevel * Drive);
    }
}

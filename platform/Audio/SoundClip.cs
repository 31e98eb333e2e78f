using System;
using System.Threading.Tasks;

namespace Platform;

/// <summary>A sound of known length whose samples are synthesised the first time it is to be heard.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<float[]> samples;
    private bool isRequested;

    /// <param name="synthesise">
    /// Fills a silent buffer at <see cref="AudioOutput.SampleRate"/>, left and right in turn when stereo.
    /// It may run on any thread, so it must leave the scene and the shared random source alone.
    /// </param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise, bool isStereo = false)
    {
        Name = name;
        Channels = isStereo ? 2 : 1;
        FrameCount = Math.Max(1, (int)Math.Round((double)seconds * AudioOutput.SampleRate));
        samples = new Lazy<float[]>(() => Make(synthesise));
    }

    public int Channels { get; }

    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / AudioOutput.SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The samples; reading them waits for the synthesis.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Starts the synthesis in the background, where it holds up neither the frame nor the mix.</summary>
    internal void Prepare()
    {
        if (!isRequested)
            _ = Task.Run(() => samples.Value);
        isRequested = true;
    }

    private float[] Make(Action<float[]> synthesise)
    {
        var buffer = new float[FrameCount * Channels];
        try
        {
            synthesise(buffer);
        }
        catch (Exception exception)
        {
            // A broken recipe must not take the audio thread down with it.
            Log.Exception(exception);
            Array.Clear(buffer);
        }
        return buffer;
    }
}

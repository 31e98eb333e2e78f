using System;
using System.Linq;
using System.Numerics;

namespace Platform;

/// <summary>
/// The last stage of the mix: a gentle compressor that brings loud moments a little closer to the rest, then a limiter
/// that looks a moment ahead, so that not even the wave between two samples comes near full scale.
/// </summary>
internal sealed class MasterStage
{
    // Above this mean level every 1.6 dB more comes out as 1 dB more, easing in over the knee.
    private const float Threshold = -20;
    private const float Ratio = 1.6f;
    private const float Knee = 10;
    private const float SensingSeconds = 0.01f;
    private const float AttackSeconds = 0.006f;
    private const float ReleaseSeconds = 0.2f;

    // Long enough to bring the gain down smoothly before a blow, too short to hear as a delay.
    private const int LookAhead = 64;
    private const float LimiterReleaseSeconds = 0.12f;
    private const float Faintest = 1e-12f;

    private static readonly float ceiling = MathF.Pow(10, AudioOutput.CeilingDecibels / 20);
    private static readonly float drive = MathF.Pow(10, AudioOutput.DriveDecibels / 20);
    private static readonly float sensing = Coefficient(SensingSeconds);
    private static readonly float attack = Coefficient(AttackSeconds);
    private static readonly float release = Coefficient(ReleaseSeconds);
    private static readonly float limiterRelease = Coefficient(LimiterReleaseSeconds);

    private readonly PeakReader left = new();
    private readonly PeakReader right = new();
    private readonly Vector2[] delayed = new Vector2[LookAhead + PeakReader.Latency - 1];
    private readonly float[] wanted = [.. Enumerable.Repeat(1f, LookAhead)];
    private readonly float[] held = [.. Enumerable.Repeat(1f, LookAhead)];
    private float meanSquare;
    private float reduction;
    private float limit = 1;
    private double heldSum = LookAhead;
    private int cursor;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
            frame = Next(frame);
    }

    private Vector2 Next(Vector2 frame)
    {
        frame *= drive;
        frame *= Compression(frame);

        // How far the wave must come down where it is at its highest, just behind the newest sample.
        float peak = MathF.Max(left.Next(frame.X), right.Next(frame.Y));
        float need = peak > ceiling ? ceiling / peak : 1;
        wanted[cursor % LookAhead] = need;
        float lowest = need;
        foreach (float value in wanted)
            lowest = MathF.Min(lowest, value);
        limit = lowest < limit ? lowest : limit + (lowest - limit) * limiterRelease;

        // Averaged over the look-ahead, the gain is down by the time that the peak leaves, and glides there.
        int slot = cursor % LookAhead;
        heldSum += limit - held[slot];
        held[slot] = limit;
        float gain = (float)(heldSum / LookAhead);

        int oldest = cursor % delayed.Length;
        var leaving = delayed[oldest];
        delayed[oldest] = frame;
        cursor = (cursor + 1) % (LookAhead * delayed.Length);
        return leaving * MathF.Min(gain, 1);
    }

    private float Compression(Vector2 frame)
    {
        meanSquare += ((frame.X * frame.X + frame.Y * frame.Y) / 2 - meanSquare) * sensing;
        // Numbers that fade towards zero for ever would end up subnormal, which is slow on the sound device's thread.
        if (meanSquare < Faintest)
            meanSquare = 0;
        float over = 10 * MathF.Log10(meanSquare + Faintest) - Threshold;
        float target =
            over <= -Knee / 2 ? 0
            : over < Knee / 2 ? (1 / Ratio - 1) * (over + Knee / 2) * (over + Knee / 2) / (2 * Knee)
            : (1 / Ratio - 1) * over;
        reduction += (target - reduction) * (target < reduction ? attack : release);
        if (MathF.Abs(reduction) < Faintest)
            reduction = 0;
        return MathF.Pow(10, reduction / 20);
    }

    private static float Coefficient(float seconds) => 1 - MathF.Exp(-1 / (seconds * AudioOutput.SampleRate));
}

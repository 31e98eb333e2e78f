using System.Linq;

namespace Content;

/// <summary>A short, soft reverberation: four delay lines that feed one another and lose their treble on the way.</summary>
internal sealed class Hall(float size)
{
    /// <summary>How long it takes for an echo to die away altogether.</summary>
    public const int RingFrames = 2 * Wave.Rate;

    private const float Feedback = 0.72f;
    private const float Brightness = 0.6f;

    // Keeps a dying echo clear of subnormal numbers, which are slow to compute with.
    private const float Floor = 1e-12f;

    private static readonly float[] delays = [0.0233f, 0.0319f, 0.0431f, 0.0571f];

    private readonly float[][] lines = [.. delays.Select(delay => new float[(int)(delay * size * Wave.Rate)])];
    private readonly int[] cursors = new int[delays.Length];
    private readonly float[] echoes = new float[delays.Length];

    /// <summary>Takes the next sample and gives what the walls send back.</summary>
    public float Answer(float sample)
    {
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            echoes[i] += (lines[i][cursors[i]] - echoes[i]) * Brightness;
            sum += echoes[i];
        }
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i][cursors[i]] = sample + Floor + Feedback * (echoes[i] - sum / 2);
            if (++cursors[i] == lines[i].Length)
                cursors[i] = 0;
        }
        return sum / 2;
    }
}

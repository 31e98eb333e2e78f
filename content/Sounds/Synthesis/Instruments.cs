using System;
using System.Linq;

namespace Content;

/// <summary>Sounds one note, held for so many seconds; struck instruments ring on for as long as they like.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The toy band that plays the town's tune and the jingles, and the noises that effects share.</summary>
internal static class Instruments
{
    public static Wave Marimba(float hertz, float seconds) =>
        Wave.Struck(
                0.35f + seconds / 2,
                hertz,
                (1, 1, 1),
                (4, 0.3f, 0.25f),
                (9.2f, 0.07f, 0.08f),
                (15.4f, 0.03f, 0.03f)
            )
            .With(Tick(7000), 0.08f);

    public static Wave Bell(float hertz, float seconds) =>
        Wave.Struck(
                0.3f + seconds,
                hertz,
                (1, 1, 1),
                (2, 0.25f, 0.6f),
                (3.01f, 0.12f, 0.35f),
                (5.4f, 0.07f, 0.15f),
                (8.93f, 0.04f, 0.07f),
                (13.3f, 0.02f, 0.04f)
            )
            .With(Tick(9000), 0.05f);

    // Its pluck stays under the very top, where a string's harmonics start too suddenly to be heard as more than a click.
    public static Wave Harp(float hertz, float seconds) =>
        Wave.Struck(0.25f + seconds, hertz, [.. plucked.Where(mode => mode.Ratio * hertz < 9000)])
            .With(Tick(6000), 0.06f);

    public static Wave Woodblock(float hertz, float seconds) =>
        Wave.Struck(
                MathF.Min(seconds, 0.09f),
                hertz,
                (1, 1, 1),
                (1.58f, 0.4f, 0.6f),
                (2.7f, 0.2f, 0.35f),
                (4.6f, 0.1f, 0.15f),
                (7.3f, 0.05f, 0.08f)
            )
            .With(Tick(8000), 0.12f);

    public static Wave Coin(float hertz, float seconds) =>
        Wave.Struck(
            seconds,
            hertz,
            (1, 1, 1),
            (1.51f, 0.35f, 0.7f),
            (2.32f, 0.22f, 0.45f),
            (3.4f, 0.12f, 0.25f),
            (5.1f, 0.06f, 0.15f),
            (7.6f, 0.03f, 0.08f)
        );

    public static Wave Flute(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.05f, Timbre.Airy, hertz, vibrato: 0.005f)
            .With(Breath(seconds + 0.05f), 0.025f)
            .Held(0.03f, 0.05f + seconds / 2);

    public static Wave Horn(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.03f, Timbre.Brassy, hertz, vibrato: 0.004f)
            .Resonating(new Glide(hertz * 1.2f, hertz * 3, hertz * 2, hertz * 1.2f), 0.6f)
            .Held(0.015f, 0.03f + seconds / 2);

    public static Wave Pad(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.3f, Timbre.Hollow, hertz, vibrato: 0.002f, vibratoRate: 4).Held(0.3f, 0.5f);

    // Its overtones carry the line on speakers too small for the fundamental.
    public static Wave Bass(float hertz, float seconds) =>
        Wave.Struck(
            0.2f + seconds,
            hertz,
            (1, 1, 2),
            (2, 0.6f, 1.2f),
            (3, 0.3f, 0.7f),
            (4, 0.16f, 0.4f),
            (5, 0.08f, 0.25f),
            (6, 0.05f, 0.15f)
        );

    public static Wave Drum(float hertz, float seconds) =>
        Wave.Tone(MathF.Max(seconds, 0.16f), Timbre.Round, new Glide(1.9f, 1.1f, 1, 0.95f, 0.9f) * hertz)
            .Fading()
            .With(Tick(4500), 0.12f);

    public static Wave Bubble(float hertz, float seconds) =>
        Wave.Tone(seconds, Timbre.Pure, new Glide(0.6f, 1, 1.15f) * hertz).Fading(0.006f);

    public static Wave Puff(float hertz, float seconds) =>
        Wave.Noise(seconds, new Glide(hertz, hertz / 2), 0.8f).Fading();

    public static Wave Whoosh(float seconds, float fromHertz, float toHertz, float peak = 0.6f) =>
        Wave.Noise(seconds, new Glide(fromHertz, toHertz), 1.8f).Swelling(peak);

    /// <summary>The click of a mallet, a nail or a plectrum, which lends a struck note its air.</summary>
    public static Wave Tick(float hertz) => Wave.Noise(0.015f, hertz, 0.7f).Fading(0.002f);

    /// <summary>The hiss of air over a mouthpiece.</summary>
    public static Wave Breath(float seconds) => Wave.Noise(seconds, 7500, 0.6f);

    // A string rings with every harmonic, the higher ones softer and sooner gone.
    private static readonly (float Ratio, float Level, float Life)[] plucked =
    [
        .. Enumerable.Range(1, 14).Select(n => ((float)n, MathF.Pow(n, -0.95f), MathF.Pow(n, -0.7f))),
    ];
}

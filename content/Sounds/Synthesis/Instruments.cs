using System;

namespace Content;

/// <summary>Sounds one note, held for so many seconds; struck instruments ring on for as long as they like.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The toy band that plays the town's tune and the jingles, and the noises that effects share.</summary>
internal static class Instruments
{
    public static Wave Marimba(float hertz, float seconds) =>
        Wave.Struck(0.35f + seconds / 2, hertz, (1, 1, 1), (4, 0.3f, 0.25f), (9.2f, 0.06f, 0.08f));

    public static Wave Bell(float hertz, float seconds) =>
        Wave.Struck(0.3f + seconds, hertz, (1, 1, 1), (2, 0.25f, 0.6f), (3.01f, 0.1f, 0.35f), (5.4f, 0.05f, 0.15f));

    public static Wave Harp(float hertz, float seconds) =>
        Wave.Struck(
            0.25f + seconds,
            hertz,
            (1, 1, 1),
            (2, 0.5f, 0.7f),
            (3, 0.28f, 0.5f),
            (4, 0.14f, 0.35f),
            (5, 0.08f, 0.25f)
        );

    public static Wave Woodblock(float hertz, float seconds) =>
        Wave.Struck(MathF.Min(seconds, 0.09f), hertz, (1, 1, 1), (1.58f, 0.4f, 0.6f), (2.7f, 0.2f, 0.35f));

    public static Wave Coin(float hertz, float seconds) =>
        Wave.Struck(seconds, hertz, (1, 1, 1), (1.51f, 0.35f, 0.7f), (2.32f, 0.2f, 0.45f), (3.4f, 0.08f, 0.25f));

    public static Wave Flute(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.05f, Timbre.Round, hertz, vibrato: 0.005f).Held(0.03f, 0.05f + seconds / 2);

    public static Wave Horn(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.03f, Timbre.Brassy, hertz, vibrato: 0.004f)
            .Resonating(new Glide(hertz * 1.2f, hertz * 3, hertz * 2, hertz * 1.2f), 0.6f)
            .Held(0.015f, 0.03f + seconds / 2);

    public static Wave Pad(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.3f, Timbre.Hollow, hertz, vibrato: 0.002f, vibratoRate: 4).Held(0.3f, 0.5f);

    // Its overtones carry the line on speakers too small for the fundamental.
    public static Wave Bass(float hertz, float seconds) =>
        Wave.Struck(0.2f + seconds, hertz, (1, 1, 2), (2, 0.6f, 1.2f), (3, 0.3f, 0.7f), (4, 0.14f, 0.4f));

    public static Wave Drum(float hertz, float seconds) =>
        Wave.Tone(MathF.Max(seconds, 0.16f), Timbre.Round, new Glide(1.9f, 1.1f, 1, 0.95f, 0.9f) * hertz).Fading();

    public static Wave Bubble(float hertz, float seconds) =>
        Wave.Tone(seconds, Timbre.Pure, new Glide(0.6f, 1, 1.15f) * hertz).Fading(0.006f);

    public static Wave Puff(float hertz, float seconds) =>
        Wave.Noise(seconds, new Glide(hertz, hertz / 2), 0.8f).Fading();

    public static Wave Whoosh(float seconds, float fromHertz, float toHertz, float peak = 0.6f) =>
        Wave.Noise(seconds, new Glide(fromHertz, toHertz), 1.8f).Swelling(peak);
}

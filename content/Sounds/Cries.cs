using System;
using System.Linq;

namespace Content;

/// <summary>Each type's voice: its cry, which grows deeper, longer and rougher with every step, and its yelp.</summary>
internal static class Cries
{
    private const int Steps = 3;
    private const float EchoSeconds = 0.2f;
    private const float YelpSeconds = 0.16f;

    // In the order of the types.
    private static readonly Voice[] voices =
    [
        // Ember bleats.
        new(Timbre.Throaty, new(380, 450, 430, 370), new(700, 1700, 1500), [0.5f])
        {
            Quaver = 0.04f,
            Rate = 12,
            Flutter = 0.6f,
        },
        // Tide gurgles.
        new(Timbre.Round, new(420, 560, 900), new(600, 1400), [0.1f, 0.1f, 0.24f], Climb: 1.12f)
        {
            Quaver = 0.12f,
            Rate = 24,
        },
        // Moss snuffles.
        new(Timbre.Brassy, new(260, 340, 250), new(450, 900, 500), [0.13f, 0.3f], Climb: 1.15f)
        {
            Breath = 0.45f,
            Rate = 30,
            Flutter = 0.35f,
        },
        // Spark buzzes.
        new(Timbre.Throaty, new(300, 620, 540, 760), new(1300, 2400), [0.12f, 0.32f]) { Rate = 62, Flutter = 0.85f },
        // Stone grumbles.
        new(Timbre.Throaty, new(170, 215, 190, 140), new(380, 800, 400), [0.55f])
        {
            Breath = 0.4f,
            Rate = 23,
            Flutter = 0.7f,
        },
        // Frost barks.
        new(Timbre.Brassy, new(330, 500, 360), new(700, 1300, 650), [0.14f, 0.14f, 0.18f], Climb: 0.96f)
        {
            Breath = 0.15f,
        },
        // Gale hoots.
        new(Timbre.Round, new(700, 820, 790, 720), 800, [0.12f, 0.4f], Climb: 0.89f)
        {
            Breath = 0.14f,
            Quaver = 0.015f,
            Rate = 8,
        },
        // Dusk trills.
        new(Timbre.Hollow, new(1050, 800, 940, 700), new(1500, 900), [0.6f])
        {
            Breath = 0.1f,
            Rate = 17,
            Flutter = 0.9f,
        },
        // Spore hiccups.
        new(Timbre.Hollow, new(300, 340, 640), new(400, 1500), [0.09f, 0.09f, 0.09f, 0.16f], Climb: 1.09f)
        {
            Breath = 0.3f,
        },
        // Dune chatters.
        new(Timbre.Throaty, new(620, 500), new(2200, 1300), [0.05f, 0.05f, 0.05f, 0.05f, 0.16f], Climb: 1.04f)
        {
            Breath = 0.6f,
            Rate = 40,
            Flutter = 0.6f,
        },
        // Comet sings.
        new(Timbre.Round, new(520, 1050, 880, 1320), new(700, 1800), [0.7f])
        {
            Quaver = 0.025f,
            Rate = 6.5f,
            Echo = 0.5f,
        },
    ];

    public static void Register()
    {
        for (int type = 0; type < voices.Length; type++)
        {
            Voice voice = voices[type];
            // A yelp sits under the blow that causes it.
            Tape.RegisterEffect($"hurt{type}", YelpSeconds, SoundKind.Cry, -2f, tape => Yelp(tape, voice));
            for (int step = 1; step <= Steps; step++)
                RegisterCry($"cry{type}_{step}", voice, age: step - 1);
        }
    }

    private static void RegisterCry(string name, Voice voice, int age)
    {
        const float Pause = 0.04f;
        float drawl = 1 + 0.3f * age;
        float seconds = (voice.Syllables.Sum() + Pause * voice.Syllables.Length) * drawl + EchoSeconds;
        Tape.RegisterEffect(name, seconds, SoundKind.Cry, 0.5f * age, Record);

        void Record(Tape tape)
        {
            float time = 0;
            Glide pitch = voice.Pitch * MathF.Pow(0.7f, age);
            Glide mouth = voice.Mouth * MathF.Pow(0.8f, age);
            foreach (float syllable in voice.Syllables)
            {
                float length = syllable * drawl;
                Utter(tape, time, length, voice, pitch, mouth);
                // The growl of a grown throat lies an octave under the voice.
                if (age > 0)
                    tape.Add(
                        time,
                        Wave.Tone(length, Timbre.Brassy, pitch * 0.5f).Fluttering(31, 0.7f).Swelling(0.3f),
                        0.2f * age
                    );
                time += length + Pause * drawl;
                pitch *= voice.Climb;
            }
            tape.Reverberate(voice.Echo + 0.06f * age);
        }
    }

    private static void Yelp(Tape tape, Voice voice) =>
        Utter(tape, 0, YelpSeconds, voice, new Glide(1, 1.2f, 0.9f, 0.7f) * voice.Pitch.At(0), voice.Mouth);

    private static void Utter(Tape tape, float time, float seconds, Voice voice, Glide pitch, Glide mouth)
    {
        Wave tone = Wave.Tone(seconds, voice.Timbre, pitch, voice.Quaver, voice.Rate).Resonating(mouth, 2).Normalised();
        // A second band, well above the vowel, and the hiss of breath over it give the voice its edge.
        Wave edge = Wave.Tone(seconds, voice.Timbre, pitch, voice.Quaver, voice.Rate)
            .Resonating(mouth * 3.5f, 1.2f)
            .Normalised();
        tape.Add(time, Shaped(tone))
            .Add(time, Shaped(edge), 0.25f)
            .Add(time, Shaped(Wave.Noise(seconds, mouth, 1.5f)), voice.Breath)
            .Add(
                time,
                Shaped(Wave.Noise(seconds, mouth * MathF.Min(5, 7000 / mouth.At(0)), 0.8f)),
                0.03f + voice.Breath / 6
            );

        Wave Shaped(Wave wave) => wave.Fluttering(voice.Rate, voice.Flutter).Held(seconds * 0.12f, seconds * 0.45f);
    }

    /// <param name="Pitch">The tune of one syllable of the baby's cry.</param>
    /// <param name="Mouth">Its vowel: the band that is strongest.</param>
    /// <param name="Syllables">The seconds that each syllable lasts.</param>
    /// <param name="Climb">How much higher each syllable is than the last.</param>
    private sealed record Voice(Timbre Timbre, Glide Pitch, Glide Mouth, float[] Syllables, float Climb = 1)
    {
        /// <summary>How many times a second the pitch quavers and the loudness flutters.</summary>
        public float Rate { get; init; } = 1;
        public float Quaver { get; init; }
        public float Flutter { get; init; }
        public float Breath { get; init; } = 0.05f;
        public float Echo { get; init; } = 0.1f;
    }
}

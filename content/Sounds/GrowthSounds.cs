/*
 * Synthesises the effects for a monster's arrival, growth, evolution and recovery. Register pairs
 * each key with a length, a SoundKind and a recording method or lambda, which layers waves and
 * note lines on a Tape. Many of the pieces climb towards one accent, and the start times of their
 * later layers are set by hand to meet it, so tempo and offsets have to change together.
 */
using static Content.Instruments;
using static Content.Tape;

namespace Content;

/// <summary>A monster's life: hatching, growing, evolving and getting well again.</summary>
internal static class GrowthSounds
{
    /// <summary>
    /// The length in seconds of Gather's tones and whoosh; the effect is registered 0.3 s longer to
    /// leave room for the reverberation.
    /// </summary>
    private const float Transformation = 2;

    public static void Register()
    {
        RegisterEffect("monsterSpawn", 0.5f, SoundKind.Reward, -0.5f, Appear);
        RegisterEffect(
            "monsterXpUp",
            0.25f,
            SoundKind.Interface,
            -1.5f,
            tape => tape.Play(0, Bubble, 0.06f, "F5 A5 D6 .")
        );
        RegisterEffect("monsterLevelUp", 1.1f, SoundKind.Reward, 0.5f, LevelUp);
        RegisterEffect("monsterEvolveStart", Transformation + 0.3f, SoundKind.Reward, 0.5f, Gather);
        RegisterEffect("monsterEvolveDone", 2.2f, SoundKind.Reward, 1.5f, Emerge);
        RegisterEffect("openBossCampGift", 1.6f, SoundKind.Reward, 1.5f, Hatch);
        RegisterEffect("monsterHeal", 1.1f, SoundKind.Reward, 0f, Heal);
        RegisterEffect("monsterRescue", 1.3f, SoundKind.Reward, 0.5f, Rescue);
        RegisterEffect("monsterRevive", 1.6f, SoundKind.Reward, 1f, Revive);
    }

    private static void Appear(Tape tape) =>
        tape.Add(0, Puff(1400, 0.25f), 0.5f).Add(0, Bubble(350, 0.14f)).Play(0.1f, Marimba, 0.08f, "C6", 0.5f);

    /// <summary>
    /// The closing F5+C6 comes after five steps, at 0.3 s, and the bell joins it there.
    /// </summary>
    private static void LevelUp(Tape tape) =>
        tape.Play(0, Marimba, 0.06f, "F4 C5 G5 D5 A5 F5+C6 . . .")
            .Play(0.3f, Bell, 0.4f, "F6", 0.5f)
            .Add(0, Whoosh(0.4f, 900, 3600), 0.15f)
            .Reverberate(0.25f);

    /// <summary>
    /// Tension builds in several ways at once: the pitch climbs an octave, the flutter quickens
    /// from 5 to 20 a second, and the harp's notes go from three steps apart to two and then one.
    /// </summary>
    private static void Gather(Tape tape)
    {
        var rise = new Glide(Notes.Hertz("C4"), Notes.Hertz("C5"));
        var quickening = new Glide(5, 20);
        // The ratios add a voice an octave below and one a fifth above the C4 to C5 rise.
        foreach (float ratio in new[] { 0.5f, 1, 1.5f })
        {
            var voice = Wave.Tone(Transformation, Timbre.Round, rise * ratio);
            tape.Add(0, voice.Fluttering(quickening, 0.7f).Held(1.2f, 0.15f), 0.4f);
        }
        // The whoosh peaks at 0.92 × 2 = 1.84 s, just as the harp's 23 steps of 0.08 s run out.
        tape.Add(0, Whoosh(Transformation, 300, 3400, peak: 0.92f), 0.4f)
            .Play(0, Harp, 0.08f, "C4 . . G4 . . D4 . A4 . F4 . C5 G4 D5 A4 F5 C5 G5 D5 A5 G5 C6", 0.45f)
            .Reverberate(0.3f);
    }

    /// <summary>
    /// The horn reaches its F major chord after three steps, at 0.36 s, and the bells start on it.
    /// </summary>
    private static void Emerge(Tape tape) =>
        tape.Play(0, Drum, 0.4f, "F2")
            .Add(0, Puff(4000, 0.9f), 0.35f)
            .Play(0, Horn, 0.12f, "Bb3+F4+D5 . C4+G4+E5 F3+C4+A4+F5 . . . . . . . .", 0.5f)
            .Play(0.36f, Bell, 0.08f, "A6 F6 C6 G6 D6 A5 C6+F6 . . . . . .", 0.3f)
            .Reverberate(0.35f);

    /// <summary>
    /// The shell cracks first, the bubble pops out at 0.08 s, and the tune waits until 0.16 s.
    /// Flute and harp share a step of 0.09 s, so their chords meet at 0.43 s.
    /// </summary>
    private static void Hatch(Tape tape) =>
        tape.Play(0, Woodblock, 0.028f, "D6 G5 - F6", 0.7f)
            .Add(0, Puff(3200, 0.05f), 0.6f)
            .Add(0.08f, Bubble(380, 0.14f))
            .Play(0.16f, Flute, 0.09f, "G5 A5 D6 A5+C6 . . . . .", 0.5f)
            .Play(0.16f, Harp, 0.09f, "Bb3+F4 . . F3+C4+A4 . . . . . . .", 0.45f)
            .Play(0.5f, Bell, 0.1f, "F6 C6 A6 . . .", 0.2f)
            .Reverberate(0.3f);

    /// <summary>
    /// The two tones swell one after the other, A4 peaking at 0.28 s and C5 at 0.4 s.
    /// </summary>
    private static void Heal(Tape tape) =>
        tape.Play(0, Bubble, 0.07f, "F5 C5 A5 F5 C6 A5 D6", 0.6f)
            .Add(0, Wave.Tone(0.8f, Timbre.Pure, Notes.Hertz("A4"), vibrato: 0.006f).Swelling(0.35f), 0.3f)
            .Add(0, Wave.Tone(0.8f, Timbre.Pure, Notes.Hertz("C5"), vibrato: 0.006f).Swelling(0.5f), 0.3f)
            .Reverberate(0.35f);

    private static void Rescue(Tape tape) =>
        tape.Play(0, Harp, 0.045f, "F3 C4 F4 G4 A4 C5 D5", 0.6f)
            .Play(0.3f, Flute, 0.13f, "D5+G5 C5+A5 . . .", 0.5f)
            .Reverberate(0.3f);

    /// <summary>
    /// The tone rises two octaves and fades out at 0.55 s, overlapping the bell and horn that enter
    /// at 0.5 s.
    /// </summary>
    private static void Revive(Tape tape) =>
        tape.Play(0, Drum, 0.14f, "F2 A2", 0.8f)
            .Add(0.1f, Wave.Tone(0.45f, Timbre.Hollow, new Glide(175, 700)).Swelling(0.75f), 0.4f)
            .Add(0.1f, Whoosh(0.45f, 500, 3000, peak: 0.8f), 0.3f)
            .Play(0.5f, Bell, 0.7f, "F5+C6+G6", 0.4f)
            .Play(0.5f, Horn, 0.6f, "F4+A4", 0.4f)
            .Reverberate(0.35f);
}

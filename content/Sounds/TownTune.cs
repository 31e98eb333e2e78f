/*
 * Composes a stereo loop of four eight-bar parts from written phrases. Record moves through them
 * with a bar counter: each part lays its melody at the current bar, then Accompany adds a chord to
 * each bar and moves the counter on. Notes go through Play, which swings the off-beats and renders
 * a repeated note only once. The clip is shared by Register and RecordAhead, and each recording
 * gets its own instance and so its own store of waves.
 */
using System;
using System.Collections.Generic;
using Platform;
using static Content.Instruments;

namespace Content;

/// <summary>The town's music: a skipping theme, its answer, a broad middle part and a quiet stroll back to the start.</summary>
internal sealed class TownTune(Tape tape)
{
    private const float BeatsPerMinute = 116;
    /// <summary>
    /// A step is half a beat, 60 / 116 / 2 or about 0.259 s, so the 256 steps of the loop last
    /// about 66 s.
    /// </summary>
    private const float StepSeconds = 60 / BeatsPerMinute / 2;
    private const int StepsPerBar = 8;
    private const int BarsPerPart = 8;
    private const int Parts = 4;

    // Off-beats come this share of a step late, which makes the tune skip.
    private const float Swing = 0.18f;

    /// <summary>
    /// Each melody needs 64 words, eight bars of eight steps. Bar lines are skipped in reading, so
    /// a word too few or too many shifts all that follows against the chords.
    /// </summary>
    private const string Theme = """
        A4 C5 -  F5 .  G5 A5 .  | E5 .  C5 E5 .  .  -  -  | D5 F5 -   Bb5 .  A5 G5 F5 | G5 .  E5 C5 .  .  -  -
        A4 C5 -  F5 .  G5 A5 .  | D6 .  A5 F5 .  .  E5 F5 | G5 .  Bb5 D5  .  F5 E5 D5 | E5 .  G5 .  .  .  -  -
        """;
    private const string Answer = """
        A4 C5 -  F5 .  G5 A5 .  | E5  .  C5 E5 .  .  A4 C5 | D5 F5 -  Bb5 .  A5 G5 F5 | G5 .  E5 C5 .  .  D5 E5
        F5 A5 -  D6 .  C6 A5 .  | Bb5 .  F5 D5 .  .  F5 G5 | A5 G5 -  E5  .  C5 D5 E5 | F5 .  .  .  -  -  -  -
        """;
    private const string Middle = """
        D5  .  .  F5 .  .  A5 .  | G5 .  .  .  E5 .  D5 C5 | E5 .  .  G5  .  .  C6  .  | A5 .  .  .  F5 .  E5 D5
        Bb4 .  D5 G5 .  .  F5 .  | E5 .  C5 A5 .  .  G5 .  | F5 .  D5 Bb5 .  A5 Bb5 D6 | C6 .  .  .  G5 .  -  -
        """;
    private const string Stroll = """
        -  -  A5 D6 .  A5 F5 .  | -  -  F5 Bb5 .  F5 D5 .  | -   -  C5 F5 .  G5 A5 .  | G5 .  .  .  -  -  -  -
        -  -  A5 D6 .  E6 F6 .  | D6 .  .  Bb5 .  .  F5 .  | Bb5 .  .  G5 .  .  D5 .  | E5 .  .  .  -  -  -  -
        """;
    /// <summary>
    /// Sounds on steps 5 to 7, where the last bar of the stroll rests, and leads back into the
    /// theme as the loop starts over.
    /// </summary>
    private const string Pickup = "- - - - - C5 Bb4 G4";

    /// <summary>
    /// The fifth lies above the root or below it, whichever keeps the bass between E2 and D3. The
    /// upper three notes stay between G3 and G4, so chords change without leaps.
    /// </summary>
    private static readonly Chord f = new("F2", "C3", "A3", "C4", "F4");
    private static readonly Chord gMinor = new("G2", "D3", "Bb3", "D4", "G4");
    private static readonly Chord aMinor = new("A2", "E2", "A3", "C4", "E4");
    private static readonly Chord bFlat = new("Bb2", "F2", "Bb3", "D4", "F4");
    private static readonly Chord c = new("C3", "G2", "G3", "C4", "E4");
    private static readonly Chord dMinor = new("D3", "A2", "A3", "D4", "F4");

    // The same few notes come round again and again.
    private readonly Dictionary<(Instrument, float, int), Wave> sounded = [];
    /// <summary>
    /// Rendered once and laid down on every step of every bar; Tape.Add only reads a wave, so it
    /// can be shared.
    /// </summary>
    private readonly Wave shaker = Wave.Noise(0.07f, 8500, 1.4f).Fading(0.012f);
    private readonly Wave brush = Puff(4200, 0.12f);

    // One for the process, whatever registers the resources: it is the longest clip, and is made before they are.
    private static readonly SoundClip clip = Tape.Music(
        "Town",
        Parts * BarsPerPart * StepsPerBar * StepSeconds,
        Sounds.Music,
        tape => new TownTune(tape).Record()
    );

    public static void Register() => Tape.RegisterMusic(clip);

    public static void RecordAhead() => clip.Prepare();

    /// <summary>
    /// Odd steps are late by the swing: bar 1, step 3 falls at (8 + 3 + 0.18) steps, about 2.89 s.
    /// The step may run past its bar, as it does in the long melodies; bars have an even number of
    /// steps, so the off-beats stay odd.
    /// </summary>
    private static float TimeOf(int bar, int step) => (bar * StepsPerBar + step + step % 2 * Swing) * StepSeconds;

    private void Record()
    {
        int bar = 0;
        Play(bar, Marimba, Theme, 0.85f, pan: -0.1f);
        Accompany(ref bar, Skip, [f, aMinor, bFlat, c, f, dMinor, gMinor, c]);

        Play(bar, Marimba, Answer, 0.6f, pan: -0.3f);
        Play(bar, Flute, Answer, 0.36f, pan: 0.2f);
        Accompany(ref bar, Skip, [f, aMinor, bFlat, c, dMinor, bFlat, c, f]);

        Play(bar, Flute, Middle, 0.5f, pan: 0.1f);
        Accompany(ref bar, Flow, [bFlat, c, aMinor, dMinor, gMinor, aMinor, bFlat, c]);

        Play(bar, Bell, Stroll, 0.6f, pan: 0.2f);
        Accompany(ref bar, Rest, [dMinor, bFlat, f, c, dMinor, bFlat, gMinor, c]);
        // The counter has already passed the end, so bar - 1 is the last bar of the loop.
        Play(bar - 1, Marimba, Pickup, 0.7f, pan: -0.1f);

        tape.Reverberate(0.2f);
    }

    /// <summary>
    /// Lays one bar for each chord and leaves the counter at the next part. The number of chords is
    /// thus the length of the part, and has to match its melody and BarsPerPart. A woodblock fill
    /// closes the last bar.
    /// </summary>
    private void Accompany(ref int bar, Action<int, Chord> style, Chord[] chords)
    {
        foreach (Chord chord in chords)
            style(bar++, chord);
        Play(bar - 1, Woodblock, "- - - - - C6 G5 G5", 0.2f, pan: 0.5f);
    }

    private void Skip(int bar, Chord chord)
    {
        Play(bar, Bass, $"{chord.Root} . - {chord.Root} {chord.Fifth} . {chord.Root} -", 0.5f);
        Play(bar, Harp, $"- - {chord.Whole} - - {chord.Whole} - {chord.High}", 0.2f, pan: 0.45f);
        Play(bar, Pad, $"{chord.Whole} . . . . . . .", 0.03f, pan: -0.5f);
        Play(bar, Drum, "C2 - - - C2 - - -", 0.35f);
        // Steps 2 and 6 are the second and fourth beats; being even, they are not swung.
        tape.Add(TimeOf(bar, 2), brush, 0.3f, pan: -0.2f).Add(TimeOf(bar, 6), brush, 0.36f, pan: -0.2f);
        Shake(bar, 0.24f);
    }

    private void Flow(int bar, Chord chord)
    {
        Play(bar, Bass, $"{chord.Root} . . {chord.Fifth} . . {chord.Root} .", 0.48f);
        // Four steps with a space at the end, so that two of them joined make a full bar.
        string ripple = $"{chord.Low} {chord.Middle} {chord.High} {chord.Middle} ";
        Play(bar, Harp, ripple + ripple, 0.3f, pan: -0.45f);
        Play(bar, Pad, $"{chord.Whole} . . . . . . .", 0.055f, pan: 0.5f);
        Play(bar, Drum, "C2 - - C2 - - - -", 0.3f);
        Play(bar, Woodblock, "- - - - - - C6 -", 0.14f, pan: 0.5f);
        Shake(bar, 0.18f);
    }

    private void Rest(int bar, Chord chord)
    {
        Play(bar, Bass, $"{chord.Root} . . . . . {chord.Fifth} .", 0.42f);
        Play(bar, Marimba, $"{chord.Low} - {chord.Middle} {chord.High} - {chord.Middle} - -", 0.3f, pan: -0.4f);
        Play(bar, Pad, $"{chord.Whole} . . . . . . .", 0.06f, pan: 0.4f);
        Shake(bar, 0.1f);
    }

    private void Shake(int bar, float level)
    {
        // The off-beats are the loud ones, at twice the level of the others, which brings out the
        // swing.
        for (int step = 0; step < StepsPerBar; step++)
            tape.Add(TimeOf(bar, step), shaker, step % 2 == 0 ? level / 2 : level, pan: -0.6f);
    }

    private void Play(int bar, Instrument instrument, string phrase, float level, float pan = 0)
    {
        foreach (var (step, length, hertz) in Notes.Read(phrase))
        {
            // Level and pan are left out of the key because Tape.Add applies them as it lays the
            // wave, so loud and quiet uses share one rendering.
            if (!sounded.TryGetValue((instrument, hertz, length), out var wave))
                sounded[(instrument, hertz, length)] = wave = instrument(hertz, length * StepSeconds);
            // Only an off-beat note of a single step is softened, to 80%; one that is held keeps
            // its full level.
            bool isAccented = step % 2 == 0 || length > 1;
            tape.Add(TimeOf(bar, step), wave, isAccented ? level : level * 0.8f, pan);
        }
    }

    private sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
    {
        /// <summary>
        /// Joined by plus signs, as in "A3+C4+F4", the three notes are one word to Notes.Read and
        /// so start on the same step.
        /// </summary>
        public string Whole => $"{Low}+{Middle}+{High}";
    }
}

/*
 * Registers the town's short effects, each a recipe that lays instruments and waves on a tape.
 * Register only hands the recipes over; one runs when its clip is synthesised, and Tape then
 * brightens the result, fades its end and scales it to the level of its kind plus the given lift.
 * Levels inside a recipe therefore set only the balance between its layers.
 */
using static Content.Instruments;
using static Content.Tape;

namespace Content;

/// <summary>Boxes, pickups, trainers and the camp's gate.</summary>
internal static class TownSounds
{
    public static void Register()
    {
        // The length in seconds is a hard limit: in an effect, Tape.Add cuts off whatever would
        // sound past it.
        RegisterEffect("selectProp", 0.3f, SoundKind.Interface, -1.5f, tape => tape.Play(0, Marimba, 0.05f, "G5 C6"));
        RegisterEffect("resourceBoxOpen", 0.95f, SoundKind.Reward, 0.5f, OpenBox);
        RegisterEffect("battleWinReward", 0.9f, SoundKind.Reward, 0.5f, DropChest);
        RegisterEffect("magnetCatch", 0.13f, SoundKind.Interface, -1f, Attract);
        RegisterEffect("playerGetItem", 0.22f, SoundKind.Interface, -1f, Collect);
        RegisterEffect(
            "playerDropItem",
            0.4f,
            SoundKind.Interface,
            -1.5f,
            tape => tape.Play(0, Coin, 0.05f, "G6 D6 . A5 . . .")
        );
        RegisterEffect("npcLookAtPlayer", 0.4f, SoundKind.Interface, -0.5f, Whistle);
        RegisterEffect("openBossCampDoor", 1.3f, SoundKind.Reward, 0.5f, SwingGate);
    }

    /// <summary>
    /// The resonance sits at five times the pitch and glides along with it. The swell comes last,
    /// so that the creak begins and ends in silence.
    /// </summary>
    private static Wave Creak(float seconds, Glide hertz) =>
        Wave.Tone(seconds, Timbre.Throaty, hertz, vibrato: 0.03f, vibratoRate: 17)
            .Resonating(hertz * 5, 2)
            .Fluttering(new Glide(22, 38), 0.8f)
            .Swelling(0.5f);

    private static void OpenBox(Tape tape) =>
        tape.Play(0, Woodblock, 0.05f, "D5 G4")
            .Add(0.03f, Creak(0.2f, new Glide(190, 300)), 0.9f)
            .Add(0.18f, Bubble(420, 0.1f))
            .Play(0.22f, Bell, 0.055f, "A5 F6 D6 G6 C6+A6 . . .", 0.45f)
            .Reverberate(0.2f);

    /// <summary>
    /// The coins take 15 steps of 0.045 s from 0.22 s on, so the last one is held until 0.895 s,
    /// just inside the clip's 0.9 s.
    /// </summary>
    private static void DropChest(Tape tape) =>
        tape.Add(0, Wave.Tone(0.2f, Timbre.Pure, new Glide(1200, 500)).Swelling(0.5f), 0.25f)
            .Play(0.18f, Drum, 0.15f, "F2 C3")
            .Play(0.18f, Woodblock, 0.15f, "F4 A4", 0.6f)
            .Play(0.22f, Coin, 0.045f, "D6 . G6 C6 . A6 . F6 . . . . . . .", 0.3f)
            .Reverberate(0.15f);

    private static void Attract(Tape tape) =>
        tape.Add(0, Wave.Tone(0.12f, Timbre.Pure, new Glide(330, 700)).Swelling(0.6f))
            .Add(0, Whoosh(0.12f, 800, 2000), 0.5f);

    private static void Collect(Tape tape) => tape.Add(0, Bubble(880, 0.05f), 0.7f).Play(0.015f, Coin, 0.2f, "C6");

    private static void Whistle(Tape tape) =>
        tape.Add(0, Wave.Tone(0.09f, Timbre.Round, new Glide(700, 790)).Swelling(0.3f), 0.7f)
            .Add(0.12f, Wave.Tone(0.2f, Timbre.Round, new Glide(700, 660, 1050, 1180)).Swelling(0.5f))
            .Reverberate(0.12f);

    /// <summary>
    /// The creak ends at 0.85 s, just after the drum strikes at 0.82 s, which leaves no gap before
    /// the thud. Reverberate has to stay last, as it only rings what is already laid down.
    /// </summary>
    private static void SwingGate(Tape tape) =>
        tape.Play(0, Woodblock, 0.07f, "A3 D4", 0.7f)
            .Add(0.05f, Creak(0.8f, new Glide(95, 140, 115, 165)), 1.6f)
            .Add(0.05f, Wave.Noise(0.85f, 160).Swelling(0.5f), 0.5f)
            .Play(0.82f, Drum, 0.3f, "D2")
            .Add(0.82f, Puff(600, 0.15f), 0.5f)
            .Reverberate(0.25f);
}

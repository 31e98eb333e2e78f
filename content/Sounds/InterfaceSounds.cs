/*
 * Synthesises the short sounds of buttons, opening screens, purchases and counters. Register ties
 * each key to a length, a SoundKind and a recorder, with one-line lambdas for the counters and
 * methods for sounds of several layers.
 */
using static Content.Instruments;
using static Content.Tape;

namespace Content;

/// <summary>Buttons, screens that open, and the counters.</summary>
internal static class InterfaceSounds
{
    public static void Register()
    {
        RegisterEffect("buttonClick", 0.1f, SoundKind.Interface, -1.5f, Click);
        RegisterEffect("homeStateOpen", 0.7f, SoundKind.Interface, -0.5f, OpenMenu);
        RegisterEffect("exploreStateOpen", 0.8f, SoundKind.Interface, -0.5f, StepOutside);
        RegisterEffect("playerByItem", 0.7f, SoundKind.Reward, 0.5f, Purchase);
        // Coin rings for exactly the step it is given, so 0.13 s fits the registered 0.14 s.
        RegisterEffect("coinCount", 0.14f, SoundKind.Interface, -1.5f, tape => tape.Play(0, Coin, 0.13f, "F6"));
        RegisterEffect("gemCount", 0.3f, SoundKind.Interface, -1.5f, tape => tape.Play(0, Bell, 0.025f, "A6+C6"));
        RegisterEffect("countDone", 0.45f, SoundKind.Interface, -1.5f, tape => tape.Play(0, Bell, 0.08f, "F5+C6"));
    }

    private static void Click(Tape tape) => tape.Add(0, Bubble(700, 0.08f)).Play(0, Woodblock, 0.04f, "C6", 0.4f);

    private static void OpenMenu(Tape tape) =>
        tape.Add(0, Whoosh(0.18f, 700, 2200), 0.3f).Play(0.04f, Marimba, 0.07f, "C5 G5 F5+A5 .").Reverberate(0.2f);

    private static void StepOutside(Tape tape)
    {
        tape.Add(0, Whoosh(0.4f, 1400, 500, peak: 0.3f), 0.35f).Play(0, Harp, 0.06f, "F4 C5 G5 . . .", 0.7f);
        // Both chirps use this contour. The second is 1.1 times higher, from 2090 Hz up to 2860
        // Hz, and starts 0.03 s after the first ends.
        var birdCall = new Glide(1900, 2600, 2300);
        tape.Add(0.26f, Wave.Tone(0.07f, Timbre.Pure, birdCall).Swelling(0.4f), 0.16f);
        tape.Add(0.36f, Wave.Tone(0.1f, Timbre.Pure, birdCall * 1.1f).Swelling(0.3f), 0.13f).Reverberate(0.2f);
    }

    /// <summary>
    /// Two knocks take 0.05 s each, so the coin at 0.11 s rings just after them.
    /// </summary>
    private static void Purchase(Tape tape) =>
        tape.Play(0, Woodblock, 0.05f, "F4 C5")
            .Add(0.02f, Puff(3000, 0.08f), 0.3f)
            .Play(0.11f, Coin, 0.5f, "C6+F6", 0.6f);
}

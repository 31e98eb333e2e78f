/*
 * Synthesises the effects heard around a fight, from the click that starts it to the tune that
 * ends it. Register gives Tape.RegisterEffect a key, a length in seconds, a SoundKind and the
 * method that records the sound. Those methods layer a Tape: Add lays a finished wave at a time in
 * seconds, and Play has an instrument read a line of notes in which each token takes one step.
 * Times given to Add are often worked out from such steps, so a new tempo means new times. Where
 * Reverberate is used, it closes the chain.
 */
using static Content.Instruments;
using static Content.Tape;

namespace Content;

/// <summary>Challenges, blows and outcomes.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// Shared by the registered length and both layers of Charge, so that they stay equally long.
    /// </summary>
    private const float WindUp = 0.4f;

    public static void Register()
    {
        RegisterEffect("battleStateClick", 0.45f, SoundKind.Interface, 0.5f, Challenge);
        RegisterEffect("bossCampBattleStateClick", 1.2f, SoundKind.Interface, 0.5f, Gong);
        RegisterEffect("battleStateOpen", 1.4f, SoundKind.Reward, 1.5f, BattleCall);
        RegisterEffect("bossCampBattleStateOpen", 1.9f, SoundKind.Reward, 1.5f, BossCall);
        RegisterEffect("monsterAttack1", 0.24f, SoundKind.Hit, -0.5f, Thump);
        RegisterEffect("monsterAttack2", 0.2f, SoundKind.Hit, -0.5f, Slap);
        RegisterEffect("monsterAttack3", 0.26f, SoundKind.Hit, -0.5f, Bonk);
        RegisterEffect("monsterAttack4", 0.28f, SoundKind.Hit, -0.5f, DoubleJab);
        RegisterEffect("monsterSpecialAttackStart", WindUp, SoundKind.Hit, -0.5f, Charge);
        RegisterEffect("monsterSpecialAttackHit", 0.75f, SoundKind.Hit, 1f, Blast);
        RegisterEffect("monsterDeath", 1.2f, SoundKind.Hit, 0.5f, KeelOver);
        RegisterEffect("win", 2.8f, SoundKind.Reward, 1.5f, Fanfare);
        RegisterEffect("lose", 2.4f, SoundKind.Reward, 0.5f, Sigh);
    }

    /// <summary>
    /// The whoosh peaks at 0.6 of its 0.12 s, about 0.07 s in, and that is where drum and harp
    /// strike.
    /// </summary>
    private static void Challenge(Tape tape) =>
        tape.Add(0, Whoosh(0.12f, 900, 3200), 0.5f)
            .Play(0.07f, Drum, 0.2f, "D3")
            .Play(0.07f, Harp, 0.12f, "D4+A4+D5", 0.5f);

    private static void Gong(Tape tape) =>
        tape.Play(0, Drum, 0.3f, "D2")
            .Add(
                0,
                Wave.Struck(
                    1.2f,
                    Notes.Hertz("D3"),
                    (1, 0.7f, 1.5f),
                    (1.52f, 0.6f, 1.3f),
                    (2.03f, 0.5f, 1),
                    (2.74f, 0.4f, 0.9f),
                    (3.9f, 0.25f, 0.6f),
                    (5.6f, 0.12f, 0.4f)
                )
            )
            .Reverberate(0.25f);

    /// <summary>
    /// The last drum beat and the horn's closing chord both follow six steps, at 6 × 0.09 = 0.54 s,
    /// which is when the puff enters.
    /// </summary>
    private static void BattleCall(Tape tape) =>
        tape.Play(0, Drum, 0.09f, "D3 D3 A2 - C3 - D2 . .", 0.7f)
            .Play(0, Horn, 0.09f, "D4+A4 . F4+C5 - E4+G4 G4+C5 D4+A4+D5 . . . . .", 0.6f)
            .Add(0.54f, Puff(4200, 0.6f), 0.25f)
            .Reverberate(0.25f);

    /// <summary>
    /// Built like BattleCall, but slower and lower: the closing chord comes after eight steps, 8 ×
    /// 0.11 = 0.88 s, together with the puff.
    /// </summary>
    private static void BossCall(Tape tape) =>
        tape.Play(0, Drum, 0.11f, "D2 . - D2 F2 . A2 A2 D2 . . .")
            .Play(0, Horn, 0.11f, "D3+A3 . . E3+Bb3 F3+C4 . E3+A3 . D3+A3+F4 . . . . . .", 0.8f)
            .Add(0.88f, Puff(3000, 0.8f), 0.3f)
            .Reverberate(0.3f);

    /// <summary>
    /// Called directly, Drum takes a pitch in hertz and slides from 1.9 to 0.9 times it, here from
    /// 256.5 down to 121.5 Hz.
    /// </summary>
    private static void Thump(Tape tape) => tape.Add(0, Drum(135, 0.2f)).Add(0, Puff(1100, 0.1f), 0.9f);

    private static void Slap(Tape tape) => tape.Add(0, Puff(2300, 0.11f)).Add(0.004f, Drum(210, 0.16f), 0.6f);

    private static void Bonk(Tape tape) =>
        tape.Add(0, Woodblock(390, 0.09f))
            .Add(0, Puff(1500, 0.05f), 0.5f)
            .Add(0, Wave.Tone(0.24f, Timbre.Hollow, new Glide(290, 170, 190)).Fading(), 0.6f);

    /// <summary>
    /// The second blow, 0.075 s later, is deeper and louder than the first. Its drum ends at 0.255
    /// s, inside the registered 0.28 s.
    /// </summary>
    private static void DoubleJab(Tape tape) =>
        tape.Add(0, Puff(1800, 0.06f), 0.6f)
            .Add(0, Drum(190, 0.16f), 0.5f)
            .Add(0.075f, Puff(1200, 0.12f), 0.8f)
            .Add(0.075f, Drum(150, 0.18f), 0.9f);

    /// <summary>
    /// Both layers swell late, the whoosh to 0.85 and the tone to 0.8 of the length, so the tension
    /// peaks just before the end.
    /// </summary>
    private static void Charge(Tape tape) =>
        tape.Add(0, Whoosh(WindUp, 400, 2600, peak: 0.85f), 0.5f)
            .Add(
                0,
                Wave.Tone(WindUp, Timbre.Hollow, new Glide(200, 800))
                    .Fluttering(new Glide(14, 34), 0.6f)
                    .Swelling(0.8f),
                0.3f
            );

    private static void Blast(Tape tape) =>
        tape.Add(0, Drum(85, 0.45f))
            .Add(0, Wave.Noise(0.5f, new Glide(1900, 500, 220), 0.7f).Fading(), 1.4f)
            .Play(0.04f, Bell, 0.05f, "D6 A5 F5", 0.2f)
            .Reverberate(0.25f);

    /// <summary>
    /// The falling wail lasts until 0.55 s, so the thud at 0.48 s cuts into its tail. The second
    /// drum note follows at 0.62 s and the bells at 0.64 s.
    /// </summary>
    private static void KeelOver(Tape tape) =>
        tape.Add(
                0,
                Wave.Tone(0.55f, Timbre.Hollow, new Glide(620, 440, 170), vibrato: 0.06f, vibratoRate: 11)
                    .Held(0.02f, 0.2f),
                0.5f
            )
            .Play(0.48f, Drum, 0.14f, "F2 A2")
            .Add(0.48f, Puff(700, 0.25f), 0.5f)
            .Play(0.64f, Bell, 0.08f, "A6 F6 G6", 0.1f)
            .Reverberate(0.15f);

    /// <summary>
    /// Both horn lines and the drum reach their final F after ten steps, at 1.15 s, where the puff
    /// bursts; the bells trail it by 0.05 s. Keep the token counts of the three lines matched.
    /// </summary>
    private static void Fanfare(Tape tape) =>
        tape.Play(0, Horn, 0.115f, "A4 C5 - F5 . D5 F5 G5 . E5 A5 . . . . . . .")
            .Play(0, Horn, 0.115f, "F3+C4 . - Bb3+F4 . . . C4+G4 . . F3+C4+F4+C5 . . . . . . .", 0.4f)
            .Play(0, Drum, 0.115f, "F2 - - Bb2 - - - C3 C3 C3 F2 . .", 0.55f)
            .Add(1.15f, Puff(4500, 0.9f), 0.2f)
            .Play(1.2f, Bell, 0.07f, "F5 C6 A5 F6 C6 A6 . . . . . . .", 0.3f)
            .Reverberate(0.3f);

    /// <summary>
    /// Flute and harp land together after seven steps, at 1.19 s, on a D minor chord.
    /// </summary>
    private static void Sigh(Tape tape) =>
        tape.Play(0, Flute, 0.17f, "D5 . A4 Bb4 . G4 E4 F4 . . . .")
            .Play(0, Harp, 0.17f, "D3+F4 . . G3+D4 . . A3 D3+A3+D4 . . . .", 0.5f)
            .Reverberate(0.3f);
}

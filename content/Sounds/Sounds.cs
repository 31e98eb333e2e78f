using System.Collections.Generic;

namespace Content;

/// <summary>What an effect is for; the effects of one kind are heard at about one loudness.</summary>
public enum SoundKind
{
    Interface,
    Hit,
    Reward,
    Cry,
}

/// <summary>Every sound of the game. Whatever has a pitch is in F major, so that it agrees with the town's tune.</summary>
public static class Sounds
{
    // The levels of the clips themselves, in LUFS as heard in both ears. The master stage lifts them all by 6 dB, and
    // the mixer's moods take the music down.

    /// <summary>The loudness of the tune over its whole length.</summary>
    internal const float Music = -23f;

    /// <summary>How loud each kind of effect is at its loudest 400 ms.</summary>
    internal static float LevelOf(SoundKind kind) =>
        kind switch
        {
            SoundKind.Interface => -24.5f,
            SoundKind.Hit => -20.5f,
            SoundKind.Reward => -19.5f,
            _ => -21.5f,
        };

    private static readonly Dictionary<string, SoundKind> kinds = [];

    /// <summary>The kind of every effect, by its path.</summary>
    public static IReadOnlyDictionary<string, SoundKind> Kinds => kinds;

    public static void Register()
    {
        Mixers.Register();
        InterfaceSounds.Register();
        TownSounds.Register();
        BattleSounds.Register();
        GrowthSounds.Register();
        Cries.Register();
        TownTune.Register();
    }

    internal static void Classify(string path, SoundKind kind) => kinds[path] = kind;
}

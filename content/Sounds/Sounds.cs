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
    // Loudness in decibels: the more often a sound is heard, the softer it is.
    internal const float Faint = -27;
    internal const float Soft = -23;
    internal const float Clear = -19;
    internal const float Bold = -15;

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

namespace Content;

/// <summary>Every sound of the game. Whatever has a pitch is in F major, so that it agrees with the town's tune.</summary>
public static class Sounds
{
    // Loudness in decibels: the more often a sound is heard, the softer it is.
    internal const float Faint = -27;
    internal const float Soft = -23;
    internal const float Clear = -19;
    internal const float Bold = -15;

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
}

namespace Kel;

/// <summary>The saved markers that both the hooks write and the tutorial conditions read.</summary>
internal static class TutorialMarkers
{
    public const string Evolve = "FTUE_evolve";
    public const string Rescue = "FTUE_rescue";
    public const string PowerLevelUp = "FTUE_levelup";
    public const string SpeedLevelUp = "FTUE_levelup_speed";
    public const string HealthLevelUp = "FTUE_levelup_health";
}

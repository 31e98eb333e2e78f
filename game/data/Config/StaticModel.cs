/*
 * Gathers the tuning sections into one object, so code reaches a value by going through its
 * section. A section begins as an instance built with its own field initialisers, which makes
 * those initialisers the defaults and leaves no section null at construction.
 */
namespace Kel.Model;

/// <summary>The sections of the tuning asset; durations are in seconds unless a section says otherwise.</summary>
public sealed class StaticModel
{
    public Socials socials = new();
    public Gameplay gameplay = new();
    public Reward reward = new();
    public Shop shop = new();
    public ProfilePreset profilePreset = new();
    public AdPlaces adPlaces = new();
    public MessageConfig messageConfig = new();
    public ConsoleConfig consoleConfig = new();
    public TutorialConfig tutorialConfig = new();
    public AnalyticConfig analyticConfig = new();
    public HomeStateConfig homeState = new();
    public ExploreStateConfig exploreState = new();
    public BattleStateConfig battleState = new();
    public WinStateConfig winState = new();
    public LoseStateConfig loseState = new();
    public UpgradeStateConfig upgradeState = new();
    /// <summary>
    /// Unlike the sections timed in seconds, this one counts milliseconds, so its 80 is 0.08
    /// seconds.
    /// </summary>
    public Vibration vibration = new();
    public AdConfig adConfig = new();
    public InternetConfig internetConfig = new();
}

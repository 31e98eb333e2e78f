/*
 * Gives static access to the tuning values, so callers need not hold the asset. ServerUrls and
 * StaticData read the two authored fields of Instance, and nearly all other properties are
 * shortcuts through StaticData. They store nothing themselves, so each read starts again from
 * Instance. DataCheck.Run checks Instance at the start, before it reads single values through
 * these shortcuts.
 */
using Kel.Model;
using Morwen;
using Platform;

namespace Kel;

/// <summary>The tuning asset: every number of the game that is not in a balance table.</summary>
public sealed class Config : StaticConfig<Config>
{
    [Authored]
    private ServerUrls serverUrls = new();

    [Authored]
    private StaticModel staticModel = new();

    public static ServerUrls ServerUrls => Instance.serverUrls;
    public static StaticModel StaticData => Instance.staticModel;

    public static Socials Socials => StaticData.socials;
    public static Gameplay Gameplay => StaticData.gameplay;
    /// <summary>
    /// Some shortcuts differ in name from the field behind them. DataCheck's messages use the field
    /// names, so a bad entry of Rewards is reported under staticModel.reward.
    /// </summary>
    public static Reward Rewards => StaticData.reward;
    public static Shop Shop => StaticData.shop;
    public static ProfilePreset ProfilePreset => StaticData.profilePreset;
    public static AdPlaces CustomAdPlaces => StaticData.adPlaces;
    public static MessageConfig MessageConfig => StaticData.messageConfig;
    public static ConsoleConfig Console => StaticData.consoleConfig;
    public static TutorialConfig TutorialConfig => StaticData.tutorialConfig;
    public static AnalyticConfig AnalyticConfig => StaticData.analyticConfig;
    public static HomeStateConfig HomeState => StaticData.homeState;
    public static ExploreStateConfig ExploreState => StaticData.exploreState;
    public static BattleStateConfig BattleState => StaticData.battleState;
    public static WinStateConfig WinState => StaticData.winState;
    public static LoseStateConfig LoseState => StaticData.loseState;
    public static UpgradeStateConfig UpgradeState => StaticData.upgradeState;
    public static AdConfig AdConfig => StaticData.adConfig;
    public static InternetConfig InternetConfig => StaticData.internetConfig;

    /// <summary>The services' own placements; the game's are <see cref="CustomAdPlaces"/>.</summary>
    public static Infrastructure.Model.AdPlaces AdPlaces => Infrastructure.Config.AdPlaces;
}

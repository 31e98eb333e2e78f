/*
 * Combines the configuration switches with the saved battles, monsters and items to tell which
 * tutorial or unlock applies. Nothing is cached, so a change to the record shows at the next read.
 * The boss camp condition has its own switch and ignores the general tutorial one.
 */
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The tutorial and progression conditions, answered afresh from the saved record at every read.</summary>
public class GameConditionsManager : Component
{
    private static GameConditionsManager? instance;

    public static GameConditionsManager Instance => Singleton.Lasting(ref instance);

    /// <summary>
    /// Counts battles whether won or lost, so a defeat also ends the first-battle tutorial.
    /// </summary>
    public static bool IsTutorial_FirstBattle => TutorialIsOn && Profile.BattleResults.Count == 0;
    public static bool IsTutorial_SecondBattle => TutorialIsOn && Profile.BattleResults.Count == 1;
    public static bool IsTutorial_FirstMonsterEvolve => IsStillToLearn(TutorialMarkers.Evolve);
    public static bool IsTutorial_FirstPowerup => IsStillToLearn(TutorialMarkers.PowerLevelUp);
    public static bool IsTutorial_FirstSpeedup => IsStillToLearn(TutorialMarkers.SpeedLevelUp);
    public static bool IsTutorial_FirstHealthup => IsStillToLearn(TutorialMarkers.HealthLevelUp);
    public static bool IsTutorial_FirstRescue => IsStillToLearn(TutorialMarkers.Rescue);
    /// <summary>
    /// TrueForAll is true for an empty list, so owning no monsters counts the same as owning only
    /// eggs.
    /// </summary>
    public static bool IsTutorial_NoMonster => TutorialIsOn && Profile.Monsters.TrueForAll(monster => monster.isEgg);

    /// <summary>From the first battle, when the camp's door first opens, until the first battle in the camp.</summary>
    public static bool IsFirsBossCampUnlock =>
        Config.TutorialConfig.bossTutorialEnabled
        && Profile.BattleResults.Count > 0
        && !Profile.BattleResults.Exists(static result => result.Type is BattleMode.PreBoss or BattleMode.Boss);

    /// <summary>
    /// Adds the three stat levels of one monster: 2 + 2 + 1 passes, 2 + 1 + 1 does not. Levels of
    /// different monsters are not combined.
    /// </summary>
    public static bool PlayerHaveMonsterWithLevel_5_Or_Above =>
        Profile.Monsters.Exists(monster => monster.powerLevel + monster.healthLevel + monster.speedLevel >= 5);

    private static bool TutorialIsOn => Config.TutorialConfig.enabled;

    [RunAtStartup(StartupMoment.AfterScene)]
    public static void Initialize() => Infrastructure.Loader.OnLoadCompleted += Instance.Setup;

    public void Setup() { }

    /// <summary>
    /// A lesson counts as learnt once its marker is among the saved items, so removing the marker
    /// brings the tutorial back.
    /// </summary>
    private static bool IsStillToLearn(string marker) => TutorialIsOn && !Profile.Items.Exist(marker);
}

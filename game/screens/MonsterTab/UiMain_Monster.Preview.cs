/*
 * Shows the selected stage's monster: name, ability badges, level and progress towards the next
 * evolution. Preview fills the panel and raises the events its effects can hang on; for anything
 * but a hatched monster it calls HidePreviewPanel instead. The two methods must stay in step,
 * since whatever one hides the other has to show again.
 */
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

public partial class UiMain_Monster
{
    public Label? monsterName;
    public Label levelText = null!;
    public Label maxLevelText = null!;
    public Image levelSlider = null!;
    public UiMonsterBadge healBadge = null!;
    public UiMonsterBadge magicBadge = null!;
    public UiMonsterBadge specialBadge = null!;
    public EventList _onChangeMonster = new();
    public EventList _onLevelUp = new();
    public EventList _onActiveEvolve = new();

    /// <summary>
    /// Patterns for the two level labels; they must be set before Preview, which fills a number
    /// into each.
    /// </summary>
    private string levelTextFormat = "";
    private string maxLevelTextFormat = "";

    public void Preview(HomeMonsterStage? stage)
    {
        // Matches only a stage that isn't an egg and has a monster; null, an egg or an empty stage
        // clears the panel.
        if (stage is not { IsEgg: false, MonsterInstance: { } monster })
        {
            HidePreviewPanel();
            return;
        }
        monster.SceneObject.SetActive(true);
        _onChangeMonster.Invoke();
        monsterName?.Text = stage.MonsterTypeName.ToUpperInvariant();

        ShowBadge(healBadge, monster, Factory.Monsters.Data.Battle.GetHealUnlockLevel());
        ShowBadge(magicBadge, monster, Factory.Monsters.Data.Battle.GetMagicAttackUnlockLevel());
        ShowBadge(specialBadge, monster, Factory.Monsters.Data.Battle.GetSpecialAttackUnlockLevel());
        levelText.Text = levelTextFormat.Fill(monster.Level);
        maxLevelText.Text = maxLevelTextFormat.Fill(Factory.Monsters.Data.Level.GetMaxLevel(monster.Type));
        levelSlider.SceneObject.SetActive(true);
        levelSlider.FillAmount = GetProgressInEvolveStep(monster);

        // Raised after the labels and slider are set, so listeners find the new values on the
        // panel.
        _onLevelUp.Invoke();
        if (monster.IsInEvolveLevel)
            _onActiveEvolve.Invoke();
    }

    public void HidePreviewPanel()
    {
        UiShowHide.HideAll(healBadge.Transform);
        UiShowHide.HideAll(magicBadge.Transform);
        UiShowHide.HideAll(specialBadge.Transform);
        levelSlider.SceneObject.SetActive(false);
        monsterName?.Text = "";
        levelText.Text = "";
        maxLevelText.Text = "";
    }

    private static void ShowBadge(UiMonsterBadge badge, MonsterController monster, int unlockLevel)
    {
        UiShowHide.ShowAll(badge.Transform);
        // The first argument is true while the ability is locked: for an unlock level of 5, true
        // at level 4 and false at 5.
        badge.UpdateBadge(monster.Level < unlockLevel, unlockLevel);
    }

    /// <summary>
    /// Gives the level's place within the current evolve step, from 0 to 1. If step one ends at
    /// level 10 and step two at 20, a level 15 monster in step two gives (15 - 10) / (20 - 10) =
    /// 0.5.
    /// </summary>
    private static float GetProgressInEvolveStep(MonsterController monster)
    {
        // The first step has no earlier one to start from, so it begins at the type's initial
        // level.
        var lower =
            monster.EvolveLevel == 1
                ? Factory.Monsters.Data.Level.GetInitLevel(monster.Type)
                : Factory.Monsters.Data.Level.GetMaxLevelInEvolve(monster.Type, monster.EvolveLevel - 1);
        var upper = Factory.Monsters.Data.Level.GetMaxLevelInEvolve(monster.Type, monster.EvolveLevel);
        return Maths.InverseLerp(lower, upper, monster.Level);
    }
}

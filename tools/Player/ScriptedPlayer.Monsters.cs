using Kel;
using Platform;
using Zorhaven;

namespace Tools;

public sealed partial class ScriptedPlayer
{
    private const float LongestCountdown = 5 * 60 + 5;

    /// <summary>Brings up the monster tab from the town or from another tab, unless it is showing.</summary>
    public UiMain_Monster OpenMonsterTab()
    {
        using var step = Step("open the monster tab");
        if (Sight.Popup<Popup_Main>() is not { } main)
        {
            ClearTheView();
            Press(Sight.Screen<State_Explore>()!.monstersButton.button);
            main = Await(() => Sight.Popup<Popup_Main>(), "the main popup");
        }
        if (main.CurrentTab != MainPopupTab.Monster)
            Press(main.monsterFocusedButton);
        var tab = main.monsterPanel;
        Await(() => tab.SelectedStage is not null || GameConditionsManager.IsTutorial_NoMonster, "a chosen card");
        return tab;
    }

    public void CloseMainPopup()
    {
        using var step = Step("close the main popup");
        var main = Await(() => Sight.Popup<Popup_Main>(), "the main popup");
        Press(main.backButton);
        Await(() => !main.IsAlive(), "the main popup to close");
    }

    /// <summary>Chooses the card of a type; closing the popup then makes that monster the current one.</summary>
    public UiMain_Monster ChooseCard(int type)
    {
        using var step = Step($"choose the card of type {type}");
        var tab = OpenMonsterTab();
        if (tab.SelectedStage?.MonsterType == type)
            return tab;
        var cards = tab.GetAllInChildren<UiMonsterCard>();
        Press(Await(() => cards.Find(card => card.MonsterStage?.MonsterType == type), "that card").button);
        Await(() => tab.SelectedStage?.MonsterType == type, "the card to be chosen");
        return tab;
    }

    /// <summary>Pays for an egg and waits until it has hatched; the very first hatch also closes the popup.</summary>
    public void Hatch(int type)
    {
        using var step = Step($"hatch type {type}");
        var tab = ChooseCard(type);
        Press(tab.hatchPanel.coinButton, tab.hatchPanel.gemButton, tab.hatchPanel.adButton);
        Await(() => tab.SelectedMonster.IsAlive(), "the monster");
        if (GameConditionsManager.IsTutorial_FirstBattle)
            Await(() => !tab.IsAlive(), "the popup to close by itself");
        else
            AwaitUnlock();
    }

    public void LevelUp(Stat stat)
    {
        using var step = Step($"level up {stat.Name}");
        var tab = OpenMonsterTab();
        var before = stat.LevelOf(tab.SelectedMonster!);
        Press(stat.Buttons(tab.levelUpPanel));
        Await(() => stat.LevelOf(tab.SelectedMonster!) > before, "the new level");
    }

    /// <summary>Starts the chosen monster's evolve countdown, unless it has been started before.</summary>
    public UiMonsterEvolve StartEvolving()
    {
        using var step = Step("start the evolve countdown");
        var panel = OpenMonsterTab().evolvePanel;
        if (panel.evolveStartButton.IsRunning)
            Press(panel.evolveStartButton);
        return panel;
    }

    /// <summary>Evolves the chosen monster, for the price on offer or when its countdown has run out.</summary>
    public void Evolve(bool pays)
    {
        using var step = Step(pays ? "evolve for the price" : "evolve by countdown");
        var tab = OpenMonsterTab();
        var before = tab.SelectedMonster!.EvolveLevel;
        var panel = StartEvolving();
        if (!pays)
            Await(() => panel.evolveButton.IsRunning, "the countdown", LongestCountdown);
        Press(panel.evolveButton, panel.coinButton, panel.gemButton, panel.adButton);
        Await(() => tab.SelectedMonster?.EvolveLevel > before, "the next step");
        AwaitUnlock();
    }

    /// <summary>Rescues the chosen monster, for whatever is asked (maybe an advertisement) or by its countdown.</summary>
    public void Rescue(bool pays)
    {
        using var step = Step(pays ? "rescue for the price" : "rescue by countdown");
        var tab = OpenMonsterTab();
        var panel = tab.rescuePanel;
        if (pays)
            Press(panel.freeButton, panel.coinButton, panel.gemButton, panel.adButton);
        Await(() => tab.SelectedMonster is { IsDead: false }, "the monster to get up", pays ? 60 : LongestCountdown);
        AwaitUnlock();
    }

    public static bool CanAfford(Prices prices) => Profile.HasCoin(prices.Coin) && Profile.HasGem(prices.Gem);

    private void AwaitUnlock()
    {
        var back = Await(() => Sight.Popup<Popup_Main>(), "the main popup").backButton;
        Wait(ReactionTime);
        Await(() => Sight.CanPress(back), "the popup to unlock");
    }
}

/*
 * Walks through the menus as a player would and checks that each page is readable. The inherited
 * Player opens pages and presses buttons, and its open methods return the page, which goes
 * straight to AssertReadable. The steps of a test build on each other, since a popup opened in one
 * is still there for the next until it is closed.
 */
using System.Linq;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

public sealed class MenuTests : Journey
{
    [IsolatedTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void EveryPageIsReadableAndTheTownComesBackAfterIt(int width, int height)
    {
        Display.Resize(width, height);
        var save = new PreparedSave
        {
            // One that can level up, one due to evolve, one to rescue and one that is fully grown.
            Monsters = [Monster(0, 1, 1), Monster(1, 1, 4), Monster(2, 2, 5, isDead: true), Monster(10, 3, 40)],
        };
        Resume(save);
        // StartEvolving takes no monster, so type 1, the one due to evolve, is chosen last. Type 8
        // is not in the save, which brings in the card of a monster not yet owned.
        foreach (int type in new[] { 0, 8, 2, 10, 1 })
            Player.AssertReadable(Player.ChooseCard(type));
        Player.AssertReadable(Player.StartEvolving());
        UiMain_Shop shop = Player.OpenShop();
        Player.AssertReadable(shop);
        Player.Press(shop.GetInChildren<UiShopCoinPack>()!.purchaseButton);
        Player.AssertReadable(Sight.Popup<Popup_Confirm>()!);
        Player.Back();
        // Going back closes only the confirmation, so the page beneath still covers the camera.
        // Over the settings, opened after the main popup is closed, the camera must be uncovered.
        Assert.True(Camera.Main!.IsCovered);

        Player.CloseMainPopup();
        Player.AssertReadable(Player.Open<Popup_Settings>());
        Assert.False(Camera.Main.IsCovered);
        Player.Back();
        Player.AssertReadable(Player.OpenCustomizer());
    }

    [IsolatedFact]
    public void TheEggsOnTheIsleChooseTheirCards()
    {
        Player.Launch();
        UiMain_Monster tab = Player.OpenMonsterTab();

        // Index 2 is the third egg, and it must select the stage of monster type 2.
        Player.Press(tab.tutorialEgg.GetAllInChildren<Button>()[2]);

        Assert.Equal(2, tab.SelectedStage?.MonsterType);
        Player.AssertReadable(tab);
    }

    [IsolatedFact]
    public void TheRewardPanelShowsItsMonsterOnlyWhileItIsOpen()
    {
        Resume(new PreparedSave());

        TestController.TEST_TOGGLE();
        Scene.Find<TestController>()!.Test_Reward_Show();
        RewardController panel = Scene.Find<RewardController>()!;
        // Kept from while the panel is open, so that the same object can be tested after closing.
        SceneObject? monster = panel.RewardPreview;
        Player.AssertReadable(panel);
        Assert.True(monster.IsAlive());

        Player.Press(panel.GetInChildren<Button>());
        Player.Wait(0.1f);
        Assert.False(monster.IsAlive() || panel.IsRunning);
    }
}

using System;
using System.Linq;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

public sealed class MenuTests : IDisposable
{
    private readonly TempFolder home = new();
    private readonly ScriptedPlayer player;

    public MenuTests() => player = new ScriptedPlayer(home.Path) { FrameTime = 1 / 30f };

    public void Dispose()
    {
        player.Dispose();
        home.Dispose();
    }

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
        player.Launch(save.Write);
        player.Await(() => Sight.Popup<Popup_Main>(), "the monster tab");
        foreach (int type in new[] { 0, 8, 2, 10, 1 })
            player.AssertReadable(player.ChooseCard(type));
        player.AssertReadable(player.StartEvolving());
        UiMain_Shop shop = player.OpenShop();
        player.AssertReadable(shop);
        player.Press(shop.GetInChildren<UiShopCoinPack>()!.purchaseButton);
        player.AssertReadable(Sight.Popup<Popup_Confirm>()!);
        player.Tap(Key.Escape);
        Assert.Equal(0, Camera.Main!.LayerMask);

        player.CloseMainPopup();
        player.AssertReadable(player.Open<Popup_Settings>());
        Assert.True(Camera.Main.Sees(Layers.Default));
        player.Tap(Key.Escape);
        player.AssertReadable(player.OpenCustomizer());
    }

    [IsolatedFact]
    public void TheEggsOnTheIsleChooseTheirCards()
    {
        player.Launch();
        UiMain_Monster tab = player.OpenMonsterTab();

        player.Press(tab.tutorialEgg.GetAllInChildren<Button>()[2]);

        Assert.Equal(2, tab.SelectedStage?.MonsterType);
        player.AssertReadable(tab);
    }

    [IsolatedFact]
    public void TheRewardPanelShowsItsMonsterOnlyWhileItIsOpen()
    {
        player.Launch(new PreparedSave().Write);
        player.Await(() => Sight.Popup<Popup_Main>(), "the monster tab");

        Scene.Find<TestController>(includeInactive: true)!.Test_Reward_Show();
        RewardController panel = Scene.Find<RewardController>()!;
        SceneObject? monster = panel.RewardPreview;
        player.AssertReadable(panel);
        Assert.True(monster.IsAlive());

        player.Press(panel.GetInChildren<Button>());
        player.Wait(0.1f);
        Assert.False(monster.IsAlive() || panel.IsRunning);
    }
}

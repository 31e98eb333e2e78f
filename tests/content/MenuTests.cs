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
            AssertReadable(player.ChooseCard(type));
        AssertReadable(player.StartEvolving());
        UiMain_Shop shop = player.OpenShop();
        AssertReadable(shop);
        player.Press(shop.GetInChildren<UiShopCoinPack>()!.purchaseButton);
        AssertReadable(Sight.Popup<Popup_Confirm>()!);
        player.Tap(Key.Escape);
        Assert.Equal(0, Camera.Main!.LayerMask);

        player.CloseMainPopup();
        AssertReadable(player.Open<Popup_Settings>());
        Assert.True(Camera.Main.Sees(Layers.Default));
        player.Tap(Key.Escape);
        AssertReadable(player.OpenCustomizer());
    }

    [IsolatedFact]
    public void TheEggsOnTheIsleChooseTheirCards()
    {
        player.Launch();
        UiMain_Monster tab = player.OpenMonsterTab();

        player.Press(tab.tutorialEgg.GetAllInChildren<Button>()[2]);

        Assert.Equal(2, tab.SelectedStage?.MonsterType);
        AssertReadable(tab);
    }

    [IsolatedFact]
    public void TheRewardPanelShowsItsMonsterOnlyWhileItIsOpen()
    {
        player.Launch(new PreparedSave().Write);
        player.Await(() => Sight.Popup<Popup_Main>(), "the monster tab");

        Scene.Find<TestController>(includeInactive: true)!.Test_Reward_Show();
        RewardController panel = Scene.Find<RewardController>()!;
        SceneObject? monster = panel.RewardPreview;
        AssertReadable(panel);
        Assert.True(monster.IsAlive());

        player.Press(panel.GetInChildren<Button>());
        player.Wait(0.1f);
        Assert.False(monster.IsAlive() || panel.IsRunning);
    }

    private void AssertReadable(Component page)
    {
        player.Wait(1);
        var labels = page.GetAllInChildren<Label>().Where(label => label.Text != "" && Sight.IsShown(label)).ToList();
        Assert.NotEmpty(labels);
        Assert.All(
            labels,
            label =>
            {
                Rect area = label.Rect.ScreenRect();
                Assert.DoesNotContain("{", label.Text);
                Assert.False(label.Overflows, $"{label} overflows");
                Assert.True(Sight.IsInWindow(area.Min) && Sight.IsInWindow(area.Max), $"{label} leaves the window");
            }
        );
    }
}

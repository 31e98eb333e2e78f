using System;
using System.Linq;
using System.Numerics;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

public sealed class BattleScreenTests : IDisposable
{
    private readonly TempFolder home = new();
    private readonly ScriptedPlayer player;

    public BattleScreenTests() => player = new ScriptedPlayer(home.Path) { FrameTime = 1 / 30f };

    public void Dispose()
    {
        player.Dispose();
        home.Dispose();
    }

    [IsolatedTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void TheRoadThroughAWinIsReadableAndBannersCoverItsCuts(int width, int height)
    {
        Display.Resize(width, height);
        Resume(Monster(type: 0, step: 3, statLevel: 12));
        player.CloseMainPopup();
        player.Meet();
        player.AssertReadable(GameManager.CurrentState!);

        player.Challenge();
        AssertCoveredByBanner();
        Assert.DoesNotContain(UiIntroBattlePanel.Instance.GetAllInChildren<Label>(), label => label.Text.Contains('{'));
        var battle = Sight.Screen<State_Battle>()!;
        player.Press(battle.startBattle);
        player.AssertReadable(battle);

        Assert.True(player.Fight());
        var win = player.Await(Sight.Screen<State_Win>, "the win screen");
        player.Press(win.claimChestButton);
        player.AssertReadable(win);
        player.Press(win.loseItButton);
        player.Await(() => !win.claimChestButton.Interactable, "the win screen to close");
        Assert.False(Sight.IsShown(win.claimChestButton));
        player.Await(Sight.Screen<State_Explore>, "the town");
        AssertCoveredByBanner();
    }

    [IsolatedFact]
    public void ADefeatIsShownWithTheFallenMonsterStillInTheArena()
    {
        Resume(Monster(type: 0, step: 1, statLevel: 3));
        player.CloseMainPopup();
        player.Challenge();
        var battle = Sight.Screen<State_Battle>()!;
        player.Press(battle.startBattle);
        player.Wait(1);
        Vector3 place = Sight.Monster!.Transform.Position;

        Sight.Monster.TakeDamage(int.MaxValue);
        var offer = Sight.Popup<Popup_Prelose>()!;
        player.AssertReadable(offer);
        Assert.False(Sight.IsShown(UiDashboard.Dashboard));
        player.Press(offer.nothankButton);

        player.AssertReadable(battle.GetInChildren<Content.BattleEnding>()!.Defeat);
        Assert.True(Vector3.Distance(place, Sight.Monster.Transform.Position) < 0.5f);
        player.Await(Sight.Screen<State_Explore>, "the town");
        AssertCoveredByBanner();
    }

    [IsolatedFact]
    public void ADoubleClickOnCloseDoesNotPauseAndAPausedAvatarStandsStill()
    {
        Resume(Monster(type: 0, step: 1, statLevel: 3));
        player.Wait(1);
        Vector2 close = Sight.AimAt(Sight.Popup<Popup_Main>()!.backButton)!.Value;
        player.Click(close);
        player.Click(close);
        Assert.Null(GameManager.CurrentPopup);

        player.Open<Popup_Pause>();
        Vector3 place = Sight.Position;
        InputFeed.PressKey(Key.W);
        player.Wait(1);
        Assert.Equal(place, Sight.Position);
    }

    private void Resume(Kel.Model.MonsterProfileModel monster)
    {
        player.Launch(new PreparedSave { Monsters = [monster] }.Write);
        player.Await(() => Sight.Popup<Popup_Main>(), "the monster tab");
    }

    private static void AssertCoveredByBanner()
    {
        float[] shares = [0.01f, 0.45f, 0.55f, 0.99f];
        foreach (var point in shares.SelectMany(x => shares.Select(y => new Vector2(x, y) * Display.Size)))
            Assert.True(
                UiInput.HitTest(point)?.Transform.IsUnder(UiIntroBattlePanel.Instance.Transform),
                $"{point} shows"
            );
    }
}

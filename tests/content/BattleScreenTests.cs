/*
 * Plays battles through the same screens and buttons a player uses and checks what is on view at
 * each stage. The tests restore a prepared save, drive the game with the inherited Player and read
 * the outcome through Sight, which looks up the current screen, popup, avatar and monster. Because
 * time is played forward, the order matters: a screen is awaited or fetched before its buttons are
 * pressed, and measurements are taken right after the wait that produces them.
 * AssertCoveredByBanner serves the tests that enter or leave a battle and must be called while the
 * banner is still across the screen.
 */
using System.Linq;
using System.Numerics;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

public sealed class BattleScreenTests : Journey
{
    [IsolatedTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void TheRoadThroughAWinIsReadableAndBannersCoverItsCuts(int width, int height)
    {
        Display.Resize(width, height);
        ResumeInTown(new PreparedSave { Monsters = [Monster(type: 0, step: 3, statLevel: 12)] });
        Player.Meet();
        Player.AssertReadable(GameManager.CurrentState!);

        Player.Challenge();
        AssertCoveredByBanner();
        // A brace left in a label means that a text pattern was shown without its values filled
        // in.
        Assert.DoesNotContain(UiIntroBattlePanel.Instance.GetAllInChildren<Label>(), label => label.Text.Contains('{'));
        var battle = Sight.Screen<State_Battle>()!;
        Player.Press(battle.startBattle);
        Player.AssertReadable(battle);

        Assert.True(Player.Fight());
        var win = Player.Await(Sight.Screen<State_Win>, "the win screen");
        Player.Press(win.claimChestButton);
        Player.AssertReadable(win);
        Player.Press(win.loseItButton);
        Player.Await(() => !win.claimChestButton.Interactable, "the win screen to close");
        Assert.False(Sight.IsShown(win.claimChestButton));
        Player.Await(Sight.Screen<State_Explore>, "the town");
        AssertCoveredByBanner();
    }

    [IsolatedFact]
    public void BlowsInQuickSuccessionShareANumberAndALaterOneGetsItsOwn()
    {
        ResumeInTown(new PreparedSave());
        Player.Challenge();
        Player.Wait(2);
        var own = Scene.FindAll<Content.FighterView>().Single(view => !view.IsOpponent);

        // The blows of 3 and 4 are 0.1 s apart and add up to one "-7". The 0.5 s pause then
        // separates the blow of 5, which gets its own "-5". The last wait is short, so both
        // numbers are still on view when they are read; Order sorts them as text, which puts "-5"
        // first.
        foreach (var (damage, pause) in new[] { (3, 0.1f), (4, 0.5f), (5, 0.1f) })
        {
            Sight.Monster!.TakeDamage(damage);
            Player.Wait(pause);
        }

        Assert.Equal(["-5", "-7"], own.Wounds.Where(Sight.IsShown).Select(number => number.Label.Text).Order());
    }

    [IsolatedFact]
    public void TheViewSwingsAsideAtARivalWhoseLevelShowsUntilTheFightStarts()
    {
        ResumeInTown(new PreparedSave());
        // The camera's sideways offset in the avatar's own space, so the result does not depend on
        // which way the avatar faces in the town.
        float Aside() => Sight.Avatar.Transform.PointToLocal(Camera.Main!.Transform.Position).X;
        // A guard stands in the open; beside a house the view has no room to swing.
        Player.Meet(BattleMode.Chest);
        var rival = Sight.Avatar.GetSelectedItem<NpcController>()!.CurrentMonster!;
        var level = rival.GetInChildren<UiMonsterBillboard>()!.levelText;
        Player.Wait(1.5f);
        Assert.InRange(Aside(), 2, 4);
        Assert.True(Sight.IsShown(level));

        Player.Challenge(BattleMode.Chest);
        Player.Press(Sight.Screen<State_Battle>()!.startBattle);
        Player.Wait(0.5f);
        Assert.False(Sight.IsShown(level));
    }

    [IsolatedFact]
    public void ADefeatIsShownWithTheFallenMonsterStillInTheArena()
    {
        ResumeInTown(new PreparedSave());
        Player.Challenge();
        var battle = Sight.Screen<State_Battle>()!;
        Player.Press(battle.startBattle);
        Player.Wait(1);
        Vector3 place = Sight.Monster!.Transform.Position;

        // The largest int ends the fight whatever health the monster has left. Its place was noted
        // beforehand, so the distance check below shows that it neither vanished nor was moved
        // away.
        Sight.Monster.TakeDamage(int.MaxValue);
        var offer = Sight.Popup<Popup_Prelose>()!;
        Player.AssertReadable(offer);
        Assert.False(Sight.IsShown(UiDashboard.Dashboard));
        Player.Press(offer.nothankButton);

        Player.AssertReadable(battle.GetInChildren<Content.BattleEnding>()!.Defeat);
        Assert.True(Vector3.Distance(place, Sight.Monster.Transform.Position) < 0.5f);
        Player.Await(Sight.Screen<State_Explore>, "the town");
        AssertCoveredByBanner();
    }

    [IsolatedFact]
    public void ADoubleClickOnCloseDoesNotPauseAndAPausedAvatarStandsStill()
    {
        Resume(new PreparedSave());
        Player.Wait(1);
        // The point is worked out once, before the first click closes the popup. The second click
        // then lands on the same spot with the button gone, as in a real double click.
        Vector2 close = Sight.AimAt(Sight.Popup<Popup_Main>()!.backButton)!.Value;
        Player.Click(close);
        Player.Click(close);
        Assert.Null(GameManager.CurrentPopup);

        Player.Open<Popup_Pause>();
        Vector3 place = Sight.Position;
        // The key stays held for the whole second, so exact equality of the two places proves that
        // the pause blocks movement.
        InputFeed.PressKey(Key.W);
        Player.Wait(1);
        Assert.Equal(place, Sight.Position);
    }

    private static void AssertCoveredByBanner()
    {
        // Pairing each share with each gives 16 points: near the corners and edges, and on both
        // sides of the centre lines. At 1280 by 720 the first is (12.8, 7.2). A point that hits
        // nothing yields null, which fails the assertion just as a hit on something else does.
        float[] shares = [0.01f, 0.45f, 0.55f, 0.99f];
        foreach (var point in shares.SelectMany(x => shares.Select(y => new Vector2(x, y) * Display.Size)))
            Assert.True(
                UiInput.HitTest(point)?.Transform.IsUnder(UiIntroBattlePanel.Instance.Transform),
                $"{point} shows"
            );
    }
}

/*
 * Sends clicks, drags and Escape presses just as the screen changes, and checks the wallet, the
 * profile or the popup in front for effects they should not have. Points are taken from a button
 * beforehand, through Player.Reach or its screen rectangle, and clicked again without looking, so
 * later clicks of a series fall on whatever is there by then. Purchases are wrapped in Gain and
 * compared with a price noted earlier. The loading test feeds keys from a frame handler, and the
 * drag test moves the pointer frame by frame.
 */
using System;
using System.Linq;
using System.Numerics;
using Kel;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

/// <summary>Clicks and keys aimed at one thing never act on another that came up, moved or changed under them.</summary>
public sealed class MisplacedClickJourneys : Journey
{
    [IsolatedFact]
    public void TapsMeantForTheActionButtonsNeverAnswerTheOfferToRevive()
    {
        ResumeInTown(new() { Monsters = [Monster(type: 0, step: 1, statLevel: 4)] });
        PickAHopelessFight();
        var actions = Sight.Screen<State_Battle>()!.GetAllInChildren<UiBattleButton>(includeInactive: true);
        Assert.False(Player.Fight(usesButtons: false));

        // The player goes on tapping as the knock-out comes, and after it.
        var points = actions.Select(action => ((UiRect)action.mainButton.Transform).ScreenRect().Center).ToArray();
        // The waits add up, so the rounds come at once, after half a second and about two seconds
        // after the defeat.
        foreach (var wait in new[] { 0, 0.5f, 1.5f })
        {
            Player.Wait(wait);
            foreach (var point in points)
                Player.Click(point, times: 2);
        }
        Assert.Null(Sight.Card);
        var prelose = Assert.IsType<Popup_Prelose>(GameManager.CurrentPopup);
        Assert.All(points, point => Assert.Null(UiInput.PressTargetAt(point)?.GetInParents<Popup_Prelose>()));

        Player.Revive();
        Assert.False(prelose.IsAlive());
    }

    [IsolatedFact]
    public void QuickClicksOnTheLastLevelBeforeAnEvolveBuyThatLevelAndNothingOfTheEvolve()
    {
        // Level 9 is the last before the first evolve.
        var monster = Monster(type: 0, step: 1, statLevel: 3);
        var tab = Resume(
            new()
            {
                Monsters = [monster],
                Coins = 5000,
                Gems = 200,
            }
        );
        // The monster's stats stand at 3, so this is the price of the step to 4, the one purchase
        // the six clicks may make.
        var price = Stat.Speed.PriceOfLevel(4);
        var button = Player.Reach(Stat.Speed.Buttons(tab.levelUpPanel));

        Assert.Equal(Paid(price), Gain(() => Player.Click(button, times: 6)));
        // An evolve set off by the late clicks gets a second to show itself before the level and
        // the countdown are checked.
        Player.Wait(1);
        Assert.Equal((1, 4), (tab.SelectedMonster!.EvolveLevel, tab.SelectedMonster.SpeedLevel));
        Assert.False(Timer.Exist(monster.type), "The evolve countdown was started.");
    }

    [IsolatedFact]
    public void EachClickOfADoubleOrTripleClickOnALevelUpIsPartOfOnePurchase()
    {
        var save = new PreparedSave
        {
            Monsters = [Monster(type: 0, step: 1, statLevel: 1)],
            Coins = 500,
            Gems = 50,
        };
        // Resume would run its settings before save.Write, which writes the profile anew, so the
        // item is removed in a launch action of its own, after the write.
        Player.Launch(() =>
        {
            save.Write();
            Profile.Data.items.RemoveAll(item => item.sku == "FTUE_levelup");
            Profile.Save();
        });
        Player.Await(() => Sight.Popup<Popup_Main>(), "the monster tab");
        var tab = Player.OpenMonsterTab();
        // The advertisement button costs nothing, so the wallet cannot tell one purchase from
        // three; the level, which may go from 1 to 2 and no further, can.
        Assert.Equal((0, 0), Gain(() => Player.Click(Player.Reach(tab.levelUpPanel.powerAdButton), times: 3)));
        Assert.Equal(2, tab.SelectedMonster!.PowerLevel);

        var price = Stat.Power.PriceOfLevel(3);
        Assert.Equal(Paid(price), Gain(() => Player.Click(Player.Reach(Stat.Power.Buttons(tab.levelUpPanel)), 2)));
        Assert.Equal(3, tab.SelectedMonster.PowerLevel);
    }

    [IsolatedFact]
    public void ADoubleClickOnACoinPackBuysOnePack()
    {
        ResumeInTown(new() { Gems = 200 });
        var pack = Player.OpenShop().GetInChildren<UiShopCoinPack>()!;
        var item = pack.CurrentPack!;

        Assert.Equal((item.count, -item.gemPrice), Gain(() => Player.Click(Player.Reach(pack.purchaseButton), 2)));
        // A separate press later buys a second pack, so whatever absorbs the double click must not
        // lock the button for good. The 200 gems have to cover both.
        Assert.Equal((item.count, -item.gemPrice), Gain(() => Player.Press(pack.purchaseButton)));
    }

    [IsolatedFact]
    public void AnEscapeSoonAfterGivingUpAsksToQuitAndTheMonsterTabWaitsForTheAnswer()
    {
        ResumeInTown(new());
        PickAHopelessFight();
        Assert.False(Player.Fight(usesButtons: false));
        Player.Press(Sight.Popup<Popup_Prelose>()!.nothankButton);
        // Seeing the town is not enough: the Back key has to be taken too, or the exit dialog
        // would not come up.
        Player.Await(() => Sight.Screen<State_Explore>() is not null && GameManager.TakesBackKey, "the town");
        Player.Back();
        AssertTheExitDialogStaysOnTop();
        var tab = Player.Await(() => Sight.Popup<Popup_Main>()?.monsterPanel, "the monster tab");
        Player.Await(() => Sight.IsShown(tab.rescuePanel), "the rescue panel");

        void AssertTheExitDialogStaysOnTop()
        {
            var dialog = Player.Await(() => Sight.Popup<Popup_Confirm>(), "the exit dialog");
            Player.Wait(3);
            Assert.Same(dialog, GameManager.CurrentPopup);
            Player.Press(dialog.cancelButton);
        }
    }

    [IsolatedFact]
    public void EscapesWhileTheGameLoadsCloseNothingUnseen()
    {
        // Presses apart, each one of its own, in the first seconds, while the overlay is sure to be up.
        var frames = 0;
        Player.FrameComing += () =>
        {
            // Presses fall on frames 15, 30, 45, 60 and 75, which at 30 frames a second is one
            // each half second up to 2.5 seconds. The count goes on afterwards, and the check
            // after Launch relies on that.
            if (++frames % 15 != 0 || frames > 75)
                return;
            InputFeed.PressKey(Key.Escape);
            InputFeed.ReleaseKey(Key.Escape);
        };
        Player.Launch(new PreparedSave().Write);
        Assert.True(frames > 75, "The game loaded before the presses were over.");
        Player.Await(() => Sight.Popup<Popup_Main>(), "the monster tab");
    }

    [IsolatedFact]
    public void EscapeHammeredThroughADefeatLeavesTheRescuePanelOpen()
    {
        ResumeInTown(new() { Coins = 500 });
        PickAHopelessFight();
        Assert.False(Player.Fight(usesButtons: false));
        Player.Wait(1);
        // Taps on for eight seconds, so that they span the defeat, the return to town and the
        // opening of the monster tab.
        for (var deadline = Player.Seconds + 8; Player.Seconds < deadline; Player.Wait(0.15f))
            Player.Tap(Key.Escape);

        var tab = Assert.IsType<Popup_Main>(GameManager.CurrentPopup).monsterPanel;
        Assert.True(Sight.IsShown(tab.rescuePanel), "The rescue panel was skipped.");
        Player.Rescue(pays: true);
    }

    [IsolatedFact]
    public void EscapeFoldsAnOpenConsoleAndGoesNoFurther()
    {
        ResumeInTown(new());
        var settings = Player.Open<Popup_Settings>();
        Player.Type(settings.codeInput, Config.Console.accessCode);
        Player.Back();
        Player.Back();
        Player.Await(() => GameManager.CurrentPopup is null, "the settings to close");
        var console = Player.Await(() => Scene.Find<Morwen.Console>(), "the console");
        Player.Press(console.fpsLabel.GetInParents<Button>());
        Player.Await(() => Sight.IsShown(console.scrollbox), "the console's log");

        // Each Back undoes one layer: this one folds the log and opens nothing, and the next one,
        // with nothing left to close, asks whether to quit.
        Player.Back();
        Assert.False(Sight.IsShown(console.scrollbox));
        Assert.Null(GameManager.CurrentPopup);
        Player.Back();
        Assert.IsType<Popup_Confirm>(GameManager.CurrentPopup);
    }

    [IsolatedFact]
    public void ADragThatBeginsOnAButtonNeitherTurnsNorWalksTheAvatar()
    {
        ResumeInTown(new());
        var avatar = PlayInfo.player.controller.Transform;
        var gear = Scene.FindAll<UiSettingsButton>()[0].Require<Button>();
        var from = Player.Reach(gear);
        var (position, forward) = (avatar.Position, avatar.Forward);

        foreach (var to in new[] { Display.Size / 2, new Vector2(Display.Width * 0.8f, Display.Height / 2) })
        {
            InputFeed.MovePointer(from);
            InputFeed.PressPointer();
            for (var frame = 1; frame <= 30; frame++)
            {
                // A frame is played before the pointer first moves, so the press lands on the
                // button. After that the pointer goes a twentieth of the way per frame and reaches
                // the target at frame 20.
                Player.PlayFrame();
                InputFeed.MovePointer(Vector2.Lerp(from, to, frame / 20f));
            }
            InputFeed.ReleasePointer();
            Player.Wait(1);
        }
        Assert.Null(GameManager.CurrentPopup);
        Assert.True(Vector3.Distance(position, avatar.Position) < 0.05f, "The avatar walked.");
        // For unit vectors, a dot product of 0.999 allows a turn of about 2.5 degrees.
        Assert.True(Vector3.Dot(forward, avatar.Forward) > 0.999f, "The avatar turned.");
    }
}

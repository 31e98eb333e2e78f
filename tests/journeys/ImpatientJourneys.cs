/*
 * Plays wins, defeats, purchases and dialogs as a player who clicks three times per press and
 * hammers Escape, then checks what the wallet gained and which views opened. The constructor
 * subscribes to GameManager.OnOpenState before the game is launched, so `opened` also collects the
 * views of the launch, and a test clears it before the stretch it wants to judge. AssertOpened
 * compares that list in order and empties it, while HammerEscapeUntil drops the quit dialog from
 * it. Tests that depend on exact timing set ClicksPerPress back to 1 first.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using InternetCheck;
using Kel;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

/// <summary>Double clicks and Escape at the worst moments never pay or reward twice, and never leave the player stuck.</summary>
public sealed class ImpatientJourneys : Journey
{
    private readonly List<GameState> opened = [];

    public ImpatientJourneys()
    {
        Player.ClicksPerPress = 3;
        GameManager.OnOpenState += opened.Add;
    }

    [IsolatedFact]
    public void AWinPaysOnceAndClosesOnTimeUnderAHailOfEscapes()
    {
        ResumeInTown(new() { Monsters = [Monster(type: 7, step: 2, statLevel: 16)] });
        opened.Clear();
        Player.Challenge();
        var prize = Prize();
        Assert.True(Player.Fight());
        // Both buttons of the win screen get their clicks within one Gain, so a second payout
        // would make the result differ from the single prize.
        var gain = Gain(() =>
        {
            var win = Player.Await(Sight.Screen<State_Win>, "the win screen");
            Player.Press(win.claimChestButton);
            Player.Press(win.loseItButton);
            HammerEscapeUntil(() => Sight.Screen<State_Explore>() is not null);
            Player.AwaitTown();
        });
        Assert.Equal(prize, gain);
        AssertOpened(typeof(State_Battle), typeof(State_Win), typeof(State_Explore));
        Assert.All(Scene.FindAll<ResourceBox>(includeInactive: true), box => Assert.Contains(box, Town.ResourceBoxes));

        Player.Open<Popup_Pause>();
        Player.Back();
        Player.Open<Popup_Settings>();
        Player.Back();
        AssertOpened(typeof(Popup_Pause), typeof(Popup_Settings));
        Player.Challenge();
    }

    [IsolatedFact]
    public void ADefeatIsAnsweredOnceAndAHealDuringTheReviveDoesNotSaveTheDeath()
    {
        ResumeInTown(new() { Coins = 500 });
        PickAHopelessFight();
        Assert.False(Player.Fight(usesButtons: false));
        var heal = Sight.Screen<State_Battle>()!.GetInChildren<UiButton_Battle_Heal>()!;
        Player.Press(Sight.Popup<Popup_Prelose>()!.adButton.button);
        Player.WatchAdvertisement();
        Player.Click(Player.Reach(heal.mainButton));
        // Makes sure the test hit its moment: the heal was counted while the monster still lay
        // dead. Without this the next check would prove nothing.
        Assert.True(Sight.Monster!.IsDead && Profile.Battle_HealUsage == 1, "The heal came too late for this test.");
        Assert.False(Profile.Monsters[0].isDead);

        Player.Await(() => !Sight.Monster.IsDead, "the revive");
        Assert.False(Player.Fight());
        opened.Clear();
        Player.Press(Sight.Popup<Popup_Prelose>()!.nothankButton);
        HammerEscapeUntil(() => Sight.Screen<State_Explore>() is not null);
        Player.AwaitTown();
        AssertOpened(typeof(State_Explore), typeof(Popup_Main));
        // The monster is knocked out twice, before and after the revive, yet the battle may be
        // recorded as one defeat only.
        Assert.Single(Profile.BattleResults, result => !result.Won);

        var price = Factory.Monsters.Data.Price.GetCoinPriceToRescue(Sight.Monster.Id);
        Assert.Equal((-price, 0), Gain(() => Player.Rescue(pays: true)));
    }

    [IsolatedFact]
    public void TheMonsterTabChargesOnceAndHoldsThePlayerUntilItsShowIsOver()
    {
        var tab = Resume(new() { Monsters = [Monster(type: 0, step: 1, statLevel: 4)], Coins = 5000 });
        var main = Sight.Popup<Popup_Main>()!;
        // Starting the evolve is free, as it just begins a countdown; the payment below is for
        // ending it at once, priced by the id of the form to come, 0_2.
        Assert.Equal((0, 0), Gain(() => Player.StartEvolving()));
        var price = Factory.Monsters.Data.Price.GetCoinPriceToEvolve("0_2");
        Assert.Equal((-price, 0), Gain(() => Player.Evolve(pays: true)));

        Player.ChooseCard(3);
        Assert.Equal(Paid(Prices.ToHatch(3)), Gain(() => Player.Press(tab.hatchPanel.coinButton)));
        if (Sight.AimAt(main.shopFocusedButton) is { } shop)
            Player.Click(shop);
        HammerEscapeUntil(() => GameManager.CurrentPopup is null);
        Assert.Equal("3_1", Sight.Monster?.Id);

        // An Escape that follows the click at once was not meant for the tab that the click brings up.
        Player.ClicksPerPress = 1;
        Player.Press(Sight.Screen<State_Explore>()!.monstersButton.button);
        Player.Tap(Key.Escape);
        Assert.IsType<Popup_Main>(GameManager.CurrentPopup);
        Player.Back();
        Player.Wait(1);
        Assert.Equal("3_1", Sight.Monster?.Id);
        var home = Playground.Environment.HomeSection;
        Assert.All(home.monsterStages, stage => Assert.Same(home.Transform, stage.Transform.Parent));
        Player.Challenge();
    }

    [IsolatedFact]
    public void TheOfferOfMoreCoinsIsPaidOnce()
    {
        ResumeInTown(new());
        var box = Town.ResourceBoxes.Where(box => box.showMoreCoinDialog).MinBy(Sight.DistanceTo)!;
        var coins = box.randomResourceItems.Find(model => model.Item is ResourceItemCoin)!.count;
        Player.OpenBox(box);
        Player.Press(Player.Await(() => Sight.MoreCoinsOffer, "the offer of more").claim);
        Player.WatchAdvertisement();
        // The upper end y is exclusive: for a range of 10 to 20, gains of 10 to 19 pass, while two
        // payouts would come to at least 20. The 8 seconds leave time for a late second one.
        Assert.InRange(Gain(() => Player.Wait(8)).Coins, coins.x, coins.y - 1);
        Assert.Null(Sight.MoreCoinsOffer);
    }

    [IsolatedFact]
    public void ABossChallengedJustAsTheCampIsSetUpAgainStaysForTheBattle()
    {
        ResumeInTown(new() { Monsters = [Monster(type: 7, step: 2, statLevel: 16)] });
        (Player.ClicksPerPress, Player.ReactionTime) = (1, 0);
        Player.Meet(BattleMode.Boss);

        // Closing the monster tab has the camp's trainers replaced a second later.
        Player.OpenMonsterTab();
        Player.Wait(2);
        // Escape and the challenge follow each other without a wait, so that the battle is already
        // under way when the trainers are replaced.
        Player.Tap(Key.Escape);
        Player.Press(Sight.Screen<State_Explore>()!.battleButton.mainButton);
        Assert.True(GameLogic.BattleIsUnderWay);
        Assert.True(Player.Fight());
        Player.Claim();
    }

    [IsolatedFact]
    public void TheSecondHalfOfADoubleClickBuysNothingThatComesUpUnderIt()
    {
        ResumeInTown(
            new()
            {
                Monsters = [Monster(type: 0, step: 1, statLevel: 3, isDead: true)],
                Coins = 400,
                Gems = 50,
            }
        );
        Player.ClicksPerPress = 1;
        Player.Meet();
        // With a dead monster the battle button leads to the monster tab, so the later clicks of
        // the six may land on its pay buttons.
        Assert.Equal(
            (0, 0),
            Gain(() => Hammer(Sight.Screen<State_Explore>()!.battleButton.mainButton, new(0.5f, 0.85f)))
        );

        Player.Press(Player.ChooseCard(10).hatchPanel.gemButton);
        var notEnough = Player.Await(() => Sight.Popup<Popup_Confirm>(), "the not-enough popup");
        Assert.Equal((0, 0), Gain(() => Hammer(notEnough.okButton, new(0.4f, 0.15f))));

        // The aim is a part of the button that a pay button of the next page overlaps.
        void Hammer(Button button, Vector2 aim)
        {
            // The point is worked out once, so the clicks go on hitting the same spot after the
            // button has gone. A button at (100, 200) of size (200, 100) with the aim (0.5, 0.85)
            // gives (200, 285).
            Player.Wait(1);
            var area = ((UiRect)button.Transform).ScreenRect();
            var point = area.Min + area.Size * aim;
            // If something else covered the point, the clicks would miss the button and the test
            // would pass for the wrong reason.
            Assert.Same(button.SceneObject, UiInput.PressTargetAt(point));
            Player.Click(point, times: 6);
        }
    }

    [IsolatedFact]
    public void NoDialogIsLeftBuriedUnderTheBattleThatAChallengeLeadsTo()
    {
        ResumeInTown(new());
        Player.Click(Player.Meet());
        Assert.True(GameLogic.BattleIsUnderWay);

        // The challenge is accepted but the battle screen is still to come; neither Escape nor the
        // lost connection may leave a popup open in this gap.
        Player.Tap(Key.Escape);
        InternetCheckManager.IsOnline = false;
        Popup_Internet.CheckInternet();
        Assert.Null(GameManager.CurrentPopup);

        // As a box does that was opened just before the challenge.
        var offer = UiController.GetUiElementByType<TostMoreCoinPanel>(includeInactive: true)!;
        offer.Show(_ => offer.SceneObject.SetActive(false), 10);
        var battle = Player.Await(Sight.Screen<State_Battle>, "the battle screen");
        Player.Press(offer.lsoeIt);
        Player.Press(battle.startBattle);
    }

    /// <summary>A press that comes a frame too late asks whether to quit; one more takes that back.</summary>
    private void HammerEscapeUntil(Func<bool> condition)
    {
        // The condition is checked before each tap, so no Escape is sent once it holds. After 15
        // seconds by the player's clock the test fails instead of looping forever.
        for (var deadline = Player.Seconds + 15; !condition(); Player.Tap(Key.Escape))
            Player.Expect(Player.Seconds < deadline, "Escape to lead on");
        // When no dialog is in view the comparison is with null, so nothing is removed and no Back
        // is sent, which would itself ask whether to quit.
        if (opened.RemoveAll(view => view == Sight.Popup<Popup_Confirm>()) > 0)
            Player.Back();
    }

    private void AssertOpened(params Type[] views)
    {
        Assert.Equal(views, opened.Select(view => view.GetType()));
        opened.Clear();
    }
}

/*
 * Plays whole battles through the visible controls, from a prepared save in town to the prize or
 * the rescue. Player presses, waits and fights, Sight reports what is on the screen, and Profile
 * shows what was recorded. Each journey is one chain of steps, so a step works only from the
 * screen that the one before it has left open.
 */
using System;
using Kel;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

public sealed class BattleJourneys : Journey
{
    [IsolatedFact]
    public void ActionsUnlockWithTheLevelAndCoolDownAndAnAdvertisementTriplesTheCoins()
    {
        ResumeInTown(new() { Monsters = [Monster(type: 0, step: 1, statLevel: 3)] }, EvenOpponents);
        Player.Challenge();
        var battle = Sight.Screen<State_Battle>()!;
        Player.Press(battle.startBattle);
        Assert.DoesNotContain(Scene.FindAll<UiPauseButton>(), pause => Sight.CanPress(pause.button));

        var magic = battle.GetInChildren<UiButton_Battle_MagicAttack>()!;
        // The locked button still takes the press, but it answers with a message and the usage
        // stays at 0.
        Player.Press(magic.mainButton);
        Player.Await(() => Sight.IsShown(magic.Require<UiButtonDisableMessage>().uiMessagePanel), "the lock's message");
        Assert.Equal(0, Profile.Battle_MagicAttackUsage);

        var special = battle.GetInChildren<UiButton_Battle_SpecialAttack>()!;
        Player.Press(special.mainButton);
        // The second press falls into the cooldown, so only one use may be counted.
        Player.Press(special.mainButton);
        Assert.Equal(1, Profile.Battle_SpecialAttackUsage);
        Player.Await(() => special.Interactable, "the cooldown to end");

        // The prize is read before the fight, so the claim has something to be compared with.
        var (coins, gems) = Prize();
        Assert.True(Player.Fight());
        // One special attack was made by hand above, so more than one shows that the fight itself
        // used the button too.
        Assert.True(Profile.Battle_SpecialAttackUsage > 1 && Profile.Battle_HealUsage > 0);
        var win = Player.Await(Sight.Screen<State_Win>, "the win screen");
        // The button names only the extra: a prize of 25 coins pays 75 with the advertisement and
        // shows +50. Gems are not multiplied.
        Assert.Equal((3 * coins, gems), Gain(() => Player.Claim(withAdvertisement: true)));
        Assert.Equal($"+{2 * coins}", win.adButtonText.Text);
    }

    [IsolatedFact]
    public void AFallenMonsterIsRevivedThenGivenUpThenRescued()
    {
        ResumeInTown(new() { Coins = 500 }, EvenOpponents);
        PickAHopelessFight();
        Assert.False(Player.Fight());

        var offer = Sight.Popup<Popup_Prelose>()!;
        Player.Press(offer.adButton.button);
        // Leaving the advertisement early must earn nothing, so the same offer stays open.
        Player.WatchAdvertisement(toTheEnd: false);
        Assert.Same(offer, GameManager.CurrentPopup);
        Player.Revive();
        // After the revival, time has to run at normal speed again.
        Assert.Equal(1, Clock.Scale);
        Assert.False(Player.Fight());
        Player.GiveUp();
        Assert.True(Profile.Monsters[0].isDead);

        // The price is looked up before paying, while the dead monster is still the one to be
        // rescued.
        var price = Factory.Monsters.Data.Price.GetCoinPriceToRescue(Sight.Monster!.Id);
        Assert.Equal((-price, 0), Gain(() => Player.Rescue(pays: true)));
        Player.CloseMainPopup();
        Assert.False(Profile.Monsters[0].isDead);
        Assert.True(Player.Battle());
    }

    /// <summary>
    /// The ways to get from the lost battle back to town: pressing the buttons, one Escape on each
    /// settled popup, or Escape again and again without waiting.
    /// </summary>
    public enum WayBack
    {
        Buttons,
        EscapeOnceSettled,
        EscapeTwiceASecond,
    }

    /// <summary>A fainted monster stays the current one but waits out of sight, from the town's first frame on.</summary>
    [IsolatedTheory]
    [InlineData(WayBack.Buttons)]
    [InlineData(WayBack.EscapeOnceSettled)]
    [InlineData(WayBack.EscapeTwiceASecond)]
    public void AFaintedMonsterIsNeverDrawnBesideTheAvatarInTown(WayBack way)
    {
        ResumeInTown(new());
        var monster = Sight.Monster!;
        PickAHopelessFight();
        Assert.False(Player.Fight(usesButtons: false));
        string? seen = null;
        // The check runs on every frame played, so a monster that flashes up for a single frame is
        // caught. Only the first sighting is kept, with its distance and the popup open at that
        // time.
        Player.FramePlayed += () =>
        {
            if (seen is null && Sight.IsInTown && monster.SceneObject.IsActiveInScene && Sight.DistanceTo(monster) < 4)
                seen =
                    $"{Sight.DistanceTo(monster):0.0} from the avatar, {GameManager.CurrentPopup?.Name ?? "no popup"} up";
        };

        var prelose = Player.Await(() => Sight.Popup<Popup_Prelose>(), "the offer to revive");
        if (way == WayBack.EscapeTwiceASecond)
        {
            // Sixteen seconds with a tap every half second, so Escape also lands in the middle of
            // transitions.
            for (var end = Player.Seconds + 16; Player.Seconds < end; Player.Wait(0.5f))
                Player.Tap(Key.Escape);
            // One Escape too many may open the confirm dialog in town, so that counts as having
            // arrived.
            Player.Await(() => GameManager.CurrentPopup is null or Popup_Confirm, "the town");
        }
        else
        {
            if (way == WayBack.Buttons)
                Player.Press(prelose.nothankButton);
            else
                Player.Back();
            var tab = Player.Await(() => Sight.Popup<Popup_Main>()?.monsterPanel, "the monster tab");
            Player.Await(() => Sight.IsShown(tab.rescuePanel), "the rescue panel");
            if (way == WayBack.Buttons)
                Player.CloseMainPopup();
            else
                Player.Back();
        }
        Player.Await(() => GameManager.CurrentPopup is not Popup_Main, "the monster tab to close");
        Player.Wait(1);
        // The dialog has to be cancelled before the avatar can be walked.
        if (GameManager.CurrentPopup is Popup_Confirm dialog)
            Player.Press(dialog.cancelButton);
        // Walking on gives the monster a chance to show up beside the moving avatar.
        Player.WalkTo(Sight.Position + 4 * Vectors.Forward);

        Assert.Null(seen);
        Assert.Same(monster, Sight.Monster);
        Assert.True(monster.IsDead);
    }

    [IsolatedFact]
    public void BeatingTheCampBringsTheNextCitysTrainers()
    {
        ResumeInTown(new() { Monsters = [Monster(type: 7, step: 2, statLevel: 16)] });
        // Kept from before the boss fight, since PlayInfo is expected to hold another city
        // afterwards.
        var firstCity = PlayInfo.content.CityContent;
        // Both guards of the camp are beaten before the boss is challenged.
        foreach (var preBoss in new[] { firstCity.preBossNpc1, firstCity.preBossNpc2 })
            Assert.True(Player.Battle(BattleMode.PreBoss, trainer => trainer.Name == preBoss.Name));
        Player.Challenge(BattleMode.Boss);
        var (coins, gems) = Prize();
        Assert.True(Player.Fight());
        Assert.Equal(
            (coins * Config.WinState.bossRewardCoinFactor, gems * Config.WinState.bossRewardGemFactor),
            Gain(() => Player.Claim())
        );
        Assert.True(Profile.Battle_MagicAttackUsage > 0);

        var nextCity = PlayInfo.content.CityContent;
        Assert.NotSame(firstCity, nextCity);

        // The beaten boss leaves the camp for the next one without the player having to go away and come back.
        Player.Wait(2);
        // Single also fails if the beaten boss is still standing beside the new one.
        var boss = Assert.Single(Scene.FindAll<NpcController>(), npc => npc.NpcBattleMode == BattleMode.Boss);
        Assert.Equal((nextCity.bossNpc.Name, false), (boss.Name, boss.CurrentMonster!.IsDead));
        Assert.DoesNotContain(Scene.FindAll<MonsterController>(), monster => monster.IsDead);
        // The first set still uses up what was left in the old city's shuffle bag.
        Player.OpenMonsterTab();
        Player.CloseMainPopup();
        Player.Wait(2);
        // Trainers are matched to the new city's templates by name.
        Assert.All(
            Sight.Trainers(BattleMode.Campaign),
            trainer => Assert.Contains(nextCity.npcs, template => template.Name == trainer.Name)
        );
        Player.Meet();
        Player.Meet(BattleMode.Boss);
        Assert.Equal(nextCity.bossNpc.Name, Sight.Avatar.GetSelectedItem<NpcController>()!.Name);
    }
}

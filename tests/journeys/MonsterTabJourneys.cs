/*
 * Raises, evolves, hatches, rescues and swaps monsters through the monster tab, checking payments
 * with Gain and the outcome in the scene and the profile. Evolves and rescues run on countdowns,
 * which a test either pays to end or gets past without paying. AssertFollowedBy walks the avatar
 * through the town, so the main popup has to be closed before it is called.
 */
using System.Collections.Generic;
using System.Linq;
using Content;
using Kel;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

public sealed class MonsterTabJourneys : Journey
{
    [IsolatedFact]
    public void AMonsterIsRaisedThroughBothEvolvesAndSwappedForANewOne()
    {
        var tab = Resume(new() { Coins = 5000, Gems = 100 });
        var paidIn = new HashSet<PayOption>();
        RaiseToItsEvolve();

        Player.StartEvolving();
        Player.OpenShop();
        Assert.Equal((0, 0), Gain(() => Player.Evolve(pays: false)));
        RaiseToItsEvolve();
        // Makes sure that the levels bought so far covered both kinds of payment.
        Assert.Equal([PayOption.Coin, PayOption.Gem], paidIn.Order());

        var price = Factory.Monsters.Data.Price.GetGemPriceToEvolve("0_3");
        Assert.Equal((0, -price), Gain(() => Player.Evolve(pays: true)));
        Player.CloseMainPopup();
        Assert.Equal(("0_3", "0_3"), (Sight.Monster!.Id, Profile.Monsters[0].id));

        Assert.Equal(Paid(Prices.ToHatch(5)), Gain(() => Player.Hatch(5)));
        Player.CloseMainPopup();
        AssertFollowedBy("5_1");
        Player.ChooseCard(0);
        Player.CloseMainPopup();
        AssertFollowedBy("0_3");

        // The last egg is at the far end of the list, and dearer than what is left.
        Player.Press(Player.ChooseCard(10).hatchPanel.gemButton);
        Player.Press(Player.Await(() => Sight.Popup<Popup_Confirm>(), "the not-enough popup").okButton);
        Assert.Equal(MainPopupTab.Shop, Sight.Popup<Popup_Main>()!.CurrentTab);
        Player.CloseMainPopup();
        // Looking at the last egg without buying it must not change who follows the avatar.
        AssertFollowedBy("0_3");

        void RaiseToItsEvolve()
        {
            while (tab.SelectedMonster is { IsInEvolveLevel: false } monster)
            {
                // Raises the lowest stat, and on a tie the first in Stat.All, so the stats grow
                // evenly: from 2, 1, 1 the second goes up, then the third.
                var stat = Stat.All.MinBy(stat => stat.LevelOf(monster))!;
                var price = stat.NextPrice(monster);
                Assert.Equal(Paid(price), Gain(() => Player.LevelUp(stat)));
                paidIn.Add(price.Option);
            }
        }
    }

    [IsolatedTheory]
    [InlineData(1, 3)]
    [InlineData(3, 9)]
    public void APlayerWithNothingButADeadMonsterCanGoOn(int step, int statLevel)
    {
        ResumeInTown(new() { Monsters = [Monster(type: 0, step, statLevel, isDead: true)] });
        // A challenge with a dead monster must bring up the monster tab instead of a battle.
        Player.Click(Player.Meet());
        Assert.NotNull(Sight.Popup<Popup_Main>());
        Player.Rescue(pays: false);
        Player.CloseMainPopup();
        AssertFollowedBy(Profile.Monsters[0].id);
        Player.Challenge();
    }

    [IsolatedFact]
    public void TheFirstTypesRescueLeavesItsEvolveCountdownRunning()
    {
        Resume(new() { Monsters = [Monster(type: 0, step: 1, statLevel: 4)], Coins = 500 });
        var evolveTimer = Player.StartEvolving().TimerId;
        Player.CloseMainPopup();
        PickAHopelessFight();
        Assert.False(Player.Fight(usesButtons: false));
        Player.GiveUp();
        Player.Rescue(pays: true);
        // The evolve and rescue countdowns of one monster need ids of their own, or paying for the
        // rescue would end the evolve countdown as well.
        Assert.True(Morwen.Timer.Exist(evolveTimer));
    }

    [IsolatedFact]
    public void ARescueCountdownThatEndsWhileAnotherCardIsChosenStillRescues()
    {
        Resume(
            new()
            {
                Monsters =
                [
                    Monster(type: 1, step: 1, statLevel: 3),
                    Monster(type: 0, step: 1, statLevel: 3, isDead: true),
                ],
            }
        );
        var tab = Player.ChooseCard(0);
        // The marker is looked up through SelectedMonster, so it has to be fetched before the
        // other card is chosen.
        var fainted = tab.GetCard(tab.SelectedMonster)!.Require<CardDetails>().Fainted;
        Assert.True(Sight.IsShown(fainted));

        Player.ChooseCard(1);
        var countdown = Factory.Monsters.Data.Price.GetDurationToRescue_Seconds("0_1");
        Player.Wait(countdown + 2);
        Assert.False(Sight.IsShown(fainted));
        Assert.False(Profile.Monsters.Find(static monster => monster.type == 0)!.isDead);
    }

    private void AssertFollowedBy(string id)
    {
        Assert.True(Sight.DistanceTo(Sight.Monster!) < 4, "The monster did not join the avatar.");
        // Walking as far as the allowed distance exposes a monster that stands still: one that
        // began right beside the avatar would now be about 4 away and fail.
        Player.WalkTo(Sight.Position + 4 * Vectors.Forward);
        Assert.True(Sight.IsShown(Sight.Monster) && Sight.DistanceTo(Sight.Monster!) < 4, "The monster stayed behind.");
        Assert.Equal((id, id), (Sight.Monster!.Id, Profile.LastUsedMonsterId));
    }
}

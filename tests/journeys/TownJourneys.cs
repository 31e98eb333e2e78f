/*
 * Plays the game through the Player helper and checks what reaches the scene, the wallet and the
 * profile. Most journeys start with ResumeInTown, which takes a prepared save; the tutorial one
 * launches and hatches its own monster. What a step pays is measured by running it inside Gain and
 * comparing the result with what the box, chest or pack promised. The steps of a journey build on
 * one another, so a popup has to be closed or a fight won before the next step can work.
 */
using System;
using System.Collections.Concurrent;
using System.Linq;
using Content;
using Kel;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

public sealed class TownJourneys : Journey
{
    [IsolatedFact]
    public void ARefreshOnTheHeelsOfAnotherLeavesNoMonsterWithoutItsTrainer()
    {
        ResumeInTown(new());
        // A trainer takes three frames to set up, so these gaps catch one at every stage.
        for (var gap = 1; gap <= 4; gap++)
        {
            // The calls come 1, 2 and 3 frames apart, so each interrupts the set-up that the one
            // before it began; the wait after the loop lets the last one finish before strays are
            // counted.
            Town.SetupNpcs();
            Player.Host.StepFrames(gap);
        }
        Player.Wait(3);

        Assert.Empty(Sight.StrayMonsters);
    }

    [IsolatedFact]
    public void BoxesPickupsAndAGuardedChestAllPayOut()
    {
        ResumeInTown(new() { Monsters = [Monster(type: 0, step: 2, statLevel: 6)] });

        var coin = Scene.FindAll<ResourceItemCoin>().MinBy(Sight.DistanceTo)!;
        Assert.True(Gain(() => Player.WalkInto(coin, () => coin.IsCollected)).Coins > 0);

        foreach (var kind in Enum.GetValues<ResourceBox.AdType>())
            EmptyNearestBox(kind);

        // The fight has to be won for the chest to pay, so the chest with the lowest monster power
        // is picked for the prepared monster.
        var chest = Town.BattleChsests.MinBy(chest => chest.monsterPowerLevel)!;
        Player.Challenge(BattleMode.Chest, guard => guard.BattleChest == chest);
        Assert.True(Player.Fight());
        // Arguments are evaluated from left to right, so the chest's counts are read before Claim
        // pays them out.
        Assert.Equal((chest.ResourceBox.CoinCount, chest.ResourceBox.GemCount), Gain(() => Player.Claim()));
        Assert.True(chest.IsOpened);
        Assert.Equal(chest.Transform.Position, chest.ResourceBox.Transform.Position);
        Assert.DoesNotContain(Sight.Trainers(BattleMode.Chest), guard => guard.BattleChest == chest);
    }

    [IsolatedFact]
    public void TheShopSellsEveryPackAndAKioskOpensItToo()
    {
        // The gems pay for the coin packs, each of which is bought once below.
        ResumeInTown(new() { Gems = 500 });
        var packs = Player.OpenShop().GetAllInChildren<UiPurchasablePack>();
        Assert.Equal(Config.Shop.coinItems.Count, packs.OfType<UiShopCoinPack>().Count());
        foreach (var pack in packs)
        {
            // The promise is the change in (coins, gems): a pack of 100 coins for 20 gems gives
            // (100, -20), while the ad packs add to one side and cost nothing.
            var promised = pack switch
            {
                UiShopCoinPack { CurrentPack: { } item } => (item.count, -item.gemPrice),
                UiShopAdCoinPack coins => (coins.rewardCoin, 0),
                _ => (0, ((UiShopAdGemPack)pack).rewardGem),
            };
            Assert.Equal(promised, Gain(() => Player.Buy(pack)));
        }
        Player.CloseMainPopup();

        foreach (var kiosk in Playground.Environment.ShopSection!.Shops)
        {
            // The popup alone does not end the walk: the avatar must also be within 3 of this
            // kiosk, so one that opens on the way to it is not enough.
            Player.WalkInto(kiosk, () => Sight.Popup<Popup_Main>() is not null && Sight.DistanceTo(kiosk) < 3);
            Player.Reach(Player.OpenShop().GetInChildren<UiShopCoinPack>()!.purchaseButton);
            Player.CloseMainPopup();
        }
    }

    [IsolatedTheory]
    [InlineData(CameraMode.FirstPerson, false)]
    [InlineData(CameraMode.FirstPerson, true)]
    [InlineData(CameraMode.ThirdPerson, true)]
    [InlineData(CameraMode.Rts, false)]
    public void EveryViewLeadsThroughTheTutorialAndOnToTheNextTrainer(CameraMode view, bool byKeys)
    {
        Player.WalksByKeys = byKeys;
        Player.Launch(() => Config.Gameplay.exploreCameraMode = view);
        Player.Hatch(0);
        Assert.True(Player.Battle());
        Player.Meet();
        Player.Wait(1);

        var camera = Camera.Main!;
        var trainer = Sight.Avatar.GetSelectedItem<NpcController>()!;
        // Aims one unit above the trainer's position. Z has to be positive because a point behind
        // the camera can still project to a place inside the window.
        var point = camera.WorldToScreen(trainer.Transform.Position + Vectors.Up);
        Assert.True(point.Z > 0 && Sight.IsInWindow(point.ToVector2()), "The trainer is out of the picture.");
        var (lowest, highest) = view switch
        {
            CameraMode.FirstPerson => (1, 2),
            CameraMode.ThirdPerson => (2, 6),
            _ => (8, 30),
        };
        Assert.InRange(camera.Transform.Position.Y, lowest, highest);
    }

    [IsolatedFact]
    public void TheTestPanelShowsTheCampaignRewardWhichPaysNothing()
    {
        ResumeInTown(new(), () => Config.Console.isTest = true);
        var before = (Wallet, Profile.Monsters.Count);
        var buttons = Scene.Find<TestController>()!.GetAllInChildren<Button>(includeInactive: true);
        // Exactly one of the panel's buttons may be pressable at first, or Single throws. The list
        // holds inactive buttons too, so the reward button can be found in it after this press.
        Player.Press(buttons.Single(Sight.CanPress));
        Player.Press(buttons.Single(button => button.Caption().Text == "Campaign reward"));

        var panel = Player.Await(() => Scene.Find<RewardController>(), "the reward panel");
        // An egg counts as owned, so no reward is left and the last of the list is on show.
        Assert.False(panel.CanShow);
        Assert.Equal(Config.Rewards.rewardList[^1].model.value, panel.RewardPreview!.Require<MonsterController>().Id);
        // Presses every button the panel has, so that none of them can change the wallet or the
        // monster count noted at the start.
        Player.Press([.. panel.GetAllInChildren<Button>()]);
        Player.Await(() => !panel.IsRunning, "the panel to close");
        Assert.Null(panel.RewardPreview);
        Assert.Equal(before, (Wallet, Profile.Monsters.Count));
    }

    [IsolatedFact]
    public void TheTurnButtonsTurnTheAvatarOnlyWhileHeld()
    {
        ResumeInTown(new());
        Assert.True(TurnWhileHolding<UiTurnRight>() > 10);
        Assert.True(TurnWhileHolding<UiTurnLeft>() < -10);

        // Returns the signed turn about the up axis in degrees, positive to the right, and also
        // checks that the avatar stands still once the button is released.
        float TurnWhileHolding<T>()
            where T : UiTurnButton
        {
            var avatar = Sight.Avatar.Transform;
            var before = avatar.Forward;
            InputFeed.MovePointer(Player.Reach(Scene.Find<T>()!.Require<Button>()));
            InputFeed.PressPointer();
            Player.Wait(0.5f);
            InputFeed.ReleasePointer();
            // One frame takes in the release before the heading is read; without it, a last bit of
            // turning could fail the exact comparison below.
            Player.PlayFrame();
            var after = avatar.Forward;
            Player.Wait(0.5f);
            Assert.Equal(after, avatar.Forward);
            return Vectors.SignedAngle(before, after, Vectors.Up);
        }
    }

    [IsolatedFact]
    public void OnlyTheWholeAccessCodeSwitchesDebugModeOnAndItIsNeverLogged()
    {
        var log = new ConcurrentQueue<string>();
        // Attached before the launch so that messages from starting up are searched as well; the
        // queue is concurrent because a log entry may come from another thread.
        Log.Written += entry => log.Enqueue(entry.Message);
        ResumeInTown(new());
        var code = Config.Console.accessCode;
        var field = Player.Open<Popup_Settings>().codeInput;

        // All but the last character goes in first, and must not switch the mode on; the last is
        // then typed into the same field.
        Player.Type(field, code[..^1]);
        Assert.False(Infrastructure.Config.DebugMode);
        InputFeed.Type(code[^1..]);
        Player.Wait(1);
        Assert.True(Infrastructure.Config.DebugMode);
        // Looks for the code without its last character, which finds the partial entry and the
        // whole code alike.
        Assert.DoesNotContain(log, line => line.Contains(code[..^1]));
    }

    private void EmptyNearestBox(ResourceBox.AdType kind)
    {
        var box = Town.ResourceBoxes.Where(box => box.CanOpen && box.BoxAdType == kind).MinBy(Sight.DistanceTo)!;
        // The low end of the coin item's count range is the least the box may pay.
        var fewest = box.randomResourceItems.Find(model => model.Item is ResourceItemCoin)!.count.x;
        Player.OpenBox(box);
        // Only the wait is measured, since the coins reach the wallet after the box has been
        // opened.
        Assert.True(Gain(() => Player.Wait(6)).Coins >= fewest);
    }
}

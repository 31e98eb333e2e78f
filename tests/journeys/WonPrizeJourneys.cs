/*
 * Checks that a prize won just before the game ends is paid by the next run, and paid once. A
 * first isolated run plays to the win, copies the data folder at the moment a kill is meant to
 * strike, and returns the possessions it expects as a string. Restart then launches from the
 * folder that was quit or from the copy, and returns its own possessions in the same form. The two
 * temporary folders carry the state from run to run, so the winning run has to come first.
 */
using System;
using System.IO;
using System.Linq;
using Kel;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

/// <summary>Prizes won just before the game ends, and what the next run finds of them.</summary>
public sealed class WonPrizeJourneys : IDisposable
{
    private readonly TempFolder home = new();
    private readonly TempFolder killed = new();

    public void Dispose()
    {
        home.Dispose();
        killed.Dispose();
    }

    [Fact]
    public void AGuardedChestWonBeforeItIsOpenedIsPaidOnceAfterAQuitOrAKill()
    {
        // The game plays in home and leaves it by quitting; killed receives only the copy made on
        // the way.
        var expected = (string)Isolation.Run(WinTheWeakestChest, home.Path, killed.Path)!;

        Assert.Equal(expected, Isolation.Run(Restart, home.Path));
        Assert.Equal(expected, Isolation.Run(Restart, killed.Path));
        // Paid once: a further run finds the same.
        Assert.Equal(expected, Isolation.Run(Restart, home.Path));
    }

    [Fact]
    public void ABossPrizeClaimedJustBeforeAQuitOrWonJustBeforeAKillIsPaidInTheNextCity()
    {
        var expected = (string)Isolation.Run(BeatTheCampAndQuitWhileThePiecesFly, home.Path, killed.Path)!;

        Assert.Equal(expected, Isolation.Run(Restart, home.Path));
        // Killed before the win screen came up: the boss is beaten, so the next run is in the next city too.
        Assert.Equal(expected, Isolation.Run(Restart, killed.Path));
    }

    private static string WinTheWeakestChest(string folder, string copyOnKill)
    {
        using var player = new ScriptedPlayer(folder);
        Launch(player, Monster(type: 7, step: 2, statLevel: 16));
        var chest = Playground.Environment.ExploreSection.BattleChsests.MinBy(chest => chest.monsterPowerLevel)!;
        player.Challenge(BattleMode.Chest, guard => guard.BattleChest == chest);
        // Read before the fight, so that the prize added below is the whole difference the next
        // run may show.
        var before = (Profile.Coins, Profile.Gems);
        Assert.True(player.Fight());
        var win = player.Await(Sight.Screen<State_Win>, "the win screen");
        // Waits until the button could be pressed but does not press it: the chest is still
        // unopened when the player is disposed on return, which is the quit.
        player.Await(() => Sight.CanPress(win.claimChestButton), "the button to open the chest");
        // What a kill would leave: the files as they are now.
        CopyFolder(App.DataFolder, Path.Combine(copyOnKill, "data"));

        var box = chest.ResourceBox;
        var prize = (ResourceBox.CountOf<ResourceItemCoin>(box.fixedResourceItems), box.GemCount);
        // With a prize of zero coins or gems, the comparison after the restart could not tell a
        // paid prize from a lost one.
        Assert.True(prize is (> 0, > 0));
        return Possessions(before.Coins + prize.Item1, before.Gems + prize.Item2, chest.Id);
    }

    private static string BeatTheCampAndQuitWhileThePiecesFly(string folder, string copyOnKill)
    {
        using var player = new ScriptedPlayer(folder);
        Launch(player, Monster(type: 7, step: 2, statLevel: 16));
        var city = PlayInfo.content.CityContent;
        // Both trainers of the camp are beaten before the boss is challenged.
        foreach (var preBoss in new[] { city.preBossNpc1, city.preBossNpc2 })
            Assert.True(player.Battle(BattleMode.PreBoss, trainer => trainer.Name == preBoss.Name));
        player.Challenge(BattleMode.Boss);
        // Read while the battle is set up, because the prize depends on the level of the boss that
        // is about to be fought.
        var level = PlayInfo.battleInfo.Opponent.CurrentMonster!.Level;
        // The prize for the level is multiplied by the boss factor and rounded up: 7 coins at a
        // factor of 1.5 give 10.5, so 11.
        var coins = Maths.CeilToInt(
            Factory.Monsters.Data.Battle.GetDefeatCoinPrize(level) * Config.WinState.bossRewardCoinFactor
        );
        var gems = Maths.CeilToInt(
            Factory.Monsters.Data.Battle.GetDefeatGemPrize(level) * Config.WinState.bossRewardGemFactor
        );
        var cityId = Profile.CityContentId;
        Assert.True(player.Fight());
        // The profile still names the old city when the copy is made, so a restart from that copy
        // has to work out the move to the next city by itself.
        Assert.Equal(cityId, Profile.CityContentId);
        CopyFolder(App.DataFolder, Path.Combine(copyOnKill, "data"));
        var win = player.Await(Sight.Screen<State_Win>, "the win screen");
        player.Press(win.claimChestButton);
        // Taken between the two presses, before the pieces set off; those still flying at the quit
        // must be in the next run's total.
        var before = (Profile.Coins, Profile.Gems);
        player.Press(win.loseItButton);
        // Long enough for pieces to appear and short enough that some are still uncollected, which
        // the next line makes sure of. If all had landed, the quit would interrupt nothing.
        player.Wait(0.8f);
        Assert.True(Scene.FindAll<ResourceItemBase>().Any(piece => !piece.IsCollected), "No piece was in flight.");
        return Possessions(before.Coins + coins, before.Gems + gems, chestId: -1);
    }

    private static string Restart(string folder)
    {
        using var player = new ScriptedPlayer(folder, seed: 2);
        player.Launch();
        player.AwaitTown();
        // With no chest opened the list is empty and gives -1, the same id that the boss run puts
        // in its expected string.
        return Possessions(Profile.Coins, Profile.Gems, Profile.OpennedChestBattles.LastOrDefault(-1));
    }

    private static void Launch(ScriptedPlayer player, Kel.Model.MonsterProfileModel monster)
    {
        // The save is handed over as a callback that writes it. The main popup then comes up by
        // itself and must be closed before the player can walk.
        player.Launch(new PreparedSave { Monsters = [monster] }.Write);
        player.Await(() => Sight.Popup<Popup_Main>(), "the monster tab");
        player.CloseMainPopup();
    }

    /// <summary>
    /// A single string can be returned from an isolated run and compared whole. The city is read
    /// from the profile at the time of the call, not passed in.
    /// </summary>
    private static string Possessions(int coins, int gems, int chestId) =>
        $"{coins} coins, {gems} gems, chest {chestId} opened, city {Profile.CityContentId}";

    /// <summary>
    /// Copies the files directly in the folder, not its subfolders. The target must not hold files
    /// of the same names yet, because File.Copy throws rather than overwrite.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}

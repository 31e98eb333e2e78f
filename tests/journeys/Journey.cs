using System;
using System.Linq;
using Kel;
using Platform;
using Tools;
using Xunit;
using Zorhaven;

namespace Tests;

/// <summary>The base of tests that play the shipped game as a player does, in a home folder of their own.</summary>
public abstract class Journey : IDisposable
{
    private readonly TempFolder home = new();

    protected Journey() => Player = new ScriptedPlayer(home.Path) { FrameTime = 1 / 30f };

    protected ScriptedPlayer Player { get; }

    protected static (int Coins, int Gems) Wallet => (Profile.Coins, Profile.Gems);
    protected static ExploreSection Town => Playground.Environment.ExploreSection;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Player.Dispose();
        home.Dispose();
    }

    /// <summary>Plays up to the monster tab, with which the town greets a returning player.</summary>
    protected UiMain_Monster Resume(PreparedSave save, Action? settings = null)
    {
        Player.Launch(settings + save.Write);
        Player.Await(() => Sight.Popup<Popup_Main>(), "the monster tab");
        return Player.OpenMonsterTab();
    }

    protected void ResumeInTown(PreparedSave save, Action? settings = null)
    {
        Resume(save, settings);
        Player.CloseMainPopup();
    }

    /// <summary>A setting that gives every trainer of the first city the player's level, whatever the seed draws.</summary>
    protected static void EvenOpponents() => Factory.Levels.GetCityContentById(1).difficultyCurve = new(0, 1);

    /// <summary>What the wallet gains by an action; a payment is negative.</summary>
    protected static (int Coins, int Gems) Gain(Action action)
    {
        var before = Wallet;
        action();
        return (Profile.Coins - before.Coins, Profile.Gems - before.Gems);
    }

    protected static (int Coins, int Gems) Paid(Prices prices) => (-Math.Max(prices.Coin, 0), -Math.Max(prices.Gem, 0));

    /// <summary>What the prize table pays for the opponent of the present battle.</summary>
    protected static (int Coins, int Gems) Prize()
    {
        var level = PlayInfo.battleInfo.Opponent.CurrentMonster!.Level;
        return (
            Factory.Monsters.Data.Battle.GetDefeatCoinPrize(level),
            Factory.Monsters.Data.Battle.GetDefeatGemPrize(level)
        );
    }

    /// <summary>Challenges the strongest chest guard, who flattens any young monster.</summary>
    protected void PickAHopelessFight()
    {
        var chest = Town.BattleChsests.MaxBy(chest => chest.monsterPowerLevel);
        Player.Challenge(BattleMode.Chest, guard => guard.BattleChest == chest);
    }
}

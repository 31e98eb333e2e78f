using System;
using Platform;

namespace Kel;

public partial class Profile
{
    private const string PrizePlace = "battle";

    /// <summary>Keeps a won prize in the record until its chest pays it, so that a quit in between loses nothing.</summary>
    public static void HoldPrize(int coins, int gems)
    {
        Data.unpaidCoins = (int)Math.Min((long)Data.unpaidCoins + Math.Max(coins, 0), int.MaxValue);
        Data.unpaidGems = (int)Math.Min((long)Data.unpaidGems + Math.Max(gems, 0), int.MaxValue);
    }

    /// <summary>Forgets the held prize once a chest has paid it.</summary>
    public static void ReleasePrize() => Data.unpaidCoins = Data.unpaidGems = 0;

    /// <summary>Marks the city as beaten until the game has moved on to the next, so that a kill between cannot undo the win.</summary>
    public static bool BossCityBeaten
    {
        get => Data.cityBossBeaten;
        set => Data.cityBossBeaten = value;
    }

    /// <summary>Pays a prize that an earlier run won but ended before handing over, and leaves a city whose boss it beat.</summary>
    public static void PayHeldPrize()
    {
        if (BossCityBeaten)
        {
            Log.Info(
                $"{logName}The boss of city {CityContentId} was beaten in the last run, so the next city is loaded."
            );
            CityContentId++;
            BossCityBeaten = false;
        }
        var (coins, gems) = (Data.unpaidCoins, Data.unpaidGems);
        if (coins <= 0 && gems <= 0)
            return;
        Log.Info($"{logName}Paid the prize of a battle won in the last run: {coins} coins and {gems} gems.");
        EarnCoins(coins, PrizePlace, "unpaid");
        EarnGems(gems, PrizePlace, "unpaid");
        ReleasePrize();
    }
}

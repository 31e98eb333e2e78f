/*
 * Changes the player's coin, gem and key balances and reports the changes to analytics. The public
 * methods pass the matching field of the profile record by reference to Earn or Spend, so the
 * three currencies share one set of rules. Nothing is written to storage here: the autosave
 * notices the altered record.
 */
using System;

namespace Infrastructure;

public partial class Profile
{
    public static int Coins => data.coins;
    public static int Gems => data.gems;
    public static int Keys => data.keys;

    public static void EarnCoins(int value, string place, string item) =>
        Earn(ref data.coins, "coins", value, place, item);

    public static void EarnGems(int value, string place, string item) =>
        Earn(ref data.gems, "gems", value, place, item);

    public static void EarnKeys(int value, string place, string item) =>
        Earn(ref data.keys, "keys", value, place, item);

    public static void EarnCoins(Ad.Place place) => EarnCoins(place.reward, "ad", place.name);

    public static void EarnGems(Ad.Place place) => EarnGems(place.reward, "ad", place.name);

    public static void EarnKeys(Ad.Place place) => EarnKeys(place.reward, "ad", place.name);

    public static bool SpendCoins(int value, string place, string item) =>
        Spend(ref data.coins, "coins", value, place, item);

    public static bool SpendGems(int value, string place, string item) =>
        Spend(ref data.gems, "gems", value, place, item);

    public static bool SpendKeys(int value, string place, string item) =>
        Spend(ref data.keys, "keys", value, place, item);

    /// <summary>
    /// Zero and negative amounts are dropped without an event. The sum is made in 64 bits before it
    /// is clamped: 2147483647 plus 5 stays at 2147483647, where a 32-bit sum would wrap to a
    /// negative balance. The event carries the amount asked for, even when the clamp cut it.
    /// </summary>
    private static void Earn(ref ProtectedInt balance, string currency, int value, string place, string item)
    {
        if (value <= 0)
            return;
        balance = Saturated((long)balance + value);
        Analytics.Resources.Earn($"{place}_{item}", currency, value, Analytics.Provider.Default);
    }

    // A plain clamp: the generic conversion would be compiled in the frame of the first pickup.
    private static int Saturated(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);

    /// <summary>
    /// Changes and reports nothing when the balance is too small, so a caller must check the result
    /// before it hands over the goods. With 30 held, spending 30 succeeds and leaves 0, while 31
    /// fails.
    /// </summary>
    private static bool Spend(ref ProtectedInt balance, string currency, int value, string place, string item)
    {
        // A negative amount would be a credit in disguise.
        if (value < 0 || balance < value)
            return false;
        balance = Saturated((long)balance - value);
        Analytics.Resources.Spend($"{place}_{item}", currency, value, Analytics.Provider.Default);
        return true;
    }
}

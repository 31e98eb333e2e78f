using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The ways an upgrade can be paid for.</summary>
public enum PayOption
{
    Coin,
    Gem,
    Ad,
    Free,
}

/// <summary>What an upgrade costs in coins and in gems; zero or less means no price.</summary>
public readonly record struct Prices(int Coin, int Gem)
{
    public static Prices Default => new(100, 10);

    /// <summary>The one way of paying that is offered: gems before coins.</summary>
    public PayOption Option =>
        Gem > 0 ? PayOption.Gem
        : Coin > 0 ? PayOption.Coin
        : PayOption.Ad;

    /// <summary>A rescue takes coins before gems, and an advertisement only when it is priced in them.</summary>
    public PayOption GetRescueOption(int adPrice) =>
        Coin > 0 ? PayOption.Coin
        : Gem > 0 ? PayOption.Gem
        : adPrice > 0 ? PayOption.Ad
        : PayOption.Free;

    public void Print(Label coinText, string coinFormat, Label gemText, string gemFormat)
    {
        Write(coinText, coinFormat.Fill(Coin));
        Write(gemText, gemFormat.Fill(Gem));
    }

    // A new price on a button under the pointer must not be paid by a click aimed at the old one.
    private static void Write(Label label, string text)
    {
        if (label.Text == text)
            return;
        label.Text = text;
        label.GetInParents<Control>(includeInactive: true)?.MarkChanged();
    }

    public static Prices ToHatch(int monsterType) =>
        new(
            Factory.Monsters.Data.Price.GetCoinPriceToHatch(monsterType),
            Factory.Monsters.Data.Price.GetGemPriceToHatch(monsterType)
        );
}

using Platform;
using Zorhaven;

namespace Content;

/// <summary>The buttons and labels that name a price.</summary>
internal static class PriceTags
{
    public static Sprite IconOf(PayOption currency) => currency == PayOption.Gem ? Icons.Gem : Icons.Coin;

    /// <summary>A gold or violet button whose caption is the format of the price.</summary>
    public static Button PriceButton(this SceneEntity parent, PayOption currency, float textSize = Theme.ButtonText)
    {
        Tone tone = currency == PayOption.Gem ? Tone.Violet : Tone.Gold;
        Button button = parent.Button(currency.ToString(), tone, "{0}", IconOf(currency), textSize);
        button.Caption().PricedIn(currency);
        return button.Audible();
    }

    public static Label PricedIn(this Label price, PayOption currency)
    {
        price.SceneObject.Add(new PriceWarning { Price = price, Currency = currency });
        return price;
    }
}

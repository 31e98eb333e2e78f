/*
 * Each late frame, the price is read back from the label's own text and compared with what the
 * Profile holds of the chosen currency.
 */
using System.Globalization;
using Kel;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Turns a price red while the player cannot pay it.</summary>
public sealed class PriceWarning : Component
{
    private static readonly Color TooDear = Color.Hex("#ff7d85");

    public Label Price = null!;
    public PayOption Currency;

    protected override void OnLateFrame()
    {
        // Text that does not parse as a whole number, such as "FREE", leaves the colour as it was.
        if (!int.TryParse(Price.Text, CultureInfo.InvariantCulture, out int price))
            return;
        bool canPay = Currency == PayOption.Gem ? Profile.HasGem(price) : Profile.HasCoin(price);
        Price.Color = canPay ? Color.White : TooDear;
    }
}

/*
 * Gives a panel with a single offer its prices, their labels and its pay buttons. A subclass calls
 * ReadFormats once in its setup and then sets Prices for each monster.
 */
using Platform;

namespace Zorhaven;

/// <summary>An upgrade panel that offers one thing at one price.</summary>
public abstract class UiMonsterPricedPanel : UiMonsterUpgradePanel
{
    public Button adButton = null!;
    public Button coinButton = null!;
    public Label coinPriceText = null!;
    public Button gemButton = null!;
    public Label gemPriceText = null!;

    private Prices prices = Prices.Default;
    private string coinPriceFormat = "";
    private string gemPriceFormat = "";

    /// <summary>
    /// Built on first use, when the button fields have been assigned, and kept; it reads the prices
    /// anew at each click.
    /// </summary>
    protected PayButtons PayButtons => field ??= new(adButton, coinButton, gemButton, () => prices);

    protected Prices Prices
    {
        get => prices;
        set
        {
            prices = value;
            prices.Print(coinPriceText, coinPriceFormat, gemPriceText, gemPriceFormat);
        }
    }

    /// <summary>
    /// Must run before Prices is first set, as printing replaces the templates in the labels.
    /// </summary>
    protected virtual void ReadFormats()
    {
        coinPriceFormat = coinPriceText.Text;
        gemPriceFormat = gemPriceText.Text;
    }
}

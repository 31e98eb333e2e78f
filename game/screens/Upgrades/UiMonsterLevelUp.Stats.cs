/*
 * Holds the labels, buttons, events and price state of the three stats, in three sets of the same
 * shape. The other half of the class fills the private fields in Setup and refreshes the prices in
 * UpdatePanel, so a member added to one stat usually needs its twin in the others.
 */
using System;
using Platform;

namespace Zorhaven;

public partial class UiMonsterLevelUp
{
    public Label powerValueText = null!;
    public Button powerAdButton = null!;
    public Button powerCoinButton = null!;
    public Label powerCoinPriceText = null!;
    public Button powerGemButton = null!;
    public Label powerGemPriceText = null!;
    public EventList _onPowerUp = new();
    /// <summary>
    /// Raised by each UpdatePanel that finds the stat at its maximum outside its tutorial, so
    /// listeners must bear repeats.
    /// </summary>
    public EventList _onPowerUpMax = new();

    public Label speedValueText = null!;
    public Button speedAdButton = null!;
    public Button speedCoinButton = null!;
    public Label speedCoinPriceText = null!;
    public Button speedGemButton = null!;
    public Label speedGemPriceText = null!;
    public EventList _onSpeedUp = new();
    public EventList _onSpeedUpMax = new();

    public Label healthValueText = null!;
    public Button healthAdButton = null!;
    public Button healthCoinButton = null!;
    public Label healthCoinPriceText = null!;
    public Button healthGemButton = null!;
    public Label healthGemPriceText = null!;
    public EventList _onHealthUp = new();
    public EventList _onHealthUpMax = new();

    private Action? onPowerUp;
    private PayButtons powerButtons = null!;
    /// <summary>
    /// Stands until the first UpdatePanel; powerButtons reads this field at the moment of a click.
    /// </summary>
    private Prices powerPrices = Prices.Default;
    /// <summary>
    /// The label's text as it was before the first price was printed over it.
    /// </summary>
    private string powerCoinPriceFormat = "";
    private string powerGemPriceFormat = "";

    private Action? onSpeedUp;
    private PayButtons speedButtons = null!;
    private Prices speedPrices = Prices.Default;
    private string speedCoinPriceFormat = "";
    private string speedGemPriceFormat = "";

    private Action? onHealthUp;
    private PayButtons healthButtons = null!;
    private Prices healthPrices = Prices.Default;
    private string healthCoinPriceFormat = "";
    private string healthGemPriceFormat = "";
}

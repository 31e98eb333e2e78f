/*
 * Draws one home stage as a card and passes clicks on it to the owner. Setup must come first: it
 * keeps the label formats, the stage and the two callbacks, draws the card and leaves it
 * deselected. Select and Deselect each change the stage, then tell the owner, then fire the card's
 * own visual events. A card set up without a stage stays inert, as its methods return early and
 * its button gets no listener.
 */
using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The card of one home stage: a monster with its level, or an egg with its price.</summary>
public class UiMonsterCard : Component
{
    public Button button = null!;
    public Image icon = null!;
    public SceneObject levelTextPanel = null!;
    public Label levelText = null!;
    public SceneObject coinPricePanel = null!;
    public Label coinPriceText = null!;
    public SceneObject gemPricePanel = null!;
    public Label gemPriceText = null!;
    public SceneObject adPricePanel = null!;
    public EventList _onSelect = new();
    public EventList _onDeselect = new();

    private Prices prices = Prices.Default;
    private HomeMonsterStage? stage;
    private Action<UiMonsterCard>? onSelect;
    private Action<UiMonsterCard>? onDeselect;
    private string levelFormat = "";
    private string coinPriceFormat = "";
    private string gemPriceFormat = "";

    public HomeMonsterStage? MonsterStage => stage;

    public UiMonsterCard Setup(
        HomeMonsterStage? stage,
        Action<UiMonsterCard> onSelect,
        Action<UiMonsterCard> onDeselect
    )
    {
        // The formats are read before SetupVisual writes filled text into the same labels. A
        // second Setup would take that filled text for a format and add a second click listener,
        // so a card is set up once.
        levelFormat = levelText.Text;
        coinPriceFormat = coinPriceText.Text;
        gemPriceFormat = gemPriceText.Text;
        this.stage = stage;
        this.onSelect = onSelect;
        this.onDeselect = onDeselect;
        if (stage is null)
            return this;

        SetupVisual();
        button.Clicked.AddListener(() =>
        {
            Analytics.Send.FTUE_Select_Card();
            Select();
        });
        // Deselect calls onDeselect, so the owner's callback already runs before Setup has
        // returned the card.
        return Deselect();
    }

    public void SetupVisual()
    {
        if (stage is null)
            return;
        // Stays null for a monster, which leaves only the level panel on. For an egg whose option
        // is PayOption.Coin, the level, gem and ad panels go off and the coin panel shows.
        PayOption? badge = null;
        if (stage.IsEgg)
        {
            prices = Prices.ToHatch(stage.MonsterType);
            badge = prices.Option;
            prices.Print(coinPriceText, coinPriceFormat, gemPriceText, gemPriceFormat);
            icon.Sprite = stage.Egg.Icon;
        }
        else if (stage.MonsterInstance is { } monster)
        {
            levelText.Text = levelFormat.Fill(monster.Level);
            icon.Sprite = monster.Icon;
        }
        levelTextPanel.SetActive(badge is null);
        coinPricePanel.SetActive(badge == PayOption.Coin);
        gemPricePanel.SetActive(badge == PayOption.Gem);
        adPricePanel.SetActive(badge == PayOption.Ad);
    }

    public UiMonsterCard Select()
    {
        if (stage is null)
            return this;
        stage.Select();
        onSelect?.Invoke(this);
        _onSelect.Invoke();
        return this;
    }

    public UiMonsterCard Deselect()
    {
        if (stage is null)
            return this;
        stage.Deselect();
        onDeselect?.Invoke(this);
        _onDeselect.Invoke();
        return this;
    }

    /// <summary>
    /// Blocks only the player's clicks; code can still call Select on a locked card.
    /// </summary>
    public void Lock() => button.Interactable = false;

    public void UnLock() => button.Interactable = true;
}

/*
 * Builds the left column of the monster tab: a scrolling grid that holds one template card, and a
 * second grid of empty slots behind it. AddCard makes the card's parts and hands them to
 * UiMonsterCard and CardDetails, which it attaches to the button. AddTag makes the small plates at
 * the card's foot, and TagOf finds a plate again from the label inside it, so those two must agree
 * on the nesting.
 */
using Platform;
using Zorhaven;

namespace Content;

internal static partial class MonsterTab
{
    /// <summary>
    /// Three cards and two gaps take 3 × 112 + 2 × 8 = 352 of the 376 that the column of 392 leaves
    /// between its margins; a fourth would need 472.
    /// </summary>
    private const float CardWidth = 112;
    private const float CardHeight = 132;
    private const float CardGap = 8;

    private static void AddCards(UiMain_Monster tab)
    {
        Image sheet = tab.SideColumn("Cards", Anchor.Left, ColumnWidth).Animated(Transition.Left).Panel().Stretch();
        tab.scrollRect = sheet.ScrollGrid("List", CardWidth, CardHeight, CardGap).Stretch(8, 12, 8, 16);
        tab.monsterCardTemplate = AddCard(tab.scrollRect.Content).SceneObject;
        AddEmptySlots(tab.scrollRect);
    }

    /// <summary>Lie under the cards, and so show how many monsters are still to come in the first lesson.</summary>
    private static void AddEmptySlots(ScrollView list)
    {
        // It repeats the cell size and gap of the card grid, and below its padding too, so that
        // each slot falls exactly behind the place of a card.
        GridLayout slots = list.Viewport.Grid(CardWidth, CardHeight, CardGap, "Slots").Stretch();
        (slots.Alignment, slots.Padding) = (TextAlignment.UpperCenter, list.Content.Require<Layout>().Padding);
        // The slots are made after the list's content and would otherwise cover the cards.
        slots.Transform.SiblingIndex = 0;
        slots.SceneObject.Add(new ShowHideAtBattleSessions { sessions = [0] });
        // The species are only counted: one slot for each, whatever it is.
        foreach (Species _ in Bestiary.All)
        {
            Image slot = slots.Picture("Slot", Skin.Rounded, Theme.Sand).Sized(CardWidth - 4, CardHeight - 4);
            slot.Label("?", 56).Stretch().Tinted(Theme.Sand.Darker(0.2f));
        }
    }

    private static UiMonsterCard AddCard(UiRect list)
    {
        Button button = list.PlainButton("Card").Sized(CardWidth, CardHeight).Audible();
        // Locked cards only darken: a faded one would let its slot show through.
        button.Colors = button.Colors with
        {
            Disabled = button.Colors.Disabled.WithAlpha(1),
        };
        Image face = button.Cap().Card().Stretch();
        Image window = face.Picture("Window", Skin.Rounded, Theme.Sand).Stretch(6, 6, 6, 12);
        // The negative margin lets the frame stand 8 units out beyond the card's face on each
        // side.
        Image frame = face.Picture("Selected", Skin.Frame, Theme.Orange).Stretch(-8).Hidden();
        frame.Picture("Inlay", Skin.Frame, Theme.Gold).Stretch(3);
        Image portrait = window.Icon(Icons.Question, 102, "Portrait").At(0, 10);
        // All four tags are laid in the same place and start hidden, so showing two at once would
        // put one over the other.
        Label level = AddTag(face, "Level", "Lv {0}", null, Theme.Blue.Darker(0.25f));
        // PricedIn attaches a PriceWarning, so the coin and gem prices on the cards redden by
        // themselves when the player is short.
        Label coins = AddTag(face, "Coins", "{0}", Icons.Coin, Theme.Ink).PricedIn(PayOption.Coin);
        Label gems = AddTag(face, "Gems", "{0}", Icons.Gem, Theme.Ink).PricedIn(PayOption.Gem);
        Label free = AddTag(face, "Free", "FREE", null, Theme.Green.Darker(0.2f));

        UiMonsterCard card = button.SceneObject.Add(
            new UiMonsterCard
            {
                button = button,
                icon = portrait,
                levelTextPanel = TagOf(level),
                levelText = level,
                coinPricePanel = TagOf(coins),
                coinPriceText = coins,
                gemPricePanel = TagOf(gems),
                gemPriceText = gems,
                adPricePanel = TagOf(free),
            }
        );
        // The frame is handed over as the bound argument, which lets the handlers be static and
        // capture nothing.
        card._onSelect.Bind(frame.SceneObject, static mark => mark.SetActive(true));
        card._onDeselect.Bind(frame.SceneObject, static mark => mark.SetActive(false));
        // The two corner marks stay hidden until CardDetails first sees a stage on the card.
        button.SceneObject.Add(
            new CardDetails
            {
                Card = card,
                Window = window,
                Fainted = face.Icon(Icons.Rescue, 44, "Fainted").At(Anchor.TopRight, -20, -20).Hidden(),
                CanEvolve = face.Icon(Icons.Evolve, 42, "CanEvolve").At(Anchor.TopRight, -20, -22).Hidden(),
            }
        );
        return card;
    }

    /// <summary>
    /// Hidden applies to the plate and not to the row or the text, so the plate is the object to
    /// switch on. The label is returned because it is what gets filled in.
    /// </summary>
    private static Label AddTag(Image face, string name, string format, Sprite? icon, Color color)
    {
        RowLayout row = face.Plate(name, color).AlongBottom(28, 11, 7).Hidden().Row(2).Stretch(4, 0, 4, 0);
        row.ShrinkToFit = true;
        if (icon != null)
            row.Icon(icon, 26);
        return row.Headline(format, Theme.SmallText).Snug();
    }

    /// <summary>
    /// Climbs from the label past its row to the plate, the two levels that AddTag builds. Another
    /// layer between them would make this return the wrong object.
    /// </summary>
    private static SceneObject TagOf(Label text) => text.Transform.Parent!.Parent!.SceneObject;
}

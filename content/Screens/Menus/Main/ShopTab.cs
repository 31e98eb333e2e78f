/*
 * Builds the shop tab: a scroll view with one row in it, and two shelves side by side in that row.
 * Add gets each shelf from AddShelf and fills it through AddPack, which draws a card, attaches the
 * given pack component to it and hands the count label back. The pack components get their labels
 * and buttons here, and the tab's own component goes on last, once the scroll view it refers to is
 * filled.
 */
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The shop: coin packs for gems on one shelf, gifts for an advertisement on the other.</summary>
internal static class ShopTab
{
    private const float PackWidth = 212;
    private const float PackGap = 12;
    private const float ShelfHeight = 470;

    /// <summary>
    /// The position in this array becomes the pack's itemIndex, so moving an entry changes which
    /// item its name and picture stand for.
    /// </summary>
    private static readonly (string Name, Sprite Picture)[] coinPacks =
    [
        ("Handful", Icons.CoinsSmall),
        ("Pouch", Icons.CoinsMedium),
        ("Treasure", Icons.CoinsLarge),
    ];

    public static UiMain_Shop Add(SceneObject popup)
    {
        UiRect tab = popup.Group("ShopTab").Stretch(0, MainPopup.BarHeight, 0, 0);
        ScrollView list = tab.Scroll("Shelves", new ColumnLayout()).Sized(1270, ShelfHeight + 110);
        RowLayout row = list.Content.Row(20, TextAlignment.LowerCenter).Sized(1240, ShelfHeight + 60);

        RowLayout coins = AddShelf(row, "Coins", Tone.Gold, coinPacks.Length, "Trade your gems for coins.", 0);
        for (int i = 0; i < coinPacks.Length; i++)
        {
            var (name, picture) = coinPacks[i];
            // AddPack returns the very pack it was given, in its own type, so its count field can
            // be set here. The call runs before the right-hand side is read, and count is filled
            // by then.
            AddPack(
                coins,
                new UiShopCoinPack { itemIndex = i },
                name,
                picture,
                Theme.Gold,
                out Label count
            ).coinCountText = count;
        }

        // The 2 sets the shelf's width and must match the number of AddPack calls that follow.
        RowLayout gifts = AddShelf(row, "Free gifts", Tone.Blue, 2, "Watch a short video for a gift.", 0.08f);
        AddPack(
            gifts,
            new UiShopAdCoinPack { rewardCoin = 60 },
            "Pocket money",
            Icons.CoinsSmall,
            Theme.Gold,
            out Label coinGift
        ).coinCountText = coinGift;
        AddPack(
            gifts,
            new UiShopAdGemPack { rewardGem = 3 },
            "Sparklers",
            Icons.GemsSmall,
            Theme.Violet,
            out Label gemGift
        ).gemCountText = gemGift;

        return tab.SceneObject.Add(new UiMain_Shop { scrollRect = list });
    }

    /// <summary>
    /// The packs count decides only the width: three give 3 × (212 + 12) + 44 = 716 and two give
    /// 492, which with the gap of 20 take 1228 of the row's 1240.
    /// </summary>
    private static RowLayout AddShelf(RowLayout row, string title, Tone tone, int packs, string note, float delay)
    {
        // The row places the holder, so that the sheet's transition starts from its place.
        UiRect holder = row.Group(title).Sized(packs * (PackWidth + PackGap) + 44, ShelfHeight);
        holder.SceneObject.Add(new UiShopPanel { category = ShopCategoryFilter.All });
        Image sheet = holder.Panel().Stretch().Animated(Transition.Pop, delay);
        sheet.Ribbon(title, tone, 360);
        sheet.Label(note, 22).AlongBottom(30, 24, 24).Tinted(Theme.SoftInk);
        return sheet.Row(PackGap, name: "Packs").Stretch(0, 56, 0, 62);
    }

    private static T AddPack<T>(RowLayout shelf, T pack, string name, Sprite picture, Color color, out Label count)
        where T : UiPurchasablePack
    {
        Image card = shelf.Card(name).Sized(PackWidth, 346);
        Image window = card.Picture("Window", Skin.Rounded, Color.Lerp(color, Color.White, 0.55f))
            .AlongTop(236, 10, 10);
        window.Sunburst(190, Color.White.WithAlpha(0.85f));
        window.Label(name, 24).AlongTop(32, 8, 6);
        window.Icon(picture, 150).At(0, 2);
        count = window.Headline("+{0}", 42, "Count").AlongBottom(52, 4, 6);

        // A coin pack is bought with gems; any other pack type falls through to the Watch button,
        // so a new kind that costs something needs a case here.
        Button button =
            pack is UiShopCoinPack
                ? card.PriceButton(PayOption.Gem)
                : card.Button("Watch", Tone.Blue, "FREE", Icons.Video).Audible();
        pack.purchaseButton = button.Sized(PackWidth - 24, 72).Dock(Anchor.Bottom, 0, 18);
        // On a coin pack this caption is the "{0}" that takes the price; on the others it is the
        // plain word FREE.
        pack.packagePriceText = button.Caption();
        return card.SceneObject.Add(pack);
    }
}

/*
 * Builds the overlays that stand in for a publisher's advertisements and registers their builders
 * under the paths that PublisherSdk names. Rewarded and Interstitial differ only in the texts,
 * picture and colour they hand to HouseAd, while Banner and Notice lay out their own content. All
 * of them start from Overlay, which gives the root a canvas of its own. The full cards end by
 * adding a PublisherCard, which receives the widgets it has to drive.
 */
using Platform;

namespace Content;

/// <summary>What the publisher's stand-in shows: house advertisements, the banner and its notices.</summary>
public static class PublisherCards
{
    private const float AdSeconds = 3;
    private const int BannerOrder = 500;
    /// <summary>
    /// Higher than BannerOrder, so that a card and its dimmer cover a banner that is still showing.
    /// </summary>
    private const int CardOrder = 900;

    public static void Register()
    {
        Assets.Register(PublisherSdk.RewardedPath, Rewarded);
        Assets.Register(PublisherSdk.InterstitialPath, Interstitial);
        Assets.Register(PublisherSdk.BannerPath, Banner);
        Assets.Register(PublisherSdk.NoticePath, Notice);
    }

    private static SceneObject Rewarded() =>
        HouseAd(
            "Rewarded",
            Icons.Chest,
            Theme.Violet,
            "Treasure hunt!",
            "Guarded chests hide in the corners of town.",
            "Your reward comes in"
        );

    private static SceneObject Interstitial() =>
        HouseAd(
            "Interstitial",
            Icons.Egg,
            Theme.Blue,
            "Hatch them all!",
            "Eleven eggs are waiting in your garden.",
            "Back to the game in"
        );

    private static SceneObject HouseAd(
        string name,
        Sprite picture,
        Color color,
        string slogan,
        string pitch,
        string waitText
    )
    {
        SceneObject root = Overlay(name, CardOrder);
        root.Dimmer();
        PopupParts popup = root.Popup("Advertisement", 780, 490);

        // The 104 units left free below the poster hold the waiting line, which reaches 40 + 50 =
        // 90, and the progress bar, which reaches 4 + 30 = 34. Enlarge either and this inset must
        // grow too.
        Image poster = popup.Body.Picture("Poster", Skin.Rounded, color).Stretch(0, 0, 0, 104);
        UiRect stage = poster.Group("Stage").At(Anchor.Left, 160, 0);
        stage.Picture("Rays", Skin.Rays, Color.White.WithAlpha(0.6f)).Sized(290);
        stage.Icon(picture, 190);
        stage.Icon(Icons.Sparkle, 52).At(92, 84);
        stage.Icon(Icons.Sparkle, 34).At(-100, -70);
        ColumnLayout words = poster.Column(14).Stretch(310, 0, 26, 0);
        words.Headline(slogan, 50).Sized(380, 66).Tinted(Theme.Lemon);
        words.Label(pitch, 30).Sized(360, 84).Tinted(Color.White);

        RowLayout wait = popup.Body.Row(10).AlongBottom(50, 40);
        wait.Label(waitText, 28).Snug();
        // The opening figure repeats AdSeconds by hand, so change the two together.
        Label countdown = wait.Headline("3", name: "Countdown").Sized(36, 50).Tinted(Theme.Gold);
        BarParts bar = popup.Body.Bar("Progress", Theme.Green);
        bar.Track.AlongBottom(30, 4, 90);

        // Close is nullable, and the ! asserts that this popup has one, so the popup must stay
        // closable.
        root.Add(
            new PublisherCard
            {
                closeButton = popup.Close!,
                duration = AdSeconds,
                countdown = countdown,
                progress = bar.Fill,
            }
        );
        return root;
    }

    /// <summary>
    /// Unlike the cards it adds neither a dimmer nor a PublisherCard, so it is a plain strip with
    /// no button or countdown.
    /// </summary>
    private static SceneObject Banner()
    {
        SceneObject root = Overlay("Banner", BannerOrder);
        RowLayout row = root.Plate("Strip", Theme.Ink).Sized(440, 46).Dock(Anchor.Bottom, 0, 4).Row(10).Stretch();
        row.Label("AD", 16).Snug().Tinted(Theme.Slate);
        row.Icon(Icons.Crown, 40);
        row.Headline("Dare you enter the castle camp?", 22).Snug();
        return root;
    }

    private static SceneObject Notice()
    {
        SceneObject root = Overlay("Notice", CardOrder);
        root.Dimmer();
        PopupParts popup = root.Popup("Notice", 760, 440);
        Label message = popup.Body.Label("", 24).Stretch(16, 8, 16, 0);
        // Title and message are handed over so that the card can set the wording; duration,
        // countdown and progress keep the defaults of PublisherCard.
        root.Add(
            new PublisherCard
            {
                closeButton = popup.Close!,
                title = popup.Title,
                message = message,
            }
        );
        return root;
    }

    private static SceneObject Overlay(string name, int order)
    {
        SceneObject root = Ui.Element("Publisher" + name);
        root.Add(new Canvas { SortOrder = order });
        return root;
    }
}

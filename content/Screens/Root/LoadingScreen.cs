using Morwen;
using Platform;

namespace Content;

/// <summary>The title picture that covers the start of the game.</summary>
internal static class LoadingScreen
{
    private static readonly Color Sky = Color.Hex("#3aa5f5");
    private static readonly Color Haze = Color.Hex("#d5f4ff");
    private static readonly Color Meadow = Color.Hex("#6fd14a");

    public static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Loading));
        // Opaque from the first frame; it only fades on the way out.
        root.Add(new UiShowHide { startConfig = { alpha = 1 }, hideConfigId = (int)Transition.Fade + 1 });
        root.Dimmer().Tinted(Sky);
        root.Picture("Haze", Skin.Fade, Haze).Stretch();
        root.Sunburst(1100, Color.White.WithAlpha(0.55f)).At(0, 130);
        AddHills(root);
        AddTitle(root.Group("Title").Sized(900, 220).At(0, 170));

        UiRect progress = AddProgress(root);
        UiRect update = root.Group("Update").Sized(700, 140).Dock(Anchor.Bottom, 0, 24).Hidden();
        update.Headline("A new version is ready", 32).AlongTop(48);
        root.Add(
            new Popup_Loading
            {
                defaultObject = progress.SceneObject,
                updateObject = update.SceneObject,
                updateButton = update.Button("Update", Tone.Green, "Update", Icons.ArrowDown).Dock(Anchor.Bottom),
            }
        );
        return root;
    }

    private static void AddHills(SceneObject root)
    {
        root.Picture("Ground", null, Meadow).AlongBottom(200);
    }

    private static void AddTitle(UiRect title)
    {
        title.Headline("Zorhaven", 160).Stretch().Tinted(Theme.Gold);
        title.Sparkles(rate: 7, size: 22).Stretch();
    }

    private static UiRect AddProgress(SceneObject root)
    {
        BarParts bar = root.Bar("Progress", Theme.Gold);
        bar.Track.Sized(480, 38).Dock(Anchor.Bottom, 0, 40).Headline("Loading...", 22).Stretch();
        bar.Fill.FillAmount = 0;
        bar.Fill.SceneObject.Add(new UiImageFillAmount { speed = 1.2f });
        return bar.Track.Rect;
    }
}

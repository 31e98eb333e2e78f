/*
 * Builds the loading screen from back to front: sky, haze, rays, landscape, monsters and title,
 * with the progress bar and the update notice at the foot. Order matters throughout, as later
 * children cover earlier ones. Popup_Loading receives both the bar and the notice.
 */
using Morwen;
using Platform;

namespace Content;

/// <summary>The title picture that covers the start of the game.</summary>
internal static class LoadingScreen
{
    private static readonly Color Sky = Color.Hex("#3aa5f5");
    private static readonly Color Haze = Color.Hex("#d5f4ff");

    /// <summary>The monsters on the meadow, back to front.</summary>
    private static readonly (int Type, int Step, float X, float Y, float Size)[] cast =
    [
        (6, 1, -450, 150, 180),
        (3, 1, 450, 150, 180),
        (1, 1, -240, 112, 220),
        (2, 1, 240, 112, 220),
        (0, 1, 0, 100, 250),
    ];

    public static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Loading));
        // Opaque from the first frame; it only fades on the way out.
        root.Add(new UiShowHide { startConfig = { alpha = 1 }, hideConfigId = (int)Transition.Fade + 1 });
        root.Add<TitleFirst>();
        root.Dimmer().Tinted(Sky);
        root.Picture("Haze", Skin.Fade, Haze).Stretch(-40, 0, -40, 0);
        root.Sunburst(1100, Color.White.WithAlpha(0.55f)).At(0, 130);
        root.Picture("Landscape", Landscape.Picture).AlongBottom(Landscape.Height);
        AddCast(root);
        AddTitle(root.Group("Title").Sized(900, 220).At(0, 200));

        UiRect progress = AddProgress(root);
        // Starts hidden because it takes the same place at the bottom as the progress bar; the two
        // are not meant to be seen together.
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

    private static void AddTitle(UiRect title)
    {
        const float pitch = 122;
        for (int i = 0; i < Icons.Title.Length; i++)
        {
            // The letter's signed distance from the middle of the word: five letters give -2 to 2,
            // an even number gives halves.
            float fromMiddle = i - (Icons.Title.Length - 1) / 2f;
            // The first two letters are larger, so their offsets of -36 and -10, against 16 for
            // the rest, widen the steps after them from 122 to 148. The squared term bends the
            // word into an arch: a letter two places from the middle sits 12 lower. The tilt
            // follows that arch, and the growing lag sends the bobbing through the word as a wave.
            title
                .Icon(Icons.Title[i], i < 2 ? 204 : 172, "Letter")
                .At(fromMiddle * pitch + (i < 2 ? 26 * i - 36 : 16), -3 * fromMiddle * fromMiddle)
                .Tilted(-2.6f * fromMiddle)
                .Bobbing(0, 12, 1.6f, lag: 0.12f * i);
        }
        title.Ribbon("Hatch. Train. Battle!", Tone.Red, 520, Anchor.Center, -128).FontSize = 34;
        title.Sparkles(rate: 7, size: 22).Stretch(0, 0, 0, 50);
    }

    private static void AddCast(SceneObject root)
    {
        foreach (var (type, step, x, y, size) in cast)
        {
            // A point without size marks where the monster stands, and its parts are placed
            // relative to it. Only the portrait bobs, so the shadow stays on the ground. The lag
            // comes from x, from -0.9 to 0.9, which keeps monsters in different places out of
            // step.
            UiRect spot = root.Group("Monster").At(Anchor.Bottom, x, y).Sized(0);
            spot.Picture("Shadow", Skin.Disc, Theme.Ink.WithAlpha(0.2f)).Sized(0.62f * size, 0.13f * size).At(0, 6);
            spot.Icon(Bestiary.All[type].Portrait(step), size).At(0, 0.44f * size).Bobbing(0, 8, 0.9f, lag: x / 500);
        }
    }

    private static UiRect AddProgress(SceneObject root)
    {
        BarParts bar = root.Bar("Progress", Theme.Gold);
        bar.Track.Sized(480, 38).Dock(Anchor.Bottom, 0, 40).Headline("Loading...", 22).Stretch();
        // Empties the bar before the component that drives its fill is attached, so that it does
        // not start out full.
        bar.Fill.FillAmount = 0;
        bar.Fill.SceneObject.Add(new UiImageFillAmount { speed = 1.2f });
        return bar.Track.Rect;
    }
}

/*
 * Builds the screens for a cross-promotion video and for the announcement of a rewarded video, and
 * registers both builders under "States/" paths. Each builder creates the widgets first and then
 * adds the popup component that holds references to them.
 */
using Infrastructure;
using Infrastructure.CrossAd;
using Platform;

namespace Content;

/// <summary>The popups that belong to the advertisement services.</summary>
public static class ServicePopups
{
    public static void Register()
    {
        // The path comes from the class name, here "States/Popup_CrossAds", so renaming the class
        // also changes the key that callers must use.
        Assets.Register("States/" + nameof(Popup_CrossAds), Promotion);
        Assets.Register("States/" + nameof(Popup_Rewarditial), RewardAnnouncement);
    }

    private static SceneObject Promotion()
    {
        SceneObject root = Ui.Screen(nameof(Popup_CrossAds));
        root.Dimmer().Tinted(Color.Black);

        // The canvas always shows this much, so the picture keeps its shape in any window.
        Image viewport = root.Picture("Viewport", null, Color.Black)
            .Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        root.Plate()
            .Sized(190, 40)
            .Dock(Anchor.TopLeft, Theme.Margin, Theme.Margin)
            .Headline("Advertisement", Theme.SmallText)
            .Stretch();
        // The initializer runs before root.Add receives the popup, so the video player and both
        // buttons already exist on the root when the component arrives.
        root.Add(
            new Popup_CrossAds
            {
                viewport = viewport,
                videoPlayer = root.Add<VideoPlayer>(),
                targetMaterial = new Material("Promotion video"),
                installButton = root.Button("Install", Tone.Green, "Install", Icons.ArrowDown)
                    .Audible()
                    .Dock(Anchor.BottomRight, Theme.Margin, Theme.Margin),
                closeButton = root.RoundButton("Close", Tone.Red, Icons.Close, 66)
                    .Audible()
                    .Dock(Anchor.TopRight, Theme.Margin, Theme.Margin),
            }
        );
        return root;
    }

    private static SceneObject RewardAnnouncement()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Rewarditial));
        root.Dimmer();
        // Built without a close button; the "No thanks" button below is the one handed over for
        // declining.
        PopupParts popup = root.Popup("Bonus!", 560, 380, closable: false);
        ColumnLayout column = popup.Body.Column().Stretch();
        // These assignments also create the column's children, so their order is the layout's
        // order: description, count, button. Sorting them differently would rearrange the popup.
        root.Add(
            new Popup_Rewarditial
            {
                title = popup.Title,
                description = column.Label("A short video with a reward starts in").Sized(480, 60),
                countingLabel = column.Headline("5", 72).Sized(200, 96).Tinted(Theme.Gold),
                noThanksButton = column.Button("NoThanks", Tone.Neutral, "No thanks").Audible(),
            }
        );
        return root;
    }
}

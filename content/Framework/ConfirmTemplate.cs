/*
 * Registration stores only the builder, which makes the popup's tree when its path is loaded.
 * Build lays out the badge, message and buttons first, because the two components added to the
 * root take references to them. ConfirmSubtitles comes last, as it also needs the finished
 * Popup_Confirm.
 */
using Morwen;
using Morwen.Localization;
using Platform;

namespace Content;

/// <summary>The yes/no popup: a badge, a message and one or two buttons.</summary>
public static class ConfirmTemplate
{
    /// <summary>
    /// The path contains the class name, so renaming Popup_Confirm changes the path that loaders
    /// must ask for.
    /// </summary>
    public static void Register() => Assets.Register("States/" + nameof(Popup_Confirm), Build);

    private static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Confirm));
        // Outlasts the fade, or a double click on OK would buy the shop's pack under it.
        root.Add<HitArea>();
        root.Dimmer().Animated(Transition.Fade);
        Image panel = root.Panel().Sized(580, 360).At(0, -16).Animated(Transition.Pop);

        Image badge = panel.Picture("Badge", Skin.RoundButton(Tone.Gold)).Sized(104).At(Anchor.Top, 0, -4);
        UiRect decorations = badge.Group("Decorations").At(0, 4);
        Image picture = decorations.Icon(Icons.Alert, 64, "Alert");
        // Shares the badge with the alert icon and starts hidden, so that only one of them shows.
        decorations.Icon(Icons.Question, 64, "Question").Hidden();

        Label message = panel.Label("", 36, "Message").Stretch(40, 62, 40, 124);
        // Two buttons of 220 and the gap of 24 take 464 of the panel's 580.
        RowLayout buttons = panel.Row(24, name: "Buttons").AlongBottom(76, 38);
        Popup_Confirm popup = root.Add(
            new Popup_Confirm
            {
                descLabel = message.SceneObject.Add(new LocalTextUi { displayText = message }),
                cancelButton = buttons.Button("Cancel", Tone.Neutral, "Cancel").Sized(220, 76).Audible(),
                okButton = buttons.Button("OK", Tone.Green, "OK").Sized(220, 76).Audible(),
                decoration = decorations,
            }
        );
        Label subtitle = panel.Label("", name: "Subtitle").AlongBottom(84, 130, 40);
        root.Add(
            new ConfirmSubtitles
            {
                Popup = popup,
                Message = message,
                Subtitle = subtitle,
                Picture = picture,
            }
        );
        return root;
    }
}

using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The offer to revive, kept low so that the fallen monster stays in view.</summary>
internal static class PrelosePopup
{
    public static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Prelose));
        root.Animated(Transition.Fade, auto: UiShowHide.AutoShow.ThisAndChildren);
        root.Dimmer().Tinted(Theme.Red.Darker(0.9f).WithAlpha(0.4f));

        // It comes late, or a click meant for an action button would answer it.
        Image panel = root.Panel().Sized(720, 206).Dock(Anchor.Bottom, 0, 16).Animated(Transition.Bottom, 0.5f);
        panel.Ribbon("Knocked out!", Tone.Red, 400);
        UiRect emblem = panel.Group("Emblem").At(Anchor.Left, 104, -4);
        emblem.Sunburst(200, Theme.Gold);
        emblem.Icon(Icons.Rescue, 130).Pulsing(0.1f, 0.2f);
        panel.Label("Get back up with full health?").Sized(490, 36).Dock(Anchor.TopRight, 30, 56);

        RowLayout buttons = panel.Row(18, name: "Buttons").Sized(490, 76).Dock(Anchor.BottomRight, 30, 30);
        root.Add(
            new Popup_Prelose
            {
                nothankButton = buttons.Button("GiveUp", Tone.Neutral, "Give up").Sized(200, 76).Audible(),
                adButton = buttons.Button("Revive", Tone.Blue, "Revive", Icons.Video).Sized(260, 76).Audible().Juicy(),
            }
        );
        return root;
    }
}

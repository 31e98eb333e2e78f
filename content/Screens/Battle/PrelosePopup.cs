using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The offer to revive, kept to the top and the bottom so that the fallen monster stays in view.</summary>
internal static class PrelosePopup
{
    public static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Prelose));
        root.Animated(Transition.Fade, auto: UiShowHide.AutoShow.ThisAndChildren);
        root.Dimmer().Tinted(Theme.Dim.WithAlpha(0.35f));
        root.Group("Heading")
            .At(Anchor.Top, 0, -164)
            .Animated(Transition.Pop, 0.1f)
            .Proclamation("Knocked out!", Tone.Red);

        // Bottom left, clear of the action buttons on the right, where the fight's last clicks land.
        Image panel = root.Panel().Sized(790, 132).Dock(Anchor.BottomLeft, Theme.Margin, 16);
        panel.Animated(Transition.Bottom, 0.5f);
        RowLayout row = panel.Row(14).Stretch(20, 10, 20, 18);
        row.Icon(Icons.Rescue, 84);
        row.Label("Get back up with full health?").Sized(220, 76);
        root.Add(
            new Popup_Prelose
            {
                nothankButton = row.Button("GiveUp", Tone.Neutral, "Give up").Sized(170, 80).Audible(),
                adButton = row.Button("Revive", Tone.Blue, "Revive", Icons.Video).Sized(230, 80).Audible().Juicy(),
            }
        );
        return root;
    }
}

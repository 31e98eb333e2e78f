/*
 * Builds the settings screen as one column inside a closable dialog. Rows appear in the order in
 * which they are created, so the order of the calls in Build is also the layout: three switches,
 * the row of links, then the code field. Popup_Settings receives the toggles and the field, and
 * closing goes through its Back method.
 */
using Platform;

namespace Content;

/// <summary>The switches, the publisher's two buttons and the field for the debug access code.</summary>
internal static class SettingsPopup
{
    private const float RowWidth = 520;

    public static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Settings));
        PopupParts popup = root.Dialog("Settings", 590, 530, Tone.Blue, closable: true);
        ColumnLayout column = popup.Body.Column(10).Stretch();
        // The initializer creates the rows as it runs, so reordering these assignments reorders
        // the switches on screen.
        Popup_Settings settings = root.Add(
            new Popup_Settings
            {
                musicToggle = AddSwitch(column, "Music", Icons.Music),
                soundToggle = AddSwitch(column, "Sound", Icons.Sound),
                vibraToggle = AddSwitch(column, "Vibration", Icons.Vibration),
            }
        );
        popup.Close!.Audible().Clicked.Bind(settings, static own => own.Back());

        // Two links of 254 with a gap of 12 fill the row's 520 exactly; a third would need
        // narrower buttons.
        RowLayout links = column.Row(12, name: "Links").Sized(RowWidth, 88);
        Button privacy = AddLink(links, "Privacy", Icons.Shield);
        privacy.SceneObject.Add(new Sorvane_UiPrivacyPolicyButton { mainButton = privacy });
        Button support = AddLink(links, "Support", Icons.Chat);
        support.SceneObject.Add(new Sorvane_UiCustomerServiceButton { mainButton = support });

        // Assigned after the component was added, because creating the field any earlier would put
        // it above the links.
        settings.codeInput = column.InputField("Code", "Access code").Sized(RowWidth, 54);
        return root;
    }

    private static Toggle AddSwitch(ColumnLayout column, string name, Sprite icon)
    {
        Image well = column.Well(name).Sized(RowWidth, 80);
        well.Icon(icon, 56).At(Anchor.Left, 46, -1);
        well.Label(name, 30).Sized(260, 44).Dock(Anchor.Left, 92).Aligned(TextAlignment.MiddleLeft);
        return well.Toggle("Switch").Dock(Anchor.Right, 16, -1);
    }

    private static Button AddLink(RowLayout row, string name, Sprite icon) =>
        row.Button(name, Tone.Neutral, name, icon, Theme.BodyText).Sized(254, 72).Audible();
}

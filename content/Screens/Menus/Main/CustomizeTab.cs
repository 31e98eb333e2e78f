/*
 * Builds the tab where the player dresses the avatar and fills the button fields of
 * UiMain_Customizer. Add makes the component first, because the helpers hang their parts from it
 * and assign its buttons. AddChoices returns the mark of the girl's card, which AddParts needs to
 * dim the beard row. The tab starts hidden.
 */
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The wardrobe: the parts on the left, the live avatar in the middle, body and apply on the right.</summary>
internal static class CustomizeTab
{
    private const float Width = 380;

    public static UiMain_Customizer Add(SceneObject popup)
    {
        UiRect root = popup.Group("CustomizeTab").Stretch().Hidden();
        UiMain_Customizer tab = root.SceneObject.Add<UiMain_Customizer>();
        AddMirror(tab);
        // The argument is evaluated first, so the column on the right is built before the parts on
        // the left, which depend on its mark.
        AddParts(tab, girlMark: AddChoices(tab));
        return tab;
    }

    private static void AddMirror(UiMain_Customizer tab)
    {
        UiRect mirror = tab.Group("Mirror").Sized(580).At(0, -26).Animated(Transition.Pop);
        // Drawn first, and wider and lower than the rug, so it shows as a dark rim: 4 at each side
        // and 16 at the front.
        mirror.Picture("Rug edge", Skin.Disc, Theme.Violet.Darker(0.45f)).Sized(330, 86).At(0, -248);
        mirror.Picture("Rug", Skin.Disc, Theme.Cream).Sized(322, 74).At(0, -238);
        mirror
            .Group("Avatar")
            .Stretch()
            .SceneObject.Add(new TextureImage { Texture = Previews.Avatar, BlocksPointer = false });
    }

    private static void AddParts(UiMain_Customizer tab, SceneObject girlMark)
    {
        Image sheet = tab.SideColumn("Parts", Anchor.Left, Width).Animated(Transition.Left).Panel().Stretch();
        ColumnLayout rows = sheet.Column(6).Stretch(22, 20, 22, 28);
        (tab.prevHatButton, tab.nextHatButton) = AddPart(rows, "Hat", Icons.Hat);
        (tab.prevHairButton, tab.nextHairButton) = AddPart(rows, "Hair", Icons.Hair);
        (tab.prevHeadButton, tab.nextHeadButton) = AddPart(rows, "Face", Icons.Head);
        (tab.prevGlassesButton, tab.nextGlassesButton) = AddPart(rows, "Glasses", Icons.Glasses);
        (tab.prevTorsosButton, tab.nextTorsosButton) = AddPart(rows, "Top", Icons.Torso);
        (tab.prevLegButton, tab.nextLegButton) = AddPart(rows, "Legs", Icons.Legs);
        (tab.prevBeardButton, tab.nextBeardButton) = AddPart(rows, "Beard", Icons.Beard);
        // The parent of the arrow is the well, so the whole beard row is dimmed while the girl's
        // mark is on.
        tab.nextBeardButton.Transform.Parent!.DimmedWith(girlMark);
    }

    private static (Button Previous, Button Next) AddPart(ColumnLayout rows, string name, Sprite icon)
    {
        // The width of 380 - 44 = 336 matches the insets of 22 on both sides of the column. The
        // label runs from 146 to 262 and the right arrow starts at 336 - 8 - 60 = 268, so a wider
        // label would run under the arrow.
        Image well = rows.Well(name).Sized(Width - 44, 74);
        well.Icon(icon, 58).At(Anchor.Left, 110, -1);
        well.Label(name).Sized(116, 40).Dock(Anchor.Left, 146).Aligned(TextAlignment.MiddleLeft);
        return (Arrow("Previous", Icons.ArrowLeft, Anchor.Left), Arrow("Next", Icons.ArrowRight, Anchor.Right));

        // A local function, so both arrows share the well and differ only in name, picture and
        // side.
        Button Arrow(string direction, Sprite arrow, Anchor side) =>
            well.IconButton(direction, Tone.Violet, arrow, 60).Dock(side, 8, -1).Audible().Animated(Transition.Pop);
    }

    /// <summary>Returns the mark that is on while the girl is chosen.</summary>
    private static SceneObject AddChoices(UiMain_Customizer tab)
    {
        UiRect column = tab.SideColumn("Choices", Anchor.Right, Width).Animated(Transition.Right);
        Image sheet = column.Panel().Stretch(0, 44, 0, 0);
        sheet.Ribbon("Your look", Tone.Violet, 340);
        (tab.maleCharacterButton, SceneObject boyMark) = AddBody(sheet, "Boy", Icons.Boy, -84);
        (tab.femaleCharacterButton, SceneObject girlMark) = AddBody(sheet, "Girl", Icons.Girl, 84);
        // Each button switches its own mark on and the other off, so after a click exactly one is
        // lit, and a second click on the same body changes nothing.
        Marks(tab.maleCharacterButton, boyMark, girlMark);
        Marks(tab.femaleCharacterButton, girlMark, boyMark);

        tab.randomCustomButton = sheet.Button("Random", Tone.Green, "Surprise me", Icons.Dice).Audible();
        tab.randomCustomButton.Sized(324, 76).Dock(Anchor.Top, 0, 262);
        // LookStatus reads the apply button only in its late frame, so that button may be assigned
        // further down, but it must be set before the first frame.
        tab.SceneObject.Add(
            new LookStatus { Tab = tab, Note = sheet.Label("", 24, "Status").AlongBottom(84, 130, 44) }
        );
        tab.applyButton = sheet.Button("Apply", Tone.Blue, "Apply", Icons.Video, 34).Audible();
        tab.applyButton.Sized(324, 88).Dock(Anchor.Bottom, 0, 32);
        return girlMark;
    }

    /// <summary>
    /// The offsets of -84 and 84 put the centres 168 apart, which leaves 16 between cards 152 wide.
    /// </summary>
    private static (Button Button, SceneObject Mark) AddBody(Image sheet, string name, Sprite icon, float x)
    {
        Button button = sheet.PlainButton(name).Sized(152, 176).Dock(Anchor.Top, x, 62).Audible();
        Image card = button.Cap().Card().Stretch();
        card.Icon(icon, 112).At(0, 20);
        card.Label(name).AlongBottom(34, 16);
        // The negative inset lets the gold frame reach 7 beyond the card on every side, so it
        // surrounds the picture instead of covering it.
        return (button, card.Picture("Mark", Skin.Frame, Theme.Gold).Stretch(-7).SceneObject);
    }

    private static void Marks(Button button, SceneObject own, SceneObject other)
    {
        button.Clicked.Bind(own, static mark => mark.SetActive(true));
        button.Clicked.Bind(other, static mark => mark.SetActive(false));
    }
}

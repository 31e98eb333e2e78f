/*
 * Build makes a root above other canvases with two parts: a sheet that starts hidden and a tab
 * that toggles it. The sheet holds the readouts, the log and a footer for commands. The Console
 * component sits on the root and not on the sheet, so folding the sheet away does not deactivate
 * it or the frame-rate label.
 */
using System.Numerics;
using Morwen;
using Platform;

namespace Content;

/// <summary>The debug console: a frame-rate tab at the window's edge that folds the log sheet out and in.</summary>
public static class ConsoleTemplate
{
    private const int OverEverything = 10000;
    private const float LogText = 17;
    private const float Inset = 18;

    private static readonly Color night = Theme.Dim.WithAlpha(1);

    public static void Register() => Assets.Register("Morwen/Console", Build);

    private static SceneObject Build()
    {
        SceneObject root = Ui.Screen("Console");
        root.Add(new Canvas { SortOrder = OverEverything });

        // The left margin of 84 clears the tab, which ends at 8 + 68 = 76.
        Image sheet = root.Picture("Sheet", Skin.Rounded, night).Stretch(84, 12, 12, 12).Hidden();
        sheet.BlocksPointer = true;
        // Covers the margins too, where the game's buttons would show cut in half.
        sheet.Picture("Backdrop", null, night).Stretch(-84, -12, -12, -12).BlocksPointer = true;

        // Added after the sheet so that it lies over the backdrop, which reaches the window's
        // edge; underneath, it could not be clicked to close the sheet.
        Button tab = root.PlainButton("Tab").Sized(68, 56).Dock(Anchor.TopLeft, 8, 150);
        tab.Cap().Picture("Back", Skin.Rounded, night.Lighter(0.2f)).Stretch();
        tab.Clicked.Bind(sheet.SceneObject, static sheet => sheet.SetActive(!sheet.IsActive));

        UiRect footer = sheet.Group("Footer").AlongBottom(56, Inset, Inset);
        // Three buttons of 124 with gaps of 10 take 392, and the command field stops 404 from the
        // right, which leaves 12 between them.
        RowLayout buttons = footer.Row(10, TextAlignment.MiddleRight, "Buttons").Stretch();
        root.Add(
            new Console
            {
                sheet = sheet.SceneObject,
                fpsLabel = tab.Cap().Label("FPS:", LogText, "Fps").Stretch(4).Tinted(Color.White),
                infoLabel = sheet.Readout("Info", TextAlignment.UpperLeft),
                systemInfo = sheet.Readout("System", TextAlignment.UpperRight),
                scrollbox = sheet.LogView(),
                userInput = footer.InputField("Command", "Type a command, or help").Stretch(0, 0, 404, 0),
                runButton = buttons.Action("Run", Tone.Green),
                savelogButton = buttons.Action("Save", Tone.Blue),
                clearButton = buttons.Action("Clear", Tone.Red),
            }
        );
        return root;
    }

    private static Label Readout(this Image sheet, string name, TextAlignment corner) =>
        sheet.Label("", 15, name).AlongTop(78, 12, Inset).Aligned(corner).Tinted(Theme.Slate);

    private static ScrollView LogView(this Image sheet)
    {
        // The readouts end at 12 + 78 = 90 from the top and the footer at 18 + 56 = 74 from the
        // bottom, so insets of 96 and 84 clear both.
        ScrollView view = sheet.Scroll("Log", layout: null).Stretch(Inset, 96, 8, 84);
        Label line = view.Content.Label("", LogText, "Line").Aligned(TextAlignment.UpperLeft);
        line.ShrinkToFit = false;
        // A pivot of (0, 1) is the top left corner, which stays put when the line's size changes.
        line.Rect.Pivot = Vector2.UnitY;
        line.AlongTop(LogText).Rect.OffsetMax = new Vector2(-16, 0);
        view.Thumb!.Require<Image>().Tinted(Theme.Slate);
        return view;
    }

    private static Button Action(this RowLayout row, string name, Tone tone) =>
        row.Button(name, tone, name, textSize: 24).Sized(124, 56);
}

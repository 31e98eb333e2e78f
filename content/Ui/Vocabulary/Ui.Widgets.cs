using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>A bar's track, and the image whose fill amount shows the value.</summary>
public sealed record BarParts(Image Track, Image Fill);

/// <summary>A popup's sheet, its title, its close button if it has one, and the room for its contents.</summary>
public sealed record PopupParts(Image Panel, Label Title, Button? Close, UiRect Body);

public static partial class Ui
{
    /// <summary>A bar, 300 by 30; place it by its track.</summary>
    public static BarParts Bar(this SceneEntity parent, string name, Color color)
    {
        Image track = parent.Plate(name, Theme.Ink).Sized(300, 30);
        track.Picture("Groove", Skin.Pill, Color.Hex("#454b85")).Stretch(3.5f);
        return new BarParts(track, track.BarFill("Fill", color));
    }

    /// <summary>One more filling on top of a bar's others.</summary>
    public static Image BarFill(this Image track, string name, Color color) =>
        track.Picture(name, Skin.BarFill, color.Lighter(0.15f)).Stretch(3.5f);

    /// <summary>A title banner; returns its label, whose parent is the banner.</summary>
    public static Label Ribbon(
        this SceneEntity parent,
        string title,
        Tone tone,
        float width = 440,
        Anchor anchor = Anchor.Top,
        float y = -8
    ) =>
        parent
            .Picture("Ribbon", Skin.Ribbon(tone))
            .Sized(width, 88)
            .At(anchor, 0, y)
            .Headline(title, name: "Title")
            .Stretch(52, 6, 52, 22);

    /// <summary>A sheet in the middle of its parent under a title ribbon; add a <see cref="Dimmer"/> first.</summary>
    public static PopupParts Popup(
        this SceneEntity parent,
        string title,
        float width,
        float height,
        Tone tone = Tone.Blue,
        bool closable = true
    )
    {
        Image panel = parent.Panel().Sized(width, height).At(0, -12);
        UiRect body = panel.Group("Body").Stretch(32, 56, 32, 36);
        Label heading = panel.Ribbon(title, tone, MathF.Min(width - 130, 480));
        Button? close = closable
            ? panel.RoundButton("Close", Tone.Red, Icons.Close, 66).At(Anchor.TopRight, -16, -14)
            : null;
        return new PopupParts(panel, heading, close, body);
    }

    /// <summary>Puts an icon on the left end of a plate and returns the label for the amount beside it.</summary>
    public static Label Counter(this Image plate, Sprite icon, string text = "0")
    {
        plate.Icon(icon, 58).At(Anchor.Left, 14, 0);
        return plate.Headline(text, 28, "Amount").Stretch(46, 0, 14, 0);
    }

    /// <summary>A sliding switch, 104 by 52.</summary>
    public static Toggle Toggle(this SceneEntity parent, string name, bool isOn = true)
    {
        BarParts bar = parent.Bar(name, Theme.Green);
        bar.Track.Sized(104, 52).BlocksPointer = true;
        Toggle toggle = bar.Track.SceneObject.Add(new Toggle { IsOn = isOn });
        UiRect knob = bar.Track.Group("Travel").Stretch(26, 0, 26, 0).Knob();
        toggle.SceneObject.Add(
            new SwitchFeel
            {
                Toggle = toggle,
                Light = bar.Fill,
                Knob = knob,
            }
        );
        return toggle;
    }

    /// <summary>A slider, 300 by 30; without a knob it only shows a value.</summary>
    public static Slider Slider(this SceneEntity parent, string name, Color color, bool hasKnob = true)
    {
        BarParts bar = parent.Bar(name, color);
        bar.Track.BlocksPointer = hasKnob;
        return bar.Track.SceneObject.Add(new Slider { Fill = bar.Fill, Handle = hasKnob ? bar.Track.Knob() : null });
    }

    /// <summary>A field to type in, 320 by 56.</summary>
    public static InputField InputField(this SceneEntity parent, string name, string placeholder = "")
    {
        Image well = parent.Well(name).Sized(320, 56);
        well.BlocksPointer = true;
        UiRect room = well.Group("Room").Stretch(18, 4, 18, 2);
        Label hint = room.Label(placeholder, name: "Placeholder").Stretch().Aligned(TextAlignment.MiddleLeft);
        Label text = room.Label("", name: "Text").Stretch().Aligned(TextAlignment.MiddleLeft);
        text.Wrap = false;
        Image caret = room.Picture("Caret", null, Theme.Ink).Sized(3, 30).Dock(Anchor.Left);
        return well.SceneObject.Add(
            new InputField
            {
                Label = text,
                Placeholder = hint.Tinted(Theme.SoftInk.WithAlpha(0.7f)),
                Caret = caret,
            }
        );
    }

    /// <summary>A list that scrolls up and down; add items to its <c>Content</c>, which stacks them in a column.</summary>
    public static ScrollView ScrollList(this SceneEntity parent, string name, float spacing = 12) =>
        parent.Scroll(name, new ColumnLayout { Spacing = spacing });

    /// <summary>A list that scrolls up and down, with as many items in a row as fit.</summary>
    public static ScrollView ScrollGrid(
        this SceneEntity parent,
        string name,
        float cellWidth,
        float cellHeight,
        float spacing = 12
    ) => parent.Scroll(name, new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = spacing });

    /// <summary>A scroll view whose content is arranged by the given layout, or by code when there is none.</summary>
    public static ScrollView Scroll(this SceneEntity parent, string name, Layout? layout)
    {
        UiRect view = parent.Child(name, new HitArea()).Rect;
        UiRect viewport = view.Child("Viewport", new ClipRect()).Stretch().Rect();
        UiRect content = viewport.Group("Content");
        content.Pivot = Vector2.UnitY;
        content.AlongTop(0);
        if (layout != null)
        {
            (layout.FitsContent, layout.Padding) = (true, new Vector2(8, 10));
            content.SceneObject.Add(layout);
        }
        Image thumb = view.Group("Scrollbar")
            .AlongRight(7, 2, 12, 12)
            .Picture("Thumb", Skin.Pill, Theme.Ink.WithAlpha(0.3f));
        return view.SceneObject.Add(
            new ScrollView
            {
                Viewport = viewport,
                Content = content,
                Thumb = thumb.Stretch().Rect,
            }
        );
    }

    private static UiRect Knob(this SceneEntity parent)
    {
        Image knob = parent.Plate("Knob", Theme.Ink).Sized(52);
        knob.BlocksPointer = true;
        knob.Picture("Top", Skin.BarFill).Stretch(3.5f);
        return knob.Rect;
    }
}

using System;
using Platform;

namespace Content;

public static partial class Ui
{
    /// <summary>A thick-lipped button, 240 by 76, with a caption, an icon before it, or both.</summary>
    public static Button Button(
        this SceneEntity parent,
        string name,
        Tone tone,
        string? text = null,
        Sprite? icon = null,
        float textSize = Theme.ButtonText
    )
    {
        Button button = parent.Key(name, tone, Skin.Button).Sized(240, 76);
        if (text == null && icon == null)
            return button;
        RowLayout row = button.Cap().Row(textSize / 4).Stretch(14, 0, 14, 0);
        row.ShrinkToFit = true;
        if (icon != null)
            row.Icon(icon, textSize * 1.65f);
        if (text != null)
            row.Headline(text, textSize, "Caption").Snug();
        return button;
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(this SceneEntity parent, string name, Tone tone, Sprite icon, float size = 76) =>
        parent.Button(name, tone).Showing(icon, size, 0.7f);

    public static Button RoundButton(this SceneEntity parent, string name, Tone tone, Sprite icon, float size = 96)
    {
        Button button = parent.Key(name, tone, Skin.RoundButton);
        button.Cap().Stretch(0, 0, 0, Skin.Lip * size / 96);
        return button.Showing(icon, size, 0.66f);
    }

    /// <summary>A button with no look of its own, such as a card: build the look on its <see cref="Cap"/>.</summary>
    public static Button PlainButton(this SceneEntity parent, string name) => parent.Group(name).MakeButton();

    /// <summary>Turns an existing element, such as a template's root, into a plain button.</summary>
    public static Button MakeButton(this SceneEntity element)
    {
        // The face swells and shrinks, so the pointer is caught by a rectangle that holds still.
        element.SceneObject.Add<HitArea>();
        UiRect face = element.Group("Face").Stretch();
        Button button = element.SceneObject.Add(new Button { Face = face });
        face.SceneObject.Add(new ButtonFeel { Button = button, Cap = face.Group("Cap").Stretch() });
        return button;
    }

    /// <summary>The top of a button: what is put here moves and dims with it.</summary>
    public static UiRect Cap(this Button button) => button.Face!.Require<ButtonFeel>().Cap;

    /// <summary>The label of a button that was given a text.</summary>
    public static Label Caption(this Button button) => button.Cap().GetInChildren<Label>(includeInactive: true)!;

    private static Button Key(this SceneEntity parent, string name, Tone tone, Func<Tone, bool, Sprite> skin)
    {
        Button button = parent.PlainButton(name);
        ButtonFeel feel = button.Face!.Require<ButtonFeel>();
        (feel.Raised, feel.Sunk, feel.Greyed) = (skin(tone, false), skin(tone, true), skin(Tone.Neutral, false));
        feel.Body = feel.SceneObject.Add(new Image { Sprite = feel.Raised, BlocksPointer = false });
        feel.Cap.Stretch(0, 0, 0, Skin.Lip);
        return button;
    }

    private static Button Showing(this Button button, Sprite icon, float size, float share)
    {
        button.Cap().Icon(icon, size * share);
        return button.Sized(size);
    }
}

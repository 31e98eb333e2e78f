using System.Numerics;
using Platform;

namespace Content;

/// <summary>The words that screen templates are written in; each adds a themed child and returns it.</summary>
public static partial class Ui
{
    /// <summary>The root of a template that fills the canvas it is put under.</summary>
    public static SceneObject Screen(string name) => Element(name).Stretch();

    /// <summary>The root of a template for a piece of a screen, such as a card.</summary>
    public static SceneObject Element(string name) => new(name, new UiRect()) { Layer = Layers.Ui };

    /// <summary>An unseen rectangle that holds others.</summary>
    public static UiRect Group(this SceneEntity parent, string name) => parent.SceneObject.AddUiChild(name).Rect();

    /// <summary>Any sprite, stretched over its rectangle; the pointer passes through it.</summary>
    public static Image Picture(this SceneEntity parent, string name, Sprite? sprite, Color? color = null) =>
        parent.Child(
            name,
            new Image
            {
                Sprite = sprite,
                Color = color ?? Color.White,
                BlocksPointer = false,
            }
        );

    /// <summary>An icon or a portrait, undistorted in a square.</summary>
    public static Image Icon(this SceneEntity parent, Sprite? sprite, float size = 56, string name = "Icon") =>
        parent
            .Child(
                name,
                new Image
                {
                    Sprite = sprite,
                    PreserveAspect = true,
                    BlocksPointer = false,
                }
            )
            .Sized(size);

    /// <summary>The cream sheet of a page; it catches the pointer.</summary>
    public static Image Panel(this SceneEntity parent, string name = "Panel") =>
        parent.Child(name, new Image { Sprite = Skin.Panel });

    public static Image Card(this SceneEntity parent, string name = "Card", Color? color = null) =>
        parent.Picture(name, Skin.Card, color);

    public static Image Well(this SceneEntity parent, string name = "Well") => parent.Picture(name, Skin.Well);

    /// <summary>A dark round-ended plate that white text and counters sit on over the town.</summary>
    public static Image Plate(this SceneEntity parent, string name = "Plate", Color? color = null) =>
        parent.Picture(name, Skin.Pill, color ?? Theme.Ink.WithAlpha(0.78f)).Sized(160, 44);

    /// <summary>Darkens everything behind a popup and keeps the pointer from it.</summary>
    public static Image Dimmer(this SceneEntity parent) =>
        parent.Child("Dimmer", new Image { Color = Theme.Dim }).Stretch();

    /// <summary>Navy text for a cream or white ground; it wraps, and shrinks sooner than overflow.</summary>
    public static Label Label(
        this SceneEntity parent,
        string text,
        float size = Theme.BodyText,
        string name = "Label"
    ) =>
        parent
            .Child(
                name,
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = Theme.Ink,
                    Wrap = true,
                    ShrinkToFit = true,
                }
            )
            .Sized(size * 12, size * 1.3f);

    /// <summary>One line of white outlined text that reads on any ground.</summary>
    public static Label Headline(
        this SceneEntity parent,
        string text,
        float size = Theme.TitleText,
        string name = "Headline"
    )
    {
        Label label = parent.Label(text, size, name).Tinted(Color.White);
        label.Wrap = false;
        label.SceneObject.Add(
            new LabelOutline
            {
                Color = Theme.Ink,
                Width = size > 48 ? 0.085f : 0.11f,
                Drop = 0.07f,
            }
        );
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Keeps a label as wide as its text, for use in a row.</summary>
    public static Label Snug(this Label label)
    {
        (label.FitsWidth, label.Wrap) = (true, false);
        return label;
    }

    public static RowLayout Row(
        this SceneEntity parent,
        float spacing = 12,
        TextAlignment alignment = TextAlignment.MiddleCenter,
        string name = "Row"
    ) => parent.Child(name, new RowLayout { Spacing = spacing, Alignment = alignment });

    public static ColumnLayout Column(
        this SceneEntity parent,
        float spacing = 12,
        TextAlignment alignment = TextAlignment.MiddleCenter,
        string name = "Column"
    ) => parent.Child(name, new ColumnLayout { Spacing = spacing, Alignment = alignment });

    public static GridLayout Grid(
        this SceneEntity parent,
        float cellWidth,
        float cellHeight,
        float spacing = 12,
        string name = "Grid"
    ) => parent.Child(name, new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = spacing });

    private static T Child<T>(this SceneEntity parent, string name, T component)
        where T : Component => parent.Group(name).SceneObject.Add(component);
}

using System.Numerics;
using Platform;

namespace Content;

/// <summary>A point of the parent's rectangle that a child holds on to.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Words that place a UI element in its parent; each returns the element, so they chain.</summary>
public static class Placement
{
    public static UiRect Rect(this SceneEntity element) => (UiRect)element.Transform;

    public static T Sized<T>(this T element, float width, float height)
        where T : SceneEntity
    {
        element.Rect().SetWidth(width);
        element.Rect().SetHeight(height);
        return element;
    }

    public static T Sized<T>(this T element, float side)
        where T : SceneEntity => element.Sized(side, side);

    /// <summary>Puts the element's middle at an offset from the parent's middle; y is up.</summary>
    public static T At<T>(this T element, float x, float y)
        where T : SceneEntity => element.At(Anchor.Center, x, y);

    /// <summary>Puts the element's middle at an offset from an anchor; y is up.</summary>
    public static T At<T>(this T element, Anchor anchor, float x = 0, float y = 0)
        where T : SceneEntity => element.Pin(PointOf(anchor), new Vector2(0.5f), new Vector2(x, y));

    /// <summary>Lays the element's own edge or corner against the parent's, the given distances inside it.</summary>
    public static T Dock<T>(this T element, Anchor anchor, float insetX = 0, float insetY = 0)
        where T : SceneEntity
    {
        Vector2 point = PointOf(anchor);
        return element.Pin(point, point, new Vector2(point.X == 1 ? -insetX : insetX, point.Y == 1 ? -insetY : insetY));
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Stretch<T>(this T element, float margin = 0)
        where T : SceneEntity => element.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T element, float left, float top, float right, float bottom)
        where T : SceneEntity => element.Span(new(0, 0), new(1, 1), new(left, bottom), new(-right, -top));

    /// <summary>A strip across the parent, <paramref name="inset"/> from its top and <paramref name="sides"/> from its sides.</summary>
    public static T AlongTop<T>(this T element, float height, float inset = 0, float sides = 0)
        where T : SceneEntity => element.Span(new(0, 1), new(1, 1), new(sides, -inset - height), new(-sides, -inset));

    public static T AlongBottom<T>(this T element, float height, float inset = 0, float sides = 0)
        where T : SceneEntity => element.Span(new(0, 0), new(1, 0), new(sides, inset), new(-sides, inset + height));

    public static T AlongRight<T>(this T element, float width, float inset = 0, float top = 0, float bottom = 0)
        where T : SceneEntity => element.Span(new(1, 0), new(1, 1), new(-inset - width, bottom), new(-inset, -top));

    /// <summary>Tilts the element anticlockwise.</summary>
    public static T Tilted<T>(this T element, float degrees)
        where T : SceneEntity
    {
        element.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return element;
    }

    /// <summary>Leaves the element switched off until code shows it.</summary>
    public static T Hidden<T>(this T element)
        where T : SceneEntity
    {
        element.SceneObject.SetActive(false);
        return element;
    }

    private static Vector2 PointOf(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    private static T Pin<T>(this T element, Vector2 anchor, Vector2 pivot, Vector2 position)
        where T : SceneEntity
    {
        UiRect rect = element.Rect();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        return element;
    }

    private static T Span<T>(this T element, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        where T : SceneEntity
    {
        UiRect rect = element.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
        (rect.OffsetMin, rect.OffsetMax) = (offsetMin, offsetMax);
        return element;
    }
}

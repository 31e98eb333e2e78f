using System;
using System.Numerics;
using Platform;

namespace Morwen;

public static partial class TransformEx
{
    public static UiRect? AsRectTransform(this Transform self) => self as UiRect;

    public static Vector3 GetAnchordPosition(this Transform self) => ((UiRect)self).AnchoredPosition3D;

    public static UiRect SetAnchordPosition(this Transform self, Vector3 position)
    {
        var rect = (UiRect)self;
        rect.AnchoredPosition3D = position;
        return rect;
    }

    public static UiRect SetAnchordPositionY(this Transform self, float y) =>
        self.SetAnchordPosition(self.GetAnchordPosition().WithY(y));

    public static UiRect SetAnchordWidth(this Transform self, float width)
    {
        var rect = (UiRect)self;
        rect.SetWidth(width);
        return rect;
    }

    public static UiRect SetAnchordHeight(this Transform self, float height)
    {
        var rect = (UiRect)self;
        rect.SetHeight(height);
        return rect;
    }

    public static UiRect SetAnchordSize(this Transform self, Vector2 size) =>
        self.SetAnchordWidth(size.X).SetAnchordHeight(size.Y);
}

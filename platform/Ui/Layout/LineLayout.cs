using System.Numerics;

namespace Platform;

/// <summary>Places children one after another along an axis.</summary>
public abstract class LineLayout(Vector2 axis) : Layout
{
    /// <summary>Scales the whole rectangle down when the children need more room than it has.</summary>
    public bool ShrinkToFit { get; set; }

    private protected override void Arrange()
    {
        float length = Children.Count == 0 ? 0 : Spacing * (Children.Count - 1);
        for (int i = 0; i < Children.Count; i++)
            length += Vector2.Dot(Children[i].Size, axis);
        if (FitsContent && axis == Vector2.UnitX)
            Rect.SetWidth(length + 2 * Padding.X);
        else if (FitsContent)
            Rect.SetHeight(length + 2 * Padding.Y);
        else if (ShrinkToFit && length > 0)
            Rect.LocalScale = new Vector3(Maths.Clamp01(Vector2.Dot(Rect.Size - 2 * Padding, axis) / length));

        float travelled = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            (UiRect child, Vector2 size) = Children[i];
            Place(child, CornerFor(axis * length + (Vector2.One - axis) * size) + axis * travelled);
            travelled += Vector2.Dot(size, axis) + Spacing;
        }
    }
}

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);

/*
 * Fits as many fixed-size columns as the rectangle's width allows, then places the children that
 * the base class collected before calling Arrange.
 */
using System;
using System.Numerics;

namespace Platform;

/// <summary>Centres children in equal cells, filling one row after another.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    private protected override void Arrange()
    {
        Vector2 pitch = CellSize + new Vector2(Spacing);
        // The last column needs no gap after it, so Spacing is added back: width 320, cells 100,
        // spacing 10 and no padding give 330 / 110 = 3.
        int columns = Math.Max(1, (int)((Rect.Size.X - 2 * Padding.X + Spacing) / pitch.X));
        int rows = (Children.Count + columns - 1) / columns;
        Vector2 block = Vector2.Max(new Vector2(columns, rows) * pitch - new Vector2(Spacing), Vector2.Zero);
        if (FitsContent)
            Rect.SetHeight(block.Y + 2 * Padding.Y);

        // Read only after SetHeight, because CornerFor aligns within the rectangle's current size.
        Vector2 corner = CornerFor(block);
        for (int i = 0; i < Children.Count; i++)
        {
            (UiRect child, Vector2 size) = Children[i];
            Place(child, corner + new Vector2(i % columns, i / columns) * pitch + (CellSize - size) / 2);
        }
    }
}

/*
 * Places areas left to right on shelves stacked from y = 0, opening a new shelf when none fits.
 * Space is never given back.
 */
using System.Collections.Generic;

namespace Platform;

/// <summary>Hands out areas of an atlas, in rows of similar height.</summary>
public sealed class ShelfPacker(int width, int height)
{
    private const int HeightStep = 8;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public bool TryPlace(int areaWidth, int areaHeight, out int x, out int y)
    {
        // Rounds up to a step: 13 becomes 16, which may then share shelves 16 to 24 high, so low
        // areas do not waste tall shelves.
        int rounded = (areaHeight + HeightStep - 1) / HeightStep * HeightStep;
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= rounded && shelf.Height <= rounded * 3 / 2 && shelf.Used + areaWidth <= width
        );
        if (index < 0)
        {
            x = y = 0;
            if (top + rounded > height || areaWidth > width)
                return false;
            index = shelves.Count;
            shelves.Add((top, rounded, 0));
            top += rounded;
        }
        (y, int shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + areaWidth);
        return true;
    }
}

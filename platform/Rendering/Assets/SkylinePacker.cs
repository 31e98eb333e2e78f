using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>
/// Places areas in an atlas as low as they go along the outline of those placed before, the leftmost of the lowest;
/// handed the largest first, it leaves little of the atlas blank.
/// </summary>
public sealed class SkylinePacker(int width, int height)
{
    // The outline in steps, left to right: each runs from its X to the next one's, filled up to its Y.
    private readonly List<(int X, int Y)> outline = [(0, 0)];

    public bool TryPlace(int areaWidth, int areaHeight, out int x, out int y)
    {
        (x, y) = (0, int.MaxValue);
        var first = -1;
        for (var i = 0; i < outline.Count && outline[i].X + areaWidth <= width; i++)
        {
            var floor = 0;
            for (var j = i; j < outline.Count && outline[j].X < outline[i].X + areaWidth; j++)
                floor = Math.Max(floor, outline[j].Y);
            if (floor < y)
                (x, y, first) = (outline[i].X, floor, i);
        }
        if (first < 0 || y + areaHeight > height)
        {
            x = y = 0;
            return false;
        }
        Raise(first, x + areaWidth, y + areaHeight);
        return true;
    }

    /// <summary>Lifts the outline from step <paramref name="first"/> up to <paramref name="right"/>.</summary>
    private void Raise(int first, int right, int top)
    {
        var after = first;
        while (after < outline.Count && outline[after].X < right)
            after++;
        // What the last step covered beyond the new area still stands at its old height.
        if (right < width && (after == outline.Count || outline[after].X > right))
            outline.Insert(after, (right, outline[after - 1].Y));
        outline[first] = (outline[first].X, top);
        outline.RemoveRange(first + 1, after - first - 1);
        if (first > 0 && outline[first - 1].Y == top)
            outline.RemoveAt(first);
        else
            first++;
        if (first < outline.Count && outline[first].Y == top)
            outline.RemoveAt(first);
    }
}

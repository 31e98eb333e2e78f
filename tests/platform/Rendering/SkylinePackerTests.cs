/*
 * Tests the packer that finds room for rectangles in an atlas of fixed size. One test follows a
 * small atlas placement by placement, and the other fills a larger one with random sizes and
 * checks the result as a whole.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Platform;
using Xunit;

namespace Tests;

public sealed class SkylinePackerTests
{
    [Fact]
    public void EachAreaGoesToTheLowestPlaceThenTheLeftmost()
    {
        var packer = new SkylinePacker(10, 10);
        (int, int, bool) Place(int width, int height) =>
            packer.TryPlace(width, height, out int x, out int y) ? (x, y, true) : (x, y, false);

        Assert.Equal((0, 0, true), Place(6, 4));
        Assert.Equal((6, 0, true), Place(4, 2));
        // At x = 0 it would rest on height 4, but above the 4 by 2 area only on 2, so it goes
        // there and reaches 5.
        Assert.Equal((6, 2, true), Place(4, 3));
        // Across both: as high as the taller.
        Assert.Equal((0, 5, true), Place(10, 1));
        // Every column now stands at 6, and 6 + 5 passes 10. A refusal gives zeros and uses up no
        // room, as the last placement shows by filling rows 6 to 9 exactly.
        Assert.Equal((0, 0, false), Place(1, 5));
        Assert.Equal((0, 0, false), Place(11, 1));
        Assert.Equal((0, 6, true), Place(2, 4));
    }

    [Fact]
    public void AreasOfMixedSizesNeitherOverlapNorLeaveTheAtlas()
    {
        var random = new Random(7);
        var packer = new SkylinePacker(256, 256);
        var placed = new List<(int X, int Y, int Width, int Height)>();
        for (int i = 0; i < 400; i++)
        {
            var (width, height) = (random.Next(1, 40), random.Next(1, 40));
            if (packer.TryPlace(width, height, out int x, out int y))
                placed.Add((x, y, width, height));
        }

        Assert.InRange(placed.Count, 60, 400);
        Assert.All(
            placed,
            area => Assert.True(area.X >= 0 && area.Y >= 0 && area.X + area.Width <= 256 && area.Y + area.Height <= 256)
        );
        // Skip(i + 1) forms each pair once and never pairs an area with itself. The strict
        // comparisons let areas share an edge.
        Assert.DoesNotContain(
            placed.SelectMany((a, i) => placed.Skip(i + 1), (a, b) => (a, b)),
            pair =>
                pair.a.X < pair.b.X + pair.b.Width
                && pair.b.X < pair.a.X + pair.a.Width
                && pair.a.Y < pair.b.Y + pair.b.Height
                && pair.b.Y < pair.a.Y + pair.a.Height
        );
    }
}

using Platform;

namespace Zorhaven;

/// <summary>The integers from x up to, but not including, y.</summary>
public struct IntRange(int x, int y)
{
    public int x = x;
    public int y = y;

    public readonly int Draw() => Chance.Range(x, y);
}

using System;
using System.Collections.Generic;
using System.Linq;
using Morwen;

namespace Kel;

/// <summary>A comma-separated table addressed from zero, in which a missing or unreadable number reads as -1.</summary>
public sealed class BalanceTable(string path, string text)
{
    public const int None = -1;

    public string Path { get; } = path;

    public IReadOnlyList<string[]> Rows { get; } =
        text.Replace("\r\n", "\r").Split('\r').Select(row => row.Split(',')).ToArray();

    public string Cell(int row, int column) =>
        row >= 0 && row < Rows.Count && column >= 0 && column < Rows[row].Length ? Rows[row][column] : "";

    public int Integer(int row, int column) => Cell(row, column).ToInt(None);

    /// <summary>Reads a decimal number and rounds it, a half to the even neighbour.</summary>
    public int Rounded(int row, int column) => Cell(row, column).ToFloat(None).ToInt();

    public string PriceType(int row, int column) => Cell(row, column).ToLowerInvariant();

    /// <summary>The first column headed by the text, or -1.</summary>
    public int ColumnOf(string heading) => Array.IndexOf(Rows[0], heading);
}

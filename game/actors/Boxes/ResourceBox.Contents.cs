using System;
using System.Collections.Generic;
using System.Linq;
using Morwen;
using Platform;

namespace Zorhaven;

public partial class ResourceBox
{
    public List<RandomResourceItemModel> randomResourceItems = [];
    public List<FixedResourceItemModel> fixedResourceItems = [];

    /// <summary>Whether many units of one kind share at most <see cref="aggregationMaxItemCount"/> pieces.</summary>
    public bool aggregationItems = true;
    public int aggregationMaxItemCount = 100;

    public int FixedResourceItemsCount
    {
        get
        {
            int count = 0;
            foreach (var model in fixedResourceItems)
                count = checked(count + model.count);
            return count;
        }
    }
    public int CoinCount => FirstFixedCount<ResourceItemCoin>();
    public int GemCount => FirstFixedCount<ResourceItemGem>();

    private int FirstFixedCount<T>() => fixedResourceItems.Find(model => model.Item is T)?.count ?? 0;

    /// <summary>What the fixed contents hold of one kind of pickup.</summary>
    public static int CountOf<T>(IEnumerable<FixedResourceItemModel> items)
        where T : ResourceItemBase
    {
        // Plain sums, checked as the framework's are, so that the first win does not compile generic code for them.
        int count = 0;
        foreach (var model in items)
            if (model.Item is T)
                count = checked(count + model.count);
        return count;
    }

    /// <summary>
    /// The random units then the fixed ones, grouped by kind in the order each kind first comes, each kind's pieces
    /// together. The fixed units are only counted, since a rich chest holds thousands of coins, and plain lists keep
    /// the first win from waiting for generic code to compile.
    /// </summary>
    private List<Piece> DrawPieces()
    {
        var kinds = new List<ResourceItemBase>();
        var units = new List<int>();
        foreach (var unit in DrawRandomUnits())
            Count(kinds, units, unit, 1);
        foreach (var model in fixedResourceItems)
            Count(kinds, units, model.Item, FixedCount(model));
        var pieces = new List<Piece>();
        for (var i = 0; i < kinds.Count; i++)
            Aggregate(pieces, kinds[i], units[i]);
        return pieces;
    }

    private static void Count(List<ResourceItemBase> kinds, List<int> units, ResourceItemBase kind, int count)
    {
        if (count <= 0)
            return;
        var known = kinds.IndexOf(kind);
        if (known >= 0)
            units[known] += count;
        else
        {
            kinds.Add(kind);
            units.Add(count);
        }
    }

    private List<ResourceItemBase> DrawRandomUnits()
    {
        var units = new List<ResourceItemBase>();
        foreach (var model in randomResourceItems)
        {
            if (Chance.Value <= model.probability)
                units.AddRange(Units(model, model.count.Draw()));
        }
        units.Shuffle(null);
        return units;
    }

    private int FixedCount(FixedResourceItemModel model) =>
        model.Item is ResourceItemCoin ? Maths.CeilToInt(coinCountFactor * model.count) : model.count;

    private static IEnumerable<ResourceItemBase> Units(ItemModelBase model, int count) =>
        Enumerable.Repeat(model.Item, Math.Max(count, 0));

    private void Aggregate(List<Piece> pieces, ResourceItemBase template, int units)
    {
        var count = aggregationItems ? Math.Clamp(aggregationMaxItemCount, 1, units) : units;
        var (share, remainder) = Math.DivRem(units, count);
        for (var i = 0; i < count; i++)
            pieces.Add(new Piece(template, i < remainder ? share + 1 : share));
    }

    // A class, not a struct: the collections of shared code serve it without compiling anything in the win's frame.
    private sealed record Piece(ResourceItemBase Template, int Value, bool Paid = false);
}

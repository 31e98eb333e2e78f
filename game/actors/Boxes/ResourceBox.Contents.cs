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

    public int FixedResourceItemsCount => fixedResourceItems.Sum(model => model.count);
    public int CoinCount => FirstFixedCount<ResourceItemCoin>();
    public int GemCount => FirstFixedCount<ResourceItemGem>();

    private int FirstFixedCount<T>() => fixedResourceItems.Find(model => model.Item is T)?.count ?? 0;

    /// <summary>What the fixed contents hold of one kind of pickup.</summary>
    public static int CountOf<T>(IEnumerable<FixedResourceItemModel> items)
        where T : ResourceItemBase => items.Where(model => model.Item is T).Sum(model => model.count);

    /// <summary>
    /// The random units then the fixed ones, grouped by kind in the order each kind first comes; the fixed units are
    /// only counted, since a rich chest holds thousands of coins.
    /// </summary>
    private List<Piece> DrawPieces()
    {
        var kinds = new List<(ResourceItemBase Kind, int Units)>();
        foreach (var unit in DrawRandomUnits())
            Add(kinds, unit, 1);
        foreach (var model in fixedResourceItems)
            Add(kinds, model.Item, FixedCount(model));
        return [.. kinds.SelectMany(kind => Aggregate(kind.Kind, kind.Units))];
    }

    private static void Add(List<(ResourceItemBase Kind, int Units)> kinds, ResourceItemBase kind, int units)
    {
        if (units <= 0)
            return;
        var known = kinds.FindIndex(other => EqualityComparer<ResourceItemBase>.Default.Equals(other.Kind, kind));
        if (known < 0)
            kinds.Add((kind, units));
        else
            kinds[known] = kinds[known] with { Units = kinds[known].Units + units };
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

    private IEnumerable<Piece> Aggregate(ResourceItemBase template, int units)
    {
        var pieces = aggregationItems ? Math.Clamp(aggregationMaxItemCount, 1, units) : units;
        var (share, remainder) = Math.DivRem(units, pieces);
        for (var i = 0; i < pieces; i++)
            yield return new Piece(template, i < remainder ? share + 1 : share);
    }

    private readonly record struct Piece(ResourceItemBase Template, int Value, bool Paid = false);
}

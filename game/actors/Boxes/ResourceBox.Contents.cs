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

    private List<Piece> DrawPieces() =>
        [
            .. DrawRandomUnits()
                .Concat(FixedUnits())
                .GroupBy(item => item)
                .SelectMany(kind => Aggregate(kind.Key, kind.Count())),
        ];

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

    private IEnumerable<ResourceItemBase> FixedUnits() =>
        fixedResourceItems.SelectMany(model =>
            Units(model, model.Item is ResourceItemCoin ? Maths.CeilToInt(coinCountFactor * model.count) : model.count)
        );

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

using System.Collections.Generic;

namespace Kel.Model;

/// <summary>What the shop sells, in the order shown.</summary>
public sealed class Shop
{
    public int coinAdThreshold = 10;
    public List<CoinItem> coinItems = [];
}

/// <summary>A pack of coins sold for gems.</summary>
public sealed class CoinItem
{
    public int gemPrice;
    public int count;
}

/*
 * Finds the packs among its children and sets each one up; UiMain_Shop calls Setup and then shows
 * or hides the panel by its category.
 */
using System.Collections.Generic;
using Platform;

namespace Zorhaven;

/// <summary>One category of the shop with its packs.</summary>
public class UiShopPanel : Component
{
    public ShopCategoryFilter category;

    private List<UiPurchasablePack> packs = [];

    public UiShopPanel Setup()
    {
        Log.Info("[Shop] " + Name + " Packs initializing...");
        packs = GetAllInChildren<UiPurchasablePack>();
        packs.ForEach(static pack => pack.Setup());
        return this;
    }
}

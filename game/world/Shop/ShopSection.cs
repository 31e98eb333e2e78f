using System.Collections.Generic;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>The market with its kiosks, which opens once the player has started enough battles.</summary>
public class ShopSection : GameSectionBase
{
    public List<Shop3DTrigger> shops = [];
    public int showAfterBattleSession = 1;

    public List<Shop3DTrigger> Shops => shops;

    public override GameSectionBase Setup()
    {
        base.Setup();
        SceneObject.SetActive(Profile.BattleSession >= showAfterBattleSession);
        shops.ForEach(static shop => shop.Setup());
        return this;
    }

    public void AutoFillShops() => shops = GetAllInChildren<Shop3DTrigger>(includeInactive: true);
}

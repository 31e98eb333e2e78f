using System.Linq;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The mats before the market's kiosks. The booths are scenery, so nothing unseen is in the way while the shop is shut.</summary>
internal static class KioskStaging
{
    private const float MatRadius = 1.1f;

    private static readonly (ShopCategoryTarget Target, string Source)[] Wares =
    [
        (ShopCategoryTarget.CoinPack, "kiosk_coins"),
        (ShopCategoryTarget.Top, "kiosk_offers"),
        (ShopCategoryTarget.GemPack, "kiosk_gems"),
    ];

    public static ShopSection Add(SceneObject environment)
    {
        var section = environment.AddChild("Shop");
        return section.Add(
            new ShopSection { shops = [.. TownMap.Kiosks.Select((spot, i) => AddKiosk(section, spot, i))] }
        );
    }

    private static Shop3DTrigger AddKiosk(SceneObject section, Spot booth, int index)
    {
        var (target, source) = Wares[index];
        var mat = section.AddChild(source, booth.Offset(0, 2.3f));
        return mat.Add(
            new Shop3DTrigger
            {
                target = target,
                analyticSource = source,
                triggerDetector = mat.AddRoundZone(MatRadius),
            }
        );
    }
}

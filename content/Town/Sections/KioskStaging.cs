/*
 * Sets a glowing mat before each of the market's booths, with a turning token, sparkles, a sign
 * and the trigger that ties the spot to a shop category. Add walks TownMap.Kiosks, and AddKiosk
 * joins each booth to the row of Wares with the same index. The finished triggers go to the
 * ShopSection in that same order.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The mats before the market's kiosks. The booths are scenery, so nothing unseen is in the way while the shop is shut.</summary>
internal static class KioskStaging
{
    /// <summary>
    /// Sizes the mesh, the sparkles and the trigger zone alike, so what is seen matches what
    /// reacts.
    /// </summary>
    private const float MatRadius = 1.1f;
    private const float SeenWithin = 35;

    private static readonly Mesh Mat = Shape.Mesh(
        "Mat",
        () =>
            (
                Paving.Annulus(0, MatRadius - 0.15f, 20).Painted(TownColors.Leaf)
                + Paving.Annulus(MatRadius - 0.15f, MatRadius, 20).Painted(TownColors.White)
            ).Glowing(0.6f)
    );

    /// <summary>
    /// Paired with TownMap.Kiosks by position, so the middle booth gets the Top category. A booth
    /// without a row here would fail on the index.
    /// </summary>
    private static readonly (ShopCategoryTarget Target, string Source, Func<Shape> Token)[] Wares =
    [
        (ShopCategoryTarget.CoinPack, "kiosk_coins", Treasure.Coin),
        (
            ShopCategoryTarget.Top,
            "kiosk_offers",
            () => Shape.Extruded(0.4f, 0.12f, Paths.Star(5, 1.1f, 0.58f)).Painted(TownColors.Teal)
        ),
        (ShopCategoryTarget.GemPack, "kiosk_gems", () => Treasure.Gem(Treasure.Amethyst)),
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
        var (target, source, token) = Wares[index];
        // A booth looks back at the market's middle, 6.8 away, so 2.3 ahead of it puts the mat 4.5
        // from the middle.
        var mat = section.AddChild(source, booth.Offset(0, 2.3f));
        mat.AddModel(Mat, default, 0.04f, SeenWithin).Pulse(new Vector3(0.04f, 0, 0.04f), 1.2f);
        mat.AddModel(Shape.Mesh(source, () => token().Scaled(0.55f)), default, 1.3f, SeenWithin)
            .Spin(new Vector3(0, 90, 0));
        mat.Sparkle(TownColors.Gold, MatRadius).Always(5).Moved(0, 0.8f, 0).DrawDistance = SeenWithin;
        mat.AddChild("Sign", new Spot(0, -0.4f, 180), 2.5f).Add(Furniture.Lettering("Shop", 0.6f));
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

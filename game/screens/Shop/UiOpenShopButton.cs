using Platform;

namespace Zorhaven;

/// <summary>Opens the shop from any screen, once the tutorial's first battle is over.</summary>
public class UiOpenShopButton : Component
{
    public Button? openShop;
    public ShopCategoryTarget target = ShopCategoryTarget.SpecialOffer;
    public ShopCategoryFilter fillter = ShopCategoryFilter.All;
    public string analyticSource = "";

    protected override void OnStart()
    {
        openShop ??= Require<Button>();
        openShop.Clicked.AddListener(() =>
        {
            if (!GameConditionsManager.IsTutorial_FirstBattle)
                UiController.Pages.OpenShop(target, fillter, "button_" + analyticSource, false);
        });
    }
}

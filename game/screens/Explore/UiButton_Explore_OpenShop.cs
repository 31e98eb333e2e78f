using Kel;
using Platform;

namespace Zorhaven;

/// <summary>Opens the shop tab; absent until the tutorial's first battle is over.</summary>
public class UiButton_Explore_OpenShop : UiButtonBase
{
    public ShopCategoryFilter filter;

    public void Refresh() => SceneObject.SetActive(!GameConditionsManager.IsTutorial_FirstBattle);

    protected override void MainButtonOnClickEnabled()
    {
        Analytics.Send.ButtonClicked("open_shop", "state_explore");
        UiController.Pages.OpenShop(ShopCategoryTarget.Top, filter, "explore_button", false);
    }

    protected override void MainButtonOnClickDisabled() { }
}

using Morwen;
using Platform;
using Zorhaven;

namespace Tools;

public sealed partial class ScriptedPlayer
{
    /// <summary>Walks up to a town box and opens it, sitting through the advertisement that it may ask for.</summary>
    public void OpenBox(ResourceBox box)
    {
        using var step = Step($"open {box.Name}");
        ClearTheView();
        var button = Sight.Screen<State_Explore>()!.homeResourceBoxButton.mainButton;
        Approach(box, () => IsOpened() || (box.selectable!.IsSelected && Sight.CanPress(button)));
        if (!IsOpened())
        {
            Press(button);
            if (box.BoxAdType == ResourceBox.AdType.Rewarded)
                WatchAdvertisement();
        }
        Await(IsOpened, "the box to open");

        bool IsOpened() => !box.resourceBoxCollider!.Enabled;
    }

    public UiMain_Shop OpenShop()
    {
        using var step = Step("open the shop");
        if (Sight.Popup<Popup_Main>() is not { } main)
            Press(Sight.Screen<State_Explore>()?.openShopButton.mainButton);
        else if (main.CurrentTab != MainPopupTab.Shop)
            Press(main.shopFocusedButton);
        return Await(() => Sight.Popup<Popup_Main>()?.GetInChildren<UiMain_Shop>(), "the shop tab");
    }

    /// <summary>Buys a pack of the open shop, for its gems or for its advertisement.</summary>
    public void Buy(UiPurchasablePack pack)
    {
        using var step = Step($"buy {pack.Name}");
        Press(pack.purchaseButton);
        if (pack is not UiShopCoinPack)
            WatchAdvertisement();
    }

    public UiMain_Customizer OpenCustomizer()
    {
        using var step = Step("open the customize tab");
        ClearTheView();
        Press(Sight.Screen<State_Explore>()!.openCustomizerButton.mainButton);
        return Await(() => Sight.Popup<Popup_Main>()?.GetInChildren<UiMain_Customizer>(), "the customize tab");
    }

    /// <summary>Opens the pause or the settings popup by whichever of its buttons is in reach.</summary>
    public T Open<T>()
        where T : GameState
    {
        using var step = Step($"open {typeof(T).Name}");
        Press([.. Scene.FindAll<UiPopupButton<T>>().ConvertAll(opener => opener.button)]);
        return Await(() => Sight.Popup<T>(), "that popup");
    }

    /// <summary>Leaves the game with Escape and its confirmation.</summary>
    public void Quit()
    {
        using var step = Step("quit");
        ClearTheView();
        Back();
        Press(Await(() => Sight.Popup<Popup_Confirm>(), "the exit dialog").okButton);
        Expect(App.WantsToQuit);
        GameLoop.Quit();
    }
}

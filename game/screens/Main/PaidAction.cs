using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The one way to pay: spend, show the new balance and act, or else send the player to the shop.</summary>
public static class PaidAction
{
    public static void WithCoins(Button payButton, int price, string place, string item, Action act)
    {
        if (!Profile.HasCoin(price))
        {
            UiController.Pages.ShowNotEnoughCoinPopup(() => payButton.SetInteractable(true));
            return;
        }
        Profile.SpendCoins(price, place, item);
        UiCoinsPresenter.Remove(price);
        act();
    }

    public static void WithGems(Button payButton, int price, string place, string item, Action act)
    {
        if (!Profile.HasGem(price))
        {
            UiController.Pages.ShowNotEnoughGemPopup(() => payButton.SetInteractable(true));
            return;
        }
        Profile.SpendGems(price, place, item);
        UiGemsPresenter.Remove(price);
        act();
    }
}

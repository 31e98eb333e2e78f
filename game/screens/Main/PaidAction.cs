using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The one way to pay: spend, show the new balance and act, or else send the player to the shop.</summary>
public static class PaidAction
{
    /// <summary>Lets buttons that pay or reward hear the first click of a double click only.</summary>
    public static void Guard(params Button?[] buttons)
    {
        foreach (var button in buttons)
            button?.IgnoresDoubleClicks = true;
    }

    public static void WithCoins(Button payButton, int price, string place, string item, Action act)
    {
        if (!Profile.SpendCoins(price, place, item))
        {
            UiController.Pages.ShowNotEnoughCoinPopup(() => payButton.SetInteractable(true));
            return;
        }
        UiCoinsPresenter.Remove(price);
        act();
    }

    public static void WithGems(Button payButton, int price, string place, string item, Action act)
    {
        if (!Profile.SpendGems(price, place, item))
        {
            UiController.Pages.ShowNotEnoughGemPopup(() => payButton.SetInteractable(true));
            return;
        }
        UiGemsPresenter.Remove(price);
        act();
    }
}

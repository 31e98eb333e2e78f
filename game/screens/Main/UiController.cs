/*
 * Gives other code one place to reach interface elements and to open the main popup on a chosen
 * tab. Each Pages method first checks whether the main popup is on top: if it is, the method works
 * on that popup, otherwise it opens a new one. The not-enough popups lead to the shop through
 * OpenShop, scrolled to the matching pack.
 */
using System;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>How the world and the screens reach interface elements and pages.</summary>
public static class UiController
{
    /// <summary>
    /// Gives null when there is no canvas, so callers have to handle a missing element.
    /// </summary>
    public static T? GetUiElementByType<T>(bool includeInactive)
        where T : Component => GameManager.Canvas?.GetInChildren<T>(includeInactive);

    public static void ShowDashBoard() => UiDashboard.Show();

    public static void HideDashBoard() => UiDashboard.Hide();

    /// <summary>Opens the main popup on a tab, directly or by way of a not-enough popup.</summary>
    public static class Pages
    {
        private const float ScrollDelay = 0.5f;

        // A main popup that lies under another popup does not count as open.
        private static Popup_Main? OpenMain => GameManager.CurrentPopup as Popup_Main;

        /// <summary>
        /// With the popup already open and forceSetup false, the tab and source are ignored and the
        /// popup is returned as it stands. The result is null if no popup could be opened.
        /// </summary>
        public static Popup_Main? OpenPopupMain(MainPopupTab focusTab, string popupSource, bool forceSetup)
        {
            if (OpenMain is { } main)
                return forceSetup ? main.Setup(focusTab, popupSource) : main;
            return GameManager.OpenPopup<Popup_Main>()?.Setup(focusTab, popupSource);
        }

        public static void OpenMonster(string popupSource)
        {
            if (OpenMain is not { } main)
                OpenPopupMain(MainPopupTab.Monster, popupSource, false);
            else if (main.MonsterPanelIsSetuped)
                main.ActiveTab(MainPopupTab.Monster);
        }

        public static void OpenShop(
            ShopCategoryTarget target,
            ShopCategoryFilter filter,
            string analyticSource,
            bool forceSetup
        )
        {
            if (OpenMain is not { } main)
            {
                // A source of "not_enough_coin" is reported as "open_shop_not_enough_coin".
                // Nothing is filtered or scrolled if the popup fails to open.
                OpenPopupMain(MainPopupTab.Shop, "open_shop_" + analyticSource, forceSetup)
                    ?.FilterShop(filter)
                    .ScrollShopToTarget(target, ScrollDelay);
                return;
            }
            // A shop already on display scrolls at once; one that is only now being shown gets the
            // 0.5 delay first.
            var delay = main.CurrentTab == MainPopupTab.Shop ? 0 : ScrollDelay;
            main.ActiveTab(MainPopupTab.Shop).FilterShop(filter).ScrollShopToTarget(target, delay);
            if (forceSetup)
                main.Setup(MainPopupTab.Shop, analyticSource);
        }

        public static void OpenCustomize(string popupSource)
        {
            if (OpenMain is { } main)
                main.ActiveTab(MainPopupTab.Customize);
            else
                OpenPopupMain(MainPopupTab.Customize, popupSource, false);
        }

        public static void ShowNotEnoughCoinPopup(Func<Button?>? callback) =>
            ShowNotEnough("金币不足", ShopCategoryTarget.CoinPack, "not_enough_coin", callback);

        public static void ShowNotEnoughGemPopup(Func<Button?>? callback) =>
            ShowNotEnough("宝石不足", ShopCategoryTarget.GemPack, "not_enough_gem", callback);

        /// <summary>
        /// Shared by both currencies. The callback lets the caller restore its pay button, and its
        /// return value is ignored.
        /// </summary>
        private static void ShowNotEnough(
            string message,
            ShopCategoryTarget target,
            string source,
            Func<Button?>? callback
        )
        {
            // A confirm popup already on top stays, and this request is dropped, so that they
            // don't stack up.
            if (GameManager.CurrentPopup is Popup_Confirm)
                return;
            GameManager
                .OpenPopup<Popup_Confirm>()
                ?.Setup(
                    message,
                    "好的",
                    "",
                    _ =>
                    {
                        // Runs before the shop opens, whichever answer the popup passes.
                        callback?.Invoke();
                        OpenShop(target, ShopCategoryFilter.All, source, false);
                    }
                );
        }
    }
}

/*
 * Switches the home popup between its tabs. Public requests go through SetActiveTab, which may
 * refuse them, while Setup calls ChangeTab directly. ChangeTab hides the old panel, records the
 * new tab, raises the change event and then shows the new panel, setting it up on its first
 * showing since the popup's Setup. The customize tab has no branch here: its panel reads
 * CurrentTab when the event is raised.
 */
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

public partial class Popup_Main
{
    public EventList _onChangeTab = new();
    public EventList _onMonsterTapActive = new();
    public EventList _onShopTabActive = new();

    private bool shopPanelIsSetuped;
    private bool monsterPanelIsSetuped;
    private MainPopupTab currentTab = MainPopupTab.Monster;

    public MainPopupTab CurrentTab => currentTab;
    public bool ShopPanelIsSetuped => shopPanelIsSetuped;
    public bool MonsterPanelIsSetuped => monsterPanelIsSetuped;

    public Popup_Main ActiveTab(MainPopupTab tab)
    {
        SetActiveTab(tab);
        return this;
    }

    public void SetActiveTab(MainPopupTab tab)
    {
        // Switching the monster tab off would end the very steps that lift its lock.
        if (!closeLocked && !isClosed)
            ChangeTab(tab);
    }

    /// <summary>
    /// Returns the popup so that a scroll can be chained after the filter.
    /// </summary>
    public Popup_Main FilterShop(ShopCategoryFilter filter)
    {
        shopPanel.Filter(filter);
        return this;
    }

    public void ScrollShopToTarget(ShopCategoryTarget target, float delay) =>
        shopPanel.ScrollToTabTarget(target, delay);

    private void ChangeTab(MainPopupTab tab)
    {
        DeActiveTab(currentTab);
        // Must be set before the event, since listeners read CurrentTab to decide whether to show
        // themselves.
        currentTab = tab;
        _onChangeTab.Invoke();
        if (tab == MainPopupTab.Shop)
            ActivateShopTab();
        else if (tab == MainPopupTab.Monster)
            ActivateMonsterTab();

        var page = "tap_{0}".Fill(tab);
        Analytics.Send.OpenPage(page, popupSource);
        // The page just opened becomes the source of the next one: after Shop, the next tab
        // reports "tap_Shop".
        popupSource = page;
    }

    private void DeActiveTab(MainPopupTab oldTab)
    {
        if (oldTab == MainPopupTab.Shop)
            SetPanelShown(shopPanel, shopFocusedButton, false);
        else if (oldTab == MainPopupTab.Monster)
            SetPanelShown(monsterPanel, monsterFocusedButton, false);
        Analytics.Send.ClosePage("tab_{0}".Fill(oldTab));
    }

    private void ActivateShopTab()
    {
        SetPanelShown(shopPanel, shopFocusedButton, true);
        if (!shopPanelIsSetuped)
            shopPanel.Setup();
        shopPanelIsSetuped = true;
        _onShopTabActive.Invoke();
    }

    private void ActivateMonsterTab()
    {
        // Stays true when the player moves on to another tab, so Back still confirms the monster
        // choice; only the next Setup clears it.
        MonsterHasChanged = true;
        SetPanelShown(monsterPanel, monsterFocusedButton, true);
        if (!monsterPanelIsSetuped)
            monsterPanel.Setup(OnChangeMonsterAtMonsterPanel);
        monsterPanelIsSetuped = true;
        _onMonsterTapActive.Invoke();
    }

    private static void SetPanelShown(Component panel, Button tabButton, bool shown)
    {
        panel.SceneObject.SetActive(shown);
        // The open tab's own button is disabled, so it can't be clicked again.
        tabButton.SetInteractable(!shown);
    }
}

using System;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>One of the four panels of the monster tab that take a price and start an upgrade.</summary>
public abstract class UiMonsterUpgradePanel : Component
{
    protected const string SpendPlace = "monster_panel";

    public virtual void Show() => UiShowHide.ShowAll(Transform);

    public virtual void Hide() => UiShowHide.HideAll(Transform);

    public void SetVisible(bool visible)
    {
        if (visible)
            Show();
        else
            Hide();
    }

    /// <summary>Wires a button that acts at no cost; the action makes it interactable again.</summary>
    protected static void WireFree(Button button, Action act)
    {
        PaidAction.Guard(button);
        button.Clicked.AddListener(() =>
        {
            button.SetInteractable(false);
            act();
        });
    }
}

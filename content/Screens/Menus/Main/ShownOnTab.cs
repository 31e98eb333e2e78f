using Platform;
using Zorhaven;

namespace Content;

/// <summary>Keeps its object switched on exactly while the main popup is on one tab.</summary>
public sealed class ShownOnTab : Component
{
    public Popup_Main Popup = null!;
    public MainPopupTab Tab;

    public void FollowTab() => SceneObject.SetActive(Popup.CurrentTab == Tab);
}

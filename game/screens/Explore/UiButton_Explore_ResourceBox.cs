/*
 * Setup ties the button to one box and shows the ad panel if that box wants a rewarded ad. A press
 * opens such a box only once the ad reports a reward; other boxes open at once.
 */
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Opens the selected box, after whatever advertisement the box asks for.</summary>
public class UiButton_Explore_ResourceBox : UiButtonBase
{
    public UiRect adPanel = null!;
    public UiRect tutorialPanel = null!;

    private ResourceBox? selectedItem;

    public void Setup(ResourceBox selectedItem)
    {
        ResetEvents();
        Setup();
        PaidAction.Guard(mainButton);
        interactable = true;
        this.selectedItem = selectedItem;
        adPanel.SceneObject.SetActive(selectedItem.BoxAdType == ResourceBox.AdType.Rewarded);
        tutorialPanel.SceneObject.SetActive(false);
    }

    protected override void MainButtonOnClickEnabled()
    {
        // The local keeps the ad's callback on the pressed box even if Setup selects another
        // meanwhile.
        if (selectedItem is not { } box || GameManager.CurrentPopup is not null)
            return;
        // Stays off once the box opens; an ad without a reward or the next Setup turns it on
        // again.
        interactable = false;
        Analytics.Send.ButtonClicked("resource_box", "state_explore");
        if (box.BoxAdType == ResourceBox.AdType.Rewarded)
        {
            Ad.Rewardeds.Box(rewarded =>
            {
                if (rewarded)
                    Open(box);
                else
                    interactable = true;
            });
            return;
        }
        if (box.BoxAdType == ResourceBox.AdType.Interstitial)
            Ad.Interstitials.Box();
        Open(box);
    }

    protected override void MainButtonOnClickDisabled() { }

    private static void Open(ResourceBox box) => box.Open(1, PlayInfo.player.controller.Break, null);
}

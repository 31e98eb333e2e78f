/*
 * Opens the customize tab on a press and then switches the button off for one second, so that a
 * quick second press does not open it again.
 */
using Halcen;
using Kel;

namespace Zorhaven;

/// <summary>Opens the customize tab.</summary>
public class UiButton_Explore_Customizer : UiButtonBase
{
    protected override void MainButtonOnClickEnabled()
    {
        Analytics.Send.ButtonClicked("customize", "state_explore");
        UiController.Pages.OpenCustomize("explore_button");
        interactable = false;
        MonoDelayCall.DelayCall(1, () => interactable = true);
    }

    protected override void MainButtonOnClickDisabled() { }
}

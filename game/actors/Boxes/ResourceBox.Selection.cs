/*
 * Shows the box's explore button when the box is selected or the avatar enters its trigger, and
 * can open the box on contact. The trigger handlers are hooked up in Initialize and do nothing
 * once the box is open, since Open hides the button itself.
 */
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

public partial class ResourceBox
{
    public Selectable? selectable;
    public TriggerDetector? triggerDetector;
    public bool useTriggerToOpen;
    public bool useTriggerToSelect;
    public bool showButtonOnSelect = true;

    private static UiButton_Explore_ResourceBox? BoxButton =>
        UiController.GetUiElementByType<UiButton_Explore_ResourceBox>(true);

    public void OnSelectSelector()
    {
        OldAudioPlayer.Play(Factory.Sounds.selectProp);
        ShowButton();
    }

    public void OnDeselectSelector()
    {
        // A box still selected through its trigger keeps the button when the selector lets go.
        if (!(useTriggerToSelect && selectable is { IsTriggerSelected: true }))
            HideButton();
    }

    private void OnAvatarEnter(Collider avatar)
    {
        if (isOpened)
            return;

        if (useTriggerToSelect)
        {
            ShowButton();
            selectable?.TriggerSelect();
        }
        // A factor of 1 leaves coin counts unscaled. The player's break is passed as the start
        // callback, so it runs only if the box really opens.
        if (useTriggerToOpen)
            Open(1, PlayInfo.player.controller.Break, null);
    }

    private void OnAvatarLeave(Collider avatar)
    {
        if (isOpened || !useTriggerToSelect)
            return;

        HideButton();
        selectable?.TriggerDeselcet();
    }

    private void ShowButton()
    {
        if (!showButtonOnSelect || BoxButton is not { } button)
            return;

        button.Setup(this);
        button.SceneObject.SetActive(true);
        UiShowHide.ShowAll(button.Transform);
    }

    private static void HideButton()
    {
        if (BoxButton is { } button)
            UiShowHide.HideAll(button.Transform);
    }
}

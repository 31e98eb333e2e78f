/*
 * Blocks the button for a set time after each enabled click and shrinks an overlay image
 * meanwhile. Setup hooks the cooldown to the button's OnClickEnabled, and a routine then switches
 * Interactable off and on again.
 */
using System;
using System.Collections.Generic;
using Platform;
using Zorhaven;

/// <summary>Disables the button beside it for a while after each use.</summary>
public class UiButtonCoolDown : Component
{
    public bool useCoolDown;
    public string coolingDownMessage = "Cooling Down!";
    public Image coolDownImage = null!;
    public float coolDownDuration = 2;

    private bool isCollingDown;
    private UiButtonBase buttonBase = null!;
    private UiButtonDisableMessage? uiDisableMessage;

    public event Action? OnCoolDownStart;
    public event Action? OnCoolDownEnd;

    public bool IsCollingDown => isCollingDown;

    public void Setup(float coolDownDuration)
    {
        buttonBase = Require<UiButtonBase>();
        uiDisableMessage = Get<UiButtonDisableMessage>();
        this.coolDownDuration = coolDownDuration;
        coolDownImage.FillAmount = 0;
        // Each call adds a subscription, so the button's events have to be reset before a repeated
        // Setup, as UiBattleButton does.
        if (useCoolDown)
            buttonBase.OnClickEnabled += StartCoolingDown;
    }

    public void StartCoolingDown()
    {
        if (!useCoolDown)
            return;
        // A cooldown still running is dropped without its end event, and the new one counts from
        // the full duration.
        StopAllRoutines();
        StartRoutine(CoolDown(coolDownDuration));
    }

    private IEnumerator<Wait> CoolDown(float duration)
    {
        OnCoolDownStart?.Invoke();
        isCollingDown = true;
        buttonBase.Interactable = false;
        uiDisableMessage?.Message = coolingDownMessage;
        // With a duration of 2, the image is at 0.75 after 0.5 seconds. A duration of 0 skips the
        // loop.
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Clock.Delta;
            coolDownImage.FillAmount = Maths.Lerp(1, 0, elapsed / duration);
            yield return Wait.NextFrame;
        }
        isCollingDown = false;
        // Enabled before the end event, so its handlers find the button usable.
        buttonBase.Interactable = true;
        OnCoolDownEnd?.Invoke();
    }
}

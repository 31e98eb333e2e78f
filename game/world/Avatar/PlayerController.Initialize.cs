/*
 * Prepares a player: applies the saved look, picks one movement component and one visual for the
 * configured explore camera, and connects movement to the walk and stand animations. Top-down has
 * its own movement, while the other modes share the second one. First person ends with the hands
 * shown, the others with the body. Handlers are added and not removed, so Initialize should run
 * once per instance.
 */
using System.Collections.Generic;
using System.Numerics;
using Kel;
using Platform;

namespace Zorhaven;

public partial class PlayerController
{
    public void Initialize()
    {
        WearSavedLook();
        selector.Enabled = false;
        playerAnimation.PlayFpsHideHands();
        HideBody();
        fpsHandVisual.SetActive(true);

        var mode = Config.Gameplay.exploreCameraMode;
        movement = mode == CameraMode.Rts ? playerMovement_rts : playerMovement_fps_thirdperson;
        // Both are switched off before the chosen one goes on, so that the two do not steer the
        // player together.
        playerMovement_rts.IsActive = false;
        playerMovement_fps_thirdperson.IsActive = false;
        movement.IsActive = true;
        // Even with zero delays the swap passes through two waits, so code that follows Initialize
        // should not count on the final visual being in place.
        StartRoutine(mode == CameraMode.FirstPerson ? SwapBodyForHands(0, 0) : SwapHandsForBody(0, 0));

        inventory.HandleDefaultSeed();
        movement.OnMove += AnimateWalk;
        movement.OnStop += AnimateStand;
        SetupKeyboard(mode);
    }

    private void WearSavedLook()
    {
        if (Get<PlayerCharacterHandler>() is not { } looks)
            return;
        // Subscribed before Setup, so that a change raised while the saved look is applied already
        // reaches the body.
        looks.onCharacterChanged += character => Body.SetAnimator(character.animator!);
        looks.Setup();
    }

    /// <summary>Keys work beside dragging, but not against the top-down joystick, which steers by itself.</summary>
    private void SetupKeyboard(CameraMode mode)
    {
        if (Get<PlayerMovement_Fps_ThirdPerson_Keyboard>() is not { } keys)
            return;
        // The &= can only switch the keys off; keys that were disabled beforehand stay off in
        // every mode.
        keys.IsActive &= mode != CameraMode.Rts;
        keys.OnMove += AnimateWalk;
        keys.OnStop += () =>
        {
            // Letting go of the keys must not stop the walk animation while the main movement
            // still carries the player.
            if (!movement.IsMoving)
                AnimateStand();
        };
    }

    /// <summary>
    /// Walking happens in X and Z; height is dropped, so purely vertical motion animates as
    /// standing.
    /// </summary>
    private void AnimateWalk(Vector3 direction) => playerAnimation.SetSpeed(new(direction.X, direction.Z));

    private void AnimateStand() => playerAnimation.SetSpeed(Vector2.Zero);

    private IEnumerator<Wait> SwapBodyForHands(float hideCharacterDelay, float showHandDelay)
    {
        yield return Wait.Seconds(hideCharacterDelay);
        HideBody();
        yield return Wait.Seconds(showHandDelay);
        fpsHandVisual.SetActive(true);
        playerAnimation.PlayFpsShowHands();
    }

    private IEnumerator<Wait> SwapHandsForBody(float hideHandDelay, float showCharacterDelay)
    {
        yield return Wait.Seconds(hideHandDelay);
        fpsHandVisual.SetActive(false);
        yield return Wait.Seconds(showCharacterDelay);
        characterVisualOutline.Enabled = Config.Gameplay.characterOutline;
        characterVisual.SetActive(true);
    }

    private void HideBody()
    {
        characterVisualOutline.Enabled = false;
        characterVisual.SetActive(false);
    }
}

/*
 * Forwards presses and releases on a screen element to one button of the shared hub, where game
 * code polls it. The listener interfaces lead to the virtual OnPointerDown and OnPointerUp, which
 * subclasses can override. OnCreate has to pick the hub button before an event arrives. The late
 * pass refreshes the resting images and then ages the hub button's per-frame flags.
 */
using Platform;

namespace Morwen;

/// <summary>An on-screen button that drives one of the <see cref="InputManager"/>'s buttons.</summary>
public class InputScreenButton : Component, IPressListener, IReleaseListener
{
    public bool intractable = true;
    public Type type;
    public SceneObject? disabledImage;
    public SceneObject? normalImage;
    public SceneObject? pressImage;

    private InputManager.Button button = null!;

    /// <summary>The hub's buttons.</summary>
    public enum Type
    {
        Jump,
        Fire,
        Accelerate,
        Boost,
        Break,
        Left,
        Right,
        Horn,
    }

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (!intractable)
            return;
        pressImage?.SetActive(true);
        button.OnPointerDown();
    }

    /// <summary>
    /// Does not depend on intractable, so a control disabled in mid-press still lets go of the
    /// hub's button.
    /// </summary>
    public virtual void OnPointerUp(PointerEvent eventData)
    {
        pressImage?.SetActive(false);
        button.OnPointerUp();
    }

    void IPressListener.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IReleaseListener.OnRelease(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnCreate()
    {
        // Jump has no arm of its own and, like a value outside the enum, ends in the default.
        button = type switch
        {
            Type.Fire => InputManager.Fire,
            Type.Accelerate => InputManager.Accelerate,
            Type.Boost => InputManager.Boost,
            Type.Break => InputManager.Break,
            Type.Left => InputManager.Left,
            Type.Right => InputManager.Right,
            Type.Horn => InputManager.Horn,
            _ => InputManager.Jump,
        };
        ShowRestingImage();
        pressImage?.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        ShowRestingImage();
        // Done in the late pass so that code polling in the frame pass can still see isPointerUp
        // before it is cleared.
        button.OnLateUpdate();
    }

    private void ShowRestingImage()
    {
        disabledImage?.SetActive(!intractable);
        normalImage?.SetActive(intractable);
    }
}

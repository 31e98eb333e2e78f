/*
 * Each late frame turns the button's state into a sprite and a cap offset, switched at once, and a
 * scale eased over unscaled time.
 */
using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>Makes a button's face swell under the pointer and sink when pressed, even while the game is paused.</summary>
public sealed class ButtonFeel : Component
{
    private const float Briskness = 22;

    public Button Button = null!;
    public UiRect Cap = null!;
    public Image? Body;
    public Sprite? Raised;
    public Sprite? Sunk;
    public Sprite? Greyed;

    private float scale = 1;
    private ControlState shown;

    protected override void OnLateFrame()
    {
        ControlState state = Button.State;
        Show(state);
        float wanted = state switch
        {
            ControlState.Hovered => 1.05f,
            ControlState.Pressed => 0.97f,
            _ => 1,
        };
        // Easing only nears its target, so a gap under 0.0005 counts as arrived.
        if (MathF.Abs(scale - wanted) < 0.0005f)
            return;
        scale = Maths.Lerp(scale, wanted, Briskness * Clock.UnscaledDelta);
        Transform.LocalScale = new Vector3(scale);
    }

    private void Show(ControlState state)
    {
        // Without a Body, as on a plain button, only the scale reacts.
        if (state == shown || Body == null)
            return;
        // Adding the difference keeps the cap's laid-out offset: pressing adds 0 - 5 = -5,
        // releasing adds 5. It needs the old state, so it comes before shown is updated.
        Cap.AnchoredPosition += new Vector2(0, DepthOf(shown) - DepthOf(state));
        shown = state;
        Body.Sprite = state switch
        {
            ControlState.Pressed => Sunk,
            ControlState.Disabled => Greyed,
            _ => Raised,
        };
    }

    private static float DepthOf(ControlState state) => state == ControlState.Pressed ? Skin.PressDepth : 0;
}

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

    private float scale = 1;
    private bool isSunk;

    protected override void OnLateFrame()
    {
        ControlState state = Button.State;
        Sink(state == ControlState.Pressed);
        float wanted = state switch
        {
            ControlState.Hovered => 1.05f,
            ControlState.Pressed => 0.97f,
            _ => 1,
        };
        if (MathF.Abs(scale - wanted) < 0.0005f)
            return;
        scale = Maths.Lerp(scale, wanted, Briskness * Clock.UnscaledDelta);
        Transform.LocalScale = new Vector3(scale);
    }

    private void Sink(bool sunk)
    {
        if (sunk == isSunk || Body == null)
            return;
        isSunk = sunk;
        Body.Sprite = sunk ? Sunk : Raised;
        Cap.AnchoredPosition += new Vector2(0, sunk ? -Skin.PressDepth : Skin.PressDepth);
    }
}

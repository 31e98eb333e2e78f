/*
 * Each late frame steps one position, 0 for off and 1 for on, that sets both the knob's anchor and
 * the light's alpha.
 */
using System.Numerics;
using Platform;

namespace Content;

/// <summary>Slides a toggle's knob and lights its track to match its state.</summary>
public sealed class SwitchFeel : Component
{
    private const float Speed = 8;

    public Toggle Toggle = null!;
    public Image Light = null!;
    public UiRect Knob = null!;

    private float? shown;

    protected override void OnLateFrame()
    {
        float wanted = Toggle.IsOn ? 1 : 0;
        if (shown == wanted)
            return;
        // The first frame starts at the target, so nothing slides; later a full slide takes 1/8
        // second.
        float position = Maths.MoveTowards(shown ?? wanted, wanted, Speed * Clock.UnscaledDelta);
        shown = position;
        Knob.AnchorMin = Knob.AnchorMax = new Vector2(position, 0.5f);
        Light.Color = Light.Color.WithAlpha(position);
    }
}

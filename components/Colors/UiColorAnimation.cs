using Platform;

namespace Morwen.Widgets;

/// <summary>Animates the colour of a UI graphic.</summary>
public class UiColorAnimation : ColorAnimationBase<Graphic>
{
    protected override Color TargetColor
    {
        get => target.Color;
        set => target.Color = value;
    }

    protected override void OnFrame() => Animating();
}

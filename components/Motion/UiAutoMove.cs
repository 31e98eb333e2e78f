using System.Numerics;
using Platform;

namespace Morwen.Widgets;

/// <summary>Offsets the anchored position of a UI rectangle by its x and y curves until it is stopped.</summary>
public class UiAutoMove : AutoMotionBase<UiAutoMove>
{
    private Vector2 initialPosition;

    protected override bool StopsItself => false;

    private UiRect? Rect => target as UiRect;

    protected override void OnFrame() => Step();

    protected override void BeforAction() => initialPosition = Rect?.AnchoredPosition ?? Vector2.Zero;

    protected override void Action()
    {
        if (Rect is { } rect)
            rect.AnchoredPosition = initialPosition + Values.ToVector2();
        else
            Log.Error($"{Name}: the target to move is not a UI rectangle.");
    }

    protected override void AfterAction() => Rect?.AnchoredPosition = initialPosition;
}

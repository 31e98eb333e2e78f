using System.Numerics;

namespace Platform;

public static partial class UiInput
{
    /// <summary>How long a control that has come up, moved or changed under the pointer takes no click.</summary>
    /// <remarks>No one aims at a button that quickly: such a click was meant for what was there before.</remarks>
    public const float SettleTime = 0.3f;

    /// <summary>How soon after a press, and how near it, the next press makes it a double click.</summary>
    public const float DoubleClickTime = 0.4f;

    private const float DoubleClickDistance = 16;

    /// <summary>How far, in canvas units, the pointer or a control may drift and still count as resting.</summary>
    private const float RestingDistance = 4;

    private static SceneObject? underPointer;
    private static Vector2 underPointerCentre;
    private static Vector2 lastPointerPosition;
    private static float underPointerSince = float.NegativeInfinity;
    private static float lastPressAt = float.NegativeInfinity;
    private static Vector2 lastPressPosition;
    private static bool pressIsSettled;

    /// <summary>The control that the present or last touch began on, if any; the world ignores such a touch.</summary>
    public static Control? PressedControl { get; private set; }

    /// <summary>Whether a click at a window point, made now, would reach the control there.</summary>
    /// <remarks>False while that control settles, or when the click would be the second of a double click on a
    /// button that ignores those.</remarks>
    public static bool WouldClick(Vector2 screen)
    {
        SceneObject? target = PressTargetAt(screen);
        bool isRepeat = IsRepeat(screen);
        bool atRest = Vector2.Distance(screen, lastPointerPosition) <= RestingDistance * Canvas.OverlayScale;
        return target != null
            && IsSettled(target, underPointerToo: atRest)
            && !(isRepeat && ControlOf(target) is Button { IgnoresDoubleClicks: true });
    }

    // The pointer at rest sees what changes under it; a pointer that moved went there on purpose.
    private static void WatchUnderPointer()
    {
        float scale = Canvas.OverlayScale;
        bool handMoved = Vector2.Distance(pointer.Position, lastPointerPosition) > RestingDistance * scale;
        lastPointerPosition = pointer.Position;
        SceneObject? target = PressTargetOf(pointer.Hit);
        Vector2 centre = target?.Transform is UiRect rect ? rect.ScreenRect(pointer.HoverCamera).Center : default;
        bool moved = target != null && Vector2.Distance(centre, underPointerCentre) > RestingDistance * scale;
        if (handMoved)
            underPointerSince = float.NegativeInfinity;
        else if (target != underPointer || moved)
            underPointerSince = Clock.UnscaledTime;
        (underPointer, underPointerCentre) = (target, centre);
    }

    private static void CountClick()
    {
        pointer.ClickCount = IsRepeat(pointer.Position) ? pointer.ClickCount + 1 : 1;
        (lastPressAt, lastPressPosition) = (Clock.UnscaledTime, pointer.Position);
    }

    private static bool IsRepeat(Vector2 screen) =>
        Clock.UnscaledTime - lastPressAt <= DoubleClickTime
        && Vector2.Distance(screen, lastPressPosition) <= DoubleClickDistance * Canvas.OverlayScale;

    private static bool IsSettled(SceneObject? target, bool underPointerToo)
    {
        float now = Clock.UnscaledTime;
        if (underPointerToo && target == underPointer && now - underPointerSince < SettleTime)
            return false;
        return ControlOf(target) is not { } control || now - control.ChangedAt >= SettleTime;
    }

    private static Control? ControlOf(SceneObject? target)
    {
        if (!target.IsAlive())
            return null;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Control control)
                return control;
        return null;
    }
}

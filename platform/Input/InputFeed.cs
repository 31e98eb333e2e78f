using System.Numerics;

namespace Platform;

/// <summary>Where a host hands in what the player does. The game sees it from the next frame on.</summary>
public static class InputFeed
{
    public static void MovePointer(Vector2 position) => Pointer.MoveTo(position);

    public static void PressPointer() => Pointer.Change(TouchPhase.Began);

    public static void ReleasePointer() => Pointer.Change(TouchPhase.Ended);

    /// <summary>Ends a touch without a click, as when the window goes away under it.</summary>
    public static void CancelPointer() => Pointer.Change(TouchPhase.Cancelled);

    public static void Scroll(float notches) => Pointer.Scroll(notches);

    public static void PressKey(Key key) => Keyboard.Press(key);

    public static void ReleaseKey(Key key) => Keyboard.Release(key);

    public static void Type(string text) => Keyboard.Type(text);
}

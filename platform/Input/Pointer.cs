using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>What the first touch did in this frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>The mouse, whose left button is the first touch. Positions are pixels from the bottom left.</summary>
public static class Pointer
{
    private static readonly Queue<(TouchPhase Phase, Vector2 Position)> changes = new();
    private static Vector2 latestPosition;
    private static float latestWheel;

    public static Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame; a touch begins without any.</summary>
    public static Vector2 Delta { get; private set; }

    public static TouchPhase Phase { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether further touches are wanted. A mouse never makes one either way.</summary>
    public static bool MultiTouch { get; set; } = true;

    public static bool HasTouch => Phase != TouchPhase.None;
    public static bool IsHeld => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    public static bool WentDown => Phase == TouchPhase.Began;
    public static bool WentUp => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    internal static void MoveTo(Vector2 position) => latestPosition = position;

    internal static void Change(TouchPhase phase) => changes.Enqueue((phase, latestPosition));

    internal static void Scroll(float notches) => latestWheel += notches;

    /// <summary>Takes one press or release a frame, so that a click shorter than a frame is still seen as both.</summary>
    internal static void BeginFrame()
    {
        while (changes.TryPeek(out var next) && IsHeld == (next.Phase == TouchPhase.Began))
            changes.Dequeue();
        var previous = Position;
        if (changes.TryDequeue(out var change))
            (Phase, Position) = change;
        else
        {
            Position = latestPosition;
            Phase =
                !IsHeld ? TouchPhase.None
                : Position == previous ? TouchPhase.Stationary
                : TouchPhase.Moved;
        }
        Delta = WentDown ? Vector2.Zero : Position - previous;
        (Wheel, latestWheel) = (latestWheel, 0f);
    }
}

using System;
using Platform;

namespace Zorhaven;

/// <summary>Small steps that nearly every actor takes.</summary>
public static class ActorEx
{
    /// <summary>Raises an event in the game's order: the code listeners, then what the template bound.</summary>
    public static void RaiseAfter(this EventList bindings, Action? listeners)
    {
        listeners?.Invoke();
        bindings.Invoke();
    }

    /// <summary>Takes the point's world position and rotation.</summary>
    public static void MoveTo(this Transform transform, Transform point)
    {
        transform.Position = point.Position;
        transform.Rotation = point.Rotation;
    }
}

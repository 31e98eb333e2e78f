using System.Numerics;

namespace Platform;

/// <summary>What the pointer is doing; one instance is reused for every notice.</summary>
public sealed class PointerEvent
{
    /// <summary>In window pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>Which click of a double or triple click the present press makes; 1 for one on its own.</summary>
    public int ClickCount { get; set; } = 1;
    public float Wheel { get; set; }

    /// <summary>The topmost UI object under the pointer.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>The camera of the world canvas that was pressed; none for an overlay.</summary>
    public Camera? PressCamera { get; set; }

    /// <summary>The camera of the world canvas under the pointer; none for an overlay.</summary>
    public Camera? HoverCamera { get; set; }

    internal SceneObject? DragTarget { get; set; }

    /// <summary>Sends no more drag notices for this gesture, not even its end.</summary>
    public void CancelDrag() => DragTarget = null;
}

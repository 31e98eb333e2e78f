using System;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Polls the pointer and reports press, hold and release on its own UI element.</summary>
public class UiPlayerControllerBase : Component
{
    protected UiRect rectTransform = null!;
    protected State state = State.Up;

    /// <summary>The pointer's place in the element's rectangle.</summary>
    protected Vector2 position;

    /// <summary>The pointer's movement since the last frame, while held.</summary>
    protected Vector2 delta;

    private PointerEvent? pointer;

    /// <summary>The stages of a press; <see cref="Down"/> lasts one frame.</summary>
    public enum State
    {
        Up,
        Down,
        Hold,
    }

    public Action<State>? onStateChanged { get; set; }

    protected override void OnCreate() => rectTransform = (UiRect)Transform;

    protected override void OnFrame()
    {
        pointer = EventSystemEx.GetEventData(pointer);
        if (pointer.Hit != SceneObject || !Pointer.IsHeld)
        {
            Enter(State.Up);
            return;
        }

        var point = rectTransform.ScreenToLocal(pointer.Position, pointer.HoverCamera);
        if (state == State.Hold)
            delta = point - position;
        position = point;
        Enter(state == State.Up ? State.Down : State.Hold);
    }

    private void Enter(State next)
    {
        if (state == next)
            return;
        state = next;
        onStateChanged?.Invoke(next);
    }
}

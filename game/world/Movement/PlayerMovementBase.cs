using System;
using System.Numerics;
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>A way of walking the avatar, which reports every step and stop.</summary>
public abstract class PlayerMovementBase : Component
{
    public bool isActive;
    public CharacterNavigation characterNavigation = null!;

    protected bool isMoving;

    public event Action<Vector3>? OnMove;
    public event Action? OnStop;

    public bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    public bool IsMoving => isMoving;

    // Only the main popup closes the gate, but the avatar must not walk on under the pause menu either.
    protected bool TakesInput => isActive && PlayInfo.input.Allowed && GameManager.CurrentPopup is null;

    protected override void OnFrame() => HandleInput();

    protected abstract void HandleInput();

    public virtual void Move(Vector3 direction)
    {
        isMoving = true;
        characterNavigation.Move(direction);
        OnMove?.Invoke(direction);
    }

    public virtual void Stop()
    {
        isMoving = false;
        OnStop?.Invoke();
    }

    protected void MoveForward() => Move(Transform.Forward * Config.Gameplay.PlayerMovementSpeed);

    protected void Turn(float degrees) => Transform.Rotate(new(0, degrees, 0));
}

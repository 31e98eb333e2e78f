/*
 * MoveTo stores an offset and a speed and switches movement on; OnFrame then steps toward
 * firstPosition plus target until CheckTargetReach finds it near enough, and raises OnStope and
 * then OnReachTarget. Setup records firstPosition at start, and targets are measured from there,
 * not from where the object is now.
 */
using System;
using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>Moves its object in a straight line toward an offset from where it first stood.</summary>
public class Movement : Component
{
    private const float ReachDistance = 0.01f;

    public Vector3 target;
    public float speed = 1f;
    public bool isLocal;

    private Vector3 firstPosition;

    public event Action? OnReachTarget;
    public event Action? OnStope;

    public bool IsActive { get; set; }

    public bool IsMoving { get; set; }

    public Vector3 Target => target;

    public bool IsLocal => isLocal;

    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    private Vector3 Position
    {
        get => Transform.GetPosition(isLocal);
        set => Transform.SetPosition(value, isLocal);
    }

    public void Setup() => firstPosition = Position;

    public void MoveTo(Vector3 target) => MoveTo(target, speed);

    public void MoveTo(Vector3 target, float speed)
    {
        this.target = target;
        this.speed = speed;
        IsActive = true;
        IsMoving = true;
    }

    /// <summary>
    /// Extends the stored target: a target of x 2 and an offset of x 1 give x 3 from firstPosition,
    /// wherever the object is.
    /// </summary>
    public void MoveToAddedTarget(Vector3 offset) => MoveTo(target + offset);

    public void MoveToAddedTarget(Vector3 offset, float speed) => MoveTo(target + offset, speed);

    public void ResetMovement()
    {
        Position = firstPosition;
        target = Vector3.Zero;
    }

    public void Stope()
    {
        IsMoving = false;
        OnStope?.Invoke();
    }

    public bool CheckTargetReach() => Vector3.Distance(Position, firstPosition + target) < ReachDistance;

    protected override void OnStart() => Setup();

    protected override void OnFrame()
    {
        if (!IsActive || !IsMoving)
            return;
        if (CheckTargetReach())
        {
            // Stopping comes before the event so that a handler that calls MoveTo, as
            // HorizontalPingpongMovement does, is not stopped again.
            Stope();
            OnReachTarget?.Invoke();
        }
        // Runs on arrival too, closing the last gap or taking the first step toward a target that
        // a handler has just set.
        Position = Vectors.MoveTowards(Position, firstPosition + target, speed * Clock.Delta);
    }
}

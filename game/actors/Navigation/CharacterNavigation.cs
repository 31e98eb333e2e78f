/*
 * Steers a NavAgent from two separate targets, one to walk to and one to face, so a character can
 * stand still and still turn. Every frame, OnFrame sends the agent toward the walk target through
 * Walk and then turns the body through TurnToward. The first arrival at a target stops the agent
 * and raises OnTargetReached, which also drives path following. The agent is fetched in OnCreate,
 * so members that use it need that to have run.
 */
using System;
using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>Drives a character's navigation agent toward a walk target and turns it toward a look target.</summary>
public partial class CharacterNavigation : Component
{
    private const float ArrivalSlack = 0.1f;
    private const float SnapRadius = 50f;

    public bool isActive;
    public float rotationSpeed = 10f;

    private NavAgent agent = null!;
    private float firstStoppingDistance = 1f;
    private float firstSpeed;
    /// <summary>
    /// Holds back OnTargetReached after the first arrival; SetNavmeshAndLookAtTarget clears it for
    /// a living target, while assigning NavmeshTarget directly leaves it as it is.
    /// </summary>
    private bool targetIsReached;

    /// <summary>Raised once per walk target, although a moving target goes on being followed.</summary>
    public event Action? OnTargetReached;

    public Transform? NavmeshTarget { get; set; }
    public Transform? LookAtTarget { get; set; }
    public Vector3 Velocity => agent.Velocity;

    /// <summary>
    /// Measures the straight line, height included, not the route: a stopping distance of 1 counts
    /// as arrival below 1.1.
    /// </summary>
    public bool IsInTarget =>
        NavmeshTarget.IsAlive()
        && Vector3.Distance(agent.Transform.Position, NavmeshTarget.Position) < agent.StoppingDistance + ArrivalSlack;

    public bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    public bool AgentIsActive
    {
        get => agent.Enabled;
        set => agent.Enabled = value;
    }

    public float Speed
    {
        get => agent.Speed;
        set => agent.Speed = value;
    }

    public float StoppingDistance
    {
        get => agent.StoppingDistance;
        set => agent.StoppingDistance = value;
    }

    public bool AutoBraking
    {
        get => agent.AutoBraking;
        set => agent.AutoBraking = value;
    }

    public Avoidance ObstacleAvoidanceType
    {
        get => agent.Avoidance;
        set => agent.Avoidance = value;
    }

    /// <summary>Switches the component, its own flag and its agent together.</summary>
    public void Switch(bool on) => Enabled = IsActive = AgentIsActive = on;

    public void SetNavmeshAndLookAtTarget(Transform? target)
    {
        // Without a living target there is nothing to arrive at, so the flag starts as reached and
        // both targets are cleared.
        targetIsReached = !target.IsAlive();
        NavmeshTarget = LookAtTarget = targetIsReached ? null : target;
    }

    public void StopNavmesh()
    {
        // The target must go too, or Walk would set a new destination on the next frame. The look
        // target stays.
        NavmeshTarget = null;
        StopAgent();
    }

    public void StopLookAt() => LookAtTarget = null;

    public void StopNavmeshAndLookAt() => StopAndFace(null);

    public void StopAndFace(Transform? target)
    {
        LookAtTarget = target;
        StopNavmesh();
    }

    public void WarpAgent(Vector3 position) => agent.Warp(position);

    public void SnapOnNavmesh() => Transform.Position = GetNearestNavmeshPosition(Transform.Position);

    public void WarpAndSnap(Vector3 position)
    {
        WarpAgent(position);
        // Snapping starts from the current position, so it has to follow the warp.
        SnapOnNavmesh();
    }

    /// <summary>Leaves the character standing at the position with its navigation switched off.</summary>
    public void ParkAt(Vector3 position)
    {
        // Stopping comes before the switch because StopAgent does nothing on a disabled agent.
        StopNavmeshAndLookAt();
        WarpAndSnap(position);
        Switch(on: false);
    }

    public void Move(Vector3 direction)
    {
        if (agent.Enabled)
            agent.Move(direction * Clock.Delta);
    }

    public void ResetSpeed() => agent.Speed = firstSpeed;

    public void ResetStoppingDistance() => agent.StoppingDistance = firstStoppingDistance;

    /// <summary>Turns at once toward the walk target, not the look target.</summary>
    public void LookAtTargetImmediate() => TurnToward(NavmeshTarget, 1);

    protected override void OnCreate()
    {
        agent = Require<NavAgent>();
        // These starting values are what ResetStoppingDistance and ResetSpeed restore, so they are
        // read before other code changes the agent.
        firstStoppingDistance = agent.StoppingDistance;
        firstSpeed = agent.Speed;
        OnTargetReached += OnTargetReachedFunction;
    }

    protected override void OnFrame()
    {
        if (!isActive || !agent.IsRunning)
            return;

        Walk();
        // The fraction is a share of the remaining turn: at speed 10 and a frame of 0.02 seconds
        // it is 0.2, so the turn slows as it nears its end.
        TurnToward(LookAtTarget, Clock.Delta * rotationSpeed);
    }

    private void Walk()
    {
        if (!NavmeshTarget.IsAlive() || !agent.IsOnSurface)
            return;

        agent.SetDestination(NavmeshTarget.Position);
        if (targetIsReached || !IsInTarget)
            return;

        // The flag is set before the event because a listener may choose a new target, which
        // clears it; setting it afterwards would mark that new target as reached.
        targetIsReached = true;
        StopAgent();
        OnTargetReached?.Invoke();
    }

    private void TurnToward(Transform? target, float fraction)
    {
        if (!target.IsAlive())
            return;

        // Standing on its target, a character has no heading to take and keeps its own.
        var direction = target.Position - Transform.Position;
        if (direction.Flat().LengthSquared() < 1e-6f)
            return;

        // Keeping only Y and W leaves a turn about the vertical axis, so a target higher or lower
        // does not tilt the character.
        var heading = Rotations.Look(direction, Transform.Up) with { X = 0, Z = 0 };
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, heading, fraction);
    }

    // The stop lasts only until the agent is given its next destination.
    private void StopAgent()
    {
        if (!agent.Enabled)
            return;
        agent.IsStopped = true;
        agent.ClearRoute();
    }

    /// <summary>
    /// Keeps the given position when no surface is found within the radius.
    /// </summary>
    private static Vector3 GetNearestNavmeshPosition(Vector3 position) =>
        Navigation.TryNearest(position, SnapRadius, out var nearest) ? nearest : position;
}

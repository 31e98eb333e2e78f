using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>Whether a walking agent makes way for the others.</summary>
public enum Avoidance
{
    None,
    Best,
}

/// <summary>
/// Walks its object over the baked ground. It writes the position only while it moves and never the rotation, and it
/// carries on from wherever other code puts the object.
/// </summary>
public sealed partial class NavAgent : Component
{
    public float Speed = 3.5f;
    public float Acceleration = 20;
    public float StoppingDistance;

    /// <summary>Comes to rest at the stopping distance; without it the agent only begins to slow down there.</summary>
    public bool AutoBraking = true;
    public Avoidance Avoidance = Avoidance.Best;

    /// <summary>The room that agents leave each other, before the object's scale; the room from walls is the surface's.</summary>
    public float Radius = 0.4f;

    /// <summary>Of two agents that overlap, each makes way in proportion to the other's weight.</summary>
    public float Weight = 1;

    private static readonly List<NavAgent> running = [];

    private WalkGrid? grid;
    private Vector2 position;
    private Vector3 lastSeenAt;
    private int groundVersion = -1;
    private Vector3? clearAt;
    private int walkedIn = -1;

    /// <summary>Brakes and holds the agent until it is cleared or a destination is set.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnSurface => IsRunning && FindFooting() is not null;

    /// <summary>Whether the agent has walked, or been moved by its owner, in this frame or the one before.</summary>
    internal bool HasWalked => Clock.Frame - walkedIn <= 1;

    /// <summary>The radius of the ground that the agent stands on, seen from above.</summary>
    public float FootprintRadius
    {
        get
        {
            // The scale comes down the whole chain of parents, so it is worked out again only when that may have changed.
            var version = Transform.Version;
            if (version != footprintVersion || Radius != footprintOf)
                (footprint, footprintVersion, footprintOf) = (
                    Radius * MathF.Abs(Transform.WorldScale.X),
                    version,
                    Radius
                );
            return footprint;
        }
    }

    private float footprint;
    private float footprintOf = float.NaN;
    private int footprintVersion = -1;

    /// <summary>Whether the crowd may move it: while it walks, or while it stands, switched off, on the ground.</summary>
    internal bool CanBeMoved =>
        IsRunning
        || FindFooting() is { } ground && Vector3.Distance(ground.OnFloor(position), Transform.Position) < 0.1f;

    /// <summary>Every agent that has been created and not destroyed, switched on or not.</summary>
    internal static List<NavAgent> All { get; } = [];

    /// <summary>The velocity of walking to a destination; exactly zero at rest.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Heads for the reachable point nearest to the target. Cheap enough to call every frame.</summary>
    public void SetDestination(Vector3 target)
    {
        destination = target;
        IsStopped = false;
    }

    public void ClearRoute()
    {
        destination = null;
        corners.Clear();
    }

    /// <summary>Jumps to a point, onto the ground if there is some close by, and stands still there, clear of everyone else.</summary>
    public void Warp(Vector3 point)
    {
        Halt();
        Transform.Position = point;
        if (FindFooting() is { } ground)
            StepTo(ground, position);
        Crowd.Clear(this);
    }

    /// <summary>Moves by an offset, sliding along walls.</summary>
    public void Move(Vector3 offset)
    {
        if (IsRunning && offset != Vector3.Zero && FindFooting() is { } ground)
        {
            StepTo(ground, ground.Slide(position, WalkGrid.Flatten(offset)));
            walkedIn = Clock.Frame;
        }
    }

    internal static void StepAll(float delta)
    {
        if (delta <= 0)
            return;
        hasGathered = false;
        foreach (var agent in running)
            agent.Walk(delta);
    }

    // Those in the scene and the radius of each, taken once a step when the first walker looks round: walking moves
    // agents, and changes neither who is in the scene nor anyone's scale.
    private static readonly List<(NavAgent Agent, float Radius)> inScene = [];
    private static bool hasGathered;

    private static List<(NavAgent Agent, float Radius)> InScene()
    {
        if (hasGathered)
            return inScene;
        inScene.Clear();
        foreach (var agent in All)
        {
            if (agent.SceneObject.IsActiveInScene)
                inScene.Add((agent, agent.FootprintRadius));
        }
        hasGathered = true;
        return inScene;
    }

    /// <summary>Slides by an offset to make way for another, and tells how far it got along the offset.</summary>
    internal float MakeWay(Vector2 offset, float delta)
    {
        var length = offset.Length();
        if (length < 1e-7f || FindFooting() is not { } ground)
            return 0;
        var before = position;
        StepTo(ground, ground.Slide(position, offset));
        var gone = position - before;
        // A walker pressing on another goes only as fast as it really gets on.
        if (delta > 0 && Velocity != Vector3.Zero)
            Velocity += new Vector3(gone.X, 0, gone.Y) / delta;
        return Vector2.Dot(gone, offset) / length;
    }

    /// <summary>Marks where the agent stands as free of everyone else, to go back to if it is ever hemmed in.</summary>
    internal void MarkClear() => clearAt = Transform.Position;

    /// <summary>Goes back to where it last stood clear, if it has moved since; false if there was nowhere to go.</summary>
    internal bool GoBack()
    {
        if (clearAt is not { } clear || clear == Transform.Position)
            return false;
        clearAt = null;
        Transform.Position = clear;
        Velocity = Vector3.Zero;
        return FindFooting() is not null;
    }

    /// <summary>Whether the agent could stand at a point, on walkable ground that it can reach from where it is.</summary>
    internal bool CanStandAt(Vector2 point) =>
        FindFooting() is { } ground
        && ground.IslandAt(point) is var island
        && island != WalkGrid.NoIsland
        && island == ground.IslandAt(position);

    /// <summary>
    /// Whether the agent stands on walkable ground; where it does not, as inside a box put down on it, it can stand at
    /// no other point either, for no point is on its island.
    /// </summary>
    internal bool StandsOnWalkableGround =>
        FindFooting() is { } ground && ground.IslandAt(position) != WalkGrid.NoIsland;

    /// <summary>Steps straight to a point without sliding; for the rare place that pushing cannot leave.</summary>
    internal bool JumpTo(Vector2 point)
    {
        if (FindFooting() is not { } ground)
            return false;
        StepTo(ground, point);
        return true;
    }

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        Halt();
    }

    private void Halt()
    {
        ClearRoute();
        pace = 0;
        Velocity = Vector3.Zero;
    }

    /// <summary>The ground under the agent, looked up again if the object was moved by others or the ground was baked anew.</summary>
    private WalkGrid? FindFooting()
    {
        if (groundVersion == Navigation.Version && Transform.Position == lastSeenAt)
            return grid;
        groundVersion = Navigation.Version;
        lastSeenAt = Transform.Position;
        // Put down somewhere new by others, it has no clear place to go back to yet.
        clearAt = null;
        grid = Navigation.Locate(lastSeenAt, Navigation.SnapRadius, out var nearest);
        position = WalkGrid.Flatten(nearest);
        corners.Clear();
        return grid;
    }

    private void StepTo(WalkGrid ground, Vector2 point)
    {
        position = point;
        Transform.Position = ground.OnFloor(point);
        lastSeenAt = Transform.Position;
    }
}

using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

public sealed partial class NavAgent
{
    // How far a destination may wander before the route is searched afresh instead of having its end moved.
    private const float MaxDrift = 2;
    private const float Arrived = 0.02f;

    // The first corner is where the current leg began.
    private readonly List<Vector2> corners = [];
    private Vector3? destination;
    private Vector3 plannedFor;
    private Vector2 searchedEnd;
    private Vector2 heading;
    private float pace;

    private void Walk(float delta)
    {
        Velocity = Vector3.Zero;
        if (destination is null && pace == 0)
            return;
        if (FindFooting() is not { } ground)
        {
            pace = 0;
            return;
        }

        var wanted = 0f;
        var stride = float.MaxValue;
        if (destination is { } target && !IsStopped)
        {
            Plan(ground, target);
            stride = Steer(ground);
            wanted = WantedPace(Vector3.Distance(ground.OnFloor(corners[^1]), target));
        }
        pace = stride < Arrived ? 0 : Maths.MoveTowards(pace, wanted, Acceleration * delta);
        if (pace == 0)
            return;

        stride = MathF.Min(stride, pace * delta);
        var before = ground.OnFloor(position);
        var next = ground.Slide(position, (heading + Sidestep()) * stride);
        if (corners.Count > 0 && Vector2.Dot(next - position, heading) < 0.1f * stride)
        {
            Search(ground, corners[^1]);
            next = ground.Squeeze(position, corners[1]);
        }
        StepTo(ground, next);
        Velocity = (ground.OnFloor(position) - before) / delta;
        walkedIn = Clock.Frame;
    }

    private void Plan(WalkGrid ground, Vector3 target)
    {
        if (corners.Count > 0 && target == plannedFor)
            return;
        plannedFor = target;
        if (!ground.TryNearest(WalkGrid.Flatten(target), float.MaxValue, ground.IslandAt(position), out var end))
            end = position;

        if (corners.Count > 2 && Vector2.Distance(end, searchedEnd) < MaxDrift && ground.IsClear(corners[^2], end))
            corners[^1] = end;
        else
            Search(ground, end);
    }

    private void Search(WalkGrid ground, Vector2 end)
    {
        Navigation.Finder.Find(ground, position, end, corners);
        searchedEnd = end;
    }

    /// <summary>Heads for the next corner and returns the distance to it.</summary>
    private float Steer(WalkGrid ground)
    {
        // Giving way to another agent or being moved by hand can put a wall in front of the next corner.
        if (IsOffLeg() && !ground.IsClear(position, corners[1]))
            Search(ground, corners[^1]);
        while (corners.Count > 2 && HasRounded(ground))
        {
            corners.RemoveAt(0);
            corners[0] = position;
        }

        var distance = Vector2.Distance(position, corners[1]);
        if (distance >= Arrived)
            heading = (corners[1] - position) / distance;
        return distance;
    }

    private bool IsOffLeg()
    {
        var leg = corners[1] - corners[0];
        return MathF.Abs(Footprint.Cross(leg, position - corners[0])) > 0.1f * leg.Length();
    }

    private bool HasRounded(WalkGrid ground)
    {
        var distance = Vector2.Distance(position, corners[1]);
        return distance < 2 * Arrived || distance < 1 && ground.IsClear(position, corners[2]);
    }

    /// <param name="shortfall">How far the route ends from the destination, which counts against the stopping distance.</param>
    private float WantedPace(float shortfall)
    {
        var remaining = Vector2.Distance(position, corners[1]);
        for (var i = 2; i < corners.Count; i++)
            remaining += Vector2.Distance(corners[i - 1], corners[i]);
        var untilStop = remaining - MathF.Max(StoppingDistance - shortfall, 0);
        if (untilStop < Arrived)
            return 0;
        // Planning on half the braking power leaves enough in hand to stop on the spot at any frame rate.
        return MathF.Min(Speed, MathF.Sqrt(Acceleration * (AutoBraking ? untilStop : remaining)));
    }

    /// <summary>
    /// A change of heading that leads round the obstacles, and the agents if it avoids them, close ahead. It is
    /// sideways only, so no crowd can hold a walker up.
    /// </summary>
    private Vector2 Sidestep()
    {
        var right = new Vector2(heading.Y, -heading.X);
        var swerve = 0f;
        var radius = FootprintRadius;
        // Whoever stands is gone round like an obstacle; whoever walks, only by an agent that avoids others.
        foreach (var (other, otherRadius) in InScene())
        {
            if (other != this && (Avoidance != Avoidance.None || !other.HasWalked))
            {
                var room = radius + otherRadius;
                swerve += Swerve(WalkGrid.Flatten(other.Transform.Position), room, 2 * room);
            }
        }
        // Routes keep clear of obstacles by a walker of the ground's radius; a broader one swerves round them too.
        foreach (var obstacle in NavObstacle.Standing)
        {
            var room = radius + obstacle.Reach;
            var away = Swerve(WalkGrid.Flatten(obstacle.Transform.Position), room, room + 1);
            // Going round would never end where the way ends against the obstacle. Most are not ahead at all, and
            // adding nothing changes no sum, so only those that are ahead are measured against the way's end.
            if (away != 0 && !(corners.Count > 0 && obstacle.DistanceTo(corners[^1], out _) < radius))
                swerve += away;
        }
        return Vector2.Normalize(heading + right * Math.Clamp(swerve, -1, 1)) - heading;

        float Swerve(Vector2 other, float room, float lookAhead)
        {
            var offset = other - position;
            var ahead = Vector2.Dot(offset, heading);
            var aside = Vector2.Dot(offset, right);
            return ahead > 0 && ahead < lookAhead && MathF.Abs(aside) < room
                ? (aside > 0 ? -2 : 2) * (1 - MathF.Abs(aside) / room)
                : 0;
        }
    }
}

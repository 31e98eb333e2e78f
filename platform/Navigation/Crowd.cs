using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Platform;

/// <summary>
/// Keeps the footprints of the agents, and of the obstacles that stand among them, from overlapping. An agent that is
/// switched off still has its footprint, and is moved only while it stands on the ground: one on display elsewhere
/// stays put, and the others make way.
/// </summary>
public static class Crowd
{
    private const int Rounds = 16;

    // How far an agent hemmed in where it was put may be moved to stand clear.
    private const float FarthestRoom = 3;

    // Feet further apart in height than this are on different floors.
    private const float FloorGap = 1.5f;

    // Making way goes a hair further than the overlap, so that rounding leaves footprints touching, not overlapping.
    private const float Skin = 0.002f;

    // Pairs further apart than their footprints and this are not measured exactly, for they cannot overlap.
    private const float Slack = 0.01f;

    private static readonly List<NavAgent> present = [];

    // Where each of the present stands, kept up to date as the crowd moves them, and the radius of each footprint,
    // which moving leaves as it is.
    private static Vector3[] positions = [];
    private static float[] radii = [];

    // Where each standing obstacle stands and how far its box reaches, as of the version of its transform. Only the
    // crowd moves anything while it works, so these are looked at again only after it has moved someone, who might
    // carry an obstacle along.
    private static (Vector3 At, float Reach, int Version)[] obstacles = [];
    private static bool obstaclesMayHaveMoved;

    /// <summary>The deepest overlap between two footprints, seen from above; 0 when none overlap.</summary>
    public static float DeepestOverlap() => DeepestOverlap(out _, out _);

    /// <param name="first">One of the two that overlap most, if any do.</param>
    public static float DeepestOverlap(out SceneObject? first, out SceneObject? second)
    {
        Gather();
        var deepest = 0f;
        (first, second) = (null, null);
        for (var i = 0; i < present.Count; i++)
        {
            var agent = present[i];
            for (var j = i + 1; j < present.Count; j++)
            {
                if (Overlap(agent, present[j], out _) is var depth && depth > deepest)
                    (deepest, first, second) = (depth, agent.SceneObject, present[j].SceneObject);
            }
            foreach (var obstacle in NavObstacle.Standing)
            {
                if (Overlap(agent, obstacle, out _) is var depth && depth > deepest)
                    (deepest, first, second) = (depth, agent.SceneObject, obstacle.SceneObject);
            }
        }
        return deepest;
    }

    /// <summary>Moves the agents apart, each in proportion to the other's weight, and out of the obstacles.</summary>
    internal static void Separate(float delta)
    {
        Gather();
        for (var round = 0; round < Rounds; round++)
        {
            var moved = false;
            for (var i = 0; i < present.Count; i++)
            {
                for (var j = i + 1; j < present.Count; j++)
                {
                    if (MayMeet(positions[i], radii[i], j) && Part(present[i], present[j], delta))
                        (moved, positions[i], positions[j], obstaclesMayHaveMoved) = (
                            true,
                            present[i].Transform.Position,
                            present[j].Transform.Position,
                            true
                        );
                }
                moved |= LeaveObstacles(i, delta);
                positions[i] = present[i].Transform.Position;
            }
            if (!moved)
                break;
        }
        GoBackWhereStillCrowded();
    }

    /// <summary>What pushing cannot part, against a wall, goes back to where it last stood clear.</summary>
    private static void GoBackWhereStillCrowded()
    {
        if (judged.Length < present.Count)
            judged = new Judgement[positions.Length];
        var movedInLastPass = false;
        for (var pass = 0; pass < Rounds; pass++)
        {
            var wentBack = false;
            movedInLastPass = false;
            for (var i = 0; i < present.Count; i++)
            {
                var agent = present[i];
                judged[i] = Judgement.Unknown;
                if (!agent.CanBeMoved)
                    continue;
                if (!IsCrowded(agent))
                {
                    judged[i] = Judgement.Clear;
                    continue;
                }
                judged[i] = Judgement.Crowded;
                var (before, was) = (agent.Transform.Position, positions[i]);
                wentBack |= agent.GoBack() || FindRoom(agent);
                positions[i] = agent.Transform.Position;
                if (!IsSamePlace(before, positions[i]) || !IsSamePlace(was, positions[i]))
                    movedInLastPass = obstaclesMayHaveMoved = true;
            }
            if (!wentBack)
                break;
        }
        // What the last pass found of each holds still, unless it moved someone.
        for (var i = 0; i < present.Count; i++)
        {
            var crowded =
                !movedInLastPass && judged[i] != Judgement.Unknown
                    ? judged[i] == Judgement.Crowded
                    : IsCrowded(present[i]);
            if (!crowded)
                present[i].MarkClear();
        }
    }

    private enum Judgement : byte
    {
        Unknown,
        Clear,
        Crowded,
    }

    private static Judgement[] judged = [];

    private static bool IsSamePlace(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    private static bool IsCrowded(NavAgent agent)
    {
        var (at, radius) = (agent.Transform.Position, agent.FootprintRadius);
        for (var j = 0; j < present.Count; j++)
        {
            if (MayMeet(at, radius, j) && present[j] != agent && Overlap(agent, present[j], out _) > Skin / 2)
                return true;
        }
        CheckObstacles();
        for (var k = 0; k < NavObstacle.Standing.Count; k++)
        {
            if (MayTouch(at, radius, k) && Overlap(agent, NavObstacle.Standing[k], out _) > Skin / 2)
                return true;
        }
        return false;
    }

    /// <summary>Moves the present one of a number out of the obstacles, each in turn; true if it moved.</summary>
    private static bool LeaveObstacles(int i, float delta)
    {
        var standing = NavObstacle.Standing;
        if (standing.Count == 0)
            return false;
        var agent = present[i];
        var (canMove, feet, moved, askAgain) = (false, Vector3.Zero, false, true);
        for (var k = 0; k < standing.Count; k++)
        {
            // Whether it may be moved, and where it stands, change only when it leaves an obstacle.
            if (askAgain)
            {
                (canMove, feet, askAgain) = (agent.CanBeMoved, agent.Transform.Position, false);
                CheckObstacles();
            }
            if (!canMove || !MayTouch(feet, radii[i], k))
                continue;
            moved |= Leave(agent, standing[k], delta);
            obstaclesMayHaveMoved = askAgain = true;
        }
        return moved;
    }

    /// <summary>False only when a footprint at a place could not overlap the standing obstacle of that number.</summary>
    private static bool MayTouch(Vector3 feet, float radius, int obstacle)
    {
        var (origin, reach, _) = obstacles[obstacle];
        reach = radius + reach;
        return !(
            MathF.Abs(feet.Y - origin.Y) > FloorGap
            || Vector2.DistanceSquared(WalkGrid.Flatten(feet), WalkGrid.Flatten(origin)) > reach * reach
        );
    }

    /// <summary>Takes again where the obstacles stand, after a move that might have carried one.</summary>
    private static void CheckObstacles()
    {
        if (!obstaclesMayHaveMoved)
            return;
        obstaclesMayHaveMoved = false;
        var standing = NavObstacle.Standing;
        for (var k = 0; k < standing.Count; k++)
        {
            var transform = standing[k].Transform;
            if (transform.Version != obstacles[k].Version)
                obstacles[k] = (transform.Position, standing[k].Reach, transform.Version);
        }
    }

    /// <summary>Moves every agent out of an obstacle that has just appeared.</summary>
    internal static void MakeRoomFor(NavObstacle obstacle)
    {
        Gather();
        foreach (var agent in present)
        {
            if (agent.CanBeMoved)
                Leave(agent, obstacle, 0);
        }
    }

    /// <summary>Moves one agent, and no other, out of every footprint that it overlaps; for an agent put down by hand.</summary>
    internal static void Clear(NavAgent agent)
    {
        Gather();
        for (var round = 0; round < Rounds; round++)
        {
            var moved = false;
            foreach (var other in present)
            {
                if (other != agent && Overlap(agent, other, out var away) is > 0 and var depth)
                    moved |= agent.MakeWay(away * (depth + Skin), 0) > 0;
            }
            foreach (var obstacle in NavObstacle.Standing)
            {
                if (Overlap(agent, obstacle, out var away) is > 0 and var depth)
                    moved |= agent.MakeWay(away * (depth + Skin), 0) > 0;
            }
            if (!moved)
                break;
        }
        obstaclesMayHaveMoved = true;
        if (IsCrowded(agent))
            FindRoom(agent);
    }

    /// <summary>Puts an agent that has nowhere clear to go back to on the nearest free ground about it, if there is any near.</summary>
    private static bool FindRoom(NavAgent agent)
    {
        const float Step = 0.25f;
        var feet = WalkGrid.Flatten(agent.Transform.Position);
        GatherNeighbours(agent, feet);
        for (var reach = Step; reach <= FarthestRoom; reach += Step)
        {
            foreach (var bearing in Bearings)
            {
                var spot = feet + bearing * reach;
                if (!IsFreeFor(agent, spot))
                    continue;
                if (agent.CanStandAt(spot))
                    return agent.JumpTo(spot);
                // Its footing is found by now; standing off the walkable ground, it can stand at no spot further on.
                if (!agent.StandsOnWalkableGround)
                    return false;
            }
        }
        return false;
    }

    // The ways that room is looked for, anticlockwise from east.
    private static readonly Vector2[] Bearings = [.. Enumerable.Range(0, 16).Select(Bearing)];

    private static Vector2 Bearing(int bearing)
    {
        var (sin, cos) = MathF.SinCos(bearing * MathF.Tau / 16);
        return new Vector2(cos, sin);
    }

    // Those who could stand in the way of an agent looking for room: where they stand and how far it must keep. An
    // array of a type of our own, not a list of pairs, whose generic code would be compiled at the first search in play.
    private static Neighbour[] neighbours = new Neighbour[16];
    private static int neighbourCount;
    private static readonly List<NavObstacle> nearObstacles = [];

    private static void GatherNeighbours(NavAgent agent, Vector2 feet)
    {
        neighbourCount = 0;
        nearObstacles.Clear();
        var (height, radius) = (agent.Transform.Position.Y, agent.FootprintRadius);
        foreach (var other in present)
        {
            var at = other.Transform.Position;
            var room = radius + other.FootprintRadius;
            var farthest = FarthestRoom + room + Slack;
            if (
                other != agent
                && MathF.Abs(at.Y - height) <= FloorGap
                && Vector2.DistanceSquared(WalkGrid.Flatten(at), feet) < farthest * farthest
            )
                AddNeighbour(new(WalkGrid.Flatten(at), room));
        }
        foreach (var obstacle in NavObstacle.Standing)
        {
            if (obstacle.Measure().NearestPossible(feet) - FarthestRoom - Slack < radius)
                nearObstacles.Add(obstacle);
        }
    }

    private static void AddNeighbour(Neighbour neighbour)
    {
        if (neighbourCount == neighbours.Length)
        {
            var grown = new Neighbour[2 * neighbours.Length];
            Array.Copy(neighbours, grown, neighbourCount);
            neighbours = grown;
        }
        neighbours[neighbourCount++] = neighbour;
    }

    private static bool IsFreeFor(NavAgent agent, Vector2 spot)
    {
        for (var i = 0; i < neighbourCount; i++)
        {
            var (at, room) = neighbours[i];
            if (Vector2.DistanceSquared(at, spot) < room * room)
                return false;
        }
        foreach (var obstacle in nearObstacles)
        {
            if (Overlap(agent.FootprintRadius, spot, obstacle) > 0)
                return false;
        }
        return true;
    }

    private static void Gather()
    {
        present.Clear();
        foreach (var agent in NavAgent.All)
        {
            if (agent.SceneObject.IsActiveInScene && agent.FootprintRadius > 0)
                present.Add(agent);
        }
        if (positions.Length < present.Count)
            (positions, radii) = (new Vector3[present.Count * 2], new float[present.Count * 2]);
        for (var i = 0; i < present.Count; i++)
            (positions[i], radii[i]) = (present[i].Transform.Position, present[i].FootprintRadius);

        var standing = NavObstacle.Standing;
        if (obstacles.Length < standing.Count)
            obstacles = new (Vector3, float, int)[standing.Count * 2];
        for (var k = 0; k < standing.Count; k++)
        {
            var transform = standing[k].Transform;
            obstacles[k] = (transform.Position, standing[k].Reach, transform.Version);
        }
        obstaclesMayHaveMoved = false;
    }

    /// <summary>False only when a footprint at a place could not overlap the present one of that number.</summary>
    private static bool MayMeet(Vector3 at, float radius, int other)
    {
        var there = positions[other];
        var room = radius + radii[other] + Slack;
        return MathF.Abs(at.Y - there.Y) <= FloorGap
            && Vector2.DistanceSquared(WalkGrid.Flatten(at), WalkGrid.Flatten(there)) < room * room;
    }

    /// <param name="away">The way that the first agent must go to leave the second, of unit length.</param>
    private static float Overlap(NavAgent first, NavAgent second, out Vector2 away)
    {
        Vector3 a = first.Transform.Position,
            b = second.Transform.Position;
        away = Vector2.UnitX;
        if (MathF.Abs(a.Y - b.Y) > FloorGap)
            return 0;
        var offset = WalkGrid.Flatten(a - b);
        var distance = offset.Length();
        if (distance > 1e-5f)
            away = offset / distance;
        else if (WalkGrid.Flatten(first.Transform.Forward) is var facing && facing.LengthSquared() > 1e-6f)
            // Two put down on one spot part sideways.
            away = Vector2.Normalize(new Vector2(facing.Y, -facing.X));
        return MathF.Max(first.FootprintRadius + second.FootprintRadius - distance, 0);
    }

    private static float Overlap(NavAgent agent, NavObstacle obstacle, out Vector2 away)
    {
        away = Vector2.UnitX;
        var feet = agent.Transform.Position;
        var origin = obstacle.Transform.Position;
        var reach = agent.FootprintRadius + obstacle.Reach;
        if (
            MathF.Abs(feet.Y - origin.Y) > FloorGap
            || Vector2.DistanceSquared(WalkGrid.Flatten(feet), WalkGrid.Flatten(origin)) > reach * reach
        )
            return 0;
        return MathF.Max(agent.FootprintRadius - obstacle.DistanceTo(WalkGrid.Flatten(feet), out away), 0);
    }

    private static bool Part(NavAgent first, NavAgent second, float delta)
    {
        if (Overlap(first, second, out var away) is not (> 0 and var depth))
            return false;
        bool firstGives = first.CanBeMoved,
            secondGives = second.CanBeMoved;
        if (!firstGives && !secondGives)
            return false;

        depth += Skin;
        // One who walks goes round one who stands; two who walk, or stand, part by weight.
        var share =
            !secondGives ? 1
            : !firstGives ? 0
            : first.HasWalked != second.HasWalked ? (first.HasWalked ? 1 : 0)
            : second.Weight / MathF.Max(first.Weight + second.Weight, 1e-6f);
        var gone = share > 0 ? first.MakeWay(away * depth * share, delta) : 0;
        // What one cannot give, against a wall, the other gives, and the other way about.
        gone += secondGives ? second.MakeWay(-away * (depth - gone), delta) : 0;
        if (gone < depth && firstGives)
            first.MakeWay(away * (depth - gone), delta);
        return true;
    }

    private static bool Leave(NavAgent agent, NavObstacle obstacle, float delta)
    {
        if (!agent.CanBeMoved || Overlap(agent, obstacle, out var away) is not (> 0 and var depth))
            return false;
        var gone = agent.MakeWay(away * (depth + Skin), delta);
        if (gone < depth && Overlap(agent, obstacle, out _) > 0)
            return StepAround(agent, obstacle) || gone > 0;
        return gone > 0;
    }

    /// <summary>Puts an agent that a wall holds inside an obstacle out beyond its nearest free side instead.</summary>
    private static bool StepAround(NavAgent agent, NavObstacle obstacle)
    {
        var feet = WalkGrid.Flatten(agent.Transform.Position);
        var (best, nearest) = (Vector2.Zero, float.MaxValue);
        foreach (var side in obstacle.Sides)
        {
            // How far along this side's way out the footprint comes clear of the box.
            var start = feet;
            var length = 0f;
            for (var step = 0; step < 8 && Overlap(agent.FootprintRadius, start, obstacle) > 0; step++)
            {
                start += side * 0.25f;
                length += 0.25f;
            }
            if (!(length < nearest && Overlap(agent.FootprintRadius, start, obstacle) <= 0))
                continue;
            if (agent.CanStandAt(start))
                (best, nearest) = (start, length);
            // As in looking for room: off the walkable ground, no side of the box can take it.
            else if (!agent.StandsOnWalkableGround)
                return false;
        }
        return nearest < float.MaxValue && agent.JumpTo(best);
    }

    private static float Overlap(float radius, Vector2 feet, NavObstacle obstacle) =>
        MathF.Max(radius - obstacle.DistanceTo(feet, out _), 0);

    private readonly record struct Neighbour(Vector2 At, float Room);
}

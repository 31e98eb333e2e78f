/*
 * Drives agents and obstacles over a flat walk surface and checks that they make way, go round and
 * do not end up inside one another or a wall. The constructor lays a 30 by 30 ground whose top is
 * at height 0; tests then add walls through Block, agents through Agent and obstacles through
 * Shapes.Place, step the host and measure positions. Walls come before agents, because Agent bakes
 * the surface from what stands there at that moment. Crowd.DeepestOverlap is the usual yardstick,
 * with Touching as its tolerance.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;
using Xunit;

namespace Tests;

public class CrowdTests : SceneTest
{
    /// <summary>
    /// The overlap, in world units, still counted as mere contact; pushing apart is held to this
    /// tolerance and not to exactly zero.
    /// </summary>
    private const float Touching = 0.005f;

    private readonly WalkSurface surface;

    public CrowdTests()
    {
        surface = Scene.Create("Town").Add<WalkSurface>();
        Block(new Vector3(0, -0.5f, 0), new Vector3(30, 1, 30));
    }

    /// <summary>
    /// The radii add up to 1.2 and the centres start 0.2 apart, so 1.0 of overlap has to go. The
    /// agent takes otherWeight / (weight + otherWeight) of it: 3 / (1 + 3) gives 0.75. The last row
    /// switches the other off and lifts it to 0.5, and then the agent gives way by the whole 1.0.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, 1, true, 0, 0.5f)]
    [InlineData(1, 3, true, 0, 0.75f)]
    [InlineData(3, 1, false, 0, 0.25f)]
    [InlineData(3, 1, false, 0.5f, 1)]
    public void TwoOnOneSpotMakeWayByTheOthersWeightUnlessOneIsOnShow(
        float weight,
        float otherWeight,
        bool otherWalks,
        float otherHeight,
        float share
    )
    {
        var (agent, other) = (Agent(At(0, 0), 0.5f), Agent(At(5, 0), 0.7f));
        (agent.Weight, other.Weight, other.Enabled) = (weight, otherWeight, otherWalks);
        other.Transform.Position = new Vector3(0.2f, otherHeight, 0);
        Host.Step();

        var apart = (agent.Transform.Position - other.Transform.Position).Flat().Length();
        Assert.Equal(1.2f, apart, 0.01f);
        // The agent starts at x = 0 and is pushed towards negative x, so its negated position is
        // the distance it gave up.
        Assert.Equal(share, -agent.Transform.Position.X, 0.01f);
        Assert.True(Crowd.DeepestOverlap() < Touching);
    }

    [IsolatedFact]
    public void AWalkerGoesRoundOneWhoStandsHoweverLight()
    {
        var standing = Agent(At(0, 0), 0.5f);
        // Starting 0.05 off the line leaves one side slightly shorter. The walker is a hundred
        // times heavier and avoids nobody, so the exact check on the standing agent shows that
        // weight gives no right to shove it.
        var walker = Agent(At(0.05f, -4), 0.7f);
        (standing.Weight, walker.Weight, walker.Avoidance) = (0.1f, 10, Avoidance.None);
        for (var frame = 0; frame < 200; frame++)
        {
            walker.SetDestination(At(0, 4));
            Host.Step();
            Assert.Equal(At(0, 0), standing.Transform.Position);
        }
        AssertNear(At(0, 4), walker.Transform.Position, 0.05f);
    }

    [IsolatedFact]
    public void AWalkerGoesStraightOnOnceTheOneInItsWayHasLeftTheScene()
    {
        var standing = Agent(At(0, 0), 0.5f);
        var walker = Agent(At(0, -4), 0.5f);
        walker.SetDestination(At(0, 4));
        // One step with the other still in the way lets the walker set out while it is blocked;
        // only then does the other leave. Any sideways drift after that would come from heeding an
        // agent that is gone.
        Host.Step();
        standing.SceneObject.SetActive(false);
        var widest = 0f;
        for (var frame = 0; frame < 200; frame++)
        {
            walker.SetDestination(At(0, 4));
            Host.Step();
            widest = MathF.Max(widest, MathF.Abs(walker.Transform.Position.X));
        }
        AssertNear(At(0, 4), walker.Transform.Position, 0.05f);
        Assert.True(widest < 0.01f, $"swerved {widest} round one who is gone");
    }

    [IsolatedFact]
    public void AgentPutDownOnAnotherIsSetBesideItAndTheOtherStays()
    {
        var standing = Agent(At(0, 0), 0.6f);
        var put = Agent(At(8, 0), 0.4f);
        // The radii add up to 1.0, so being put down at x = 0.3 has to end at x = 1, pushed
        // straight away from the standing agent. No step runs in between: Warp itself must settle
        // the place.
        put.Warp(At(0.3f, 0));

        Assert.Equal(At(0, 0), standing.Transform.Position);
        AssertNear(At(1, 0), put.Transform.Position, 0.01f);
    }

    [IsolatedFact]
    public void AgentPutDownWhereAWallLeavesNoRoomToPushIsSetOnFreeGroundNearBy()
    {
        // The wall fills x from 1 to 2. The two agents need 1.1 between their centres, so a
        // straight push from x = 0.3 would end inside the wall and another spot has to be found,
        // here between 0.5 and 2 away.
        Block(At(1.5f, 0), new Vector3(1, 3, 12));
        var standing = Agent(At(0, 0), 0.5f);
        var put = Agent(At(-8, 0), 0.6f);
        put.Warp(At(0.3f, 0));

        Assert.Equal(At(0, 0), standing.Transform.Position);
        Assert.True(Crowd.DeepestOverlap() < Touching);
        Assert.InRange(Vector3.Distance(put.Transform.Position, At(0.3f, 0)), 0.5f, 2);
    }

    [IsolatedFact]
    public void ACrowdHeadingForOneCornerNeverOverlapsNorEntersAWall()
    {
        Block(At(0, 6), new Vector3(12, 3, 1));
        Block(At(6, 0), new Vector3(1, 3, 12));
        var chest = Shapes.Place(new NavObstacle { Size = new(1.2f, 0.8f) }, At(3.4f, 3.6f));
        chest.Transform.EulerAngles = new Vector3(0, 30, 0);
        // Three rows of three, 2 apart, from (-6, -6) to (-2, -2). The radii run through 0.3,
        // 0.55, 0.8 and 1.05; the widest neighbours need 1.85, so nobody overlaps at the start.
        var crowd = Enumerable
            .Range(0, 9)
            .Select(i => Agent(At(-6 + i % 3 * 2, -6 + i / 3 * 2), 0.3f + i % 4 * 0.25f))
            .ToArray();
        foreach (var agent in crowd)
            (agent.Speed, agent.Avoidance) = (6, agent.Radius > 0.6f ? Avoidance.None : Avoidance.Best);

        for (var frame = 0; frame < 240; frame++)
        {
            foreach (var agent in crowd)
                agent.SetDestination(At(5, 5));
            Host.Step();
            var depth = Crowd.DeepestOverlap(out var first, out var second);
            Assert.True(depth < Touching, $"{first} in {second} by {depth} at frame {frame}");
            // Finding ground within 0.01 of an agent means that it stands on walkable ground, so
            // this is the check against entering walls.
            Assert.All(crowd, agent => Assert.True(Navigation.TryNearest(agent.Transform.Position, 0.01f, out _)));
        }
        // All nine want the same point and cannot share it, so it is enough that one gets near.
        // Without this check a crowd that never moved would pass.
        Assert.Contains(crowd, agent => Vector3.Distance(agent.Transform.Position, At(5, 5)) < 1.5f);
    }

    [IsolatedFact]
    public void AgentWalkingIntoAnObstacleStopsAgainstItAndStandsStill()
    {
        // Scaled by 1.5, the box has its centre at z = 4 + 0.75 and is 1.5 deep, so its near face
        // is at z = 4. An agent of radius 0.5 must therefore stop at 3.5, although its destination
        // of 4.5 lies inside the box.
        var box = Shapes.Place(new NavObstacle { Center = new(0, 0, 0.5f), Size = new(2, 1) }, At(0, 4));
        box.Transform.LocalScale = new Vector3(1.5f);
        var agent = Agent(At(0, -4), 0.5f);
        agent.Speed = 5;
        for (var frame = 0; frame < 120; frame++)
        {
            agent.SetDestination(At(0, 4.5f));
            Host.Step();
        }

        Assert.Equal(0.5f, box.DistanceTo(agent.Transform.Position), 0.01f);
        Assert.Equal(3.5f, agent.Transform.Position.Z, 0.05f);
        Assert.True(agent.Velocity.Length() < 0.2f, $"Still walking at {agent.Velocity}");
    }

    /// <summary>
    /// With offset 0 both ways round are equally long, so the agent has to settle on one; 0.3 makes
    /// one side shorter.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void AgentWhoseRouteRunsThroughAnObstacleGoesRoundIt(float offCentre)
    {
        var chest = Shapes.Place(new NavObstacle { Size = new(1.4f, 1) }, At(offCentre, 0));
        var agent = Agent(At(0, -4), 0.6f);
        agent.Avoidance = Avoidance.None;
        for (var frame = 0; frame < 300; frame++)
        {
            agent.SetDestination(At(0, 4));
            Host.Step();
            Assert.True(chest.DistanceTo(agent.Transform.Position) > agent.Radius - Touching);
        }
        AssertNear(At(0, 4), agent.Transform.Position, 0.05f);
    }

    [IsolatedFact]
    public void ABoxThatAppearsOnAnAgentAgainstAWallPutsItOutOnAFreeSide()
    {
        // The wall begins at x = 1 and the box will end at x = 0.2. The agent at 0.5 needs 0.6
        // from the box, but moving to x = 0.8 would bring it within 0.2 of the wall, so the way
        // out has to lead along z.
        Block(At(1.5f, 0), new Vector3(1, 3, 12));
        var agent = Agent(At(0.5f, 0), 0.6f);
        var box = Shapes.Place(new NavObstacle { Size = new(1, 1) }, At(-0.3f, 0));
        box.Enabled = false;
        Host.Step();

        box.Enabled = true;
        // Checked before any step runs: switching the box on must itself move the agent out. The
        // half second that follows shows that the new place holds.
        Assert.True(box.DistanceTo(agent.Transform.Position) >= agent.Radius - Touching);
        Host.Run(0.5f);
        Assert.True(Crowd.DeepestOverlap() < Touching);
        Assert.True(Navigation.TryNearest(agent.Transform.Position, 0.01f, out _));
    }

    [IsolatedFact]
    public void RoutesGoRoundAnObstacleOnlyWhileItStandsWhereItStands()
    {
        var route = new Route();
        var chest = Shapes.Place(new NavObstacle { Size = new(3, 1) }, At(0, 0));
        surface.Bake();
        // Two corners are just start and end, a straight line; three to five mean a detour. A
        // route that is not found counts as 0 and so fails both expectations.
        int Turns() => Navigation.FindRoute(At(0, -5), At(0, 5), route) ? route.Corners.Count : 0;
        Assert.InRange(Turns(), 3, 5);

        chest.Transform.Position = At(8, 0);
        // A moved obstacle is looked for after a step, while one switched on or off further down
        // must count at once. The surface is not baked again for either.
        Host.Step();
        Assert.Equal(2, Turns());
        Assert.False(Navigation.TryNearest(At(8, 0), 0.5f, out _));

        chest.Enabled = false;
        Assert.True(Navigation.TryNearest(At(8, 0), 0.01f, out _));
        chest.Transform.Position = At(0, 0);
        chest.Enabled = true;
        Assert.InRange(Turns(), 3, 5);
    }

    [IsolatedFact]
    public void AnObstaclesBoxFollowsItsParentsTurnAndScaleAndItsOwnSize()
    {
        var holder = Scene.Create("Holder");
        var chest = Shapes.Place(new NavObstacle { Size = new(4, 1) }, At(0, 0), holder.Transform);
        var east = At(3, 0);
        // The point lies 3 to the east. Half of the length 4 leaves 1; turned a quarter, half of
        // the width 1 leaves 2.5; doubled in scale it leaves 2; with width 3 the half is 3 and the
        // box just reaches the point.
        Assert.Equal(1, chest.DistanceTo(east), 0.001f);

        holder.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        Assert.Equal(2.5f, chest.DistanceTo(east), 0.001f);

        holder.Transform.LocalScale = new Vector3(2);
        Assert.Equal(2, chest.DistanceTo(east), 0.001f);

        chest.Size = new(4, 3);
        Assert.Equal(0, chest.DistanceTo(east), 0.001f);

        // Routes see the box where it now stands, and nowhere else.
        surface.Bake();
        holder.Transform.Position = At(-8, 0);
        Host.Step();
        Assert.True(Navigation.TryNearest(east, 0.01f, out _));
        Assert.False(Navigation.TryNearest(At(-8, 0), 0.5f, out _));
    }

    [IsolatedFact]
    public void AnObstacleCarriedByAnAgentThatIsPushedKeepsOthersOutWhereItNowStands()
    {
        // The two are 0.2 apart and need 1.0, so 0.8 must go, and the weight of 100 puts nearly
        // all of it on the carrier. The load's far face moves from z = 3 to almost 3.8, past the
        // bystander's centre at 3.6.
        var carrier = Agent(At(0, 0), 0.5f);
        var pusher = Agent(At(0, -0.2f), 0.5f);
        pusher.Weight = 100;
        var load = Shapes.Place(new NavObstacle { Size = new(1, 1) }, At(0, 2.5f), carrier.Transform);
        var bystander = Agent(At(0, 3.6f), 0.3f);
        Assert.True(load.DistanceTo(bystander.Transform.Position) > bystander.Radius);

        // Pushed along, the carrier brings the load over the bystander, who must make way in the same step.
        Host.Step();
        Assert.True(carrier.Transform.Position.Z > 0.7f);
        Assert.True(Crowd.DeepestOverlap(out var first, out var second) < Touching, $"{first} in {second}");
    }

    [IsolatedFact]
    public void AnAgentsFootprintFollowsItsParentsScaleAndItsOwnRadius()
    {
        var holder = Scene.Create("Holder");
        var agent = Shapes.Place(new NavAgent { Radius = 0.5f }, At(0, 0), holder.Transform);
        Assert.Equal(0.5f, agent.FootprintRadius);

        holder.Transform.LocalScale = new Vector3(3);
        Assert.Equal(1.5f, agent.FootprintRadius);

        // The radius is multiplied by the parent's scale, so 0.2 under a scale of 3 gives 0.6. The
        // value is read without a step after each change.
        agent.Radius = 0.2f;
        Assert.Equal(0.6f, agent.FootprintRadius, 0.0001f);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>
    /// Blocks hang under the surface's transform, as scenery for it to bake. A block added after
    /// the last bake needs another one before routes can be expected to heed it.
    /// </summary>
    private BoxCollider Block(Vector3 center, Vector3 size) =>
        Shapes.Place(new BoxCollider { Size = size }, center, surface.Transform);

    private NavAgent Agent(Vector3 position, float radius)
    {
        surface.Bake();
        return Shapes.Place(new NavAgent { Radius = radius }, position);
    }
}

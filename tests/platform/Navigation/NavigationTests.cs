/*
 * Tests routes over a baked walk surface and the agents that follow them, on a 40 by 40 ground
 * whose top is at height 0. Block adds scenery under the surface, and Agent bakes that scenery
 * before it places an agent, so tests that only ask for routes have to call Bake themselves.
 * Walkable ground ends 0.4 short of walls and edges, and many of the expected numbers follow from
 * that margin. One Route is reused for the searches, so its corners hold only the latest answer.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;
using Xunit;

namespace Tests;

public class NavigationTests : SceneTest
{
    private readonly WalkSurface surface;
    private readonly Route route = new();

    public NavigationTests()
    {
        surface = Scene.Create("Town").Add<WalkSurface>();
        Block(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
    }

    [IsolatedTheory]
    [InlineData("box")]
    [InlineData("mesh")]
    public void RouteHugsTheCornersOfAHouse(string shape)
    {
        // A unit shape scaled by 8 and raised by 4 stands on the ground with its faces at 4 and
        // -4, whichever shape was named.
        Shapes.Place(Shapes.Named(shape), new Vector3(0, 4, 0), surface.Transform).Transform.LocalScale = new Vector3(
            8
        );
        surface.Bake();

        Assert.True(Navigation.FindRoute(At(0, -10), At(0, 10), route));
        // Round corners at 4.4 the way is two legs of about 7.1 and one of 8.8, some 23.0 in all.
        // Touching the house's own corners would take about 22.4, so the lower limit catches a
        // route that cuts them.
        Assert.InRange(route.Corners.Zip(route.Corners.Skip(1), Vector3.Distance).Sum(), 22.5f, 23.6f);
        Assert.InRange(route.Corners.Count, 4, 6);
        // The nearest ground to the middle of the house is 4.4 away, just beyond the reach of 4.
        Assert.False(Navigation.TryNearest(Vector3.Zero, 4, out _));
        Assert.True(Navigation.TryNearest(At(3, 1.2f), 50, out var nearest));
        AssertNear(At(4.4f, 1.2f), nearest, 0.06f);
    }

    [IsolatedFact]
    public void OnlySolidSceneryInAWalkersWayBlocks()
    {
        // Five things that must not block, each as wide as the ground: a beam whose underside is
        // at 2.5, a sill only 0.2 high, a trigger, a collider that is off and one that carries a
        // body. Two corners then mean that the route ignores them all.
        Block(new Vector3(0, 3, -4), new Vector3(40, 1, 1));
        Block(new Vector3(0, 0, -2), new Vector3(40, 0.4f, 1));
        Block(At(0, 0), new Vector3(40, 4, 1)).IsTrigger = true;
        Block(At(0, 2), new Vector3(40, 4, 1)).Enabled = false;
        Block(At(0, 4), new Vector3(40, 4, 1)).SceneObject.Add<PhysicsBody>();
        surface.Bake();
        Assert.True(Navigation.FindRoute(At(0, -10), At(0, 10), route));
        Assert.Equal(2, route.Corners.Count);

        // A thin wall 1 high and wider than the ground cuts it in two. The failed search must also
        // empty the route, which still holds the corners found before.
        Block(At(0, 6.25f), new Vector3(60, 2, 0.05f));
        surface.Bake();
        Assert.False(Navigation.FindRoute(At(0, -10), At(0, 10), route));
        Assert.Empty(route.Corners);

        // With an entrance on the near side, only ground that can be reached from it counts. The
        // nearest point to z = 10 therefore lies before the wall, at about 6.2 - 0.4, and not
        // beyond it.
        surface.Entrances.Add(Shapes.Place(new NavAgent(), At(0, -10)).Transform);
        surface.Bake();
        Assert.True(Navigation.TryNearest(At(0, 10), 50, out var nearest));
        Assert.InRange(nearest.Z, 5, 6);
    }

    [IsolatedFact]
    public void MoveSlidesAlongASlantedWallAndStopsAtTheEdge()
    {
        Block(Vector3.Zero, new Vector3(80, 4, 1)).Transform.EulerAngles = new Vector3(0, -30, 0);
        var agent = Agent(At(0, -3));
        var wallNormal = new Vector3(0.5f, 0, -MathF.Sqrt(0.75f));

        for (var i = 0; i < 100; i++)
        {
            agent.Move(At(0, 0.1f));
            // The distance from the wall's middle starts at 2.6 and shrinks by 0.087 a move, so
            // contact comes at about the twentieth. From then on it must stay at 0.9, half the
            // wall's thickness plus the margin of 0.4.
            if (i > 25)
                Assert.Equal(0.9f, Vector3.Dot(agent.Transform.Position, wallNormal), 0.02f);
        }
        // About 80 moves are left for sliding, each carrying the agent 0.043 along x, which makes
        // roughly 3.5.
        Assert.InRange(agent.Transform.Position.X, 3, 4);

        agent.Move(At(100, -100));
        Assert.InRange(Vector3.Distance(agent.Transform.Position, At(20, -20)), 0.3f, 1);
    }

    [IsolatedFact]
    public void RampLeadsOntoAPlatformWhoseSidesDoNot()
    {
        // The platform's top is at height 1 and begins at z = 4. The ramp, 4.2 long and tilted by
        // 14 degrees, rises from about 0 to 1 and ends there, so it is the only way up.
        Block(new Vector3(0, 0.5f, 8), new Vector3(8, 1, 8)).IsFloor = true;
        var ramp = Block(new Vector3(0, 0.45f, 2), new Vector3(3, 0.1f, 4.2f));
        ramp.IsFloor = true;
        ramp.Transform.EulerAngles = new Vector3(-14, 0, 0);
        var agent = Agent(At(8, 8));

        // A straight move from x = 8 has to end at the platform's side, at x = 4. The destination
        // on top is then reached by walking round to the ramp.
        agent.Move(At(-8, 0));
        Assert.True(agent.Transform.Position.X > 4);
        agent.SetDestination(new Vector3(0, 1, 8));
        Host.Run(10);
        AssertNear(new Vector3(0, 1, 8), agent.Transform.Position, 0.06f);
    }

    [IsolatedFact]
    public void AgentReachesEveryPointOfAClutteredTownWithoutEnteringAWall()
    {
        var random = new Random(7);
        var blocks = Enumerable
            .Range(0, 45)
            .Select(_ => Block(Anywhere(), new Vector3(1 + random.Next(6), 4, 0.2f + random.Next(3))))
            .ToList();
        // The blocks are turned before Agent bakes the surface. The order of the random draws
        // fixes the whole town, so another draw in between would change every trip.
        blocks.ForEach(block => block.Transform.EulerAngles = new Vector3(0, random.Next(180), 0));
        var agent = Agent(At(19, 19));
        agent.Speed = 9;

        var trips = 0;
        while (trips < 60)
        {
            Assert.True(Navigation.TryNearest(Anywhere(), 50, out var goal));
            // Blocks can close off pockets of ground. A goal without a route is skipped and does
            // not count towards the sixty trips.
            if (!Navigation.FindRoute(agent.Transform.Position, goal, route))
                continue;
            trips++;
            agent.SetDestination(goal);
            for (var frame = 0; Vector3.Distance(agent.Transform.Position, goal) > 0.1f; frame++)
            {
                Host.Step();
                Assert.True(frame < 900, $"Stuck at {agent.Transform.Position} on the way to {goal}.");
                Assert.DoesNotContain(blocks, block => Covers(block, agent.Transform.Position));
            }
        }

        Vector3 Anywhere() => At(random.NextSingle() * 34 - 17, random.NextSingle() * 34 - 17);

        // Tests the point in the block's own space, so the turn needs no extra work. Its limit of
        // 0.15 round the block is well inside the margin of 0.4 and leaves room for small errors.
        static bool Covers(BoxCollider block, Vector3 point) =>
            Vector3.LessThanAll(Vector3.Abs(block.Transform.PointToLocal(point)), block.Size / 2 + new Vector3(0.15f));
    }

    [IsolatedFact]
    public void RouteComesOutTheSameWhateverWasSearchedBeforeIt()
    {
        var random = new Random(3);
        for (var i = 0; i < 30; i++)
            Block(Anywhere(), new Vector3(1 + random.Next(8), 4, 0.2f + random.Next(3))).Transform.EulerAngles =
                new Vector3(0, random.Next(180), 0);
        surface.Bake();
        var trips = Enumerable.Range(0, 40).Select(_ => (Anywhere(), Anywhere())).ToList();

        // Both lists are filled at once: Reverse turns trips in place, and a lazy query would read
        // it too late. Corners copies each route into an array, because the next search overwrites
        // it.
        var first = trips.Select(Corners).ToList();
        trips.Reverse();
        var again = trips.Select(Corners).Reverse().ToList();

        // Guards against an empty success: at least one route must bend, or the comparison would
        // say nothing about the search.
        Assert.Contains(first, corners => corners.Length > 3);
        Assert.All(first.Zip(again), pair => Assert.Equal(pair.First, pair.Second));

        Vector3 Anywhere() => At(random.NextSingle() * 36 - 18, random.NextSingle() * 36 - 18);

        Vector3[] Corners((Vector3 From, Vector3 To) trip) =>
            Navigation.FindRoute(trip.From, trip.To, route) ? [.. route.Corners] : [];
    }

    /// <summary>
    /// With braking the agent must stop almost exactly 1 short of its goal. Without it, it may run
    /// on to within 0.2, but in both cases the velocity ends at exactly zero.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, 0.95f)]
    [InlineData(false, 0.2f)]
    public void AgentComesToACompleteRestWithinItsStoppingDistance(bool autoBraking, float nearest)
    {
        var agent = Agent(Vector3.Zero);
        (agent.Speed, agent.StoppingDistance, agent.AutoBraking) = (9, 1, autoBraking);
        agent.SetDestination(At(10, 0));
        Host.Run(3);

        Assert.InRange(10 - agent.Transform.Position.X, nearest, 1.05f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [IsolatedFact]
    public void AgentGetsWithinStoppingDistanceOfATargetJustInsideAWall()
    {
        Block(At(6, 0), new Vector3(2, 4, 10));
        var agent = Agent(Vector3.Zero);
        agent.StoppingDistance = 1;
        agent.SetDestination(At(5.2f, 0));
        Host.Run(3);

        // The target at 5.2 lies inside the wall, whose margin ends at 4.6. The stopping distance
        // counts from the target as given, 5.2 - 1 = 4.2; counted from the nearest ground it would
        // give 3.6.
        Assert.Equal(4.2f, agent.Transform.Position.X, 0.08f);
    }

    [IsolatedFact]
    public void StopLastsUntilTheNextDestination()
    {
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(At(10, 0));
        Host.Run(1);
        Assert.Equal(agent.Speed, agent.Velocity.X, 0.01f);

        agent.IsStopped = true;
        agent.ClearRoute();
        Host.Run(2);
        Assert.InRange(agent.Transform.Position.X, 3, 4);

        // IsStopped is not reset here: setting a destination has to lift it.
        agent.SetDestination(At(10, 0));
        Host.Run(3);
        AssertNear(At(10, 0), agent.Transform.Position, 0.06f);
    }

    [IsolatedFact]
    public void AgentsWalkingHeadOnPassEachOther()
    {
        var (left, right) = (Agent(At(-5, 0)), Agent(At(5, 0)));
        left.SetDestination(At(5, 0));
        right.SetDestination(At(-5, 0));
        for (var frame = 0; frame < 300; frame++)
        {
            Host.Step();
            Assert.True(Vector3.Distance(left.Transform.Position, right.Transform.Position) > 0.6f);
        }
        AssertNear(At(5, 0), left.Transform.Position, 0.06f);
    }

    [IsolatedFact]
    public void AgentCarriesOnFromWhereverItIsPut()
    {
        // An island of ground far from the rest, from 895 to 905 on both axes. The agent starts on
        // top of the second block, whose upper face is at height 1, and must not drop off it.
        Block(new Vector3(900, -0.5f, 900), new Vector3(10, 1, 10));
        Block(Vector3.Zero, new Vector3(2, 2, 2));
        var agent = Agent(Vector3.UnitY);
        Host.Run(0.5f);
        Assert.Equal(Vector3.UnitY, agent.Transform.Position);

        agent.Warp(new Vector3(0, 500, 0));
        // High above any ground, Move must leave the agent exactly where it is.
        agent.Move(Vector3.UnitX);
        Assert.False(agent.IsOnSurface);
        Assert.Equal(new Vector3(0, 500, 0), agent.Transform.Position);

        agent.Transform.Position = At(900, 900);
        // The goal lies off the island, so the agent heads for the edge nearest to it, 895 + 0.4.
        // The bake in the middle of the walk must not make it lose its way.
        agent.SetDestination(At(900, 0));
        Host.Run(0.5f);
        surface.Bake();
        Host.Run(3);
        AssertNear(At(900, 895.4f), agent.Transform.Position, 0.3f);

        agent.Enabled = false;
        // Warped while switched off, the agent must take up the new place when it is switched on
        // again and settle from height 1 to the ground at 0.
        agent.Warp(new Vector3(10, 1, 10));
        agent.Enabled = true;
        Host.Run(1);
        Assert.Equal(At(10, 10), agent.Transform.Position);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private BoxCollider Block(Vector3 center, Vector3 size) =>
        Shapes.Place(new BoxCollider { Size = size }, center, surface.Transform);

    private NavAgent Agent(Vector3 position)
    {
        surface.Bake();
        return Shapes.Place(new NavAgent(), position);
    }
}

/*
 * Puts the same random questions to Physics and to Everything, a slow reference, and demands equal
 * answers. Asker makes up the rays, radii and masks and compares the results; RandomScene owns the
 * colliders and changes them between questions; Everything goes through Physics.Registered and
 * refreshes each collider before measuring it. One Random drives both changes and questions, so a
 * seed replays a whole run, and an added or removed draw alters everything after it. A further
 * test checks that moving a body and asking around it allocates nothing.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Content;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

/// <summary>
/// Holds every query to the answer of a plain walk over all the colliders that are switched on, in the order they were,
/// through scenes that change between the queries.
/// </summary>
public class QueryAgreementTests : SceneTest
{
    /// <summary>
    /// RandomScene picks from this list with a fixed random.Next(4), so the list must keep at least
    /// four names, and a fifth would be used only by Asker's masks.
    /// </summary>
    private static readonly string[] layerNames = ["Walls", "Props", "Selectable", SeeThrough.LayerName];

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void QueriesAgreeWithAWalkOverEveryColliderAsTheSceneChanges(int seed)
    {
        var scene = new RandomScene(new Random(seed), Host);
        for (var round = 0; round < 60; round++)
        {
            scene.Change(12);
            // Questions come directly after changes, without a step between, so the physics must
            // notice the changes by itself. The small second batch of changes tests this again
            // when most of the scene is as it was.
            scene.Ask(60);
            scene.Change(4);
            scene.Ask(60);
            Physics.Step();
            var overlaps = Everything.Overlaps();
            // Compares order as well as content: the reference lists its pairs in the order in
            // which the physics is expected to report them.
            Assert.Equal(overlaps, Physics.Triggers.Overlapping.Select(pair => (pair.Trigger, pair.Visitor)));
            scene.Overlaps += overlaps.Count;
            if (round % 5 == 0)
                Host.Step();
        }
        // Agreement on misses alone would prove little. These limits fail the run if the random
        // scene becomes too sparse to test anything.
        Assert.True(scene.Hits > 1000, $"only {scene.Hits} casts hit anything");
        Assert.True(scene.Overlaps > 100, $"only {scene.Overlaps} overlaps of triggers and bodies");
    }

    [IsolatedFact]
    public void QueriesAgreeWithAWalkOverEveryColliderInTheTown()
    {
        var walker = WalkerInTown();
        var random = new Random(11);
        // Aims at whatever is registered at that moment. The walker is registered itself, so the
        // range for the random index is not empty.
        var asker = new Asker(random, () => Physics.Registered[random.Next(Physics.Registered.Count)]);
        for (var i = 0; i < 4000; i++)
        {
            // The walker moves before each question, 80 along x and z in all, so every answer is
            // asked of a scene that has just changed.
            walker.Transform.Position += new Vector3(0.02f, 0, 0.02f);
            asker.AskOnce(new Vector3(60, 12, 60));
        }
        Assert.True(asker.Hits > 500, $"only {asker.Hits} casts hit anything");
    }

    [IsolatedFact]
    public void ABodyWalkingAcrossTheTownAndTheQueriesAroundItAllocateNothing()
    {
        var walker = WalkerInTown();
        var start = walker.Transform.Position;
        // The first query of a model's collider takes its shape, which may still be made on a worker: waiting for that
        // allocates the wait. The walk is taken once beforehand, so that every shape on the way is taken.
        WalkAndLook(2000);
        walker.Transform.Position = start;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The second walk starts from the same place and takes the same steps, 90 along x and z. A
        // different path could meet shapes not yet taken and count their allocations. The counter
        // covers only the calling thread.
        WalkAndLook(2000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void WalkAndLook(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                walker.Transform.Position += new Vector3(0.045f, 0, 0.045f);
                var ahead = new Ray(walker.Transform.Position + Vector3.UnitY, new Vector3(1, 0, 1));
                Physics.CastRay(ahead, out _, 10);
                Physics.FreeDistance(ahead, 0.3f, 10, Layers.All);
                Physics.IsClear(ahead.Origin, 0.3f, Layers.All);
            }
        }
    }

    /// <summary>The town, with a body at one corner.</summary>
    private Collider WalkerInTown()
    {
        GameContent.Register();
        Scene.Spawn(TownScene.Build().GetInChildren<EnvironmentController>()!);
        Host.Run(0.5f);
        var walker = Shapes.Place(new CapsuleCollider(), new Vector3(-45, 1, -45));
        walker.SceneObject.Add<PhysicsBody>();
        return walker;
    }

    /// <summary>Random queries, each asked of the physics and of the plain walk.</summary>
    private sealed class Asker(Random random, Func<Collider?> someCollider)
    {
        public int Hits { get; private set; }

        public void AskOnce(Vector3 spread)
        {
            var origin = RandomPoint(spread);
            // Two times in three the ray is aimed at a collider, if there is one; wholly random
            // rays would mostly miss.
            var target = someCollider() is { } aim && random.Next(3) > 0 ? Centre(aim) : RandomPoint(spread);
            // Awkward directions come up on purpose: along one axis, straight up or down, and
            // almost along z with tiny x and y parts, where dividing by a component gives huge
            // numbers. The others simply run to the target and are not normalised here.
            var direction = random.Next(8) switch
            {
                0 => Axis(),
                1 => new Vector3(0, random.Next(2) * 2 - 1, 0),
                2 => Vector3.Normalize(new Vector3(1e-7f, 1e-6f, 1)),
                _ => target - origin,
            };
            var ray = new Ray(origin, direction);
            // The limits include no limit at all and zero, where only something at the very start
            // can count. Half the rays stay below 30, so that hits just before and just beyond the
            // limit both occur.
            var length = random.Next(6) switch
            {
                0 => float.MaxValue,
                1 => 0,
                2 => (float)random.NextDouble() * 200,
                _ => (float)random.NextDouble() * 30,
            };
            var radius = random.Next(4) == 0 ? 0 : (float)random.NextDouble() * 1.5f;
            var mask = Mask();
            var question = $"from {origin} along {ray.Direction} for {length}, radius {radius}, mask {mask:x}";

            var hits = Physics.CastRay(ray, out var hit, length, mask);
            // No tolerance: the hits must be equal, so of two colliders at the same distance both
            // sides have to choose the same one. After a miss both must also give the same empty
            // hit.
            Assert.True(
                hits == Everything.CastRay(ray, out var expected, length, mask) && hit == expected,
                $"CastRay {question}: {hit} against {expected}"
            );
            Hits += hits ? 1 : 0;
            var free = Physics.FreeDistance(ray, radius, length, mask);
            var expectedFree = Everything.FreeDistance(ray, radius, length, mask);
            // Equals compares exactly, and unlike == it also takes two NaN results as equal.
            Assert.True(free.Equals(expectedFree), $"FreeDistance {question}: {free} against {expectedFree}");
            // Half the spheres sit at the ray's target, often a collider's position, so that
            // blocked places are asked about as well as free ones.
            var centre = random.Next(2) == 0 ? origin : target;
            Assert.True(
                Physics.IsClear(centre, radius, mask) == Everything.IsClear(centre, radius, mask),
                $"IsClear at {centre}, radius {radius}, mask {mask:x}"
            );
        }

        /// <summary>
        /// One point in twenty falls far outside the usual spread, up to 700 away, to ask about the
        /// emptier reaches of the scene.
        /// </summary>
        private Vector3 RandomPoint(Vector3 spread) =>
            random.Next(20) == 0
                ? new Vector3(Signed(700), Signed(50), Signed(700))
                : new Vector3(Signed(spread.X), Signed(spread.Y), Signed(spread.Z));

        /// <summary>
        /// Gives the transform's position, not the middle of the shape. A collider with an offset
        /// centre may therefore be missed by a ray aimed at it, which is as good a question.
        /// </summary>
        private static Vector3 Centre(Collider collider) => collider.Transform.Position;

        private Vector3 Axis()
        {
            var axis = new Vector3();
            axis[random.Next(3)] = random.Next(2) * 2 - 1;
            return axis;
        }

        /// <summary>
        /// A quarter of the masks hold all layers, a quarter a single named one and the rest random
        /// bits. Next does not return negative numbers, so the top bit stays clear in those.
        /// </summary>
        private int Mask() =>
            random.Next(4) switch
            {
                0 => Layers.All,
                1 => 1 << Layers.Named(layerNames[random.Next(layerNames.Length)]),
                _ => random.Next(),
            };

        /// <summary>
        /// Spreads evenly from -reach up to, but not including, reach: a draw of 0.25 with reach 4
        /// gives (0.5 - 1) * 4 = -2.
        /// </summary>
        private float Signed(float reach) => ((float)random.NextDouble() * 2 - 1) * reach;
    }

    /// <summary>Colliders of every kind that move, turn, grow, change hands and come and go.</summary>
    private sealed class RandomScene
    {
        private readonly Random random;
        private readonly HeadlessHost host;
        private readonly List<Collider> colliders = [];
        private readonly List<SceneObject> holders = [];
        private readonly Asker asker;

        public RandomScene(Random random, HeadlessHost host)
        {
            this.random = random;
            this.host = host;
            // Chooses only when asked, so it sees the list as it is then. Null tells Asker to aim
            // at a random point instead.
            asker = new Asker(random, () => colliders.Count == 0 ? null : colliders[random.Next(colliders.Count)]);
            for (var i = 0; i < 8; i++)
                holders.Add(Scene.Create($"holder {i}"));
            // One holder carries a body, so colliders placed under it or moved to it have a body
            // among their parents and not on their own object.
            holders[0].Add<PhysicsBody>();
            for (var i = 0; i < 150; i++)
                AddCollider();
        }

        public int Hits => asker.Hits;

        public int Overlaps { get; set; }

        public void Ask(int count)
        {
            for (var i = 0; i < count; i++)
                asker.AskOnce(new Vector3(40, 6, 40));
        }

        public void Change(int count)
        {
            for (var i = 0; i < count; i++)
                ChangeOnce();
        }

        private void ChangeOnce()
        {
            // Destroyed colliders must go before one is picked, since the changes below use its
            // transform. The list does not run empty, because the case that destroys one also adds
            // one.
            colliders.RemoveAll(collider => collider.IsDestroyed);
            var collider = colliders[random.Next(colliders.Count)];
            var transform = collider.Transform;
            switch (random.Next(14))
            {
                case 0:
                    transform.Position += new Vector3(Signed(2), Signed(1), Signed(2));
                    break;
                case 1:
                    transform.Position = new Vector3(Signed(45), Signed(5), Signed(45));
                    break;
                case 2:
                    transform.Rotation = Rotations.Euler(new Vector3(Signed(180), Signed(180), Signed(180)));
                    break;
                case 3:
                    // One time in four the scale becomes zero, which leaves a collider without
                    // room until a later change gives it a size again.
                    transform.LocalScale = random.Next(4) == 0 ? Vector3.Zero : new Vector3(Scale(), Scale(), Scale());
                    break;
                case 4:
                    // The second argument is drawn too, so both ways of changing parent occur,
                    // with a third of the moves going to the root.
                    transform.SetParent(
                        random.Next(3) == 0 ? null : holders[random.Next(holders.Count)].Transform,
                        random.Next(2) == 0
                    );
                    break;
                case 5:
                    collider.Enabled = !collider.Enabled;
                    break;
                case 6:
                    collider.SceneObject.Layer = random.Next(3) == 0 ? 0 : Layers.Named(layerNames[random.Next(4)]);
                    break;
                case 7:
                    Reshape(collider);
                    break;
                case 8:
                    collider.IsTrigger = !collider.IsTrigger;
                    break;
                case 9:
                    var holder = holders[random.Next(holders.Count)];
                    // Switches a whole group at once: colliders under the holder come and go
                    // without being touched themselves.
                    holder.SetActive(!holder.IsActive);
                    break;
                case 10:
                    var moved = holders[random.Next(holders.Count)].Transform;
                    // Moves and turns only the parent, so the colliders below it change place
                    // although nothing was set on them.
                    moved.Position += new Vector3(Signed(3), Signed(1), Signed(3));
                    moved.Rotate(new Vector3(0, Signed(90), 0));
                    break;
                case 11:
                    collider.SceneObject.Destroy();
                    AddCollider();
                    break;
                case 12:
                    // A body is added only where none is found on the object or above it, so no
                    // collider gets a second one.
                    if (collider.GetInParents<PhysicsBody>() is null)
                        collider.SceneObject.Add<PhysicsBody>();
                    break;
                default:
                    AddCollider();
                    break;
            }
        }

        private void AddCollider()
        {
            Collider collider = random.Next(4) switch
            {
                0 => new BoxCollider(),
                1 => new SphereCollider(),
                2 => new CapsuleCollider(),
                _ => new MeshCollider { Mesh = new Mesh("Cube", Shapes.Cube) },
            };
            collider.IsTrigger = random.Next(6) == 0;
            // Shaped before it is placed. A mesh collider has no case in Reshape and keeps the
            // cube it was made with.
            Reshape(collider);
            var parent = random.Next(3) == 0 ? holders[random.Next(holders.Count)].Transform : null;
            var place = random.Next(30) switch
            {
                0 => new Vector3(Signed(600), 0, Signed(600)),
                _ => new Vector3(Signed(40), Signed(4), Signed(40)),
            };
            Shapes.Place(collider, place, parent);
            collider.SceneObject.Layer = random.Next(3) == 0 ? 0 : Layers.Named(layerNames[random.Next(4)]);
            // One in twenty becomes a thin slab 200 wide, so that some bounds cover most of the
            // scene while others stay small.
            if (random.Next(20) == 0)
                collider.Transform.LocalScale = new Vector3(200, 0.2f, 200);
            colliders.Add(collider);
            // A twin in the same place ties with it on every ray.
            if (random.Next(8) == 0 && collider is not MeshCollider)
            {
                var twin = Scene.Spawn(collider, collider.Transform.Position, collider.Transform.Rotation);
                // The twin is spawned without a parent being given, so it needs the world scale as
                // its own to match the first one's size. It is registered later, and a tie between
                // the two is settled by that order.
                twin.Transform.LocalScale = collider.Transform.WorldScale;
                colliders.Add(twin);
            }
        }

        private void Reshape(Collider collider)
        {
            var centre = random.Next(2) == 0 ? Vector3.Zero : new Vector3(Signed(1), Signed(1), Signed(1));
            switch (collider)
            {
                case BoxCollider box:
                    box.Center = centre;
                    box.Size = new Vector3(Size(), Size(), Size());
                    break;
                case SphereCollider sphere:
                    sphere.Center = centre;
                    sphere.Radius = Size() / 2;
                    break;
                case CapsuleCollider capsule:
                    capsule.Center = centre;
                    // Radius and height are drawn separately, so a capsule can be shorter than its
                    // own two ends: a radius of 1 may meet a height of 0.5.
                    capsule.Radius = Size() / 3;
                    capsule.Height = Size();
                    break;
            }
        }

        /// <summary>
        /// One size in ten lies anywhere between -30 and 30, so negative and very large shapes
        /// occur; the rest run from 0.1 to 5.1.
        /// </summary>
        private float Size() => random.Next(10) == 0 ? Signed(30) : 0.1f + (float)random.NextDouble() * 5;

        /// <summary>
        /// One part in six is -1, which mirrors the collider along that axis; the rest run from 0.2
        /// to 3.2.
        /// </summary>
        private float Scale() => random.Next(6) == 0 ? -1 : 0.2f + (float)random.NextDouble() * 3;

        private float Signed(float reach) => ((float)random.NextDouble() * 2 - 1) * reach;
    }

    /// <summary>The queries as a walk over every collider, nearest last on a tie, which is what the physics must answer.</summary>
    private static class Everything
    {
        /// <summary>
        /// A ray without thickness that also meets triggers and bodies, unlike the two queries
        /// below, which heed only scenery.
        /// </summary>
        public static bool CastRay(Ray ray, out RayHit hit, float maxDistance, int layerMask) =>
            Cast(ray, 0, maxDistance, layerMask, sceneryOnly: false, out hit);

        /// <summary>
        /// Measures how far a sphere of the given radius can travel. When nothing is in the way the
        /// answer is the limit itself, not a miss.
        /// </summary>
        public static float FreeDistance(Ray ray, float radius, float maxDistance, int layerMask) =>
            Cast(ray, radius, maxDistance, layerMask, sceneryOnly: true, out var hit) ? hit.Distance : maxDistance;

        public static bool IsClear(Vector3 center, float radius, int layerMask)
        {
            var reach = new Vector3(radius);
            foreach (var collider in Physics.Registered)
            {
                if (
                    collider.IsTrigger
                    || collider.Body is not null
                    || !Layers.Includes(layerMask, collider.SceneObject.Layer)
                )
                    continue;
                // Refreshed has to run first, because Min and Max are read right after it. The
                // bounds, widened by the radius, then rule out most colliders before the exact
                // distance is taken.
                if (!Refreshed(collider) || !Vector3.LessThanOrEqualAll(collider.Min - reach, center))
                    continue;
                if (
                    Vector3.LessThanOrEqualAll(center, collider.Max + reach)
                    && collider.Volume.DistanceTo(center) < radius
                )
                    return false;
            }
            return true;
        }

        /// <summary>Which bodies' colliders overlap which triggers, trigger by trigger, bodies from the least x up.</summary>
        public static List<(Collider, Collider)> Overlaps()
        {
            var visitors = new List<Collider>();
            var widest = 0f;
            foreach (var collider in Physics.Registered)
            {
                if (collider.IsTrigger || collider.Body is null || !Refreshed(collider))
                    continue;
                visitors.Add(collider);
                // The widest visitor limits how far to the left of a trigger an overlapping one
                // can begin; the search below relies on it.
                widest = MathF.Max(widest, collider.Max.X - collider.Min.X);
            }
            // Sorting by least x lets each trigger look at one stretch of the list. List.Sort does
            // not promise an order among equals, and the caller compares the order of the pairs,
            // so another way of sorting could change the outcome.
            visitors.Sort(static (a, b) => a.Min.X.CompareTo(b.Min.X));
            var pairs = new List<(Collider, Collider)>();
            foreach (var trigger in Physics.Registered)
            {
                if (!trigger.IsTrigger || !Refreshed(trigger))
                    continue;
                // A visitor that begins more than widest before the trigger also ends before it.
                // With a trigger from 10 to 12 and a widest of 3, the search starts at the first
                // visitor whose least x is 7 or more, and stops once one begins beyond 12.
                for (var i = FirstFrom(visitors, trigger.Min.X - widest); i < visitors.Count; i++)
                {
                    var visitor = visitors[i];
                    if (visitor.Min.X > trigger.Max.X)
                        break;
                    if (
                        visitor.Body != trigger.Body
                        && Vector3.LessThanOrEqualAll(trigger.Min, visitor.Max)
                        && Vector3.LessThanOrEqualAll(visitor.Min, trigger.Max)
                        && trigger.Volume.Overlaps(visitor.Volume)
                    )
                        pairs.Add((trigger, visitor));
                }
            }
            return pairs;
        }

        // Looks at the transform and shape afresh, whatever the collider believes of itself.
        private static bool Refreshed(Collider collider)
        {
            collider.Unfit();
            return collider.Refresh();
        }

        /// <summary>
        /// Finds by halving the first visitor whose least x is not below the given one, in a list
        /// that must be sorted by it. With 1, 3, 3, 7 and x = 3 it returns 1, the first of the
        /// equals; if all lie below x it returns the count, and the caller's loop does not start.
        /// </summary>
        private static int FirstFrom(List<Collider> visitors, float x)
        {
            int low = 0,
                high = visitors.Count;
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (visitors[middle].Min.X < x)
                    low = middle + 1;
                else
                    high = middle;
            }
            return low;
        }

        /// <summary>
        /// Keeps the nearest hit so far by drawing maxDistance in to it, so later colliders have to
        /// be at least as near. Distances count in lengths of the ray's direction as Ray holds it.
        /// </summary>
        private static bool Cast(
            Ray ray,
            float margin,
            float maxDistance,
            int layerMask,
            bool sceneryOnly,
            out RayHit hit
        )
        {
            hit = default;
            var direction = ray.Direction;
            // A ray without direction meets nothing. CastRay then returns an empty hit and
            // FreeDistance the full limit.
            if (direction == Vector3.Zero)
                return false;
            foreach (var collider in Physics.Registered.ToArray())
            {
                if (!Layers.Includes(layerMask, collider.SceneObject.Layer))
                    continue;
                if (sceneryOnly && (collider.IsTrigger || collider.Body is not null))
                    continue;
                if (!Refreshed(collider) || !IsNearRay(collider, ray.Origin, direction, margin, maxDistance))
                    continue;
                var distance = collider.Cast(ray.Origin, direction, margin);
                // If the widened cast misses, the bare ray is tried and the margin taken off its
                // distance: a hit at 5 with a margin of 0.3 counts as 4.7, and one at 0.2 as 0,
                // not as a negative distance.
                if (distance == Casts.Miss && margin > 0)
                    distance = float.Max(collider.Cast(ray.Origin, direction, 0) - margin, 0);
                // Only a greater distance is turned away, so an equal one replaces the hit before
                // it. Of two colliders both at 6, the one registered later is reported, and the
                // physics has to settle ties in the same way.
                if (distance == Casts.Miss || distance > maxDistance)
                    continue;
                maxDistance = distance;
                hit = new RayHit(collider, ray.PointAt(distance), distance);
            }
            return hit.Collider is not null;
        }

        /// <summary>
        /// Rules out colliders whose widened bounds the ray cannot reach, and so decides which ones
        /// Cast measures at all. It expects bounds that were just refreshed and takes the volume's
        /// centre as their middle.
        /// </summary>
        private static bool IsNearRay(
            Collider collider,
            Vector3 origin,
            Vector3 direction,
            float margin,
            float maxDistance
        )
        {
            var offset = origin - collider.Volume.Center;
            var half = (collider.Max - collider.Min) / 2 + new Vector3(margin);
            // On each axis the gap to the box must be no more than the ray covers there. A centre
            // 10 ahead with a half size of 1 leaves a gap of 9, out of reach for a limit of 8. On
            // an axis along which the ray does not move, the start must already lie within the
            // box.
            return Vector3.LessThanOrEqualAll(Vector3.Abs(offset) - half, Vector3.Abs(direction) * maxDistance)
                && Casts.CrossesBox(offset, direction, half, out _);
        }
    }
}

/*
 * Checks the layout of the town as built: which places can be walked to, whether the camera has
 * room, whether fighters stand clear of each other, and whether gaps that look passable are. The
 * constructor spawns the town and builds its navigation mesh, and the tests then query Navigation,
 * Physics and the colliders. Most of them gather descriptions of offending places and assert that
 * there are none, so one run reports them all. The helpers at the end measure distances between
 * solids seen from above and find the largest footprints.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Content;
using Halcen;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class TownSceneTests : SceneTest
{
    private readonly EnvironmentController town;
    private readonly BattleSectionBossCamp camp;
    private readonly Vector3 start;

    public TownSceneTests()
    {
        GameContent.Register();
        // The scene is spawned before its mesh is built, and the mesh before any test asks for a
        // route. The camp and the start are read from the spawned town, not from the template.
        town = Scene.Spawn(TownScene.Build().GetInChildren<EnvironmentController>()!);
        town.BuildNavigationMesh();
        camp = town.BattleSectionBossCamp;
        start = town.HomeSection.PlayerOutdoorPoint.Position;
    }

    private Transform[] CampTrainers => [camp.bossPoint, camp.preBossPoint1, camp.preBossPoint2];

    [IsolatedFact]
    public void EverythingWorthVisitingCanBeReachedOnFoot()
    {
        Transform[] standingPlaces =
        [
            .. All<NavigationPoint>(),
            .. All<Shop3DTrigger>(),
            .. All<ResourceItemGenPoint>(),
            .. town.GetAllInChildren<ChestBattle>(true).SelectMany(c => new[] { c.npcPoint, c.monsterPoint }),
            .. town.GetAllInChildren<BattleSectionBase>().SelectMany(FightersPlaces),
            .. CampTrainers,
            camp.GetInChildren<BossCampDoorTrigger>()!.NavmeshPoint,
        ];

        Assert.Empty(standingPlaces.Where(place => !CanWalkTo(place, within: 0.1f)).Select(Describe));
        // A resource box need only be approached to within 1.6, whereas the places above must
        // themselves be on walkable ground.
        Assert.Empty(All<ResourceBox>().Where(box => !CanWalkTo(box, within: 1.6f)).Select(Describe));
    }

    [IsolatedFact]
    public void AWalkerAtAHousesFrontDoorLeavesTheCameraRoomBehindIt()
    {
        // The boom sets out from over the avatar's head with a thin ball, and rises as it goes back.
        var boom = TownScene.Build().GetAllInChildren<VirtualCamera>(true).Single(view => view.Name == "Third Person");
        // The arm runs from the point over the avatar to the camera; the camera sits behind, so
        // its Z is negative and is turned round below.
        var arm = boom.FollowOffset - boom.LookOffset;
        string[] houses = ["Cottage", "Townhouse", "Store", "Villa", "Hall"];
        var doors = town.GetAllInChildren<BoxCollider>()
            .Where(wall => houses.Contains(wall.SceneObject.Name) && wall.SceneObject.Transform.Parent is not null)
            .Select(wall =>
            {
                // The middle of the wall's front face, moved 0.45 further out: a box 6 deep gives
                // a point 3.45 from its centre, which is then dropped to the ground.
                var front = wall.Transform.PointToWorld(wall.Center + new Vector3(0, 0, wall.Size.Z / 2 + 0.45f));
                var outward = Vector3.Normalize(wall.Transform.DirectionToWorld(Vectors.Forward) with { Y = 0 });
                return (House: wall.SceneObject.Name, Door: front with { Y = 0 }, Outward: outward);
            })
            .Where(door => Navigation.TryNearest(door.Door, 0.1f, out _))
            .ToList();
        // Doors with no walkable ground within 0.1 were dropped above. Without this check, renamed
        // houses would leave an empty list and the test would pass on nothing.
        Assert.NotEmpty(doors);

        Assert.Empty(
            doors
                .Where(door =>
                {
                    // The walker faces the door, so the camera backs away from the house, rising
                    // at the arm's own slope.
                    var way = Vector3.Normalize(door.Outward * -arm.Z + Vector3.UnitY * arm.Y);
                    var pivot = door.Door + boom.LookOffset;
                    var free = Physics.FreeDistance(
                        new Ray(pivot, way),
                        VirtualCamera.PivotMargin,
                        arm.Length(),
                        Layers.All
                    );
                    // A house is reported when the ball meets something before the boom reaches
                    // its least length.
                    return free < boom.LeastDistance;
                })
                .Select(door => $"{door.House} at {door.Door}")
        );
    }

    [IsolatedFact]
    public void FromEveryPlaceAWalkerCanStandTheBoomHasSomeWayOutAtItsLeastLength()
    {
        // Where no heading and no lift leaves it room, the camera could only sit on the avatar's head, however it turned.
        var boom = TownScene.Build().GetAllInChildren<VirtualCamera>(true).Single(view => view.Name == "Third Person");
        var arm = boom.FollowOffset - boom.LookOffset;
        // The arm's own slope in degrees: as far up as back gives 45. The lifts tried below are
        // added to it.
        var elevation = MathF.Atan2(arm.Y, new Vector2(arm.X, arm.Z).Length()) * Maths.Rad2Deg;
        Assert.Empty(
            Tools
                .Sweep.Points(every: 1)
                .Where(ground => !HasWayOut(ground + boom.LookOffset))
                .Select(ground => $"({ground.X}, {ground.Z})")
        );

        bool HasWayOut(Vector3 pivot)
        {
            // Tries eight headings, each with lifts in steps of 10 degrees, and stops at the first
            // that is free. A place fails only when all of them are blocked.
            for (var heading = 0f; heading < 360; heading += 45)
            for (var lift = 0f; lift <= boom.MostLift; lift += 10)
            {
                // The cap at 89 degrees keeps the boom short of vertical, where the heading would
                // no longer matter.
                var up = MathF.Min(elevation + lift, 89) * Maths.Deg2Rad;
                var (sin, cos) = MathF.SinCos(heading * Maths.Deg2Rad);
                var way = new Vector3(sin * MathF.Cos(up), MathF.Sin(up), cos * MathF.Cos(up));
                var ray = new Ray(pivot, way);
                var free = Physics.FreeDistance(ray, VirtualCamera.PivotMargin, boom.LeastDistance, boom.ObstacleMask);
                // The probe asks for no more than the least length, so a clear ray comes back at
                // about that length, and the small allowance keeps rounding from failing it.
                if (free >= boom.LeastDistance - 1e-3f)
                    return true;
            }
            return false;
        }
    }

    [IsolatedFact]
    public void NobodyCanStandBeyondTheFenceOrInTheWater()
    {
        Vector3[] corners = [new(-47, 0, -47), new(-47, 0, 47), new(47, 0, -47), new(47, 0, 47)];
        Vector3[] pondAndFountain = [new(27, 0, -33), new(0, 0, -2)];

        // Not even a spot within 2 of these points may be walkable, so a mesh that spills a little
        // past the fence is caught as well.
        Assert.DoesNotContain([.. corners, .. pondAndFountain], point => Navigation.TryNearest(point, 2, out _));
    }

    [IsolatedFact]
    public void TheFirstTrainerIsAShortStraightWalkAhead()
    {
        // Fails unless exactly one path is marked as the tutorial's.
        var path = Assert.Single(town.GetAllInChildren<NavigationPath>(), path => path.IsTutorialPath);
        var route = new Route();

        Assert.All(
            path.Points.Select(point => point.Transform.Position),
            point =>
            {
                Assert.True(Navigation.FindRoute(start, point, route));
                // Two corners are the start and the end alone, so the route has no bend.
                Assert.Equal(2, route.Corners.Count);
                Assert.InRange(Vector3.Distance(start, point), 8, 16);
                Assert.InRange(Vectors.Angle(town.HomeSection.PlayerOutdoorPoint.Forward, point - start), 0, 2);
            }
        );
    }

    [IsolatedFact]
    public void NoBattleCanBeginOrEndInTheCampsSetupZone()
    {
        const float ChallengeDistance = 7;
        var zone = camp.GetInChildren<BossCampSetupTrigger>()!.Require<BoxCollider>();
        float DistanceTo(Transform place)
        {
            // Works along the zone's own axes: what exceeds half the size on each axis is kept and
            // the rest becomes 0, so a place inside is at distance 0.
            var local = zone.Transform.PointToLocal(place.Position);
            return Vector3.Max(Vector3.Abs(local) - zone.Size / 2, Vector3.Zero).Length();
        }

        Transform[] places = [.. CampTrainers, .. All<NavigationPoint>(), .. FightersPlaces(camp)];
        // Keeps one unit more than the challenge distance, so a place less than 8 from the zone is
        // reported.
        Assert.Empty(places.Where(place => DistanceTo(place) < ChallengeDistance + 1).Select(Describe));
    }

    [IsolatedFact]
    public void FightersGuardsAndTheirMonstersAreSetDownClearOfEachOther()
    {
        // Takes the largest trainer and monster of all the templates, so the places hold whoever
        // is set down there.
        float trainer = Largest("Trainers/", template => template.Get<NavAgent>()?.FootprintRadius ?? 0);
        float monster = Largest("Monsters/", LargestFootprint);
        var overlaps = new List<string>();
        // Records each overlap instead of stopping at the first. The box is the chest standing at
        // the same spot, and null skips that part.
        void Check((string Name, Vector3 At, float Radius)[] places, NavObstacle? box)
        {
            foreach (var (i, first) in places.Index())
            {
                if (box is not null && box.DistanceTo(first.At) < first.Radius)
                    overlaps.Add($"{first.Name} in {box.SceneObject.Name}");
                // Starting after the first place visits each pair once and never compares a place
                // with itself.
                foreach (var second in places.Skip(i + 1))
                {
                    // Height is ignored. Radii of 0.4 and 0.5 overlap at 0.85 apart, but not at
                    // exactly 0.9, where they only touch.
                    if (Vector3.Distance(first.At.Flat(), second.At.Flat()) < first.Radius + second.Radius)
                        overlaps.Add($"{first.Name} in {second.Name}");
                }
            }
        }

        foreach (var arena in town.GetAllInChildren<BattleSectionBase>())
        {
            var field = arena.BattleFieldModel;
            // Stands a reward at the arena's reward point so that its obstacle can be tested
            // against the fighters. It is destroyed before the next arena gets its own.
            var reward = Scene.Spawn(Assets.Require<SceneObject>("Boxes/BossReward"));
            reward.Transform.Position = field.winRewardPoint.Position;
            reward.Transform.Rotation = field.winRewardPoint.Rotation;
            foreach (var aside in FitsFighters.TrainerAsides)
            {
                // Replaces the sideways offset and keeps its side: a local X of -1.2 with an aside
                // of 2 becomes -2. The change is made in the parent's space, so it follows the
                // arena's rotation.
                Vector3 Aside(Transform point) =>
                    point.Parent!.PointToWorld(
                        point.LocalPosition with
                        {
                            X = MathF.CopySign(aside, point.LocalPosition.X),
                        }
                    );
                (string, Vector3, float)[] places =
                [
                    ("avatar", Aside(field.playerPoint), Person.Girth),
                    ("opponent", Aside(field.opponentNpcPoint), trainer),
                    ("monster", field.playerMonsterPoint.Position, monster),
                    ("opponent's monster", field.opponentMonsterPoint.Position, monster),
                    .. arena == camp
                        ? new[] { camp.bossPoint, camp.preBossPoint1, camp.preBossPoint2 }.Select(p =>
                            (p.Name, p.Position, trainer)
                        )
                        : [],
                    .. arena == camp
                        ? new[] { camp.bossMonsterPoint, camp.preBossMonsterPoint1, camp.preBossMonsterPoint2 }.Select(
                            p => (p.Name, p.Position, monster)
                        )
                        : [],
                ];
                // In the camp the list also holds the three trainers and their monsters, so the
                // fighters are checked against them too.
                Check(places, reward.GetInChildren<NavObstacle>());
            }
            reward.Destroy();
        }
        foreach (var chest in town.GetAllInChildren<ChestBattle>(includeInactive: true))
        {
            // A chest's monster is known, so its own footprint is used here and not the largest
            // one.
            Check(
                [
                    ("guard", chest.npcPoint.Position, trainer),
                    ("guard's monster", chest.monsterPoint.Position, LargestFootprint(chest.monsterTemplate)),
                ],
                chest.GetInChildren<NavObstacle>(includeInactive: true)
            );
        }
        Assert.Empty(overlaps);
    }

    [IsolatedFact]
    public void NoGapBetweenBuildingsLooksWideEnoughToWalkButIsNot()
    {
        const float AvatarWidth = 0.6f;
        const float Walkable = 1;
        var solids = town.GetAllInChildren<BoxCollider>()
            .Where(box => !box.IsTrigger && box.Transform.Parent?.Name == "Scenery")
            .ToArray();
        // Height is taken in world units, so a low box that is scaled up to 2 or more counts as a
        // building.
        var buildings = solids.Where(box => box.Size.Y * box.Transform.WorldScale.Y >= 2).ToArray();
        var narrow = new List<string>();
        foreach (var (i, first) in buildings.Index())
        foreach (var second in buildings.Skip(i + 1))
        {
            var (gap, middle) = Gap(first, second);
            // Something else standing within 0.3 of the middle fills the gap. The search covers
            // all the solids, since a low fence closes it as well as a house does.
            var isClosed = solids.Any(other => other != first && other != second && Outside(other, middle) < 0.3f);
            // A gap of 0.8 is reported unless closed; one of 0.5 looks shut, and one of 1 or more
            // is taken as walkable.
            if (gap >= AvatarWidth && gap < Walkable && !isClosed)
                narrow.Add(
                    $"{first.SceneObject.Name} and {second.SceneObject.Name}, {gap:0.00} apart at ({middle.X:0.0}, {middle.Z:0.0})"
                );
        }
        Assert.Empty(narrow);
    }

    [IsolatedFact]
    public void NoGapBetweenThingsLooksWideEnoughToWalkButIsNot()
    {
        // Rocks, bushes, fences, hedges, posts and walls, town and camp: a gap the avatar's shoulders would pass
        // through is walked through, or something else stands in it.
        const float AvatarWidth = 0.6f;
        const float Judged = 2;
        // Refresh runs before Min and Max are read for the same solid. The last filter drops what
        // lies flat on the ground, what hangs overhead, and what measures 30 or more across.
        var solids = town.GetAllInChildren<Collider>()
            .Where(solid => !solid.IsTrigger && solid.Body is null && solid.Refresh())
            .Where(solid => solid.SceneObject.Layer != Layers.Named("Selectable"))
            .Where(solid => solid.Min.Y < 1 && solid.Max.Y > 0.3f && (solid.Max - solid.Min).Flat().Length() < 30)
            .ToArray();
        var shown = solids.Where(IsShown).ToArray();
        var walker = Scene.Create("Walker").Add(new NavAgent());
        walker.Warp(start);
        // Ten strides of 0.1 in the open must cover nearly one unit. A walker that could not move
        // at all would otherwise make the gaps below look blocked.
        for (var stride = 0; stride < 10; stride++)
            walker.Move(Vectors.Right * 0.1f);
        Assert.True(Vector3.Distance(walker.Transform.Position, start) > 0.9f, "The walker does not walk in the open");
        var narrow = new List<string>();
        foreach (var (i, first) in shown.Index())
        foreach (var second in shown.Skip(i + 1))
        {
            // The bounds are compared first because Apart is costly. As they are never further
            // apart than the outlines, no pair that should be judged is lost.
            if (FlatBoxGap(first, second) >= Judged)
                continue;
            var (gap, from, to) = Apart(first, second);
            var middle = (from + to) / 2;
            // The walk comes last in the condition, so the walker is moved only for gaps of a
            // width that matters.
            if (gap < AvatarWidth || gap >= Judged || IsWalkedThrough(walker, middle, to - from))
                continue;
            // Unseen solids count here too: they are not judged as sides of a gap, but they can
            // still close one.
            if (!solids.Any(other => other != first && other != second && Beyond(other, middle) < 0.3f))
                narrow.Add(
                    $"{Describe(first)} and {Describe(second)}, {gap:0.00} apart at ({middle.X:0.0}, {middle.Z:0.0})"
                );
        }
        Assert.True(narrow.Count == 0, string.Join("\n", narrow));
    }

    /// <summary>
    /// Whether a walker gets into the narrowest part of a gap from either end that can be reached on foot; one that
    /// no walker comes near, such as beyond the fence, is not judged.
    /// </summary>
    private bool IsWalkedThrough(NavAgent walker, Vector3 middle, Vector3 across)
    {
        var isNear = false;
        const float Approach = 1.2f;
        // Level and at right angles to the line across the gap. That line must have some length,
        // which the caller ensures by passing only gaps of 0.6 or more.
        var along = Vector3.Normalize(Vector3.Cross(Vectors.Up, across).Flat());
        foreach (var way in new[] { along, -along })
        {
            var start = middle - way * Approach;
            if (
                !Navigation.TryNearest(start, 0.3f, out var ground)
                || !Navigation.FindRoute(this.start, ground, new Route())
            )
                continue;
            isNear = true;
            walker.Warp(ground);
            // Twelve strides of 0.1 make up the approach of 1.2, so an unhindered walker ends at
            // the middle. It must get past 1.15, measured along the way it walks.
            for (var stride = 0; stride < 12; stride++)
                walker.Move(way * 0.1f);
            if (Vector3.Dot(walker.Transform.Position - start, way) > Approach - 0.05f)
                return true;
        }
        // True when neither end could be reached, so such a gap is not reported.
        return !isNear;
    }

    /// <summary>Whether a solid is seen: it has looks of its own, or is the footing of something that has.</summary>
    private static bool IsShown(Collider solid) =>
        solid.SceneObject.Get<MeshRenderer>() is not null
        || solid.SceneObject.Transform.Parent?.SceneObject.Get<MeshRenderer>() is not null;

    private static string Describe(Collider solid)
    {
        // A solid without a renderer is named after its parent. The parent is taken to exist,
        // which holds for solids that IsShown has let through.
        var thing = solid.SceneObject.Get<MeshRenderer>() is null ? solid.Transform.Parent! : solid.Transform;
        return $"{thing.SceneObject.Name} at ({thing.Position.X:0.0}, {thing.Position.Z:0.0})";
    }

    /// <summary>How far apart two solids' bounds are, seen from above; never more than their outlines are.</summary>
    private static float FlatBoxGap(Collider first, Collider second) =>
        Vector3.Max(Vector3.Max(first.Min - second.Max, second.Min - first.Max), Vector3.Zero).Flat().Length();

    /// <summary>How far apart two solids are seen from above, and the nearest points of their outlines.</summary>
    private static (float Gap, Vector3 From, Vector3 To) Apart(Collider first, Collider second)
    {
        // Samples each outline against the other solid and returns the distance found from the
        // first one's rim.
        var (from, across) = Nearest(first, second);
        var (to, _) = Nearest(second, first);
        return (across, from, to);
    }

    /// <summary>The point of one solid's outline nearest another, and how far it is from it.</summary>
    private static (Vector3 Point, float Distance) Nearest(Collider from, Collider to) =>
        Rim(from).Select(point => (point, Beyond(to, point))).MinBy(pair => pair.Item2);

    /// <summary>Points round a solid's outline seen from above, at the height of its middle, found by halving.</summary>
    private static IEnumerable<Vector3> Rim(Collider solid)
    {
        var middle = (solid.Min + solid.Max) / 2;
        // The full diagonal seen from above, which from the middle lies beyond the solid's edge in
        // any direction, so the search begins with its far end outside.
        var reach = (solid.Max - solid.Min).Flat().Length();
        for (var degrees = 0; degrees < 360; degrees += 2)
        {
            var way = Rotations.AngleAxis(degrees, Vectors.Up).Rotate(Vectors.Forward);
            var (inside, outside) = (0f, reach);
            // Fourteen halvings shrink the span 16384 times, from 30 to about 0.002. The search
            // finds one crossing in each direction and takes the middle to be inside the solid.
            for (var i = 0; i < 14; i++)
            {
                var halfway = (inside + outside) / 2;
                if (solid.Volume.DistanceTo(middle + way * halfway) > 0)
                    outside = halfway;
                else
                    inside = halfway;
            }
            yield return (middle + way * outside).Flat();
        }
    }

    /// <summary>How far a point lies outside a solid, seen from above.</summary>
    private static float Beyond(Collider solid, Vector3 point) =>
        solid.Volume.DistanceTo(point.WithY((solid.Min.Y + solid.Max.Y) / 2));

    /// <summary>How far apart two boxes are seen from above, and the point midway across the narrowest part.</summary>
    private static (float Gap, Vector3 Middle) Gap(BoxCollider first, BoxCollider second)
    {
        var best = (Gap: float.MaxValue, Middle: Vector3.Zero);
        // Goes both ways because the nearest point may be a corner of either box, and only the
        // outline of the first in the pair is sampled.
        foreach (var (from, to) in new[] { (first, second), (second, first) })
        foreach (var point in Outline(from))
        {
            var distance = Outside(to, point);
            if (distance < best.Gap)
            {
                var local = to.Transform.PointToLocal(point) - to.Center;
                // Clamping to the box gives its point nearest the sample: 5 along an axis with a
                // half size of 2 becomes 2. The middle of the gap is halfway between the two.
                var nearest = to.Transform.PointToWorld(Vector3.Clamp(local, -to.Size / 2, to.Size / 2) + to.Center);
                best = (distance, ((point + nearest) / 2).Flat());
            }
        }
        return best;
    }

    private static IEnumerable<Vector3> Outline(BoxCollider box)
    {
        var half = box.Size / 2;
        // Steps along all four sides at once, a hundredth of a side at a time, so a side of 10 is
        // sampled every 0.1.
        for (var along = -1f; along <= 1; along += 0.02f)
            foreach (var (x, z) in new[] { (along, -1f), (along, 1f), (-1f, along), (1f, along) })
                yield return box.Transform.PointToWorld(box.Center + new Vector3(x * half.X, 0, z * half.Z)).Flat();
    }

    /// <summary>How far a point lies outside a box, seen from above.</summary>
    private static float Outside(BoxCollider box, Vector3 point)
    {
        var scale = box.Transform.WorldScale;
        var local = box.Transform.PointToLocal(point.WithY(box.Transform.Position.Y)) - box.Center;
        // Local distances leave out the scale, so the excess is multiplied by it: 0.5 beyond the
        // edge of a box scaled by 2 is 1 in the world.
        var beyond = Vector3.Max(Vector3.Abs(local) - box.Size / 2, Vector3.Zero) * scale;
        return beyond.Flat().Length();
    }

    /// <summary>A monster's footprint at the top of its step, where it has grown most.</summary>
    private static float LargestFootprint(SceneObject template) =>
        template.Get<MonsterGraphic>() is { } graphic
            ? template.Require<NavAgent>().Radius * graphic.graphicScaleMax * graphic.graphicScaleMax
            : 0;

    /// <summary>
    /// Max throws on an empty sequence, so a folder that matches no asset fails the test and does
    /// not count as 0.
    /// </summary>
    private static float Largest(string folder, Func<SceneObject, float> measure) =>
        Assets.Paths.Where(path => path.StartsWith(folder)).Max(path => measure(Assets.Require<SceneObject>(path)));

    private static Transform[] FightersPlaces(BattleSectionBase arena)
    {
        var field = arena.BattleFieldModel;
        return [field.playerPoint, field.playerMonsterPoint, field.opponentNpcPoint, field.opponentMonsterPoint];
    }

    private static string Describe(Transform place) => $"{place.Parent?.Name}/{place.Name} at {place.Position}";

    /// <summary>
    /// Inactive objects are included, so places that are switched on only later in the game are
    /// checked too.
    /// </summary>
    private IEnumerable<Transform> All<T>()
        where T : Component => town.GetAllInChildren<T>(includeInactive: true).Select(found => found.Transform);

    /// <summary>
    /// First finds walkable ground within the given distance of the place, then asks for a route to
    /// it from the start. Ground that is walkable but cut off therefore fails.
    /// </summary>
    private bool CanWalkTo(Transform place, float within) =>
        Navigation.TryNearest(place.Position.Flat(), within, out var nearest)
        && Navigation.FindRoute(start, nearest, new Route());
}

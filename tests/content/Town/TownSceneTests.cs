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
        Assert.Empty(All<ResourceBox>().Where(box => !CanWalkTo(box, within: 1.6f)).Select(Describe));
    }

    [IsolatedFact]
    public void NobodyCanStandBeyondTheFenceOrInTheWater()
    {
        Vector3[] corners = [new(-47, 0, -47), new(-47, 0, 47), new(47, 0, -47), new(47, 0, 47)];
        Vector3[] pondAndFountain = [new(27, 0, -33), new(0, 0, -2)];

        Assert.DoesNotContain([.. corners, .. pondAndFountain], point => Navigation.TryNearest(point, 2, out _));
    }

    [IsolatedFact]
    public void TheFirstTrainerIsAShortStraightWalkAhead()
    {
        var path = Assert.Single(town.GetAllInChildren<NavigationPath>(), path => path.IsTutorialPath);
        var route = new Route();

        Assert.All(
            path.Points.Select(point => point.Transform.Position),
            point =>
            {
                Assert.True(Navigation.FindRoute(start, point, route));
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
            var local = zone.Transform.PointToLocal(place.Position);
            return Vector3.Max(Vector3.Abs(local) - zone.Size / 2, Vector3.Zero).Length();
        }

        Transform[] places = [.. CampTrainers, .. All<NavigationPoint>(), .. FightersPlaces(camp)];
        Assert.Empty(places.Where(place => DistanceTo(place) < ChallengeDistance + 1).Select(Describe));
    }

    private static Transform[] FightersPlaces(BattleSectionBase arena)
    {
        var field = arena.BattleFieldModel;
        return [field.playerPoint, field.playerMonsterPoint, field.opponentNpcPoint, field.opponentMonsterPoint];
    }

    private static string Describe(Transform place) => $"{place.Parent?.Name}/{place.Name} at {place.Position}";

    private IEnumerable<Transform> All<T>()
        where T : Component => town.GetAllInChildren<T>(includeInactive: true).Select(found => found.Transform);

    private bool CanWalkTo(Transform place, float within) =>
        Navigation.TryNearest(place.Position.Flat(), within, out var nearest)
        && Navigation.FindRoute(start, nearest, new Route());
}

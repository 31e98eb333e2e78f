/*
 * Assembles the whole scene graph and returns its root. Build adds the light and cameras, then the
 * environment, and after it the playground, the home preview and the interface. AddEnvironment
 * lays the ground and scenery, has each staging class build its section, and gathers the results
 * in one EnvironmentController.
 */
using System.Linq;
using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The game's one scene: the town with its light, its cameras and the interface.</summary>
public static class TownScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Scene");
        scene
            .AddChild("Sun")
            .Add(
                new SunLight
                {
                    Shade = new(0.71f, 0.74f, 0.91f),
                    HazeStart = 30,
                    HazeEnd = 260,
                }
            );
        CameraRig.Add(scene);
        AddEnvironment(scene);
        scene.AddChild("Playground").Add<Playground>();
        HomeStages.AddPreview(scene);
        Interface.AddRoot(scene);
        return scene;
    }

    private static void AddEnvironment(SceneObject scene)
    {
        var environment = scene.AddChild("Environment");
        // The slab is 1 thick and centred at -0.5, so its top lies at height 0, where
        // Spot.Position puts things. It is 98 wide, 1 beyond the fence on every side.
        environment.Add(
            new BoxCollider { Center = new(0, -0.5f, 0), Size = new Vector3(2 * TownMap.Extent + 2).WithY(1) }
        );
        TownScenery.Add(environment);
        var home = AddHome(environment);
        var camp = CampStaging.Add(environment);
        // Home and camp are built beforehand because the walk surface needs a point from each. The
        // initializer runs in written order: the other sections, then the surface, and last the
        // controller itself is added.
        environment.Add(
            new EnvironmentController
            {
                homeSection = home,
                exploreSection = ExploreStaging.Add(environment),
                shopSection = KioskStaging.Add(environment),
                battleSectionCampaign = ArenaStaging.Add<BattleSectionCampaign>(environment, "Arena", TownMap.Arena),
                battleSectionBossCamp = camp,
                navigationSurface = environment.Add(
                    new WalkSurface { Entrances = [home.PlayerOutdoorPoint, camp.bossPoint] }
                ),
            }
        );
    }

    private static HomeSection AddHome(SceneObject environment)
    {
        var home = environment.AddChild("Home");
        // A pedestal's index is its type, so reordering the array would move types about. Type 2
        // stands at bearing -56, type 3 at 56.
        foreach (var (type, spot) in TownMap.Pedestals.Index())
            HomeStages.Add(home, type, spot.Position, spot.Yaw);
        var start = home.AddChild("Start", TownMap.Start).Add<PlayerSpawnPoint>();
        return home.Add(new HomeSection { playerOutdoorPoint = start.Transform });
    }
}

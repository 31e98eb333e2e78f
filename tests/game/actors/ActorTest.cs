/*
 * Sets up a small world for tests of the actors. The constructor registers tables and monster
 * templates, builds the resource index from their names, registers the configurations, runs
 * Profile's startup hook and finally lays out ground to walk on. The helpers then place points,
 * paths, monsters and an avatar in that world, with the templates taken from BareActors. A test
 * that needs other tuning calls Tune first, before anything reads the configuration.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Content;
using Halcen;
using Kel;
using Morwen;
using Platform;
using Zorhaven;

namespace Tests;

/// <summary>A flat field with bare templates, small tables and the code's default tuning in place of the shipped content.</summary>
public abstract class ActorTest : FrameworkTest
{
    /// <summary>
    /// Each key becomes the resource CSV/test_&lt;key&gt; and each string one of its rows. Some
    /// cells differ in case, are empty or hold no number, so the code that reads them meets such
    /// input too.
    /// </summary>
    private static readonly Dictionary<string, string[]> Tables = new()
    {
        ["type"] = ["Fire,5,30,10,20,coin,50", "Water,3,100,10,20,GEM,12.5"],
        ["levelup"] = ["level", "1,Coin,120,gem,3,ad,0", "2,coin,99.5,coin,98.5,coin,x"],
        ["evolve"] = ["id,0_2,0_3", "type,coin,gem", "price,70,8", "minutes,30,45"],
        ["rescue"] = ["id,0_1,0_2", "type,ad,gem", "price,1,4", "minutes,2,"],
        ["battle"] = ["prizes", "level,coins,gems", "0,25,1", "1,30,"],
    };

    protected ActorTest()
    {
        var indexed = new List<string>();
        foreach (var (kind, rows) in Tables)
        {
            indexed.Add($"CSV/test_{kind}");
            RegisterFile(indexed[^1], string.Join("\r\n", rows));
        }
        MonsterController? next = null;
        // Later stages come first, because each monster needs its successor to exist already.
        // Blaze gets Inferno and Flicker gets Blaze, but Inferno gets null, since the one before
        // it is of type Water.
        foreach (var name in new[] { "1_1_Water_Drip", "0_3_Fire_Inferno", "0_2_Fire_Blaze", "0_1_Fire_Flicker" })
        {
            var monster = BareActors.Monster(name);
            monster.nextUpgradeMonster = monster.Type == next?.Type ? next : null;
            indexed.Add($"Monsters/{name}");
            // The variable is new in each round, so every delegate keeps its own monster. The same
            // template object is handed out on each load.
            Assets.Register(indexed[^1], () => monster.SceneObject);
            next = monster;
        }
        // The index must list every name gathered above, or searches by folder and id would not
        // find the resources.
        Assets.Register(
            "Configs/ResourceFiles",
            () => new ResourceFiles { files = [.. indexed.Select(ResourceIndex.Describe)] }
        );
        RegisterFile("Configs/Factory", "{}");
        Tune("{}");
        // Comes after the tables and configurations, so that whatever the hook reads is already
        // registered.
        StartupHooks.Run(typeof(Profile));

        var field = Scene.Create("Field");
        // One unit high and centred at -0.5, so the top lies at height 0, where Point places its
        // transforms.
        field.AddChild("Ground").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(60, 1, 60) });
        // Baking comes last because it needs the ground's collider.
        field.Add<WalkSurface>().Bake();
    }

    /// <summary>Replaces the tuning; it counts only before the first read.</summary>
    protected static void Tune(string staticModel) =>
        RegisterFile("Configs/Config", $$"""{ "staticModel": {{staticModel}} }""");

    protected static Transform Point(float x, float z, Transform? parent = null)
    {
        var point = Scene.Create("Point", parent).Transform;
        point.Position = new Vector3(x, 0, z);
        return point;
    }

    protected static NavigationPath Path(NavigationPath.PathType type, params (float X, float Z)[] points)
    {
        var path = new SceneObject("Path").Add(new NavigationPath { type = type });
        // The points become children in the order given, before the path enters the scene.
        foreach (var (x, z) in points)
            path.SceneObject.AddChild("Point").Add<NavigationPoint>().Transform.LocalPosition = new Vector3(x, 0, z);
        return Scene.Spawn(path);
    }

    /// <summary>
    /// Goes through the factory, so the id must match one of the templates registered in the
    /// constructor; "0_1" is Flicker.
    /// </summary>
    protected static MonsterController Monster(
        int power = 0,
        int health = 0,
        int speed = 0,
        bool isEnemy = false,
        string id = "0_1"
    ) => Factory.Monsters.CreateMonsterAsGameplayById(id).Setup(Point(0, -5), isEnemy, power, health, speed);

    /// <summary>Puts two monsters face to face; neither attacks yet.</summary>
    protected void FaceOff(MonsterController mine, MonsterController theirs)
    {
        mine.State_Preview();
        mine.State_Battle(Point(-2, 0), theirs);
        theirs.State_Battle(Point(2, 0), mine);
        // One frame lets both monsters take up their new states before the test goes on.
        Host.Step();
    }

    /// <summary>An avatar at the origin that looks along +Z.</summary>
    protected static PlayerController SpawnAvatar()
    {
        // The global reference is set before Initialize, so code that looks up the player during
        // the setup finds this avatar.
        var avatar = PlayInfo.player.controller = Scene.Spawn(BareActors.Avatar());
        avatar.Initialize();
        avatar.Require<Selector>().Enabled = true;
        return avatar;
    }
}

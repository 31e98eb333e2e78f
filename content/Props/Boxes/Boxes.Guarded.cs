/*
 * Puts together a chest that has to be fought for: a dais, a prize box from AddPrize that starts
 * locked, and a ChestBattle that holds the box, the guard, the monster and their places. The
 * Guards table sets the monster, its strength and the prize, and the id picks the row. The assets
 * it requires must be registered before a chest is added.
 */
using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

public static partial class Boxes
{
    /// <summary>
    /// One mesh, shared by all guarded chests.
    /// </summary>
    private static readonly Mesh Dais = Shape.Mesh("Dais", BuildDais);

    /// <summary>By chest id: the guard's monster, the level of each of its stats, and the prize.</summary>
    private static readonly (int Type, int Step, int StatLevel, int Coins, int Gems)[] Guards =
    [
        (3, 1, 4, 250, 8),
        (4, 2, 8, 500, 15),
        (5, 2, 12, 900, 25),
        (7, 2, 16, 1400, 40),
        (8, 3, 24, 2200, 60),
        (10, 3, 32, 3200, 90),
    ];

    /// <summary>A chest behind its guard; a higher id means a harder fight and a richer prize.</summary>
    public static ChestBattle AddGuardedChest(SceneObject parent, int id, Vector3 position, float yaw = 0)
    {
        // Ids wrap round the six rows: id 8 takes row 2, a type 5 monster at step 2 with stats of
        // 12, for 900 coins and 25 gems. Ids should not be negative, because the remainder keeps
        // the sign and would fall outside the table.
        var guard = Guards[id % Guards.Length];
        var root = parent.AddAt($"Guarded chest {id}", position, yaw);
        root.Add(new MeshRenderer { Mesh = Dais, DrawDistance = Props.DrawDistance });

        var box = AddPrize(root.AddChild("Box"), BoxModels.Guarded, 1.15f);
        // Locked before ChestBattle receives it; nothing in this method unlocks it.
        box.CanOpen = false;
        box.fixedResourceItems =
        [
            new() { item = Pickups.Coin, count = guard.Coins },
            new() { item = Pickups.Gem, count = guard.Gems },
        ];
        // Guard and monster stand 1.3 to either side and 1.9 in front of the chest. The row's
        // single StatLevel feeds power, health and speed alike, so raising it hardens all three.
        return root.Add(
            new ChestBattle
            {
                id = id,
                resourceBox = box,
                npcTemplate = Assets.Require<SceneObject>("Trainers/Guard"),
                npcPoint = root.AddAt("Guard point", new Vector3(1.3f, 0, 1.9f)).Transform,
                monsterTemplate = Assets.Require<SceneObject>(Bestiary.All[guard.Type].Path(guard.Step)),
                monsterPoint = root.AddAt("Monster point", new Vector3(-1.3f, 0, 1.9f)).Transform,
                monsterPowerLevel = guard.StatLevel,
                monsterHealthLevel = guard.StatLevel,
                monsterSpeedLevel = guard.StatLevel,
            }
        );
    }

    /// <summary>A round of paving with a gold star, and two crystal posts behind the chest.</summary>
    private static Shape BuildDais()
    {
        var stone = Color.Hex("#b9b4d6");
        // The disc fills the hole of radius 1.25 that the lathed rim leaves. It lies at 0.042 and
        // the star at 0.047, a small gap that keeps the two flat faces from fighting over the same
        // depth.
        var paving =
            Shape.Lathe(12, (1.55f, 0), (1.48f, 0.045f), (1.25f, 0.045f)).Painted(stone.Darker(0.15f))
            + Shape.Disc(1.25f).Painted(stone.Lighter(0.3f)).At(0, 0.042f, 0);
        var star = Shape.Flat(Paths.Star(6, 1.2f, 0.75f)).Painted(Treasure.Gold).Turned(-90, 0, 0).At(0, 0.047f, 0);
        var post =
            Shape
                .Lathe(6, (0.24f, 0), (0.15f, 0.2f), (0.13f, 0.95f), (0.24f, 1.1f), (0, 1.1f))
                .Shaded(stone.Darker(0.25f), stone.Lighter(0.3f))
            + Treasure.Gem(Treasure.Amethyst).Scaled(0.2f, 0.26f, 0.2f).Glowing(0.6f).At(0, 1.38f, 0);
        // Mirrored applies to the post alone, since the call binds tighter than the plus, and it
        // supplies the second post at -1.15.
        return paving + star + post.At(1.15f, 0, -0.7f).Mirrored();
    }
}

using Platform;
using Zorhaven;

namespace Content;

/// <summary>The boss camp: an arena in the castle's courtyard, with the boss before the keep and a pre-boss on either side.</summary>
internal static class CampStaging
{
    public static readonly Spot Boss = new(-0.9f, 6.2f, 180);
    public static readonly Spot LeftPreBoss = new(-7.9f, 0, 160);
    public static readonly Spot RightPreBoss = new(7.9f, 0, -160);

    public static BattleSectionBossCamp Add(SceneObject environment)
    {
        var camp = ArenaStaging.Add<BattleSectionBossCamp>(environment, "Boss Camp", TownMap.Courtyard);
        var root = camp.SceneObject;
        camp.castle = root.AddChild("Castle").Transform;
        (camp.bossPoint, camp.bossMonsterPoint) = AddPost(root, "Boss", Boss, -2);
        (camp.preBossPoint1, camp.preBossMonsterPoint1) = AddPost(root, "Pre-boss 1", LeftPreBoss, 1.9f);
        (camp.preBossPoint2, camp.preBossMonsterPoint2) = AddPost(root, "Pre-boss 2", RightPreBoss, -1.9f);
        camp.onBossCampOpen.Bind(camp, static c => c.CreatePreBossNpcs());

        var gateway = root.AddChild("Gateway", new Spot(0, TownMap.Gate.Z - TownMap.Courtyard.Z));
        camp.door = CampDoor.Add(gateway).Transform;

        // No trainer can be challenged from the gateway, so a battle never begins or ends inside this zone.
        var threshold = gateway.AddChild("Threshold");
        threshold.Add(new BossCampSetupTrigger { triggerDetector = threshold.AddBoxZone(CampDoor.Width, 1) });

        var bar = gateway.AddChild("Bar");
        bar.SetActive(false);
        bar.Add(new BoxCollider { Center = Vectors.Up * 2, Size = new(CampDoor.Width + 1, 4, 1.4f) });
        camp._OnInitialize.Bind(bar.Add<GateBar>(), static b => b.Setup());
        return camp;
    }

    private static (Transform Trainer, Transform Monster) AddPost(
        SceneObject camp,
        string name,
        Spot spot,
        float monsterSide
    ) => (camp.AddChild(name, spot).Transform, camp.AddChild(name + " Monster", spot.Offset(monsterSide, 0)).Transform);
}

/*
 * Checks which camera view takes over when a battle is won or lost. The constructor builds an
 * environment with two arenas and a rig, and makes their cameras through View, which also records
 * them in one list. The test sets the opponent's mode, calls the static win or lose setup and
 * looks through that list for views still live.
 */
using System.Collections.Generic;
using System.Linq;
using Kel;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class CameraRigTests : ActorTest
{
    private readonly CameraController rig;
    private readonly BattleSectionCampaign campaign;
    private readonly BattleSectionBossCamp bossCamp;
    /// <summary>
    /// A camera made without View would be missing here, and the test could not notice it staying
    /// live.
    /// </summary>
    private readonly List<VirtualCamera> cameras = [];

    public CameraRigTests()
    {
        var environment = Scene.Create("Environment").Add<EnvironmentController>();
        campaign = Arena(new BattleSectionCampaign());
        bossCamp = Arena(new BattleSectionBossCamp());
        (environment.battleSectionCampaign, environment.battleSectionBossCamp) = (campaign, bossCamp);
        // The environment gets both of its sections before the playground loads it.
        Playground.LoadEnvironment();

        var main = new SceneObject("Rig");
        main.AddChild("Main").Add<Camera>().SceneObject.Add<CameraDirector>();
        rig = Scene.Spawn(main).Add<CameraController>();
        rig.playerThirdPersonCamera = View("Third person");
        rig.playerRtsCamera = View("Top-down");
        rig.playerTmpCamera = View("Spare");
        rig.topCamera_home = View("Home");
        rig.topCamera_battle = View("Battle");
        rig.topCamera_bosscamp = View("Camp");
        rig.topCamera_city = View("City");
    }

    // Every view is live beforehand, so the one left live shows that all the others were switched off.
    [IsolatedTheory]
    [InlineData(BattleMode.Campaign, true, "Campaign win", 0)]
    [InlineData(BattleMode.Chest, true, "Campaign win", 0)]
    [InlineData(BattleMode.PreBoss, true, "Camp win", 1)]
    [InlineData(BattleMode.Boss, true, "Camp win", 1)]
    [InlineData(BattleMode.Campaign, false, "Campaign lose", 0)]
    [InlineData(BattleMode.Boss, false, "Camp lose", 0)]
    public void TheOutcomesViewIsTheArenasAndTheOnlyOneLive(BattleMode mode, bool won, string view, int bossWins)
    {
        var trainer = Factory.NPCs.CreateNpc(BareActors.Trainer(), Playground.Instance.Transform);
        trainer.Setup(Point(0, 0), mode);
        // The setup calls receive nothing but a blend time, so the arena has to follow from this
        // opponent.
        PlayInfo.battleInfo.Opponent = trainer;
        var heard = 0;
        rig.onSetupAsBossWin.AddListener(() => heard++);
        cameras.ForEach(camera => camera.Priority = 50);

        if (won)
            CameraController.SetupAs_Win(0.5f);
        else
            CameraController.SetupAs_Lose(0.5f);

        // A priority of 0 means switched off. Comparing the whole list with a single entry proves
        // both that the right view is live and that no other is.
        var live = cameras.Where(camera => camera.Priority != 0).Select(camera => (camera.Name, camera.Priority));
        Assert.Equal([(view, rig.CurrentCameraPriority)], live);
        Assert.Equal((bossWins, 0.5f), (heard, CameraController.MainCameraBrain.BlendTime));
    }

    private T Arena<T>(T arena)
        where T : BattleSectionBase
    {
        // The name prefixes the arena's views, which is how the expected "Camp win" and "Campaign
        // win" are told apart.
        var name = arena is BattleSectionBossCamp ? "Camp" : "Campaign";
        Scene.Create(name).Add(arena);
        arena.playerCamera = View($"{name} player");
        arena.playerSpecialAttackVirtualCamera = View($"{name} special");
        arena.opponentSpecialAttackVirtualCamera = View($"{name} opponent special");
        arena.winVirtualCamera = View($"{name} win");
        arena.loseVirtualCamera = View($"{name} lose");
        return arena;
    }

    private VirtualCamera View(string name)
    {
        var camera = Scene.Create(name).Add<VirtualCamera>();
        cameras.Add(camera);
        return camera;
    }
}

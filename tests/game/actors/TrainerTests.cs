using System.Collections.Generic;
using System.Numerics;
using Halcen;
using Kel;
using Kel.Model;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class TrainerTests : ActorTest
{
    private readonly PlayerController avatar;

    public TrainerTests() => avatar = SpawnAvatar();

    private NpcController? Selected => avatar.GetSelectedItem<NpcController>();

    [IsolatedTheory]
    [InlineData(BattleMode.PreBoss, 6.9f, true)]
    [InlineData(BattleMode.PreBoss, 7.1f, false)]
    [InlineData(BattleMode.Boss, 9f, true)]
    public void ALookSelectsOnlyWithinTheTrainersDistance(BattleMode mode, float distance, bool selected)
    {
        var trainer = Guard(0, distance, mode);
        Host.Run(0.1f);
        Assert.Equal(selected ? trainer : null, Selected);
        Assert.Equal(selected, trainer.Require<MeshOutline>().Enabled);
    }

    [IsolatedTheory]
    [InlineData(0, 2, false)]
    [InlineData(2.5f, 2, true)]
    [InlineData(0, 0.2f, true)]
    public void OnlyATrainerInSightIsSelected(float wallX, float wallWidth, bool selected)
    {
        var wall = Scene.Create("Wall");
        wall.Transform.Position = new Vector3(wallX, 1.5f, 2);
        wall.Add(new BoxCollider { Size = new(wallWidth, 3, 0.3f) });
        var trainer = Guard(0, 4);
        Host.Run(0.1f);
        Assert.Equal(selected ? trainer : null, Selected);
    }

    [IsolatedFact]
    public void LookingAtAMonsterSelectsItsTrainerAfterTheFirstIsDropped()
    {
        var (first, second) = (Guard(0, 4), Guard(4, 0));
        second.CurrentMonster!.Require<MonsterNavigation>().WarpAgent(new Vector3(-4, 0, 0));
        Host.Run(1.5f);
        var heard = new List<string>();
        avatar.Require<Selector>().OnDeselect += _ => heard.Add("selector drops");
        avatar.Require<Selector>().OnSelect += _ => heard.Add("selector takes");
        first.Selectable.OnDeselect += () => heard.Add("first off");
        second.Selectable.OnSelect += () => heard.Add("second on");

        avatar.Transform.LookAt(second.CurrentMonster.Transform.Position);
        Host.Run(0.1f);
        Assert.Equal(["selector drops", "first off", "second on", "selector takes"], heard);
        Assert.Same(second, Selected);
        Assert.True(second.CurrentMonster.OpponentNpcSelection.OutlineRef.Enabled);
        Assert.False(first.CurrentMonster!.OpponentNpcSelection.OutlineRef.Enabled);
    }

    [IsolatedFact]
    public void TheBattleButtonGoesWhenTheSelectedTrainerIsDestroyed()
    {
        var element = Element();
        element.Add(
            new UiButton_Explore_Battle
            {
                mainButton = element.Add<Button>(),
                tutorialPanel = (UiRect)element.AddUiChild("Hint").Transform,
            }
        );
        var button = Scene.Spawn(element, Root).Require<UiButton_Explore_Battle>();
        var offered = false;
        button.OnShow += () => offered = true;
        button.OnHide += () => offered = false;

        var trainer = Guard(0, 4);
        Host.Run(0.1f);
        Assert.True(offered);
        trainer.DestroyNpc();
        Host.Run(0.1f);
        Assert.False(offered);
    }

    [IsolatedFact]
    public void AWalkerStopsForALookAndWalksOnAFullDelayAfterTheLastOne()
    {
        var path = Path(NavigationPath.PathType.LoopPingpong, (-20, 5), (20, 5));
        var trainer = Trainer(3, 5, BattleMode.Campaign);
        trainer.State_Explore(path, 1, Monster(isEnemy: true), isTutorial: true);
        trainer.CurrentMonster!.Require<Collider>().Enabled = false;
        Assert.True(Host.RunUntil(() => Selected == trainer));
        Host.Run(1);
        var stoppedAt = trainer.Transform.Position;
        AssertNear((-stoppedAt).Normalized(), trainer.Transform.Forward, 0.05f);

        Look(90, seconds: 3);
        Look(0, seconds: 0.1f);
        Look(90, seconds: 3.3f);
        AssertNear(stoppedAt, trainer.Transform.Position);
        Host.Run(2);
        Assert.True(trainer.Transform.Position.X < stoppedAt.X - 2);
    }

    [IsolatedFact]
    public void ABeatenTrainerReturnsToItsPlaceAndCannotBeSelected()
    {
        var trainer = Guard(0, 4);
        trainer.State_Battle(Point(20, 20), avatar.Transform);
        trainer.State_BackToExploreFromBatlle(
            new() { CahracterPosition = new(0, 0, 4), MonsterPosition = new(0, 0, 2) }
        );
        Host.Run(1.5f);

        AssertNear(new Vector3(0, 0, 4), trainer.Transform.Position);
        AssertNear(new Vector3(0, 0, 2), trainer.CurrentMonster!.Transform.Position);
        Assert.True(trainer.Require<Animator>().GetBool("Lose"));
        Assert.Null(Selected);
    }

    [IsolatedFact]
    public void AChestAppearsWithProgressHasOneGuardAndStaysWon()
    {
        var chest = Scene
            .Create("Chest")
            .Add(
                new ChestBattle
                {
                    id = 7,
                    npcTemplate = BareActors.Trainer().SceneObject,
                    npcPoint = Point(10, 0),
                    monsterTemplate = Factory.Monsters.LoadMonsterTemplateById("0_2")!.SceneObject,
                    monsterPoint = Point(12, 0),
                    resourceBox = Scene.Spawn(BareActors.Box()),
                }
            );
        var opened = false;
        chest.ResourceBox.OnOpen += () => opened = true;
        Profile.Monsters.Add(
            new MonsterProfileModel
            {
                powerLevel = 2,
                healthLevel = 2,
                speedLevel = 1,
            }
        );
        chest.Setup();
        Assert.False(chest.SceneObject.IsActive);

        Profile.BattleResults.Add(new BattleResultModel(BattleMode.Campaign, false));
        chest.Setup();
        Host.Run(0.7f);
        chest.Setup();
        Host.Run(1.2f);
        var guard = Assert.Single(Scene.FindAll<NpcController>());
        Assert.Equal(
            (chest, BattleMode.Chest, 30),
            (guard.BattleChest, guard.NpcBattleMode, guard.CurrentMonster!.Level)
        );

        Profile.OpennedChestBattles.Add(7);
        chest.Setup();
        Host.Run(1.2f);
        Assert.True(opened);
        Assert.Empty(Scene.FindAll<NpcController>());
        Assert.Empty(Scene.FindAll<MonsterController>());
    }

    [IsolatedTheory]
    [InlineData(BattleMode.Chest)]
    [InlineData(BattleMode.PreBoss)]
    [InlineData(BattleMode.Boss)]
    public void ATrainerOfAChestOrTheCampOutlastsTheTownsRefreshesEvenIfLookedAtDuringOne(BattleMode mode)
    {
        // With no trainers to draw, a refresh only sweeps the old ones away.
        Config.TutorialConfig.enabled = false;
        PlayInfo.content.CityContent = new CityContent();
        avatar.CurrentMonster = Monster();
        var town = Scene.Create("Town").Add<ExploreSection>();
        var guard = Guard(0, 4, mode);
        if (mode == BattleMode.Chest)
            guard.BattleChest = Scene.Create("Chest").Add<ChestBattle>();

        Look(0, 0.1f);
        Assert.Equal(guard, Selected);
        town.SetupNpcs();
        Look(90, 0.1f);
        town.SetupNpcs();
        Host.Step();
        Assert.True(guard.IsAlive());
        Assert.Empty(town.Npcs);
    }

    [IsolatedFact]
    public void TheBossTutorialNeverEmptiesTheTown()
    {
        Config.TutorialConfig.enabled = false;
        Config.TutorialConfig.bossTutorialEnabled = true;
        PlayInfo.content.CityContent = new CityContent
        {
            monsters = [Factory.Monsters.LoadMonsterTemplateById("0_1")!.SceneObject],
            npcs = [BareActors.Trainer().SceneObject],
            npcCount = new(2, 3),
        };
        avatar.CurrentMonster = Monster(1, 1, 1);
        var template = new SceneObject("Town");
        template.AddChild("Path").Add(new NavigationPath { type = NavigationPath.PathType.LoopCyrcle });
        var town = Scene.Spawn(template.Add<ExploreSection>());
        town.Initialize();

        foreach (var mode in new[] { BattleMode.Campaign, BattleMode.PreBoss, BattleMode.Boss, BattleMode.Campaign })
        {
            Profile.BattleResults.Add(new BattleResultModel(mode, true));
            Assert.Equal(2, town.CreateNpcModelList().Count);
        }
    }

    private void Look(float yaw, float seconds)
    {
        avatar.Transform.EulerAngles = new Vector3(0, yaw, 0);
        Host.Run(seconds);
    }

    private static NpcController Trainer(float x, float z, BattleMode mode)
    {
        var trainer = Factory.NPCs.CreateNpc(BareActors.Trainer(), Playground.Instance.Transform);
        trainer.Setup(Point(x, z), mode);
        return trainer;
    }

    private NpcController Guard(float x, float z, BattleMode mode = BattleMode.PreBoss)
    {
        var trainer = Trainer(x, z, mode);
        trainer.State_BossCamp_Explore(avatar.Transform, Monster(isEnemy: true));
        return trainer;
    }
}

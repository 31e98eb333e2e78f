using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Halcen;
using Kel;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class ResourceBoxTests : ActorTest
{
    private readonly SceneObject coin = BareActors.Pickup<ResourceItemCoin>();
    private readonly SceneObject gem = BareActors.Pickup<ResourceItemGem>();
    private readonly ResourceBox box;
    private readonly PlayerController avatar;

    public ResourceBoxTests() => (box, avatar) = (Scene.Spawn(BareActors.Box()), SpawnAvatar());

    [IsolatedTheory]
    [InlineData(15, 1f, "15x1")]
    [InlineData(5, 2.5f, "13x1")]
    [InlineData(107, 1f, "7x2 93x1")]
    [InlineData(250, 1f, "50x3 50x2")]
    [InlineData(100, 3f, "100x3")]
    [InlineData(0, 1f, "")]
    public void PiecesCarryExactlyTheCountAndArePaidOnce(int count, float factor, string pieces)
    {
        var done = 0;
        box.Setup(null, [Fixed(coin, count), Fixed(gem, 2)]);
        box.Open(factor, null, () => done++);
        box.Open(factor, null, () => done++);

        Assert.True(Host.RunUntil(() => done > 0));
        var values = Scene.FindAll<ResourceItemCoin>().GroupBy(piece => piece.Value);
        Assert.Equal(pieces, string.Join(" ", values.Select(group => $"{group.Count()}x{group.Key}")));

        Host.Run(6);
        Assert.Equal((Maths.CeilToInt(count * factor), 2, 1), (Profile.Coins, Profile.Gems, done));
        Assert.Empty(Scene.FindAll<ResourceItemBase>());
    }

    [IsolatedFact]
    public void TheCountdownReArmsTheBoxAndEachOpeningDrawsAnew()
    {
        box.uiTimer = box.SceneObject.Add<UiTimer>();
        box.interval = 5;
        box.Setup([new() { item = coin, probability = 1 }, new() { item = gem, probability = 0 }], null);

        var payouts = new HashSet<int>();
        for (var i = 0; i < 12; i++)
        {
            var before = Profile.Coins;
            box.Open(3, null, null);
            Host.Run(5.1f);
            payouts.Add(Profile.Coins - before);
        }
        Assert.Equal([3, 4], payouts.Order());
        Assert.Equal((0, 12), (Profile.Gems, Profile.NotRewardedBoxBreakCount));
    }

    [IsolatedTheory]
    [InlineData(6, true, false, 12)]
    [InlineData(6, false, false, 6)]
    [InlineData(1, true, false, 2)] // The only piece is collected before the give-out has ended.
    [InlineData(6, true, true, 12)]
    public void MoreCoinsAreOfferedOnce(int count, bool claim, bool boxVanishes, int total)
    {
        Config.AdConfig.RewardedEnable = false;
        var offer = SpawnOffer();
        box.showMoreCoinDialog = true;
        box.overrideStartCoolDownValue = 1.2f;
        box.Setup(null, [Fixed(coin, count)]);
        box.Open(1, null, null);
        Assert.True(Host.RunUntil(() => offer.SceneObject.IsActive));
        Assert.Equal(count, Profile.Coins);

        if (boxVanishes)
        {
            box.existenceProbability = 0;
            box.Setup();
        }
        (claim ? offer.claim : offer.lsoeIt).Clicked.Invoke();
        Host.Run(8);
        Assert.Equal((total, false), (Profile.Coins, offer.SceneObject.IsActive));
    }

    [IsolatedFact]
    public void ALoosePickupWaitsForTheAvatarAndComesBack()
    {
        var point = Point(10, 0).SceneObject;
        var generator = point.Add(
            new ResourceItemGenPoint
            {
                item = new() { resourceItem = gem, probability = 1 },
                uiTimer = point.Add<UiTimer>(),
                interval = 1,
            }
        );
        generator.Setup();
        generator.Setup();
        Host.Run(3);
        Assert.Equal("env", Assert.Single(Scene.FindAll<ResourceItemGem>()).ResourceOrigin);
        Assert.Equal(0, Profile.Gems);

        avatar.SetupStartPoint(Point(9, 0));
        Host.Run(0.1f);
        avatar.SetupStartPoint(Point(0, 0));
        Host.Run(BareActors.MagnetFlight + 0.1f);
        Assert.Equal(1, Profile.Gems);

        Host.Run(4);
        AssertNear(new Vector3(10, 0, 0), Assert.Single(Scene.FindAll<ResourceItemGem>()).Transform.Position);
    }

    [IsolatedFact]
    public void APointWhoseDrawFailsDrawsAgainAfterItsCountdown()
    {
        var point = Point(10, 0).SceneObject;
        var generator = point.Add(
            new ResourceItemGenPoint
            {
                item = new() { resourceItem = gem, probability = 0 },
                uiTimer = point.Add<UiTimer>(),
                interval = 2,
            }
        );

        generator.Setup();
        generator.item.probability = 1;
        Host.Run(1.9f);
        Assert.Empty(Scene.FindAll<ResourceItemGem>());
        Host.Run(0.2f);

        Assert.Single(Scene.FindAll<ResourceItemGem>());
    }

    // Above twenty pieces a box gives out three at a time, so that a large prize takes no longer to spill.
    [IsolatedTheory]
    [InlineData(20, 1, 20)]
    [InlineData(21, 3, 7)]
    [InlineData(23, 3, 8)]
    public void ABoxGivesOutOnePieceAStepOrAboveTwentyThree(int count, int mostInAStep, int steps)
    {
        box.Setup(null, [Fixed(coin, count)]);
        box.Open(1, null, null);
        var (seen, most, stepsSeen) = (0, 0, 0);

        for (var frame = 0; frame < 150; frame++)
        {
            Host.Step();
            var now = Scene.FindAll<ResourceItemCoin>().Count;
            if (now > seen)
                (most, stepsSeen) = (System.Math.Max(most, now - seen), stepsSeen + 1);
            seen = System.Math.Max(seen, now);
        }

        Assert.Equal((count, mostInAStep, steps), (seen, most, stepsSeen));
    }

    [IsolatedFact]
    public void ABoxThatOpensByItsVolumeOpensOnceForTheAvatar()
    {
        var volume = box.SceneObject.AddChild("Volume");
        volume.Add(new SphereCollider { IsTrigger = true, Radius = 2 });
        volume.Add(new TriggerDetector { triggerTagsList = [BareActors.AvatarTag] });
        box.useTriggerToOpen = true;
        box.Initialize();
        box.Setup(null, [Fixed(coin, 4)]);

        foreach (var x in new[] { 14, 0, 14 })
        {
            avatar.SetupStartPoint(Point(x, 0));
            Host.Run(5);
            Assert.Equal(4, Profile.Coins);
        }
    }

    [IsolatedFact]
    public void APlayersMagnetStartsForTheAvatarAndItsMonsterButNotForATrainersMonster()
    {
        var magnet = Scene.Spawn(BareActors.Pickup<ResourceItemCoin>()).Require<MagnetToObject>();

        magnet.SetTargetAndStart(Monster(isEnemy: true).Transform);
        Assert.False(magnet.MagnetIsStarted);
        magnet.SetTargetAndStart(Monster().State_Preview().Transform);
        Assert.True(magnet.MagnetIsStarted);

        var other = Scene.Spawn(BareActors.Pickup<ResourceItemCoin>()).Require<MagnetToObject>();
        other.SetTargetAndStart(avatar.Transform);
        Assert.True(other.MagnetIsStarted);
    }

    [IsolatedFact]
    public void AMonstersMagnetAnswersOnlyToThePlayersMonsterAndFliesToIt()
    {
        var mine = avatar.CurrentMonster = Monster().State_Preview();
        mine.Transform.Position = new Vector3(-8, 0, 3);
        var magnet = Scene
            .Spawn(BareActors.Pickup<ResourceItemCoin, MagnetToPlayerMonster>())
            .Require<MagnetToObject>();

        magnet.SetTargetAndStart(avatar.CollectPoint);
        magnet.SetTargetAndStart(Monster(isEnemy: true).Transform);
        Assert.False(magnet.MagnetIsStarted);

        magnet.SetTargetAndStart(mine.Transform);
        Host.Run(BareActors.MagnetFlight + 0.1f);
        AssertNear(mine.CollectPoint.Position, magnet.Transform.Position);
        Assert.Equal(1, Profile.Coins);
    }

    private static FixedResourceItemModel Fixed(SceneObject item, int count) => new() { item = item, count = count };

    private TostMoreCoinPanel SpawnOffer()
    {
        var panel = Element();
        var offer = new TostMoreCoinPanel
        {
            claim = panel.AddUiChild("Claim").Add<Button>(),
            lsoeIt = panel.AddUiChild("Decline").Add<Button>(),
            claimButtonText = panel.AddUiChild("Count").Add(new Label { Text = "+{0}" }),
        };
        return Scene.Spawn(panel.Add(offer), Root);
    }
}

/*
 * Checks how three kinds of scene props behave when drawn or restored: scattered pickups, a chest
 * already won, and an egg stage lent to the preview. The drawing tests inspect the passes that
 * RenderSystem.Build returns, and the chest test reads its animator and effects. Content is
 * registered in the constructor, so it is ready before each test.
 */
using System.Linq;
using System.Numerics;
using Content;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public sealed class PropsTests : SceneTest
{
    public PropsTests() => GameContent.Register();

    [IsolatedFact]
    public void AShowerOfCoinsAndGemsIsDrawnInOneBatch()
    {
        Scene.Create("Camera").Add(new Camera { Background = CameraBackground.Solid });
        // Every fifth pickup is a gem, giving 40 gems among 160 coins, in a line from 5 to just
        // under 15 ahead.
        for (var i = 0; i < 200; i++)
            Scene.Spawn(i % 5 == 0 ? Pickups.Gem : Pickups.Coin, new Vector3(0, 0, 5 + i / 20f), Quaternion.Identity);

        var pass = RenderSystem.Build().Passes.Single();

        Assert.Empty(pass.Opaque);
        Assert.Equal((1, 1), (pass.Effects.Batches.Length, pass.Backdrop.Batches.Length));
        // Allows 5 to 30 quads for each pickup, 1000 to 6000 in all, so a batch that dropped most
        // of them would fail.
        Assert.InRange(pass.Effects.QuadCount, 200 * 5, 200 * 30);
    }

    [IsolatedFact]
    public void AChestThatWasWonEarlierStandsEmptyWithoutBurstingOpenAgain()
    {
        var box = Scene.Spawn(Boxes.AddGuardedChest(new SceneObject("Town"), 0, Vector3.Zero)).ResourceBox;
        var show = box.Require<BoxShow>();
        // The box is shown and hidden first, so the opened state is applied to one that has
        // already been in use.
        box.Show();
        box.Hide();

        box.SetupAsOpened();
        Host.Step();

        Assert.Equal("Empty", show.animator.StateName());
        Assert.False(show.opening.IsPlaying || show.glitter.IsPlaying);
    }

    [IsolatedFact]
    public void ThePreviewDrawsOnlyWhileShownAndGivesAStageBackAsItStood()
    {
        var world = new SceneObject("World");
        HomeStages.AddPreview(world);
        HomeStages.Add(world, 0, new Vector3(4, 0, 2), yaw: 120);
        world = Scene.Spawn(world);
        var stage = world.GetInChildren<HomeMonsterStage>()!;
        var egg = stage.Egg.Transform;
        // Noted before the preview takes the stage, as the values it must return to.
        var (place, facing) = (egg.Position, egg.Forward);
        // No pass is built while no screen shows the preview.
        Assert.Empty(RenderSystem.Build().Passes);

        var screen = Ui.Screen("Screen");
        screen.Add<Canvas>().MonsterView();
        Scene.Spawn(screen);
        HomeStagePreviewCamera.Select(stage);
        Host.Step();
        Assert.Contains(RenderSystem.Build().Passes.Single().Opaque, draw => draw.Mesh.Name == "Ember egg");
        AssertNear(HomeStagePreviewCamera.Instance.monsterPoint.Forward, egg.Forward);

        // Put back under the world and reset, the stage must bring its egg to the noted place and
        // facing.
        stage.Transform.SetParent(world.Transform);
        stage.ResetTransform();
        Host.Step();
        AssertNear(place, egg.Position);
        AssertNear(facing, egg.Forward);
    }
}

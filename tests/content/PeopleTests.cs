/*
 * Checks the people of the game: how the avatar selects a trainer, how hats and hair go together,
 * when the body is visible, and that the wardrobe meshes hold finite numbers. SpawnShippedAvatar
 * gives most of the tests the real avatar template, already initialized and run for a moment. The
 * last test reads the templates without spawning them.
 */
using System.Linq;
using System.Numerics;
using Content;
using Halcen;
using Kel;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class PeopleTests : ActorTest
{
    [IsolatedFact]
    public void LookingRoughlyTowardATrainerSelectsItFromAnyNearDistance()
    {
        var avatar = SpawnShippedAvatar();
        var selector = avatar.Require<Selector>();
        (selector.Enabled, selector.Distance) = (true, avatar.selectorExploreDistance);
        avatar.Require<PlayerSelectorHandler_EnemyNpc>().IsActive = false;
        var trainer = Scene.Spawn(Trainers.Load("Rambler")).Require<NpcController>();

        (float Distance, float Bearing, bool IsSelected)[] cases =
        [
            (6.5f, 14, true),
            (4, -25, true),
            (2, 45, true),
            (0.5f, 0, true),
            (7.5f, 0, false),
            (4, 60, false),
            (1.5f, 180, false),
        ];
        // Each case turns the forward direction by the bearing in degrees and scales it by the
        // distance. At distance 4, a bearing of -25 puts the trainer about 1.7 to the side and
        // must select it, while 60 puts it about 3.5 to the side and must not. One trainer is
        // moved through all the cases, so those expecting no selection also prove that an earlier
        // one is dropped.
        foreach (var (distance, bearing, isSelected) in cases)
        {
            trainer.Transform.Position = Rotations.Euler(0, bearing, 0).Rotate(Vectors.Forward * distance);
            Host.Run(0.1f);
            // Distance and bearing sit on both sides only so that a failure names its case.
            Assert.Equal(
                (distance, bearing, isSelected),
                (distance, bearing, selector.GetSelectedItem<NpcController>() == trainer)
            );
        }
    }

    [IsolatedFact]
    public void TallHairIsTuckedAwayExactlyWhileAHatIsWorn()
    {
        var look = SpawnShippedAvatar().Require<PlayerCharacterHandler>().CharacterCustom;
        var crest = look.Require<Skeleton>().Bones[PersonRig.Crest.Index];

        // Hat 0 means a bare head. The order covers a change from hat to hat and two returns to 0,
        // so the crest must also come back to its full scale.
        foreach (int hat in new[] { 2, 3, 1, 0, 4, 0 })
        {
            look.SetHat(hat);
            Assert.Equal(hat == 0, crest.LocalScale == Vector3.One);
        }
    }

    [IsolatedFact]
    public void TheCustomizerShowsTheBodyThatFirstPersonHides()
    {
        // The mode is tuned before the avatar is spawned, so that it starts out in first person.
        Tune("""{ "gameplay": { "exploreCameraMode": "FirstPerson" } }""");
        var avatar = SpawnShippedAvatar();
        var looks = avatar.Require<PlayerCharacterHandler>();

        looks.ActiveCustomize();
        Assert.True(avatar.characterVisual.IsActive);

        // Applying the choice ends customizing, and the body has to disappear again.
        looks.ApplyCustom(1, default);
        Assert.False(avatar.characterVisual.IsActive);
    }

    [IsolatedFact]
    public void EveryPartOfEveryWardrobeCanBeModelled()
    {
        var parts = Assets
            .Paths.Where(path => path == AvatarTemplate.Path || path.StartsWith(Trainers.Folder))
            .SelectMany(path =>
                Assets.Require<SceneObject>(path).GetAllInChildren<SkinnedRenderer>(includeInactive: true)
            )
            .Select(renderer => renderer.Mesh!)
            .ToList();

        // Assert.All passes on an empty list, so this makes sure that the paths matched something.
        Assert.NotEmpty(parts);
        Assert.All(
            parts,
            part =>
                Assert.True(
                    part.Data.Vertices.TrueForAll(v => float.IsFinite((v.Position + v.Normal).Length())),
                    part.Name
                )
        );
    }

    private PlayerController SpawnShippedAvatar()
    {
        // The avatar is stored in PlayInfo before Initialize runs, so a lookup there during setup
        // already finds it.
        var avatar = PlayInfo.player.controller = Scene.Spawn(Assets.Require<PlayerController>(AvatarTemplate.Path));
        avatar.Initialize();
        Host.Run(0.1f);
        return avatar;
    }
}

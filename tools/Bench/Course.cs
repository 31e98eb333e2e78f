using System.Numerics;
using Content;
using Kel;
using Platform;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tools;

/// <summary>The stretches of play that the benchmark measures.</summary>
internal sealed class Course(ScriptedPlayer player)
{
    private const int PickupsInTheChest = 200;

    // Up the main street, round the fountain, into the market and back: the views with the most in them.
    private static readonly Vector3[] BusiestStreet = [new(0, 0, -9), new(-33, 0, -2), new(-7, 0, -2), new(0, 0, 16)];

    public void Start()
    {
        player.WalksByKeys = true;
        player.Launch(new PreparedSave { Monsters = [Monster(type: 0, step: 3, statLevel: 9)] }.Write);
        player.AwaitTown();
        player.ClearTheView();
    }

    public void Walk()
    {
        foreach (var place in BusiestStreet)
            player.WalkTo(place);
    }

    public void Battle() => player.Expect(player.Battle(), "a win");

    /// <summary>No chest in the game holds this many pieces, so one is put in the avatar's way.</summary>
    public void OpenChest()
    {
        var avatar = Sight.Avatar.Transform;
        var chest = Scene.Spawn(Assets.Load<ResourceBox>("Boxes/WinReward")!);
        chest.Transform.Position = avatar.Position + 4 * avatar.Forward;
        chest.aggregationItems = false;
        chest.Initialize();
        chest.Setup(null, [new() { item = Pickups.Coin, count = PickupsInTheChest }]);

        var due = Profile.Coins + PickupsInTheChest;
        chest.Open(1, null, null);
        player.Await(() => Profile.Coins >= due, "every coin to be collected", limit: 20);
    }
}

using System.Numerics;
using Kel;
using Platform;
using Zorhaven;

namespace Tools;

internal sealed partial class Tours
{
    private void TownAndBattle()
    {
        Resume(Collector);
        player.WalkTo(new Vector3(0, 0, -19));
        player.WalkTo(new Vector3(0, 0, -12));
        camera.Take("town");

        player.Meet(suits: trainer => trainer.CurrentMonster!.Type != Sight.Monster!.Type);
        camera.Take("trainer", after: 0.6f);
        camera.Catch("versus", () => GameLogic.BattleIsUnderWay, after: 1.2f);
        player.Challenge(suits: trainer => trainer.CurrentMonster!.Type != Sight.Monster!.Type);

        var screen = Sight.Screen<State_Battle>()!;
        var magic = screen.GetInChildren<UiButton_Battle_MagicAttack>(includeInactive: true)!;
        var isCast = false;
        magic.mainButton.Clicked.AddListener(() => isCast = true);
        camera.Catch("battle", () => isCast, after: 0.5f);
        player.Expect(player.Fight(), "a win");

        camera.Catch("win", () => Sight.Screen<State_Win>() is { } win && Sight.CanPress(win.claimChestButton), 0.2f);
        player.Claim();
    }

    private void Camp()
    {
        Resume(Collector);
        player.WalkTo(new Vector3(0, 0, 24));
        player.WalkTo(new Vector3(0, 0, 37));
        camera.Take("camp", after: 1);

        player.Challenge(BattleMode.Boss);
        player.Expect(!player.Fight(usesButtons: false), "a defeat");
        player.Await(() => Sight.Popup<Popup_Prelose>(), "the offer to revive");
        camera.Take("prelose", after: 2.5f);
    }
}

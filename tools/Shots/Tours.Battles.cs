/*
 * Plays the two tours that fight: one crosses the town, meets a trainer and wins, the other walks
 * to the camp and loses to the boss. Both resume the Collector save first. Moments inside a fight
 * are armed with Catch before Challenge or Fight starts, since those calls play the frames in
 * which the moments fall.
 */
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
        player.WalkTo(new Vector3(0, 0, -8.5f));
        camera.Take("town", after: 2.5f);

        // From here on the castle is behind whoever is met.
        player.WalkTo(new Vector3(0, 0, 5.2f));
        player.Meet(suits: IsPicturesque);
        player.WalkTo(Sight.Avatar.GetSelectedItem<NpcController>()!.Transform.Position, within: 3.6f);
        camera.Take("trainer", after: 1.5f);
        camera.Catch("versus", () => GameLogic.BattleIsUnderWay, after: 2);
        player.Challenge(suits: IsPicturesque);

        var screen = Sight.Screen<State_Battle>()!;
        var magic = screen.GetInChildren<UiButton_Battle_MagicAttack>(includeInactive: true)!;
        var isCast = false;
        // The listener only raises a flag; Catch polls it after each frame and takes the picture
        // 0.3 seconds later.
        magic.mainButton.Clicked.AddListener(() => isCast = true);
        camera.Catch("battle", () => isCast, after: 0.3f);
        player.Expect(player.Fight(), "a win");

        player.Await(Sight.Screen<State_Win>, "the win screen");
        camera.Take("win", after: 1.5f);

        // The player stands at z = 5.2 by then, so a trainer beyond 9 is ahead.
        static bool IsPicturesque(NpcController trainer) =>
            trainer.CurrentMonster!.Type != Sight.Monster!.Type && trainer.Transform.Position.Z > 9;
    }

    private void Camp()
    {
        Resume(Collector);
        player.WalkTo(new Vector3(0, 0, 24));
        player.WalkTo(new Vector3(0, 0, 35.8f));
        camera.Take("camp", after: 1);

        player.Challenge(BattleMode.Boss);
        // A win would fail the tour, as the offer to revive follows a defeat.
        player.Expect(!player.Fight(usesButtons: false), "a defeat");
        player.Await(() => Sight.Popup<Popup_Prelose>(), "the offer to revive");
        camera.Take("prelose", after: 2.5f);
    }
}

using System;
using System.CommandLine;
using Kel;
using Zorhaven;
using static Tools.DevCommand;
using static Tools.PreparedSave;

namespace Tools;

/// <summary>
/// `./dev upgrade-round`, for the kill trial only: from a fresh save, evolves one monster and rescues another, each for
/// its price before its countdown has ended, then plays on through two autosaves. The seed picks which comes last,
/// since starting a countdown saves them all.
/// </summary>
internal static class UpgradeRound
{
    public const string Launched = "launched";
    public const string Played = "played";

    /// <summary>The type that evolves and the type that is rescued.</summary>
    public const int Evolving = 0;
    public const int Rescued = 2;

    public static Command Create()
    {
        var seed = SeedOption();
        var home = new Option<string>("--home") { Required = true, HelpName = "DIR" };
        var command = new Command("upgrade-round", "Evolve and rescue for the price, then idle.") { seed, home };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetValue(home)!, given.GetValue(seed)));
        return command;
    }

    private static int Run(string home, int seed)
    {
        using var player = new ScriptedPlayer(home, seed) { FrameTime = 1 / 30f };
        var save = new PreparedSave
        {
            Monsters = [Monster(Evolving, step: 1, statLevel: 4), Monster(Rescued, 1, 3, isDead: true)],
            Coins = 5000,
            Gems = 500,
        };
        return Attempt(() =>
        {
            player.Launch(save.Write);
            Console.WriteLine(Launched);
            player.Await(() => Sight.Popup<Popup_Main>(), "the monster tab");
            Action[] upgrades =
            [
                () =>
                {
                    player.ChooseCard(Evolving);
                    player.Evolve(pays: true);
                },
                () =>
                {
                    player.ChooseCard(Rescued);
                    player.Rescue(pays: true);
                },
            ];
            if (seed % 2 == 0)
                Array.Reverse(upgrades);
            Array.ForEach(upgrades, upgrade => upgrade());
            player.CloseMainPopup();
            player.Wait(2 * Profile.SaveInterval);
            Console.WriteLine(Played);
        });
    }
}

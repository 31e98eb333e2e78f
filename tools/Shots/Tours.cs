/*
 * Holds the named plays from which the shots command takes its pictures. An entry of All launches
 * the game, drives the player to a view and has the camera take it. Resume starts from a prepared
 * save and waits for the town, while LaunchWithoutInterface hides the canvases for pictures of the
 * scene alone. What shows only in the middle of a step is armed with Catch before that step.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Content;
using Kel;
using Platform;
using Zorhaven;
using static Tools.PreparedSave;
using DebugConsole = Morwen.Console;

namespace Tools;

/// <summary>The plays that lead past everything worth a picture; each starts the game afresh.</summary>
internal sealed partial class Tours(ScriptedPlayer player, Photographer camera)
{
    /// <summary>
    /// The keys are also the accepted and the default values of --tour, so a play added here is
    /// offered and run without further registration.
    /// </summary>
    public static readonly Dictionary<string, Action<Tours>> All = new()
    {
        ["new-game"] = static tours => tours.NewGame(),
        ["battle"] = static tours => tours.TownAndBattle(),
        ["camp"] = static tours => tours.Camp(),
        ["menus"] = static tours => tours.Menus(),
        ["first-person"] = static tours => tours.Stroll("first-person", CameraMode.FirstPerson, new(0, 0, -11.5f)),
        ["top-down"] = static tours => tours.Stroll("top-down", CameraMode.Rts, new(0, 0, -30.7f)),
        ["bestiary"] = static tours => tours.Poster(),
        ["paths"] = static tours => tours.TrainerPaths(),
    };

    /// <summary>Some way into the second city.</summary>
    private static PreparedSave Collector =>
        new()
        {
            Monsters =
            [
                Monster(type: 0, step: 2, statLevel: 6),
                Monster(type: 1, step: 3, statLevel: 9),
                Monster(type: 2, step: 2, statLevel: 7),
                Monster(type: 3, step: 2, statLevel: 7),
                Monster(type: 5, step: 1, statLevel: 6),
            ],
            Coins = 2480,
            Gems = 65,
        };

    private void NewGame()
    {
        // Armed before Launch, because the loading popup comes and goes while the launch is being
        // played.
        camera.Catch("loading", () => Sight.Popup<Popup_Loading>() is not null, after: 0.5f);
        player.Launch();
        player.ChooseCard(0);
        camera.Take("first-egg", after: 1.5f);
    }

    /// <summary>
    /// One launch serves six pictures, so the order counts: the view is cleared before the settings
    /// are opened and again before the console is used.
    /// </summary>
    private void Menus()
    {
        Resume(Collector);
        player.ChooseCard(1);
        camera.Take("monsters", after: 1.5f);
        var tab = player.ChooseCard(2);
        // The condition reads the selected monster afresh after each frame, so it turns true once
        // Evolve has brought it to level 3; the picture follows 0.14 seconds later.
        camera.Catch("evolve", () => tab.SelectedMonster?.EvolveLevel == 3, after: 0.14f);
        player.Evolve(pays: true);
        player.OpenShop();
        camera.Take("shop", after: 1.5f);

        var wardrobe = player.OpenCustomizer();
        foreach (var next in new[] { wardrobe.nextHatButton, wardrobe.nextTorsosButton, wardrobe.nextLegButton })
            player.Press(next);
        camera.Take("customize", after: 1);
        player.ClearTheView();
        player.Open<Popup_Settings>();
        camera.Take("settings", after: 1);
        player.ClearTheView();

        Infrastructure.Config.DebugMode = true;
        var console = Scene.Find<DebugConsole>()!;
        player.Press(console.fpsLabel.GetInParents<Button>());
        player.Type(console.userInput, "help");
        player.Press(console.runButton);
        camera.Take("console", after: 1.5f);
    }

    /// <summary>
    /// The name becomes the file name: the top-down entry walks to z = -30.7 in Rts mode and writes
    /// top-down.png.
    /// </summary>
    private void Stroll(string name, CameraMode mode, Vector3 viewpoint)
    {
        Resume(Collector, mode);
        player.WalkTo(viewpoint);
        camera.Take(name, after: 2.5f);
    }

    private void Poster()
    {
        LaunchWithoutInterface();
        Scene.Spawn(Bestiary.LineUp());
        camera.Take("bestiary", after: 0.5f);
    }

    private void TrainerPaths()
    {
        LaunchWithoutInterface();
        PathMap.Show();
        camera.Take("paths", after: 0.14f);
    }

    private void LaunchWithoutInterface()
    {
        player.Launch();
        // This reaches the canvases found right after the launch; one that appears later would
        // show in the picture.
        foreach (var canvas in Scene.FindAll<Canvas>())
            canvas.Enabled = false;
    }

    private void Resume(PreparedSave save, CameraMode mode = CameraMode.ThirdPerson)
    {
        player.WalksByKeys = true;
        player.Launch(() =>
        {
            Config.Gameplay.exploreCameraMode = mode;
            save.Write();
        });
        // The town has to be there before the view is cleared, so that a tour begins with nothing
        // lying over it.
        player.AwaitTown();
        player.ClearTheView();
    }
}

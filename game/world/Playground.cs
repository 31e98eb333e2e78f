/*
 * Builds the world in a fixed order and gives other code access to its environment. Setup stores
 * the chosen content, creates the avatar under this object, finds the environment in the scene and
 * prepares its sections, then places the avatar and lets it explore. The steps share their results
 * through PlayInfo and Environment, so each relies on the ones before it.
 */
using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The world root: parent of everything created at run time, and builder of the world.</summary>
public class Playground : Base
{
    private static Playground? instance;

    public static Playground Instance => Singleton.InScene(ref instance);

    public static EnvironmentController Environment { get; private set; } = null!;

    private static PlayerController Player => PlayInfo.player.controller;

    public static void Clean() => Instance.Transform.RemoveChildren(0, -1);

    public static void Setup()
    {
        LoadContent();
        LoadPlayer();
        InitializePlayer();
        LoadEnvironment();
        // Setting up the home stages creates the monster that the last step looks for.
        InitilizeAndSetupEnvironment();
        SetupPlayerStartPoint();
        SetupPlayerToExplore();
    }

    public static void LoadContent()
    {
        var id = Profile.Data.cityContentId;
        PlayInfo.content.CityContentId = id;
        PlayInfo.content.CityContent = Factory.Levels.GetCityContentById(id);
    }

    public static void LoadPlayer() =>
        PlayInfo.player.controller = Factory.Players.CreatePlayer(PlayInfo.player.playerId, Instance.Transform);

    public static void InitializePlayer() => Player.Initialize();

    /// <summary>
    /// Environment stays null until this step; a scene without one stops the setup here, before any
    /// section is initialized.
    /// </summary>
    public static void LoadEnvironment() =>
        Environment =
            Scene.Find<EnvironmentController>() ?? throw new InvalidOperationException("The scene has no environment.");

    public static void InitilizeAndSetupEnvironment() => Environment.Initialize().Setup();

    /// <summary>
    /// Needs the home section initialized, since that may be what fills in the start point.
    /// </summary>
    public static void SetupPlayerStartPoint() => Player.SetupStartPoint(Environment.HomeSection.PlayerOutdoorPoint);

    public static void SetupPlayerToExplore()
    {
        // If no stage holds the last used monster alive, the avatar begins exploring with null.
        var stage = Environment.HomeSection.GetStageByMonsterId(Profile.LastUsedMonsterId);
        Player.State_Explore(stage?.MonsterInstance);
    }
}

using System.Collections.Generic;
using Platform;
using Xunit;

namespace Tests;

public sealed class StartupTests : SceneTest
{
    private static readonly List<string> events = [];

    [IsolatedFact]
    public void TheFourMomentsComeInOrderAroundTheScene()
    {
        var scene = new SceneObject("Scene");
        scene.AddChild("Witness").Add<Witness>();

        Startup.Boot(new GameDefinition(typeof(StartupTests).Assembly, () => events.Add("content"), () => scene));

        Assert.Equal(["content", "code loaded", "before splash", "before scene", "scene", "after scene"], events);
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void AfterScene() => events.Add("after scene");

    [RunAtStartup(StartupMoment.BeforeScene)]
    private static void BeforeScene() => events.Add("before scene");

    [RunAtStartup(StartupMoment.BeforeSplash)]
    private static void BeforeSplash() => events.Add("before splash");

    [RunAtStartup(StartupMoment.CodeLoaded)]
    private static void CodeLoaded() => events.Add("code loaded");

    private sealed class Witness : Component
    {
        protected override void OnCreate() => events.Add("scene");
    }
}

using System;
using Content;
using Infrastructure;
using Platform;
using Xunit;

namespace Tests;

/// <summary>The base of tests that listen to the sound services of a game started with an empty scene.</summary>
public abstract class BootedAudioTest : AudioTest
{
    protected void Boot(Action? changeContent = null)
    {
        Startup.Boot(
            GameContent.Definition with
            {
                RegisterContent = GameContent.Register + changeContent,
                BuildScene = () => new SceneObject("Scene"),
            }
        );
        bool isLoaded = false;
        Loader.OnLoadCompleted += () => isLoaded = true;
        Assert.True(Host.RunUntil(() => isLoaded));
    }
}

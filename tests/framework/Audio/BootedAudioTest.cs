using System;
using Content;
using Infrastructure;
using Morwen;
using Xunit;

namespace Tests;

/// <summary>The base of tests that listen to the sound services, started and loaded without the game.</summary>
public abstract class BootedAudioTest : AudioTest
{
    protected void Boot(Action? changeContent = null)
    {
        GameContent.Register();
        changeContent?.Invoke();
        StartupHooks.Run(
            typeof(Loader),
            typeof(Profile),
            typeof(Kel.Profile),
            typeof(AudioManager),
            typeof(Morwen.Audio.AudioPlayer),
            typeof(OldAudioPlayer)
        );
        bool isLoaded = false;
        Loader.OnLoadCompleted += () => isLoaded = true;
        Assert.True(Host.RunUntil(() => isLoaded));
    }
}

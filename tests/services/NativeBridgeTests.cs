/*
 * Checks the path by which answers from the platform reach the game: Proxy receives a call, queues
 * it, and hands it to its handler on the main thread in a later frame. The tests either let the
 * headless device answer or call the Proxy methods themselves, then step the host. Sharing a
 * screenshot and applying the stored debug mode are checked through the files, objects and
 * settings they leave behind.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Brimlet;
using Platform;
using Xunit;

namespace Tests;

public sealed class NativeBridgeTests : SceneTest
{
    [IsolatedFact]
    public void AnAnswerComesFromAnotherThreadAndReachesItsHandlerOnTheMainOneTwoFramesLater()
    {
        Services.Launch(Host);
        var main = Environment.CurrentManagedThreadId;
        var deliveredOn = main;
        // Notes the thread that logs the arriving answer and keeps the old value for other
        // messages. Because it starts as the main thread, the check below also fails if no such
        // message is logged.
        Log.Written += entry =>
            deliveredOn = entry.Message.Contains("OnRateAppResult") ? Environment.CurrentManagedThreadId : deliveredOn;
        var answers = new List<(bool Rated, int Thread, int Frame)>();
        var askedAt = Clock.Frame;

        Infrastructure.Utils.ShowRateus(rated => answers.Add((rated, Environment.CurrentManagedThreadId, Clock.Frame)));
        Host.StepFrames(5);

        Assert.NotEqual(main, deliveredOn);
        Assert.Equal([(true, main, askedAt + 2)], answers);
    }

    [IsolatedFact]
    public void QueuedAnswersKeepTheirOrderAndSurviveAFailingHandler()
    {
        ExpectError("handler broke");
        Services.Launch(Host);
        var proxy = Scene.Find<Proxy>()!;
        var results = new List<bool>();

        proxy.OnSaveResult("TRUE");
        proxy.OnLoadResult("data");
        proxy.OnSaveResult("1");
        // The handlers are set after the three answers were queued and still receive them. The
        // load handler throws between the two save results, and the second must arrive all the
        // same. "TRUE" counts as success and "1" does not.
        Proxy.Events.OnPlayServiceLoadData = _ => throw new InvalidOperationException("handler broke");
        Proxy.Events.OnPlayServiceSaveResult = results.Add;
        Host.StepFrames(2);

        Assert.Equal([true, false], results);
    }

    [IsolatedFact]
    public void AScreenshotIsSharedOnlyOnceTheNewPictureExists()
    {
        Services.Launch(Host);
        var picture = Path.Combine(App.DataFolder, "zorhaven.png");
        // A picture from an earlier share already has the expected name. Sharing must wait for the
        // new one, so nothing appears until the test writes the capture itself.
        File.WriteAllText(picture, "an earlier share");

        Infrastructure.Utils.ShareScreenshot("Look!");
        Host.Run(1);
        Assert.Empty(Directory.GetFiles(App.CacheFolder, "shared-*"));

        File.WriteAllText(picture, "the capture");
        Host.Run(1);
        Assert.Equal(
            [picture, "", "Look!"],
            File.ReadAllLines(Directory.GetFiles(App.CacheFolder, "shared-*").Single())
        );
        Assert.Null(Scene.FindByName("ShareScreenshoter"));
    }

    [IsolatedFact]
    public void StoredDebugModeIsAppliedWhenTheConfigurationIsFirstUsed()
    {
        // Must be stored before the launch to be picked up. Here 5 counts as switched on, and
        // switching off stores 0, which the default of -1 tells apart from a missing key.
        Preferences.SetInt("VorundelConfigs.DebugMode", 5);
        Infrastructure.Ad.Banner = true;
        Services.Launch(Host);

        Assert.True(Morwen.Console.Enabled);
        Assert.False(Infrastructure.Ad.Banner);

        Infrastructure.Config.DebugMode = false;
        Assert.False(Morwen.Console.Enabled);
        Assert.Equal(0, Preferences.GetInt("VorundelConfigs.DebugMode", -1));
    }
}

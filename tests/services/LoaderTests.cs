/*
 * Checks that Loader runs its steps in order of their numbers, carries on after failures, and
 * compares downloaded texts with those of earlier runs. Steps, listeners and downloads are
 * registered between Services.Start and the host time that performs the loading. Profile loading
 * is itself one of the steps, so the session count recorded by a step tells on which side of it
 * the step ran.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Infrastructure;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public sealed class LoaderTests : SceneTest
{
    [IsolatedFact]
    public void StepsRunInOrderAndNoFailureStopsTheRest()
    {
        var ran = new List<string>();
        Func<Task> Step(string name) =>
            async () =>
            {
                // Yielding first makes the step finish later than its call. A loader that did not
                // await it would record the names out of order.
                await TaskEx.Yield();
                ran.Add($"{name} in session {Profile.Sessions}");
            };
        ExpectError("step broke");
        ExpectError("listener broke");
        Services.Start();
        // Added before steps 1 and 2 although it runs after them, so the number decides and not
        // the order of adding. The profile loads between 2 and 60, which turns the session count
        // from 0 to 1.
        Loader.AddPostloadAction(60, Step("after the profile"));
        Loader.AddPostloadAction(1, () => throw new InvalidOperationException("step broke"));
        Loader.AddPostloadAction(2, Step("before the profile"));
        Loader.AddPreloadAction(99, Step("preload"));
        // The failing listener is registered first; "completed" appears only if the listeners
        // after it are still called.
        Loader.OnLoadCompleted += () => throw new InvalidOperationException("listener broke");
        Loader.OnLoadCompleted += () => ran.Add("completed");
        Scene.Create("The scene's own loader").Add<Loader>();

        Host.Run(1);

        Assert.Equal(
            ["preload in session 0", "before the profile in session 0", "after the profile in session 1", "completed"],
            ran
        );
    }

    [IsolatedFact]
    public void DownloadsTellChangedTextsFromKnownOnesAndASilentServerCostsFiveSeconds()
    {
        using var server = new LoopbackServer(request =>
            request.Path == "/silent" ? Reply.Silence : new Reply(200, "hello")
        );
        const string HelloDigest = "5D41402ABC4B2A76B9719D911017C592";
        // A stored digest equal to that of the reply marks "known" as unchanged. "fresh" has none
        // stored, so it counts as changed and its digest is saved.
        Preferences.SetString("Kelmora.Loader.Request.known", HelloDigest);
        Services.Start();
        foreach (var name in new[] { "silent", "known", "fresh" })
            Loader.AddDownload(name, server.Url + name);

        Host.AwaitNetwork(() =>
            new[] { "known", "fresh" }.All(name => Loader.GetDownloadedText(name, false) == "hello")
        );
        Services.FinishLoading(Host);

        Assert.InRange(Clock.RealTime, 5, 5.5);
        Assert.Equal("hello", Loader.GetDownloadedText("fresh", onlyChanged: true));
        Assert.Null(Loader.GetDownloadedText("known", onlyChanged: true));
        // A download that got no reply yields an empty text, while a name that was never added
        // yields null.
        Assert.Equal("", Loader.GetDownloadedText("silent", onlyChanged: false));
        Assert.Null(Loader.GetDownloadedText("never added", onlyChanged: false));
        Assert.Equal(HelloDigest, Preferences.GetString("Kelmora.Loader.Request.fresh", ""));
    }
}

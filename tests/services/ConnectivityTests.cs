/*
 * Checks how the game decides whether it is online, by letting InternetCheckManager probe a
 * loopback server whose replies each test chooses. Launch puts the server's address into the
 * configuration and finishes loading, after which host time drives the probes.
 * InternetObjectModifier shows that state through three scene objects and changes them later than
 * the manager does.
 */
using System.Collections.Generic;
using System.Linq;
using InternetCheck;
using Platform;
using Xunit;

namespace Tests;

public sealed class ConnectivityTests : SceneTest
{
    [IsolatedTheory]
    [InlineData(404, 204)]
    [InlineData(301, 200)]
    public void AnErrorOrARedirectIsOfflineAndTheNextProbeASecondLaterRecovers(int first, int second)
    {
        using var server = new LoopbackServer(new Reply(first) { Location = "/sign-in" }, new Reply(second));
        Launch(server);

        Host.AwaitNetwork(() => !InternetCheckManager.IsOnline);
        // The next probe is due after one second, so 1.1 seconds is enough to send it.
        Host.Run(1.1f);
        Host.AwaitNetwork(() => InternetCheckManager.IsOnline);

        // Each probe carries a different 18 digit query, so a cached reply cannot stand in for a
        // live one.
        Assert.All(server.Requests, request => Assert.Matches(@"^/generate_204\?\d{18}$", request.Path));
        Assert.Equal(2, server.Requests.DistinctBy(request => request.Path).Count());
    }

    [IsolatedFact]
    public void SilenceIsOfflineAfterFiveSecondsAndTheViewsFollowATickBehind()
    {
        using var server = new LoopbackServer(Reply.Silence);
        Launch(server);
        var views = new InternetObjectModifier
        {
            online = Scene.Create("online"),
            offline = Scene.Create("offline"),
            loading = Scene.Create("loading"),
        };
        Scene.Create("Views").Add(views);
        // Single throws unless exactly one view is active, so each reading also checks that the
        // views exclude one another.
        string Shown() =>
            new List<SceneObject> { views.online, views.offline, views.loading }
                .Single(view => view.IsActive)
                .Name;

        // At 4.5 seconds the probe is still waiting. At 12.5 the manager is offline while the view
        // still says online, and by 15.5 the view has followed. The loading state set then lasts
        // past 19.5 and is replaced by 20.5.
        Host.Run(4.5f);
        Assert.True(InternetCheckManager.IsOnline);
        Host.Run(8);
        Assert.Equal((false, "online"), (InternetCheckManager.IsOnline, Shown()));
        Host.Run(3);
        Assert.Equal("offline", Shown());

        InternetCheckManager.SetInternetStateToLoading();
        Host.Run(4);
        Assert.Equal("loading", Shown());
        Host.Run(1);
        Assert.Equal("offline", Shown());
    }

    [IsolatedFact]
    public void WithProbingOffNothingIsSentAndEveryTickIsOnline()
    {
        using var server = new LoopbackServer(Reply.Silence);
        Launch(server, enabled: "false");
        var ticks = 0;
        InternetCheckManager.Instance.OnOnline += () => ticks++;

        // Twenty-one seconds bring four ticks, each reported as online although the server would
        // never have replied.
        Host.Run(21);

        Assert.Equal(4, ticks);
        Assert.Empty(server.Requests);
    }

    [IsolatedFact]
    public void AsShippedTheGameNeitherProbesNorAsksForAConnection()
    {
        Content.GameContent.Register();

        Assert.False(Kel.Config.InternetConfig.InternetCheckEnable);
        Assert.False(Kel.Config.AdConfig.InternetPopupEnable);
    }

    private void Launch(LoopbackServer server, string enabled = "true")
    {
        // The flag is passed as text so that it lands in the JSON as a bare true or false. The
        // address loses its final slash because the probe's path begins with one.
        Services.Start(
            $$"""{ "internetConfig": { "internetCheckEnable": {{enabled}}, "probeAddress": "{{server.Url.TrimEnd('/')}}" } }"""
        );
        Services.FinishLoading(Host);
    }
}

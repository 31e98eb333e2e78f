/*
 * Checks the game's own video advertisements, from download and file naming to playback, reward
 * and click. Launch writes the video addresses into the remote configuration and starts the
 * services, which begin downloading from a loopback server. AwaitEvent then waits until analytics
 * reports the outcome. CrossAds shows a downloaded file in Popup_CrossAds, whose texture ColorAt
 * samples to prove that the video is really playing.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Threading;
using Infrastructure;
using Infrastructure.CrossAd;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

[Collection(nameof(Alone))]
public sealed class CrossPromotionTests : SceneTest
{
    private readonly List<(bool Displayed, bool Rewarded)> answers = [];

    [IsolatedTheory]
    [InlineData(5.5f, false)]
    [InlineData(7f, true)]
    public void ADownloadedVideoStandsInForAMissingAdvertisementAndRewardsOnlyAtItsEnd(float seconds, bool rewarded)
    {
        using var server = new LoopbackServer(new Reply(200, MakeVideo()));
        Launch(server.Url + "summer.mp4");
        AwaitEvent("download_completed");
        var results = new List<bool>();
        // Switched on beforehand so that the test can see the banner hidden during the video and
        // restored afterwards.
        Ad.Banner = true;

        Ad.ShowRewarded(new Ad.Place(Ad.Type.Rewarded, "revive"), results.Add);
        Host.Run(1);
        var popup = Assert.IsType<Popup_CrossAds>(GameManager.CurrentPopup);
        Assert.Equal(("blue", "black"), (ColorAt(popup, 0.25f), ColorAt(popup, 0.75f)));
        // Back must not end a playing video. The popup is sampled again later and still has to
        // show the picture.
        popup.Back();
        Assert.False(Ad.Banner);
        Assert.False(popup.closeButton.IsRunning);

        // One second has already passed, hence the subtraction. Both cases are now beyond the
        // third second, where the lower half turns red.
        Host.Run(seconds - 1);
        Assert.Equal("red", ColorAt(popup, 0.25f));
        // The popup is closed by a click and then asked to go back as well, yet the caller must
        // get one answer only.
        Host.Click(popup.closeButton.Transform.Position.ToVector2());
        popup.Back();
        Host.Run(1);

        Assert.Equal([rewarded], results);
        Assert.Equal((1f, true), (Clock.Scale, Ad.Banner));
        Assert.Equal("summer_sale", (string?)Assert.Single(Services.Events("ad_cross_show"))["id"]);
    }

    [IsolatedFact]
    public void AFileThatIsNoVideoClosesItsPopupWithoutAReward()
    {
        using var server = new LoopbackServer(new Reply(200, "not a video"));
        Launch(server.Url + "summer.mp4");
        AwaitEvent("download_completed");
        Host.Run(6);

        CrossAds.Display((displayed, rewarded) => answers.Add((displayed, rewarded)));
        // Going back right after opening gives no answer. The answer comes while the host runs,
        // when the file proves unplayable and the popup closes by itself.
        GameManager.CurrentPopup!.Back();
        Assert.Empty(answers);
        Host.Run(1);

        Assert.Equal([(false, false)], answers);
        Assert.Null(GameManager.CurrentPopup);
    }

    [IsolatedFact]
    public void AFailedDownloadLeavesNoFileAndItsTurnInTheRotationPasses()
    {
        // The replies match the three addresses in order. The second announces four bytes more
        // than the four it sends, so it fails at 50 percent; the 404 is reported with 100.
        using var server = new LoopbackServer(
            new Reply(404),
            new Reply(200, "half") { MissingBytes = 4 },
            new Reply(200, "whole")
        );
        Launch(server.Url + "gone.mp4", server.Url + "broken.mp4", server.Url + "good.mp4");
        AwaitEvent("download_completed");

        Assert.Equal(["100", "50"], Services.Events("download_failed").Select(failure => (string?)failure["progress"]));
        // The trailing asterisk also finds names with something added after .mp4, so a partial
        // file left behind would show up.
        Assert.Equal(["good.mp4"], Directory.GetFiles(App.DataFolder, "*.mp4*").Select(Path.GetFileName));
        CrossAds.Index = 7;
        // The answer arrives inside the call, without a host step, because there is no file to
        // play. The rotation still moves on, so one failed download cannot block the videos after
        // it.
        CrossAds.Display((displayed, rewarded) => answers.Add((displayed, rewarded)));
        Assert.Equal([(false, false)], answers);
        Assert.True(CrossAds.IsAvailable);
        Assert.Equal(9, CrossAds.Index);
    }

    [IsolatedTheory]
    [InlineData(200)]
    [InlineData(404)]
    public void AVideoThatNeverEndsIsDroppedAtItsLimitAndHoldsNoMemory(int code)
    {
        using var server = new LoopbackServer(request =>
            request.Path.EndsWith("endless.mp4") ? new Reply(code) { Endless = true } : new Reply(200, "whole")
        );
        // Collecting before both measurements leaves only memory that is still referenced. The
        // difference shows whether the failed download's buffer was let go.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        Launch(server.Url + "endless.mp4", server.Url + "good.mp4");
        AwaitEvent("download_failed");

        var held = GC.GetTotalMemory(forceFullCollection: true) - before;
        Assert.True(held < 100 << 20, $"{held >> 20} MB are held after the failure.");
        Assert.True(server.HungUp.Wait(Patience.Limit), "The connection was kept open.");
        // A video is read up to 64 MB, an error page only as far as a text is.
        Assert.Equal(code == 200, server.EndlessBytesSent > 64 << 20);
        Assert.Empty(Directory.GetFiles(App.DataFolder, "*.mp4*"));
        // The failure must not stop the queue: the second video is still fetched and is the only
        // file left.
        AwaitEvent("download_completed");
        Assert.Equal(["good.mp4"], Directory.GetFiles(App.DataFolder, "*.mp4*").Select(Path.GetFileName));
    }

    [IsolatedFact]
    public void ANullVideoIsPassedOverAndAddressesThatShareANameGetFilesOfTheirOwn()
    {
        // Each reply contains its own path, so a file's content tells which address it was stored
        // for.
        using var server = new LoopbackServer(request => new Reply(200, request.Path));
        // Two addresses share their last part and two differ only in an accent. Each needs a file
        // of its own; only.mp4 keeps its plain name while the others end in .video.
        string[] urls = ["a/summer.mp4", "b/summer.mp4", "only.mp4", "caf\u00e9", "caf\u00e8"];
        var videos = string.Join(
            ", ",
            urls.Select(url => $$"""{ "name": "V", "videoUrl": "{{server.Url}}{{url}}" }""")
        );
        Services.SetRemoteConfig($$"""{ "adcross": { "videos": [null, {{videos}}] } }""");
        Services.Launch(Host);
        // Waits like AwaitEvent, but for a count: one finished download for each of the five
        // addresses, the null entry adding none.
        for (var pause = TimeSpan.FromMilliseconds(10); Services.Events("download_completed").Length < 5; pause *= 1.3)
        {
            Assert.True(pause < Patience.Limit, "Not every video was fetched.");
            Thread.Sleep(pause);
            Host.Run(1);
        }

        var files = urls.Select(url => CrossAds.UrlToFilename(server.Url + url)).ToList();
        Assert.Equal(urls.Length, files.Distinct().Count());
        Assert.Equal("only.mp4", Path.GetFileName(files[2]));
        Assert.All(files, file => Assert.EndsWith(Path.GetFileName(file) == "only.mp4" ? "" : ".video", file));
        Assert.Equal("/b/summer.mp4", File.ReadAllText(files[1]));
    }

    [IsolatedFact]
    public void NoAddressCanNameASaveASettingOrAPathOutsideTheDataFolder()
    {
        string[] names =
        [
            "..",
            "",
            @"..\..\a.mp4",
            "C:a.mp4",
            "remote-config.json",
            "Zm9v.morwen",
            "a.mp4?b.morwen",
            "a.mp4\n",
        ];

        var files = names.Select(name => CrossAds.UrlToFilename("https://videos.example/" + name)).ToList();

        // With the data folder removed, what remains is one separator, 32 hexadecimal digits and
        // .video. Nothing of the address itself enters the name, so it can neither leave the
        // folder nor match the name of a save or setting.
        Assert.All(files, file => Assert.Matches(@"^.[0-9A-F]{32}\.video$", file.Replace(App.DataFolder, "")));
        Assert.Equal(names.Length, files.Distinct().Count());
    }

    [IsolatedFact]
    public void TheInstallLinkIsFilledIn()
    {
        var opened = new List<Uri>();
        Device.Browser = opened.Add;
        Services.Launch(Host);

        CrossAds.Clicked(new() { installUrl = "https://apps.example/?a={adid}&s={source}&v={version}" });

        Assert.Equal($"?a={Guid.Empty}&s=zorhaven&v={App.Version}", Assert.Single(opened).Query);
    }

    private void Launch(params string[] urls)
    {
        // The name reaches analytics as the id summer_sale: lower case, with an underscore for the
        // space and without the exclamation mark.
        var videos = urls.Select(url => new { name = "Summer Sale!", videoUrl = url });
        Services.SetRemoteConfig(JsonSerializer.Serialize(new { adcross = new { videos } }));
        Services.Launch(Host);
    }

    // A download looks at its request once a game second and gives up after 30. Each second is made to last longer
    // than the one before, so a fast machine is soon done and a slow one has minutes.
    private void AwaitEvent(string name)
    {
        // The limit applies to a single pause and not to their sum. Pauses run 10, 13, 16.9
        // milliseconds and so on, so the whole wait is a little over four times the last one.
        for (var pause = TimeSpan.FromMilliseconds(10); Services.Events(name).Length == 0; pause *= 1.3)
        {
            Assert.True(pause < Patience.Limit, $"There was no {name}.");
            Thread.Sleep(pause);
            Host.Run(1);
        }
    }

    /// <summary>Six seconds whose upper half is black, and whose lower half turns from blue to red after three.</summary>
    private static byte[] MakeVideo()
    {
        var path = Path.Combine(App.CacheFolder, "made.mp4");
        // The 64 by 18 picture is padded to 64 by 36 and placed at row 18 from the top, which
        // leaves the upper half black. The red box covers the blue from the third second on.
        const string Picture = "color=blue:s=64x18:r=10:d=6,drawbox=c=red:t=fill:enable='gte(t,3)',pad=64:36:0:18";
        using var ffmpeg = Process.Start(
            "ffmpeg",
            ["-nostdin", "-v", "error", "-f", "lavfi", "-i", Picture, "-c:v", "mpeg4", path]
        );
        // The file is complete only once ffmpeg has ended, so reading must wait for it.
        ffmpeg.WaitForExit();
        return File.ReadAllBytes(path);
    }

    private static string ColorAt(Popup_CrossAds popup, float height)
    {
        var texture = popup.viewport.DrawnTexture!;
        // A pixel takes four bytes, of which the first three are compared. For a 64 by 36 texture
        // and a height of 0.25, row 9 and column 32 give pixel 608 and byte 2432. Rows count from
        // the bottom, so 0.25 lies in the lower half. The wide bounds allow for colours shifted by
        // lossy compression.
        return texture.Pixels.AsSpan(4 * ((int)(height * texture.Height) * texture.Width + texture.Width / 2), 3) switch
        {
            [> 200, < 50, < 50] => "red",
            [< 50, < 50, > 200] => "blue",
            [< 50, < 50, < 50] => "black",
            _ => "other",
        };
    }
}

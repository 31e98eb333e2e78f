/*
 * Checks which analytics events reach the event file, when they are written, and how remote
 * configuration values are fetched, converted and logged. Tests usually launch the services,
 * trigger events through Design, Profile or Log, and read them back by name with Services.Events.
 * A remote configuration must be set before the launch, because loading fetches it. Writes made
 * during a frame pass through SaveQueue, so several tests control that queue or the file itself to
 * observe order and failure.
 */
using System;
using System.IO;
using System.Linq;
using System.Threading;
using Infrastructure;
using Infrastructure.Mono;
using Platform;
using Xunit;
using static Infrastructure.Analytics;

namespace Tests;

public sealed class AnalyticsTests : SceneTest
{
    [IsolatedFact]
    public void AnEventCarriesItsProvidersAndItsEscapedParameters()
    {
        Services.Launch(Host);
        var providers = Provider.Default | Provider.Firebase | Provider.Tenjin;
        // Keys and values alternate. The string, int and float values are written, while the
        // double 2.0 and the null are left out together with their keys.
        object?[] args = ["text", "a\"b\\c\n客", "whole", -3, "real", 12.75f, "skipped", 2.0, "absent", null];

        Design.NewUniqueEvent(providers, "once", false, args);
        // The repeated name adds nothing: the file holds a single event called once.
        Design.NewUniqueEvent(providers, "once", false, args);

        Assert.Equal(
            """[Analytics] LogEvent firebase,tenjin once {"text":"a\"b\\c\u000a客","whole":-3,"real":12.75}""",
            Logged.Last().Message
        );
        Assert.Equal("a\"b\\c\n客", (string?)Assert.Single(Services.Events("once"))["text"]);
    }

    [IsolatedFact]
    public void CurrencyIsSummedIntoOneEventASecond()
    {
        Services.Launch(Host);
        // These four seconds are the session_time of 4 expected below. The two earnings, 10 and
        // 15, become one event of 25, and the spending of 4 gets an event of its own.
        Host.Run(4);
        Profile.EarnCoins(10, "shop", "pack");
        Profile.EarnCoins(15, "shop", "pack");
        Profile.SpendCoins(4, "shop", "pack");
        Host.Run(3);

        Assert.StartsWith(
            """{"currency":"coins","value":25,"item_category":"shop_pack","session_number":1,"session_time":4,"internet":""",
            Assert.Single(Services.Events("earn_virtual_currency")).ToJsonString()
        );
        Assert.Equal(4, (int)Assert.Single(Services.Events("spend_virtual_currency"))["value"]!);
    }

    [IsolatedFact]
    public void ErrorsAreReportedFromAnyThreadWithoutDisturbingTheEventBeingBuilt()
    {
        ExpectError("Params must contain pair of Key-Value!");
        Services.Launch(Host);
        // This parameter belongs to the event that is sent last. Reports made in between must not
        // take it or clear it, so "odd" ends up holding just kept, its own unpaired key having
        // been refused.
        Jsoner.Add("kept", 1);
        var thread = new Thread(() => Log.Warning("Low memory"));
        thread.Start();
        // Waiting for the thread puts the warning's report ahead of the exception's, which the
        // expected order relies on.
        thread.Join();
        Design.NewEvent(Provider.Default, "odd", false, "key without a value");

        var reports = Services.Events("kel_error");
        Assert.Equal(["warning", "exception"], reports.Select(report => (string?)report["type"]));
        Assert.Equal("Low memory", (string?)reports[0]["description"]);
        Assert.NotNull(reports[0]["stack1"]);
        Assert.Equal("""{"kept":1}""", Assert.Single(Services.Events("odd")).ToJsonString());
    }

    [IsolatedFact]
    public void AReportThatCannotBeSentIsNotReportedInItsTurn()
    {
        ExpectError("analytics.jsonl");
        Services.Launch(Host);
        File.Delete(Services.AnalyticsFile);
        // A folder under the event file's name makes each write fail. One report and three events
        // are then lost, yet only one failure may be logged. Reporting the failed report would
        // fail again and could go on without end.
        Directory.CreateDirectory(Services.AnalyticsFile);

        Crash.Report("warning", "Low memory", []);
        for (var i = 0; i < 3; i++)
            Design.NewEvent(Provider.Default, "lost", false);

        Assert.Single(Logged, entry => entry.IsFailure);
    }

    [IsolatedFact]
    public void AnEventInAFrameIsWrittenBehindItAndIsOnTheDiskWhenTheFrameEnds()
    {
        Services.Launch(Host);
        Host.Run(1);
        using var disk = new ManualResetEventSlim();
        // The posted action runs inside the frame, where events are queued instead of written at
        // once. The first write holds the queue until Draw sets the signal, so the event cannot be
        // on the disk at drawing time. The five second limit keeps a step that waits before
        // drawing from hanging the test.
        MainThread.Post(() =>
        {
            // A disk that takes its time over an earlier write.
            SaveQueue.Write(() => disk.Wait(TimeSpan.FromSeconds(5)));
            Design.NewEvent(Provider.Default, "behind", false);
        });
        // Starting at -1 tells a Draw that never ran from one that found no events.
        var atDrawing = -1;
        Host.Draw = () =>
        {
            atDrawing = Services.Events("behind").Length;
            disk.Set();
        };

        Host.Step();

        Assert.Equal(0, atDrawing);
        Assert.Single(Services.Events("behind"));
    }

    [IsolatedFact]
    public void AFailureInAWriteBehindTheFrameIsReportedWithoutHoldingItUp()
    {
        ExpectError("The disk is full");
        Services.Launch(Host);
        Host.Run(1);
        // The error is logged from inside a queued write, and its report needs a write too.
        // Waiting there for the queue to empty would mean waiting for itself.
        MainThread.Post(() => SaveQueue.Write(() => Log.Error("The disk is full")));

        Host.Step();

        Assert.Equal("The disk is full", (string?)Assert.Single(Services.Events("kel_error"))["description"]);
    }

    [IsolatedFact]
    public void ALinkAtTheEventFilesNameIsReplacedByAFile()
    {
        Services.Launch(Host);
        var outside = Path.Combine(Path.GetDirectoryName(App.CacheFolder)!, "outside.txt");
        File.WriteAllText(outside, "mine");
        File.Delete(Services.AnalyticsFile);
        // Writing through the link would change the outside file. The link must give way to a
        // regular file, which leaves "mine" untouched and the event readable under the usual name.
        File.CreateSymbolicLink(Services.AnalyticsFile, outside);

        Design.NewEvent(Provider.Default, "kept", false);

        Assert.Equal("mine", File.ReadAllText(outside));
        Assert.Null(new FileInfo(Services.AnalyticsFile).LinkTarget);
        Assert.Single(Services.Events("kept"));
    }

    [IsolatedFact]
    public void ARemoteValueIsLoggedWhenFirstReadAndWhenItChangesAndTheConfigurationOnlyInPart()
    {
        // The filler makes the configuration far longer than the 2000 characters allowed for a log
        // message, so it can be logged only in part.
        var filler = new string('x', 100_000);
        Services.SetRemoteConfig($$"""{ "gap": "12", "filler": "{{filler}}" }""");
        Services.Launch(Host);
        Host.Run(1);
        var before = Logged.Count();

        // Three rounds of reading give one line for each key. The later read with a default of 6
        // is logged again, since the result for "absent" moves from 5 to 6.
        for (var i = 0; i < 3; i++)
            Assert.Equal((12, 5), (RemoteConfig.Get("gap", 0), RemoteConfig.Get("absent", 5)));
        RemoteConfig.Get("absent", 6);

        var reads = Logged.Skip(before).Select(entry => entry.Message).Where(message => message.Contains("Get"));
        // The slice skips the six characters of "Value " and keeps the rest of the message.
        Assert.Equal(
            ["gap : 0 -> 12", "absent : 5 -> 5", "absent : 6 -> 6"],
            reads.Select(read => read[(read.IndexOf("Value ") + 6)..])
        );
        Assert.All(Logged, entry => Assert.InRange(entry.Message.Length, 0, 2000));
        Assert.Contains(Logged, entry => entry.Message.Contains("received") && entry.Message.Contains("xxx"));
    }

    [IsolatedFact]
    public void TheEventFileStaysSmall()
    {
        Services.Launch(Host);
        // Forty events of 100,000 characters come to about 4 MB. The folder may keep at most 1.3
        // MB, so older events have to go, but the lower bound shows that recent ones stay. Summing
        // the whole cache folder also counts any second file the events are moved to.
        for (var i = 0; i < 40; i++)
            Design.NewEvent(Provider.Default, "large", false, "filler", new string('x', 100_000));

        Assert.InRange(new DirectoryInfo(App.CacheFolder).GetFiles().Sum(file => file.Length), 500_000, 1_300_000);
    }

    [IsolatedFact]
    public void RemoteValuesArriveBeforeLoadingCompletesAndFallBackToTheirDefaults()
    {
        Services.SetRemoteConfig(
            """{ "ab_test_name": "shop", "ab_test_variant": "b", "whole": "12", "real": 0.1, "word": "abc", "off": false }"""
        );
        Services.Launch(Host);

        Assert.Equal(RemoteConfig.State.Received, RemoteConfig.Status);
        Assert.InRange(Clock.Time, 0, 0.5);
        // The int default selects a whole number: the text "12" is converted, "abc" and the
        // missing key fall back to 7, and false reads as 0.
        Assert.Equal(
            [12, 7, 7, 0],
            new[] { "whole", "word", "missing", "off" }.Select(key => RemoteConfig.Get(key, 7))
        );
        Assert.Equal(0.1f, RemoteConfig.Get("real", 7f));
        // The test's name and variant are joined into one user property, shop_variant with the
        // value b.
        Assert.Contains(
            Services.AnalyticsLines,
            line => (string?)line["userProperty"] == "shop_variant" && (string?)line["value"] == "b"
        );
    }

    [IsolatedFact]
    public void WithoutARemoteFileLoadingDoesNotWait()
    {
        Services.Launch(Host);

        Assert.Equal(RemoteConfig.State.Received, RemoteConfig.Status);
        Assert.InRange(Clock.Time, 0, 0.5);
    }

    [IsolatedFact]
    public void AFailingFetchDelaysLoadingByThreeSecondsAndIsTriedTenTimes()
    {
        Services.SetRemoteConfig("{ broken");
        Services.Launch(Host);
        // Loading stops waiting after three seconds, while the fetch is still being retried. The
        // status turns to Failed only after the tenth attempt, which the next 20 seconds leave
        // time for.
        Assert.InRange(Clock.Time, 3, 3.5);
        Assert.Equal(RemoteConfig.State.Fetching, RemoteConfig.Status);

        Host.Run(20);

        Assert.Equal(RemoteConfig.State.Failed, RemoteConfig.Status);
        Assert.Equal(10, Logged.Count(entry => entry.Message == "[Analytics] FetchRemoteConfig..."));
    }

    [IsolatedTheory]
    [InlineData(19, new string[0])]
    [InlineData(20, new[] { "15", "16" })]
    public void SamplesAtOrBelowTheRemoteThresholdAreReportedAsCritical(int threshold, string[] counts)
    {
        Services.SetRemoteConfig($$"""{ "fps_critical_threshold": {{threshold}} }""");
        Services.Start();

        // This is 70 seconds at a steady 20 frames a second, enough for two average reports. A
        // threshold of 20 equals the rate, so its critical reports show that the comparison
        // includes the threshold; 19 gives none.
        for (var frame = 0; frame < 70 * 20; frame++)
            Host.Step(1f / 20);

        Assert.Equal(threshold, MonitoringFPS.FpsCriticalThreshold);
        Assert.Equal(["20", "20"], Services.Events("fps_average").Select(report => (string?)report["value"]));
        Assert.Equal(counts, Services.Events("fps_critical").Select(report => (string)report["value"]!));
    }

    [IsolatedFact]
    public void AVerySlowFrameRateIsReportedAsItIs()
    {
        Services.Start();
        // Quarter-second frames make a rate of 4 over 100 seconds. The value must come through
        // unchanged, with no lower limit applied and no sample thrown out as too slow.
        for (var frame = 0; frame < 400; frame++)
            Host.Step(1f / 4);

        Assert.Equal("4", (string?)Assert.Single(Services.Events("fps_average"))["value"]);
    }

    [IsolatedFact]
    public void WithoutTheSdkLoadingEndsAfterThreeSecondsAndTheDefaultsApply()
    {
        // Takes the place of Services.Start: the content is registered and the startup hooks of
        // just these types are run, so nothing answers for the SDK. Loading must end by its three
        // second limit, with both the int and the text read giving their defaults and no event
        // file created.
        Content.GameContent.Register();
        StartupHooks.Run(
            typeof(Loader),
            typeof(Analytics),
            typeof(Profile),
            typeof(Infrastructure.Ad),
            typeof(LocalPush)
        );
        Services.FinishLoading(Host);

        Assert.InRange(Clock.Time, 3, 3.5);
        Assert.Equal(
            (7, null, true),
            (RemoteConfig.Get("key", 7), RemoteConfig.Get("key", "text"), Infrastructure.Ad.IsOnline)
        );
        Assert.False(File.Exists(Services.AnalyticsFile));
    }
}

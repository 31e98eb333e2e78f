/*
 * Checks which local notifications are pending while the player is away and what is reported when
 * one opens the game. Pausing the game loop schedules one text from each configured slot, and
 * resuming cancels them. Each slot remembers its position in the preferences, so successive
 * absences walk through its texts.
 */
using System.Linq;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public sealed class NotificationTests : SceneTest
{
    // The second row has null entries, as a remote configuration may, which are passed over.
    [IsolatedTheory]
    [InlineData("""{ "texts": ["A|a", "unknown key", "C|c"] }, { "texts": [] }, { "texts": ["X|x"] }""")]
    [InlineData(
        """{ "texts": ["A|a", null, "unknown key", "C|c"] }, { "texts": [null] }, null, { "texts": ["X|x"] }"""
    )]
    public void EachAbsenceSchedulesTheNextTextOfEverySlotAndReturningCancelsThem(string items)
    {
        Services.SetRemoteConfig($$"""{ "notifications": { "notifications": 1, "items": [{{items}}] } }""");
        Services.Launch(Host);

        // The first slot moves through A, the key without a bar, and C; the last has one text and
        // repeats X. The middle absence therefore shows X alone.
        foreach (var titles in new[] { "AX", "X", "CX" })
        {
            GameLoop.SetPaused(true);
            Assert.Equal(titles, string.Concat(NotificationCenter.Pending.Select(pending => pending.Title)));
            GameLoop.SetPaused(false);
            Assert.Empty(NotificationCenter.Pending);
        }

        // The first slot has wrapped round to A. Quitting while already paused must not schedule a
        // second time or move the slots on.
        GameLoop.SetPaused(true);
        GameLoop.Quit();
        Assert.Equal(["A", "X"], NotificationCenter.Pending.Select(pending => pending.Title));
        // Only the two slots that have texts store a position.
        Assert.Equal(2, Enumerable.Range(0, 4).Count(slot => Preferences.Has($"LocalPush.Notif.{slot}.Index")));
    }

    [IsolatedFact]
    public void OnlyATitleWithAMessageAtLeastTenSecondsAheadIsScheduled()
    {
        MobileNotification.Initialize();
        Host.Step();
        foreach (var text in new[] { "", "no bar", "|message", "title|" })
            MobileNotification.SendNotification(30, text, "icon");
        MobileNotification.SendNotification(9, "too|soon", "icon");
        // Ten seconds is the shortest delay accepted, as the 9 above is refused. Whatever follows
        // a second bar is dropped.
        MobileNotification.SendNotification(10, "Hi|there|ignored", "icon");

        var data = """{"delayTime":10,"title":"Hi","body":"there"}""";
        Assert.Equal(
            [new Notification("Hi", "there", "icon", Clock.Now.AddSeconds(10), data)],
            NotificationCenter.Pending
        );
    }

    [IsolatedFact]
    public void OpeningFromANotificationIsReported()
    {
        // Set before the launch, since the report is made while the services start.
        NotificationCenter.OpeningData = """{"delayTime":60,"title":"Hi","body":"there"}""";
        Services.Launch(Host);

        var report = Assert.Single(Services.Events("notif_open"));
        Assert.Equal(("Hi", "60"), ((string?)report["title"], (string?)report["delay"]));
    }
}

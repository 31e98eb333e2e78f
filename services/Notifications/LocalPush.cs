/*
 * Rotates reminder texts and hands them to the platform whenever it asks for notifications to be
 * scheduled. Initialize only subscribes to the loader; once loading ends, OnLoadCompleted reports
 * a launch that came from a notification, hooks up ScheduleNotifications and may replace the
 * configured list with a remote one. Scheduling reads the list afresh at every call, so a
 * replacement counts from the next one.
 */
using System.Globalization;
using System.Linq;
using Morwen;
using Morwen.Localization;
using Platform;

namespace Infrastructure;

/// <summary>Schedules the game's reminders when the player leaves, with a different text each time.</summary>
public static class LocalPush
{
    private const string logName = "[LocalPush] ";

    public static void ScheduleNotifications()
    {
        var slots = Config.Notifications.items;
        for (var i = 0; i < slots.Count; i++)
        {
            // The list may come from the remote configuration, where an entry can be null.
            if (
                slots[i] is not { } slot
                || slot.texts.Where(text => text is not null).ToList() is not { Count: > 0 } texts
            )
                continue;

            // The counter belongs to the slot's position, not to its content, so it carries on
            // when another list is loaded. With three usable texts, turns 0, 1, 2 and 3 pick
            // entries 0, 1, 2 and 0.
            var key = $"LocalPush.Notif.{i}.Index";
            var turn = Preferences.GetInt(key, 0);
            Preferences.SetInt(key, turn + 1);

            var text = texts[turn % texts.Count];
            if (text.Contains('|'))
                MobileNotification.SendNotification(slot.delaySeconds, text, "app_icon");
            else if (LocalKit.Exist(text))
                MobileNotification.SendNotification(slot.delaySeconds, LocalKit.Get(text), "app_icon");
        }
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void Initialize() => Loader.OnLoadCompleted += OnLoadCompleted;

    private static void OnLoadCompleted()
    {
        if (MobileNotification.receivedUserData is { } opener)
        {
            var delay = opener.delayTime.ToString(CultureInfo.InvariantCulture);
            Analytics.Design.NewEvent(
                Analytics.Provider.Default,
                "notif_open",
                true,
                ["title", opener.title, "delay", delay]
            );
        }

        // Hooked up before the early return below, so the local reminders work without a remote
        // list.
        MobileNotification.OnScheduleNotification += ScheduleNotifications;
        Log.Info(logName + "Initialized Notifications.");

        if (Analytics.RemoteConfig.Get("notifications", "") is not { Length: >= 5 } json)
            return;
        Log.Info(logName + "Remote config -> notifications received! " + Log.Excerpt(json));
        if (Json.Read<Model.Notifications>(json) is { notifications: > 0 } remote)
            Config.Instance.notifications = remote;
    }
}

using System.Globalization;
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
            var slot = slots[i];
            if (slot.texts.Count == 0)
                continue;

            var key = $"LocalPush.Notif.{i}.Index";
            var turn = Preferences.GetInt(key, 0);
            Preferences.SetInt(key, turn + 1);

            var text = slot.texts[turn % slot.texts.Count];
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

        MobileNotification.OnScheduleNotification += ScheduleNotifications;
        Log.Info(logName + "Initialized Notifications.");

        if (Analytics.RemoteConfig.Get("notifications", "") is not { Length: >= 5 } json)
            return;
        Log.Info(logName + "Remote config -> notifications received! " + json);
        if (Json.Read<Model.Notifications>(json) is { notifications: > 0 } remote)
            Config.Instance.notifications = remote;
    }
}

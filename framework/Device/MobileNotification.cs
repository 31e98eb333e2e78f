using System;
using Platform;

namespace Morwen;

/// <summary>Local notifications, which are scheduled when the player leaves and cancelled when they return.</summary>
public sealed class MobileNotification : Component
{
    private const int minDelay = 10;

    private static bool localPushScheduled;

    /// <summary>The data of the notification that opened the app, if one did.</summary>
    public static UserData? receivedUserData { get; private set; }

    /// <summary>Raised once per absence of the player: the moment to send notifications.</summary>
    public static event Action? OnScheduleNotification;

    [RunAtStartup(StartupMoment.AfterScene)]
    public static void Initialize()
    {
        if (Scene.Find<MobileNotification>() == null)
            Scene.CreateLasting<MobileNotification>("MobileNotification");
    }

    /// <summary>Schedules a notification from a text of the form "title|message".</summary>
    public static void SendNotification(int delaySeconds, string? text, string largIcon)
    {
        if (text?.Split('|') is [{ Length: > 0 } title, { Length: > 0 } message, ..])
            SendNotification(delaySeconds, title, message, largIcon);
    }

    public static void SendNotification(int delaySeconds, string title, string message, string largIcon)
    {
        if (delaySeconds < minDelay)
            return;

        var data = Json.Write(
            new UserData
            {
                delayTime = delaySeconds,
                title = title,
                body = message,
            }
        );
        var fireTime = Clock.Now.AddSeconds(delaySeconds);
        NotificationCenter.Send(new Notification(title, message, largIcon, fireTime, data), App.Identifier);
        Log.Info($"[LocalPush] Scheduled notification delay {delaySeconds}:{title}|{message}");
    }

    [Console("game", "notif", "(delayInSeconds) : Test local notification system")]
    public static void TestNotif(int delayInSeconds)
    {
        if (delayInSeconds < minDelay)
            Log.Info($"Delay must be greater that {minDelay} !");
        else
            SendNotification(delayInSeconds, App.ProductName, "This is a test!", "app_icon");
    }

    protected override void OnStart()
    {
        try
        {
            if (NotificationCenter.OpeningData is { Length: > 0 } data)
                receivedUserData = Json.Read<UserData>(data);
        }
        catch (DataException exception)
        {
            Log.Exception(exception);
        }
        NotificationCenter.CancelAll();
        NotificationCenter.Register(
            new NotificationChannel(
                App.Identifier,
                App.ProductName,
                "Generic notifications",
                NotificationImportance.High
            )
        );
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Schedule();
            return;
        }
        NotificationCenter.CancelAll();
        localPushScheduled = false;
    }

    protected override void OnAppQuit() => Schedule();

    private static void Schedule()
    {
        if (localPushScheduled)
            return;
        localPushScheduled = true;
        OnScheduleNotification?.Invoke();
    }

    /// <summary>What a notification carries back to the app when it is opened.</summary>
    public sealed class UserData
    {
        public int delayTime;
        public string title = "";
        public string body = "";
    }
}

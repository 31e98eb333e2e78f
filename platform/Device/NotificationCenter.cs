using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>How insistently a channel's notifications appear.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A kind of notification that the player can switch off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A message for a later time, with data that the app gets back if the message opens it.</summary>
public sealed record Notification(string Title, string Text, string LargeIcon, DateTime FireTime, string Data);

/// <summary>Stands in for the phone's local notifications: they are recorded and logged, never shown.</summary>
public static class NotificationCenter
{
    private static readonly Dictionary<string, NotificationChannel> channels = [];
    private static readonly List<Notification> pending = [];

    /// <summary>The data of the notification that opened the app; a host sets it before the start.</summary>
    public static string? OpeningData { get; set; }

    public static IReadOnlyList<Notification> Pending => pending;

    public static void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    public static void Send(Notification notification, string channelId)
    {
        var channel = channels[channelId];
        pending.Add(notification);
        Log.Info(
            $"[Device] Notification \"{notification.Title}\" on {channel.Name} is due at {notification.FireTime:s}"
        );
    }

    public static void CancelAll() => pending.Clear();
}

using System;
using System.Collections.Generic;
using Platform;

namespace Morwen;

/// <summary>
/// Countdowns that keep running while the app is closed. They count on universal time, which neither summer time nor
/// a journey across time zones moves.
/// </summary>
public class Timer : Component
{
    private const string StoreKey = "Morwen.Timer";
    private const long EarliestPlausibleUnixTime = 1646141462;
    private const int SuspiciousOffsetDays = 1800;

    private static Timer? instance;
    private static List<TimeData> data = [];
    private static TimeSpan deltaTime;

    public static DateTime CurrentTime => Clock.UtcNow + deltaTime;

    public static long CurrentSeconds => CurrentTime.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Starts or restarts a timer and saves; a start time of 0 means now.</summary>
    public static void Set(int timerId, float duration, long startTime = 0)
    {
        var timer = Find(timerId);
        if (timer is null)
            data.Add(timer = new TimeData { id = timerId });
        timer.universal = true;
        timer.duration = duration;
        timer.startTime = startTime != 0 ? startTime : CurrentSeconds;
        Save();
    }

    /// <summary>The seconds left, negative once run out; a missing timer is started with the given duration.</summary>
    public static int GetRemainSeconds(int timerId, float duration)
    {
        if (!Exist(timerId))
            Set(timerId, duration);
        var timer = Find(timerId)!;
        // A clock put back would lengthen the countdown; it starts over instead, so it never shows more than its length.
        timer.startTime = Math.Min(timer.startTime, CurrentSeconds);
        return Maths.FloorToInt(timer.duration + (timer.startTime - CurrentSeconds));
    }

    public static bool Exist(int timerId) => Find(timerId) is not null;

    /// <summary>Forgets a timer; the change reaches the disk with the next save of the timers or of the profile.</summary>
    public static void Remove(int timerId) => data.RemoveAll(timer => timer.id == timerId);

    public static DateTime UnixTimeToLocalTime(long date) =>
        FromUnixTime(date) is { } time
            ? TimeZoneInfo.ConvertTime(time, Clock.Source.LocalTimeZone).DateTime
            : Clock.Now;

    /// <summary>Makes the timers follow a trusted clock instead of the device's.</summary>
    public static void SyncTimer(long unixTime)
    {
        if (unixTime < EarliestPlausibleUnixTime)
            return;
        deltaTime = (FromUnixTime(unixTime)?.UtcDateTime ?? Clock.UtcNow) - Clock.UtcNow;
        if (Math.Abs(deltaTime.TotalDays) > SuspiciousOffsetDays)
            Log.Info(deltaTime.ToString());
    }

    protected override void OnCreate()
    {
        instance = this;
        Load();
    }

    protected override void OnAppPause(bool paused) => Save();

    protected override void OnAppQuit() => Save();

    [RunAtStartup(StartupMoment.BeforeScene)]
    private static void InitializeTimer()
    {
        if (!instance.IsAlive())
            Scene.CreateLasting<Timer>("Timer");
    }

    /// <summary>Forgets every timer, for a profile that starts over; the next save writes the empty list.</summary>
    internal static void Clear() => data.Clear();

    /// <summary>Writes the list; the profile calls it before each of its own saves.</summary>
    internal static void Save() => PrefsEx.SetObject(StoreKey, data);

    private static void Load()
    {
        data = PrefsEx.GetObject(StoreKey, data);
        // Older versions counted on the local clock; today's distance from universal time is the best guess at theirs.
        var localOffset = (long)(Clock.Now - Clock.UtcNow).TotalSeconds;
        foreach (var timer in data)
        {
            if (timer.universal)
                continue;
            timer.startTime -= localOffset;
            timer.universal = true;
        }
    }

    private static DateTimeOffset? FromUnixTime(long date)
    {
        try
        {
            return DateTimeOffset.FromUnixTimeSeconds(date);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    // A plain loop, because countdown labels ask every frame.
    private static TimeData? Find(int timerId)
    {
        foreach (var timer in data)
        {
            if (timer.id == timerId)
                return timer;
        }
        return null;
    }

    /// <summary>One stored timer; its start is in <see cref="CurrentSeconds"/>.</summary>
    public class TimeData
    {
        public int id;
        public long startTime;
        public float duration;

        /// <summary>False in a save of an older version, whose start is on the local clock.</summary>
        public bool universal;
    }
}

using System;
using System.Collections.Generic;
using Platform;

namespace Morwen;

/// <summary>Countdowns that keep running, on the device's clock, while the app is closed.</summary>
public class Timer : Component
{
    private const string StoreKey = "Morwen.Timer";
    private const long EarliestPlausibleUnixTime = 1646141462;
    private const int SuspiciousOffsetDays = 1800;

    private static Timer? instance;
    private static List<TimeData> data = [];
    private static TimeSpan deltaTime;

    public static DateTime CurrentTime => Clock.Now + deltaTime;

    public static long CurrentSeconds => CurrentTime.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Starts or restarts a timer and saves; a start time of 0 means now.</summary>
    public static void Set(int timerId, float duration, long startTime = 0)
    {
        var timer = Find(timerId);
        if (timer is null)
            data.Add(timer = new TimeData { id = timerId });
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
        return Maths.FloorToInt(timer.duration + (timer.startTime - CurrentSeconds));
    }

    public static bool Exist(int timerId) => Find(timerId) is not null;

    /// <summary>Forgets a timer; the change reaches the disk with the next save of the timers or of the profile.</summary>
    public static void Remove(int timerId) => data.RemoveAll(timer => timer.id == timerId);

    public static DateTime UnixTimeToLocalTime(long date)
    {
        try
        {
            return DateTimeOffset.FromUnixTimeSeconds(date).LocalDateTime;
        }
        catch (ArgumentOutOfRangeException)
        {
            return Clock.Now;
        }
    }

    /// <summary>Makes the timers follow a trusted clock instead of the device's.</summary>
    public static void SyncTimer(long unixTime)
    {
        if (unixTime < EarliestPlausibleUnixTime)
            return;
        deltaTime = UnixTimeToLocalTime(unixTime) - Clock.Now;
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

    /// <summary>Writes the list; the profile calls it before each of its own saves.</summary>
    internal static void Save() => PrefsEx.SetObject(StoreKey, data);

    private static void Load() => data = PrefsEx.GetObject(StoreKey, data);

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
    }
}

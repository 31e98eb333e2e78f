/*
 * Covers Timer, which keeps countdowns by id and saves them as one list through PrefsEx under
 * "Morwen.Timer". The tests turn the host's clock by hand, so each expected remainder is plain
 * arithmetic on the duration and the seconds stepped. Running Timer's startup hook reads the saved
 * list, which is how the tests imitate a new start of the app. Others change the time zone, set
 * the clock back or damage the file between saving and reading.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Content;
using Morwen;
using Platform;
using Tools;
using Xunit;

namespace Tests;

public class PersistentTimerTests : FrameworkTest
{
    /// <summary>
    /// Reads the saved list and not Timer's own memory, so it shows what a restart would find.
    /// </summary>
    private static IEnumerable<int> StoredIds =>
        PrefsEx.GetObject<List<Timer.TimeData>>("Morwen.Timer", []).Select(timer => timer.id);

    [IsolatedFact]
    public void ATimerKeepsItsFirstDurationAndRunsPastZero()
    {
        // Asking for an unknown id starts it with the given duration. Later calls ignore theirs:
        // after 70 seconds the result is 60 - 70 = -10, whatever the 5 says.
        Assert.Equal(60, Timer.GetRemainSeconds(7, 60));
        Host.Step(70);
        Assert.Equal(-10, Timer.GetRemainSeconds(7, 5));

        Timer.Set(7, 30.5f, Timer.CurrentSeconds - 10);
        // 30.5 - 10 leaves 20.5, and the fraction is dropped.
        Assert.Equal(20, Timer.GetRemainSeconds(7, 0));
        Assert.Equal([7], StoredIds);
    }

    [IsolatedFact]
    public void ARemovalIsSavedWhenTheAppPauses()
    {
        StartupHooks.Run(typeof(Timer));
        Timer.Set(1, 60);
        Timer.Set(2, 60);

        Timer.Remove(1);
        GameLoop.SetPaused(true);

        Assert.False(Timer.Exist(1));
        Assert.Equal([2], StoredIds);
    }

    [IsolatedFact]
    public void OnlyAPlausibleOutsideTimeMovesTheClock()
    {
        Timer.Set(7, 60);
        Timer.SyncTimer(1646141461);
        Assert.Equal(60, Timer.GetRemainSeconds(7, 0));

        // Ten seconds ahead of the host's clock is accepted and takes ten seconds off the
        // countdown.
        Timer.SyncTimer(Host.Time.GetUtcNow().ToUnixTimeSeconds() + 10);
        Assert.Equal(50, Timer.GetRemainSeconds(7, 0));
        // A value beyond the range of dates gives the present time and does not throw.
        Assert.Equal(Clock.Now, Timer.UnixTimeToLocalTime(long.MaxValue));
    }

    [IsolatedFact]
    public void TimersRunOnWhileTheAppIsClosed()
    {
        Timer.Set(7, 600);

        var remaining = Isolation.Run(
            static (string home) =>
            {
                // The new host's clock moves on by 100 seconds before the timers are loaded: 600 -
                // 100 = 500.
                new HeadlessHost(home).Step(100);
                GameContent.Register();
                StartupHooks.Run(typeof(Timer));
                return Timer.GetRemainSeconds(7, 0);
            },
            Path.GetDirectoryName(App.DataFolder)
        );

        Assert.Equal(500, remaining);
    }

    [IsolatedTheory]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    [InlineData(-10, 9)]
    public void ACountdownIsNotMovedByAChangeOfTheLocalClocksZone(int hoursBefore, int hoursAfter)
    {
        // If the start were kept in local time, going from +2 to +1 would add 3600 seconds to the
        // remainder, and from -10 to +9 would take off 68400.
        Host.Time.Zone = Zone(hoursBefore);
        Timer.Set(7, 120);
        Host.Step(10);
        Host.Time.Zone = Zone(hoursAfter);

        Assert.Equal(110, Timer.GetRemainSeconds(7, 0));
    }

    [IsolatedFact]
    public void ACountdownNeverShowsMoreThanItsLengthWhenTheClockIsPutBack()
    {
        Timer.Set(7, 60);
        Host.Time.Advance(-3600);
        // Plain subtraction would give 60 + 3600 = 3660. The countdown also has to start over from
        // the new time: with a mere cap it would still show 60 ten seconds later.
        Assert.Equal(60, Timer.GetRemainSeconds(7, 0));
        Host.Step(10);
        Assert.Equal(50, Timer.GetRemainSeconds(7, 0));
    }

    [IsolatedFact]
    public void CountdownsSavedOnTheLocalClockReadOnAfterTheUpdate()
    {
        Host.Time.Zone = Zone(5);
        // Whole seconds of local time, counted from the zero of DateTime, for a start ten seconds
        // ago.
        var startedLocally = Clock.Now.Ticks / System.TimeSpan.TicksPerSecond - 10;
        PrefsEx.SetObject(
            "Morwen.Timer",
            new[]
            {
                new LocalTimeData
                {
                    id = 7,
                    startTime = startedLocally,
                    duration = 60,
                },
            }
        );

        StartupHooks.Run(typeof(Timer));
        // The zone changes only after loading, so the saved start must already have been converted
        // with the zone that held then.
        Host.Time.Zone = Zone(-3);

        Assert.Equal(50, Timer.GetRemainSeconds(7, 0));
    }

    [IsolatedFact]
    public void ADamagedListIsKeptAsideAndTheTimersStartAfresh()
    {
        Timer.Set(1, 60);
        // The file stays after its last timer is gone, which leaves something to damage while no
        // timer is running.
        Timer.Remove(1);
        var file = Directory.GetFiles(App.DataFolder).Single();
        File.WriteAllText(file, "damaged");
        ExpectError("It was moved to");

        StartupHooks.Run(typeof(Timer));
        Timer.Set(2, 60);

        Assert.Equal([2], StoredIds);
        Assert.Equal("damaged", File.ReadAllText(file + ".damaged"));
    }

    /// <summary>
    /// Made without daylight saving rules, so the offset is the same on every date. The format
    /// always writes a sign, as in UTC+5 and UTC-3.
    /// </summary>
    private static System.TimeZoneInfo Zone(int hours) =>
        System.TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", System.TimeSpan.FromHours(hours), "", "");

    /// <summary>A countdown as older versions stored it.</summary>
    private sealed class LocalTimeData
    {
        public int id;
        public long startTime;
        public float duration;
    }
}

using System;
using System.Globalization;
using Platform;

namespace Morwen;

/// <summary>Formatting and measuring of time.</summary>
public class Utils
{
    /// <summary>Formats seconds as "mm:ss", or "hh:mm:ss" from one hour on, with up to three decimals.</summary>
    public static string TimeToString(double time, int decimals = 0)
    {
        var (digits, secondsFormat) = decimals switch
        {
            1 => (1, "00.0"),
            2 => (2, "00.00"),
            3 => (3, "00.000"),
            _ => (0, "00"),
        };
        // Rounding before splitting carries 59.6 s into the minutes instead of showing "00:60".
        var rounded = Math.Round(time, digits, MidpointRounding.AwayFromZero);
        var whole = (long)rounded;
        var culture = CultureInfo.InvariantCulture;
        var minutes = (whole % 3600 / 60).ToString("00", culture);
        var seconds = (rounded % 60).ToString(secondsFormat, culture);
        return whole < 3600 ? $"{minutes}:{seconds}" : $"{(whole / 3600).ToString("00", culture)}:{minutes}:{seconds}";
    }

    /// <summary>Remembers a starting moment on the game, unscaled and real clocks.</summary>
    public struct StopWatch
    {
        private float counter;
        private float unscaledCounter;
        private float realtimeCounter;

        public readonly float Timer => Clock.Time - counter;

        public readonly float UnscaledTimer => Clock.UnscaledTime - unscaledCounter;

        public readonly float RealtimeTimer => Clock.RealTime - realtimeCounter;

        public static StopWatch Create(float delay = 0) => new StopWatch().Reset(delay);

        public StopWatch Reset(float delay = 0)
        {
            counter = Clock.Time + delay;
            unscaledCounter = Clock.UnscaledTime + delay;
            realtimeCounter = Clock.RealTime + delay;
            return this;
        }
    }
}

using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;

namespace Tools;

/// <summary>Timing, and the ranks of what was measured.</summary>
internal static class Samples
{
    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return MillisecondsSince(start);
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The least sample that this share of all samples does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}

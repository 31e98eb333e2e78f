using System;
using System.Diagnostics;

namespace Tools;

/// <summary>
/// How long one read takes that waits for the one before it, across a megabyte: about what an update touches. Once
/// straight after the last pass over it, and once after something else, such as drawing a frame. Where the second is
/// several times the first, what a program had in the processor's caches does not outlast that, and an update that
/// follows it fetches what it reads from memory, whatever the game does.
/// </summary>
internal static class CacheProbe
{
    // One int in each 64-byte line, so that every read is a line of its own.
    internal const int Stride = 16;
    private const int Lines = (1 << 20) / (Stride * sizeof(int));
    private const int Passes = 30;

    public static (double Warm, double After) NanosecondsPerRead(Action between)
    {
        var next = Cycle(Lines, new Random(1));
        var warm = new double[Passes];
        var after = new double[Passes];
        Chase(next);
        for (var pass = 0; pass < Passes; pass++)
        {
            warm[pass] = Chase(next);
            between();
            after[pass] = Chase(next);
        }
        return (warm.Median(), after.Median());
    }

    /// <summary>
    /// A line for each of <paramref name="lines"/>, each naming the next one to read, so that the reads go once round
    /// all of them in a random order, which the processor cannot guess ahead.
    /// </summary>
    public static int[] Cycle(int lines, Random random)
    {
        var order = new int[lines];
        for (var i = 0; i < lines; i++)
            order[i] = i;
        random.Shuffle(order);
        var next = new int[lines * Stride];
        for (var i = 0; i < lines; i++)
            next[order[i] * Stride] = order[(i + 1) % lines] * Stride;
        return next;
    }

    private static double Chase(int[] next)
    {
        var start = Stopwatch.GetTimestamp();
        var at = 0;
        for (var read = 0; read < Lines; read++)
            at = next[at];
        var nanoseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds * 1e6;
        // The last place read keeps the loop from being dropped as unused.
        return at < 0 ? 0 : nanoseconds / Lines;
    }
}

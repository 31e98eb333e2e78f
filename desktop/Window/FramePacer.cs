using System;
using System.Diagnostics;
using Raylib_cs;

namespace Desktop;

/// <summary>Holds frames to a rate, without hurrying to make up for a slow one.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;

    public void Wait(int framesPerSecond)
    {
        var now = clock.Elapsed.TotalSeconds;
        due = framesPerSecond > 0 ? Math.Max(due + 1.0 / framesPerSecond, now) : now;
        if (due > now)
            Raylib.WaitTime(due - now);
    }
}

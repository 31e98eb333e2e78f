using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Counts the particles that a rate and a list of bursts call for, frame by frame.</summary>
internal struct EmissionSchedule
{
    private Utils.StopWatch rateTimer;
    private Utils.StopWatch burstTimer;
    private int burstIndex;

    /// <param name="headStart">Seconds that count as already waited for the first particle of the rate.</param>
    public void Restart(float headStart)
    {
        rateTimer.Reset(-headStart);
        burstTimer.Reset();
        burstIndex = 0;
    }

    /// <summary>At most one particle of the rate and one burst (time, least count, most count) fall due in a frame.</summary>
    public int TakeDue(float rateOverTime, List<Vector3> bursts)
    {
        var count = 0;
        if (rateOverTime > 0 && rateTimer.UnscaledTimer > 1 / rateOverTime)
        {
            rateTimer.Reset();
            count++;
        }
        if (burstIndex < bursts.Count && burstTimer.UnscaledTimer >= bursts[burstIndex].X)
        {
            var burst = bursts[burstIndex++];
            count += Math.Max(Maths.CeilToInt(Chance.Range(burst.Y, burst.Z)), 0);
        }
        return count;
    }
}

using System;

namespace Platform;

/// <summary>What a clip is handed: the moment to show, the bones to offset, and the usual shapes of motion over time.</summary>
public sealed class Pose
{
    private readonly Rig rig;
    private readonly AnimatorParameters? parameters;

    internal Pose(Rig rig, AnimatorParameters? parameters)
    {
        this.rig = rig;
        this.parameters = parameters;
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }

    /// <summary>The part of the clip that has passed, 0 to 1.</summary>
    public float Phase { get; internal set; }

    /// <summary>The object that plays the clip.</summary>
    public Bone Root => this[""];

    /// <summary>The first object of that name below the root. A name that the rig lacks is ignored, so that body plans can share clips.</summary>
    public Bone this[string name] => rig.Find(name);

    /// <summary>The present value of one of the animator's parameters.</summary>
    public float Parameter(string name) => parameters?[name] ?? 0;

    /// <summary>A sine from -1 to 1, so many times per clip and late by a part of a cycle.</summary>
    public float Wave(float cycles = 1, float lag = 0) => MathF.Sin((Phase * cycles - lag) * MathF.Tau);

    /// <summary>Hops from 0 up to 1 and back, so many times per clip and late by a part of a hop.</summary>
    public float Bounce(float hops = 1, float lag = 0) => MathF.Abs(Wave(hops / 2, lag / 2));

    /// <summary>Eases from 0 to 1 between two times, in seconds.</summary>
    public float Ramp(float from, float to) => Keys((from, 0), (to, 1));

    /// <summary>Eases from 0 to 1 and back between two times, in seconds.</summary>
    public float Pulse(float from, float to) => Keys((from, 0), ((from + to) / 2, 1), (to, 0));

    /// <summary>Eases from key to key, given in order of their seconds, and holds the first and the last value.</summary>
    public float Keys(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var last = keys[0];
        foreach (var key in keys)
        {
            if (Time < key.Time)
                return Maths.SmoothStep(last.Value, key.Value, Maths.InverseLerp(last.Time, key.Time, Time));
            last = key;
        }
        return last.Value;
    }
}

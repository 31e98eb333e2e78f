using System;
using Platform;

namespace Content;

/// <summary>What a body does with its lunge, given how far it is wound up and how far into the blow, each 0 to 1.</summary>
internal sealed record Strike(Action<Pose, float, float> Deliver)
{
    public static readonly Strike Butt = new(
        (p, windUp, blow) =>
        {
            p["Body"].Turn(x: -20 * windUp + 14 * blow);
            p["Head"].Turn(x: -8 * windUp + 26 * blow);
            p.Spread("Arm", x: -45 * windUp + 35 * blow);
            p.Spread("Leg", x: 20 * windUp + 40 * blow);
        }
    );

    public static readonly Strike Punch = new(
        (p, windUp, blow) =>
        {
            p["Body"].Turn(x: -8 * windUp + 8 * blow, y: 28 * windUp - 28 * blow);
            p["ArmR"].Turn(x: 45 * windUp - 80 * blow).Grow(0.25f * blow);
            p["ArmL"].Turn(x: -25 * windUp + 25 * blow);
        }
    );

    public static readonly Strike Chop = new(
        (p, windUp, blow) =>
        {
            p["Body"].Turn(x: -14 * windUp + 8 * blow, y: 20 * windUp - 32 * blow);
            p["ArmR"].Turn(x: -35 * windUp + 70 * blow).Grow(0.3f * blow);
            p["ArmL"].Turn(x: 30 * windUp - 20 * blow);
        }
    );

    /// <summary>Rears up and comes down with all its weight.</summary>
    public static readonly Strike Slam = new(
        (p, windUp, blow) =>
        {
            p["Body"].Move(y: 0.12f * windUp).Turn(x: -32 * windUp + 16 * blow);
            p["Head"].Turn(x: -10 * windUp + 10 * blow);
            p.Spread("Arm", x: -55 * windUp - 25 * blow, z: 25 * windUp);
        }
    );

    /// <summary>Whirls right round, so that the tail or the wings land the blow.</summary>
    public static readonly Strike Whirl = new(
        (p, windUp, blow) =>
        {
            p["Root"].Turn(y: -35 * windUp + 360 * p.Ramp(0.26f, 0.52f));
            p["Tail"].Turn(y: 30 * windUp - 25 * blow);
            p.Spread("Arm", z: 50 * blow);
        }
    );

    public static readonly Strike Swoop = new(
        (p, windUp, blow) =>
        {
            p["Body"].Move(y: 0.3f * windUp).Turn(x: -22 * windUp + 42 * blow);
            p["Head"].Turn(x: -22 * blow);
            p.Spread("Wing", y: 40 * blow, z: 45 * windUp);
            p.Spread("HindWing", y: 40 * blow, z: 30 * windUp);
        }
    );
}

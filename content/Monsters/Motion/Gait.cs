/*
 * Defines how a monster's body moves, as poses worked out afresh from the Pose on each call.
 * MonsterClips plays Stride in its Walk and Run loops, on an additive layer over Idle, and calls
 * Hover at the end of Idle, so a hovering body goes on hovering beneath its stride. The private
 * helpers swing limb pairs in opposition, let loose parts lag and pass a wave down the spine.
 */
using System;
using Platform;

namespace Content;

/// <summary>How a body gets about, and what it does while it stays in one place.</summary>
/// <param name="StrideSeconds">One cycle of a baby's run; larger monsters take longer.</param>
internal sealed record Gait(float StrideSeconds, Action<Pose> Stride, Action<Pose>? Hover = null)
{
    public static readonly Gait Trot = new(
        0.36f,
        p =>
        {
            p["Body"].Move(y: 0.05f * p.Bounce(2)).Turn(x: 3 * p.Wave(2), z: 3 * p.Wave());
            p["Head"].Turn(x: 5 * p.Wave(2, 0.2f));
            // Opposite signs make diagonal pairs: at a wave of 1 the right arm and left leg turn
            // 38 degrees, and the left arm and right leg -38.
            Swing(p, "Arm", 38 * p.Wave());
            Swing(p, "Leg", -38 * p.Wave());
            Trail(p);
        }
    );

    public static readonly Gait Waddle = new(
        0.38f,
        p =>
        {
            p["Body"].Move(y: 0.04f * p.Bounce(2)).Turn(x: 8, y: 7 * p.Wave(), z: 8 * p.Wave(lag: 0.25f));
            p["Head"].Turn(x: -6, z: -5 * p.Wave(lag: 0.35f));
            Swing(p, "Leg", 45 * p.Wave());
            Swing(p, "Arm", -35 * p.Wave());
            Trail(p);
        }
    );

    public static readonly Gait Scuttle = new(
        0.22f,
        p =>
        {
            p["Body"].Move(y: 0.015f * p.Bounce(2)).Turn(z: 3 * p.Wave());
            Scrabble(p, "Leg", 0);
            // Front and hind legs share a lag of 0; 0.5 keeps the middle pair out of step with its
            // neighbours.
            Scrabble(p, "MidLeg", 0.5f);
            Scrabble(p, "HindLeg", 0);
            p.Spread("Arm", z: 10 + 5 * p.Wave());
            p.Spread("Ear", x: -12 + 5 * p.Wave());
        }
    );

    /// <summary>Plants both fists and swings the body through between them.</summary>
    public static readonly Gait Knuckle = new(
        0.46f,
        p =>
        {
            p["Body"].Move(y: 0.09f * p.Bounce()).Turn(x: 5 + 9 * p.Wave());
            // Spread moves both arms together, against the legs: at a wave of 1 the arms are at
            // -46 degrees and the legs at 36.
            p.Spread("Arm", x: -8 - 38 * p.Wave());
            p.Spread("Leg", x: 36 * p.Wave());
        }
    );

    /// <summary>Humps along on the belly.</summary>
    public static readonly Gait Flop = new(
        0.44f,
        p =>
        {
            p["Body"].Move(y: 0.09f * p.Bounce()).Turn(x: -10 * p.Wave()).Stretch(0.09f * p.Wave(lag: 0.2f));
            p["Head"].Turn(x: 8 * p.Wave(lag: 0.1f));
            p.Spread("Arm", y: 30 * p.Wave(), z: 14 * p.Bounce());
            p["Tail"].Turn(x: 10 + 20 * p.Wave(lag: 0.25f));
        }
    );

    public static readonly Gait Hop = new(
        0.42f,
        p =>
        {
            // The stretch straddles zero: a bounce of 0 squashes by 0.1 on the ground, and a
            // bounce of 1 stretches by 0.08 in the air.
            p["Root"].Move(y: 0.17f * p.Bounce()).Stretch(0.18f * p.Bounce() - 0.1f);
            p["Body"].Turn(x: 6);
            p["Crest"].Turn(x: 8 * p.Wave(lag: 0.15f));
            p.Spread("Leg", x: 30 * p.Wave());
            p.Spread("Arm", z: 28 * p.Bounce());
        }
    );

    /// <summary>Stands at rest, and takes to the air to travel.</summary>
    public static readonly Gait Flap = new(
        0.34f,
        p =>
        {
            p["Body"].Move(y: 0.24f + 0.05f * p.Wave(lag: 0.3f)).Turn(x: 24);
            p["Head"].Turn(x: -20);
            p.Spread("Wing", z: 15 + 42 * p.Wave());
            p.Spread("HindWing", z: 10 + 34 * p.Wave(lag: 0.15f));
            p.Spread("Leg", x: 45);
            Trail(p);
        }
    );

    public static readonly Gait Flutter = new(
        0.5f,
        p =>
        {
            // The stride leaves the wings alone, because Hover already beats them from the Idle
            // layer.
            p["Body"].Turn(x: 18, z: 4 * p.Wave());
            p["Head"].Turn(x: -12);
            p["Tail"].Turn(x: 14);
        },
        Hover: p =>
        {
            // Timed by the four-second Idle loop, not by StrideSeconds.
            p["Body"].Move(y: 0.035f * p.Wave(2));
            p.Spread("Wing", y: 4 + 20 * p.Wave(8));
            p.Spread("HindWing", y: 4 + 18 * p.Wave(8, 0.15f));
        }
    );

    public static readonly Gait Swim = new(
        0.6f,
        p => Undulate(p, 1, 20),
        Hover: p =>
        {
            p["Body"].Move(y: 0.035f * p.Wave(2));
            Undulate(p, 2, 7);
        }
    );

    /// <summary>
    /// Ordered from front to back, since Undulate takes each lag from the index. It is initialised
    /// after Swim, whose lambdas read it only when they run.
    /// </summary>
    private static readonly string[] Spine = ["Body", "Tail", "Tail2", "Tail3"];

    /// <summary>
    /// Turns the pair in opposition, where Spread would give both sides the same x.
    /// </summary>
    private static void Swing(Pose p, string limb, float degrees)
    {
        var (right, left) = p.Pair(limb);
        right.Turn(x: degrees);
        left.Turn(x: -degrees);
    }

    private static void Scrabble(Pose p, string leg, float lag)
    {
        var (right, left) = p.Pair(leg);
        // Both sides share the y turn, so one leg reaches as the other pushes. Max and Min split
        // the z wave: the right leg lifts in its positive half, the left in its negative half.
        right.Turn(y: 24 * p.Wave(lag: lag), z: 16 * MathF.Max(0, p.Wave(lag: lag + 0.25f)));
        left.Turn(y: 24 * p.Wave(lag: lag), z: 16 * MathF.Min(0, p.Wave(lag: lag + 0.25f)));
    }

    /// <summary>Whatever hangs loose follows a beat behind.</summary>
    private static void Trail(Pose p)
    {
        p["Tail"].Turn(y: 14 * p.Wave(lag: 0.2f));
        p["Crest"].Turn(x: -4, z: 4 * p.Wave(lag: 0.25f));
        p.Spread("Ear", z: 10 * p.Wave(2, 0.3f));
    }

    private static void Undulate(Pose p, int waves, float degrees)
    {
        for (int i = 0; i < Spine.Length; i++)
            p[Spine[i]].Turn(y: degrees * p.Wave(waves, 0.2f * i));
        // The head counters the body's swing: when Body turns 20 degrees, it turns -14.
        p["Head"].Turn(y: -0.7f * degrees * p.Wave(waves));
    }
}

/*
 * Defines the gesture clips of a person, from challenge and cheer to knocking and handing over an
 * item. Each property builds its clip on every read, and the clip's callback poses named bones
 * from curves over time given in seconds. Most of the body goes through the shared helpers Stance,
 * Arm, Arms and Breathe, with single bones turned or moved on top. Clips made with Once play a
 * gesture through, while those made with Loop repeat, so their curves should meet at the ends.
 */
using Platform;
using static Zorhaven.CharacterAnimation;

namespace Content;

public static partial class PersonClips
{
    private static AnimationClip Challenge =>
        AnimationClip.Once(
            BATTLE_REQUEST,
            0.8f,
            p =>
            {
                // The arm overshoots before it settles: it swings to 160 degrees at 0.2 seconds,
                // falls to 92 at 0.38 and comes to rest at 100. Meanwhile the chest turns by -20
                // and the head by 18, which keeps the face almost straight ahead.
                float point = p.Keys((0, 0), (0.2f, 1.6f), (0.38f, 0.92f), (0.5f, 1));
                Stance(p, 0.3f + 0.5f * p.Pulse(0.2f, 0.6f));
                p["Chest"].Turn(x: 6 * p.Ramp(0.2f, 0.4f), y: -20 * p.Ramp(0.2f, 0.4f));
                p["Head"].Turn(x: -6 * p.Ramp(0.2f, 0.4f), y: 18 * p.Ramp(0.2f, 0.4f));
                SlantBrows(p, 18);
                Arm(p, Right, forward: 100 * point, outward: 5);
                HandOnHip(p, Left);
            }
        );

    private static AnimationClip Cheer =>
        AnimationClip.Loop(
            WIN,
            1.1f,
            p =>
            {
                // One value drives the whole jump: at the top, the hips are 0.24 up, Stance gets 0
                // and the arms are out at 107 degrees; on the ground, Stance gets 1 and the arms
                // are at 75.
                float hop = p.Bounce(2);
                Stance(p, 1 - hop);
                p["Hips"].Move(y: 0.24f * hop).Turn(y: 14 * p.Wave());
                p["Head"].Turn(x: -10 * hop, z: 7 * p.Wave());
                p["Smile"].Grow(0.25f).Move(z: 0.003f);
                p["Cape"].Turn(x: 20 * p.Bounce(2, 0.3f));
                Arms(p, forward: 15, outward: 75 + 32 * hop, inward: -18);
            }
        );

    private static AnimationClip Slump =>
        AnimationClip.Loop(
            LOSE,
            3,
            p =>
            {
                Stance(p, 0.6f);
                p["Chest"].Turn(x: 17 + 2.5f * p.Wave());
                p["Head"].Turn(x: -3, y: 11 * p.Wave(2));
                p["Eyes"].Scale(y: 0.7f).Move(z: 0.004f);
                SlantBrows(p, -32);
                // Swaps the mouths by depth: the smile sinks in by the same distance as the frown
                // comes out. Both moves are needed, or the two mouths would show together or not
                // at all.
                p["Smile"].Move(z: -MouthDepth);
                p["Frown"].Move(z: MouthDepth);
                Arms(p, forward: 26 + 4 * p.Wave(1, 0.2f), outward: -14);
            }
        );

    private static AnimationClip Lord =>
        AnimationClip.Loop(
            IS_BOSS,
            5,
            p =>
            {
                // Confined to 3 to 4.8 seconds of the 5 second loop, so the laugh is over before
                // the clip starts again. At its peak the chest leans from -5 to -11 degrees and
                // the head goes from 5 to -7.
                float chuckle = p.Pulse(3, 4.8f);
                Breathe(p, 3);
                Stance(p, 0);
                p["Chest"].Turn(x: -5 - 6 * chuckle).Move(y: 0.014f * chuckle * p.Wave(24));
                p["Head"].Turn(x: 5 - 12 * chuckle);
                p["Smile"].Grow(0.4f * chuckle);
                p["Cape"].Turn(x: 12, z: 4 * p.Wave(4));
                HandOnHip(p, Right);
                HandOnHip(p, Left);
            }
        );

    private static AnimationClip Ready =>
        AnimationClip.Loop(
            "Ready",
            0.9f,
            p =>
            {
                Breathe(p, 1);
                Stance(p, 0.55f + 0.2f * p.Wave());
                p["Chest"].Turn(x: 6);
                p["Head"].Turn(x: -5 + 2 * p.Wave(1, 0.15f));
                SlantBrows(p, 14);
                Arms(p, forward: 22 + 6 * p.Wave(1, 0.1f), outward: 6, bend: 88);
            }
        );

    private static AnimationClip Command =>
        AnimationClip.Once(
            ATTACK,
            0.9f,
            p =>
            {
                // The negative key is the wind-up: at -0.7 the right arm is drawn back to about
                // -15 degrees with a bend of 85, and at 1 it points at 107 and is straight. The
                // last key is 0.3, so the clip ends with the arm still partly raised.
                float thrust = p.Keys((0, 0), (0.18f, -0.7f), (0.34f, 1), (0.7f, 1), (0.9f, 0.3f));
                Stance(p, 0.6f);
                p["Hips"].Move(z: 0.1f * thrust);
                p["Chest"].Turn(x: 10 * thrust, y: -26 * thrust);
                p["Head"].Turn(x: -10 * thrust, y: 22 * thrust);
                p["Smile"].Grow(0.3f * thrust);
                Arm(p, Right, forward: 35 + 72 * thrust, outward: 8, bend: 50 - 50 * thrust);
                Arm(p, Left, forward: -25 * thrust, outward: 10, bend: 80);
            }
        );

    private static AnimationClip Entrance =>
        AnimationClip.Once(
            INTRO,
            1.5f,
            p =>
            {
                // The bow is held from 0.5 to 0.8 seconds and ends at 1.05. The hop starts at 1,
                // just before the back is straight, so that the two run into each other.
                float bow = p.Keys((0.2f, 0), (0.5f, 1), (0.8f, 1), (1.05f, 0));
                Stance(p, 0.3f * bow);
                p["Hips"].Move(y: 0.18f * p.Pulse(1, 1.45f));
                p["Chest"].Turn(x: 28 * bow);
                p["Cape"].Turn(x: 25 * p.Pulse(1, 1.5f));
                Arm(p, Right, forward: 45 * bow, outward: 105 * p.Pulse(0.9f, 1.5f), inward: 95 * bow);
                Arm(p, Left, forward: -25 * bow, outward: 30 * bow);
            }
        );

    private static AnimationClip Knock =>
        AnimationClip.Once(
            BREAK,
            0.55f,
            p =>
            {
                // Starts at 0.3, with the arms already raised to 77.5 degrees. They go up to 130
                // at 0.16 seconds and strike down to 55 at 0.28, while the chest swings from -12
                // to 22 behind the blow.
                float lift = p.Keys((0, 0.3f), (0.16f, 1), (0.28f, 0), (0.55f, 0.1f));
                p["Chest"].Turn(x: 22 - 34 * lift);
                Arms(p, forward: 55 + 75 * lift, outward: -8, bend: 30 * lift);
            }
        );

    private static AnimationClip Offer =>
        AnimationClip.Once(
            GIVE_ITEM,
            0.9f,
            p =>
            {
                p["Chest"].Turn(x: 12 * p.Pulse(0, 0.9f));
                // The ramps overlap, so the elbows begin to open, from 60 to 15 degrees, before
                // the arms are fully up at 75. Neither ramp comes back, so the clip ends with the
                // arms held out.
                Arms(p, forward: 75 * p.Ramp(0, 0.35f), outward: -18, bend: 60 - 45 * p.Ramp(0.2f, 0.5f));
            }
        );

    /// <summary>Knits the brows in resolve or, below zero, lifts them in sorrow.</summary>
    private static void SlantBrows(Pose p, float degrees)
    {
        // The brows turn in opposite directions to stay symmetrical, and both move forward by
        // 0.008. Slump's -32 turns the right one by -32 and the left one by 32.
        p["BrowR"].Turn(z: degrees).Move(z: 0.008f);
        p["BrowL"].Turn(z: -degrees).Move(z: 0.008f);
    }

    /// <summary>
    /// The angles do not depend on time, so the hand stays put for the whole clip. The side tuple
    /// picks the bones, which lets the same numbers serve both arms.
    /// </summary>
    private static void HandOnHip(Pose p, (string Arm, string Elbow, float Sign) side) =>
        Arm(p, side, forward: 6, outward: 26, inward: 98);
}

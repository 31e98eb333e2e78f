/*
 * Builds the animation graph that people share, from clips written as functions that turn, move
 * and scale bones by name. Graph puts the layers together on first read: Explore blends idling,
 * walking and running by SPEED, Battle and Gestures follow it, and Staging and blinking are
 * additive so that they leave the pose below them in place. The clips lean on a few helpers, Arm,
 * Arms, Breathe and Stance, which hold the sign rules for left and right. Bone names have to match
 * those in PersonRig, with R or L added for the paired bones.
 */
using Platform;
using static Zorhaven.CharacterAnimation;

namespace Content;

/// <summary>How people move: an explore layer, a battle layer, and gestures, staging and blinking over both.</summary>
public static partial class PersonClips
{
    /// <summary>How far inside the head the mouth that is not in use waits.</summary>
    public const float MouthDepth = 0.07f;

    /// <summary>
    /// Points on the SPEED scale where the blend shows the walk and the run; speeds between them
    /// mix the two, and those below 1.5 mix the walk with Idle.
    /// </summary>
    private const float StrollSpeed = 1.5f;
    private const float RunSpeed = 3;

    /// <summary>
    /// Kept after the first read, so later readers get the same graph and the clip properties are
    /// not run again from here.
    /// </summary>
    public static AnimationGraph Graph =>
        field ??= new(
            "Person",
            Explore(),
            Battle(),
            Gestures(),
            Staging(),
            new AnimationLayer(additive: true).State(Blink)
        );

    /// <summary>
    /// The head's key times lie inside the six seconds: it turns to 18 degrees by 2, holds until 3,
    /// looks to -14 by 3.6, holds until 4.6 and is back at 0 by 5.2, so the loop closes without a
    /// jump.
    /// </summary>
    private static AnimationClip Idle =>
        AnimationClip.Loop(
            "Idle",
            6,
            p =>
            {
                Breathe(p, 3);
                p["Hips"].Turn(z: 1.5f * p.Wave());
                p["Head"]
                    .Turn(
                        y: p.Keys((1.5f, 0), (2, 18), (3, 18), (3.6f, -14), (4.6f, -14), (5.2f, 0)),
                        z: -3 * p.Wave()
                    );
                Arms(p, forward: 3 * p.Wave(3, 0.2f), outward: -5, bend: 14);
            }
        );

    /// <summary>
    /// At the height of the pulse the eyes keep 1 - 0.92 = 0.08 of their height. A loop of 3.7
    /// seconds drifts against Idle's six, so blinks do not fall on the same moment of the idle each
    /// time.
    /// </summary>
    private static AnimationClip Blink =>
        AnimationClip.Loop(
            "Blink",
            3.7f,
            p => p["Eyes"].Scale(y: 1 - 0.92f * p.Pulse(3.2f, 3.4f)).Move(z: 0.008f * p.Pulse(3.2f, 3.4f))
        );

    private static AnimationLayer Explore()
    {
        // Shared by the four holds below, so that a flag such as WIN still being set does not
        // freeze the pose of someone who walks.
        var standing = When.Below(SPEED, 0.1f);
        return new AnimationLayer()
            .Blend(
                "Move",
                SPEED,
                (0, Idle),
                (StrollSpeed, Gait("Walk", 0.66f, vigour: 0.55f)),
                (RunSpeed, Gait("Run", 0.48f, vigour: 1))
            )
            .Hold(Slump, When.True(LOSE) & standing)
            .Hold(Cheer, When.True(WIN) & standing)
            .Hold(Challenge, When.True(BATTLE_REQUEST) & standing)
            .Hold(Lord, When.True(IS_BOSS) & standing);
    }

    /// <summary>
    /// Weight 0 leaves this layer without effect until it is raised. Its holds carry no condition
    /// here, unlike the same clips in Explore.
    /// </summary>
    private static AnimationLayer Battle() =>
        new AnimationLayer(weight: 0).State(Ready).Hold(Slump).Hold(Cheer).Action(Command).Action(Entrance);

    private static AnimationLayer Gestures() =>
        new AnimationLayer().State(AnimationClip.Rest("None")).Action(Knock).Action(Offer);

    // An opponent keeps facing the avatar, which would show the arena's camera nothing but a profile.
    private static AnimationLayer Staging() =>
        new AnimationLayer(additive: true)
            .State(AnimationClip.Rest("Square"))
            .State(AnimationClip.Loop("Open", 1, p => p["Root"].Turn(y: -38)))
            .GoFromAny("Open", When.Trigger(INTRO));

    /// <summary>
    /// One loop is a full stride of two steps. Terms with vigour squared fade faster than the leg
    /// swing: at the walk's 0.55 the legs keep 55% of their swing, but the elbow bend falls to 70 *
    /// 0.3025, about 21 degrees.
    /// </summary>
    private static AnimationClip Gait(string name, float seconds, float vigour) =>
        AnimationClip.Loop(
            name,
            seconds,
            p =>
            {
                float swing = p.Wave() * vigour;
                // Two waves to one swing, because a foot lands twice in a stride; the offset sets
                // the jolt apart from the swing.
                float jolt = p.Wave(2, 0.35f) * vigour;
                p["Hips"]
                    .Move(y: 0.075f * vigour * vigour * p.Bounce(2) - 0.015f)
                    .Turn(y: -7 * swing, z: 2 * p.Wave(1, 0.25f));
                p["Chest"].Turn(x: 11 * vigour * vigour, y: 15 * swing);
                // The head hangs from the chest and the chest from the hips, so their turns add
                // up: -7 + 15 - 7 leaves the face about one degree off straight ahead at full
                // swing.
                p["Head"].Turn(x: -8 * vigour * vigour + 2 * jolt, y: -7 * swing, z: -2.5f * p.Wave(1, 0.3f));
                p["LegR"].Turn(-48 * swing - 10 * vigour);
                p["LegL"].Turn(48 * swing - 10 * vigour);
                // One plus a wave stays between 0 and 2, so a knee never bends backwards; the
                // opposite sign on the left puts the knees half a stride apart.
                p["KneeR"].Turn(48 * vigour * (1 + p.Wave(1, 0.8f)));
                p["KneeL"].Turn(48 * vigour * (1 - p.Wave(1, 0.8f)));
                // A forward leg has a negative x turn, so at positive swing the right leg goes
                // forward while this arm goes back.
                Arm(p, Right, forward: -55 * swing, outward: 4 * vigour, bend: 70 * vigour * vigour);
                Arm(p, Left, forward: 55 * swing, outward: 4 * vigour, bend: 70 * vigour * vigour);
                p["Pack"].Move(y: 0.018f * jolt).Turn(x: 4 * vigour + 4 * jolt, z: 5 * p.Wave(1, 0.15f));
                p["Cape"].Turn(x: 18 * vigour + 4 * jolt);
                p["Ponytail"].Turn(x: 14 * vigour + 10 * jolt, z: 24 * vigour * p.Wave(1, 0.2f));
                p["PigtailR"].Turn(x: 20 * vigour, z: 8 + 12 * jolt);
                p["PigtailL"].Turn(x: 20 * vigour, z: -8 - 12 * jolt);
            }
        );

    /// <summary>
    /// Sign mirrors the sideways turns, so one positive outward value lifts either arm away from
    /// the body.
    /// </summary>
    private static readonly (string Arm, string Elbow, float Sign) Right = ("ArmR", "ElbowR", 1);
    private static readonly (string Arm, string Elbow, float Sign) Left = ("ArmL", "ElbowL", -1);

    /// <summary>Raises an arm and bends its elbow forward or in toward the body, all in degrees.</summary>
    private static void Arm(
        Pose p,
        (string Arm, string Elbow, float Sign) side,
        float forward = 0,
        float outward = 0,
        float bend = 0,
        float inward = 0
    )
    {
        p[side.Arm].Turn(x: -forward, z: side.Sign * outward);
        p[side.Elbow].Turn(x: -bend, z: -side.Sign * inward);
    }

    private static void Arms(Pose p, float forward = 0, float outward = 0, float bend = 0, float inward = 0)
    {
        Arm(p, Right, forward, outward, bend, inward);
        Arm(p, Left, forward, outward, bend, inward);
    }

    /// <summary>
    /// Takes whole breaths per loop, or the end would not meet the start. Cape and ponytail have
    /// their own offsets so they move out of step with the chest, and the cape stays between 1 and
    /// 7 degrees.
    /// </summary>
    private static void Breathe(Pose p, int breaths)
    {
        p["Chest"].Move(y: 0.008f * p.Wave(breaths)).Turn(x: -1.2f * p.Wave(breaths));
        p["Cape"].Turn(x: 4 + 3 * p.Wave(breaths, 0.3f));
        p["Ponytail"].Turn(z: 5 * p.Wave(breaths, 0.2f));
    }

    /// <summary>Plants the feet apart and sinks at the knees, from 0 (upright) to 1.</summary>
    private static void Stance(Pose p, float crouch)
    {
        // Squared because the height a bending leg loses grows roughly with the square of its
        // angle: half a crouch drops the hips 0.0175, a full one 0.07. Change it together with the
        // leg and knee angles, or the feet leave the ground.
        p["Hips"].Move(y: -0.07f * crouch * crouch);
        p["LegR"].Turn(x: -28 * crouch, z: 9);
        p["LegL"].Turn(x: -28 * crouch, z: -9);
        p["KneeR"].Turn(x: 52 * crouch, z: -6);
        p["KneeL"].Turn(x: 52 * crouch, z: 6);
    }
}

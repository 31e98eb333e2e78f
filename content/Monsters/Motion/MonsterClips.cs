/*
 * Builds the animation graph of a monster from its BodyPlan. The base layer holds Idle, the
 * actions and the fall; a second, additive layer blends standing, walking and running by SPEED; a
 * third adds the flinch. Each clip is a method that poses bones from the clip's time and the
 * animator's parameters, and keeps nothing between calls. The plan's Gait, Strike and size adjust
 * the shared clips, while Posing supplies the gestures and faces they have in common.
 */
using System;
using Platform;
using static Zorhaven.MonsterAnimation;

namespace Content;

/// <summary>The animations of every monster. A clip moves whichever of the bones that it names a body has.</summary>
internal static class MonsterClips
{
    public const string Charge = "Charge";
    public const string Roar = "Roar";
    public const string Evolve = "Evolve";

    /// <summary>
    /// Seconds into Lunge at which the blow is complete. It also sets the length of Charge, 0.5
    /// seconds, and must stay between the neighbouring blow keys at 0.26 and 0.45.
    /// </summary>
    private const float BlowLands = 0.4f;

    public static AnimationGraph Graph(BodyPlan plan)
    {
        // A Trot of 0.36 seconds gives a run cycle of 0.36 at the first size and 0.522 at the
        // third; Walk then takes 1.45 times as long.
        float stride = plan.Gait.StrideSeconds * plan.By(1, 1.2f, 1.45f);
        return new AnimationGraph(
            plan.GetType().Name,
            new AnimationLayer()
                .State(AnimationClip.Loop("Idle", 4, p => Idle(p, plan.Gait)))
                .Hold(AnimationClip.Once(DEAD, 0.9f, p => FallOver(p, plan)))
                .Action(AnimationClip.Once(Evolve, 2.1f, SpinUp))
                .Action(AnimationClip.Once(MAGIC_ATTACK, 0.55f, Cast))
                .Action(AnimationClip.Once(SPECIAL_ATTACK, 0.4f, Recoil))
                .Action(AnimationClip.Once(Charge, BlowLands + 0.1f, Gather))
                .Action(AnimationClip.Once(ATTACK, 0.66f, p => Lunge(p, plan)))
                .Action(AnimationClip.Once(LEVELUP, 0.9f, Cheer))
                .Action(AnimationClip.Once(Roar, 0.9f, RearUp)),
            new AnimationLayer(additive: true).Blend(
                "Move",
                SPEED,
                (0, AnimationClip.Loop("Still", stride, Stand)),
                (1.4f, Travel("Walk", stride * 1.45f, plan.Gait)),
                (3, Travel("Run", stride, plan.Gait))
            ),
            // On a layer of its own, because most blows arrive in the middle of a monster's own attack.
            new AnimationLayer(additive: true)
                .State(AnimationClip.Rest("Unhurt"))
                .Action(AnimationClip.Once(DAMAGE, 0.32f, Flinch))
        );
    }

    /// <summary>
    /// Walk and Run pose the same stride and differ only in duration. Bank comes with both, as it
    /// does with Stand, so the lean into a turn lasts through the whole speed blend.
    /// </summary>
    private static AnimationClip Travel(string name, float seconds, Gait gait) =>
        AnimationClip.Loop(
            name,
            seconds,
            p =>
            {
                gait.Stride(p);
                Bank(p);
            }
        );

    private static void Stand(Pose p)
    {
        // PlayToCamera eases this towards the cube of the sideways direction, so a camera half to
        // the side gives 0.125, a mere 3.25 degrees here. The turn belongs to the standing clip,
        // so it blends away as the monster moves off.
        float side = p.Parameter(PlayToCamera.Side);
        p.Root.Turn(y: 26 * side);
        p["Head"].Turn(y: 16 * side);
        Bank(p);
    }

    private static void Bank(Pose p)
    {
        // The clamp limits the lean to 6 degrees and the head's turn to 15, however fast the
        // monster spins.
        float turn = Math.Clamp(p.Parameter(ANGULAR_SPEED), -1.5f, 1.5f);
        p["Root"].Turn(z: -4 * turn);
        p["Head"].Turn(y: 10 * turn);
    }

    private static void Idle(Pose p, Gait gait)
    {
        p["Root"].Stretch(0.022f * p.Wave(2));
        p["Head"].Turn(x: 2.5f * p.Wave(2, 0.15f), y: 6 * p.Wave(), z: 7 * p.Pulse(2.2f, 3.8f));
        // Two blinks per loop. Their pulses must not overlap, or the subtraction could push the
        // scale below zero.
        p[Face.Eyes].Scale(y: 1 - 0.86f * (p.Pulse(1.1f, 1.3f) + p.Pulse(3.3f, 3.5f)));
        p["Tail"].Turn(y: 9 * p.Wave(2, 0.3f));
        p["Crest"].Turn(z: 2.5f * p.Wave(2, 0.35f));
        p["Flame"].Stretch(0.1f * p.Wave(11) + 0.06f * p.Wave(17));
        // A whole turn per loop, so that the restart does not show.
        p["Halo"].Turn(z: 360 * p.Phase);
        p.Spread("Ear", z: 4 * p.Wave(2, 0.3f) + 14 * p.Pulse(0.4f, 0.65f));
        p.Spread("Arm", z: 2 * p.Wave(2, 0.2f));
        p.Spread("Wing", z: 5 * p.Wave(2, 0.2f));
        p.Spread("HindWing", z: 5 * p.Wave(2, 0.35f));
        gait.Hover?.Invoke(p);
    }

    private static void Lunge(Pose p, BodyPlan plan)
    {
        // The wind-up is still fading when the blow begins at 0.26, so the two blend. At 0.4 the
        // wind-up is gone and the blow is 1, which it holds until 0.45.
        float windUp = p.Keys((0, 0), (0.24f, 1), (0.36f, 0));
        float blow = p.Keys((0.26f, 0), (BlowLands, 1), (0.45f, 1), (0.66f, 0));
        // The lunge travels on p.Root while hops and stretches go to the bone named Root, which
        // Strike.Whirl also spins.
        p.Root.Move(z: plan.By(1.8f, 1.5f, 1.15f) * blow - 0.25f * windUp);
        p["Root"]
            .Move(y: 0.12f * p.Pulse(0.25f, 0.43f) + 0.07f * p.Pulse(0.46f, 0.66f))
            .Stretch(0.06f * blow - 0.12f * windUp);
        p.Shout(blow > 0.3f);
        plan.Strike.Deliver(p, windUp, blow);
    }

    private static void Gather(Pose p)
    {
        // Breathes in until 0.1 seconds, then lets go by 0.2. Nothing lowers release again, so the
        // clip ends in the thrown-open pose.
        float inhale = p.Keys((0, 0), (0.1f, 1), (0.2f, 0));
        float release = p.Ramp(0.1f, 0.2f);
        p["Root"].Stretch(0.06f * release - 0.2f * inhale);
        p["Body"].Turn(x: 10 * release - 16 * inhale);
        p.Flourish(release);
        p.Shout(release > 0.3f);
    }

    private static void Recoil(Pose p)
    {
        // Starts at 0.4, not 0, so the very first frame is already thrown back by 0.14.
        float kick = p.Keys((0, 0.4f), (0.1f, 1), (0.4f, 0));
        p.Root.Move(z: -0.35f * kick);
        p["Body"].Turn(x: -14 * kick);
        p.Flourish(kick);
        p.Shout();
    }

    private static void Cast(Pose p)
    {
        float leap = p.Keys((0, 0.2f), (0.2f, 1), (0.48f, 0));
        // The squash from 0.42 to 0.55 spans the landing at 0.48.
        p["Root"].Move(y: 0.28f * leap).Stretch(0.12f * leap - 0.14f * p.Pulse(0.42f, 0.55f));
        p["Body"].Turn(x: -20 * leap);
        p.Flourish(1.3f * leap);
        p.Shout();
    }

    private static void Flinch(Pose p)
    {
        float shock = p.Keys((0, 0), (0.06f, 1), (0.32f, 0));
        p.Root.Move(z: -0.22f * shock);
        p["Root"].Turn(x: -11 * shock, z: 5 * shock * p.Wave(3));
        p["Head"].Turn(x: -12 * shock);
        // The wince ends before the flinch does, and is left out for the dead: FallOver shows
        // Face.Daze, and two expressions would be drawn together.
        if (p.Time < 0.2f && p.Parameter(DEAD) == 0)
            p.Express(Face.Wince);
    }

    private static void Cheer(Pose p)
    {
        float jump = p.Pulse(0.1f, 0.7f);
        // The full turn fits inside the jump, from 0.1 to 0.7, and the squashes fall on take-off
        // and landing.
        p["Root"]
            .Move(y: 0.24f * jump)
            .Turn(y: 360 * p.Ramp(0.12f, 0.55f))
            .Stretch(0.1f * jump - 0.16f * (p.Pulse(0, 0.2f) + p.Pulse(0.62f, 0.85f)));
        p.Flourish(p.Keys((0, 0), (0.3f, 1.2f), (0.75f, 1), (0.9f, 0)));
        p.Express(Face.Joy);
        p.Shout();
    }

    private static void RearUp(Pose p)
    {
        // The crouch below runs from 0 to 0.24 seconds, so it leads into the rise; the pose is
        // then held from 0.28 to 0.65.
        float rear = p.Keys((0.1f, 0), (0.28f, 1), (0.65f, 1), (0.9f, 0));
        p["Root"].Stretch(0.08f * rear - 0.14f * p.Pulse(0, 0.24f));
        p["Body"].Move(y: 0.05f * rear).Turn(x: -16 * rear);
        p["Head"].Turn(z: 6 * rear * p.Wave(5));
        p.Flourish(rear);
        p.Shout(rear > 0.3f);
    }

    private static void SpinUp(Pose p)
    {
        // Squaring the phase makes the spin gather speed: 450 degrees at half time, 1800 at the
        // end. That is five whole turns, so it ends facing as it began.
        p["Root"]
            .Move(y: 0.22f * p.Ramp(0, 1.2f))
            .Turn(y: 1800 * p.Phase * p.Phase)
            .Stretch(0.1f * p.Phase * p.Wave(7));
        p.Flourish(p.Ramp(0, 0.6f));
        p.Express(Face.Joy);
    }

    private static void FallOver(Pose p, BodyPlan plan)
    {
        // Sways the other way first, drops, rebounds to 0.86 and settles at 1. Every bone offset
        // scaled by it shares that bounce, and the last key is the pose the body lies in.
        float fall = p.Keys((0, 0), (0.15f, -0.12f), (0.45f, 1), (0.58f, 0.86f), (0.72f, 1));
        p.Root.Turn(y: 75 * p.Parameter(PlayToCamera.Side));
        // It tips about its feet, so it is slid back over its shadow and lifted by half its thickness.
        p["Root"].Move(y: (plan.Gait.Hover is null ? 0.2f : 0.08f) * fall + 0.15f * p.Pulse(0, 0.45f));
        // Falling backward takes 0.14 off the lift above: a body without Hover comes to rest at
        // 0.06, where a sideways fall leaves it at 0.2.
        if (plan.FallsBackward)
            p["Root"].Move(y: -0.14f * fall, z: 0.25f * fall).Turn(x: -50 * fall, z: 10 * fall);
        else
            p["Root"].Move(x: 0.4f * fall).Turn(x: -18 * fall, z: 72 * fall);
        p["Head"].Turn(x: 20 * fall, z: 10 * fall);
        p["Flame"].Grow(-0.7f * fall);
        p.Spread("Arm", x: 12 * fall, z: 12 * fall);
        p.Spread("Leg", x: -35 * fall);
        p.Spread("Wing", y: 55 * fall, z: -20 * fall);
        p.Spread("HindWing", y: 55 * fall);
        p.Spread("Ear", z: -22 * fall);
        p.Express(Face.Daze);
        p.Shout();
    }
}

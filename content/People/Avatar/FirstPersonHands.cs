/*
 * Builds the gloves seen in first person and the animation graph that moves them. Add hangs a
 * skeleton and a skinned mesh under the camera and returns the animator, through which the caller
 * drives the graph's parameters. One layer swings the hands with speed or drops them out of view,
 * and an additive layer puts short reaching gestures on top. The clips address bones by name, so
 * HandR, HandL and Root must match the rig.
 */
using Platform;
using static Zorhaven.PlayerAnimation;

namespace Content;

/// <summary>The gloved hands at the bottom of the first-person view.</summary>
public static class FirstPersonHands
{
    private static readonly Rig Plan = new();
    /// <summary>
    /// Static fields initialise from top to bottom, so this line must stay below Plan, which it
    /// extends.
    /// </summary>
    private static readonly Bone Hand = Plan.Pair("Hand", Plan.Root, 0.34f, -0.46f, 0.42f);
    /// <summary>
    /// The order of the turns matters: the glove is rolled and tilted about its own origin first,
    /// and only then moved out into view and bound to the hand bone. Mirroring comes last so that
    /// the left glove copies the finished pose.
    /// </summary>
    private static readonly Mesh Mesh = Shape.Mesh(
        "Hands",
        () =>
            Glove().Scaled(1.05f).Turned(0, 0, -12).Turned(-50, -16, 0).At(0.25f, -0.33f, 0.76f).On(Hand).Mirrored(Plan)
    );

    public static Animator Add(SceneObject camera)
    {
        var hands = camera.AddChild("Hands");
        hands.Add(new SkinnedRenderer { Mesh = Mesh, Skeleton = Plan.Build(hands) });
        return hands.Add(new Animator { Graph = Graph() });
    }

    /// <summary>A right glove, palm down, with its fingers loosely curled along +Z.</summary>
    private static Shape Glove()
    {
        static Shape Finger(int i)
        {
            // Centres four fingers about the palm: i from 0 to 3 gives -0.0495, -0.0165, 0.0165
            // and 0.0495. The growing factors on x below spread the fingers toward their tips.
            float x = (i - 1.5f) * 0.033f;
            float length = i is 1 or 2 ? 0.115f : 0.102f;
            return Shape.Tube(
                7,
                3,
                (x, 0.006f, 0.03f, 0.02f),
                (x * 1.35f, 0.008f, length * 0.85f, 0.02f),
                (x * 1.55f, -0.012f, length * 1.15f, 0.02f)
            );
        }
        var thumb = Shape.Tube(
            7,
            3,
            (-0.035f, -0.008f, -0.03f, 0.026f),
            (-0.075f, -0.012f, 0, 0.021f),
            (-0.105f, -0.018f, 0.025f, 0.021f)
        );
        var arm =
            Shape.Lathe(12, (0.075f, -0.5f), (0.058f, -0.1f)).Dyed(Dyes.Tangerine)
            + Shape.Ring(0.05f, 0.025f, 12).At(0, -0.085f, 0).Painted(Dyes.Milk);
        return Shape.Group(
            (Shape.Pillow(0.135f, 0.066f, 0.15f, 0.25f) + Shape.Repeat(4, Finger) + thumb).Dyed(Dyes.Teal),
            Tailoring.Star(0.038f, Dyes.Sunflower).Turned(-90, 0, 0).At(0, 0.035f, 0),
            arm.Turned(90, 0, 0)
        );
    }

    /// <summary>
    /// Hold lowers both hands by 0.4 through their root for as long as SHOW is false. Gestures sit
    /// in the additive layer so that they add to the swing instead of replacing it.
    /// </summary>
    private static AnimationGraph Graph() =>
        new(
            "Hands",
            new AnimationLayer()
                .Blend("Move", SPEED, (0, Swing("Idle", 3, 0.005f)), (1, Swing("Run", 0.6f, 0.035f)))
                .Hold(AnimationClip.Loop("Away", 1, p => p["Root"].Move(y: -0.4f)), When.False(SHOW)),
            new AnimationLayer(additive: true)
                .State(AnimationClip.Rest("None"))
                .Action(Reach(BATTLE_REQUEST, 1.6f, rise: 0.14f, reach: 0.2f))
                .Action(Reach(WIN, 1.4f, rise: 0.3f, reach: 0, withBoth: true))
                .Action(Reach(EVOLVE, 1.6f, rise: 0.16f, reach: 0.1f, withBoth: true))
                .Action(Reach(SPECIAL_ATTACK, 0.7f, rise: 0.12f, reach: 0.25f, withBoth: true))
                .Action(Reach(ATTACK, 0.5f, rise: 0.1f, reach: 0.25f))
                .Action(Reach(POINTING, 1.2f, rise: 0.12f, reach: 0.18f))
                .Action(Reach(DROP_ITEM, 0.7f, rise: 0.04f, reach: 0.16f))
                .Action(Reach(GO_OUT, 1, rise: 0.1f, reach: 0.08f))
        );

    private static AnimationClip Swing(string name, float seconds, float distance) =>
        AnimationClip.Loop(
            name,
            seconds,
            p =>
            {
                p["HandR"].Move(y: distance * p.Wave(), z: distance * p.Wave());
                // The opposite signs make the hands alternate, one going up and forward while the
                // other goes down and back.
                p["HandL"].Move(y: -distance * p.Wave(), z: -distance * p.Wave());
            }
        );

    private static AnimationClip Reach(string name, float seconds, float rise, float reach, bool withBoth = false) =>
        AnimationClip.Once(
            name,
            seconds,
            p =>
            {
                // Reaches out in the first quarter, holds until 70% and is back at 0 by the end,
                // so the gesture leaves no offset behind. For the 0.5 second attack, that is full
                // reach from 0.125 to 0.35 seconds.
                float amount = p.Keys((0, 0), (seconds * 0.25f, 1), (seconds * 0.7f, 1), (seconds, 0));
                p["HandR"].Move(y: rise * amount, z: reach * amount);
                if (withBoth)
                    p["HandL"].Move(y: rise * amount, z: reach * amount);
            }
        );
}

/*
 * Checks the animator and the clip player on a small model, a Body under Hips, mostly by reading
 * the body's local X as Shift. Clips made by Shifted hold one constant X each, so Shift shows
 * which state is posed or how several are mixed. Animate puts the given layers into a graph and
 * adds the animator to the model. Tests then set parameters or triggers, run the host long enough
 * for transitions to pass, and read the state name or the pose.
 */
using System.Linq;
using System.Numerics;
using Platform;
using Xunit;

namespace Tests;

public class AnimationTests : SceneTest
{
    private readonly SceneObject model = Scene.Create("Model");
    private readonly Transform body;

    public AnimationTests()
    {
        body = model.AddChild("Hips").AddChild("Body").Transform;
        // Gives the body a rest pose other than zero, set before an animator is added, so that a
        // return to rest can be told from a reset to the origin.
        body.LocalPosition = new Vector3(0, 1, 0);
    }

    private float Shift => body.LocalPosition.X;

    [IsolatedFact]
    public void ActionPlaysOnceOverTheRestPoseAndLeavesOtherChannelsAlone()
    {
        var lunge = AnimationClip.Once(
            "Attack",
            1,
            p =>
            {
                // At 0.4 s the keys stand at their crest of 2 and the pulse, halfway through its
                // 0.8 s, at 1. That turns the body by 90 degrees, so its forward points along X.
                p["Body"].Move(x: p.Keys((0, 0), (0.4f, 2), (1, 0))).Turn(y: 90 * p.Pulse(0, 0.8f));
                // The model has no Tail, so this also shows that a clip may name a bone that is
                // missing.
                p["Tail"].Move(x: 1);
            }
        );
        var animator = Animate(new AnimationLayer().State(AnimationClip.Rest("Idle")).Action(lunge));
        animator.SetTrigger("Attack");
        Host.Run(0.4f);
        Assert.Equal(2, Shift, 0.02f);
        Assert.Equal(1, body.Forward.X, 0.02f);

        // The clip moves and turns but does not scale, so this change made in mid-action has to
        // survive, while the position goes back to (0, 1, 0).
        body.LocalScale = new Vector3(3);
        Host.Run(1);
        Assert.Equal("Idle", animator.StateName());
        Assert.Equal((Vector3.UnitY, new Vector3(3)), (body.LocalPosition, body.LocalScale));
    }

    [IsolatedFact]
    public void EarlierRulesOutrankLaterOnes()
    {
        // The order of declaration is the order of rank: Dead over Attack over Proud. Attack
        // therefore breaks into Proud and gives way to it when done, though Proud's parameter
        // stays set throughout.
        var animator = Animate(
            new AnimationLayer()
                .State(Shifted("Idle", 0))
                .Hold(Shifted("Dead", 1))
                .Action(Shifted("Attack", 2))
                .Hold(Shifted("Proud", 3))
        );
        animator.SetBool("Proud", true);
        Expect("Proud");
        animator.SetTrigger("Attack");
        Expect("Attack");
        Host.Run(1);
        Expect("Proud");

        animator.SetBool("Dead", true);
        Expect("Dead");
        // Triggered while Dead holds, the attack neither plays now nor later: once Dead is
        // cleared, Proud comes up and not Attack.
        animator.SetTrigger("Attack");
        Expect("Dead");
        animator.SetBool("Dead", false);
        Expect("Proud");

        void Expect(string state)
        {
            // Leaves time for the change of state to go through before the name is read.
            Host.Run(0.3f);
            Assert.Equal(state, animator.StateName());
        }
    }

    [IsolatedFact]
    public void TriggerWaitsForItsTransitionAndReachesEveryLayer()
    {
        var animator = Animate(Layer(), Layer());
        animator.SetTrigger("Go");
        // The transition opens at 0.5 into the one-second clip. At 0.4 the trigger is still
        // waiting, and at 0.6 it has been used.
        Host.Run(0.4f);
        Assert.Equal("A", animator.StateName());
        Host.Run(0.2f);
        // Both layers must have moved on the one trigger, which reads false afterwards. Had the
        // first layer cleared it for itself alone, the second would still be in A.
        Assert.Equal(("B", "B", false), (animator.StateName(0), animator.StateName(1), animator.GetBool("Go")));

        static AnimationLayer Layer() =>
            new AnimationLayer()
                .State(Shifted("A", 0))
                .State(Shifted("B", 1))
                .Go("A", "B", When.Trigger("Go"), after: 0.5f);
    }

    [IsolatedFact]
    public void InterruptedCrossFadeCarriesOnFromTheMixedPose()
    {
        var animator = Animate(
            new AnimationLayer().State(Shifted("A", 0)).State(Shifted("B", 10)).State(Shifted("C", -5))
        );
        animator.CrossFade("B", 1);
        Host.Run(0.5f);
        // Halfway from 0 to 10 the body is at 5. The second fade starts there and is halfway to -5
        // after another 0.5 s, which gives 0; starting from B's full 10 would give 2.5.
        Assert.Equal(5, Shift, 0.2f);
        animator.CrossFade("C", 1);
        Host.Run(0.5f);
        Assert.Equal(0, Shift, 0.3f);
    }

    /// <summary>
    /// Speed 1.5 lies midway between Walk and Run, giving 15. Speed 9 is held at Run's 20, and half
    /// weight over the base of 4 gives 12. Weight 0 leaves the 4. In the additive row, speed 0 is
    /// held at Walk's 10, half of which is added to 4, giving 9.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 1, 1.5f, 15)]
    [InlineData(false, 0.5f, 9, 12)]
    [InlineData(false, 0, 1, 4)]
    [InlineData(true, 0.5f, 0, 9)]
    public void LayersAndBlendsMixByWeight(bool additive, float weight, float speed, float shift)
    {
        // The top layer plays a rest clip that moves nothing, so it must let the mix below it
        // through unchanged.
        var animator = Animate(
            new AnimationLayer().State(Shifted("Base", 4)),
            new AnimationLayer(additive: additive).Blend(
                "Move",
                "Speed",
                (1, Shifted("Walk", 10)),
                (2, Shifted("Run", 20))
            ),
            new AnimationLayer().State(AnimationClip.Rest("Nothing"))
        );
        animator.SetLayerWeight(1, weight);
        animator.SetFloat("Speed", speed);
        Host.Run(1);
        Assert.Equal(shift, Shift, 0.01f);
    }

    [IsolatedFact]
    public void UnseenModelKeepsItsStateAndIsPosedWhenDrawn()
    {
        model.Add<MeshRenderer>();
        Shapes.Place(new Camera(), new Vector3(0, 0, -5));
        var animator = Animate(new AnimationLayer().State(Shifted("Idle", 0)).Hold(Shifted("Dead", 7)));
        animator.SetBool("Dead", true);
        Host.Run(1);
        // Nothing has been drawn yet, so the state has advanced to Dead while the body still
        // stands at 0. Building the render data is what applies the pose.
        Assert.Equal(("Dead", 0), (animator.StateName(), Shift));

        RenderSystem.Build();
        Assert.Equal(7, Shift);
    }

    [IsolatedFact]
    public void ClipPlayerEndsOnTheLastPoseAndRewindsToTheFirst()
    {
        // The clip's X equals its time in seconds, so Shift tells how far it has played.
        var player = model.Add(
            new ClipPlayer { Clips = [AnimationClip.Once("Slide", 2, p => p["Body"].Move(x: p.Time))] }
        );
        player.Play("Slide");
        Host.Run(2.1f);
        Assert.Equal((false, 2), (player.IsPlaying, Shift));

        player.Play("Slide");
        Host.Run(1);
        Assert.Equal(1, player["Slide"]!.Time, 0.02f);
        // X is back at exactly 0 after another second, so rewinding reaches the pose itself and
        // the stopped player does not run on.
        player.Rewind();
        player.Stop();
        Host.Run(1);
        Assert.Equal(0, Shift);
        Assert.Null(player["Missing"]);
    }

    [IsolatedFact]
    public void AJoinedConditionIsLookedAtAgainWhenEitherSideChanges()
    {
        // Both sides must hold at once. Setting Lost while Speed is 1 leaves Idle; Speed 0 then
        // brings the slump, and Speed 1 ends it though Lost stays set.
        var slumps = When.True("Lost") & When.Below("Speed", 0.1f);
        var animator = Animate(new AnimationLayer().State(Shifted("Idle", 0)).Hold(Shifted("Slump", 1), slumps));
        foreach (
            var (name, value, state) in new[]
            {
                ("Speed", 1, "Idle"),
                ("Lost", 1, "Idle"),
                ("Speed", 0, "Slump"),
                ("Speed", 1, "Idle"),
            }
        )
        {
            // SetFloat serves the yes-or-no parameter too: a Lost of 1 counts as true.
            animator.SetFloat(name, value);
            Host.Run(0.3f);
            Assert.Equal(state, animator.StateName());
        }
    }

    [IsolatedFact]
    public void AParameterIsOneWhateverCopyOfItsNameSetsOrReadsIt()
    {
        // A Hold without a condition follows the parameter named like its clip, here Slump.
        var animator = Animate(new AnimationLayer().State(Shifted("Idle", 0)).Hold(Shifted("Slump", 1)));
        // More parameters than an animator first makes room for, each set by one copy of its name and read by another.
        var names = Enumerable.Range(0, 9).Select(i => $"Extra{i}").Append("Slump").ToArray();
        // new string makes a separate object with the same characters, so a lookup that compared
        // references would miss it. Extra0 to Extra8 get 1 to 9 and Slump gets 10, which holds its
        // state because it is not zero.
        foreach (var (name, i) in names.Select((name, i) => (name, i)))
            animator.SetFloat(new string(name), i + 1);
        Assert.Equal(names.Select((_, i) => i + 1f), names.Select(name => animator.GetFloat(new string(name))));
        Assert.Equal(0, animator.GetFloat("Unset"));

        Host.Run(0.3f);
        Assert.Equal("Slump", animator.StateName());
        animator.SetBool(new string("Slump"), false);
        Host.Run(0.3f);
        Assert.Equal("Idle", animator.StateName());
    }

    [IsolatedFact]
    public void AClipMayNameItsBonesInAnotherOrderOrByAnotherCopyOfTheName()
    {
        var hips = body.Parent!;
        var swaps = AnimationClip.Loop(
            "Swap",
            1,
            p =>
            {
                // The first half of the loop names Body and then Hips, the second half the
                // reverse, so a bone remembered by its place in the clip would get the other's
                // value.
                var (first, second) = p.Phase < 0.5f ? ("Body", new string("Hips")) : ("Hips", new string("Body"));
                p[first].Move(x: 1);
                p[second].Move(x: 2);
            }
        );
        Animate(new AnimationLayer().State(swaps));
        // The times add up to 0.25, 0.75 and 1.25 s, which is the first half, the second, and the
        // first again after the loop.
        foreach (var (time, bodyShift, hipsShift) in new[] { (0.25f, 1f, 2f), (0.5f, 2f, 1f), (0.5f, 1f, 2f) })
        {
            Host.Run(time);
            Assert.Equal((bodyShift, hipsShift), (Shift, hips.LocalPosition.X));
        }
    }

    /// <summary>
    /// The clip ignores its time and sets only the body's X, so the moment at which it is read
    /// makes no difference.
    /// </summary>
    private static AnimationClip Shifted(string name, float x) => AnimationClip.Loop(name, 1, p => p["Body"].Move(x));

    private Animator Animate(params AnimationLayer[] layers) =>
        model.Add(new Animator { Graph = new AnimationGraph("Test", layers) });
}

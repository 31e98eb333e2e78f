/*
 * Checks which clip is current when SimpleAnimation picks one by id or by chance within a group,
 * and when SequentialAnimation plays a list in turn. Both drive the one ClipPlayer on the puppet
 * and refer to its three clips by name. Host.Run moves the clock short of a clip's end or past it,
 * and the tests then read what is playing.
 */
using System.Collections.Generic;
using System.Linq;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public sealed class ClipWidgetTests : SceneTest
{
    private readonly ClipPlayer player = Scene
        .Create("Puppet")
        .Add(new ClipPlayer { Clips = [Clip("A"), Clip("B"), Clip("C")] });

    [IsolatedFact]
    public void RandomClipsFollowTheirWeightsWithinTheGroup()
    {
        var animation = AddSimple();
        var picks = Enumerable
            .Range(0, 1000)
            .CountBy(_ => animation.PlayRandom(0, SimpleAnimation.Mode.StopPrevious)!.Name)
            .ToDictionary();
        // A's chance of 3 against 1 for B gives 3/4 of 1000, or 750, with 50 either way left to
        // luck. C is in group 1, so a draw from group 0 must leave it out.
        Assert.InRange(picks["A"], 700, 800);
        Assert.DoesNotContain("C", picks.Keys);
    }

    [IsolatedFact]
    public void ARunningClipIsNotInterruptedWhenTheNextIsToBeDiscarded()
    {
        var animation = AddSimple();
        Assert.Null(animation.PlayById(9, justOnce: false));
        animation.PlayById(3, justOnce: false);
        // C lasts one second. At 0.9 it still runs, so the draw is dropped and C comes back
        // although it is not in group 0; at 1.1 it is over and the draw counts.
        Host.Run(0.9f);
        Assert.Equal("C", animation.PlayRandom(0, SimpleAnimation.Mode.DiscardNext)!.Name);
        Host.Run(0.2f);
        Assert.NotEqual("C", animation.PlayRandom(0, SimpleAnimation.Mode.DiscardNext)!.Name);

        animation.Stop();
        Assert.Equal((false, -1), (player.IsPlaying, animation.CurrentId));
    }

    [IsolatedFact]
    public void ASequenceBeginsWithItsSecondClipAndGoesRound()
    {
        var sequence = player.SceneObject.Add(new SequentialAnimation { target = player });
        sequence.animations = [new() { name = "A" }, new() { name = "B" }, new() { name = "C" }];
        var played = new List<string>();
        // Half a second puts each reading in the middle of a one-second clip, clear of the
        // changeover.
        Host.Run(0.5f);
        for (int i = 0; i < 4; i++)
        {
            played.Add(sequence.currState!.Name);
            Host.Run(1f);
        }
        Assert.Equal(["B", "C", "A", "B"], played);
    }

    private static AnimationClip Clip(string name) => AnimationClip.Once(name, 1f, static _ => { });

    private SimpleAnimation AddSimple() =>
        player.SceneObject.Add(
            new SimpleAnimation
            {
                target = player,
                animations =
                [
                    new()
                    {
                        name = "A",
                        id = 1,
                        chance = 3,
                    },
                    new() { name = "B", id = 2 },
                    new()
                    {
                        name = "C",
                        id = 3,
                        group = 1,
                    },
                ],
            }
        );
}

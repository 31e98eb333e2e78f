/*
 * Checks that a trigger relays a visitor's entry and exit to code events and then to scene events,
 * for listed tags only. The visitor appears inside the gate and is later moved out; physics
 * reports both while Host runs.
 */
using System.Collections.Generic;
using System.Numerics;
using Halcen;
using Platform;
using Xunit;

namespace Tests;

public sealed class TriggerDetectorTests : SceneTest
{
    [IsolatedTheory]
    [InlineData("Player", "code in, scene in, code out, scene out")]
    [InlineData("Monster", "code in, scene in, code out, scene out")]
    [InlineData("player", "")]
    public void OnlyListedTagsAreRelayedToCodeAndThenToTheScene(string tag, string expected)
    {
        var notices = new List<string>();
        var gate = Scene.Create("Gate");
        gate.Add(new SphereCollider { IsTrigger = true });
        // One tag comes from the list and one through AddTag, and both must count. The comparison
        // minds case, so "player" raises nothing.
        var detector = gate.Add(new TriggerDetector { triggerTagsList = ["Player"] });
        detector.AddTag("Monster");
        detector._OnTriggerEnter.AddListener(() => notices.Add("scene in"));
        detector._OnTriggerExit.AddListener(() => notices.Add("scene out"));
        detector.OnTriggerEnterEvent += _ => notices.Add("code in");
        detector.OnTriggerExitEvent += _ => notices.Add("code out");

        var visitor = Scene.Create("Visitor");
        visitor.Tag = tag;
        visitor.Add<PhysicsBody>();
        visitor.Add<SphereCollider>();
        Host.Run(0.1f);
        // Nine units away the two spheres no longer overlap, which raises the exit.
        visitor.Transform.Position = new Vector3(9, 0, 0);
        Host.Run(0.1f);

        Assert.Equal(expected, string.Join(", ", notices));
    }
}

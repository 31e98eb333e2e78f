/*
 * Builds the animation graph that every box made by Boxes gives its animator. Each state poses the
 * Root and the named parts Lid, Loot and Shell from curves over the clip's seconds. Open, Empty,
 * Close, Hide and HideEmpty go through Gape, so the lid, the contents and the shell keep in step.
 * Show and Close pass on to Idle by themselves; every other state is left only when code plays
 * another.
 */
using Platform;

namespace Content;

/// <summary>How a box pops up, tempts, bursts open and goes away. It starts out of sight.</summary>
internal static class BoxMotion
{
    private const float LidOpen = -112;

    public static readonly AnimationGraph Graph = new(
        "Box",
        new AnimationLayer()
            .State(AnimationClip.Once("Away", 0.1f, p => p.Root.Grow(-1)))
            .State(AnimationClip.Loop("Idle", 3.2f, Tempt))
            .State(AnimationClip.Once("Show", 0.7f, Show))
            .State(AnimationClip.Once("Open", 2.2f, Open))
            .State(AnimationClip.Once("Empty", 0.1f, p => Gape(p, 1, emptied: 1)))
            .State(AnimationClip.Once("Close", 0.4f, p => Gape(p, 1 - p.Ramp(0, 0.3f), emptied: 0)))
            .State(AnimationClip.Once("Hide", 0.35f, p => Hide(p, opened: 0)))
            .State(AnimationClip.Once("HideEmpty", 0.35f, p => Hide(p, opened: 1)))
            .Go("Show", "Idle")
            .Go("Close", "Idle")
    );

    /// <summary>Now and then it hops, as if something inside wanted out.</summary>
    private static void Tempt(Pose p)
    {
        // The hop fills 2.3 to 2.7 s. One squash overlaps its start and another its landing, and
        // all end by 2.9 s, before the 3.2 s loop starts again.
        var hop = p.Pulse(2.3f, 2.7f);
        p.Root.Move(y: 0.12f * hop).Turn(z: 4 * hop * p.Wave(14));
        p.Root.Stretch(0.015f * p.Wave(2) - 0.1f * p.Pulse(2.1f, 2.4f) + 0.06f * hop - 0.07f * p.Pulse(2.6f, 2.9f));
        p["Lid"].Turn(x: -14 * p.Pulse(2.4f, 2.8f));
    }

    private static void Show(Pose p)
    {
        p.Root.Grow(p.Keys((0, -1), (0.22f, 0.1f), (0.4f, 0))).Move(y: 0.7f * p.Pulse(0, 0.42f));
        // The half turn is over at 0.38 s and the drop at 0.42 s, so the hardest squash, at 0.44
        // s, reads as the landing.
        p.Root.Turn(y: -180 * (1 - p.Ramp(0, 0.38f)))
            .Stretch(p.Keys((0.3f, 0.1f), (0.44f, -0.22f), (0.58f, 0.07f), (0.7f, 0)));
    }

    private static void Open(Pose p)
    {
        p.Root.Move(y: 0.3f * p.Pulse(0.04f, 0.42f));
        p.Root.Stretch(p.Keys((0, -0.25f), (0.14f, 0.25f), (0.42f, -0.15f), (0.58f, 0.06f), (0.75f, 0)));
        // The lid overshoots to 1.15, which is -128.8 degrees, then settles at 1. The contents
        // shrink only from 0.9 s, and the end equals the Empty pose.
        Gape(p, p.Keys((0, 0), (0.16f, 1.15f), (0.34f, 0.85f), (0.5f, 1.05f), (0.65f, 1)), p.Ramp(0.9f, 2.2f));
    }

    private static void Hide(Pose p, float opened)
    {
        // One number serves as both lid and emptiness: 0 hides a shut, full box and 1 an open,
        // emptied one.
        p.Root.Grow(p.Keys((0, 0), (0.1f, 0.15f), (0.35f, -1)));
        Gape(p, opened, opened);
    }

    private static void Gape(Pose p, float opened, float emptied)
    {
        p["Lid"].Turn(x: LidOpen * opened);
        p["Loot"].Grow(-emptied);
        // Below 0.6 the shell swells, to 0.24 at most, and beyond that it is gone. The lid's
        // rebound to 0.85 in Open stays above the limit, so the shell does not flicker back.
        p["Shell"].Grow(opened > 0.6f ? -1 : opened * 0.4f);
    }
}

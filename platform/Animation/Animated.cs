using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>Plays clips on the transforms below it. Time always advances, but a model is only posed while a camera may see it.</summary>
public abstract class Animated : Component
{
    /// <summary>Poses a model even while nobody sees it, for when the game depends on where its bones are.</summary>
    public bool AlwaysPose;

    // Judged from the root and not from the renderers, which a stale pose may have left out of view for good.
    private const float ViewReach = 8;

    private static readonly List<Animated> running = [];

    private Rig? rig;
    private bool? isModel;
    private bool isStale;
    private bool wasSeen;

    private protected virtual AnimatorParameters? Parameters => null;

    internal static void StepAll()
    {
        for (var i = 0; i < running.Count; i++)
        {
            Prefetch.Ahead(running, i);
            Prefetch.Object(Prefetch.Near(running, i)?.rig);
            Log.Guard(running[i], static each => each.Step());
        }
    }

    /// <summary>Brings whatever has just come into a camera's view up to date.</summary>
    internal static void PoseFor(CameraPass pass)
    {
        foreach (var each in running)
        {
            if (each.wasSeen || !pass.Frames(Bounds.Around(each.Transform.Position, new Vector3(2 * ViewReach))))
                continue;
            each.wasSeen = true;
            if (each.isStale)
                Log.Guard(each, static each => each.ApplyPose());
        }
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    /// <summary>Answers whether the pose may have changed.</summary>
    private protected abstract bool Advance(float delta);

    private protected abstract void Sample(Rig rig);

    private protected void ApplyPose()
    {
        isStale = false;
        rig ??= new Rig(Transform, Parameters);
        rig.BeginPose();
        Sample(rig);
        rig.Apply();
    }

    private void Step()
    {
        isStale |= Advance(Clock.Delta);
        isModel ??= GetInChildren<Renderer>(includeInactive: true) is not null;
        if (isStale && (wasSeen || AlwaysPose || isModel == false))
            ApplyPose();
        wasSeen = false;
    }
}

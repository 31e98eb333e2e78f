using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>Moves an arena view in on babies and back from giants, which would reach under the health bars.</summary>
public sealed class FitsFighters : Component
{
    /// <summary>A window narrower than this needs a wider view to keep both trainers in.</summary>
    private const float NarrowestAspect = 1.5f;

    /// <summary>By the larger monster's step: the share of the authored view, and degrees of downward tilt.</summary>
    private static readonly (float Share, float Tilt)[] framings = [(0.87f, 2), (1.05f, 0), (1.27f, -3.5f)];

    private VirtualCamera view = null!;
    private float fieldOfView;
    private Quaternion rotation;

    protected override void OnCreate()
    {
        view = Require<VirtualCamera>();
        (fieldOfView, rotation) = (view.FieldOfView, Transform.LocalRotation);
    }

    protected override void OnFrame()
    {
        if (view.Priority == 0 || Kel.PlayInfo.battleInfo.Opponent?.CurrentMonster is not { } rival)
            return;
        int step = Math.Max(rival.EvolveLevel, Kel.PlayInfo.player.controller.CurrentMonster!.EvolveLevel);
        var (share, tilt) = framings[step - 1];
        view.FieldOfView = fieldOfView * MathF.Max(share, NarrowestAspect * Display.Height / Display.Width);
        Transform.LocalRotation = rotation * Rotations.Euler(tilt, 0, 0);
    }
}

using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kel;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Moves an arena's views and trainers in on babies, and back from giants, which would hide them.</summary>
public sealed class FitsFighters : Component
{
    /// <summary>A window narrower than this needs a wider view to keep both trainers in.</summary>
    private const float NarrowestAspect = 1.65f;

    /// <summary>Degrees by which a view twice as wide looks up, to gain stands in place of bare sand.</summary>
    private const float LiftWhenWidened = 17;

    /// <summary>By the larger monster's step: the share of the authored view, its downward tilt, and the trainers' distance.</summary>
    private static readonly (float Share, float Tilt, float Aside)[] framings =
    [
        (0.87f, 1, 3.6f),
        (1.05f, -1, 4.2f),
        (1.27f, -3.5f, 5.1f),
    ];

    /// <summary>How far to either side the trainers may be set, by step.</summary>
    public static IEnumerable<float> TrainerAsides => framings.Select(framing => framing.Aside);

    public VirtualCamera[] views = [];
    public Transform[] trainerPoints = [];

    private (float FieldOfView, Quaternion Rotation)[] authored = [];

    protected override void OnCreate() =>
        authored = Array.ConvertAll(views, view => (view.FieldOfView, view.Transform.LocalRotation));

    protected override void OnFrame()
    {
        if (!GameLogic.BattleIsUnderWay || PlayInfo.battleInfo.Opponent?.CurrentMonster is not { } rival)
            return;
        int step = Math.Max(rival.EvolveLevel, PlayInfo.player.controller.CurrentMonster!.EvolveLevel);
        var (share, tilt, aside) = framings[step - 1];
        float widening = MathF.Max(1, NarrowestAspect * Display.Height / Display.Width);
        share *= widening;
        tilt -= LiftWhenWidened * (widening - 1);
        for (int i = 0; i < views.Length; i++)
        {
            views[i].FieldOfView = authored[i].FieldOfView * share;
            views[i].Transform.LocalRotation = authored[i].Rotation * Rotations.Euler(tilt, 0, 0);
        }
        foreach (var point in trainerPoints)
            point.LocalPosition = point.LocalPosition with { X = MathF.CopySign(aside, point.LocalPosition.X) };
    }
}

using System;
using System.Collections.Generic;
using System.Numerics;
using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Fades the level over a monster where it would be clutter: far off, under another, at the window's edge, behind a popup or in a fight.</summary>
internal sealed class ShownWhileLegible : Component
{
    private const float FadePerSecond = 7;

    // Farther off, roofs and lamps cut most levels in half.
    private const float Farthest = 23;

    /// <summary>The share of the window's height that the counters and the turn buttons take at its edges.</summary>
    private const float Border = 0.12f;

    /// <summary>A nearby rival's level matters more than the player's own, which counts as this much farther away.</summary>
    private const float OwnHandicap = 12;

    private static readonly Vector2 HalfText = new(62, 20);
    private static readonly List<ShownWhileLegible> all = [];

    private CanvasGroup group = null!;
    private MonsterController monster = null!;
    private Rect area;
    private float distance;
    private bool isLegible;

    private static bool IsUpstaged =>
        GameManager.CurrentPopup is not null
        || GameManager.CurrentState is State_Win or State_Battle { startBattle.SceneObject.IsActive: false };

    protected override void OnCreate() =>
        (group, monster) = (Require<CanvasGroup>(), GetInParents<MonsterController>(includeInactive: true)!);

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var center = camera.WorldToScreen(Transform.Position);
        var aside = camera.WorldToScreen(Transform.Position + camera.Transform.Right * Transform.WorldScale.X);
        var half = HalfText * MathF.Abs(aside.X - center.X);
        area = new Rect(center.ToVector2() - half, 2 * half);
        distance = center.Z + (monster.IsPlayerMonster ? OwnHandicap : 0);

        isLegible = center.Z is > 0 and < Farthest && !IsUpstaged && IsClearOfBorder() && !IsCovered();
        group.Alpha = Maths.MoveTowards(group.Alpha, isLegible ? 1 : 0, FadePerSecond * Clock.UnscaledDelta);
    }

    private bool IsClearOfBorder()
    {
        float border = Border * Display.Height;
        return area.Min.X > border && area.Max.X < Display.Width - border && area.Max.Y < Display.Height - border;
    }

    private bool IsCovered()
    {
        foreach (var other in all)
            if (
                other.isLegible
                && other.distance < distance
                && other.area.Intersect(area) is { Width: > 0, Height: > 0 }
            )
                return true;
        return false;
    }
}

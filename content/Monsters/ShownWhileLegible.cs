using System;
using System.Collections.Generic;
using System.Numerics;
using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>
/// Fades the level over a monster where it would be clutter: far off, at the window's edge, behind a popup, in a
/// fight, over a sign's lettering, or where it would overlap a nearer monster's level. Two levels never show one over
/// the other: the farther gives way at once, and the nearer comes in only once the farther has gone.
/// </summary>
[ExecutionOrder(CameraDirector.AfterCamera)]
internal sealed class ShownWhileLegible : Component
{
    private const float FadePerSecond = 7;

    // Farther off, roofs and lamps cut most levels in half.
    private const float Farthest = 23;

    /// <summary>The share of the window's height that the counters and the turn buttons take at its edges.</summary>
    private const float Border = 0.12f;

    /// <summary>A nearby rival's level matters more than the player's own, which counts as this much farther away.</summary>
    private const float OwnHandicap = 12;

    // Round the drawn text, in the display's own units.
    private const float Padding = 6;
    private static readonly List<ShownWhileLegible> all = [];
    private static readonly List<ShownWhileLegible> byDistance = [];
    private static readonly List<Rect> lettering = [];
    private static int settledFrame = -1;

    private CanvasGroup group = null!;
    private Label text = null!;
    private MonsterController monster = null!;
    private Rect area;
    private float distance;
    private bool isWanted;
    private bool isAllowed;
    private bool isOverLettering;

    private static bool IsUpstaged =>
        GameManager.CurrentPopup is not null
        || GameManager.CurrentState is State_Win or State_Battle { startBattle.SceneObject.IsActive: false };

    protected override void OnCreate() =>
        (group, text, monster) = (
            Require<CanvasGroup>(),
            Require<Label>(),
            GetInParents<MonsterController>(includeInactive: true)!
        );

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);

    // The first level of a frame settles them all, so that each pair is judged on the same frame's places.
    protected override void OnLateFrame()
    {
        if (settledFrame == Clock.Frame || Camera.Main is not { } camera)
            return;
        settledFrame = Clock.Frame;
        // Through a fight or a popup every level is unwanted, and once all have faded there is nothing to judge.
        var isUpstaged = IsUpstaged;
        if (isUpstaged && all.TrueForAll(static label => label.group.Alpha == 0))
            return;
        FindLettering(camera);
        byDistance.Clear();
        foreach (var label in all)
        {
            label.Place(camera, isUpstaged);
            byDistance.Add(label);
        }
        byDistance.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        for (var i = 0; i < byDistance.Count; i++)
            byDistance[i].isAllowed = byDistance[i].isWanted && !byDistance[i].IsOverlapped(i);
        foreach (var label in byDistance)
            label.Fade();
    }

    private void Place(Camera camera, bool isUpstaged)
    {
        var center = camera.WorldToScreen(Transform.Position);
        var aside = camera.WorldToScreen(Transform.Position + camera.Transform.Right * Transform.WorldScale.X);
        var halfText = new Vector2(text.PreferredWidth, text.PreferredHeight) / 2 + new Vector2(Padding);
        var half = halfText * MathF.Abs(aside.X - center.X);
        area = new Rect(center.ToVector2() - half, 2 * half);
        distance = center.Z + (monster.IsPlayerMonster ? OwnHandicap : 0);
        isOverLettering = IsOverLettering();
        isWanted = IsRunning && center.Z is > 0 and < Farthest && !isUpstaged && IsClearOfBorder() && !isOverLettering;
    }

    /// <summary>Whether a nearer level that may show takes some of this one's place.</summary>
    private bool IsOverlapped(int rank)
    {
        for (var i = 0; i < rank; i++)
            if (byDistance[i].isAllowed && Overlaps(byDistance[i].area, area))
                return true;
        return false;
    }

    private void Fade()
    {
        var step = FadePerSecond * Clock.UnscaledDelta;
        if (!isAllowed)
        {
            // Gone at once from over lettering or from under a level that shows; otherwise it fades out.
            group.Alpha = isOverLettering || IsUnderShownLevel() ? 0 : Maths.MoveTowards(group.Alpha, 0, step);
            return;
        }
        if (!IsOverShownLevel())
            group.Alpha = Maths.MoveTowards(group.Alpha, 1, step);
    }

    private bool IsUnderShownLevel()
    {
        foreach (var other in byDistance)
            if (other != this && other.isAllowed && other.group.Alpha > 0 && Overlaps(other.area, area))
                return true;
        return false;
    }

    private bool IsOverShownLevel()
    {
        foreach (var other in byDistance)
            if (other != this && !other.isAllowed && other.group.Alpha > 0 && Overlaps(other.area, area))
                return true;
        return false;
    }

    private bool IsClearOfBorder()
    {
        float border = Border * Display.Height;
        return area.Min.X > border && area.Max.X < Display.Width - border && area.Max.Y < Display.Height - border;
    }

    private bool IsOverLettering()
    {
        foreach (var sign in lettering)
            if (Overlaps(sign, area))
                return true;
        return false;
    }

    /// <summary>The window areas of the signs' lettering in front of the camera.</summary>
    private static void FindLettering(Camera camera)
    {
        lettering.Clear();
        // By index: a foreach over the list's interface would box its enumerator every frame.
        var shown = Text3D.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            var text = shown[i];
            if (!text.IsRunning || text.SceneObject.Layer == Layers.Ui)
                continue;
            var box = text.Area;
            var placement = text.Transform;
            Vector2 min = new(float.MaxValue),
                max = new(float.MinValue);
            var ahead = true;
            foreach (
                var corner in (ReadOnlySpan<Vector2>)[box.Min, box.Max, new(box.X, box.Max.Y), new(box.Max.X, box.Y)]
            )
            {
                var screen = camera.WorldToScreen(placement.PointToWorld(new Vector3(corner, 0)));
                ahead &= screen.Z > 0;
                min = Vector2.Min(min, screen.ToVector2());
                max = Vector2.Max(max, screen.ToVector2());
            }
            if (ahead)
                lettering.Add(Rect.Between(min, max));
        }
    }

    private static bool Overlaps(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };
}

using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>A view that the <see cref="CameraDirector"/> shows while its priority is the highest; without targets it is simply where its object is.</summary>
public sealed class VirtualCamera : Component
{
    public int Priority;
    public float FieldOfView = 60;

    /// <summary>A narrower window sees more above and below, rather than less to the sides.</summary>
    public float NarrowestAspect;

    public Transform? Follow;
    public Vector3 FollowOffset = new(0, 3, -6);

    /// <summary>Swings the offset round with the target's heading; otherwise it is in world axes.</summary>
    public bool FollowsHeading = true;

    public Transform? LookAt;

    /// <summary>Added to the look target's position, in world axes.</summary>
    public Vector3 LookOffset;

    /// <summary>Seconds to make up about two thirds of the lag behind the target's position, its heading and the look target.</summary>
    public float FollowDamping = 0.1f;
    public float TurnDamping = 0.2f;
    public float LookDamping = 0.05f;

    /// <summary>The layers whose solid scenery a following camera moves in to stay in front of.</summary>
    public int ObstacleMask = 1 << Layers.Default;

    /// <summary>The radius of the ball that is cast along the boom; it must hold the lens and its near plane.</summary>
    public float ObstacleMargin = 0.3f;

    /// <summary>The boom moves in along the ball's way no closer than this; where even this is not free it swings aside or up.</summary>
    public float LeastDistance;

    /// <summary>Degrees that the boom may swing round the target, either way, to keep its shortest allowed before it swings up.</summary>
    public float MostSwing;

    /// <summary>Degrees that the boom may swing up, over what is in its way, to keep its shortest allowed.</summary>
    public float MostLift;

    internal const int SubjectPoints = 4;

    // The heights over the look target, besides the look offset, that ought to stay in sight.
    private static readonly float[] SubjectHeights = [0.3f, 1, 1.8f];
    private const float LiftStep = 10;
    private const float SwingStep = 20;
    private const float SwingDamping = 0.25f;
    private const float LeastSwingSpeed = 30;
    private const float SteepestElevation = 89;
    private const float LiftDamping = 0.12f;
    private const float SettleDamping = 0.5f;

    private const float SettleRoom = 0.5f;
    private const float CloseLook = 0.7f;

    // The avatar may stand a walker's width from a wall: within this of it only a thin ball is cast.
    private const float PivotRoom = 1.5f;
    internal const float PivotMargin = 0.45f;

    // Round the lens, the near plane of a camera that draws it.
    private const float LensRadius = 0.25f;

    // A target that gets this far in one frame has been warped, and is not chased across the world.
    private const float WarpDistance = 5;
    private const float BackOffDamping = 0.35f;

    private Vector3 lastTargetPosition;
    private Vector3 anchor;
    private Vector3 aim;
    private float heading;
    private float extension;
    private float lift;
    private float swing;

    internal static List<VirtualCamera> Running { get; } = [];

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Moves and turns the camera's object after its targets; with <paramref name="snap"/>, without any lag.</summary>
    internal void Track(float delta, bool snap)
    {
        var follow = Follow.IsAlive() ? Follow : null;
        var lookAt = LookAt.IsAlive() ? LookAt : null;
        if ((follow ?? lookAt) is not { } target)
            return;
        if (snap || Vector3.Distance(target.Position, lastTargetPosition) > WarpDistance)
            delta = float.PositiveInfinity;
        lastTargetPosition = target.Position;

        var framing = 1f;
        if (follow is not null)
        {
            var pivot = (lookAt ?? follow).Position + LookOffset;
            var wanted = Trail(follow, delta);
            Transform.Position = KeepInSight(pivot, wanted, delta);
            framing = Framing(Vector3.Distance(Transform.Position, pivot), Vector3.Distance(wanted, pivot));
        }
        if (lookAt is not null)
        {
            aim = Vector3.Lerp(aim, lookAt.Position + LookOffset * framing, CatchUp(LookDamping, delta));
            Transform.LookAt(aim);
        }
    }

    /// <summary>
    /// The share of the look offset to aim at: from over the head at the full boom down toward the shoulders at the
    /// shortest, where aiming over the head would press the target against the bottom of the picture.
    /// </summary>
    private float Framing(float boom, float full)
    {
        if (LeastDistance <= 0 || full <= LeastDistance)
            return 1;
        return float.Lerp(CloseLook, 1, Math.Clamp((boom - LeastDistance) / (full - LeastDistance), 0, 1));
    }

    private Vector3 Trail(Transform target, float delta)
    {
        var forward = target.Forward;
        var wanted = FollowsHeading ? MathF.Atan2(forward.X, forward.Z) * Maths.Rad2Deg : 0;
        heading = Maths.LerpAngle(heading, wanted, CatchUp(TurnDamping, delta));
        anchor = Vector3.Lerp(anchor, target.Position, CatchUp(FollowDamping, delta));
        return anchor + Rotations.AngleAxis(heading, Vectors.Up).Rotate(FollowOffset);
    }

    /// <summary>The points that the view is for, such as a followed avatar's feet, middle and head; none without a look target.</summary>
    internal ReadOnlySpan<Vector3> Subject(Span<Vector3> points)
    {
        if (!LookAt.IsAlive() || !IsRunning)
            return [];
        var at = LookAt.Position;
        for (var i = 0; i < SubjectHeights.Length; i++)
            points[i] = at + Vectors.Up * SubjectHeights[i];
        points[SubjectHeights.Length] = at + LookOffset;
        return points[..SubjectPoints];
    }

    /// <summary>
    /// Moves in at once when scenery comes between, down to the shortest allowed boom, and swings aside or up round what
    /// would bring it closer; it eases back down, round and out when the scenery has passed.
    /// </summary>
    private Vector3 KeepInSight(Vector3 pivot, Vector3 wanted, float delta)
    {
        var arm = wanted - pivot;
        var length = arm.Length();
        if (ObstacleMask == 0 || length == 0)
            return wanted;
        var (target, margin, freeAtTarget) = ChooseWay(pivot, arm, length);
        lift = float.Lerp(lift, target.Lift, CatchUp(target.Lift > lift ? LiftDamping : SettleDamping, delta));
        var widens = MathF.Abs(target.Swing) > MathF.Abs(swing);
        swing = float.Lerp(swing, target.Swing, CatchUp(widens ? SwingDamping : SettleDamping, delta));
        // The last degrees are made up at a steady pace, as a boom that only nears its swing may still scrape a wall.
        swing = Maths.MoveTowards(swing, target.Swing, LeastSwingSpeed * delta);
        // A settled way is the one just cast along, so its answer is known.
        var settled = lift == target.Lift && swing == target.Swing;
        var way = Swung(arm, swing, lift);
        var free = settled && !float.IsNaN(freeAtTarget) ? freeAtTarget : FreeAlong(pivot, way, margin, length);
        // Easing through a way that is blocked would hold the lens on the avatar's head, as when the boom comes round
        // into a wall while the avatar turns: the chosen way is taken at once instead.
        if (!settled && free < MathF.Min(LeastDistance, length) - 1e-3f)
        {
            var chosenWay = Swung(arm, target.Swing, target.Lift);
            var chosen = float.IsNaN(freeAtTarget) ? FreeAlong(pivot, chosenWay, margin, length) : freeAtTarget;
            if (chosen > free)
                (swing, lift, way, free) = (target.Swing, target.Lift, chosenWay, chosen);
        }
        free /= length;
        // A ball that set out brushing a wall may graze it; the lens itself must still keep clear.
        for (var tries = 0; tries < 8 && !Physics.IsClear(At(free), LensRadius, ObstacleMask); tries++)
            free *= 0.8f;
        extension = MathF.Min(free, float.Lerp(extension, free, CatchUp(BackOffDamping, delta)));
        return At(extension);

        // Right on the pivot there would be no direction to look in.
        Vector3 At(float share) => pivot + way.Normalized() * length * MathF.Max(share, 0.02f);
    }

    /// <summary>
    /// The least change of way that leaves the boom at least its shortest allowed, with the full ball round the lens
    /// or, where nothing leaves that much room, with the thin one: first a swing aside, then a little lift, then more
    /// of both, and last a lift from the roomier side; else the roomiest way tried.
    /// </summary>
    private ((float Swing, float Lift) Way, float Margin, float Free) ChooseWay(
        Vector3 pivot,
        Vector3 arm,
        float length
    )
    {
        if (MostLift <= 0 && MostSwing <= 0)
            return ((0, 0), ObstacleMargin, float.NaN);
        var least = MathF.Min(LeastDistance, length);
        // The side that the boom is on already is tried first, so that it does not cross behind the target.
        var side = swing < -1 ? -1 : 1;
        var roomiest = (Way: (Swing: 0f, Lift: 0f), Free: -1f);
        foreach (var margin in (ReadOnlySpan<float>)[ObstacleMargin, MathF.Min(ObstacleMargin, PivotMargin)])
        {
            var roomiestLow = (Way: (Swing: 0f, Lift: 0f), Free: -1f);
            foreach (var (steps, lifts) in Nearest)
            {
                var degrees = lifts * LiftStep;
                if (steps * SwingStep > MostSwing || degrees > MostLift)
                    continue;
                foreach (var turn in (ReadOnlySpan<int>)[side, -side])
                {
                    var way = (Swing: turn * steps * SwingStep, Lift: degrees);
                    if (Fits(way, margin, out var free))
                        return (way, margin, free);
                    if (free > roomiestLow.Free + 0.05f)
                        roomiestLow = (way, free);
                    if (steps == 0)
                        break;
                }
            }
            for (var degrees = (Nearest[^1].Lifts + 1) * LiftStep; degrees <= MostLift; degrees += LiftStep)
            {
                var way = (roomiestLow.Way.Swing, Lift: degrees);
                if (Fits(way, margin, out var free))
                    return (way, margin, free);
                if (free > roomiestLow.Free + 0.05f)
                    roomiestLow = (way, free);
            }
            if (roomiestLow.Free > roomiest.Free + 0.05f)
                roomiest = roomiestLow;
        }
        return (roomiest.Way, MathF.Min(ObstacleMargin, PivotMargin), float.NaN);

        bool Fits((float Swing, float Lift) way, float margin, out float free)
        {
            free = FreeAlong(pivot, Swung(arm, way.Swing, way.Lift), margin, length);
            // A way nearer the one wanted must leave some room to spare, so that the boom does not rock at an edge.
            var nearer = MathF.Abs(way.Swing) < MathF.Abs(swing) - 1 || way.Lift < lift - 1;
            return free >= MathF.Min(least + (nearer ? SettleRoom : 0), length) - 1e-3f;
        }
    }

    // The swings aside and the lifts, in steps, from the way wanted outward: aside is tried before up.
    private static readonly (int Steps, int Lifts)[] Nearest =
    [
        (0, 0),
        (1, 0),
        (0, 1),
        (2, 0),
        (1, 1),
        (3, 0),
        (2, 1),
        (3, 1),
    ];

    /// <summary>
    /// How far a ball gets along the boom, a thin one near the pivot, which may stand close to a wall, and the full
    /// one beyond.
    /// </summary>
    private float FreeAlong(Vector3 pivot, Vector3 way, float margin, float length)
    {
        var thin = MathF.Min(margin, PivotMargin);
        var first = Physics.FreeDistance(new Ray(pivot, way), thin, length, ObstacleMask);
        var near = MathF.Min(PivotRoom, length);
        if (margin <= thin || first <= near)
            return first;
        var ray = new Ray(pivot + way.Normalized() * near, way);
        return near + Physics.FreeDistance(ray, margin, first - near, ObstacleMask);
    }

    /// <summary>The arm turned round the vertical, then up toward it, by some degrees, short of straight overhead.</summary>
    private static Vector3 Swung(Vector3 arm, float aside, float degrees)
    {
        if (aside != 0)
            arm = Rotations.AngleAxis(aside, Vectors.Up).Rotate(arm);
        if (degrees <= 0)
            return arm;
        var flat = arm with { Y = 0 };
        var across = flat.Length();
        var elevation = MathF.Atan2(arm.Y, across) * Maths.Rad2Deg;
        var raised = MathF.Min(elevation + degrees, SteepestElevation) * Maths.Deg2Rad;
        var outward = across > 1e-6f ? flat / across : Vectors.Forward;
        return (outward * MathF.Cos(raised) + Vectors.Up * MathF.Sin(raised)) * arm.Length();
    }

    private static float CatchUp(float damping, float delta) => damping > 0 ? 1 - MathF.Exp(-delta / damping) : 1;
}

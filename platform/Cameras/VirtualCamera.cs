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
    public float ObstacleMargin = 0.3f;

    // A target that gets this far in one frame has been warped, and is not chased across the world.
    private const float WarpDistance = 5;
    private const float BackOffDamping = 0.35f;

    private Vector3 lastTargetPosition;
    private Vector3 anchor;
    private Vector3 aim;
    private float heading;
    private float extension;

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

        if (follow is not null)
        {
            var pivot = (lookAt ?? follow).Position + LookOffset;
            Transform.Position = KeepInSight(pivot, Trail(follow, delta), delta);
        }
        if (lookAt is not null)
        {
            aim = Vector3.Lerp(aim, lookAt.Position + LookOffset, CatchUp(LookDamping, delta));
            Transform.LookAt(aim);
        }
    }

    private Vector3 Trail(Transform target, float delta)
    {
        var forward = target.Forward;
        var wanted = FollowsHeading ? MathF.Atan2(forward.X, forward.Z) * Maths.Rad2Deg : 0;
        heading = Maths.LerpAngle(heading, wanted, CatchUp(TurnDamping, delta));
        anchor = Vector3.Lerp(anchor, target.Position, CatchUp(FollowDamping, delta));
        return anchor + Rotations.AngleAxis(heading, Vectors.Up).Rotate(FollowOffset);
    }

    /// <summary>Moves in at once when scenery comes between, and eases back out when it has passed.</summary>
    private Vector3 KeepInSight(Vector3 pivot, Vector3 wanted, float delta)
    {
        var length = Vector3.Distance(pivot, wanted);
        if (ObstacleMask == 0 || length == 0)
            return wanted;
        var free = Physics.FreeDistance(new Ray(pivot, wanted - pivot), ObstacleMargin, length, ObstacleMask) / length;
        extension = MathF.Min(free, float.Lerp(extension, free, CatchUp(BackOffDamping, delta)));
        // Right on the pivot there would be no direction to look in.
        return Vector3.Lerp(pivot, wanted, MathF.Max(extension, 0.02f));
    }

    private static float CatchUp(float damping, float delta) => damping > 0 ? 1 - MathF.Exp(-delta / damping) : 1;
}

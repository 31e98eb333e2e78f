using System;
using System.Numerics;

namespace Platform;

/// <summary>Steers the camera on its object to the view of the virtual camera with the highest priority, blending from view to view.</summary>
/// <remarks>It moves after everything else but <see cref="AfterCamera"/>, what must judge the frame's final view.</remarks>
[ExecutionOrder(AfterCamera - 1)]
public sealed class CameraDirector : Component
{
    /// <summary>The execution order of whatever must see where the camera is in this frame.</summary>
    public const int AfterCamera = int.MaxValue;

    private const float WidestFieldOfView = 90;

    /// <summary>Seconds that the next change of view takes.</summary>
    public float BlendTime = 1;

    /// <summary>Views further apart than this are cut between, since flying there would pass through everything on the way.</summary>
    public float CutDistance = 40;

    private Camera camera = null!;
    private View blendStart;
    private float blendDuration;
    private float blendElapsed;
    private bool cuts;
    private readonly Vector3[] subject = new Vector3[VirtualCamera.SubjectPoints];

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendElapsed < blendDuration;

    /// <summary>Makes the next frame jump straight to the live view, settled, as after a warp.</summary>
    public void Cut() => cuts = true;

    protected override void OnCreate() => camera = Require<Camera>();

    protected override void OnLateFrame()
    {
        if (Choose() is not { } chosen)
            return;
        chosen.Track(Clock.Delta, snap: chosen != Live || cuts);
        if (chosen != Live || cuts)
        {
            // Starting from what is on screen keeps a change in the middle of a blend smooth.
            blendStart = new View(Transform.Position, Transform.Rotation, camera.FieldOfView);
            blendDuration = Live is null || cuts ? 0 : BlendTime;
            blendElapsed = 0;
            Live = chosen;
            cuts = false;
        }
        if (Vector3.Distance(blendStart.Position, chosen.Transform.Position) > CutDistance)
            blendDuration = 0;

        blendElapsed += Clock.Delta;
        var progress = IsBlending ? Maths.SmoothStep(0, 1, blendElapsed / blendDuration) : 1;
        Transform.Position = Vector3.Lerp(blendStart.Position, chosen.Transform.Position, progress);
        Transform.Rotation = Rotations.Slerp(blendStart.Rotation, chosen.Transform.Rotation, progress);
        camera.FieldOfView = float.Lerp(blendStart.FieldOfView, FieldOfViewOf(chosen), progress);
        SeeThrough.Clear(Transform.Position, Transform.Forward, chosen.Subject(subject), Clock.Delta);
    }

    private float FieldOfViewOf(VirtualCamera view)
    {
        if (camera.Aspect >= view.NarrowestAspect)
            return view.FieldOfView;
        var slope = MathF.Tan(view.FieldOfView / 2 * Maths.Deg2Rad) * view.NarrowestAspect / camera.Aspect;
        return MathF.Min(2 * MathF.Atan(slope) / Maths.Deg2Rad, WidestFieldOfView);
    }

    /// <summary>On a tie the live camera stays live.</summary>
    private VirtualCamera? Choose()
    {
        var best = Live is { IsRunning: true } ? Live : null;
        foreach (var candidate in VirtualCamera.Running)
        {
            if (best is null || candidate.Priority > best.Priority)
                best = candidate;
        }
        return best;
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView);
}

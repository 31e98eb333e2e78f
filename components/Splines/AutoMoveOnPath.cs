using System.Numerics;
using Platform;

namespace Morwen.Widgets;

/// <summary>Carries its target along a path at a constant speed, starting over at the end.</summary>
public class AutoMoveOnPath : BroadcastableBase<AutoMoveOnPath>
{
    public Transform target = null!;
    public Spline.Spline path = null!;
    public float speed = 1f;
    public bool lookAtPathDirection = true;

    /// <summary>How far along it is; a template may give it a head start.</summary>
    public float distanceInSpline;

    private Vector3 initialPosition;

    public bool IsReferenceAvailable => target.IsAlive();

    public override void Play(bool reset)
    {
        if (!IsReferenceAvailable)
            return;
        BeforeAction();
        Enabled = true;
        if (reset)
            distanceInSpline = 0f;
    }

    public override void Stop()
    {
        Enabled = false;
        if (IsReferenceAvailable)
            AfterAction();
    }

    protected override void OnAuthored() => target ??= Transform;

    protected override void OnStart()
    {
        // Stop always acts, so even a follower that never played needs a place to go back to.
        if (IsReferenceAvailable)
            BeforeAction();
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (!IsReferenceAvailable)
            return;
        distanceInSpline += Clock.Delta * speed;
        if (path.IsAlive())
            SetPositionByDistance();
        else
            Log.Error($"{Name}: there is no path to follow.");
    }

    private void BeforeAction() => initialPosition = target.LocalPosition;

    private void AfterAction()
    {
        distanceInSpline = 0f;
        target.LocalPosition = initialPosition;
    }

    private void SetPositionByDistance()
    {
        var point = path.GetPoint(distanceInSpline);
        target.Position = point.position;
        if (lookAtPathDirection)
            target.LookDirection(point.forward, point.upward);
        if (distanceInSpline > path.Length)
            distanceInSpline = 0f;
    }
}

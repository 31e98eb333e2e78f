/*
 * Starts a single flight when something enters the trigger, or when other code calls
 * SetTargetAndStart. That method is the place where subclasses filter the visitor or choose
 * another target before MagnetStart launches the move. The move routine is given MagnetEnd as its
 * callback, which marks the end and raises the end events. Until ResetMagnet is called, further
 * starts are ignored.
 */
using System;
using Kel;
using Platform;
using Zorhaven;

namespace Halcen;

/// <summary>Flies its object, once, to whatever enters its trigger sphere.</summary>
public class MagnetToObject : Component
{
    public TriggerDetector triggerDetector = null!;

    /// <summary>The object that flies; the magnet's own when unset.</summary>
    public Transform? baseObject;

    /// <summary>The height added to the flight over its seconds; the last key ends the flight.</summary>
    public Curve moveCurveY = null!;
    public SphereCollider? colliderRef;
    public EventList _OnMagnetStart = new();
    public EventList _OnMagnetEnd = new();

    public event Action? OnMagnetStart;
    public event Action? OnMagnetEnd;

    public bool MagnetIsStarted { get; private set; }
    public bool MagnetIsEnded { get; private set; }
    /// <summary>
    /// Looked up on first use, so that an owner such as ResourceItemBase can disable the magnet
    /// during its own creation.
    /// </summary>
    public SphereCollider ColliderRef => colliderRef ??= Require<SphereCollider>();

    public Transform BaseObject
    {
        get => baseObject ??= Transform;
        set => baseObject = value;
    }

    public float Radius
    {
        get => ColliderRef.Radius;
        set => ColliderRef.Radius = value;
    }

    public void Enable() => ColliderRef.Enabled = true;

    /// <summary>
    /// Switches only the collider; a direct call to SetTargetAndStart can still start the flight.
    /// </summary>
    public void Disable() => ColliderRef.Enabled = false;

    public virtual void SetTargetAndStart(Transform target) => MagnetStart(target);

    public virtual void MagnetStart(Transform target)
    {
        if (MagnetIsStarted)
            return;

        // Stays true after the flight as well, which is what keeps a second visitor from starting
        // another.
        MagnetIsStarted = true;
        MagnetIsEnded = false;
        var duration = moveCurveY.EndTime;
        StartRoutine(
            Utils.PositionAndRotation.MoveObject(BaseObject, target, MagnetEnd, 0, duration, null, moveCurveY, null)
        );
        OldAudioPlayer.Play(Factory.Sounds.magnetCatch);
        _OnMagnetStart.RaiseAfter(OnMagnetStart);
    }

    public void MagnetEnd()
    {
        MagnetIsEnded = true;
        _OnMagnetEnd.RaiseAfter(OnMagnetEnd);
    }

    /// <summary>
    /// Clears the flags only; it does not stop a flight that is under way.
    /// </summary>
    public virtual void ResetMagnet() => MagnetIsStarted = MagnetIsEnded = false;

    protected override void OnCreate() => triggerDetector.OnTriggerEnterEvent += OnEnterAction;

    protected virtual void OnEnterAction(Collider other) => SetTargetAndStart(other.Transform);
}

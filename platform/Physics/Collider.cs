using System.Numerics;

namespace Platform;

internal enum ColliderKind : byte
{
    Scenery,
    Trigger,
    Body,
}

/// <summary>A shape that rays hit and walkers go round or, as a trigger, one that notices bodies entering and leaving it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsSwitchedOn)
                Physics.NoteKindChanged(this);
        }
    }

    /// <summary>Marks a ramp, bridge or platform as ground to walk on, however high it reaches.</summary>
    public bool IsFloor;

    private int fittedVersion;
    private Volume fittedShape;
    private Volume volume;

    // Whether the volume is known to be current. The physics hears of every move and change of shape of a collider
    // that is switched on, so only then can this be known; otherwise each refresh looks at the transform and shape.
    private bool isFitted;

    /// <summary>The body that this collider moves with; it is looked up whenever the collider is switched on.</summary>
    internal PhysicsBody? Body
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsSwitchedOn)
                Physics.NoteKindChanged(this);
        }
    }

    /// <summary>Gives the colliders that are switched on their order: a later one has a larger stamp. 0 while off.</summary>
    internal long Stamp { get; set; }

    internal bool IsSwitchedOn => Stamp != 0;

    /// <summary>Where the grid of the physics has this collider filed.</summary>
    internal ColliderGrid.Filing Filing;

    /// <summary>Whether the trigger notices hold this collider as a trigger, as a body's or not at all.</summary>
    internal ColliderKind Kind { get; set; }

    /// <summary>The world volume as of the last <see cref="Refresh"/>, and the corners of the axis-aligned box around it.</summary>
    internal ref readonly Volume Volume => ref volume;
    internal Vector3 Min { get; private set; }
    internal Vector3 Max { get; private set; }

    /// <summary>The volume in the object's own space.</summary>
    private protected abstract Volume Shape { get; }

    protected override void OnEnable()
    {
        Body = GetInParents<PhysicsBody>();
        Physics.Add(this);
    }

    protected override void OnDisable() => Physics.Remove(this);

    /// <summary>Catches up with the transform; false when the object is scaled to nothing and so takes no room.</summary>
    internal bool Refresh()
    {
        if (isFitted)
            return Min != Max;
        var shape = Shape;
        if (Transform.Version != fittedVersion || shape != fittedShape)
        {
            fittedVersion = Transform.Version;
            fittedShape = shape;
            var scale = Vector3.Abs(Transform.WorldScale);
            volume = new Volume(
                Transform.PointToWorld(shape.Center),
                Transform.Rotation,
                shape.Half * scale,
                shape.Radius * RadiusScale(scale)
            );
            var reach = volume.Reach;
            Min = volume.Center - reach;
            Max = volume.Center + reach;
        }
        isFitted = IsSwitchedOn;
        return Min != Max;
    }

    /// <summary>Has the next refresh look at the transform and shape again.</summary>
    internal void Unfit() => isFitted = false;

    /// <summary>Whether a world point lies within the shape, as of the transform now.</summary>
    public bool Contains(Vector3 point) => Refresh() && Volume.Contains(point);

    internal virtual float Cast(Vector3 origin, Vector3 direction, float margin) =>
        volume.Cast(origin, direction, margin);

    /// <summary>Tells the physics that the shape has changed, so that it looks again at where the collider reaches.</summary>
    private protected void Reshaped()
    {
        if (IsSwitchedOn)
            Physics.NoteReshaped(this);
    }

    private protected virtual float RadiusScale(Vector3 scale) => float.Max(scale.X, scale.Z);
}

using System.Numerics;

namespace Platform;

/// <summary>A shape that rays hit and walkers go round or, as a trigger, one that notices bodies entering and leaving it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger;

    /// <summary>Marks a ramp, bridge or platform as ground to walk on, however high it reaches.</summary>
    public bool IsFloor;

    private int fittedVersion;
    private Volume fittedShape;
    private Volume volume;

    /// <summary>The body that this collider moves with; it is looked up whenever the collider is switched on.</summary>
    internal PhysicsBody? Body { get; set; }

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
        return Min != Max;
    }

    /// <summary>Whether a world point lies within the shape, as of the transform now.</summary>
    public bool Contains(Vector3 point) => Refresh() && Volume.Contains(point);

    internal virtual float Cast(Vector3 origin, Vector3 direction, float margin) =>
        volume.Cast(origin, direction, margin);

    private protected virtual float RadiusScale(Vector3 scale) => float.Max(scale.X, scale.Z);
}

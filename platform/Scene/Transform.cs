using System;
using System.Numerics;

namespace Platform;

/// <summary>An object's position, rotation and scale, relative to its parent and in the world.</summary>
public partial class Transform : Component
{
    [Authored]
    private Vector3 localPosition;

    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool isStale = true;
    private int version;

    // The object's switched-on colliders, in the order of its components: the physics hears of each move of them.
    private Collider[] colliders = [];
    private int colliderCount;

    /// <summary>Counts the moves of this transform, in itself or with a parent, for one that watches it from afar.</summary>
    internal MoveCount? Moves;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value.Normalized();
            MarkStale();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value, LocalPosition) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vectors.Forward);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; at scale zero it takes every point to the origin.</summary>
    public Matrix4x4 WorldToLocal =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.CreateScale(0f);

    /// <summary>Changes whenever the placement in the world may have, so that a system can cache what follows from it.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => PointToLocal(world, Vector3.Zero);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Faces a point; a point right here leaves the rotation as it is.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction, up);
    }

    public void Rotate(Vector3 eulerAngles, bool inWorld = false)
    {
        if (inWorld)
            Rotation = Rotations.Euler(eulerAngles) * Rotation;
        else
            LocalRotation *= Rotations.Euler(eulerAngles);
    }

    private Vector3 PointToLocal(Vector3 world, Vector3 whereScaleIsZero)
    {
        var inParent = Parent?.PointToLocal(world) ?? world;
        var unturned = Quaternion.Conjugate(LocalRotation).Rotate(inParent - localPosition);
        return Vectors.DivideOr(unturned, LocalScale, whereScaleIsZero);
    }

    internal ReadOnlySpan<Collider> Colliders => new(colliders, 0, colliderCount);

    /// <summary>Lists the object's colliders anew, after one has been switched on or off.</summary>
    internal void ListColliders()
    {
        colliderCount = 0;
        foreach (var component in SceneObject.OwnComponents)
        {
            if (component is not Collider { IsSwitchedOn: true } collider)
                continue;
            if (colliderCount == colliders.Length)
                Array.Resize(ref colliders, Math.Max(2, 2 * colliderCount));
            colliders[colliderCount++] = collider;
        }
        // Nothing is kept alive by a slot that has been let go.
        Array.Clear(colliders, colliderCount, colliders.Length - colliderCount);
    }

    private void MarkStale()
    {
        // Everything below a stale transform is stale already.
        if (isStale)
            return;
        MarkTreeStale();
    }

    private void MarkTreeStale()
    {
        isStale = true;
        if (colliderCount > 0)
            Physics.NoteMoved(this);
        if (Moves is { } moves)
            moves.Count++;
        foreach (var child in OwnChildren)
        {
            if (!child.isStale)
                child.MarkTreeStale();
        }
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = localPosition;
        rotation = LocalRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            rotation = Parent.rotation * rotation;
        }
        isStale = false;
        version++;
    }
}

/// <summary>
/// How many times a transform has gone stale: while it holds, the transform's <see cref="Transform.Version"/> holds
/// too, so that a watcher may know it unmoved without reading it.
/// </summary>
internal sealed class MoveCount
{
    public int Count;
}

/*
 * Box, sphere and capsule all reduce to one volume in the object's own space: a centre, half
 * extents and a rounding radius, which Refresh scales and places in the world. Their setters end
 * in Reshaped, which makes a switched-on collider be fitted and filed again before the next grid
 * query.
 */
using System;
using System.Numerics;

namespace Platform;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Vector3.One;

    /// <summary>
    /// Abs keeps the half extents from going negative: a Size of (-2, 1, 1) gives (1, 0.5, 0.5).
    /// </summary>
    private protected override Volume Shape => new(Center, Quaternion.Identity, Vector3.Abs(Size) / 2, 0);
}

/// <summary>A sphere that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    private protected override Volume Shape => new(Center, Quaternion.Identity, Vector3.Zero, Radius);

    /// <summary>
    /// The base weighs only X and Z, so Y is added here: scale (1, 3, 2) gives 3.
    /// </summary>
    private protected override float RadiusScale(Vector3 scale) => MathF.Max(scale.Y, base.RadiusScale(scale));
}

/// <summary>A capsule along its object's up axis; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    public float Height
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 2;

    /// <summary>
    /// Half the straight part between the cap centres: the defaults give 2 / 2 - 0.5 = 0.5. A
    /// height under twice the radius gives 0, leaving a sphere.
    /// </summary>
    private protected override Volume Shape =>
        new(Center, Quaternion.Identity, Vector3.UnitY * MathF.Max(Height / 2 - Radius, 0), Radius);
}

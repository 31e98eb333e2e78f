using System.Numerics;

namespace Platform;

/// <summary>The frame that a position or rotation is given in: the world's, or the object's local one.</summary>
public enum TransformSpace
{
    World,
    Self,
}

/// <summary>A transform's placement, for components that let the template choose between local and world.</summary>
public static class TransformSpaces
{
    public static Vector3 GetPosition(this Transform transform, bool local) =>
        local ? transform.LocalPosition : transform.Position;

    public static Quaternion GetRotation(this Transform transform, bool local) =>
        local ? transform.LocalRotation : transform.Rotation;

    public static void SetPosition(this Transform transform, Vector3 position, bool local)
    {
        if (local)
            transform.LocalPosition = position;
        else
            transform.Position = position;
    }

    public static void SetRotation(this Transform transform, Quaternion rotation, bool local)
    {
        if (local)
            transform.LocalRotation = rotation;
        else
            transform.Rotation = rotation;
    }
}

using System;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Chainable extensions on transforms and their children.</summary>
public static partial class TransformEx
{
    public static Transform CopyValuesFrom(this Transform self, Transform source)
    {
        self.LocalScale = source.LocalScale;
        self.LocalRotation = source.LocalRotation;
        self.LocalPosition = source.LocalPosition;
        if (self is UiRect rect && source is UiRect sourceRect)
        {
            rect.AnchorMax = sourceRect.AnchorMax;
            rect.AnchorMin = sourceRect.AnchorMin;
            rect.SizeDelta = sourceRect.SizeDelta;
            rect.AnchoredPosition3D = sourceRect.AnchoredPosition3D;
        }
        return self;
    }

    public static Transform DestroyNow(this Transform self)
    {
        self.SceneObject.DestroyNow();
        return self;
    }

    /// <summary>Removes at most <paramref name="count"/> children; a negative count removes all the rest.</summary>
    public static Transform RemoveChildren(this Transform self, int startIndex = 0, int count = -1)
    {
        var available = self.ChildCount - startIndex;
        for (var left = count < 0 ? available : Math.Min(count, available); left > 0; left--)
            self.GetChild(startIndex).DestroyNow();
        return self;
    }

    public static Transform SetChilderenActive(this Transform self, bool active)
    {
        for (var i = 0; i < self.ChildCount; i++)
            self.GetChild(i).SceneObject.SetActive(active);
        return self;
    }

    public static Transform SetActiveChild(this Transform self, int index)
    {
        for (var i = 0; i < self.ChildCount; i++)
            self.GetChild(i).SceneObject.SetActive(i == index);
        return self;
    }

    /// <summary>The index of the first active child, or -1.</summary>
    public static int GetActiveChild(this Transform self)
    {
        for (var i = 0; i < self.ChildCount; i++)
        {
            if (self.GetChild(i).SceneObject.IsActive)
                return i;
        }
        return -1;
    }

    public static Transform SetLocalPositionAndRotation(this Transform self, Vector3 position, Quaternion rotation)
    {
        self.LocalPosition = position;
        self.LocalRotation = rotation;
        return self;
    }

    public static Transform LookDirection(this Transform self, Vector3 forward, Vector3 up)
    {
        self.LookAt(self.Position + forward, up);
        return self;
    }

    public static T? GetComponentInParent<T>(this Transform self, bool inactives)
        where T : Component => self.GetInParents<T>(inactives);

    public static T? GetChild<T>(this Transform self, int index)
        where T : Component => self.GetChild(index).GetComponent<T>(includeChildren: true, includeInactive: false);

    public static Vector3 GetWorldScale(this Transform self) =>
        self.Parent is { } parent ? self.LocalScale * parent.GetWorldScale() : self.LocalScale;
}

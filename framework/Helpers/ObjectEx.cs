using Platform;

namespace Morwen;

/// <summary>Extensions for copying, searching and removing scene objects.</summary>
public static partial class ObjectEx
{
    public static SceneObject Clone(this SceneObject self, bool copyParent = true, bool copyTransform = true) =>
        CloneUnder(self, copyParent ? self.Transform.Parent : null, copyTransform);

    public static T Clone<T>(this SceneObject self, bool copyParent = true, bool copyTransform = true)
        where T : Component => self.Clone(copyParent, copyTransform).Require<T>();

    public static T Clone<T>(this Component self, bool copyParent = true, bool copyTransform = true)
        where T : Component => self.SceneObject.Clone<T>(copyParent, copyTransform);

    public static T Clone<T>(
        this Component self,
        Transform? parent,
        bool worldPositionStays = false,
        bool copyTransform = true
    )
        where T : Component
    {
        var copy = self.SceneObject.Clone(copyParent: false, copyTransform);
        copy.Transform.SetParent(parent, worldPositionStays);
        return copy.Require<T>();
    }

    public static T? GetComponent<T>(this Component self, bool includeChildren, bool includeInactive)
        where T : Component => self.Get<T>() ?? (includeChildren ? self.GetInChildren<T>(includeInactive) : null);

    /// <summary>Takes the object out of the hierarchy at once and destroys it at the end of the frame.</summary>
    public static void DestroyNow(this SceneObject self)
    {
        self.Transform.SetParent(null);
        self.SetActive(false);
        self.Destroy();
    }

    private static SceneObject CloneUnder(SceneObject source, Transform? parent, bool copyTransform)
    {
        var copy = Scene.Spawn(source, parent);
        if (copyTransform)
            copy.Transform.CopyValuesFrom(source.Transform);
        return copy;
    }
}

using System;
using System.Collections.Generic;
using System.Threading;

namespace Platform;

public partial class Transform
{
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => OwnChildren;
    public int ChildCount => OwnChildren.Count;

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                NoteShapeChange(this);
            }
        }
    }

    internal List<Transform> OwnChildren { get; } = [];

    private static int lastShapeStamp;

    /// <summary>
    /// Changes whenever the shape of the branch below and including this transform may have: a parent, the order of
    /// children, the components of an object or its own switch. What follows from the shape alone may be kept until
    /// it changes. The stamps come from one count for all trees, so no two changes give the same, even when a worker
    /// copies a tree meanwhile.
    /// </summary>
    internal int BranchShape { get; private set; }

    /// <summary>The root of the tree and its <see cref="BranchShape"/>, which changes with anything in the tree.</summary>
    internal (Transform Root, int Stamp) TreeShape
    {
        get
        {
            var root = this;
            while (root.Parent is { } parent)
                root = parent;
            return (root, root.BranchShape);
        }
    }

    /// <summary>Marks a transform's branch, and so every branch above it, as changed in shape.</summary>
    internal static void NoteShapeChange(Transform at)
    {
        var stamp = Interlocked.Increment(ref lastShapeStamp);
        for (Transform? branch = at; branch is not null; branch = branch.Parent)
            branch.BranchShape = stamp;
    }

    private List<Transform>? Siblings => Parent?.OwnChildren ?? (SceneObject.IsLive ? Scene.OwnRoots : null);

    public Transform GetChild(int index) => OwnChildren[index];

    /// <summary>The descendant at a path of names such as "Body/Head".</summary>
    public Transform? Find(string path)
    {
        var at = this;
        foreach (string name in path.Split('/'))
            at = at?.OwnChildren.Find(child => child.Name == name);
        return at;
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Becomes a parent's last child, or a root. An inert tree put under a live parent comes to life.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (
            parent is not null
            && (parent.IsUnder(this) || parent.IsDestroyed || SceneObject.IsLive && !parent.SceneObject.IsLive)
        )
            throw new InvalidOperationException($"{this} cannot become a child of {parent}");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        if (parent is { SceneObject.IsLive: true } && !SceneObject.IsLive)
            SceneObject.MarkLive();
        Siblings?.Add(this);
        NoteShapeChange(this);
        OnParentChanged();
        if (keepWorld)
        {
            (Position, Rotation) = (worldPosition, worldRotation);
            LocalScale = parent is null ? worldScale : Vectors.DivideOr(worldScale, parent.WorldScale, LocalScale);
        }
        SceneObject.UpdateActivity();
    }

    internal void Unlink()
    {
        Siblings?.Remove(this);
        // Both the tree that it leaves and the one that it now heads have changed.
        NoteShapeChange(this);
        Parent = null;
        NoteShapeChange(this);
        MarkStale();
    }

    /// <summary>Links a fresh copy into its fresh tree, where there is nothing to keep or to announce.</summary>
    internal void LinkCopy(Transform parent)
    {
        Parent = parent;
        parent.OwnChildren.Add(this);
        NoteShapeChange(this);
    }

    private protected virtual void OnParentChanged() { }
}

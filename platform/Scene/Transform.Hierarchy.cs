using System;
using System.Collections;
using System.Collections.Generic;
using System.Threading;

namespace Platform;

public partial class Transform
{
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => childList ??= new ChildList(this);
    public int ChildCount => childCount;

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get =>
            Parent is { } parent ? parent.OwnChildren.IndexOf(this)
            : SceneObject.IsLive ? Scene.OwnRoots.IndexOf(this)
            : 0;
        set
        {
            if (LeaveSiblings())
            {
                JoinSiblings(value);
                NoteShapeChange(this);
            }
        }
    }

    // The children are held by the transform itself rather than in a list of their own: marking a moved branch stale
    // visits every transform in it, and each list would be one more object to fetch from memory on the way.
    private Transform[] children = [];
    private int childCount;
    private ChildList? childList;

    internal ReadOnlySpan<Transform> OwnChildren => new(children, 0, childCount);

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

    public Transform GetChild(int index) => OwnChildren[index];

    /// <summary>The descendant at a path of names such as "Body/Head".</summary>
    public Transform? Find(string path)
    {
        var at = this;
        foreach (string name in path.Split('/'))
            at = at?.ChildNamed(name);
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
        JoinSiblings(int.MaxValue);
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
        LeaveSiblings();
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
        JoinSiblings(int.MaxValue);
        NoteShapeChange(this);
    }

    private Transform? ChildNamed(string name)
    {
        foreach (var child in OwnChildren)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>Takes this out of its parent's children, or out of the scene's roots; false if it was in neither.</summary>
    private bool LeaveSiblings()
    {
        if (Parent is not { } parent)
            return SceneObject.IsLive && Scene.OwnRoots.Remove(this);
        var at = parent.OwnChildren.IndexOf(this);
        if (at < 0)
            return false;
        Array.Copy(parent.children, at + 1, parent.children, at, parent.childCount - at - 1);
        parent.children[--parent.childCount] = null!;
        return true;
    }

    /// <summary>Puts this among its parent's children, or the scene's roots, at a place that is kept in bounds.</summary>
    private void JoinSiblings(int index)
    {
        if (Parent is not { } parent)
        {
            if (SceneObject.IsLive)
                Scene.OwnRoots.Insert(Math.Clamp(index, 0, Scene.OwnRoots.Count), this);
            return;
        }
        var at = Math.Clamp(index, 0, parent.childCount);
        if (parent.childCount == parent.children.Length)
            Array.Resize(ref parent.children, Math.Max(4, 2 * parent.childCount));
        Array.Copy(parent.children, at, parent.children, at + 1, parent.childCount - at);
        parent.children[at] = this;
        parent.childCount++;
    }

    private protected virtual void OnParentChanged() { }

    /// <summary>The children as the public see them: a live view, read only.</summary>
    private sealed class ChildList(Transform parent) : IReadOnlyList<Transform>
    {
        public int Count => parent.childCount;

        public Transform this[int index] => parent.GetChild(index);

        public IEnumerator<Transform> GetEnumerator()
        {
            for (var i = 0; i < parent.childCount; i++)
                yield return parent.children[i];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}

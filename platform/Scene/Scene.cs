using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Threading;

namespace Platform;

/// <summary>The live objects: creating them, copying them from templates and finding them.</summary>
public static class Scene
{
    // A few copies of a template may wait for their spawns at once, as when two trainers lead the same monster.
    private const int MostCopiedAhead = 4;

    // Copies of templates made ahead of their spawns, on a worker; a spawn that finds its copy unmade makes it itself.
    private static readonly List<(SceneObject Template, AheadCopy Copy)> copiedAhead = [];

    internal static List<Transform> OwnRoots { get; } = [];

    public static IReadOnlyList<Transform> Roots => OwnRoots;

    /// <summary>Makes an empty live object.</summary>
    public static SceneObject Create(string name, Transform? parent = null)
    {
        var created = new SceneObject(name);
        Place(created, parent);
        return created;
    }

    /// <summary>Makes an object that survives scene loads and carries one component: the home of a service.</summary>
    public static T CreateLasting<T>(string name)
        where T : Component, new()
    {
        var created = Create(name);
        MakeLasting(created);
        return created.Add<T>();
    }

    /// <summary>
    /// Copies a template or a live object with all below it, keeping its name and local placement. The copy is wired
    /// and placed before any hook runs. Under an inert parent it stays inert, which is how templates nest.
    /// </summary>
    public static T Spawn<T>(T original, Transform? parent = null)
        where T : SceneEntity
    {
        var copy = Copy(original);
        Place(copy.SceneObject, parent);
        return copy;
    }

    /// <summary>Copies a template or a live object to a place in the world.</summary>
    public static T Spawn<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneEntity
    {
        var copy = Copy(original);
        copy.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        Place(copy.SceneObject, parent);
        return copy;
    }

    /// <summary>
    /// Copies a template on a worker for a spawn to come, which then only places the copy: the copying leaves the
    /// frames. The copy is the one that the spawn would have made, since a template does not change once built and
    /// making a component changes nothing outside it.
    /// </summary>
    public static void CopyAhead(SceneEntity template)
    {
        var root = template.SceneObject;
        if (root.IsLive || root.Transform.Parent is not null || CopiesAhead(root, out _) >= MostCopiedAhead)
            return;
        var copy = new AheadCopy(root);
        copiedAhead.Add((root, copy));
        ThreadPool.UnsafeQueueUserWorkItem(copy, preferLocal: false);
    }

    /// <summary>Waits until the worker has made every copy asked for ahead.</summary>
    internal static void AwaitCopiesAhead() =>
        SpinWait.SpinUntil(static () => copiedAhead.TrueForAll(static ahead => ahead.Copy.IsMade));

    private static T Copy<T>(T original)
        where T : SceneEntity
    {
        var root = original.SceneObject;
        if (CopiesAhead(root, out int at) == 0)
            return TreeCopier.Copy(original);
        var ahead = copiedAhead[at].Copy.Take();
        copiedAhead.RemoveAt(at);
        // A component of the template stands for its object; the copy's counterpart sits in the same place.
        return (T)
            (object)(
                original is Component component ? ahead.OwnComponents[root.OwnComponents.IndexOf(component)] : ahead
            );
    }

    /// <summary>How many copies of a template wait, and where the first of them is.</summary>
    private static int CopiesAhead(SceneObject template, out int first)
    {
        (int count, first) = (0, -1);
        for (int i = 0; i < copiedAhead.Count; i++)
            if (ReferenceEquals(copiedAhead[i].Template, template) && count++ == 0)
                first = i;
        return count;
    }

    /// <summary>Replaces all but the lasting objects by the children of an inert tree.</summary>
    public static void Load(SceneObject scene)
    {
        foreach (var root in OwnRoots.Where(root => !root.SceneObject.IsLasting).ToArray())
            Destruction.DestroyNow(root);
        SceneObject[] roots = [.. scene.Transform.Children.Select(child => child.SceneObject)];
        foreach (var root in roots)
        {
            root.Transform.SetParent(null, keepWorld: false);
            AddRoot(root);
        }
        SceneObject.UpdateActivity(roots);
    }

    /// <summary>Lets the tree that holds an object survive scene loads.</summary>
    public static void MakeLasting(SceneEntity entity) => entity.Transform.Root.SceneObject.IsLasting = true;

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in OwnRoots)
            if ((includeInactive || root.SceneObject.IsActive) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in OwnRoots)
            if (includeInactive || root.SceneObject.IsActive)
                root.CollectInChildren(found, includeInactive);
        return found;
    }

    public static SceneObject? FindByName(string name) => FindAll<Transform>().Find(t => t.Name == name)?.SceneObject;

    private static void Place(SceneObject inert, Transform? parent)
    {
        if (parent.IsAlive())
        {
            inert.Transform.SetParent(parent, keepWorld: false);
            return;
        }
        AddRoot(inert);
        inert.UpdateActivity();
    }

    private static void AddRoot(SceneObject root)
    {
        OwnRoots.Add(root.Transform);
        Transform.NoteShapeChange(root.Transform);
        root.MarkLive();
    }

    /// <summary>A copy that a worker makes, unless its spawn comes before the worker has begun and makes it itself.</summary>
    /// <remarks>
    /// It is a work item of its own, as the pool's generic queueing of a callback and its state would be compiled at
    /// the first copy asked for in play.
    /// </remarks>
    private sealed class AheadCopy(SceneObject template) : IThreadPoolWorkItem
    {
        private readonly ManualResetEventSlim made = new();
        private int begun;
        private SceneObject? copy;

        public bool IsMade => made.IsSet;

        public void Execute()
        {
            if (Interlocked.Exchange(ref begun, 1) != 0)
                return;
            try
            {
                copy = TreeCopier.Copy(template);
            }
            catch (Exception)
            {
                // The spawn copies again, and meets the failure where a copy made there would have.
            }
            finally
            {
                made.Set();
            }
        }

        public SceneObject Take()
        {
            if (Interlocked.Exchange(ref begun, 1) == 0)
                return TreeCopier.Copy(template);
            made.Wait();
            return copy ?? TreeCopier.Copy(template);
        }
    }
}

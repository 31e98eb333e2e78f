using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace Platform;

/// <summary>What scene objects and their components have in common: a place in the tree and the searches from it.</summary>
public abstract class SceneEntity
{
    private protected SceneEntity() { }

    public SceneObject SceneObject { get; internal set; } = null!;

    // Kept on the entity itself, which hooks read much, so as not to go by way of the object every time.
    public Transform Transform => field ??= SceneObject.OwnTransform;

    /// <summary>The name of the scene object.</summary>
    public string Name
    {
        get => SceneObject.OwnName;
        set => SceneObject.OwnName = value;
    }

    internal bool IsDestroyed
    {
        get;
        set
        {
            if (field != value)
                HookList.NoteChange();
            field = value;
        }
    }

    /// <summary>Destroys this object with all below it, or this one component, at the end of the frame in which a delay of game time has passed.</summary>
    public void Destroy(float delay = 0f) => Destruction.Schedule(this, delay);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in SceneObject.OwnComponents)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public List<T> GetAll<T>()
        where T : class
    {
        var found = new List<T>();
        AddOwn(found);
        return found;
    }

    /// <summary>The first match on this object, active or not, or else below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.OwnChildren)
            if ((includeInactive || child.SceneObject.IsActive) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <summary>Every match on this object, active or not, and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren"/>, adding to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        AddOwn(found);
        foreach (var child in Transform.OwnChildren)
            if (includeInactive || child.SceneObject.IsActive)
                child.CollectInChildren(found, includeInactive);
    }

    /// <summary>The first match on this object, active or not, or else above it.</summary>
    public T? GetInParents<T>(bool includeInactive = false)
        where T : class
    {
        for (var at = Transform; at is not null; at = at.Parent)
            if ((includeInactive || at == Transform || at.SceneObject.IsActive) && at.Get<T>() is { } match)
                return match;
        return null;
    }

    /// <summary>The path from the root, for messages.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    private void AddOwn<T>(List<T> found)
    {
        // Every component is one: the object's list is taken whole.
        if (found is List<Component> all)
        {
            all.AddRange(SceneObject.OwnComponents);
            return;
        }
        foreach (var component in SceneObject.OwnComponents)
            if (component is T match)
                found.Add(match);
    }
}

/// <summary>The one test for whether a reference into the scene can still be used.</summary>
public static class Liveness
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };
}

using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>A named node of a tree that carries components. It is inert, running no hooks, until it is in the scene.</summary>
public sealed class SceneObject : SceneEntity
{
    /// <summary>Makes an inert object, the start of a template. <see cref="Scene.Create"/> makes a live one.</summary>
    public SceneObject(string name, Transform? transform = null)
    {
        SceneObject = this;
        OwnName = name;
        OwnTransform = transform ?? new Transform();
        Attach(OwnTransform);
    }

    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, with its own switch and those of all its parents on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Part of the scene, as opposed to a template.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The components in the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => OwnComponents;

    internal string OwnName { get; set; }
    internal Transform OwnTransform { get; }
    internal List<Component> OwnComponents { get; } = [];
    internal bool IsLasting { get; set; }

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        Transform.NoteShapeChange(OwnTransform);
        UpdateActivity();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} already belongs to {component}");
        Attach(component);
        if (IsLive)
            component.UpdateActivity();
        else
            component.ApplyDefaults();
        return component;
    }

    /// <summary>Adds an empty child on this object's layer, live or inert like this object.</summary>
    public SceneObject AddChild(string name) => AddChild(name, new Transform());

    /// <summary>Adds a child whose transform is a <see cref="UiRect"/>.</summary>
    public SceneObject AddUiChild(string name) => AddChild(name, new UiRect());

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        OwnComponents.Add(component);
        Transform.NoteShapeChange(OwnTransform);
    }

    internal void MarkLive()
    {
        IsLive = true;
        foreach (var child in OwnTransform.OwnChildren)
            child.SceneObject.MarkLive();
    }

    internal void UpdateActivity() => UpdateActivity([this]);

    /// <summary>Settles the flags of whole trees first, so that every hook that then runs sees the final state.</summary>
    internal static void UpdateActivity(ReadOnlySpan<SceneObject> roots)
    {
        using var changed = ScratchList<Component>.Rent();
        foreach (var root in roots)
            root.SettleFlags(root.OwnTransform.Parent?.SceneObject.IsActiveInScene ?? root.IsLive, changed.Items);
        Component.SortByExecutionOrder(changed.Items);
        foreach (var component in changed.Items)
            component.UpdateActivity();
    }

    private void SettleFlags(bool parentIsActive, List<Component> changed)
    {
        bool active = parentIsActive && IsActive;
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        if (!active)
            HookList.NoteChange();
        changed.AddRange(OwnComponents);
        foreach (var child in OwnTransform.OwnChildren)
            child.SceneObject.SettleFlags(active, changed);
    }

    private SceneObject AddChild(string name, Transform transform)
    {
        var child = new SceneObject(name, transform) { Layer = Layer };
        transform.SetParent(OwnTransform, keepWorld: false);
        return child;
    }
}

using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>A piece of behaviour or data on a scene object, driven through the hooks that it overrides.</summary>
public abstract partial class Component : SceneEntity
{
    private bool created;
    private bool announced;
    private List<Routine>? routines;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            // Only one in a hook list, switched off, can leave a list with a member that does not run.
            if (field && !value && Listed != Hooks.None)
                HookList.NoteChange();
            field = value;
            if (created)
                UpdateActivity();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning => Enabled && !IsDestroyed && SceneObject.IsActiveInScene;

    internal ComponentTraits Traits { get; }
    internal bool HasStarted { get; private set; }

    /// <summary>The hook lists that hold this component.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Runs the first step now and the rest as its waits end, until the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !SceneObject.IsActiveInScene)
        {
            Log.Warning($"{GetType().Name} cannot start a routine while {this} is inactive");
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Added to a template: the place to fill references that were left empty with sensible defaults.</summary>
    protected virtual void OnAuthored() { }

    /// <summary>Once, when the object is first active in the scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, just before the component's first step of any kind.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void ApplyDefaults() => OnAuthored();

    /// <summary>Runs whichever hooks bring the component in line with its switches.</summary>
    internal void UpdateActivity()
    {
        if (IsDestroyed)
            return;
        if (!SceneObject.IsActiveInScene)
            StopAllRoutines();
        else if (!created)
        {
            created = true;
            Call(Hooks.Create);
        }
        if (announced == IsRunning)
            return;
        announced = IsRunning;
        if (announced)
            HookList.Enlist(this);
        Call(announced ? Hooks.Enable : Hooks.Disable);
    }

    internal void Start()
    {
        HasStarted = true;
        Call(Hooks.Start);
    }

    internal void Finish()
    {
        if (created)
            Call(Hooks.Destroy);
        created = false;
        StopAllRoutines();
    }

    /// <summary>Runs one hook; its exception is logged so that the frame goes on.</summary>
    internal void Call(Hooks hook)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hooks.Frame: OnFrame(); break;
                case Hooks.LateFrame: OnLateFrame(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
                case Hooks.Pause: OnAppPause(true); break;
                case Hooks.Resume: OnAppPause(false); break;
                case Hooks.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>An insertion sort: stable, free of allocation, and linear for lists that are nearly in order.</summary>
    internal static void SortByExecutionOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        for (int j = i; j > 0 && components[j - 1].Traits.Order > components[j].Traits.Order; j--)
            (components[j - 1], components[j]) = (components[j], components[j - 1]);
    }
}

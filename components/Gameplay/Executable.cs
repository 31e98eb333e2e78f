using System;
using Platform;

namespace Halcen;

/// <summary>Relays keyed execute requests to code and scene listeners, unless they are forbidden.</summary>
public class Executable : Component
{
    public EventList onExecute = new();
    public EventList onForceExecute = new();

    public event Action<string>? OnExecute;
    public event Action<string>? OnForceExecute;

    public bool ExecuteIsAllowed { get; set; } = true;

    public void Execute(string key)
    {
        if (ExecuteIsAllowed)
            OnExecute?.Invoke(key);
    }

    public void ForceExecute(string key)
    {
        OnExecute?.Invoke(key);
        OnForceExecute?.Invoke(key);
    }

    protected override void OnCreate()
    {
        OnExecute += _ => onExecute.Invoke();
        OnForceExecute += _ => onForceExecute.Invoke();
    }
}

/// <summary>The base of components that answer the <see cref="Executable"/> on their object.</summary>
public abstract class ExecutableHandlerBase : Component
{
    private Executable executabel = null!;

    protected override void OnCreate() => executabel = Require<Executable>();

    protected override void OnStart() => executabel.OnExecute += OnExecute;

    protected abstract void OnExecute(string key);
}

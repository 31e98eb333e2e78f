using System;
using System.Collections.Generic;
using System.Linq;

namespace Platform;

/// <summary>The calls that a template binds to an event. A copy of the template calls its own copies of the targets.</summary>
public abstract class EventListBase
{
    private protected Binding[] bindings = [];

    /// <summary>What the bound calls act on.</summary>
    public IEnumerable<object> Targets => bindings.Select(binding => binding.Target);

    private protected void Add(object target, Delegate function, Action<object, Delegate, object?> call)
    {
        ArgumentNullException.ThrowIfNull(target);
        // A closure would go on pointing into the template after the tree has been copied.
        if (function.Target is { } owner && (owner is SceneEntity || Fields.All(owner.GetType()).Length > 0))
            throw new ArgumentException("Bind takes a static function; use AddListener for a closure.");
        bindings = [.. bindings, new Binding(target, function, call)];
    }

    private protected void CallBindings(object? argument)
    {
        foreach (var (target, function, call) in bindings)
            if (target is not SceneEntity { IsDestroyed: true })
                call(target, function, argument);
    }

    internal EventListBase CopyWith(TreeCopier copier)
    {
        var copy = (EventListBase)Activator.CreateInstance(GetType())!;
        if (bindings.Length > 0)
            copy.bindings = [.. bindings.Select(binding => binding with { Target = copier.Map(binding.Target)! })];
        return copy;
    }

    /// <summary>Binds a call, such as <c>Bind(pickup, static p => p.Collect())</c>.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget> function)
        where TTarget : class =>
        Add(target, function, static (target, function, _) => ((Action<TTarget>)function)((TTarget)target));

    private protected readonly record struct Binding(
        object Target,
        Delegate Function,
        Action<object, Delegate, object?> Call
    );
}

/// <summary>An event with calls bound in a template and listeners added by code, raised in that order.</summary>
public sealed class EventList : EventListBase
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        CallBindings(null);
        listeners?.Invoke();
    }
}

/// <summary>An <see cref="EventList"/> that passes one argument.</summary>
public sealed class EventList<T> : EventListBase
{
    private Action<T>? listeners;

    public void Bind<TTarget>(TTarget target, Action<TTarget, T> function)
        where TTarget : class =>
        Add(
            target,
            function,
            static (target, function, argument) => ((Action<TTarget, T>)function)((TTarget)target, (T)argument!)
        );

    public void AddListener(Action<T> listener) => listeners += listener;

    public void Invoke(T argument)
    {
        if (bindings.Length > 0)
            CallBindings(argument);
        listeners?.Invoke(argument);
    }
}

using System;
using Platform;

namespace Morwen;

/// <summary>Small extensions on events, texts and collections.</summary>
public static partial class MonoEx
{
    /// <summary>Raises an event so that one failing listener is logged and the others still run.</summary>
    public static void SafeInvoke(this Action? action)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Log.Guard(listener);
    }

    /// <inheritdoc cref="SafeInvoke(Action)"/>
    public static void SafeInvoke<T>(this Action<T>? action, T obj)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Log.Guard(obj, listener);
    }

    /// <inheritdoc cref="SafeInvoke(Action)"/>
    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 obj1, T2 obj2)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Log.Guard((listener, obj1, obj2), static call => call.listener(call.obj1, call.obj2));
    }

    public static T? As<T>(this object? self)
        where T : class => self as T;

    public static int ToInt(this float self) => Maths.RoundToInt(self);
}

using System;
using System.Globalization;
using System.Reflection;

namespace Platform;

/// <summary>A native object, whose stand-in answers a call by name with its public member of that name.</summary>
public abstract class BridgeObject
{
    private const BindingFlags Lookup =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    protected BridgeObject() => BridgeMembers.Prepare(GetType());

    /// <exception cref="MissingMethodException">No method has that name and takes those arguments.</exception>
    public void Call(string method, params object?[] arguments) => Call<object?>(method, arguments);

    public T Call<T>(string method, params object?[] arguments) =>
        Invoke<T>(method, BindingFlags.InvokeMethod, arguments);

    public T Get<T>(string field) => Invoke<T>(field, BindingFlags.GetProperty, []);

    private T Invoke<T>(string name, BindingFlags kind, object?[] arguments) =>
        (T)
            (
                BridgeMembers.Find(GetType(), name, kind, arguments) is { } made
                    ? made(this, arguments)
                    : GetType().InvokeMember(name, Lookup | kind, null, this, arguments, CultureInfo.InvariantCulture)
            )!;
}

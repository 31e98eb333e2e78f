using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Platform;

/// <summary>
/// The public methods and properties of one kind of native stand-in, each with code made for it that calls it
/// directly. The code is made on a worker when the first object of the kind is made, and compiled there; until it is
/// there, and for any call that the search by name would settle by converting an argument, calls go by name.
/// </summary>
internal sealed class BridgeMembers
{
    public delegate object? Invoker(object? target, object?[] arguments);

    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, BridgeMembers> made = new();
    private static readonly ConcurrentDictionary<Type, bool> asked = new();
    private static int making;

    // The calls that answer with a value are generic, so each kind of value needs its own code.
    private static readonly Type[] answers = [typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double)];

    private readonly Dictionary<string, Member[]> methods = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Member[]> getters = new(StringComparer.OrdinalIgnoreCase);

    private BridgeMembers(Type type)
    {
        foreach (var group in type.GetMethods(Public).GroupBy(method => method.Name, StringComparer.OrdinalIgnoreCase))
            methods[group.Key] = [.. group.Select(Member.Of)];
        foreach (
            var group in type.GetProperties(Public).GroupBy(property => property.Name, StringComparer.OrdinalIgnoreCase)
        )
            getters[group.Key] = [.. group.Select(property => Member.Of(property.GetMethod))];
    }

    /// <summary>Asks for the members of a kind of object to be made, once.</summary>
    public static void Prepare(Type type)
    {
        if (made.ContainsKey(type) || !asked.TryAdd(type, true))
            return;
        if (asked.TryAdd(typeof(BridgeObject), true))
            Ask(static _ => CompileAnswers(), typeof(BridgeObject));
        Ask(static type => made.TryAdd(type, new BridgeMembers(type)), type);
    }

    private static void Ask(Action<Type> work, Type type)
    {
        Interlocked.Increment(ref making);
        ThreadPool.UnsafeQueueUserWorkItem(
            static asked =>
            {
                try
                {
                    asked.Work(asked.Type);
                }
                finally
                {
                    Interlocked.Decrement(ref making);
                }
            },
            (Work: work, Type: type),
            preferLocal: false
        );
    }

    private static void CompileAnswers()
    {
        foreach (
            var method in typeof(BridgeObject).GetMethods(
                BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
            )
        )
            if (method.IsGenericMethodDefinition && method.DeclaringType == typeof(BridgeObject))
                foreach (var answer in answers)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, [answer.TypeHandle]);
    }

    /// <summary>Waits until every kind asked for is made.</summary>
    internal static void Finish() => SpinWait.SpinUntil(static () => Volatile.Read(ref making) == 0);

    /// <summary>
    /// The made code for a call by name, when one member alone takes exactly these arguments, as they are; null when
    /// the kind is not made yet or the call needs the search by name.
    /// </summary>
    public static Invoker? Find(Type type, string name, BindingFlags kind, object?[] arguments)
    {
        if (!made.TryGetValue(type, out var members))
            return null;
        if (kind == BindingFlags.GetProperty)
            return arguments.Length == 0 && members.getters.TryGetValue(name, out var properties)
                ? Only(properties, arguments)
                : null;
        return kind == BindingFlags.InvokeMethod && members.methods.TryGetValue(name, out var candidates)
            ? Only(candidates, arguments)
            : null;
    }

    /// <summary>
    /// The one member whose parameters are of the very types of the arguments. Such a member is the most specific
    /// that the search by name could choose, so it is the one that it would choose.
    /// </summary>
    private static Invoker? Only(Member[] candidates, object?[] arguments)
    {
        Invoker? found = null;
        foreach (var candidate in candidates)
        {
            // A member that can take a varying number of arguments, or give some back, is left to the search by name.
            if (candidate.Invoke is null)
                return null;
            if (!candidate.Takes(arguments))
                continue;
            if (found is not null)
                return null;
            found = candidate.Invoke;
        }
        return found;
    }

    private sealed record Member(Type[] Parameters, Invoker? Invoke)
    {
        public static Member Of(MethodInfo? method)
        {
            var parameters = method?.GetParameters() ?? [];
            Type[] types = [.. parameters.Select(parameter => parameter.ParameterType)];
            bool plain =
                method is { IsGenericMethodDefinition: false, DeclaringType: not null }
                && !parameters.Any(parameter =>
                    parameter.IsOptional
                    || parameter.IsDefined(typeof(ParamArrayAttribute))
                    || parameter.ParameterType is { IsByRef: true } or { IsPointer: true } or { IsByRefLike: true }
                )
                && method.ReturnType is { IsByRef: false, IsPointer: false, IsByRefLike: false };
            return new(types, plain ? Made(method!, types) : null);
        }

        public bool Takes(object?[] arguments)
        {
            if (arguments.Length != Parameters.Length)
                return false;
            for (int i = 0; i < arguments.Length; i++)
                if (arguments[i]?.GetType() != Parameters[i])
                    return false;
            return true;
        }

        private static Invoker? Made(MethodInfo method, Type[] parameters)
        {
            try
            {
                var invoker = Emit(method, parameters);
                // A call without a target returns at once; it compiles the code here rather than in a frame.
                invoker(null, []);
                return invoker;
            }
            catch (Exception exception)
                when (exception is InvalidProgramException or NotSupportedException or ArgumentException)
            {
                return null;
            }
        }

        private static Invoker Emit(MethodInfo method, Type[] parameters)
        {
            var code = new DynamicMethod(
                "Call" + method.Name,
                typeof(object),
                [typeof(object), typeof(object?[])],
                typeof(BridgeMembers).Module,
                skipVisibility: true
            );
            var il = code.GetILGenerator();
            var go = il.DefineLabel();
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Brtrue, go);
            il.Emit(OpCodes.Ldnull);
            il.Emit(OpCodes.Ret);
            il.MarkLabel(go);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, method.DeclaringType!);
            for (int i = 0; i < parameters.Length; i++)
            {
                il.Emit(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Ldc_I4, i);
                il.Emit(OpCodes.Ldelem_Ref);
                il.Emit(OpCodes.Unbox_Any, parameters[i]);
            }
            il.Emit(method.IsVirtual ? OpCodes.Callvirt : OpCodes.Call, method);
            if (method.ReturnType == typeof(void))
                il.Emit(OpCodes.Ldnull);
            else if (method.ReturnType.IsValueType)
                il.Emit(OpCodes.Box, method.ReturnType);
            il.Emit(OpCodes.Ret);
            return code.CreateDelegate<Invoker>();
        }
    }
}

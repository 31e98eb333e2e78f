using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;
using Content;
using Platform;

namespace Desktop;

/// <summary>Compiles the game's methods on a spare core, so that a frame does not stall when one is first called.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static void Start() => new Thread(CompileAll) { Name = "Precompiler", IsBackground = true }.Start();

    private static void CompileAll()
    {
        Assembly[] assemblies = [typeof(GameLoop).Assembly, GameContent.Definition.Code, typeof(GameContent).Assembly];
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        foreach (var assembly in assemblies)
            CompileInlineArrayViews(assembly);
        foreach (var closed in ClosedBases(assemblies))
        {
            RuntimeTypeHandle[] arguments = [.. closed.GenericTypeArguments.Select(argument => argument.TypeHandle)];
            var declared = closed
                .GetMethods(Declared)
                .Concat<MethodBase>(closed.GetConstructors(Declared))
                .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
            foreach (var method in declared)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
        }
    }

    /// <summary>
    /// Our generic classes as our classes derive from them, with the arguments they give, and the classes nested in
    /// those (the state of their routines and closures): nothing loads these or finds their code before play uses them.
    /// </summary>
    private static IEnumerable<Type> ClosedBases(Assembly[] assemblies)
    {
        var found = new HashSet<Type>();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
            for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
            {
                if (!parent.IsConstructedGenericType || !assemblies.Contains(parent.Assembly) || !found.Add(parent))
                    continue;
                var arguments = parent.GenericTypeArguments;
                foreach (var nested in parent.GetGenericTypeDefinition().GetNestedTypes(Declared))
                    if (nested.GetGenericArguments().Length == arguments.Length)
                        found.Add(nested.MakeGenericType(arguments));
            }
        return found;
    }

    /// <summary>
    /// The compiler gives an assembly generic helpers that view a fixed-size buffer, such as the arguments of a call that
    /// takes a list of values, as a span. They are instantiated over the buffer's type, so nothing compiles them ahead,
    /// and the first such call in play would; here they are made for buffers of references of every size.
    /// </summary>
    private static void CompileInlineArrayViews(Assembly assembly)
    {
        if (assembly.GetType("<PrivateImplementationDetails>") is not { } helpers)
            return;
        var buffers = Enumerable
            .Range(2, 31)
            .Select(size => typeof(object).Assembly.GetType($"System.Runtime.CompilerServices.InlineArray{size}`1"))
            .TakeWhile(buffer => buffer is not null)
            .Select(buffer => buffer!.MakeGenericType(typeof(object)).TypeHandle);
        var views = helpers
            .GetMethods(Declared)
            .Where(method => method.Name.StartsWith("InlineArray", StringComparison.Ordinal))
            .Where(method => method.IsGenericMethodDefinition && method.GetGenericArguments().Length == 2);
        foreach (var view in views)
        foreach (var buffer in buffers)
            RuntimeHelpers.PrepareMethod(view.MethodHandle, [buffer, typeof(object).TypeHandle]);
    }
}

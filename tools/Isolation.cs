using System;
using System.IO;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Threading;

namespace Tools;

/// <summary>
/// Runs code against a fresh copy of the game's assemblies, on a thread of its own. The game keeps its state in
/// statics, so this is what starting it again means. Only base-library types can pass in and out.
/// </summary>
public static class Isolation
{
    /// <summary>Whether the caller is one of the fresh copies.</summary>
    public static bool IsInside =>
        AssemblyLoadContext.GetLoadContext(typeof(Isolation).Assembly) != AssemblyLoadContext.Default;

    /// <summary>Runs a static method or static lambda.</summary>
    public static object? Run(Delegate code, params object?[] arguments) =>
        Run(code.Method.DeclaringType!, code.Method, arguments);

    /// <summary>Runs a method; an instance method gets a new instance of the owner, disposed afterwards.</summary>
    public static object? Run(Type owner, MethodInfo method, object?[] arguments)
    {
        var context = new FreshContext();
        object? result = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = context.Invoke(owner, method, arguments);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }

    // Never unloaded, which costs a few megabytes a run: code that can be unloaded is fully optimised before its first
    // call, and that takes longer than everything else a test does.
    private sealed class FreshContext : AssemblyLoadContext
    {
        private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

        public object? Invoke(Type owner, MethodInfo method, object?[] arguments)
        {
            var twin = Twin(method.Module.Assembly).ManifestModule.ResolveMethod(method.MetadataToken)!;
            object? instance = twin.IsStatic ? null : Twin(owner).GetConstructor([])!.Invoke(Unwrapped, null, [], null);
            object?[] twinArguments = Array.ConvertAll(arguments, TwinArgument);
            object? result;
            try
            {
                result = twin.Invoke(instance, Unwrapped, null, twinArguments, null);
            }
            catch (Exception exception) when (instance is IDisposable disposable)
            {
                DisposeAfter(exception, disposable);
                throw;
            }
            (instance as IDisposable)?.Dispose();
            return result;
        }

        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Zorhaven", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;

        /// <summary>Keeps both failures, since the second often explains the first.</summary>
        private static void DisposeAfter(Exception first, IDisposable disposable)
        {
            try
            {
                disposable.Dispose();
            }
            catch (Exception second)
            {
                throw new AggregateException(first, second);
            }
        }

        private object? TwinArgument(object? argument) =>
            argument switch
            {
                Enum choice => Enum.ToObject(Twin(choice.GetType()), choice),
                Type type => Twin(type),
                _ => argument,
            };

        private Assembly Twin(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

        private Type Twin(Type type) => Twin(type.Assembly).GetType(type.FullName!, throwOnError: true)!;
    }
}

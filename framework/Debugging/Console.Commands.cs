/*
 * Finds static methods marked with ConsoleAttribute by reflection and runs them from typed text.
 * FindCommands turns each into a MethodObject; Execute splits the text into two command words and
 * arguments, looks for the first entry that matches, and hands it to Invoke, which checks and
 * converts the arguments. The argumentKinds table decides which parameter types a command can
 * take.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Runtime.Loader;
using Platform;

namespace Morwen;

public partial class Console
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<MethodObject> methods = [];

    /// <summary>
    /// To let commands take another type, add it here; Invoke refuses a command with a parameter of
    /// a type not listed, and the help shows that type under its .NET name.
    /// </summary>
    private static readonly Dictionary<Type, ArgumentKind> argumentKinds = new()
    {
        [typeof(bool)] = new("bool", word => word.ToBoolean()),
        [typeof(int)] = new("int", word => word.ToInt(0)),
        [typeof(float)] = new("float", word => word.ToFloat(0)),
        [typeof(string)] = new("string", word => word),
    };

    /// <summary>
    /// Blank names and help texts in the mark fall back to the lower-case method name and the
    /// parameter list.
    /// </summary>
    private static IEnumerable<MethodObject> FindCommands() =>
        from assembly in ProgramAssemblies()
        from type in assembly.GetTypes()
        from method in type.GetMethods(StaticMethods)
        let mark = method.GetCustomAttribute<ConsoleAttribute>()
        where mark is not null
        select new MethodObject(
            mark.cmdClass,
            mark.cmdMethod.HasContent() ? mark.cmdMethod : method.Name.ToLowerInvariant(),
            mark.cmdInfo.HasContent() ? mark.cmdInfo : DescribeParameters(method),
            method
        );

    // Only code that can see the attribute can bear it, which rules out the runtime and the platform.
    private static IEnumerable<Assembly> ProgramAssemblies()
    {
        // The own assembly is tested separately below, since it does not list itself among its
        // references.
        var own = typeof(ConsoleAttribute).Assembly;
        return AssemblyLoadContext
            .GetLoadContext(own)!
            .Assemblies.Where(assembly =>
                assembly == own || assembly.GetReferencedAssemblies().Any(name => name.FullName == own.FullName)
            );
    }

    private static string DescribeParameters(MethodInfo method) =>
        string.Join(
            ' ',
            from parameter in method.GetParameters()
            let type = parameter.ParameterType
            select $"{parameter.Name}:{argumentKinds.GetValueOrDefault(type)?.Name ?? type.Name}"
        );

    private static void Execute(string text)
    {
        if (text.Equals("help", StringComparison.OrdinalIgnoreCase))
        {
            Log.Info(
                methods.Count == 0
                    ? "No command founded!"
                    : "List of commands:\n" + string.Concat(methods.Select(entry => entry.Usage + "\n"))
            );
            return;
        }

        Log.Info("Execute: " + text);
        // "save log" gives the words save and log and no arguments. Two spaces in a row produce an
        // empty word, which counts like any other.
        if (text.Split(' ') is not [var space, var name, .. var words])
            Log.Info("Nothing to execute!");
        else if (methods.Find(entry => entry.IsTypedAs(space, name)) is { } command)
            Invoke(command, words);
        else
            Log.Info("Command not found!");
    }

    private static void Invoke(MethodObject command, string[] words)
    {
        var types = Array.ConvertAll(command.info.GetParameters(), parameter => parameter.ParameterType);
        // The counts must agree exactly, optional parameters included; a command without
        // parameters ignores extra words.
        if (types.Length > 0 && types.Length != words.Length)
        {
            Log.Info("Mismatched parameters!\n" + command.Usage);
        }
        else if (!types.All(argumentKinds.ContainsKey))
        {
            Log.Info("Not a type value!");
        }
        else
        {
            // Zip stops at the shorter side, so a command without parameters gets an empty array.
            var arguments = types.Zip(words, (type, word) => argumentKinds[type].Parse(word)).ToArray();
            // The target is null because the commands are static. The flag lets a command's
            // exception out as it is, not wrapped in a TargetInvocationException.
            command.info.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    private sealed record ArgumentKind(string Name, Func<string, object> Parse);

    private sealed record MethodObject(string space, string name, string help, MethodInfo info)
    {
        public string Usage => $"{space} {name} {help}";

        /// <summary>
        /// Only the typed words are lowered, so a mark's own words must be lower-case to be found.
        /// </summary>
        public bool IsTypedAs(string classWord, string methodWord) =>
            space == classWord.ToLowerInvariant() && name == methodWord.ToLowerInvariant();
    }
}

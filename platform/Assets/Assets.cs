using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Platform;

/// <summary>The packed resources by path. Each is built on its first load and shared from then on.</summary>
public static class Assets
{
    private static readonly SortedDictionary<string, Lazy<object>> entries = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, DataAsset> parsed = [];

    public static IEnumerable<string> Paths => entries.Keys;

    /// <summary>Registers an asset, or a template (an inert tree), replacing whatever had that path.</summary>
    public static void Register(string path, Func<object> build)
    {
        parsed.Remove(path);
        entries[path] = new Lazy<object>(() => Named(build(), path));
    }

    /// <summary>Registers every file below a folder under its relative path without the extension.</summary>
    public static void RegisterFolder(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            Register(path, () => new DataFile(() => File.ReadAllBytes(file)));
        }
    }

    /// <summary>An asset, a template or a component of a template's root; null when the path has no such thing.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new DataException($"There is no {typeof(T).Name} at \"{path}\"");

    public static object? Load(string path, Type type) =>
        entries.GetValueOrDefault(path)?.Value switch
        {
            var value when type.IsInstanceOfType(value) => value,
            SceneObject template => template.Components.FirstOrDefault(type.IsInstanceOfType),
            DataFile file when type.IsSubclassOf(typeof(DataAsset)) => Parse(path, file, type),
            _ => null,
        };

    /// <summary>Lets go of the contents of files, which are read again if needed. What has been built stays built.</summary>
    public static void ReleaseUnused()
    {
        foreach (var entry in entries.Values)
            if (entry is { IsValueCreated: true, Value: DataFile file })
                file.Release();
    }

    private static DataAsset? Parse(string path, DataFile file, Type type)
    {
        if (!parsed.TryGetValue(path, out var asset))
            parsed[path] = asset = Named((DataAsset)Json.ReadAuthored(file.Text, type, $"{path}.json"), path);
        return type.IsInstanceOfType(asset) ? asset : null;
    }

    private static T Named<T>(T built, string path)
    {
        if (built is Asset { Name: "" } asset)
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        // A template is built to be copied: the code that copies its parts is made meanwhile, on a worker.
        if (built is SceneObject template)
            TreeCopier.Prepare(template);
        return built;
    }
}

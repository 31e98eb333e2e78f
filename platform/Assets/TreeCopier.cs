using System;
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>Makes an inert deep copy of a tree: references into the tree follow it, all others and assets are shared.</summary>
internal sealed class TreeCopier
{
    private static readonly ConcurrentDictionary<Type, bool> sharedTypes = new();

    // Per list of fields, which ones may hold something that the copy must not share; the others are copied as they are.
    private static readonly ConcurrentDictionary<FieldInfo[], bool[]> mappedFields = new(
        ReferenceEqualityComparer.Instance
    );

    private static readonly Func<object, object> shallowCopy = typeof(object)
        .GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    [ThreadStatic]
    private static TreeCopier? spare;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static T Copy<T>(T original)
        where T : SceneEntity
    {
        // The last copier is used again, so that its tables need not grow anew for every tree.
        var copier = spare ?? new TreeCopier();
        spare = null;
        try
        {
            copier.CopyStructure(original.SceneObject);
            foreach (var (from, to) in copier.components)
                copier.CopyFields(from, to, Fields.Authored(from.GetType()));
            return (T)copier.copies[original];
        }
        finally
        {
            copier.copies.Clear();
            copier.components.Clear();
            spare = copier;
        }
    }

    /// <summary>
    /// Asks for the code that copies the fields of each component of a tree, ahead of its first copy, and for the
    /// comparers that lists of its components will search with.
    /// </summary>
    public static void Prepare(SceneObject tree)
    {
        foreach (var component in tree.OwnComponents)
        {
            FieldCopier.Find(component.GetType(), Fields.Authored(component.GetType()), everyField: true);
            ComparerMaker.Ask(component.GetType());
        }
        foreach (var child in tree.Transform.OwnChildren)
            Prepare(child.SceneObject);
    }

    /// <summary>What the copy holds in place of a value of the original.</summary>
    public object? Map(object? value)
    {
        if (value is null || IsShared(value.GetType()))
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;
        return value switch
        {
            SceneEntity => value,
            EventListBase list => list.CopyWith(this),
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ => CopyRecord(value),
        };
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name, (Transform)Blank(original.Transform))
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copies[original] = copy;
        copy.SetActive(original.IsActive);
        for (int i = 1; i < original.OwnComponents.Count; i++)
            copy.Attach(Blank(original.OwnComponents[i]));
        foreach (var child in original.Transform.OwnChildren)
            CopyStructure(child.SceneObject).Transform.LinkCopy(copy.Transform);
        return copy;
    }

    private Component Blank(Component original)
    {
        var copy = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        copies[original] = copy;
        components.Add((original, copy));
        return copy;
    }

    private void CopyFields(object from, object to, FieldInfo[] fields)
    {
        if (FieldCopier.Find(to.GetType(), fields, everyField: true) is { } compiled)
        {
            compiled(from, to, this);
            return;
        }
        var mapped = MappedOf(fields);
        for (int i = 0; i < fields.Length; i++)
        {
            var value = fields[i].GetValue(from);
            fields[i].SetValue(to, mapped[i] ? Map(value) : value);
        }
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        if (IsShared(original.GetType().GetElementType()!))
            return copy;
        // Elements of reference are read and written as they are; those of value pass through a box.
        if (copy is object?[] references)
            for (int i = 0; i < references.Length; i++)
                references[i] = Map(references[i]);
        else
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(Map(original.GetValue(i)), i);
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
            copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }

    /// <summary>A record holds every field of the original; only those that may point into the tree are mapped.</summary>
    private object CopyRecord(object original)
    {
        object copy = copies[original] = shallowCopy(original);
        var fields = Fields.All(original.GetType());
        if (FieldCopier.Find(copy.GetType(), fields, everyField: false) is { } compiled)
        {
            compiled(original, copy, this);
            return copy;
        }
        var mapped = MappedOf(fields);
        for (int i = 0; i < fields.Length; i++)
            if (mapped[i])
                fields[i].SetValue(copy, Map(fields[i].GetValue(original)));
        return copy;
    }

    /// <summary>A field of a shared value type, or of text, holds nothing that a copy would map.</summary>
    internal static bool[] MappedOf(FieldInfo[] fields) =>
        mappedFields.GetOrAdd(
            fields,
            static fields =>
                [
                    .. fields.Select(field =>
                        !(field.FieldType == typeof(string) || field.FieldType.IsValueType && IsShared(field.FieldType))
                    ),
                ]
        );

    private static bool IsShared(Type type) =>
        sharedTypes.GetOrAdd(
            type,
            static type =>
                type.IsPrimitive
                || type == typeof(string)
                || type.IsAssignableTo(typeof(IShared))
                || type.IsAssignableTo(typeof(Delegate))
                || type.IsAssignableTo(typeof(MemberInfo))
                || type.IsValueType && Fields.All(type).All(field => IsShared(field.FieldType))
        );
}

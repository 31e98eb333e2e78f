using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Content;
using Platform;
using Xunit;

namespace Tests;

/// <summary>Walks all shipped content, so that a missing wire fails the build and not a play.</summary>
public sealed class ContentCheckTests : SceneTest
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> problems = [];

    [IsolatedFact]
    public void EveryRequiredReferenceIsWiredAndStaysInItsOwnTree()
    {
        GameContent.Register();
        foreach (string path in Assets.Paths.ToArray())
            CheckResource(Assets.Require<object>(path), path);
        CheckResource(GameContent.Definition.BuildScene(), "the scene");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private void CheckResource(object resource, string path)
    {
        if (resource is SceneObject tree)
            foreach (var component in tree.GetAllInChildren<Component>(includeInactive: true))
                CheckFields(component, tree, $"{path}: {component} {component.GetType().Name}");
        else if (resource is DataAsset)
            CheckFields(resource, null, path);
    }

    private void CheckFields(object owner, SceneObject? tree, string place)
    {
        if (!seen.Add(owner))
            return;
        foreach (var field in Fields.Authored(owner.GetType()))
        {
            var property = Fields.PropertyOf(field);
            var declared = property is null ? nullability.Create(field) : nullability.Create(property);
            CheckValue(field.GetValue(owner), declared, tree, $"{place}.{property?.Name ?? field.Name}");
        }
    }

    private void CheckValue(object? value, NullabilityInfo? declared, SceneObject? tree, string place)
    {
        switch (value)
        {
            case null when declared?.ReadState == NullabilityState.NotNull:
                problems.Add($"{place} is not wired");
                break;
            // A reference may lead to the root of another template, but never into the middle of one.
            case SceneEntity target
                when target.Transform.Root != tree?.Transform && target.Transform.Parent is not null:
                problems.Add($"{place} points into another tree, at {target}");
                break;
            case EventListBase list:
                foreach (var target in list.Targets.OfType<SceneEntity>())
                    if (target.Transform.Root != tree?.Transform)
                        problems.Add($"{place} calls into another tree, at {target}");
                break;
            case IList items:
                var itemDeclared = declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault();
                for (int i = 0; i < items.Count; i++)
                    CheckValue(items[i], itemDeclared, tree, $"{place}[{i}]");
                break;
            case not (null or SceneEntity or IShared or string) when !value.GetType().IsValueType:
                CheckFields(value, tree, place);
                break;
        }
    }
}

/*
 * Checks the wiring of the shipped content without playing it. The first test hands each asset,
 * level and the built scene to CheckResource, which passes components and data assets to
 * CheckFields; that reads their authored fields and sends each value to CheckValue, which may go
 * back into CheckFields for nested objects. The fields seen and problems are shared by the whole
 * walk, the one to visit each object once, the other to gather faults for a single report. The
 * second test states rules that nullability cannot express, such as matching ids, chest settings
 * and trainer volumes.
 */
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Content;
using Halcen;
using Kel;
using Morwen;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

/// <summary>Walks all shipped content, so that a missing wire fails the build and not a play.</summary>
public sealed class ContentCheckTests : SceneTest
{
    /// <summary>
    /// Reads the nullable annotations at run time, so the declaration itself says whether a null is
    /// allowed: a field typed with a question mark may be empty, one without may not.
    /// </summary>
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by identity, so two separate objects that count as equal are both checked.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Faults are gathered and asserted on once at the end, so one run names them all.
    /// </summary>
    private readonly List<string> problems = [];

    [IsolatedFact]
    public void EveryRequiredReferenceIsWiredAndStaysInItsOwnTree()
    {
        GameContent.Register();
        foreach (string path in Assets.Paths.ToArray())
            CheckResource(Assets.Require<object>(path), path);
        CheckResource(Config.Instance, "Configs/Config");
        CheckResource(Factory.Instance, "Configs/Factory");
        foreach (var file in ResourceFiles.FindAll(Factory.Levels.PATH, false))
            CheckResource(Assets.Require<CityContent>(file.path), file.path);
        CheckResource(GameContent.Definition.BuildScene(), "the scene");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [IsolatedFact]
    public void WhatTheCodeReliesOnWithoutCheckingHolds()
    {
        GameContent.Register();
        var scene = GameContent.Definition.BuildScene();
        var cities = ResourceFiles
            .FindAll(Factory.Levels.PATH, false)
            .ConvertAll(file => Assets.Require<CityContent>(file.path));

        // OfType drops the nulls among the loaded values, leaving only pickups. Each must be among
        // the targets of its own magnet's end event.
        Assert.All(
            Assets.Paths.ToArray().Select(Assets.Load<ResourceItemBase>).OfType<ResourceItemBase>(),
            pickup => Assert.Contains(pickup, pickup.GetInChildren<MagnetToObject>(true)!._OnMagnetEnd.Targets)
        );

        // A prize that is absent, open already or waiting for an answer would hold the win screen for good.
        var chests = scene.GetAllInChildren<ChestBattle>(includeInactive: true);
        var prizes = cities
            .SelectMany(city => new[] { city.battleWinRewardBox, city.bossBattleWinRewardBox })
            .Select(template => template.Require<ResourceBox>())
            .Concat(chests.Select(chest => chest.resourceBox));
        Assert.All(
            prizes,
            box =>
                Assert.True(
                    box
                        is {
                            existenceProbability: 1,
                            useTimerToReset: false,
                            showMoreCoinDialog: false,
                            useTriggerToOpen: false
                        }
                )
        );
        // As built, no chest may be openable yet, and no two chests may share an id.
        Assert.All(chests, chest => Assert.False(chest.resourceBox.CanOpen));
        Assert.Distinct(chests.Select(chest => chest.id));

        // Nothing but the first eggs gives a monster, and card n shows stage n.
        var types = Enumerable.Range(0, Config.Gameplay.monsterTypeCount).ToList();
        var eggs = Config.ProfilePreset.firstMonstersAsEgg.ConvertAll(egg => egg.Require<MonsterController>());
        Assert.Equal(types, eggs.Select(egg => egg.Type));
        Assert.Equal(types, scene.GetAllInChildren<HomeMonsterStage>().Select(stage => stage.MonsterType));
        // For type 2 the chain must read "2_1", "2_2", "2_3". A missing link turns into null
        // through the conditional access and fails the comparison instead of throwing.
        Assert.All(
            eggs,
            egg =>
                Assert.Equal(
                    ($"{egg.Type}_1", $"{egg.Type}_2", $"{egg.Type}_3"),
                    (egg.Id, egg.NextEvolve?.Id, egg.NextEvolve?.NextEvolve?.Id)
                )
        );

        // The look is a single ray, which a narrow volume on a walking trainer would keep slipping off.
        Assert.All(
            Assets.Paths.ToArray().Select(Assets.Load<NpcController>).OfType<NpcController>(),
            trainer =>
            {
                // Being selectable is not enough: some sphere on the Selectable layer, on the
                // trainer or a child, must have a radius of at least 1.5.
                Assert.NotNull(trainer.Get<Selectable>());
                Assert.Contains(
                    trainer.GetAllInChildren<SphereCollider>(),
                    volume => volume.SceneObject.Layer == PhysicsLayer.Selectable && volume.Radius >= 1.5f
                );
            }
        );
    }

    private void CheckResource(object resource, string path)
    {
        // Inactive objects are included, because a template can hold parts that are switched on
        // only later. A resource that is neither a scene tree nor a data asset is passed over.
        if (resource is SceneObject tree)
            foreach (var component in tree.GetAllInChildren<Component>(includeInactive: true))
                CheckFields(component, tree, $"{path}: {component} {component.GetType().Name}");
        else if (resource is DataAsset)
            CheckFields(resource, null, path);
    }

    /// <summary>
    /// The tree is the one the owner belongs to and decides which references count as foreign. It
    /// is null for a data asset, so such an asset may point only at the root of a template.
    /// </summary>
    private void CheckFields(object owner, SceneObject? tree, string place)
    {
        // The owner is marked before its fields are read, which ends the walk when objects refer
        // to each other in a circle. An object reachable by several ways is checked under the
        // first place that leads to it.
        if (!seen.Add(owner))
            return;
        foreach (var field in Fields.Authored(owner.GetType()))
        {
            // Where a field belongs to a property, the annotation and the reported name come from
            // the property, so the message shows the name used in the code.
            var property = Fields.PropertyOf(field);
            var declared = property is null ? nullability.Create(field) : nullability.Create(property);
            CheckValue(field.GetValue(owner), declared, tree, $"{place}.{property?.Name ?? field.Name}");
        }
    }

    private void CheckValue(object? value, NullabilityInfo? declared, SceneObject? tree, string place)
    {
        switch (value)
        {
            // A null in a field that allows it matches no case below and is accepted.
            case null when declared?.ReadState == NullabilityState.NotNull:
                problems.Add($"{place} is not wired");
                break;
            // A reference may lead to the root of another template, but never into the middle of one.
            case SceneEntity target
                when target.Transform.Root != tree?.Transform && target.Transform.Parent is not null:
                problems.Add($"{place} points into another tree, at {target}");
                break;
            // Stricter than a plain reference: an event may not call even the root of another
            // tree, since each target must share the owner's root.
            case EventListBase list:
                foreach (var target in list.Targets.OfType<SceneEntity>())
                    if (target.Transform.Root != tree?.Transform)
                        problems.Add($"{place} calls into another tree, at {target}");
                break;
            case IList items:
                // ElementType describes the items of an array, the generic argument those of a
                // list. When neither is known the declaration is null, and empty items are then
                // not reported.
                var itemDeclared = declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault();
                for (int i = 0; i < items.Count; i++)
                    CheckValue(items[i], itemDeclared, tree, $"{place}[{i}]");
                break;
            // Plain objects are walked as part of the same owner's tree. Value types, strings,
            // IShared objects and scene entities end the walk here.
            case not (null or SceneEntity or IShared or string) when !value.GetType().IsValueType:
                CheckFields(value, tree, place);
                break;
        }
    }
}

/*
 * Passes on trigger notices only when the other collider's object has an accepted tag. Enter and
 * exit both go through Relay, which asks TriggeredObjectIsValid and then calls the code listeners
 * before the scene listeners. Tags are kept in a public list but looked up in a hash set that
 * UpdateHashList rebuilds from it.
 */
using System;
using System.Collections.Generic;
using Platform;

namespace Halcen;

/// <summary>Relays the enter and exit notices of a trigger volume for objects that carry one of its tags.</summary>
public class TriggerDetector : Component
{
    public List<string> triggerTagsList = [];
    public EventList _OnTriggerEnter = new();
    public EventList _OnTriggerExit = new();
    public Action<Collider>? OnTriggerEnterEvent;
    public Action<Collider>? OnTriggerExitEvent;

    /// <summary>
    /// Derived from triggerTagsList: a tag put straight into that list has no effect until
    /// UpdateHashList runs.
    /// </summary>
    private readonly HashSet<string> triggerTags = [];

    public virtual void AddTag(string tag)
    {
        if (triggerTags.Contains(tag))
            return;
        triggerTagsList.Add(tag);
        UpdateHashList();
    }

    protected override void OnCreate() => UpdateHashList();

    protected override void OnTriggerEnter(Collider other) => Relay(other, OnTriggerEnterEvent, _OnTriggerEnter);

    protected override void OnTriggerExit(Collider other) => Relay(other, OnTriggerExitEvent, _OnTriggerExit);

    protected virtual void UpdateHashList()
    {
        triggerTags.Clear();
        triggerTags.UnionWith(triggerTagsList);
    }

    protected virtual bool TriggeredObjectIsValid(Collider other) => triggerTags.Contains(other.SceneObject.Tag);

    private void Relay(Collider other, Action<Collider>? codeListeners, EventList sceneListeners)
    {
        if (!TriggeredObjectIsValid(other))
            return;
        codeListeners?.Invoke(other);
        sceneListeners.Invoke();
    }
}

using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>Tracks which bodies are inside which triggers and tells both sides when that changes.</summary>
internal sealed class TriggerPairs
{
    // The switched-on triggers, and the solid colliders of bodies, each in the order they were switched on.
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> bodies = [];

    private readonly List<Collider> visitors = [];
    private readonly List<Pair> overlapping = [];
    private readonly HashSet<Pair> stillOverlapping = [];

    // The list gives notices a repeatable order; the set answers whether a pair is in it.
    private readonly List<Pair> entered = [];
    private readonly HashSet<Pair> isEntered = [];

    public void Update()
    {
        FindOverlaps();
        SendExits();
        SendEntries();
    }

    public void Add(Collider collider) => ListOf(collider.Kind = KindOf(collider))?.Add(collider);

    public void Remove(Collider collider)
    {
        ListOf(collider.Kind)?.Remove(collider);
        collider.Kind = ColliderKind.Scenery;
    }

    /// <summary>Moves a collider to the list of what it is now, at its place in the order.</summary>
    public void Reclassify(Collider collider)
    {
        var kind = KindOf(collider);
        if (kind == collider.Kind)
            return;
        ListOf(collider.Kind)?.Remove(collider);
        collider.Kind = kind;
        if (ListOf(kind) is not { } list)
            return;
        var at = list.Count;
        while (at > 0 && list[at - 1].Stamp > collider.Stamp)
            at--;
        list.Insert(at, collider);
    }

    private static ColliderKind KindOf(Collider collider) =>
        collider.IsTrigger ? ColliderKind.Trigger
        : collider.Body is null ? ColliderKind.Scenery
        : ColliderKind.Body;

    private List<Collider>? ListOf(ColliderKind kind) =>
        kind switch
        {
            ColliderKind.Trigger => triggers,
            ColliderKind.Body => bodies,
            _ => null,
        };

    private void FindOverlaps()
    {
        overlapping.Clear();
        stillOverlapping.Clear();
        var widest = SortVisitors();
        for (var t = 0; t < triggers.Count; t++)
        {
            Prefetch.Ahead(triggers, t);
            var trigger = triggers[t];
            if (!trigger.Refresh())
                continue;
            for (var i = FirstVisitorFrom(trigger.Min.X - widest); i < visitors.Count; i++)
            {
                var visitor = visitors[i];
                if (visitor.Min.X > trigger.Max.X)
                    break;
                if (visitor.Body == trigger.Body || !Touch(trigger, visitor))
                    continue;
                overlapping.Add(new Pair(trigger, visitor));
                stillOverlapping.Add(new Pair(trigger, visitor));
            }
        }
    }

    /// <summary>Lines the bodies' colliders up along x and returns the largest width among them.</summary>
    private float SortVisitors()
    {
        visitors.Clear();
        var widest = 0f;
        for (var b = 0; b < bodies.Count; b++)
        {
            Prefetch.Ahead(bodies, b);
            var collider = bodies[b];
            if (!collider.Refresh())
                continue;
            visitors.Add(collider);
            widest = MathF.Max(widest, collider.Max.X - collider.Min.X);
        }
        visitors.Sort(static (a, b) => a.Min.X.CompareTo(b.Min.X));
        return widest;
    }

    private int FirstVisitorFrom(float x)
    {
        int low = 0,
            high = visitors.Count;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (visitors[middle].Min.X < x)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    private static bool Touch(Collider a, Collider b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max)
        && Vector3.LessThanOrEqualAll(b.Min, a.Max)
        && a.Volume.Overlaps(b.Volume);

    private void SendExits()
    {
        var kept = 0;
        for (var i = 0; i < entered.Count; i++)
        {
            var pair = entered[i];
            if (stillOverlapping.Contains(pair))
            {
                entered[kept++] = pair;
                continue;
            }
            isEntered.Remove(pair);
            Tell(pair.Trigger, pair.Visitor, hasEntered: false);
            Tell(pair.Visitor, pair.Trigger, hasEntered: false);
        }
        entered.RemoveRange(kept, entered.Count - kept);
    }

    private void SendEntries()
    {
        foreach (var pair in overlapping)
        {
            // Most pairs have been told already, which is answered without reaching either side's object. Of the
            // rest, an earlier notice of this step may have switched either side off.
            if (isEntered.Contains(pair) || !pair.Trigger.IsRunning || !pair.Visitor.IsRunning)
                continue;
            isEntered.Add(pair);
            entered.Add(pair);
            Tell(pair.Trigger, pair.Visitor, hasEntered: true);
            Tell(pair.Visitor, pair.Trigger, hasEntered: true);
        }
    }

    private static void Tell(Collider side, Collider other, bool hasEntered)
    {
        var components = side.SceneObject.OwnComponents;
        for (var i = 0; i < components.Count; i++)
            components[i].NoticeTrigger(other, hasEntered);
    }

    /// <summary>The pairs that overlapped at the last step, trigger by trigger in the order they were switched on.</summary>
    internal IReadOnlyList<Pair> Overlapping => overlapping;

    internal readonly record struct Pair(Collider Trigger, Collider Visitor);
}

using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>Tracks which bodies are inside which triggers and tells both sides when that changes.</summary>
internal sealed class TriggerPairs
{
    private readonly List<Collider> visitors = [];
    private readonly List<Pair> overlapping = [];
    private readonly HashSet<Pair> stillOverlapping = [];

    // The list gives notices a repeatable order; the set answers whether a pair is in it.
    private readonly List<Pair> entered = [];
    private readonly HashSet<Pair> isEntered = [];

    public void Update(List<Collider> colliders)
    {
        FindOverlaps(colliders);
        SendExits();
        SendEntries();
    }

    private void FindOverlaps(List<Collider> colliders)
    {
        overlapping.Clear();
        stillOverlapping.Clear();
        var widest = SortVisitors(colliders);
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger || !trigger.Refresh())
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
    private float SortVisitors(List<Collider> colliders)
    {
        visitors.Clear();
        var widest = 0f;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || collider.Body is null || !collider.Refresh())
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
            // An earlier notice of this step may have switched either side off.
            if (!pair.Trigger.IsRunning || !pair.Visitor.IsRunning || !isEntered.Add(pair))
                continue;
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

    private readonly record struct Pair(Collider Trigger, Collider Visitor);
}

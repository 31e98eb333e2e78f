using System.Collections.Generic;

namespace Platform;

/// <summary>The running components that override one repeating hook, in execution order.</summary>
internal sealed class HookList(Hooks hook)
{
    public static readonly HookList PhysicsStep = new(Hooks.PhysicsStep);
    public static readonly HookList Frame = new(Hooks.Frame);
    public static readonly HookList LateFrame = new(Hooks.LateFrame);

    private static List<Component> unstarted = [];
    private static List<Component> starting = [];

    // Counts every switch-off, deactivation and destruction that may have stopped a member from running. What starts
    // to run is enlisted anew, and changes nothing that the lists hold.
    private static int changes;

    private readonly List<Component> members = [];
    private int changesSeen = -1;
    private bool needsSorting;

    /// <summary>Called wherever a component may stop running, so that the lists know to look again.</summary>
    public static void NoteChange() => changes++;

    public static void Enlist(Component component)
    {
        if (component.Traits.Steps == Hooks.None)
            return;
        if (!component.HasStarted)
            unstarted.Add(component);
        PhysicsStep.Add(component);
        Frame.Add(component);
        LateFrame.Add(component);
    }

    /// <summary>Starts what is new, then steps everything. What is enabled meanwhile waits for the next run.</summary>
    public void Run()
    {
        StartNewcomers();
        // Until something changes, none of the members can have stopped.
        if (changesSeen != changes)
        {
            changesSeen = changes;
            DropStopped();
        }
        if (needsSorting)
            Component.SortByExecutionOrder(members);
        needsSorting = false;
        for (int i = 0, count = members.Count; i < count; i++)
        {
            Prefetch.Ahead(members, i);
            Prefetch.Object(Prefetch.Near(members, i)?.Transform);
            // While nothing has changed since the stopped were dropped, every member is running.
            if (changesSeen == changes || members[i].IsRunning)
                members[i].Call(hook);
        }
    }

    private static void StartNewcomers()
    {
        while (unstarted.Count > 0)
        {
            (starting, unstarted) = (unstarted, starting);
            Component.SortByExecutionOrder(starting);
            foreach (var component in starting)
                if (component.IsRunning && !component.HasStarted)
                    component.Start();
            starting.Clear();
        }
    }

    private void Add(Component component)
    {
        if ((component.Traits.Steps & ~component.Listed & hook) == 0)
            return;
        component.Listed |= hook;
        members.Add(component);
        needsSorting = true;
    }

    private void DropStopped()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            // Whether a member runs is a question of its object too.
            Prefetch.Ahead(members, i);
            Prefetch.Object(Prefetch.Near(members, i)?.SceneObject);
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].Listed &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}

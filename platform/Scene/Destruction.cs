using System.Collections.Generic;

namespace Platform;

/// <summary>Ends the life of objects and components at the end of a frame.</summary>
internal static class Destruction
{
    private static readonly List<(SceneEntity Entity, double DueTime)> scheduled = [];

    public static void Schedule(SceneEntity entity, float delay)
    {
        if (entity.SceneObject.IsLive)
            scheduled.Add((entity, Clock.PreciseTime + delay));
        else
            Log.Error($"{entity} is part of a template and cannot be destroyed");
    }

    public static void DestroyDue()
    {
        for (int i = 0; i < scheduled.Count; i++)
            if (scheduled[i].DueTime <= Clock.PreciseTime)
                DestroyNow(scheduled[i].Entity);
        scheduled.RemoveAll(static entry => entry.Entity.IsDestroyed);
    }

    public static void DestroyNow(SceneEntity entity)
    {
        if (entity.IsDestroyed)
            return;
        if (entity is Component component and not Transform)
            DestroyComponent(component);
        else
            DestroyTree(entity.SceneObject);
    }

    private static void DestroyComponent(Component component)
    {
        component.Enabled = false;
        component.Finish();
        component.IsDestroyed = true;
        component.SceneObject.OwnComponents.Remove(component);
        Transform.NoteShapeChange(component.SceneObject.OwnTransform);
    }

    private static void DestroyTree(SceneObject root)
    {
        root.SetActive(false);
        using var doomed = ScratchList<Component>.Rent();
        root.CollectInChildren(doomed.Items, includeInactive: true);
        var shape = root.Transform.BranchShape;
        foreach (var component in doomed.Items)
            component.Finish();
        // A hook above may have moved something out of the tree, or into it, or added or taken away a component: each
        // of these changes the tree's shape.
        if (root.Transform.BranchShape != shape)
        {
            doomed.Items.Clear();
            root.CollectInChildren(doomed.Items, includeInactive: true);
        }
        foreach (var component in doomed.Items)
            component.IsDestroyed = component.SceneObject.IsDestroyed = true;
        root.Transform.Unlink();
    }
}

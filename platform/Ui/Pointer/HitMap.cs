using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>
/// A root canvas's tree laid out in the order that a hit test tries it, with only the components that can stop or
/// take a hit; kept while the shape of the canvas's branch holds.
/// </summary>
internal sealed class HitMap
{
    // The active nodes, each before its branch, a node's children with the last drawn first.
    private readonly List<(Transform Node, int BranchEnd, int FirstPart, int PartsEnd)> nodes = [];

    // The group, clip and graphic components of each node, in their order on it.
    private readonly List<Component> parts = [];
    private int shape = -1;

    /// <summary>The topmost object below the root that blocks the pointer at a window point, as a walk of the tree finds it.</summary>
    public SceneObject? Test(Transform root, Vector2 screen, Camera? camera)
    {
        if (shape != root.BranchShape)
        {
            nodes.Clear();
            parts.Clear();
            Add(root);
            shape = root.BranchShape;
        }
        return Test(0, screen, camera);
    }

    private void Add(Transform node)
    {
        var (at, firstPart) = (nodes.Count, parts.Count);
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup or ClipRect or Graphic)
                parts.Add(components[i]);
        nodes.Add((node, 0, firstPart, parts.Count));
        for (int i = node.ChildCount - 1; i >= 0; i--)
            if (node.GetChild(i) is { SceneObject.IsActive: true } child)
                Add(child);
        nodes[at] = nodes[at] with { BranchEnd = nodes.Count };
    }

    private SceneObject? Test(int at, Vector2 screen, Camera? camera)
    {
        var (node, branchEnd, firstPart, partsEnd) = nodes[at];
        bool blocks = false;
        for (int i = firstPart; i < partsEnd; i++)
        {
            switch (parts[i])
            {
                case CanvasGroup { Enabled: true, BlocksPointer: false }:
                case ClipRect { Enabled: true } when node is UiRect clip && !clip.Covers(screen, camera):
                    return null;
                case Graphic { Enabled: true, BlocksPointer: true }:
                    blocks = true;
                    break;
            }
        }
        for (int child = at + 1; child < branchEnd; child = nodes[child].BranchEnd)
            if (Test(child, screen, camera) is { } hit)
                return hit;
        return blocks && node is UiRect rect && rect.Covers(screen, camera) ? node.SceneObject : null;
    }
}

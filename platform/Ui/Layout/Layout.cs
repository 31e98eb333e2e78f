using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>Places the active children of its rectangle, which keep their own sizes.</summary>
/// <remarks>It acts only when the children or a size changed, so that animations may move them in between.</remarks>
public abstract class Layout : Component
{
    private readonly List<(UiRect Rect, Vector2 Size)> children = [];
    private Vector2? arrangedSize;

    public float Spacing { get; set; }

    /// <summary>The margin at the sides (X) and at top and bottom (Y).</summary>
    public Vector2 Padding { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Grows or shrinks the rectangle to hold the children: a row in width, the others in height.</summary>
    public bool FitsContent { get; set; }

    private protected UiRect Rect => (UiRect)Transform;
    private protected IReadOnlyList<(UiRect Rect, Vector2 Size)> Children => children;

    /// <summary>Brings every layout in a branch up to date, innermost first.</summary>
    public static void Refresh(Transform node)
    {
        for (int i = 0; i < node.ChildCount; i++)
            if (node.GetChild(i) is { SceneObject.IsActive: true } child)
                Refresh(child);
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            Refresh(components[i]);
    }

    /// <summary>
    /// Brings every layout below a root canvas up to date, as <see cref="Refresh(Transform)"/> does, looking only at
    /// the labels and layouts found there when its branch last changed shape.
    /// </summary>
    internal static void Refresh(Canvas canvas)
    {
        var (laidOut, shape) = (canvas.LaidOut, canvas.Transform.BranchShape);
        if (canvas.LaidOutShape != shape)
        {
            laidOut.Clear();
            Collect(canvas.Transform, laidOut);
            canvas.LaidOutShape = shape;
        }
        for (int i = 0; i < laidOut.Count; i++)
            Refresh(laidOut[i]);
    }

    private static void Collect(Transform node, List<Component> found)
    {
        for (int i = 0; i < node.ChildCount; i++)
            if (node.GetChild(i) is { SceneObject.IsActive: true } child)
                Collect(child, found);
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Label or Layout)
                found.Add(components[i]);
    }

    private static void Refresh(Component component)
    {
        if (component is Label { FitsWidth: true } label && label.Rect.Size.X != label.PreferredWidth)
            label.Rect.SetWidth(label.PreferredWidth);
        else if (component is Layout { Enabled: true } layout)
            layout.ArrangeIfChanged();
    }

    private protected abstract void Arrange();

    /// <summary>The top left corner of an aligned block, measured right and down from the rectangle's.</summary>
    private protected Vector2 CornerFor(Vector2 block) =>
        Padding + (Rect.Size - 2 * Padding - block) * Alignment.Shares();

    private protected static void Place(UiRect child, Vector2 corner)
    {
        // An axis on which the child stretches with its parent is left alone.
        if (child.AnchorMin.X == child.AnchorMax.X)
        {
            child.AnchorMin = child.AnchorMin with { X = 0 };
            child.AnchorMax = child.AnchorMax with { X = 0 };
            child.AnchoredPosition = child.AnchoredPosition with { X = corner.X + child.Size.X * child.Pivot.X };
        }
        if (child.AnchorMin.Y == child.AnchorMax.Y)
        {
            child.AnchorMin = child.AnchorMin with { Y = 1 };
            child.AnchorMax = child.AnchorMax with { Y = 1 };
            child.AnchoredPosition = child.AnchoredPosition with { Y = -corner.Y - child.Size.Y * (1 - child.Pivot.Y) };
        }
    }

    private void ArrangeIfChanged()
    {
        if (!CollectChildren() && arrangedSize == Rect.Size)
            return;
        Arrange();
        arrangedSize = Rect.Size;
    }

    private bool CollectChildren()
    {
        bool changed = false;
        int count = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is not UiRect { SceneObject.IsActive: true } child)
                continue;
            if (count == children.Count)
                children.Add(default);
            changed |= children[count] != (child, child.Size);
            children[count++] = (child, child.Size);
        }
        changed |= count < children.Count;
        children.RemoveRange(count, children.Count - count);
        return changed;
    }
}

using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>On the content of a top-left anchored list, switches off the items that lie outside the viewport.</summary>
public class UIScrollOptimizer : Component
{
    private const float Interval = 0.25f;

    /// <summary>Widens the viewport on its far side: right or bottom.</summary>
    public Vector2 extraOffset;

    /// <summary>Switches the insides of an item instead of the item, which then keeps its place in a layout.</summary>
    public bool manageChild = true;
    public ScrollDirection scrollDirection = ScrollDirection.Vertical;

    private UiRect? rectTransform;
    private UiRect? parent;

    /// <summary>The axis along which the list scrolls.</summary>
    public enum ScrollDirection
    {
        Horisontal,
        Vertical,
    }

    protected override void OnStart()
    {
        rectTransform = Transform as UiRect;
        parent = Transform.Parent as UiRect;
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(KeepUpdating());
    }

    private IEnumerator<Wait> KeepUpdating()
    {
        while (true)
        {
            UpdateChilderen();
            yield return Wait.Seconds(Interval);
        }
    }

    private void UpdateChilderen()
    {
        if (rectTransform is null || parent is null)
            return;

        var view = parent.Size + extraOffset;
        for (var i = 0; i < rectTransform.ChildCount; i++)
        {
            var item = (UiRect)rectTransform.GetChild(i);
            var corner = item.AnchoredPosition + rectTransform.AnchoredPosition;
            var visible =
                scrollDirection == ScrollDirection.Vertical
                    ? corner.Y < item.Size.Y && corner.Y > -view.Y
                    : corner.X > -item.Size.X && corner.X < view.X;
            if (manageChild)
                item.SetChilderenActive(visible);
            else
                item.SceneObject.SetActive(visible);
        }
    }
}

using System;
using System.Collections.Generic;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The shop tab: a list of category panels with their packs.</summary>
public class UiMain_Shop : Base
{
    public ScrollView scrollRect = null!;
    public float scrollSpeed = 0.5f;

    private Routine? scrollCoroutine;
    private List<UiShopPanel> panels = [];

    public UiMain_Shop Setup()
    {
        panels = GetAllInChildren<UiShopPanel>();
        panels.ForEach(static panel => panel.Setup());
        return this;
    }

    public UiMain_Shop Filter(ShopCategoryFilter filter)
    {
        foreach (var panel in panels)
            UiShowHide.SetVisible(panel.Transform, filter.HasFlag(panel.category));
        return this;
    }

    /// <summary>The shop keeps its scroll position whatever the target.</summary>
    public void ScrollToTabTarget(ShopCategoryTarget target, float delay) { }

    /// <summary>Glides the list to a vertical position from 0 to 1.</summary>
    public void ScrollTo(float destination, float delay)
    {
        if (scrollCoroutine is not null)
            StopRoutine(scrollCoroutine);
        scrollCoroutine = StartRoutine(Scroll(destination, delay));
    }

    private IEnumerator<Wait> Scroll(float destination, float delay)
    {
        // Placing the list where it is ends any fling.
        var position = scrollRect.VerticalPosition;
        scrollRect.VerticalPosition = position;
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(delay);
        while (Math.Abs(destination - position) > scrollSpeed * Clock.Delta)
        {
            scrollRect.VerticalPosition = position = Maths.MoveTowards(
                position,
                destination,
                scrollSpeed * Clock.Delta
            );
            yield return Wait.NextFrame;
        }
    }
}

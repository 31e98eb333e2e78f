using Halcen;
using Platform;

namespace Zorhaven;

/// <summary>Hears from the selector on its object about those items that carry a <typeparamref name="T"/>.</summary>
public abstract class SelectorHandlerBase<T> : Component
    where T : Component
{
    private Selector selector = null!;
    private T? lastSelected;

    public bool IsActive { get; set; } = true;

    protected override void OnCreate()
    {
        selector = Require<Selector>();
        selector.OnSelect += HandleSelect;
        selector.OnDeselect += HandleDeselect;
    }

    protected abstract void OnSelect(T selectedObject);

    /// <summary>The object may have been destroyed while it was selected.</summary>
    protected abstract void OnDeselect(T selectedObject);

    protected virtual T? GetSelectedAsCurrectType(Selectable? selectedObject) =>
        selectedObject?.GetRequestedComponent<T>();

    private void HandleSelect(Selectable selectable)
    {
        lastSelected = GetSelectedAsCurrectType(selectable);
        if (lastSelected != null)
            OnSelect(lastSelected);
    }

    private void HandleDeselect(Selectable selectable)
    {
        if ((selectable.IsAlive() ? GetSelectedAsCurrectType(selectable) : lastSelected) is { } item)
            OnDeselect(item);
    }
}

using System;
using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>Selects what its owner looks at, by one forward ray per physics step.</summary>
public class Selector : Component
{
    /// <summary>Origin and direction of the ray; the selector's own transform when unset.</summary>
    public Transform? raycastPosition;
    public float distance = 10f;

    private Selectable? selectedItem;

    public event Action<Selectable>? OnSelect;
    public event Action<Selectable>? OnStay;
    public event Action<Selectable>? OnDeselect;

    public Selectable? SelectedItem => selectedItem;

    public float Distance
    {
        get => distance;
        set => distance = value;
    }

    public T? GetSelectedItem<T>()
        where T : Component => selectedItem.IsAlive() ? selectedItem.GetInChildren<T>(true) : null;

    /// <summary>Forgets the selected item without telling anyone.</summary>
    public void ResetSelector() => selectedItem = null;

    protected override void OnStart() => raycastPosition ??= Transform;

    protected override void OnPhysicsStep()
    {
        var seen = CastRay();
        if (seen == null || !CanSelect(seen))
        {
            Deselect();
        }
        else if (seen == selectedItem)
        {
            seen.SelectStay();
            OnStay?.Invoke(seen);
        }
        else
        {
            Deselect();
            seen.Select();
            selectedItem = seen;
            OnSelect?.Invoke(seen);
        }
    }

    private Selectable? CastRay()
    {
        var origin = raycastPosition ?? Transform;
        if (
            !Physics.CastRay(
                new Ray(origin.Position, origin.Forward),
                out var hit,
                distance,
                1 << PhysicsLayer.Selectable
            )
        )
            return null;
        return hit.Collider.Get<Selectable>() ?? hit.Collider.Get<SelectableExtend>()?.SelectableRef;
    }

    private bool CanSelect(Selectable item) =>
        item.IsActive && Vector3.Distance(Transform.Position, item.Transform.Position) < item.SelectionDistance;

    private void Deselect()
    {
        if (selectedItem is not { } item)
            return;

        // A destroyed item is reported too, or its button would stay on screen.
        OnDeselect?.Invoke(item);
        if (item.IsAlive())
            item.Deselcet();
        selectedItem = null;
    }
}

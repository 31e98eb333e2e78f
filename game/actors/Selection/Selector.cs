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

    /// <summary>How high above the feet of the selector and of a selectable the line of sight between them runs.</summary>
    public float sightHeight = 1.1f;

    /// <summary>The layers whose solid colliders hide a selectable from the selector.</summary>
    public int sceneryMask = ~(1 << PhysicsLayer.Selectable);

    // Half the width of a person.
    private const float SightSpread = 0.35f;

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
        item.IsActive
        && Vector3.Distance(Transform.Position, item.Transform.Position) < item.SelectionDistance
        && CanSee(item);

    /// <summary>
    /// The ray meets only selectables, so it would pass through a house to a trainer behind it. What is hidden is not
    /// selected: a clear line at its middle or at either side shows it, so a post in the way does not hide it.
    /// </summary>
    private bool CanSee(Selectable item)
    {
        var eye = Transform.Position + Vectors.Up * sightHeight;
        var target = item.Transform.Position + Vectors.Up * sightHeight;
        var aside = Vector3.Cross(Vectors.Up, target - eye).Normalized() * SightSpread;
        return IsClear(eye, target) || IsClear(eye, target + aside) || IsClear(eye, target - aside);
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        return length < 1e-3f
            || Physics.FreeDistance(new Ray(from, (to - from) / length), 0, length, sceneryMask) >= length;
    }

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

/*
 * Keeps the selected state of one object and reports changes as events. Two sources drive it: a
 * look, through Select, SelectStay and Deselcet, and a trigger, through TriggerSelect and
 * TriggerDeselcet. While a trigger holds the item, calls from the look are ignored. Every change
 * goes through Change, the one place that writes both flags, and OnCreate forwards the events to
 * the bindable lists.
 */
using System;
using Platform;

namespace Halcen;

/// <summary>Something that can be selected by a look or, overruling the look, by a trigger volume.</summary>
public class Selectable : Component
{
    /// <summary>Where a handler looks for the component it cares about.</summary>
    public enum GetComponentType
    {
        GetInSelectedObject,
        GetInParent,
        GetInChildren,
    }

    public bool isActive = true;
    public GetComponentType getComponentMethod;
    public float selectionDistance = 7f;
    public EventList onSelect = new();
    public EventList onStaySelected = new();
    public EventList onDeselect = new();
    public EventList onForceDeselect = new();

    public event Action? OnSelect;
    public event Action? OnStaySelected;
    public event Action? OnDeselect;
    public event Action? OnForceDeselect;

    public bool IsSelected { get; private set; }
    public bool IsTriggerSelected { get; private set; }

    /// <summary>Writing either value deselects the item.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            ForceDeselcet();
        }
    }

    public float SelectionDistance
    {
        get => selectionDistance;
        set => selectionDistance = value;
    }

    private bool AnswersToLook => isActive && !IsTriggerSelected;

    public void Select()
    {
        if (AnswersToLook)
            Change(selected: true, byTrigger: false, OnSelect);
    }

    /// <summary>
    /// Marks the item selected as well as reporting the stay, so a look that continues after a
    /// trigger has let go selects it again without raising OnSelect.
    /// </summary>
    public void SelectStay()
    {
        if (AnswersToLook)
            Change(selected: true, byTrigger: false, OnStaySelected);
    }

    public void Deselcet()
    {
        if (AnswersToLook)
            Change(selected: false, byTrigger: false, OnDeselect);
    }

    public void TriggerSelect()
    {
        if (isActive)
            Change(selected: true, byTrigger: true, OnSelect);
    }

    /// <summary>
    /// Clears both flags, after which the item answers to looks again.
    /// </summary>
    public void TriggerDeselcet()
    {
        if (isActive)
            Change(selected: false, byTrigger: false, OnDeselect);
    }

    public void ForceDeselcet()
    {
        // Calls Change directly because IsActive may just have been set to false, in which case
        // Deselcet would do nothing. OnDeselect is raised even if the item was not selected, so
        // listeners must tolerate a repeat.
        Change(selected: false, byTrigger: false, OnDeselect);
        OnForceDeselect?.Invoke();
    }

    public T? GetRequestedComponent<T>()
        where T : Component =>
        getComponentMethod switch
        {
            GetComponentType.GetInParent => GetInParents<T>(true),
            GetComponentType.GetInChildren => GetInChildren<T>(true),
            _ => Get<T>(),
        };

    protected override void OnCreate()
    {
        OnSelect += onSelect.Invoke;
        OnStaySelected += onStaySelected.Invoke;
        OnDeselect += onDeselect.Invoke;
        OnForceDeselect += onForceDeselect.Invoke;
    }

    private void Change(bool selected, bool byTrigger, Action? listeners)
    {
        // Both flags are set before the listeners run, so a listener that reads them sees the new
        // state.
        IsSelected = selected;
        IsTriggerSelected = byTrigger;
        listeners?.Invoke();
    }
}

using Platform;

namespace Halcen;

/// <summary>Outlines an object together with another object's selection.</summary>
public class SelectionEffectExtend : Component
{
    public SelectionEffect? selectionEffectRef;

    private MeshOutline outline = null!;

    public SelectionEffect? SelectionEffectRef
    {
        get => selectionEffectRef;
        set => selectionEffectRef = value;
    }

    public void Setup()
    {
        ShowAsDeselected();
        if (!selectionEffectRef.IsAlive())
            return;

        // This runs each time a trainer walks on, so earlier subscriptions are dropped first.
        var selectable = selectionEffectRef.Selectable;
        selectable.OnSelect -= ShowAsSelected;
        selectable.OnDeselect -= ShowAsDeselected;
        selectable.OnSelect += ShowAsSelected;
        selectable.OnDeselect += ShowAsDeselected;
    }

    public void ShowAsSelected() => outline.Enabled = true;

    public void ShowAsDeselected() => outline.Enabled = false;

    protected override void OnCreate()
    {
        selectionEffectRef ??= GetInParents<SelectionEffect>();
        outline = Require<MeshOutline>();
    }

    protected override void OnStart() => Setup();
}

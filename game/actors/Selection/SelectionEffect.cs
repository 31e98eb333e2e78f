/*
 * Switches a MeshOutline on and off with the selectable's events. OnCreate fetches both
 * components, and OnStart hides the outline before subscribing, so the object starts without one.
 * SelectionEffectExtend reaches the same events through the Selectable property.
 */
using Platform;

namespace Halcen;

/// <summary>Outlines an object while its selectable is selected.</summary>
public class SelectionEffect : Component
{
    private MeshOutline outline = null!;
    private Selectable selectable = null!;

    public Selectable Selectable => selectable;

    public void ShowAsSelected() => outline.Enabled = true;

    public void ShowAsDeselected() => outline.Enabled = false;

    public void ResetEffect() => outline.Rebuild();

    protected override void OnCreate()
    {
        outline = Require<MeshOutline>();
        selectable = Require<Selectable>();
    }

    protected override void OnStart()
    {
        ShowAsDeselected();
        selectable.OnSelect += ShowAsSelected;
        selectable.OnDeselect += ShowAsDeselected;
    }
}

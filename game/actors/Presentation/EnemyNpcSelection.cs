using Halcen;
using Platform;

namespace Zorhaven;

/// <summary>The outline that a trainer's monster wears while its trainer is selected.</summary>
public class EnemyNpcSelection : Component
{
    public MeshOutline? outlineRef;
    public SelectionEffectExtend? selectionEffectExtendRef;

    // Filled on first use: the player's monsters never activate this object, yet switch its outline off.
    public MeshOutline OutlineRef => outlineRef ??= Require<MeshOutline>();
    public SelectionEffectExtend SelectionEffectExtendRef =>
        selectionEffectExtendRef ??= Require<SelectionEffectExtend>();
}

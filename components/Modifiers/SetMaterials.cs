/*
 * Replaces the shared materials of the target renderers when Set is called, or at start if
 * setAtStart is on.
 */
using System.Collections.Generic;
using System.Linq;
using Platform;

namespace Halcen;

/// <summary>Puts one material into every slot of a list of renderers.</summary>
public class SetMaterials : Component
{
    public bool setAtStart;
    public List<Renderer> targets = [];
    public Material material = null!;

    public void Set()
    {
        // The new array keeps the slot count, so a renderer with three slots gets the material
        // three times.
        foreach (var renderer in targets)
            renderer.SharedMaterials = [.. Enumerable.Repeat(material, renderer.MaterialCount)];
    }

    protected override void OnAuthored()
    {
        if (targets.Count == 0)
            targets.AddRange(GetAllInChildren<MeshRenderer>(includeInactive: true));
    }

    protected override void OnStart()
    {
        if (setAtStart)
            Set();
    }
}

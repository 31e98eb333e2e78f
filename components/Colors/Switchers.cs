using System.Collections.Generic;
using Platform;

namespace Morwen.Widgets;

/// <summary>Gives one of a renderer's own materials a colour from a list.</summary>
public class ColorSet : Component
{
    public Renderer target = null!;
    public int targetMaterialElement;
    public List<Color> colors = [];

    public void Set(int index)
    {
        if (target.IsAlive())
            target.OwnMaterialAt(targetMaterialElement)?.Color = colors[index];
    }

    protected override void OnAuthored() => target ??= Get<Renderer>()!;
}

/// <summary>Gives a UI graphic a colour from a list.</summary>
public class UiColorSet : Component
{
    public Graphic target = null!;
    public List<Color> list = [];

    public void Set(int index)
    {
        if (target.IsAlive())
            target.Color = list[index];
    }

    protected override void OnAuthored() => target ??= Get<Graphic>()!;
}

/// <summary>Puts a material from a list into one of a renderer's slots.</summary>
public class MaterialSet : Component
{
    public Renderer target = null!;
    public int targetMaterialElement;
    public List<Material> materials = [];

    public void Set(int index)
    {
        if (!target.IsAlive() || (uint)targetMaterialElement >= target.MaterialCount)
            return;
        var slots = target.Materials;
        slots[targetMaterialElement] = materials[index];
        target.Materials = slots;
    }

    protected override void OnAuthored() => target ??= Get<Renderer>()!;
}

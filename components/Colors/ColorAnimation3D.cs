using Platform;

namespace Morwen.Widgets;

/// <summary>Animates the main colour of one of a renderer's own materials.</summary>
public abstract class ColorAnimation3D : ColorAnimationBase<Renderer>
{
    public int targetMaterialElement;

    public override bool IsReferenceAvailable => base.IsReferenceAvailable && Material is not null;

    protected override Color TargetColor
    {
        get => Material!.Color;
        set => Material!.Color = value;
    }

    private Material? Material => target.OwnMaterialAt(targetMaterialElement);
}

/// <summary>Animates a material's colour every frame.</summary>
public class ColorAnimationAlways : ColorAnimation3D
{
    protected override void OnFrame() => Animating();
}

/// <summary>Animates a material's colour only while a camera sees the object.</summary>
public class ColorAnimationOnView : ColorAnimation3D
{
    protected override void OnAboutToRender(Camera camera) => Animating();
}

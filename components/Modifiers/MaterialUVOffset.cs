using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>Scrolls the main texture of a renderer's own material with game time.</summary>
public abstract class MaterialUVOffsetBase : Component
{
    public Renderer? rendererRef;
    public float speedU = 0.5f;
    public float speedV;
    public float timeScale = 1f;

    public Renderer? RendererRef
    {
        get => rendererRef;
        set => rendererRef = value;
    }

    public float SpeedU
    {
        get => speedU;
        set => speedU = value;
    }

    public float SpeedV
    {
        get => speedV;
        set => speedV = value;
    }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value;
    }

    protected override void OnCreate() => rendererRef ??= Get<Renderer>();

    protected void Scroll() =>
        rendererRef?.Material.SetTextureOffset(
            Material.TextureProperty,
            new Vector2(speedU, speedV) * timeScale * Clock.Time
        );
}

/// <summary>Scrolls a texture every frame.</summary>
public class MaterialUVOffset : MaterialUVOffsetBase
{
    protected override void OnFrame() => Scroll();
}

/// <summary>Scrolls a texture only while a camera sees the object.</summary>
public class MaterialUVOffsetOnView : MaterialUVOffsetBase
{
    protected override void OnAboutToRender(Camera camera) => Scroll();
}

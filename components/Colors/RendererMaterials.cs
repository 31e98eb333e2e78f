using Platform;

/// <summary>Reaches a renderer's materials by an authored index, which may be out of range.</summary>
internal static class RendererMaterials
{
    public static Material? OwnMaterialAt(this Renderer renderer, int index) =>
        index >= 0 && index < renderer.MaterialCount ? renderer.MaterialAt(index) : null;
}

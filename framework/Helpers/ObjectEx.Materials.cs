using Platform;

namespace Morwen;

public static partial class ObjectEx
{
    /// <summary>Binds every material on or below the object to the current shader of the same name.</summary>
    public static SceneObject RefreshMaterials(this SceneObject self)
    {
        foreach (var renderer in self.GetAllInChildren<Renderer>(includeInactive: true))
        {
            foreach (var material in renderer.SharedMaterials)
                material.RefreshMaterial();
        }
        foreach (var graphic in self.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Material?.RefreshMaterial();
        return self;
    }

    public static Material RefreshMaterial(this Material self)
    {
        if (Shader.Find(self.Shader.Name) is { } shader)
            self.Shader = shader;
        return self;
    }
}

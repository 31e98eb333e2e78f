using System.Collections.Generic;

namespace Platform;

/// <summary>While enabled, draws a line round the silhouette of the meshes below an object.</summary>
public sealed class MeshOutline : Component
{
    private static readonly List<MeshOutline> Running = [];
    private List<ModelRenderer>? renderers;

    public Color Color { get; set; } = Color.Hex("#ffc21a");

    /// <summary>In pixels of a view 720 high.</summary>
    public float Width { get; set; } = 5;

    /// <summary>The object whose meshes are outlined, when that is not this one.</summary>
    public Transform? RendererParent { get; set; }

    /// <summary>Looks for the meshes again, after the renderer parent or what lies below it has changed.</summary>
    public void Rebuild()
    {
        if (renderers == null)
            return;
        foreach (var renderer in renderers)
            if (renderer.Outline == this)
                renderer.Outline = null;
        renderers = null;
    }

    // Every frame, so that a mesh under two outlines keeps one when the other is switched off.
    internal static void MarkRenderers()
    {
        foreach (var outline in Running)
        {
            var parent = outline.RendererParent.IsAlive() ? outline.RendererParent : outline.Transform;
            foreach (
                var renderer in outline.renderers ??= parent.GetAllInChildren<ModelRenderer>(includeInactive: true)
            )
                renderer.Outline = outline;
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Rebuild();
    }
}

using System.Collections.Generic;
using Platform;

namespace Morwen.Widgets;

/// <summary>Has its mesh drawn a second time, with another material, in each frame after one in which it was seen.</summary>
public class MeshOverdraw : Component
{
    private static readonly List<MeshOverdraw> all = [];

    public MeshRenderer? meshFilter;
    public Material? material;

    private bool isVisible;

    protected override void OnAuthored()
    {
        meshFilter ??= Get<MeshRenderer>();
        material ??= Get<Renderer>()?.SharedMaterial;
    }

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);

    protected override void OnAboutToRender(Camera camera) => isVisible = true;

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void Initialize() => Scene.CreateLasting<Mono>("MeshOverdrawer");

    private void DrawIfVisible()
    {
        if (isVisible && meshFilter?.Mesh is { } mesh && material is not null)
            Draw.Mesh(mesh, Transform.LocalToWorld, material, Layers.Default);
        isVisible = false;
    }

    /// <summary>Submits all the overdraws of a frame.</summary>
    public sealed class Mono : Component
    {
        protected override void OnFrame()
        {
            foreach (var overdraw in all)
                overdraw.DrawIfVisible();
        }
    }
}

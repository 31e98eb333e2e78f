using System.Numerics;

namespace Platform;

/// <summary>Draws a mesh bent by a skeleton; the mesh is modelled in the space of the skeleton's object.</summary>
public sealed class SkinnedRenderer : ModelRenderer
{
    public Skeleton Skeleton { get; set; } = null!;

    /// <summary>The rest pose's box, carried along by the first bone and widened for the limbs.</summary>
    public override Bounds Bounds
    {
        get
        {
            var carried = (Mesh?.Bounds ?? default).Transformed(Skeleton.RootPose);
            return Bounds.Around(carried.Center, carried.Size + new Vector3(carried.Size.Length() * 0.3f));
        }
    }

    internal override Matrix4x4 Placement => Skeleton.Transform.LocalToWorld;

    /// <summary>Whether the two look alike enough to be drawn as one mesh.</summary>
    internal bool MergesWith(SkinnedRenderer other) =>
        Mesh != null
        && MaterialCount == 1
        && SharedMaterial == other.SharedMaterial
        && Outline == other.Outline
        && SceneObject.Layer == other.SceneObject.Layer;

    internal override void Submit(CameraPass pass)
    {
        if (Skeleton.MeshToDraw(this, pass) is { } mesh)
            Submit(pass, mesh, Skeleton.Pose());
    }

    internal override void SubmitAlone(CameraPass pass) => Submit(pass, Mesh!, Skeleton.Pose());

    protected override void OnEnable()
    {
        base.OnEnable();
        Skeleton.Parts.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Skeleton.Parts.Remove(this);
    }
}

using System.Numerics;

namespace Platform;

/// <summary>A renderer of a mesh, rigid or skinned, which outlines and portraits include.</summary>
public abstract class ModelRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => RestBounds;

    internal MeshOutline? Outline { get; set; }

    internal virtual Matrix4x4 Placement => Transform.LocalToWorld;

    internal Bounds RestBounds => (Mesh?.Bounds ?? default).Transformed(Placement);

    internal override bool HasContent => Mesh != null;

    internal override void Submit(CameraPass pass) => SubmitAlone(pass);

    internal virtual void SubmitAlone(CameraPass pass) => Submit(pass, Mesh!, null);

    private protected void Submit(CameraPass pass, Mesh mesh, Matrix4x4[]? pose)
    {
        var placement = Placement;
        var center = Vector3.Transform(mesh.Bounds.Center, placement);
        var remoteness = pass.LevelDistanceTo(center) / pass.DetailDistance;
        Mesh? plainer = null;
        if (float.IsFinite(DrawDistance))
        {
            plainer = remoteness > 1 ? mesh.Coarse : mesh.Plain;
            mesh =
                remoteness > 2 ? mesh.Coarse
                : remoteness > 1 ? mesh.Plain
                : mesh;
        }
        foreach (var material in Slots)
            pass.Add(
                new MeshDraw(mesh, material, placement, pass.DistanceTo(center), pose, Outline) { Plainer = plainer }
            );
    }
}

/// <summary>Draws a rigid mesh where its object is.</summary>
public sealed class MeshRenderer : ModelRenderer
{
    /// <summary>
    /// Marks scenery that neither moves nor changes while it is switched on: it is merged with its
    /// neighbours and casts a baked shadow, but takes no outline and gets no about-to-render notice.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>A plainer shape that static scenery shows beyond its draw distance, in place of nothing.</summary>
    public Mesh? FarMesh { get; set; }

    private bool standsAlone;

    /// <summary>
    /// Takes static scenery out of its merged mesh and draws it on its own, so that its materials may change for a
    /// while, as when it fades. Its baked shadow stays, and so does the merged mesh's place for it when it goes back.
    /// </summary>
    public bool StandsAlone
    {
        get => standsAlone;
        set
        {
            if (value == standsAlone || !IsStatic)
                return;
            if (IsRunning && value)
            {
                Scenery.Lift(this);
                base.OnEnable();
            }
            else if (IsRunning)
            {
                base.OnDisable();
                Scenery.Return(this);
            }
            standsAlone = value;
        }
    }

    protected override void OnEnable()
    {
        if (IsStatic && !standsAlone)
            Scenery.Add(this);
        else
            base.OnEnable();
    }

    protected override void OnDisable()
    {
        Scenery.Remove(this);
        base.OnDisable();
    }
}

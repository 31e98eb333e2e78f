using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>A kind of static scenery: its looks from near and from afar, and the room that it takes.</summary>
internal sealed class Fixture
{
    /// <summary>The distance within which a patch of the town shows its full models.</summary>
    private const float NearDistance = 22;

    /// <summary>Low enough for the follow camera to pass over.</summary>
    public const float PostHeight = 1.5f;

    private readonly string name;
    private readonly (Mesh Near, Mesh? Far, Material? Material)[] looks;

    /// <summary>A small thing that is left out from afar.</summary>
    public Fixture(string name, Func<Shape> model)
        : this(name, (Shape.Mesh(name, model), null, null)) { }

    /// <summary>A thing whose model is told whether it is for a near view.</summary>
    public Fixture(string name, Func<bool, Shape> model)
        : this(name, (Shape.Mesh(name, () => model(true)), Shape.Mesh(name, () => model(false)), null)) { }

    private Fixture(string name, params (Mesh, Mesh?, Material?)[] looks) => (this.name, this.looks) = (name, looks);

    /// <summary>The radius of the ground that nothing else is scattered on.</summary>
    public float Room { get; set; }

    /// <summary>The size of a solid box standing on the origin.</summary>
    public Vector3 Block { get; set; }

    /// <summary>The radius of a solid post on the origin.</summary>
    public float Post { get; set; }

    /// <summary>A ball that the camera keeps out of.</summary>
    public (float Height, float Radius) Crown { get; set; }

    public static Fixture Built(string name, Vector3 block, Func<bool, Building> model)
    {
        Lazy<Building> near = new(() => model(true)),
            far = new(() => model(false));
        (Mesh, Mesh?, Material?) Look(Func<Building, Shape> part, Material? material) =>
            (Shape.Mesh(name, () => part(near.Value)), Shape.Mesh(name, () => part(far.Value)), material);

        return new(
            name,
            Look(b => b.Paint, null),
            Look(b => b.Tiles, Surfaces.Tiles),
            Look(b => b.Masonry, Surfaces.Masonry)
        )
        {
            Block = block,
            Room = block.Flat().Length() * 0.45f,
        };
    }

    public SceneObject AddTo(SceneObject parent, Spot spot, float scale)
    {
        var thing = parent.AddChild(name, spot);
        thing.Transform.LocalScale = new Vector3(scale);
        foreach (var (near, far, material) in looks)
            thing.Add(
                new MeshRenderer
                {
                    Mesh = near,
                    FarMesh = far,
                    SharedMaterial = material,
                    IsStatic = true,
                    DrawDistance = NearDistance,
                }
            );
        if (Block != default)
            thing.Add(new BoxCollider { Center = Vectors.Up * Block.Y / 2, Size = Block });
        if (Post > 0)
            thing.Add(new SphereCollider { Radius = Post, Center = Vectors.Up * MathF.Min(Post, 0.5f) });
        if (Crown.Radius > 0)
            thing.Add(new SphereCollider { Center = Vectors.Up * Crown.Height, Radius = Crown.Radius });
        return thing;
    }
}

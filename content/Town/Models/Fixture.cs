using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>A kind of static scenery: its looks from near and from afar, and the room that it takes.</summary>
internal sealed class Fixture
{
    /// <summary>The distance within which a patch of the town shows its full models.</summary>
    private const float NearDistance = 18;

    private readonly string name;
    private readonly (Mesh Near, Mesh? Far, Material? Material)[] looks;
    private Fixture? awnings;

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

    /// <summary>The radius of a solid foot on the origin, low enough for the follow camera to pass over.</summary>
    public float Post { get; set; }

    /// <summary>A box over a walker's head, such as wide eaves, that the camera keeps out of.</summary>
    public (Vector3 Size, float Bottom) Canopy { get; set; }

    public Fixture Covered(Vector3 size, float bottom)
    {
        Canopy = (size, bottom);
        return this;
    }

    /// <summary>A house's eaves and window boxes stand out from its walls above a walker's head; the camera keeps clear.</summary>
    public Fixture Eaved(float height = 4) =>
        Covered(Block + new Vector3(2 * EavesReach, -height, 2 * EavesReach), height);

    private const float EavesReach = 0.5f;

    /// <summary>A post, trunk, pole or awning, which the camera looks through rather than moves in for.</summary>
    public bool IsThin { get; set; }

    /// <summary>Makes an open thing, such as a pavilion a walker can stand under, one that the camera looks through.</summary>
    public Fixture LookedThrough()
    {
        IsThin = true;
        return this;
    }

    /// <summary>Only the paint differs from afar: roofs and stonework are few triangles, their detail being texture.</summary>
    /// <param name="draped">Whether the model has awnings, which are a thin thing of their own.</param>
    public static Fixture Built(string name, Vector3 block, Func<bool, Building> model, bool draped = false)
    {
        var near = new Lazy<Building>(() => model(true));
        var far = new Lazy<Building>(() => model(false));
        return new(
            name,
            (Shape.Mesh(name, () => near.Value.Paint), Shape.Mesh(name, () => far.Value.Paint), null),
            (Shape.Mesh(name, () => near.Value.Tiles), null, Surfaces.Tiles),
            (Shape.Mesh(name, () => near.Value.Masonry), null, Surfaces.Masonry)
        )
        {
            Block = block,
            Room = block.Flat().Length() * 0.45f,
            awnings = draped
                ? new Fixture(
                    "Awning",
                    (Shape.Mesh(name, () => near.Value.Cloth), Shape.Mesh(name, () => far.Value.Cloth), null)
                )
                {
                    IsThin = true,
                }
                : null,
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
                    DrawDistance = material is null ? NearDistance : float.PositiveInfinity,
                }
            );
        var solid = IsThin ? LookThrough(thing) : thing;
        if (Block != default)
            solid.Add(new BoxCollider { Center = Vectors.Up * Block.Y / 2, Size = Block });
        if (Post > 0)
            solid.Add(new SphereCollider { Radius = Post, Center = Vectors.Up * MathF.Min(Post, 0.5f) });
        if (Canopy.Size != default)
            thing
                .AddChild("Canopy")
                .Add(new BoxCollider { Center = Vectors.Up * (Canopy.Bottom + Canopy.Size.Y / 2), Size = Canopy.Size });
        awnings?.AddTo(thing, default, 1);
        return thing;
    }

    /// <summary>
    /// Makes a thing fade while it is in the camera's way, and gives the object for its colliders, which the camera's
    /// casts pass and walkers keep out of. Its looks stay on the usual layer, to be merged with the other scenery.
    /// </summary>
    private static SceneObject LookThrough(SceneObject thing)
    {
        thing.Add<SeeThrough>();
        var footing = thing.AddChild("Footing");
        footing.Layer = Layers.Named(SeeThrough.LayerName);
        return footing;
    }
}

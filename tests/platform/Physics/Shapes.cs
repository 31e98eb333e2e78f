/*
 * Supplies test scenes with colliders picked by name, with components placed on a scene object of
 * their own, and with the unit cube mesh that the fallback collider uses.
 */
using System.Numerics;
using Platform;

namespace Tests;

/// <summary>Colliders for test scenes.</summary>
internal static class Shapes
{
    public static Collider Named(string name) =>
        name switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = new Mesh("Cube", Cube) },
        };

    public static T Place<T>(T component, Vector3 position, Transform? parent = null)
        where T : Component
    {
        var holder = Scene.Create(typeof(T).Name, parent);
        holder.Transform.Position = position;
        return holder.Add(component);
    }

    public static MeshData Cube()
    {
        var data = new MeshData();
        // The bits of i pick the corner: bit 0 is x, bit 1 is y, bit 2 is z, so 5 becomes (0.5,
        // -0.5, 0.5).
        for (var i = 0; i < 8; i++)
            data.Add(
                new MeshVertex(new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f), Vector3.UnitY, Color.White)
            );
        // Corners are ordered so that each face's cross product points outward; 0, 2, 3 gives -Z.
        data.AddQuad(0, 2, 3, 1);
        data.AddQuad(4, 5, 7, 6);
        data.AddQuad(0, 1, 5, 4);
        data.AddQuad(2, 6, 7, 3);
        data.AddQuad(0, 4, 6, 2);
        data.AddQuad(1, 3, 7, 5);
        return data;
    }
}

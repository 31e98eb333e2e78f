using System.Numerics;
using Platform;

namespace Tests;

/// <summary>Small things to look at and a camera at the origin that looks along +Z.</summary>
internal static class RenderingFixtures
{
    /// <summary>A white unit square that faces -Z, and so the camera.</summary>
    public static Mesh Square(byte bone = 0) => new("Square", () => SquareData(bone));

    public static MeshData SquareData(byte bone = 0)
    {
        var data = new MeshData();
        foreach (var (x, y) in new[] { (-0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f), (0.5f, -0.5f) })
            data.Add(new MeshVertex(new Vector3(x, y, 0), -Vectors.Forward, Color.White) { Bone = bone });
        data.AddQuad(0, 1, 2, 3);
        return data;
    }

    public static T At<T>(float x, float y, float z, T component)
        where T : Component
    {
        var holder = Scene.Create(typeof(T).Name);
        holder.Transform.Position = new Vector3(x, y, z);
        return holder.Add(component);
    }

    public static Camera AddCamera() => At(0, 0, 0, new Camera());

    /// <summary>A template with one bone, a unit above its root, and a part for each mesh.</summary>
    public static SceneObject Puppet(params Mesh[] parts)
    {
        var root = new SceneObject("Puppet");
        var bone = root.AddChild("Bone").Transform;
        bone.LocalPosition = Vectors.Up;
        var skeleton = root.Add<Skeleton>();
        skeleton.Bind(bone);
        foreach (var mesh in parts)
            root.AddChild("Part").Add(new SkinnedRenderer { Mesh = mesh, Skeleton = skeleton });
        return root;
    }
}

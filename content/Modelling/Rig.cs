using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>A joint of a <see cref="Rig"/>, resting unturned at a position in the model's space.</summary>
public sealed record Bone(byte Index, string Name, Bone? Parent, Vector3 Position);

/// <summary>The plan of a skeleton, made before the model so that shapes can say which bones carry them.</summary>
public sealed class Rig
{
    private readonly List<Bone> bones = [];
    private readonly Dictionary<byte, byte> twins = [];

    public Rig() => Root = Add("Root", null, Vector3.Zero);

    /// <summary>The bone at the origin, which carries every shape that names no other.</summary>
    public Bone Root { get; }

    public IReadOnlyList<Bone> Bones => bones;

    public Bone Bone(string name, Bone parent, float x, float y, float z) => Add(name, parent, new Vector3(x, y, z));

    /// <summary>Adds name + "R" at the position and name + "L" at its reflection, and returns the right one.</summary>
    public Bone Pair(string name, Bone parent, float x, float y, float z)
    {
        var right = Bone(name + "R", parent, x, y, z);
        var left = Bone(name + "L", bones[TwinOf(parent.Index)], -x, y, z);
        (twins[right.Index], twins[left.Index]) = (left.Index, right.Index);
        return right;
    }

    /// <summary>The bone on the other side of the body; a bone in the middle is its own twin.</summary>
    public byte TwinOf(byte index) => twins.GetValueOrDefault(index, index);

    /// <summary>Builds the bones as objects below a model's root.</summary>
    public Skeleton Build(SceneObject model)
    {
        var joints = new Transform[bones.Count];
        foreach (var bone in bones)
        {
            var parent = bone.Parent is null ? model : joints[bone.Parent.Index].SceneObject;
            joints[bone.Index] = parent.AddChild(bone.Name).Transform;
            joints[bone.Index].LocalPosition = bone.Position - (bone.Parent?.Position ?? Vector3.Zero);
        }
        var skeleton = model.Add<Skeleton>();
        skeleton.Bind(joints);
        return skeleton;
    }

    private Bone Add(string name, Bone? parent, Vector3 position)
    {
        bones.Add(new Bone((byte)bones.Count, name, parent, position));
        return bones[^1];
    }
}

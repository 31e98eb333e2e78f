using System.Numerics;
using Platform;

namespace Content;

/// <summary>
/// The skeleton and the shape of one type of monster at one step. A body is modelled about one unit tall, and its
/// head in a space of its own, as a ball of radius 1 about the origin.
/// </summary>
internal abstract class BodyPlan(int step)
{
    // Keeps a face bright even when it is turned from the sun.
    private const float FaceLight = 0.3f;

    private float headSize;
    private Face face = null!;

    public Rig Rig { get; } = new();

    /// <summary>The size of one modelling unit in the world; horns and crests reach a little higher.</summary>
    public float Height => By(1.02f, 1.38f, 1.75f);
    public virtual float ShadowRadius => 0.52f;

    /// <summary>For a body too broad to lie on its side.</summary>
    public virtual bool FallsBackward => false;
    public abstract Gait Gait { get; }
    public abstract Strike Strike { get; }

    protected bool IsBaby => step == 1;
    protected bool IsElder => step == Species.Steps;
    protected Bone Head { get; private set; } = null!;

    public abstract Shape Model();

    /// <summary>The one of three values that belongs to this step.</summary>
    public T By<T>(T baby, T teen, T elder) =>
        IsBaby ? baby
        : IsElder ? elder
        : teen;

    protected Shape FromTeen(Shape part) => IsBaby ? Shape.Nothing : part;

    protected Shape ForElder(Shape part) => IsElder ? part : Shape.Nothing;

    protected void AddHead(Bone parent, float y, float z, float size, Face look)
    {
        Head = Rig.Bone("Head", parent, 0, y, z);
        headSize = size;
        face = look with { Age = step };
        foreach (string expression in Face.Expressions)
            HeadBone(expression, 0, look.EyeY, 0);
    }

    /// <summary>A joint given in the head's space; one that is off centre gets a twin.</summary>
    protected Bone HeadBone(string name, float x, float y, float z)
    {
        var at = Head.Position + new Vector3(x, y, z) * headSize;
        return x == 0 ? Rig.Bone(name, Head, 0, at.Y, at.Z) : Rig.Pair(name, Head, at.X, at.Y, at.Z);
    }

    /// <summary>Draws the face on a skull and sets it on the body. Parts that name no bone follow the head.</summary>
    protected Shape Headed(Shape skull, params Shape[] parts) =>
        Shape
            .Group([skull.Glowing(FaceLight), face.DrawOn(skull, Rig), .. parts])
            .Map(v => v.Bone == 0 ? v with { Bone = Head.Index, SecondBone = Head.Index } : v)
            .Scaled(headSize)
            .At(Head.Position);

    /// <summary>A part that was modelled about the origin, moved to a joint and carried by it.</summary>
    protected static Shape Hung(Bone joint, params Shape[] parts) => Shape.Group(parts).At(joint.Position).On(joint);

    /// <summary>Like <see cref="Hung"/>, on both sides of the body.</summary>
    protected Shape Paired(Bone joint, params Shape[] parts) => Hung(joint, parts).Mirrored(Rig);
}

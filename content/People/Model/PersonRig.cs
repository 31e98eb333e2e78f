using Platform;

namespace Content;

/// <summary>The skeleton that every person shares; limbs are modelled on the right and mirrored.</summary>
public static class PersonRig
{
    public static readonly Rig Plan = new();

    public static readonly Bone Hips = Plan.Bone("Hips", Plan.Root, 0, 0.54f, 0);
    public static readonly Bone Chest = Plan.Bone("Chest", Hips, 0, 0.64f, 0);
    public static readonly Bone Head = Plan.Bone("Head", Chest, 0, 1.06f, 0);
    public static readonly Bone Eyes = Plan.Bone("Eyes", Head, 0, 1.29f, 0.28f);
    public static readonly Bone Brow = Plan.Pair("Brow", Head, 0.128f, 1.41f, 0.27f);
    public static readonly Bone Smile = Plan.Bone("Smile", Head, 0, 1.19f, 0.28f);
    public static readonly Bone Frown = Plan.Bone("Frown", Head, 0, 1.18f, 0.2f);

    /// <summary>Carries the hair that stands up, and shrinks it into the head under a hat.</summary>
    public static readonly Bone Crest = Plan.Bone("Crest", Head, 0, 1.34f, 0);

    public static readonly Bone Ponytail = Plan.Bone("Ponytail", Head, 0, 1.3f, -0.33f);
    public static readonly Bone Pigtail = Plan.Pair("Pigtail", Head, 0.33f, 1.32f, -0.12f);
    public static readonly Bone Cape = Plan.Bone("Cape", Chest, 0, 1.02f, -0.12f);
    public static readonly Bone Pack = Plan.Bone("Pack", Chest, 0, 0.98f, -0.13f);
    public static readonly Bone Arm = Plan.Pair("Arm", Chest, 0.185f, 0.95f, 0);
    public static readonly Bone Elbow = Plan.Pair("Elbow", Arm, 0.265f, 0.79f, 0);
    public static readonly Bone Leg = Plan.Pair("Leg", Hips, 0.095f, 0.52f, 0);
    public static readonly Bone Knee = Plan.Pair("Knee", Leg, 0.105f, 0.3f, 0);

    /// <summary>A right sleeve or bare arm through rings listed from the wrist up.</summary>
    public static Shape AroundArm(params (float Radius, float Y)[] profile) =>
        Shape
            .Lathe(6, profile)
            .At(0, -Arm.Position.Y, 0)
            .Turned(0, 0, 26)
            .At(Arm.Position)
            .Map(v => Bend(v, Arm, Elbow, Elbow.Position.Y));

    /// <summary>A right trouser leg, sock or bare leg through rings listed from the ankle up.</summary>
    public static Shape AroundLeg(params (float Radius, float Y)[] profile) =>
        Shape.Lathe(7, profile).At(Knee.Position.X, 0, 0).Map(v => Bend(v, Leg, Knee, Knee.Position.Y));

    /// <summary>Follows the chest above the waist and the hips below it, so that hems stay over trousers.</summary>
    public static Shape OnTrunk(this Shape shape) => shape.Map(v => Bend(v, Chest, Hips, Chest.Position.Y + 0.03f));

    public static Shape OnBothSides(this Shape right) => right.Mirrored(Plan);

    private static MeshVertex Bend(MeshVertex vertex, Bone upper, Bone lower, float height) =>
        vertex with
        {
            Bone = upper.Index,
            SecondBone = lower.Index,
            SecondWeight = Maths.InverseLerp(0.06f, -0.06f, vertex.Position.Y - height),
        };
}

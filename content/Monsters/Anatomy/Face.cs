using System;
using System.Linq;
using System.Numerics;
using Platform;
using static Content.Markings;

namespace Content;

/// <summary>
/// A monster's eyes and mouth, in the space of its head. The expressions that it does not wear at rest lie shrunken
/// inside the skull, each on a bone of its own that a clip grows by <see cref="Shrink"/>.
/// </summary>
internal sealed record Face(Color Iris)
{
    public const string Eyes = "Eyes";
    public const string Joy = "Joy";
    public const string Daze = "Daze";
    public const string Wince = "Wince";
    public const string Shout = "Shout";
    public const float Shrink = 20;

    public static readonly string[] Expressions = [Eyes, Joy, Daze, Wince, Shout];
    public static readonly Color Ink = Color.Hex("#221a38");

    private static readonly Color Throat = Color.Hex("#6b1c3c");
    private static readonly Color Tongue = Color.Hex("#ff7f93");
    private static readonly Color Blush = Color.Hex("#ff9db4");

    public int Age { get; init; }
    public float EyeX { get; init; } = 0.5f;
    public float EyeY { get; init; }
    public float EyeSize { get; init; } = 0.33f;
    public float MouthY { get; init; } = -0.36f;

    /// <summary>Zero for a face whose beak or whiskers hide the mouth.</summary>
    public float MouthWidth { get; init; } = 0.17f;

    /// <summary>How steeply the lids of a grown monster slant: 1 is fierce, 0 is serene.</summary>
    public float Temper { get; init; } = 1;
    public bool HasFangs { get; init; } = true;

    /// <summary>How far the face stands off the skull, to clear the markings below it.</summary>
    public float Lift { get; init; } = 0.03f;

    public Shape DrawOn(Shape skull, Rig rig)
    {
        Bone Joint(string name) => rig.Bones.First(bone => bone.Name == name);
        Shape Drawn(Shape marking, float x, float y) => marking.At(0, 0, Lift).WrappedOn(skull, x, y);
        Shape AtEyes(Shape marking) => Drawn(marking.Scaled(EyeSize), EyeX, EyeY).Mirrored();
        Shape Hidden(Shape shape, string name) =>
            shape.At(0, -EyeY, 0).Scaled(1 / Shrink).At(0, EyeY, 0).On(Joint(name));

        var eyes = Drawn(Eye(1).Scaled(EyeSize), EyeX, EyeY) + Drawn(Eye(-1).Scaled(EyeSize), -EyeX, EyeY);
        var arch = Stroke(0.17f, (-0.75f, -0.3f), (-0.45f, 0.22f), (0, 0.42f), (0.45f, 0.22f), (0.75f, -0.3f));
        var slash = Stroke(0.17f, (-0.62f, -0.62f), (-0.3f, -0.3f), (0.3f, 0.3f), (0.62f, 0.62f));
        var squeeze = Stroke(0.17f, (0.6f, 0.55f), (0, 0.27f), (-0.6f, 0), (0, -0.22f), (0.6f, -0.42f));
        var cheek = Oval(0.15f, 0.09f, 8).Painted(Blush).Glowing(0.6f).At(0, 0, -0.012f);
        return Shape.Group(
            eyes.On(Joint(Eyes)),
            Hidden(AtEyes(arch.Painted(Ink)), Joy),
            Hidden(AtEyes(squeeze.Painted(Ink)), Wince),
            Hidden(AtEyes(slash.Mirrored().Painted(Ink)), Daze),
            Age == 1 ? Drawn(cheek, EyeX + 0.17f, EyeY - EyeSize * 1.32f).Mirrored() : Shape.Nothing,
            MouthWidth > 0
                ? Drawn(Mouth(), 0, MouthY)
                    + Hidden(
                        Drawn(OpenMouth(MathF.Max(MouthWidth + 0.04f, 0.22f), 0.3f).At(0, 0.04f, 0.03f), 0, MouthY),
                        Shout
                    )
                : Shape.Nothing
        );
    }

    /// <summary>An eye of radius 1. A baby's is all iris; later ones show their whites under an ever steeper lid.</summary>
    private Shape Eye(int side)
    {
        var (lid, slope) = Age switch
        {
            1 => (2f, 0f),
            2 => (0.95f, 0.22f * Temper),
            _ => (0.58f, 0.42f * Temper),
        };
        float iris = Age == 1 ? 0.84f : 0.7f;
        float inward = Age == 1 ? 0 : -0.17f * side;
        Shape Layer(float depth, Shape shape, float belowLid = 0.2f) =>
            shape.Map(v =>
                v with
                {
                    Position = v.Position with
                    {
                        Y = MathF.Min(v.Position.Y, lid - belowLid + slope * side * v.Position.X),
                        Z = 0.036f * depth,
                    },
                }
            );

        return Shape
            .Group(
                Layer(0, Oval(1, 1.14f, 16).Painted(Ink), belowLid: 0),
                Age == 1 ? Shape.Nothing : Layer(1, Oval(0.89f, 1.01f, 16).At(0, -0.03f, 0)),
                Layer(
                    2,
                    Oval(iris, iris * 1.18f, 16)
                        .Painted(p => Color.Lerp(Iris.Lighter(0.35f), Iris.Darker(0.85f), 0.62f + p.Y * 0.75f))
                        .At(inward, -0.06f, 0)
                ),
                Layer(3.5f, Oval(iris * 0.64f, iris * 0.8f, 10).Painted(Ink).At(inward, Age == 1 ? 0.12f : 0, 0)),
                Layer(
                    4.5f,
                    Oval(iris * 0.38f, iris * 0.42f, 8)
                        .At(inward + iris * 0.34f, MathF.Min(iris * 0.52f, lid - 0.42f), 0)
                ),
                Layer(4.5f, Oval(iris * 0.16f, iris * 0.16f, 6).At(inward - iris * 0.42f, -iris * 0.5f, 0))
            )
            .Glowing(0.8f);
    }

    private Shape Mouth()
    {
        if (Age == 1)
            return OpenMouth(MouthWidth + 0.03f, 0.2f);
        float w = MouthWidth;
        var smile = Stroke(0.032f, (-w, 0.07f), (-w * 0.55f, -0.01f), (0, -0.035f), (w * 0.55f, -0.01f), (w, 0.07f));
        var fang = Shape
            .Flat((-0.055f, 0.012f), (0, -0.12f), (0.055f, 0.022f))
            .At(w * 0.58f, -0.035f, 0.005f)
            .Glowing(0.6f);
        if (!HasFangs)
            return smile.Painted(Ink);
        return smile.Painted(Ink) + (Age == 2 ? fang : fang.Mirrored());
    }

    private static Shape OpenMouth(float width, float depth) =>
        Oval(width, depth, 12)
            .Map(v =>
                v with
                {
                    Position = v.Position.WithY(MathF.Min(v.Position.Y, 0.02f) + MathF.Abs(v.Position.X) * 0.22f),
                }
            )
            .Painted(Throat)
        + Oval(width * 0.52f, depth * 0.3f, 8).Painted(Tongue).Glowing(0.6f).At(new Vector3(0, -depth * 0.54f, 0.012f));
}

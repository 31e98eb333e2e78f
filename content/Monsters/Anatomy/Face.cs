using System;
using System.Linq;
using Platform;
using static Content.Markings;

namespace Content;

/// <summary>
/// A monster's eyes and mouth, in the space of its head. The expressions that it does not wear at rest lie shrunken
/// inside the skull, each on a bone of its own that a clip grows by <see cref="Shrink"/>.
/// </summary>
internal sealed record Face(Eye Eye)
{
    public const string Eyes = "Eyes";
    public const string Joy = "Joy";
    public const string Daze = "Daze";
    public const string Wince = "Wince";
    public const string Shout = "Shout";
    public const float Shrink = 20;

    public static readonly string[] Expressions = [Eyes, Joy, Daze, Wince, Shout];
    public static readonly Color Ink = Color.Hex("#221a38");

    private static readonly Color Blush = Color.Hex("#ff9db4");

    public int Age { get; init; }
    public float EyeX { get; init; } = 0.5f;
    public float EyeY { get; init; }
    public float EyeSize { get; init; } = 0.33f;
    public float MouthY { get; init; } = -0.36f;

    /// <summary>Zero for a face whose beak or whiskers hide the mouth.</summary>
    public float MouthWidth { get; init; } = 0.17f;

    public Func<float, Shape> Mouth { get; init; } = Mouths.Laugh;

    /// <summary>Whether it keeps the pink cheeks of a baby.</summary>
    public bool Blushes { get; init; }

    /// <summary>How far the face stands off the skull, to clear the markings below it.</summary>
    public float Lift { get; init; } = 0.03f;

    public Shape DrawOn(Shape skull, Rig rig)
    {
        Bone Joint(string name) => rig.Bones.First(bone => bone.Name == name);
        Shape Drawn(Shape marking, float x, float y) => marking.At(0, 0, Lift).WrappedOn(skull, x, y);
        Shape AtEyes(Shape marking) => Drawn(marking.Scaled(EyeSize), EyeX, EyeY).Mirrored();
        Shape Hidden(Shape shape, string name) =>
            shape.At(0, -EyeY, 0).Scaled(1 / Shrink).At(0, EyeY, 0).On(Joint(name));

        var eyes =
            Drawn(Eye.Draw(Age, 1).Scaled(EyeSize), EyeX, EyeY) + Drawn(Eye.Draw(Age, -1).Scaled(EyeSize), -EyeX, EyeY);
        var arch = Stroke(0.17f, (-0.75f, -0.3f), (-0.45f, 0.22f), (0, 0.42f), (0.45f, 0.22f), (0.75f, -0.3f));
        var slash = Stroke(0.17f, (-0.62f, -0.62f), (-0.3f, -0.3f), (0.3f, 0.3f), (0.62f, 0.62f));
        var squeeze = Stroke(0.17f, (0.6f, 0.55f), (0, 0.27f), (-0.6f, 0), (0, -0.22f), (0.6f, -0.42f));
        var cheek = Oval(0.15f, 0.09f, 8).Painted(Blush).Glowing(0.6f).At(0, 0, -0.012f);
        return Shape.Group(
            eyes.On(Joint(Eyes)),
            Hidden(AtEyes(arch.Painted(Ink)), Joy),
            Hidden(AtEyes(squeeze.Painted(Ink)), Wince),
            Hidden(AtEyes(slash.Mirrored().Painted(Ink)), Daze),
            Age == 1 || Blushes ? Drawn(cheek, EyeX + 0.17f, EyeY - EyeSize * 1.32f).Mirrored() : Shape.Nothing,
            MouthWidth > 0
                ? Drawn(Mouth(MouthWidth), 0, MouthY)
                    + Hidden(
                        Drawn(Mouths.Open(MathF.Max(MouthWidth + 0.04f, 0.22f), 0.3f).At(0, 0.04f, 0.03f), 0, MouthY),
                        Shout
                    )
                : Shape.Nothing
        );
    }
}

using System;
using Platform;
using static Content.Markings;

namespace Content;

/// <summary>The look of a type's open eye. A baby's is round and all iris; later ones sit under an ever steeper lid.</summary>
internal sealed record Eye(Color Iris)
{
    public static Shape RoundPupil => Oval(0.64f, 0.8f, 10).Painted(Face.Ink);
    public static Shape BarPupil => Oval(0.8f, 0.46f, 10).Painted(Face.Ink);
    public static Shape SlitPupil => Oval(0.46f, 0.98f, 4).Painted(Face.Ink);

    /// <summary>What surrounds a grown iris; with none, the iris fills the eye.</summary>
    public Color? White { get; init; } = Color.White;

    /// <summary>A marking that fits an iris of radius 1.</summary>
    public Func<Shape> Pupil { get; init; } = () => RoundPupil;
    public float IrisSize { get; init; } = 0.7f;
    public float Tallness { get; init; } = 1.14f;

    /// <summary>How dark the middle of the iris is, from 0 for one that shines to 1 for a black bead.</summary>
    public float Shade { get; init; } = 0.62f;

    /// <summary>How steeply a grown lid slants: 1 is fierce, 0 is serene, and below that is soulful.</summary>
    public float Temper { get; init; } = 1;

    /// <summary>How much lower than usual the lid hangs.</summary>
    public float Droop { get; init; }
    public bool HasLashes { get; init; }

    /// <summary>A marking of radius 1, for the right side of the face (1) or the left (-1).</summary>
    public Shape Draw(int age, int side)
    {
        var (lid, slope) = age switch
        {
            1 => (1.35f - Droop, 0f),
            2 => (0.95f - Droop, 0.22f * Temper),
            _ => (0.58f - Droop / 2, 0.42f * Temper),
        };
        bool hasWhite = age > 1 && White is not null;
        float iris = hasWhite ? IrisSize : 0.84f;
        float inward = hasWhite ? -0.17f * side : 0;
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

        var lash = Shape.Flat((0, -0.2f), (0.72f, 0.22f), (-0.1f, 0.12f)).Painted(Face.Ink);
        var lashes = lash.At(0.72f, MathF.Min(lid, 0.8f) - 0.14f, 0) + lash.Turned(0, 0, -22).At(0.9f, 0.18f, 0);
        var ball = Oval(iris, iris * (Tallness + 0.04f), 16)
            .Painted(p => Color.Lerp(Iris.Lighter(0.35f), Iris.Darker(0.85f), Shade + p.Y * 0.75f));
        var glint = Oval(iris * 0.34f, iris * 0.38f, 8)
            .At(inward + iris * 0.4f, MathF.Min(iris * 0.56f, lid - 0.42f), 0);
        return Shape
            .Group(
                Layer(0, Oval(1, Tallness, 16).Painted(Face.Ink), belowLid: 0),
                HasLashes ? lashes.Scaled(side, 1, 1) : Shape.Nothing,
                hasWhite
                    ? Layer(1, Oval(0.89f, Tallness - 0.13f, 16).Painted(White!.Value).At(0, -0.03f, 0))
                    : Shape.Nothing,
                Layer(2, ball.At(inward, -0.06f, 0)),
                Layer(3.5f, Pupil().Scaled(iris).At(inward, age == 1 ? 0.06f : -0.04f, 0)),
                Layer(4.5f, glint),
                Layer(4.5f, Oval(iris * 0.16f, iris * 0.16f, 6).At(inward - iris * 0.42f, -iris * 0.5f, 0))
            )
            .Glowing(0.8f);
    }
}

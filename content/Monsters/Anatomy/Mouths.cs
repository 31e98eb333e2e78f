using System;
using System.Numerics;
using Platform;
using static Content.Markings;

namespace Content;

/// <summary>The mouths that a face can wear, as markings of a given half width.</summary>
internal static class Mouths
{
    private const float Line = 0.032f;

    private static readonly Color Throat = Color.Hex("#6b1c3c");
    private static readonly Color Tongue = Color.Hex("#ff7f93");

    public static Shape Smile(float w) =>
        Inked((-w, 0.07f), (-w * 0.55f, -0.01f), (0, -0.035f), (w * 0.55f, -0.01f), (w, 0.07f));

    public static Shape Fanged(float w) => Smile(w) + Fang(w * 0.58f, -0.035f).Mirrored();

    /// <summary>The split lip of a muzzle.</summary>
    public static Shape Cleft(float w) =>
        Inked((0, 0.08f), (w * 0.25f, -0.02f), (w * 0.68f, -0.03f), (w, 0.07f)).Mirrored();

    /// <summary>Pulled up at one corner, over a single tooth.</summary>
    public static Shape Smirk(float w) =>
        Inked((-w * 0.8f, 0), (-w * 0.3f, -0.04f), (w * 0.3f, -0.02f), (w * 0.75f, 0.05f), (w, 0.15f))
        + Fang(w * 0.4f, -0.025f);

    /// <summary>A level jaw with two blunt teeth standing up from it.</summary>
    public static Shape Underbite(float w) =>
        Inked((-w, 0.03f), (-w * 0.5f, -0.02f), (w * 0.5f, -0.02f), (w, 0.03f))
        + Fang(0, 0).Scaled(1.5f, -1.4f, 1).At(w * 0.62f, 0, 0.01f).Mirrored();

    /// <summary>Bared teeth that meet in a zigzag.</summary>
    public static Shape Grin(float w) =>
        Bowl(w, 0.26f).Painted(Face.Ink).At(0, 0.03f, 0)
        + Bowl(w - 0.05f, 0.19f).Glowing(0.7f).At(0, 0.005f, 0.01f)
        + Stroke(0.018f, (0, -0.1f), (w * 0.25f, 0), (w * 0.5f, -0.07f), (w * 0.75f, 0.03f))
            .Painted(Face.Ink)
            .At(0, 0, 0.02f)
            .Mirrored();

    /// <summary>Rounded as if to whistle.</summary>
    public static Shape Pursed(float w) => Oval(w * 0.55f, w * 0.65f, 8).Painted(Throat).At(0, -0.06f, 0);

    public static Shape Laugh(float w) => Open(w + 0.03f, 0.2f);

    public static Shape Open(float width, float depth) =>
        Bowl(width, depth).Painted(Throat)
        + Oval(width * 0.52f, depth * 0.3f, 8).Painted(Tongue).Glowing(0.6f).At(new Vector3(0, -depth * 0.54f, 0.012f));

    private static Shape Bowl(float width, float depth) =>
        Oval(width, depth, 12)
            .Map(v =>
                v with
                {
                    Position = v.Position.WithY(MathF.Min(v.Position.Y, 0.02f) + MathF.Abs(v.Position.X) * 0.22f),
                }
            );

    private static Shape Inked(params (float X, float Y)[] points) => Stroke(Line, points).Painted(Face.Ink);

    private static Shape Fang(float x, float y) =>
        Shape.Flat((-0.055f, 0.012f), (0, -0.12f), (0.055f, 0.022f)).At(x, y, 0.005f).Glowing(0.6f);
}

/*
 * Models a head with its features and the bare arms and legs, coloured by the record's skin and
 * iris. Temper sets how open the eyes are, how the brows slant and which mouth is drawn. Flat
 * features are drawn round the origin, moved into place and laid on the face by OnFace, whose
 * layer number decides what covers what. Model gathers it all, with brows, eyes and the two mouths
 * on rig parts of their own so that they can move apart from the skull.
 */
using Platform;
using static Content.Tailoring;

namespace Content;

/// <summary>The set of a face's eyes and brows.</summary>
public enum Temper
{
    Bright,
    Gentle,
    Keen,
    /// <summary>
    /// Openness and BrowSlant reach this through their default arms, so a value added to the enum
    /// would get these eyes and this slant until it has arms of its own.
    /// </summary>
    Fierce,
}

/// <summary>A head, and with it all the skin that clothes may leave bare.</summary>
public sealed record PersonFace(Color Skin, Color Iris, Temper Temper, bool HasLashes = false)
{
    // Skin shines a little, or the cool shade would turn it grey.
    private const float Warmth = 0.36f;
    /// <summary>
    /// Centre of the eye on the +X side; the other comes from mirroring or from negating this.
    /// </summary>
    private const float EyeX = 0.128f;
    private const float EyeY = -0.03f;
    private static readonly Color Lips = Color.Hex("#8c2438");
    private static readonly Color Blush = Color.Hex("#ff6f70");

    public static PersonFace[] Everyday(bool hasLashes) =>
        [
            new(Dyes.Peach, Dyes.Teal, Temper.Bright, hasLashes),
            new(Dyes.Honey, Dyes.Leather, Temper.Keen, hasLashes),
            new(Dyes.Cocoa, Dyes.Tangerine, Temper.Bright, hasLashes),
            new(Dyes.Rose, Dyes.Denim, Temper.Gentle, hasLashes),
            new(Dyes.Caramel, Dyes.Clover, Temper.Gentle, hasLashes),
        ];

    /// <summary>
    /// The glints are added after the eye is mirrored, since mirroring them would put them on
    /// opposite sides. Head and limbs get the same Warmth, or the skin would differ between them.
    /// Smile and Frown are both in the model at once, on separate rig parts.
    /// </summary>
    public Shape Model() =>
        Shape.Group(
            (HeadForm.Skull().Painted(Skin) + Nose() + (Ear() + Cheek()).Mirrored()).Glowing(Warmth).OnHead(),
            Brow().OnHead(PersonRig.Brow).OnBothSides(),
            (Eye().Mirrored() + Glint(EyeX) + Glint(-EyeX)).OnHead(PersonRig.Eyes),
            Smile().OnHead(PersonRig.Smile),
            Frown().OnHead(PersonRig.Frown),
            Limbs().Painted(Skin).Glowing(Warmth).OnBothSides()
        );

    /// <summary>
    /// Scales the height of the eye, and also the offsets of brow and glint, so that they follow
    /// the lid: the brow sits at -0.03 + 0.112 = 0.082 when Bright, but near 0.048 when Fierce.
    /// </summary>
    private float Openness =>
        Temper switch
        {
            Temper.Bright => 1,
            Temper.Gentle => 0.9f,
            Temper.Keen => 0.85f,
            _ => 0.7f,
        };

    /// <summary>
    /// Degrees for the brow at +X: a positive turn lowers its inner end into a scowl, a negative
    /// one raises it.
    /// </summary>
    private float BrowSlant =>
        Temper switch
        {
            Temper.Bright => -4,
            Temper.Gentle => -14,
            Temper.Keen => 10,
            _ => 24,
        };

    private Shape Eye()
    {
        // Scaling comes before the move to EyeY, so the eye narrows about its own centre instead
        // of sliding down the face.
        Shape Layer(Shape drawing, int layer) => drawing.Scaled(1, Openness, 1).At(EyeX, EyeY, 0).OnFace(layer);
        // Layers run from back to front: ink, white, iris, pupil. The ink is 0.003 larger and
        // 0.009 higher than the white, so the outline is heavy on top and vanishes below.
        var eye = Shape.Group(
            Layer(Oval(0.062f, 0.075f, Dyes.Ink, 10).At(0.001f, 0.009f, 0), 0),
            Layer(Oval(0.059f, 0.072f, Color.White, 10).Glowing(0.4f), 1),
            Layer(Oval(0.046f, 0.065f, Iris, 10).Shaded(Iris.Lighter(0.25f), Dyes.Ink).At(-0.008f, 0.002f, 0), 2),
            Layer(Oval(0.026f, 0.038f, Dyes.Ink).At(-0.008f, 0.008f, 0), 3)
        );
        // Shares the ink's colour and layer, behind the white, so only the part beyond the eye
        // shows.
        var lash = Shape.Flat((0.03f, 0.07f), (0.056f, 0.025f), (0.094f, 0.072f)).Painted(Dyes.Ink);
        return HasLashes ? eye + Layer(lash, 0) : eye;
    }

    // Both glints are on the same side, as one sun would put them.
    private Shape Glint(float x) =>
        Oval(0.016f, 0.018f, Color.White, 6).Glowing().At(x * 0.94f + 0.014f, EyeY + 0.028f * Openness, 0).OnFace(4);

    private Shape Brow() =>
        Shape
            .Flat((-0.045f, -0.008f), (0, 0), (0.05f, -0.01f), (0.005f, 0.018f), (-0.042f, 0.01f))
            .Scaled(1, Temper == Temper.Fierce ? 1.7f : 1, 1)
            .Turned(0, 0, BrowSlant)
            .Painted(Dyes.Espresso)
            .At(EyeX, EyeY + 0.112f * Openness, 0)
            .OnFace(1);

    /// <summary>
    /// Mixed from the skin, so the flush suits each tone; nose and ears use the same blend more
    /// weakly.
    /// </summary>
    private Shape Cheek() => Oval(0.042f, 0.025f, Color.Lerp(Skin, Blush, 0.4f)).At(0.195f, -0.125f, 0).OnFace();

    private Shape Nose() =>
        Shape.Ball(0.028f, 0.022f, 0.024f, 6).Painted(Color.Lerp(Skin, Blush, 0.2f)).At(0, -0.092f, 0.298f);

    private Shape Ear() =>
        Shape.Ball(0.05f, 0.062f, 0.034f, 6).Painted(Color.Lerp(Skin, Blush, 0.1f)).At(0.33f, -0.06f, 0.01f);

    private Shape Smile()
    {
        if (Temper is Temper.Keen or Temper.Fierce)
        {
            var grin = Shape.Flat((-0.055f, 0), (-0.025f, -0.025f), (0.025f, -0.023f), (0.062f, 0.014f), (0, -0.002f));
            // The teeth are the same outline, shrunk and one layer forward, which leaves a border
            // of lip.
            return grin.Painted(Lips).At(0, -0.148f, 0).OnFace()
                + grin.Scaled(0.75f, 0.5f, 1).Painted(Color.White).At(0, -0.151f, 0).OnFace(1);
        }
        var mouth = Shape.Flat(
            (-0.052f, 0.004f),
            (-0.04f, -0.027f),
            (-0.016f, -0.043f),
            (0.016f, -0.043f),
            (0.04f, -0.027f),
            (0.052f, 0.004f),
            (0, -0.003f)
        );
        float size = Temper == Temper.Bright ? 1 : 0.75f;
        // The tongue is placed in the mouth's own coordinates and then scaled with it, so it stays
        // inside at either size: at 0.75 its offset shrinks from -0.029 to about -0.022.
        return mouth.Scaled(size).Painted(Lips).At(0, -0.145f, 0).OnFace()
            + Oval(0.024f, 0.011f, Blush, 6).At(0, -0.029f, 0).Scaled(size).At(0, -0.145f, 0).OnFace(1);
    }

    // Waits inside the head until a clip brings it out.
    private static Shape Frown() =>
        Shape
            .Flat((-0.04f, -0.016f), (0, -0.002f), (0.04f, -0.016f), (0.022f, 0.01f), (-0.022f, 0.01f))
            .Painted(Lips)
            .At(0, -0.168f, 0)
            .OnFace()
            .At(0, 0, -PersonClips.MouthDepth);

    /// <summary>
    /// One side only; Model adds the other. The arm runs up to 0.86, well inside a short sleeve
    /// that starts at 0.79, so no gap opens between skin and cloth.
    /// </summary>
    private static Shape Limbs() =>
        Shape.Group(
            PersonRig.AroundArm(
                (0, 0.495f),
                (0.052f, 0.52f),
                (0.064f, 0.57f),
                (0.042f, 0.63f),
                (0.048f, 0.77f),
                (0.048f, 0.86f)
            ),
            Spike(new(0.35f, 0.65f, 0), new(0.34f, 0.63f, 0.055f), new(0.335f, 0.61f, 0.1f), 0.032f, 4)
                .On(PersonRig.Elbow),
            PersonRig.AroundLeg((0.048f, 0.14f), (0.056f, 0.3f), (0.066f, 0.48f))
        );
}

/*
 * Builds a ram from a glowing core wrapped in lumps of coal. The constructor sizes the rig from
 * girth, and Model hangs the fleece, legs and tail flame on it, adding a furnace and a flaming
 * mane for the elder. RamHead shapes the skull first and then lays the nose on it, with Horn
 * curling from each side. Fleece spreads Lump over the body, and girth scales both, so the coat
 * keeps its proportions as the animal grows.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;
using static Content.Features;
using static Content.Markings;

namespace Content;

/// <summary>Ember: a round ram with a fleece of coals, which grows glowing horns and then a furnace in its chest.</summary>
internal sealed class Ram : BodyPlan
{
    private static readonly Color Coal = Color.Hex("#39334a");
    private static readonly Color Ash = Color.Hex("#756c8e");
    private static readonly Color Hide = Color.Hex("#ffe2bd");
    private static readonly Color Ember = Color.Hex("#ff6a1a");
    private static readonly Color Heat = Color.Hex("#ffd23e");

    private readonly Bone body;
    private readonly Bone foreleg;
    private readonly Bone hindLeg;
    private readonly Bone tail;
    private readonly Bone ear;
    private readonly Bone mane;
    private readonly float girth;

    public Ram(int step)
        : base(step)
    {
        girth = By(0.23f, 0.27f, 0.31f);
        float back = By(0.31f, 0.41f, 0.46f);
        body = Rig.Bone("Body", Rig.Root, 0, back, -0.08f);
        // The -0.08 repeated in the leg and tail depths is the body's own Z, so girth measures
        // them from the body's centre. Shift one and the others have to follow.
        foreleg = Rig.Pair("Arm", body, girth * 0.65f, back - girth * 0.5f, girth * 0.62f - 0.08f);
        hindLeg = Rig.Pair("Leg", body, girth * 0.62f, back - girth * 0.5f, -girth * 0.75f - 0.08f);
        tail = Rig.Bone("Tail", body, 0, back + 0.05f, -girth * 1.45f - 0.08f);
        mane = Rig.Bone("Flame", body, 0, back + girth, -0.1f);
        AddHead(
            body,
            By(0.57f, 0.69f, 0.75f),
            By(0.19f, 0.29f, 0.37f),
            By(0.285f, 0.22f, 0.195f),
            new Face(
                new Eye(Ember)
                {
                    Pupil = () => Eye.BarPupil,
                    IrisSize = 0.78f,
                    Shade = 0.4f,
                }
            )
            {
                Mouth = Mouths.Cleft,
                EyeY = -0.02f,
                MouthY = -0.52f,
                MouthWidth = By(0.18f, 0.22f, 0.24f),
            }
        );
        ear = HeadBone("Ear", 0.88f, 0.12f, -0.1f);
    }

    public override Gait Gait => Gait.Trot;
    public override Strike Strike => Strike.Butt;

    /// <summary>
    /// The mane's three flames shrink from 0.36 to 0.24 as they run backwards. Their height falls
    /// with the square of i, 0.03, 0, then -0.09, to follow the curve of the back.
    /// </summary>
    public override Shape Model() =>
        Shape.Group(
            RamHead(),
            Hung(body, Fleece(), ForElder(Furnace().Turned(12, 0, 0).At(0, -0.06f, girth * 1.52f))),
            Paired(foreleg, Leg(By(0.06f, 0.068f, 0.095f))),
            Paired(hindLeg, Leg(By(0.06f, 0.066f, 0.08f))),
            Hung(tail, Flame(By(0.44f, 0.46f, 0.4f)).Turned(-38, 0, 0)),
            ForElder(
                Hung(
                    mane,
                    Shape.Repeat(3, i => Flame(0.36f - 0.06f * i).At(0, 0.03f - 0.03f * i * i, 0.08f - 0.14f * i))
                )
            )
        );

    private Shape RamHead()
    {
        float snout = By(0.12f, 0.32f, 0.45f);
        // Pulls the face forward around the muzzle point (0, -0.4, 0.9): the full snout length
        // there, fading to nothing one head unit away. This happens before the nose is wrapped on,
        // so the nose lands on the lengthened snout.
        var skull = Shape
            .Ball(1.05f, 0.92f, 0.92f, 14)
            .Warped(p => p.WithZ(p.Z + snout * Maths.SmoothStep(0, 1, 1 - Vector3.Distance(p, new(0, -0.4f, 0.9f)))))
            .Shaded(By(Hide, Hide, Hide.Darker(0.08f)), Hide.Darker(By(0.08f, 0.15f, 0.3f)))
            .Sprayed(Coal, new(0, 0, -1.3f), 1.6f);
        var nose = Shape.Flat((-0.1f, 0.04f), (0, -0.07f), (0.1f, 0.04f)).Painted(Coal).At(0, 0, 0.03f);
        var wool = Covering(7, new(0.62f, 0.55f, 0.55f), 0.05f, i => Tuft(0.5f).Shaded(Coal, Ash))
            .Turned(-32, 0, 0)
            .At(0, 0.14f, -0.08f);
        var earLobe = Blade(0.5f, 0.8f)
            .Shaded(Hide.Darker(0.1f), Ember.Lighter(0.3f))
            .Turned(0, 0, By(-108, -118, -122));
        // The ear is tied to its own bone and is mirrored through the Rig; the horns move rigidly
        // with the head and need only a plain mirror.
        return Headed(
            skull,
            nose.WrappedOn(skull, 0, -0.33f),
            wool,
            earLobe.At(0.82f, By(0.12f, -0.05f, -0.1f), -0.1f).On(ear).Mirrored(Rig),
            Horn().Mirrored()
        );
    }

    private Shape Horn()
    {
        // The baby leaves here with a stub, so the 0 passed to By for the spiral's segments is
        // never used.
        if (IsBaby)
            return Shape
                .Tube(5, 3, (0.55f, 0.68f, 0.22f, 0.22f), (0.9f, 1.1f, 0.15f, 0.18f), (1.3f, 0.95f, 0.1f, 0.04f))
                .Shaded(Ember, Heat, Vectors.Right)
                .Glowing(0.7f);

        // Polar fills Z and Y, so the horn coils in the side plane while X carries it outwards.
        // The square root moves it quickly clear of the skull: a quarter of the way along, it has
        // already covered half the outward distance. The coil tightens to 58% of its radius, and 1
        // - t * t keeps the horn thick, 0.75 at the middle, before closing to exactly 0 at t = 1.
        // The elder's sweep of 420 is more than a full turn.
        var (curl, thickness, sweep) = IsElder ? (1.05f, 0.44f, 420f) : (0.8f, 0.32f, 350f);
        var spiral = Enumerable
            .Range(0, 9)
            .Select(i =>
            {
                float t = i / 8f;
                var (z, y) = Paths.Polar(curl * (1 - 0.42f * t), 35 + sweep * t);
                return (
                    0.5f + (0.85f + curl * 0.85f) * MathF.Sqrt(t),
                    y + 0.5f,
                    z - curl * 0.55f,
                    thickness * (1 - t * t)
                );
            });
        return Shape
            .Tube(7, By(0, 11, 14), [.. spiral])
            .Shaded(Ember.Darker(0.25f), Heat, Vectors.Right)
            .Glowing(0.55f);
    }

    // The embers show in the gaps between the coals.
    private Shape Fleece()
    {
        var radii = new Vector3(0.86f, 0.8f, 1.05f) * girth;
        // Size cycles every three lumps and heat every four, so the mix repeats only after twelve.
        // Counts of 11, 17 and 20 give 3, 4 and 5 hot lumps.
        var coals = Covering(
            By(11, 17, 20),
            radii,
            -0.75f,
            i => Lump(girth * (By(0.56f, 0.48f, 0.45f) + 0.04f * (i % 3)), isHot: i % 4 == 1)
        );
        // The core is 12% larger than the surface the coals are spread on, so it fills the gaps,
        // while the lumps still stand out beyond it.
        return Shape.Ball(radii.X, radii.Y, radii.Z, 8).Scaled(1.12f).Painted(Ember).Glowing() + coals;
    }

    /// <summary>
    /// Colour is chosen in the lump's own space, before it is placed: the half below Y = 0 is
    /// ember, and the upper half goes from coal towards ash, reaching 0.85 at the top.
    /// </summary>
    private static Shape Lump(float radius, bool isHot) =>
        isHot
            ? Tuft(radius * 0.88f).Shaded(Ember.Darker(0.45f), Ember.Lighter(0.3f)).Glowing(0.6f)
            : Tuft(radius).Painted(p => p.Y < 0 ? Ember.Darker(0.3f) : Color.Lerp(Coal, Ash, 0.85f * p.Y / radius));

    private Shape Leg(float radius)
    {
        // Both leg pairs use the foreleg's height, which works because the constructor gives the
        // two bones the same Y. If those ever differ, the length must come in as a parameter. The
        // shin stops one radius above the ground, inside the hoof, which rises to 1.25.
        float length = foreleg.Position.Y;
        var shin = Shape.Lathe(7, (radius * 0.9f, radius - length), (radius * 1.3f, 0)).Shaded(Coal, Ash);
        var hoof = Shape.Lathe(
            7,
            (0, 0),
            (radius * 1.25f, 0),
            (radius * 1.2f, radius * 0.7f),
            (radius * 0.85f, radius * 1.25f)
        );
        return shin + hoof.Shaded(Ember, Heat).Glowing(0.4f).At(0, -length, 0);
    }

    private static Shape Furnace()
    {
        // The colour stays at its hottest out to about 0.054 from the centre and is full ember by
        // 0.131, right at the edge.
        var fire = Oval(0.13f, 0.13f, 12, 2)
            .Painted(p => Color.Lerp(Heat.Lighter(0.7f), Ember, p.Length() * 13 - 0.7f))
            .Glowing();
        // The turn points the ring's axis forwards, so painting after it can use Z: the lip in
        // front of 0.01 looks heated, and the part running back into the chest is coal.
        var rim = Shape
            .Lathe(12, (0.2f, -0.18f), (0.175f, 0.02f), (0.145f, 0.04f), (0.12f, 0))
            .Turned(90, 0, 0)
            .Painted(p => p.Z > 0.01f ? Heat.Darker(0.2f) : Coal);
        return fire
            + rim
            + Shape.Repeat(3, i => Shape.Box(0.016f, 0.24f, 0.02f).Painted(Coal).At(0.062f * (i - 1), 0, 0.012f));
    }
}

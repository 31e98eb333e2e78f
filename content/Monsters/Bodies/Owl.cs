/*
 * Builds an owl whose torso size drives the rest of its rig. The constructor sets girth and trunk
 * first, derives the bones from them, and Model reuses both for the torso and reads the leg bone's
 * height to reach the floor. Feather is the shared piece behind wings, tail, ruff and ear tufts,
 * while Streamer makes the long plumes. FromTeen and ForElder decide which stages show a part, but
 * their arguments are built regardless.
 */
using Platform;
using static Content.Features;
using static Content.Markings;

namespace Content;

/// <summary>Gale: a ball of an owlet, which grows long plumes and then spreads four wings.</summary>
internal sealed class Owl : BodyPlan
{
    private static readonly Color Cream = Color.Hex("#fff3d4");
    private static readonly Color Buff = Color.Hex("#f0cf98");
    private static readonly Color Teal = Color.Hex("#14a79f");
    private static readonly Color Mint = Color.Hex("#7fe8cd");
    private static readonly Color Beak = Color.Hex("#ffab2e");

    private readonly Bone body;
    private readonly Bone wing;
    private readonly Bone hindWing;
    private readonly Bone leg;
    private readonly Bone tail;
    private readonly Bone plume;
    private readonly float girth;
    private readonly float trunk;

    public Owl(int step)
        : base(step)
    {
        (girth, trunk) = By((0.26f, 0.46f), (0.22f, 0.52f), (0.23f, 0.58f));
        // Girth and trunk must be set before this point, and body before the bones that read its
        // height. The baby's leg, for example, starts at 0.26 - 0.46 * 0.36, about 0.094.
        body = Rig.Bone("Body", Rig.Root, 0, By(0.26f, 0.35f, 0.4f), 0);
        wing = Rig.Pair("Wing", body, girth * 0.8f, body.Position.Y + trunk * 0.26f, -0.03f);
        // This bone exists at each stage, though only the elder has a shape on it.
        hindWing = Rig.Pair("HindWing", body, girth * 0.7f, body.Position.Y, -0.08f);
        leg = Rig.Pair("Leg", body, girth * 0.45f, body.Position.Y - trunk * 0.36f, 0.02f);
        tail = Rig.Bone("Tail", body, 0, body.Position.Y - trunk * 0.22f, -girth * 0.7f);
        AddHead(
            body,
            By(0.57f, 0.69f, 0.78f),
            0.04f,
            By(0.29f, 0.22f, 0.195f),
            new Face(
                new Eye(Beak)
                {
                    White = Color.Hex("#ffd447"),
                    IrisSize = 0.56f,
                    Shade = IsBaby ? 0.45f : 1.4f,
                    Tallness = 1.02f,
                    Temper = 1.1f,
                }
            )
            {
                // The mouth has no width because OwlHead models a beak there.
                EyeX = 0.48f,
                EyeSize = 0.35f,
                MouthWidth = 0,
                Lift = 0.075f,
            }
        );
        // Matches the spot, in head units, where OwlHead sets the tufts, so they tilt from their
        // roots.
        plume = HeadBone("Ear", 0.55f, 0.6f, 0.35f);
    }

    public override float ShadowRadius => 0.4f;
    public override Gait Gait => Gait.Flap;
    public override Strike Strike => Strike.Swoop;

    public override Shape Model()
    {
        // Trunk is the full height, hence the halving. The blend reaches cream at Z = 0 and teal
        // at a third of the girth behind it, -0.087 for the baby, so the front stays pale and the
        // back dark.
        var torso = Shape
            .Ball(girth, trunk / 2, girth * 0.95f, 11)
            .Tapered(By(0.9f, 1.1f, 1.35f))
            .Painted(p => Color.Lerp(Cream, Teal, -p.Z / girth * 3))
            .Glowing(0.2f);
        var chevron = Stroke(0.012f, (-0.035f, 0.018f), (0, -0.014f), (0.035f, 0.018f)).Painted(Teal).At(0, 0, 0.01f);
        var ruff = Feather(0.15f, 0.24f, Teal, Mint).Turned(128, 0, 0).At(0, trunk * 0.45f, 0.1f).Around(9);
        var toes = Fan(3, -35, 35, _ => Spike(0.03f, By(0.1f, 0.12f, 0.15f), 4))
            .Turned(95, 0, 0)
            .At(0, 0.025f - leg.Position.Y, 0);
        // The five chevrons stand at -34, -17, 0, 17 and 34 around the torso, and the odd ones
        // drop by 22, which makes a zigzag. They are wrapped on the finished, tapered torso so
        // that they follow its surface.
        return Shape.Group(
            OwlHead(),
            Hung(
                body,
                torso,
                Shape.Repeat(5, i => chevron.WrappedToward(torso, 17 * (i - 2), i % 2 * -22)),
                ForElder(ruff)
            ),
            Paired(wing, By(Wing(3, 0.26f, 100, 150), Wing(5, 0.44f, 88, 158), Wing(6, 0.74f, 30, 84))),
            ForElder(Paired(hindWing, Wing(4, 0.56f, 108, 140))),
            Paired(
                leg,
                (Shape.Lathe(5, (0.022f, 0.01f - leg.Position.Y), (0.03f, 0)) + toes).Painted(Beak),
                FromTeen(Shape.Ball(0.07f, 0.09f, 0.075f, 6).Painted(Cream))
            ),
            Hung(
                tail,
                Fan(3, -26, 26, _ => Feather(0.11f, By(0.22f, 0.28f, 0.32f), Teal, Mint)).Turned(-85, 0, 0),
                FromTeen(Streamer(By(0, 0.5f, 0.6f)).Turned(-75, 0, 0).Turned(0, -14, 0).Mirrored())
            )
        );
    }

    private static Shape Feather(float width, float length, Color root, Color tip) =>
        Blade(width, length, 0.66f).Shaded(root, tip);

    /// <summary>A long plume that curls over like a gust of wind.</summary>
    private static Shape Streamer(float length) =>
        Shape
            .Tube(
                4,
                7,
                (0, 0, 0, 0.05f),
                (0, 0.4f, -0.04f, 0.095f),
                (0, 0.8f, 0.04f, 0.125f),
                (0, 1, 0.28f, 0.09f),
                (0, 0.84f, 0.42f, 0)
            )
            .Scaled(length)
            .Shaded(Teal, Mint.Lighter(0.4f));

    /// <summary>
    /// More feathers means narrower ones, so the fan stays closed without growing bulky: the width
    /// is 0.39 of the length for three and 0.28 for six. Lengths shrink along the fan, to 0.75 for
    /// the last of six. The short buff fan is inset by 6 and 10 degrees, so the span must exceed
    /// 16, and its doubled thickness lets it show on both faces.
    /// </summary>
    private static Shape Wing(int feathers, float length, float from, float to) =>
        (
            Fan(
                feathers,
                from,
                to,
                i =>
                    Feather(
                        length * (0.16f + 0.7f / feathers),
                        length * (1 - 0.3f * i / feathers),
                        Teal.Darker(0.3f),
                        Color.Lerp(Teal, Mint, 0.7f)
                    )
            ) + Fan(3, from + 6, to - 10, _ => Feather(length * 0.3f, length * 0.52f, Buff, Cream).Scaled(1, 1, 2))
        ).Turned(0, 20, 0);

    private Shape OwlHead()
    {
        var skull = Shape.Ball(1.15f, 0.95f, 1, 14).Shaded(Teal, Color.Lerp(Teal, Mint, 0.4f));
        var mask = Oval(0.72f, 0.82f, 14, 2)
            .Painted(Cream)
            .Glowing(0.45f)
            .At(0, 0, 0.048f)
            .WrappedOn(skull, 0.44f, -0.08f);
        // Starts inside the skull at Z 0.92 and comes out in front, so no open end shows; the last
        // radius of 0 closes the point.
        var beak = Shape
            .Tube(5, 2, (0, -0.14f, 0.92f, 0.15f), (0, -0.2f, 1.15f, 0.12f), (0, By(-0.38f, -0.48f, -0.58f), 1.22f, 0))
            .Shaded(Beak.Darker(0.15f), Beak.Lighter(0.3f));
        var tuft = Fan(2, 20, 55, i => Feather(0.34f, By(0.8f, 0.9f, 1.3f) - 0.12f * i, Teal, By(Mint, Cream, Cream)));
        // The first turn swings the curl from forwards to outwards and back; only then is the
        // plume leaned over. Swapping the turns would change where the tip points.
        var longPlume = Streamer(By(0, 1.7f, 2)).Turned(0, 125, 0).Turned(-15, 0, -20);
        return Headed(
            skull,
            mask.Mirrored(),
            beak,
            (tuft + FromTeen(longPlume)).At(0.55f, 0.62f, 0.3f).On(plume).Mirrored(Rig)
        );
    }
}

/*
 * Builds the bones and the mesh of a creature made of faceted rocks and glowing crystals, which
 * rests on its fists as well as its feet. The constructor sets the joints for the growth step, and
 * Model hangs rocks on them, measuring legs and arms from the height of their bones. Rock, Mottled
 * and Cluster are the shared building blocks; the head, torso and arm methods combine them. The
 * baby has no torso, so its limbs sit around the head alone.
 */
using System.Numerics;
using Platform;
using static Content.Features;

namespace Content;

/// <summary>Stone: a boulder that walks on its knuckles, and grows crystal shoulders and then great fists.</summary>
internal sealed class Boulder : BodyPlan
{
    private static readonly Color Shale = Color.Hex("#4f5c8c");
    private static readonly Color Slate = Color.Hex("#9fb0d6");
    private static readonly Color Amber = Color.Hex("#ffa51f");

    private readonly Bone body;
    private readonly Bone arm;
    private readonly Bone leg;

    public Boulder(int step)
        : base(step)
    {
        body = Rig.Bone("Body", Rig.Root, 0, By(0.3f, 0.4f, 0.42f), -0.05f);
        arm = Rig.Pair("Arm", body, By(0.3f, 0.31f, 0.37f), By(0.36f, 0.6f, 0.7f), 0.02f);
        leg = Rig.Pair("Leg", body, By(0.15f, 0.14f, 0.16f), By(0.16f, 0.24f, 0.26f), By(-0.08f, -0.16f, -0.2f));
        // The elder's mouth has width 0: the rock jaw that BoulderHead adds at that step takes up
        // the lower face.
        AddHead(
            body,
            By(0.45f, 0.64f, 0.7f),
            By(0, 0.2f, 0.28f),
            By(0.33f, 0.215f, 0.19f),
            new Face(
                new Eye(Amber)
                {
                    White = Face.Ink,
                    Pupil = () => IsBaby ? Eye.RoundPupil : Markings.Oval(0.5f, 0.6f, 4),
                    Shade = IsBaby ? 0.62f : 0.1f,
                    Tallness = 0.98f,
                    Temper = 0.6f,
                }
            )
            {
                Mouth = Mouths.Underbite,
                EyeX = 0.46f,
                EyeY = By(0.02f, 0.05f, 0.1f),
                EyeSize = By(0.29f, 0.3f, 0.29f),
                MouthWidth = By(0.22f, 0.34f, 0),
                Lift = 0.06f,
            }
        );
    }

    public override float ShadowRadius => By(0.52f, 0.55f, 0.64f);
    public override bool FallsBackward => true;
    public override Gait Gait => Gait.Knuckle;
    public override Strike Strike => Strike.Punch;

    public override Shape Model()
    {
        // The leg rock is centred at 0.3 of the leg's height below the joint and reaches about 0.6
        // of it each way, so it runs up into the body and down into the foot, which stands at
        // ground level.
        float foot = By(0.085f, 0.09f, 0.11f);
        return Shape.Group(
            BoulderHead(),
            FromTeen(Hung(body, Torso())),
            Paired(arm, Arm()),
            Paired(
                leg,
                Rock(foot, leg.Position.Y * 0.6f, foot, 6).At(0, -leg.Position.Y * 0.3f, 0),
                Foot(foot, foot * 1.35f).Faceted().Painted(Shale).At(0.01f, -leg.Position.Y, 0.04f)
            )
        );
    }

    /// <summary>
    /// The ball is close to unit size until the final scale, so x, y and z act as approximate
    /// radii, and the mottling has the same grain on a pebble as on a chest. The seed changes both
    /// the turn and the lumps; give neighbouring rocks different seeds or they look alike.
    /// </summary>
    private static Shape Rock(float x, float y, float z, int sides, int seed = 0) =>
        Mottled(
                Shape.Ball(1.06f, sides).Turned(25 + 40 * seed, 0, 30).Lumpy(0.22f, 1.3f, seed).Faceted(),
                Shale,
                Color.Lerp(Shale, Slate, 0.75f)
            )
            .Scaled(x, y, z);

    /// <summary>Paints each facet in a tone of its own, lighter toward the top.</summary>
    private static Shape Mottled(Shape shape, Color dark, Color light) =>
        shape.Patterned(p =>
            Color.Lerp(dark, light, 0.4f * p.Y + Noise.Perlin(3.1f * p.X + p.Y + 9, 3.1f * p.Z - 2 * p.Y + 9))
        );

    /// <summary>
    /// One upright crystal with count - 1 shorter ones leaning out by 42 degrees around it. For
    /// count 4 these stand at 20, 140 and 260 degrees with 0.62, 0.72 and 0.62 of the length. The
    /// count includes the middle crystal and should be at least 2.
    /// </summary>
    private static Shape Cluster(int count, float length) =>
        Crystal(length * 0.24f, length, Amber)
        + Shape.Repeat(
            count - 1,
            i =>
                Crystal(length * 0.18f, length * (0.62f + 0.1f * (i % 2)), Amber)
                    .Turned(42, 360f * i / (count - 1) + 20, 0)
        );

    private Shape BoulderHead()
    {
        // The quarter turn stands the pillow's 2.1 side upright, and the scale then brings the
        // head back to about 2.09 wide and 1.85 high. The shape ends up broad while its mesh runs
        // sideways.
        var skull = Mottled(
            Shape.Pillow(2.1f, 1.85f, 1.85f, 0.08f, 14).Turned(0, 0, 90).Scaled(1.13f, 0.88f, 1).Lumpy(0.07f, 1.2f),
            Color.Lerp(Shale, Slate, 0.6f),
            Slate.Lighter(0.25f)
        );
        var brow = Rock(0.48f, 0.15f, 0.3f, 6).Painted(Shale).Turned(0, 22, By(0, 10, 20)).At(0.48f, 0.58f, 0.7f);
        var jaw =
            Rock(1, 0.36f, 0.8f, 8, 3).At(0, -0.7f, 0.42f)
            + Crystal(0.17f, 0.75f, Amber).Turned(22, 0, -35).At(0.72f, -0.68f, 0.82f).Mirrored();
        var chips =
            Rock(0.3f, 0.2f, 0.3f, 5, 2).At(0.6f, 0.7f, 0.1f) + Rock(0.4f, 0.35f, 0.25f, 6, 4).At(-0.3f, 0.2f, -0.8f);
        return Headed(
            skull,
            FromTeen(brow.Mirrored()),
            ForElder(jaw),
            By(
                chips + Cluster(4, 0.95f).Turned(0, 0, 12).At(-0.15f, 0.66f, 0.05f),
                Shape.Nothing,
                Cluster(3, 0.8f).At(0, 0.8f, 0.1f)
            )
        );
    }

    private Shape Torso()
    {
        // For the baby this is 0, which flattens the chest rock to nothing; Model still calls this
        // method at that step and FromTeen discards the result.
        float chest = By(0, 0.28f, 0.34f);
        var heart = Crystal(0.07f, 0.09f, Amber).Glowing(0.9f).Turned(105, 0, 0).At(0, 0.04f, chest * 0.76f);
        // The crystals are raised by 0.24 and then tipped back by 18, 50 and 82 degrees, so they
        // fan down the spine. The final lift of 0.2 equals the height of the elder's chest rock,
        // making its centre the pivot. Keep the two equal.
        var ridge = Shape
            .Repeat(3, i => Crystal(0.075f, 0.36f - 0.05f * i, Amber).At(0, 0.24f, 0).Turned(-18 - 32 * i, 0, 0))
            .At(0, 0.2f, 0);
        return Rock(chest, chest * 0.92f, chest * 0.85f, 9, 1).At(0, By(0, 0.15f, 0.2f), 0)
            + Rock(0.2f, 0.16f, 0.18f, 7, 2).At(0, -0.08f, -0.1f)
            + ForElder(heart + ridge);
    }

    private Shape Arm()
    {
        var (shoulder, fist) = By((0.095f, 0.12f), (0.125f, 0.125f), (0.16f, 0.21f));
        // Offset from the shoulder joint to the centre of the fist. Its height leaves the centre
        // 0.92 of a fist above the ground, so the knuckles rest on the floor: at the middle step
        // 0.125 * 0.92 - 0.6 = -0.485.
        var hand = new Vector3(By(0.1f, 0.08f, 0.1f), fist * 0.92f - arm.Position.Y, By(0.13f, 0.16f, 0.2f));
        var knuckles = Shape.Repeat(
            3,
            i =>
                (
                    IsElder
                        ? Crystal(0.06f, 0.17f, Amber).Turned(80, 0, 0)
                        : Rock(fist * 0.34f, fist * 0.5f, fist * 0.4f, 5, i)
                ).At((i - 1) * fist * 0.56f, -fist * 0.2f, fist * 0.75f)
        );
        // The amber ball lies on the line of the arm, 0.85 of a fist short of the hand's centre,
        // where the fist begins. The forearm is centred at 0.46 of that line and reaches 0.36 of
        // it each way, about 0.10 to 0.82, which leaves the joint visible. Knuckles join the fist
        // before it is turned, so they turn with it.
        return Shape.Group(
            Rock(shoulder, shoulder, shoulder, 7, 5).At(0.02f, 0, 0),
            FromTeen(Cluster(IsElder ? 5 : 4, shoulder * 2.5f).Turned(-8, 0, -24).At(0.04f, shoulder * 0.55f, 0)),
            // The amber core shows at the joints.
            Shape.Ball(shoulder * 0.68f, 6).Painted(Amber).Glowing(0.8f).At(hand * (1 - fist * 0.85f / hand.Length())),
            Rock(shoulder * 0.75f, hand.Length() * 0.36f, shoulder * 0.75f, 6, 6).Pointing(-hand).At(hand * 0.46f),
            (Rock(fist, fist * 0.95f, fist, 8, 7) + knuckles).Turned(0, 12, 0).At(hand)
        );
    }
}

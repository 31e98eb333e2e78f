/*
 * Builds a walking mushroom whose body, arms and caps are swapped, not just resized, from stage to
 * stage. The constructor places the bones and the face, and Model reads bone heights back to make
 * the legs reach the ground. By receives finished shapes, so the veil, both arm kinds and the
 * whiskers are built at each stage and the unused ones dropped; their builders must therefore work
 * for any step. Caps does branch on the stage, stacking Cap and Button. Frilled gives the collar,
 * veil and caps their wavy rims.
 */
using System;
using System.Numerics;
using Platform;
using static Content.Features;

namespace Content;

/// <summary>Spore: a walking mushroom, which dons a veil, stacks up caps like a pagoda and then puts out root arms.</summary>
internal sealed class Mushroom : BodyPlan
{
    private static readonly Color Wine = Color.Hex("#b01c48");
    private static readonly Color Crimson = Color.Hex("#f5405a");
    private static readonly Color Ivory = Color.Hex("#fff4dc");
    private static readonly Color Gill = Color.Hex("#ecc9a0");
    private static readonly Color Root = Color.Hex("#b98558");

    private readonly Bone body;
    private readonly Bone cap;
    private readonly Bone arm;
    private readonly Bone leg;

    public Mushroom(int step)
        : base(step)
    {
        body = Rig.Bone("Body", Rig.Root, 0, By(0.1f, 0.14f, 0.16f), 0);
        arm = Rig.Pair("Arm", body, By(0.23f, 0.13f, 0.15f), By(0.25f, 0.34f, 0.42f), 0.02f);
        // Starts at the body's height, so body has to be made first, but hangs from the root, so
        // the legs don't inherit the body's movement.
        leg = Rig.Pair("Leg", Rig.Root, By(0.12f, 0.1f, 0.12f), body.Position.Y, 0);
        AddHead(
            body,
            By(0.33f, 0.56f, 0.59f),
            0.02f,
            By(0.27f, 0.225f, 0.195f),
            new Face(
                new Eye(Crimson)
                {
                    Droop = By(0, -0.15f, 0.6f),
                    HasLashes = !IsBaby && !IsElder,
                    Temper = -0.45f,
                    Tallness = 1.05f,
                }
            )
            {
                // The elder's mouth has zero width; its moustache begins at the same height,
                // -0.42, in its place.
                Mouth = IsBaby ? Mouths.Pursed : Mouths.Laugh,
                Blushes = !IsElder,
                EyeX = 0.46f,
                EyeSize = 0.3f,
                EyeY = -0.05f,
                MouthY = -0.42f,
                MouthWidth = By(0.15f, 0.17f, 0),
            }
        );
        cap = HeadBone("Crest", 0, 0.66f, -0.12f);
    }

    public override float ShadowRadius => 0.42f;
    public override Gait Gait => IsElder ? Gait.Waddle : Gait.Hop;
    public override Strike Strike => IsElder ? Strike.Punch : Strike.Butt;

    public override Shape Model()
    {
        // The blend is half gill colour for the baby and a tenth later, so the face pales with
        // age.
        var skull = Shape.Pillow(2, 2, 1.9f, 0.1f, 14).Shaded(Color.Lerp(Ivory, Gill, By(0.5f, 0.1f, 0.1f)), Ivory);
        const float trunk = 0.34f;
        var stem = Shape
            .SmoothLathe(10, 5, (0, -0.05f), (0.2f, 0.03f), (0.15f, trunk * 0.6f), (0.11f, trunk))
            .Shaded(Root, Ivory);
        var collar = Frilled(Shape.Lathe(16, (0.12f, -0.03f), (0.21f, -0.06f), (0.11f, 0.03f)), 0.018f)
            .Shaded(Wine, Crimson)
            .At(0, trunk - 0.05f, 0.01f);
        float foot = By(0.075f, 0.07f, 0.09f);
        // A fan points up along Y, so a turn of 97 lays the toes forward and tips them slightly
        // down. The yaw of 20 points the foot outward.
        var toes = Fan(3, -50, 50, _ => Spike(0.045f, 0.2f)).Turned(97, 20, 0).At(0, 0.04f, 0);
        // Leg shapes are relative to their bone, so -leg.Position.Y is ground level: the baby's
        // bone is at 0.1 and its leg spans -0.1 to 0.04.
        return Shape.Group(
            Headed(skull, ForElder(Whiskers())),
            By(Shape.Nothing, Hung(body, Veil()), Hung(body, stem, collar)),
            Hung(cap, Caps().Turned(-17, 0, 4)),
            Paired(arm, By(Limb(0.035f, 0.04f, 0.06f, -0.03f, 0.04f, 6).Painted(Ivory), PuffballArm(), RootArm())),
            Paired(
                leg,
                Shape.Lathe(6, (foot * 0.7f, -leg.Position.Y), (foot * 0.9f, 0.04f)).Painted(By(Gill, Gill, Root)),
                (Foot(foot, foot * 1.35f) + ForElder(toes)).Painted(By(Wine, Wine, Root)).At(0, -leg.Position.Y, 0.03f)
            )
        );
    }

    /// <summary>Waves the edge of something round, in eight folds.</summary>
    private static Shape Frilled(Shape round, float depth)
    {
        // The shape must still be centred on the Y axis and have some width, since its reach along
        // X serves as the rim radius and as a divisor. That is why callers apply At and Turned
        // afterwards. The fourth power keeps the middle still: half way out, a point moves by 1/16
        // of the depth. Callers use 16 sides, so neighbouring corners are 22.5 degrees apart and
        // the cosine flips sign between them; with 8 sides they would all move alike and no folds
        // would show.
        float radius = round.Bounds.Max.X;
        return round.Map(v =>
            v with
            {
                Position =
                    v.Position
                    + Vectors.Up
                        * depth
                        * MathF.Cos(8 * MathF.Atan2(v.Position.X, v.Position.Z))
                        * MathF.Pow(v.Position.Flat().Length() / radius, 4),
            }
        );
    }

    /// <summary>A dancer's skirt of three frills.</summary>
    private static Shape Veil() =>
        Shape.Repeat(
            3,
            i =>
            {
                // Radii fall 0.31, 0.25, 0.19 as the tiers rise by 0.075. Folds repeat every 45
                // degrees, so the turn of 22.5 sets the middle tier's crests over its neighbours'
                // troughs.
                float radius = 0.31f - 0.06f * i;
                var frill = Shape.Lathe(16, (radius, 0), (radius * 0.82f, 0.07f), (radius * 0.42f, 0.14f));
                return Frilled(frill, 0.022f)
                    .Shaded(i == 1 ? Ivory : Crimson, i == 1 ? Gill : Wine)
                    .Glowing(0.25f)
                    .Turned(0, 22.5f * i, 0)
                    .At(0, 0.075f * i - 0.02f, 0);
            }
        ) + Shape.Disc(0.29f, 8).InsideOut().Painted(Wine).At(0, 0.01f, 0);

    /// <summary>
    /// The stalk ends near (0.18, 0.02, 0.08), about 0.04 from the puffball's centre and so hidden
    /// inside its radius of 0.07. Changing the stalk's length or direction means moving the ball
    /// too.
    /// </summary>
    private static Shape PuffballArm() =>
        Shape.Lathe(5, (0.035f, 0), (0.028f, 0.2f)).Painted(Ivory).Pointing(new Vector3(1, 0.1f, 0.45f))
        + (Shape.Ball(0.07f, 6) + Covering(9, new Vector3(0.055f), -0.7f, _ => Spike(0.035f, 0.055f, 3)))
            .Shaded(Theme.Gold, Theme.Lemon)
            .Glowing(0.6f)
            .At(0.22f, 0.03f, 0.1f);

    /// <summary>A moustache and a beard of fungal threads.</summary>
    private static Shape Whiskers()
    {
        // Only one half is drawn, starting just off the centre line, and Mirrored adds the other.
        // The beard fans evenly about 180, straight down, and needs no mirroring.
        var moustache = Shape.Tube(
            5,
            4,
            (0.08f, -0.42f, 0.98f, 0.12f),
            (0.5f, -0.6f, 0.98f, 0.19f),
            (1.1f, -0.45f, 0.8f, 0)
        );
        var beard = Fan(3, 160, 200, i => Blade(0.6f, i == 1 ? 1.5f : 1.15f, 0.4f).Scaled(1, 1, 2))
            .Turned(-22, 0, 0)
            .At(0, -0.55f, 0.78f);
        return (moustache.Mirrored().Painted(Color.White) + beard.Shaded(Color.White, Gill)).Glowing(0.4f);
    }

    private Shape Caps()
    {
        // Each cap rests at the summed height of those under it. For the elder that gives 0, then
        // 0.17, then 0.17 + 0.13 = 0.3, with the button sunk slightly into the top at 0.42. A new
        // cap height has to be carried into the offsets above it.
        if (IsBaby)
            return Cap(0.4f, 0.32f) + Button(0.095f).Turned(0, 0, -28).At(0.11f, 0.26f, 0.03f);
        if (!IsElder)
            return (Cap(0.43f, 0.2f) + Cap(0.22f, 0.15f).Turned(0, 20, -24).At(0.09f, 0.2f, 0)).Turned(0, 0, 7)
                + Button(0.08f).Turned(0, 0, 38).At(-0.19f, 0.11f, 0.06f);
        // Set 0.45 out, just inside the lowest cap's radius of 0.48, so the four threads hang from
        // under its rim.
        var pods = (Shape.Lathe(3, (0.005f, -0.08f), (0.005f, 0)) + Shape.Ball(0.03f, 5).At(0, -0.1f, 0))
            .Painted(Theme.Lemon)
            .Glowing()
            .At(0, 0, 0.45f);
        return Cap(0.48f, 0.17f)
            + Cap(0.33f, 0.13f).Turned(0, 20, -6).At(0, 0.17f, 0)
            + Cap(0.2f, 0.14f).Turned(0, 0, 5).At(0.01f, 0.3f, 0)
            + Button(0.07f).At(0, 0.42f, 0)
            + pods.Turned(0, 45, 0).Around(4);
    }

    /// <summary>
    /// Profile heights and radii are in units of the button's own radius, so one of 0.07 stands
    /// about 0.12 tall.
    /// </summary>
    private static Shape Button(float radius) =>
        (
            Shape.Lathe(6, (0.36f, -0.1f), (0.26f, 1)).Painted(Ivory)
            + Shape
                .Lathe(9, (0, 0.85f), (1, 0.85f), (0.88f, 1.25f), (0.5f, 1.6f), (0, 1.7f))
                .Shaded(Crimson, Crimson.Lighter(0.4f))
        ).Scaled(radius);

    private static Shape Cap(float radius, float height)
    {
        var bell = Shape
            .SmoothLathe(16, 4, (1, 0.06f), (0.86f, 0.42f), (0.52f, 0.85f), (0, 1))
            .Scaled(radius, height, radius);
        // The dark colour goes only to points exactly on the axis, which exist because the profile
        // begins at radius 0. Painting must come before any move off the axis, or the test fails.
        var gills = Shape
            .Lathe(16, (0, -0.12f), (0.94f, -0.06f), (1, 0.06f))
            .Scaled(radius, height, radius)
            .Painted(p => p.X == 0 && p.Z == 0 ? Gill.Darker(0.2f) : Gill.Lighter(0.3f))
            .Glowing(0.35f);
        // A step of 103 degrees is close to two sevenths of a turn, so seven warts end up 51 or 52
        // degrees apart: 29, 80, 132, 183 and so on. Even ones are small and near the rim, odd
        // ones larger and further in. Each is dropped from height 1, which has to stay above the
        // bell.
        var warts = Shape.Repeat(
            radius > 0.3f ? 7 : 4,
            i =>
            {
                var (x, z) = Paths.Polar(radius * (i % 2 == 0 ? 0.8f : 0.58f), 80 + 103 * i);
                return Shape
                    .Lathe(8, (1.15f, -0.35f), (0.7f, 0.2f), (0, 0.38f))
                    .Scaled(radius * (i % 2 == 0 ? 0.1f : 0.14f))
                    .Turned(90, 0, 0)
                    .StuckOn(bell, new Vector3(x, 1, z), -Vectors.Up);
            }
        );
        // Warts are seated on the smooth bell and added after the frilling. Their skirts reach
        // below the surface, which hides the small wave of the rim.
        return Frilled(bell.Shaded(Wine, Crimson) + gills, radius * 0.03f) + warts.Painted(Ivory).Glowing(0.5f);
    }

    private static Shape RootArm()
    {
        var limb = Shape.Tube(
            6,
            5,
            (0, 0, 0, 0.06f),
            (0.16f, 0.03f, 0, 0.075f),
            (0.28f, -0.05f, 0.05f, 0.085f),
            (0.31f, -0.16f, 0.12f, 0.11f)
        );
        // Starts 0.03 off its own axis, so Around(3) forms a ring of claws before At carries it to
        // the limb's thick end.
        var finger = Shape.Tube(4, 3, (0, 0, 0.03f, 0.045f), (0, -0.08f, 0.09f, 0.035f), (0, -0.2f, 0.07f, 0));
        var sprig = Button(0.07f);
        return (limb + finger.Around(3).Turned(-20, 0, 0).At(0.31f, -0.19f, 0.13f)).Shaded(Root.Darker(0.25f), Gill)
            + sprig.Turned(0, 0, -35).At(0.27f, -0.02f, 0.04f);
    }
}

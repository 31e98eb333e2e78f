/*
 * Assembles the door as a tree of objects and hands its parts to a BossCampDoorTrigger. Two hinged
 * leaves share one mesh and are swung by an animation graph that follows IsOpen. The padlock,
 * welcome motes, sign and glowing track are separate children, so the trigger can use each by
 * itself. The arch's measures, Width and Shoulder, shape both the leaves and the track of the
 * glow.
 */
using System.Linq;
using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The castle's two-leaved door with its sign, its lock and the glow that runs round the arch. Outside is -Z.</summary>
internal static class CampDoor
{
    public const float Width = 5;

    /// <summary>The height at which the arch begins to curve.</summary>
    public const float Shoulder = 3.1f;

    /// <summary>Deep enough that the door does not close between the avatar and the camera behind it.</summary>
    private const float ZoneDepth = 14.5f;

    private const float Front = -1.45f;
    /// <summary>
    /// More than a right angle, so the open leaves clear the passage.
    /// </summary>
    private const float OpenAngle = 100;

    private static readonly Mesh Leaf = Shape.Mesh("Door leaf", ModelLeaf);
    private static readonly Mesh Padlock = Shape.Mesh("Padlock", ModelPadlock);

    private static readonly AnimationGraph Swing = new(
        "Camp door",
        new AnimationLayer()
            .State(AnimationClip.Rest("Shut"))
            .State(
                AnimationClip.Loop(
                    "Open",
                    1,
                    static p =>
                    {
                        // The names must match the children of the animated object, "Left" and
                        // "Right". Opposite signs swing both leaves to the same side.
                        p["Left"].Turn(y: -OpenAngle);
                        p["Right"].Turn(y: OpenAngle);
                    }
                )
            )
            .Go("Shut", "Open", When.True("IsOpen"), fade: 0.7f)
            .Go("Open", "Shut", When.False("IsOpen"), fade: 0.9f)
    );

    public static BossCampDoorTrigger Add(SceneObject gateway)
    {
        var door = gateway.AddChild("Door");
        var leaves = door.AddChild("Leaves");
        leaves.AddChild("Left", new Spot(-Width / 2, 0)).Add(new MeshRenderer { Mesh = Leaf });
        // The outer object is the hinge that the animation turns. The half turn sits on a child,
        // so the animation cannot overwrite it, and makes the leaf reach back to the middle.
        leaves
            .AddChild("Right", new Spot(Width / 2, 0))
            .AddChild("Leaf", new Spot(0, 0, 180))
            .Add(new MeshRenderer { Mesh = Leaf });
        // Turned to face outside, since the padlock's keyhole is on its +Z side. It starts hidden.
        var locked = door.AddChild("Locked", new Spot(0, -0.3f, 180), 1.9f);
        locked.Add(new MeshRenderer { Mesh = Padlock });
        locked.SetActive(false);
        // The {0} is a place for a value to be filled in later.
        var sign = Furniture.Lettering("Boss Camp\n{0}", 0.8f);
        (sign.Alignment, sign.Color) = (TextAlignment.UpperCenter, TownColors.Gold);

        return door.Add(
            new BossCampDoorTrigger
            {
                doorAnimator = leaves.Add(new Animator { Graph = Swing }),
                triggerDetector = door.AddBoxZone(Width + 3, ZoneDepth),
                navmeshPoint = door.AddChild("Doorstep", new Spot(0, -3)).Transform,
                locked = locked,
                unlocked = AddWelcome(door),
                introGlow = AddGlow(door),
                textMesh = door.AddChild("Sign", new Spot(0, Front - 0.1f), 6.95f).Add(sign),
            }
        );
    }

    private static SceneObject AddWelcome(SceneObject door)
    {
        var welcome = door.AddChild("Unlocked", new Spot(0, Front), 0.2f);
        // Negative gravity makes the motes rise.
        var motes = welcome.Sparkle(TownColors.Gold).Always(12);
        (motes.Shape, motes.BoxSize) = (ParticleShape.Box, new Vector3(Width, 0.2f, 1));
        (motes.Lifetime, motes.Gravity) = (2.4f, -0.6f);
        return welcome;
    }

    private static BossCampUnlockIntro AddGlow(SceneObject door)
    {
        const float Radius = Width / 2 + 0.35f;
        var glow = door.AddChild("Glow", new Spot(0, Front - 0.2f));
        // Five points at 0, 45, 90, 135 and 180 degrees trace the half circle above the shoulder.
        var arch = Enumerable
            .Range(0, 5)
            .Select(i => Paths.Polar(Radius, i * 45))
            .Select(p => new Vector3(p.X, Shoulder + p.Y, 0));
        // A foot on either side completes the outline; looping brings the cart back low across the
        // doorway, at 0.4.
        var track = glow.Add(
            new DollyTrack { Loop = true, Points = [new(Radius, 0.4f, 0), .. arch, new(-Radius, 0.4f, 0)] }
        );
        // The flash and trail are on the cart, so they travel with it.
        var cart = glow.AddChild("Cart");
        cart.Flash(TownColors.Gold, size: 1.6f).Always(10);
        cart.Trail(ParticleSprites.Sparkle, new(TownColors.Gold, Color.White), size: 0.9f).Always(30).Lifetime = 0.9f;
        return glow.Add(new BossCampUnlockIntro { cart = cart.Add(new DollyCart { Track = track, Speed = 5 }) });
    }

    /// <summary>One leaf, hinged at the origin and reaching along +X.</summary>
    private static Shape ModelLeaf()
    {
        const int Planks = 5;
        const float Half = Width / 2;
        // The arch's circle is centred on the door's middle, at x = Half: the leaf is 3.25 high at
        // the hinge and 5.75 at the middle. The extra 0.15 tucks its edge behind the arch.
        static float Top(float x) => Shoulder + float.Sqrt(Half * Half - (Half - x) * (Half - x)) + 0.15f;
        var planks = Shape.Repeat(
            Planks,
            i =>
            {
                // Each plank is 0.5 wide and starts where the last one ended, so their slanted
                // tops meet.
                var (from, to) = (Half * i / Planks, Half * (i + 1) / Planks);
                var wood = i % 2 == 0 ? TownColors.Wood : Color.Lerp(TownColors.Wood, TownColors.Timber, 0.35f);
                return Shape.Extruded(0.22f, 0, (from, 0), (to, 0), (to, Top(to)), (from, Top(from))).Painted(wood);
            }
        );
        // Studs stand at 0.16, just proud of the strap's face at 0.15. The second copy serves the
        // other face, because the right leaf shows its back to the outside.
        var studs = Shape
            .Repeat(4, i => Joinery.Panel(0.13f, 0.13f).Turned(0, 0, 45).At(i * 0.55f - 0.825f, 0, 0.16f))
            .Around(2);
        var strap = Shape.Box(Half - 0.1f, 0.3f, 0.3f).Painted(TownColors.Iron) + studs.Painted(TownColors.Gold);
        var knocker = Paving.Annulus(0.17f, 0.28f, 8).TwoSided().Turned(90, 0, 0).Painted(TownColors.Gold);
        return Shape.Group(
            planks,
            strap.At(Half / 2, 0.9f, 0),
            strap.At(Half / 2, 3, 0),
            knocker.At(Half - 0.5f, 1.9f, 0.16f),
            knocker.At(Half - 0.5f, 1.9f, -0.16f)
        );
    }

    /// <summary>
    /// The ring's lower part is sunk in the body, leaving a shackle, and the keyhole lies 0.01 in
    /// front of the face so that it is not hidden.
    /// </summary>
    private static Shape ModelPadlock() =>
        Shape.Box(0.9f, 0.75f, 0.3f, 0.1f).Painted(TownColors.Gold)
        + Shape.Ring(0.28f, 0.07f, 10, 4).Turned(90, 0, 0).At(0, 0.42f, 0).Painted(TownColors.Stone)
        + Shape.Disc(0.11f, 8).Turned(90, 0, 0).At(0, 0, 0.16f).Painted(TownColors.Iron);
}

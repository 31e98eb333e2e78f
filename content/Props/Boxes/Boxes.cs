/*
 * Builds boxes from shared pieces. AddBox makes what they have in common: the rigged model, the
 * ResourceBox that spills the items, and a BoxShow that answers its show, open and hide events
 * with light and dust. AddPrize adjusts such a box for prizes, and Register offers two of these as
 * assets. The scale goes on the model alone, so heights on the unscaled root are multiplied by
 * hand.
 */
using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Everything that spills coins: the town's boxes, the guarded chests and the prizes of the arenas.</summary>
public static partial class Boxes
{
    // A little light of their own keeps boxes bright on the shady side of a street.
    private static readonly Material Lacquer = new("Lacquer") { Glow = 0.35f };
    private static readonly Mesh Splinter = Shape.Mesh("Splinter", () => Shape.Box(1, 0.3f, 0.1f));

    /// <summary>
    /// Registers functions, not finished objects, so no box is built here.
    /// </summary>
    public static void Register()
    {
        Assets.Register("Boxes/WinReward", () => Reward("Win reward", BoxModels.Prize, 1));
        Assets.Register("Boxes/BossReward", () => Reward("Boss reward", BoxModels.Royal, 1.15f));
    }

    /// <summary>
    /// The root has no parent. The ResourceBox is not returned, but it sits on this root as a
    /// component.
    /// </summary>
    private static SceneObject Reward(string name, Mesh mesh, float scale)
    {
        var root = new SceneObject(name);
        AddPrize(root, mesh, scale);
        return root;
    }

    /// <summary>A box that only the win screen opens.</summary>
    private static ResourceBox AddPrize(SceneObject root, Mesh mesh, float scale)
    {
        // These settings override what AddBox leaves, so they have to follow it: no timed refill,
        // no button on selection, and a short delay of 0.15 before opening.
        var box = AddBox(root, mesh, scale);
        (box.useTimerToReset, box.showButtonOnSelect, box.openDelay) = (false, false, 0.15f);
        root.Add(
            new MeshOutline
            {
                Enabled = false,
                Color = Color.White,
                Width = 4,
            }
        );
        return box;
    }

    private static ResourceBox AddBox(SceneObject root, Mesh mesh, float scale)
    {
        var model = root.AddChild("Model");
        model.Transform.LocalScale = new Vector3(scale);
        // The skeleton is built under the model here and has to exist before AddHeap, which asks
        // the model for it.
        model.Add(
            new SkinnedRenderer
            {
                Mesh = mesh,
                SharedMaterial = Lacquer,
                Skeleton = BoxModels.Rig.Build(model),
                DrawDistance = Props.DrawDistance,
            }
        );
        model.Add(new BlobShadow { Radius = 0.9f, DrawDistance = Props.DrawDistance });
        // Stamped on the ground only while the box is there.
        model.Add(new NavObstacle { Size = new(BoxModels.Width, BoxModels.Depth) });

        // Height of the opening above the root. The root is not scaled, so a box at 1.15 needs its
        // rim height times 1.15, or coins and glitter would start inside the box.
        var mouth = BoxModels.RimHeight * scale;
        // Items start within 0.2 of the middle and at most 0.3 below the rim, then scatter up to
        // 1.7 round a landing point just in front. The x and z curves are flat at zero, so only
        // the height curve adds hops to the flight.
        var box = root.Add(
            new ResourceBox
            {
                boxAdType = ResourceBox.AdType.None,
                existenceProbability = 1,
                aggregationMaxItemCount = 60,
                spawnDuration = 1.2f,
                spawnRangeXZ = new Vector2(-0.2f, 0.2f),
                SpawnRangeY = new Vector2(mouth - 0.3f, mouth),
                destinationPoint = root.AddAt("Landing", Vectors.Forward * 0.3f).Transform,
                destinationRange = new Vector2(-1.7f, 1.7f),
                coinDropCurve_x = Curve.Constant(0),
                coinDropCurve_y = Hops.Of((0.7f, 1.25f), (1, 0.25f)),
                coinDropCurve_z = Curve.Constant(0),
                overrideStartCoolDownValue = 1.15f,
            }
        );

        // Compares references, so only the shared Crate mesh counts. A crate is smashed into
        // planks and has no heap; BoxShow accepts the null.
        var isCrate = mesh == BoxModels.Crate;
        var show = root.Add(
            new BoxShow
            {
                animator = model.Add(new Animator { Graph = BoxMotion.Graph }),
                arrival = root.Puff(Theme.Cream, scale).Moved(0, 0.2f, 0),
                glitter = root.Sparkle(Treasure.PaleGold, 0.85f * scale).Moved(0, mouth, 0).Lasting(1, 4),
                opening = AddOpening(root, mouth, isSmashed: isCrate),
                heap = isCrate ? null : AddHeap(model),
            }
        );
        (show.glitter.Loop, show.glitter.DrawDistance) = (true, 25);
        box.onShow.Bind(show, static s => s.Appear());
        // The animator must already be in its Open state when this event fires, because
        // BoxShow.Open reads the state: in Open it plays the burst and shows the heap, otherwise
        // it jumps straight to Empty.
        box.onOpen.Bind(show, static s => s.Open());
        box.onHide.Bind(show, static s => s.Vanish());
        return box;
    }

    private static SceneObject AddHeap(SceneObject model)
    {
        var heap = model.AddChild("Heap");
        // Sharing the model's skeleton lets the coins follow the same bones as the box without an
        // animator of their own.
        heap.Add(
            new SkinnedRenderer
            {
                Mesh = BoxModels.Heap,
                Skeleton = model.Require<Skeleton>(),
                DrawDistance = Props.DrawDistance,
            }
        );
        // Hidden from the start; BoxShow turns it on for a real opening and off again whenever the
        // open state is set.
        heap.SetActive(false);
        return heap;
    }

    private static ParticleEmitter AddOpening(SceneObject root, float mouth, bool isSmashed)
    {
        var opening = root.Effect("Opening", mouth);
        // The parent effect sits at the mouth, so the ring is moved down by the same height to lie
        // on the ground.
        opening.Ring(Treasure.PaleGold, 2.4f).Moved(0, -mouth, 0);
        opening.Streaks(Treasure.PaleGold, 12);
        opening.Burst(ParticleSprites.Star, new MinMaxGradient(Treasure.Gold, Color.White), 12, speed: 6);
        // A crate breaks at once, so it gets dust and falling planks and returns before the
        // lingering light below.
        if (isSmashed)
        {
            opening.Puff(Theme.Cream, 1.2f);
            var planks = opening.Burst(
                ParticleSprites.Square,
                new MinMaxGradient(BoxModels.Pine, BoxModels.Pine.Darker(0.4f)),
                14,
                speed: 6,
                size: 0.7f
            );
            (planks.Mesh, planks.Shape, planks.Gravity) = (Splinter, ParticleShape.Dome, 12);
            return opening;
        }
        // These lights last 1.5 to 1.8 s, long enough to overlap the shrinking of the contents,
        // which BoxMotion starts 0.9 s into Open.
        opening.Flash(Treasure.PaleGold.WithAlpha(0.85f), 3, seconds: 1.8f).Moved(0, 0.35f, 0);
        opening.Sparkle(Treasure.PaleGold, 0.6f).Lasting(1.6f, 16).Velocity = Vectors.Up * 2;
        opening.Beams(Treasure.PaleGold).Lasting(1.5f, 16);
        return opening;
    }
}

/*
 * Builds monsters, trainers, the avatar, pickups and resource boxes in code, each as an object
 * with its components and child objects. References between parts are filled in by hand here, so a
 * component must be added before another one can point to it. The main controller is added last
 * and returned, and the caller spawns or registers the result. AddBody and AddAnimator supply what
 * several of these actors share.
 */
using System.Numerics;
using Halcen;
using Platform;
using Zorhaven;

namespace Tests;

/// <summary>Templates with only the parts that the actors' code requires.</summary>
public static class BareActors
{
    /// <summary>
    /// The avatar carries this tag and the pickups' detectors look for it, so both must use the
    /// same constant.
    /// </summary>
    public const string AvatarTag = "Player";
    /// <summary>
    /// The length of a pickup's flight: the time at which its height curve ends.
    /// </summary>
    public const float MagnetFlight = 0.5f;

    private static readonly Curve Flat = Curve.Constant(0);

    public static MonsterController Monster(string name)
    {
        // The name is the only thing that differs between these monsters, so the id and type that
        // other code sees must come from it, as in 0_1_Fire_Flicker.
        var root = new SceneObject(name);
        AddBody(root);
        root.Add<MonsterNavigation>();
        root.Add<ScaleShowHideEffect>();
        root.Add<Health>();
        root.Add<MonsterAttack>();
        root.Add<MonsterAnimation>();
        root.Add<MonsterSounds>();
        // The root serves as its own visual, as there is no separate model.
        root.Add(new MonsterGraphic { graphic = root });
        root.AddChild("Mouth").Add<MonsterGetItemPoint>();
        root.Add(
            new MonsterParticles
            {
                spawn = root.AddChild("Spawn").Add<ParticleEmitter>(),
                evovle = root.AddChild("Evolve").Add<ParticleEmitter>(),
                stun = root.AddChild("Stun").Add<ParticleEmitter>(),
            }
        );

        var selection = root.AddChild("Selection");
        selection.Add<MeshOutline>();
        selection.Add<SelectionEffectExtend>();
        selection.Add<EnemyNpcSelection>();

        var head = root.AddUiChild("Head");
        // The texts are patterns with a place for the value, so they must keep their {0}.
        var level = head.AddUiChild("Level").Add(new Label { Text = "Lv {0}" });
        var message = head.AddUiChild("Message").Add(new Label { Text = "{0}" });
        head.Add(
            new UiMonsterBillboard
            {
                headUiPanel = level.Rect,
                levelText = level,
                levelTextOutLine = level.SceneObject.Add<LabelOutline>(),
                messagePanel = message.Rect,
                messageText = message,
                fadeNearCameraOrigin = head.Add<CanvasGroup>(),
            }
        );
        // By now all the other parts are in place for the controller to find.
        return root.Add<MonsterController>();
    }

    public static NpcController Trainer()
    {
        var root = new SceneObject("Trainer");
        AddBody(root);
        root.Add<CharacterNavigation>();
        root.Add<CharacterAnimation>();
        root.Add<MeshOutline>();
        root.Add<Selectable>();
        root.Add<SelectionEffect>();
        // Three units to the side, so that a monster sent here doesn't stand inside the trainer.
        var follow = root.AddChild("Follow").Transform;
        follow.LocalPosition = new Vector3(3, 0, 0);
        return root.Add(
            new NpcController
            {
                monsterFollowPoint = follow,
                navmeshPoint = root.Transform,
                tutorialArrow = (UiRect)root.AddUiChild("Arrow").Transform,
            }
        );
    }

    public static PlayerController Avatar()
    {
        // Doesn't go through AddBody, which would put the avatar on the Selectable layer together
        // with the things it selects.
        var root = new SceneObject("Avatar") { Tag = AvatarTag };
        root.Add<NavAgent>();
        root.Add<SphereCollider>();
        root.Add<PhysicsBody>();
        var navigation = root.Add<CharacterNavigation>();
        // One animator fills all five slots below, so a state set through one of them shows in the
        // others too.
        var animator = AddAnimator(root);
        root.Add<CharacterAnimation>();
        root.Add(
            new PlayerAnimation
            {
                handAnimator = animator,
                cameraAnimator = animator,
                monsterFollowPointEvolve1 = animator,
                monsterFollowPointEvolve2 = animator,
                monsterFollowPointEvolve3 = animator,
            }
        );
        // Both cameras are present but this one is off, so the avatar starts out with the Rts
        // camera.
        root.Add(new PlayerCamera_Fps { Enabled = false });
        root.Add(new PlayerCamera_Rts { aimPointTarget = root.Transform });
        root.Add(new PlayerMovement_Fps_ThirdPerson { characterNavigation = navigation });
        root.Add(new PlayerMovement_Rts { characterNavigation = navigation });
        root.Add<PlayerMonsterInventory>();
        root.Add<Selector>();
        root.Add<PlayerSelectorHandler_EnemyNpc>();
        root.Add<PlayerSelectorHandler_ResourceBox>();
        return root.Add(
            new PlayerController
            {
                collectPoint = root.AddChild("Pocket").Transform,
                fpsHandVisual = root.AddChild("Hands"),
                characterVisual = root.AddChild("Body"),
                characterVisualOutline = root.Add<MeshOutline>(),
            }
        );
    }

    /// <summary>
    /// The usual case, with a magnet that flies to the player.
    /// </summary>
    public static SceneObject Pickup<T>()
        where T : ResourceItemBase, new() => Pickup<T, MagnetToPlayer>();

    public static SceneObject Pickup<T, TMagnet>()
        where T : ResourceItemBase, new()
        where TMagnet : MagnetToObject, new()
    {
        var root = new SceneObject(typeof(T).Name);
        // A trigger lets bodies pass through it, so the avatar can come within two units and set
        // off the detector.
        root.Add(new SphereCollider { IsTrigger = true, Radius = 2 });
        // The detector is added while the initializer runs, so it is on the object before the
        // magnet that uses it. The curve stays at zero height and only sets how long the flight
        // lasts.
        var magnet = root.Add(
            new TMagnet
            {
                triggerDetector = root.Add(new TriggerDetector { triggerTagsList = [AvatarTag] }),
                moveCurveY = Curve.Linear(0, 0, MagnetFlight, 0),
            }
        );
        // The pickup is added here and passed to the handler as its argument, which lets the
        // lambda be static. Collect therefore runs when the flight ends, not when the avatar
        // touches the trigger.
        magnet._OnMagnetEnd.Bind(root.Add<T>(), static pickup => pickup.Collect());
        return root;
    }

    public static ResourceBox Box()
    {
        var root = new SceneObject("Box");
        // Well away from the origin, where the avatar is spawned, so the two don't touch at the
        // start.
        root.Transform.LocalPosition = new Vector3(15, 0, 0);
        // A probability of 1 takes chance out of the box's existence, and the flat curves keep the
        // dropped coins from being thrown aside.
        return root.Add(
            new ResourceBox
            {
                existenceProbability = 1,
                resourceBoxCollider = root.Add<BoxCollider>(),
                destinationPoint = root.Transform,
                coinDropCurve_x = Flat,
                coinDropCurve_y = Flat,
                coinDropCurve_z = Flat,
            }
        );
    }

    /// <summary>
    /// Gives monsters and trainers what they have in common. The layer is what makes them count as
    /// selectable in physics queries.
    /// </summary>
    private static void AddBody(SceneObject root)
    {
        root.Layer = PhysicsLayer.Selectable;
        root.Add<SphereCollider>();
        root.Add<NavAgent>();
        AddAnimator(root);
    }

    /// <summary>
    /// Both layers rest in the same clip, so code that addresses the second layer finds a state
    /// there, and no pose changes during a test.
    /// </summary>
    private static Animator AddAnimator(SceneObject root)
    {
        var still = AnimationClip.Rest("Still");
        return root.Add(
            new Animator
            {
                Graph = new AnimationGraph(
                    "Bare",
                    new AnimationLayer().State(still),
                    new AnimationLayer().State(still)
                ),
            }
        );
    }
}

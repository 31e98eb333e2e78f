/*
 * Assembles the player's avatar in code and registers the builder under Path. Build adds physics
 * and movement, then the bodies, then the cameras, and last PlayerAnimation and PlayerController,
 * which need the objects made before them. The helpers each add one group of components to the
 * same avatar, and Point makes the named child transforms that serve as aim, ray and follow
 * positions. Finally the battle events are bound to the arena methods.
 */
using System.Numerics;
using Halcen;
using Kel;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The player's avatar with its two bodies, its movements, its look-at ray and its cameras.</summary>
public static partial class AvatarTemplate
{
    public const string Path = "Players/0_Player";

    // A ray misses a volume that it starts in, so it starts behind the avatar to find a trainer at arm's length too.
    private const float RaySetback = 1.7f;
    /// <summary>
    /// Counted from the avatar, not from the ray's start: the selector gets 1.7 + 7 = 8.7, which
    /// still reaches 7 ahead.
    /// </summary>
    private const float RayReach = 7;

    public static void Register() => Assets.Register(Path, Build);

    private static SceneObject Build()
    {
        var avatar = new SceneObject("Player") { Tag = "Player" };
        avatar.Add<PhysicsBody>();
        // The centre is at half the height, so the capsule's foot rests at the avatar's origin.
        avatar.Add(
            new CapsuleCollider
            {
                Center = new(0, 0.85f, 0),
                Radius = 0.45f,
                Height = 1.7f,
            }
        );
        avatar.Add(new BlobShadow { Radius = 0.55f });
        avatar.Add<PlayerMonsterInventory>();
        AddMovements(avatar);
        AddSelector(avatar);
        PathHint.Add(avatar);

        // Bodies come before cameras, because FootDust, PlayerAnimation and PlayerController below
        // take parts of both.
        var body = AddBodies(avatar);
        var (head, hands) = AddCameras(avatar);
        FootDust.Add(body, head);
        // The follow points stand farther aside with each evolve step, leaving room for a larger
        // monster.
        avatar.Add(
            new PlayerAnimation
            {
                handAnimator = hands,
                cameraAnimator = head,
                characterAnimation = avatar.Add(new CharacterAnimation { anim = body.GetInChildren<Animator>(true) }),
                monsterFollowPointEvolve1 = FollowPoint(avatar, step: 1, aside: 1.4f),
                monsterFollowPointEvolve2 = FollowPoint(avatar, step: 2, aside: 1.7f),
                monsterFollowPointEvolve3 = FollowPoint(avatar, step: 3, aside: 2.2f),
            }
        );

        var player = avatar.Add(
            new PlayerController
            {
                collectPoint = Point(avatar, "Collect point", 0, 0.9f, 0),
                fpsHandVisual = hands.SceneObject,
                characterVisual = body,
                characterVisualOutline = body.Add(new MeshOutline { Color = Dyes.Ink, Width = 1.5f }),
                selectorExploreDistance = RaySetback + RayReach,
            }
        );
        // The static lambdas capture nothing; the player reaches them as the bound argument.
        player._OnStateBattle.Bind(player, static p => StepIntoArena(p));
        player._OnStateExploreBackFromBatlle.Bind(player, static p => LeaveArena(p));
        return avatar;
    }

    private static void AddMovements(SceneObject avatar)
    {
        avatar.Add(
            new NavAgent
            {
                Speed = 5.5f,
                Radius = Person.Girth,
                // Of two who walk, or two who stand, the player is hardly ever the one shoved.
                Weight = 20,
            }
        );
        // One navigation component is shared by the three movement schemes below, so they all
        // steer the same agent.
        var navigation = avatar.Add(new CharacterNavigation { rotationSpeed = 22 });
        avatar.Add(
            new PlayerMovement_Fps_ThirdPerson { characterNavigation = navigation, inputActionThreshold = 0.0004f }
        );
        avatar.Add(new PlayerMovement_Fps_ThirdPerson_Keyboard { characterNavigation = navigation, isActive = true });
        avatar.Add(
            new PlayerMovement_Rts
            {
                characterNavigation = navigation,
                lookAtTargetPoint = Point(avatar, "Heading", 0, 0, 1),
            }
        );
    }

    private static void AddSelector(SceneObject avatar)
    {
        // The negative z puts the ray's origin behind the avatar, by the same setback that Build
        // adds to the selector's distance.
        avatar.Add(new Selector { raycastPosition = Point(avatar, "Look ray", 0, 0.8f, -RaySetback) });
        avatar.Add<PlayerSelectorHandler_EnemyNpc>();
        avatar.Add<PlayerSelectorHandler_ResourceBox>();
    }

    private static SceneObject AddBodies(SceneObject avatar)
    {
        var body = avatar.AddChild("Body");
        var boy = Person.Add(body, "Boy", AvatarWardrobes.Boy);
        var girl = Person.Add(body, "Girl", AvatarWardrobes.Girl);
        boy.custom.CurrentModel = Config.ProfilePreset.maleDefaultModel;
        girl.custom.CurrentModel = Config.ProfilePreset.femaleDefaultModel;
        girl.Transform.LocalScale = new Vector3(0.97f);
        // Both bodies are built, and the boy is the one left showing.
        girl.visual.SetActive(false);

        // Hung on the boy before the layer loop, which would otherwise miss it. The boy must have
        // a backpackParent.
        var backpack = boy.backpackParent!.SceneObject.AddChild("Backpack");
        backpack.Add(new MeshRenderer { Mesh = Shape.Mesh("Backpack", Backpack.Model) });
        // The fitting camera draws only BodyLayer, so a renderer left out here would be missing
        // from the customizer. Inactive ones are included for the sake of the hidden girl.
        foreach (var renderer in body.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SceneObject.Layer = BodyLayer;

        avatar.Add(
            new PlayerCharacterHandler
            {
                characters = [boy, girl],
                backpack = backpack.Transform,
                renderCamera = AddFittingCamera(avatar, body),
            }
        );
        return body;
    }

    /// <summary>A place beside the avatar that moves ahead while it runs, so that the monster keeps abreast and out of the view.</summary>
    private static Animator FollowPoint(SceneObject avatar, int step, float aside)
    {
        // Blended in by speed: nothing at rest, the full 1.2 ahead at a SPEED of 1.
        var lead = AnimationClip.Loop("Lead", 1, p => p.Root.Move(z: 1.2f));
        var layer = new AnimationLayer().Blend(
            "Follow",
            PlayerAnimation.SPEED,
            (0, AnimationClip.Rest("Heel")),
            (1, lead)
        );
        // In first person it scouts ahead, since at the shoulder it would fill a corner of the view.
        var (x, z) = IsFirstPerson ? (-1.9f * aside, 3.4f * aside) : (-aside, 0.6f);
        // For step 1, with an aside of 1.4, the point lies at x -1.4, z 0.6, or in first person at
        // x -2.66, z 4.76. The mode is read once, while the avatar is built.
        return Point(avatar, $"Follow point {step}", x, 0, z)
            .SceneObject.Add(new Animator { Graph = new("Follow point", layer) });
    }

    /// <summary>
    /// The position is local to the parent, so the point moves and turns with it. Callers that need
    /// a component there reach the new child through SceneObject.
    /// </summary>
    private static Transform Point(SceneObject parent, string name, float x, float y, float z)
    {
        var point = parent.AddChild(name).Transform;
        point.LocalPosition = new(x, y, z);
        return point;
    }
}

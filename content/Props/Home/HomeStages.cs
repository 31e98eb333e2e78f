/*
 * Builds a home stage for one monster type and wires its events. Add creates the root with its
 * obstacle and selection parts, then a raised Top that carries the pedestal, spawn point, egg and
 * effects. The egg's own start event plays the Hatch clip, while the stage's gift events play the
 * particle effects. Stir and Strain are the egg's two motions, and HatchSeconds ties the clip's
 * length to the time the egg takes to open.
 */
using System;
using System.Numerics;
using Halcen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The pedestals of the home garden, where each type's egg hatches and its monster lives.</summary>
public static partial class HomeStages
{
    /// <summary>
    /// Strain's last keys and the Gathering effect are timed in seconds for a hatch of 2, so a
    /// change here needs those retimed as well.
    /// </summary>
    private const float HatchSeconds = 2;
    private const float EggScale = 1.2f;

    /// <summary>
    /// No transition joins the states; the egg leaves Idle only when Hatch is played.
    /// </summary>
    private static readonly AnimationGraph EggMotion = new(
        "Egg",
        new AnimationLayer()
            .State(AnimationClip.Loop("Idle", 3, Stir))
            .State(AnimationClip.Once("Hatch", HatchSeconds, Strain))
    );

    /// <summary>Adds a stage, which must be a direct child of the home section; the yaw turns what stands on it.</summary>
    public static HomeMonsterStage Add(SceneObject homeSection, int type, Vector3 position, float yaw = 0)
    {
        // The type is an index into Bestiary.All and has to lie within it.
        var species = Bestiary.All[type];
        var root = homeSection.AddAt(species.TypeName + " stage", position);
        root.AddObstacle(
            new CapsuleCollider
            {
                Radius = StageModels.Radius,
                Height = 2.4f,
                Center = Vectors.Up * 0.5f,
            }
        );
        root.Add(new Selectable { isActive = false });
        root.Add(new MeshOutline { Enabled = false });
        root.Add<SelectionEffect>();

        // Only Top takes the yaw, so the root keeps its heading. Heights below Top count from the
        // stage's surface, not from the ground.
        var top = root.AddAt("Top", Vectors.Up * StageModels.Height, yaw);
        var pedestal = top.AddChild("Pedestal");
        top.AddChild("Spawn point").Add<MonsterSpawnPoint>();
        var pose = root.Add(
            new StagePose
            {
                top = top.Transform,
                pedestal = pedestal.Transform,
                sky = StageModels.SkyOf(species),
            }
        );

        // The template is the species' path at step 1 and must be registered by now. Both looks of
        // the pedestal, with nest and with emblem, are built up front and handed over as
        // references.
        var stage = root.Add(
            new HomeMonsterStage
            {
                monsterTemplate = Assets.Require<SceneObject>(species.Path(1)),
                egg = AddEgg(top, species),
                eggRef = AddModel(pedestal, "With nest", () => StageModels.WithNest(species)).Transform,
                hatchedRef = AddModel(pedestal, "With emblem", () => StageModels.WithEmblem(species)).Transform,
            }
        );

        // At once: a moment later the monster has left with the avatar, and the turning stage would fling it away.
        stage.onUse.Bind(pose, static p => p.Pose());

        // An evolving monster brings its own light.
        var confetti = AddConfetti(top);
        stage.onOpenGiftStart.Bind(AddGathering(top, species), static effect => effect.Play());
        stage.onOpenGiftDone.Bind(AddBursting(top, species), static effect => effect.Play());
        // The same confetti emitter serves hatching and evolving, which is why it is kept in a
        // variable while the other two go straight into their bindings.
        stage.onOpenGiftDone.Bind(confetti, static effect => effect.Play());
        stage.onMonsterEvolveDone.Bind(confetti, static effect => effect.Play());
        return stage;
    }

    private static SceneObject AddModel(SceneObject parent, string name, Func<Shape> model)
    {
        // The child stays at its parent's origin; callers that want it elsewhere, such as the
        // preview's isle and clouds, move it afterwards.
        var child = parent.AddChild(name);
        child.Add(new MeshRenderer { Mesh = Shape.Mesh(name, model), DrawDistance = Props.DrawDistance });
        return child;
    }

    private static MonsterEgg AddEgg(SceneObject top, Species species)
    {
        var root = top.AddChild("Egg");
        root.AddQuickScaling();
        // Quick scaling belongs to the outer object, the fixed scale and the animator to this
        // inner one, so the two motions do not write to the same transform.
        var rocker = root.AddChild("Rocker");
        rocker.Transform.LocalScale = new Vector3(EggScale);
        Eggs.AddModel(rocker, species.Type);

        // The duration equals the length of the Hatch clip, so the egg opens just as its swelling
        // peaks.
        var egg = root.Add(new MonsterEgg { icon = Eggs.Portrait(species.Type), openDuration = HatchSeconds });
        egg._OnOpenStart.Bind(
            rocker.Add(new Animator { Graph = EggMotion }),
            static animator => animator.Play("Hatch")
        );
        return egg;
    }

    /// <summary>
    /// It breathes throughout but rocks only from 1.9 to 2.9 s of each 3 s loop, ending upright
    /// before the loop restarts.
    /// </summary>
    private static void Stir(Pose p) => p.Root.Stretch(0.02f * p.Wave(2)).Turn(z: 7 * p.Pulse(1.9f, 2.9f) * p.Wave(9));

    /// <summary>Three ever wilder hops, then it crouches and swells to bursting.</summary>
    private static void Strain(Pose p)
    {
        // The hops reach 0.07, 0.12 and 0.19, with short rests on the ground between them. As
        // Phase goes from 0 to 1, the tilt widens from 5 to 17 degrees and the wave's rate rises
        // from 5 to 12.
        var hop = 0.07f * p.Pulse(0.05f, 0.4f) + 0.12f * p.Pulse(0.55f, 0.9f) + 0.19f * p.Pulse(1, 1.4f);
        p.Root.Move(y: hop).Turn(z: (5 + 12 * p.Phase) * p.Wave(5 + 7 * p.Phase));
        // The crouch is deepest at 1.75 s and flips to a full stretch at 2 s, while growth adds up
        // to 0.15 from 1.4 s on. The egg is therefore largest on the clip's last frame, right as
        // it opens.
        p.Root.Stretch(0.5f * hop + p.Keys((1.35f, 0), (1.75f, -0.25f), (2, 0.25f))).Grow(0.15f * p.Ramp(1.4f, 2));
    }
}

/*
 * Assembles a complete monster object for one species and step. Build creates the root with a
 * "Graphic" child for the animated model, adds the components, then the head display, the event
 * bindings, the particles and the selection. The order matters: BindActing, MonsterEffects and
 * LiesOnFloor look up components with Require, so those must already be on the monster. Appearance
 * comes from the shared MonsterModel, whose Height, Top and Girth also size the collect point, the
 * display, the previews and the navigation radius.
 */
using System.Numerics;
using Halcen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Builds the template of any monster, with every part that its controller expects.</summary>
internal static class MonsterTemplate
{
    // The game scales both the root and the graphic, so this makes a seventh in all.
    private const float GrowthPerStep = 1.07f;

    // Faster than the avatar runs, so as to keep up on the outside of a turn.
    private const float FollowSpeed = 7.5f;

    private const float PreviewHeight = 1.13f;
    /// <summary>
    /// Turns the display's layout units into world units: its 240 by 80 becomes 1.44 by 0.48 before
    /// any scaling of the graphic.
    /// </summary>
    private const float DisplayScale = 0.006f;

    // Long enough for the last blow to play out.
    private const float CheerDelay = 0.8f;

    /// <summary>
    /// Starts and ends at 0 because it is added to the scale: the monster swells by 0.22, dips by
    /// 0.05 and finishes at its own size.
    /// </summary>
    private static readonly Curve PopIn = Curve.Smooth((0, 0), (0.35f, 0.22f), (0.7f, -0.05f), (1, 0));

    public static SceneObject Build(Species species, int step)
    {
        var model = species.Model(step);
        var monster = new SceneObject(species.TemplateName(step));
        var graphic = monster.AddChild("Graphic");
        var animator = model.AddTo(graphic);

        // The radius is the ground the body covers, so broad monsters keep further off; for a
        // walrus it is 0.56 times its height.
        monster.Add(
            new NavAgent
            {
                Speed = FollowSpeed,
                Acceleration = 30,
                StoppingDistance = 0.4f,
                Radius = model.Girth,
            }
        );
        monster.Add<MonsterNavigation>();
        monster.Add<RotationTracker>();
        monster.Add<Health>();
        monster.Add<MonsterAttack>();
        monster.Add<MonsterAnimation>();
        monster.Add(new PlayToCamera { animator = animator });
        monster.Add(new MonsterGraphic { graphic = graphic, graphicScaleMax = GrowthPerStep });
        monster.Add(new ScaleShowHideEffect { additive = PopIn, timeScale = 2.2f });
        // The cry differs by type and step, the hurt sound by type alone: type 3 at step 2 loads
        // "Sounds/cry3_2" and "Sounds/hurt3".
        monster.Add(
            new MonsterSounds
            {
                intro = Voice($"cry{species.Type}_{step}", 0.9f),
                damage = Voice($"hurt{species.Type}", 1),
            }
        );
        monster.Add(Framing(model));
        // Each step refers to the template of the next, which must exist as an asset. The last
        // step has null, which ends the chain.
        monster.Add(
            new MonsterController
            {
                nextUpgradeMonster =
                    step < Species.Steps ? Assets.Require<MonsterController>(species.Path(step + 1)) : null,
            }
        );

        var collectPoint = monster.AddChild("Collect point").Add<MonsterGetItemPoint>();
        collectPoint.Transform.LocalPosition = Vectors.Up * model.Height / 2;
        // Has to follow the controller, which LiesOnFloor requires when it is created. It moves
        // the graphic and not the root, so the position used for navigation is untouched.
        monster.Add(new LiesOnFloor { graphic = graphic.Transform, body = animator.Require<SkinnedRenderer>() });
        // Hung on the graphic, so the level and messages grow, shrink and move with the body.
        AddHeadDisplay(graphic, model.Top);
        var events = monster.Add<MonsterControllerExtendedEvents>();
        BindActing(events, animator);
        // Needs MonsterAttack on the monster already, since the attack particles are bound to its
        // start events.
        new MonsterEffects(monster, species, step).Bind(events);
        AddSelection(monster);
        return monster;
    }

    /// <summary>
    /// The pitch range of 5% either way keeps repeated cries from sounding identical.
    /// </summary>
    private static OldAudioPlayer.AudioPlayerProfile Voice(string name, float volume) =>
        new()
        {
            clip = Assets.Load<SoundClip>("Sounds/" + name),
            channel = OldAudioPlayer.AudioPlayerChannel.VFX,
            volume = volume,
            pitch = new MinMaxCurve(0.95f, 1.05f),
        };

    /// <summary>Brings every monster to nearly one size in the previews; horns and wings still make a later step larger.</summary>
    private static MonsterUiConfig Framing(MonsterModel model)
    {
        // Dividing by Top, which allows for horns, cancels the monster's own height: a third step
        // of height 1.4 has a Top of about 1.71 and is scaled by about 0.66.
        var scale = new Vector3(PreviewHeight / model.Top);
        return new MonsterUiConfig
        {
            icon = model.Portrait,
            homePopupScale = scale,
            rewardPopupScale = scale,
        };
    }

    private static void AddSelection(SceneObject monster)
    {
        // Much wider than the body, so that walking roughly toward a monster selects its trainer.
        monster.Add(
            new CapsuleCollider
            {
                Center = Vectors.Up * 1.2f,
                Radius = 1,
                Height = 3.4f,
            }
        );
        monster.Add<PhysicsBody>();
        monster.Add<SelectableExtend>();
        monster.Layer = PhysicsLayer.Selectable;

        // The outline and the effect are added while the initialiser runs, so both are in place
        // before the component that refers to them. The child is switched off only once it is
        // complete.
        var selection = monster.AddChild("Selection");
        selection.Add(
            new EnemyNpcSelection
            {
                outlineRef = selection.Add(new MeshOutline { Enabled = false }),
                selectionEffectExtendRef = selection.Add<SelectionEffectExtend>(),
            }
        );
        selection.SetActive(false);
    }

    private static void AddHeadDisplay(SceneObject parent, float height)
    {
        // The pivot at the bottom centre makes the display grow upward from the given height, so
        // it doesn't hang down over the head.
        var display = parent.AddUiChild("Head display").Sized(240, 80);
        display.Add(new Canvas { Mode = CanvasMode.World, FacesCamera = true });
        ((UiRect)display.Transform).Pivot = new Vector2(0.5f, 0);
        display.Transform.LocalPosition = Vectors.Up * height;
        display.Transform.LocalScale = new Vector3(DisplayScale);
        display.Add<ReadableFromAfar>();

        var levelPanel = display.Group("Level").Sized(240, 64).Animated(Transition.Pop);
        var level = levelPanel.Headline("Lv {0}", 46).Stretch();
        level.SceneObject.Add<CanvasGroup>();
        level.SceneObject.Add<ShownWhileLegible>();
        // Wider than the display that holds it and set 100 units up, clear of the level panel.
        var messagePanel = display.Group("Message").Sized(640, 130).At(0, 100).Animated(Transition.Pop);
        display.Add(
            new UiMonsterBillboard
            {
                headUiPanel = levelPanel,
                levelText = level,
                levelTextOutLine = level.Require<LabelOutline>(),
                leveTextlOutLineColor_Player = Theme.Ink,
                leveTextColor_Enemy_Stronger = Theme.Red.Lighter(0.4f),
                leveTextlOutLineColor_Enemy_Stronger = Theme.Ink,
                leveTextColor_Enemy_Weaker = Theme.Green.Lighter(0.45f),
                leveTextlOutLineColor_Enemy_Weaker = Theme.Ink,
                messagePanel = messagePanel,
                messageText = messagePanel.Headline("{0}", 100).Stretch(),
                fadeNearCameraOrigin = display.Add<CanvasGroup>(),
                fadeNearCameraDistance = 3,
            }
        );
    }

    /// <summary>
    /// Does nothing without an opponent or while it lives. It reads IsDead at the moment of the
    /// blow's event, so the damage must have been dealt by then.
    /// </summary>
    private static void CheerIfVictorious(MonsterAttack attack)
    {
        if (attack.OpponentMonster is { IsDead: true })
            // Timed by another component, since the end of the battle stops the routines of the attack.
            attack.Require<MonsterGraphic>().DelayCall(CheerDelay, attack.Require<MonsterAnimation>().PlayLevelUp);
    }

    /// <summary>
    /// Each target is handed to Bind and comes back as the lambda's argument, which lets the
    /// lambdas be static and capture nothing.
    /// </summary>
    private static void BindActing(MonsterControllerExtendedEvents events, Animator animator)
    {
        var monster = events.SceneObject;
        var attack = monster.Require<MonsterAttack>();
        var animation = monster.Require<MonsterAnimation>();

        events._OnDamaged.Bind(animation, static a => a.PlayDamage());
        events._OnDamaged.Bind(monster.Require<MonsterSounds>(), static s => s.PlayDamage());
        events._OnIntroEffect.Bind(animator, static a => a.SetTrigger(MonsterClips.Roar));
        events._OnEvolveStart.Bind(animator, static a => a.SetTrigger(MonsterClips.Evolve));
        events._OnRescue.Bind(animation, static a => a.PlayLevelUp());

        // Any of the three kinds of blow may be the one that wins, so each of them checks for
        // victory.
        foreach (var blow in (EventList[])[events._OnAttack, events._OnSpecialAttack, events._OnMagicAttack])
            blow.Bind(attack, static a => CheerIfVictorious(a));

        // The game only animates these two from the moment that they land.
        foreach (var start in (EventList[])[attack._OnSpecialAttackStart, attack._OnMagicAttackStart])
            start.Bind(animator, static a => a.SetTrigger(MonsterClips.Charge));
    }
}

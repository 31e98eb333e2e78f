/*
 * Sets up and tears down a trainer and holds the state that its exploring and battle methods
 * share: the battle mode, the navigation, the animation, the selection and the current monster.
 * OnCreate collects the components, Setup then places the trainer and fixes its mode, and one of
 * the State methods sets it going. The monster is handed over by those methods, so it can still be
 * null after Setup.
 */
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>An enemy trainer, who walks the town or stands guard with one monster.</summary>
public partial class NpcController : Base
{
    private const float WalkAnimationSpeed = 0.5f;

    public Transform monsterFollowPoint = null!;
    public UiRect tutorialArrow = null!;

    /// <summary>Where the avatar's path hint aims during the first-battle tutorial.</summary>
    public Transform navmeshPoint = null!;

    private BattleMode npcBattleMode;
    private CharacterNavigation navigation = null!;
    private CharacterAnimation anim = null!;
    private Selectable selectable = null!;
    private SelectionEffect selectionEffect = null!;

    // The monster arrives a moment after its trainer.
    private MonsterController? currentMonster;

    /// <summary>The chest that this trainer guards, if any.</summary>
    public ChestBattle? BattleChest { get; set; }

    /// <summary>
    /// Relies on the order of the BattleMode values: those up to and including Chest count as
    /// enemies, so where a new mode is inserted matters.
    /// </summary>
    public bool IsEnemy => npcBattleMode <= BattleMode.Chest;
    public BattleMode NpcBattleMode => npcBattleMode;
    public MonsterController? CurrentMonster => currentMonster;
    public Transform MonsterFollowPoint => monsterFollowPoint;
    public Selectable Selectable => selectable;
    public Transform NavmeshPoint => navmeshPoint;

    /// <summary>
    /// Needs the components that OnCreate finds. The mode is stored first, as it also decides the
    /// selection distance and, later, how the trainer resumes after a look.
    /// </summary>
    public void Setup(Transform point, BattleMode npcBattleMode)
    {
        this.npcBattleMode = npcBattleMode;
        Transform.MoveTo(point);
        navigation.WarpAndSnap(point.Position);

        var isBoss = npcBattleMode == BattleMode.Boss;
        if (isBoss)
            anim.PlayIdleBoss();
        selectable.SelectionDistance = isBoss
            ? Config.Gameplay.bossNpcSelectionDistance
            : Config.Gameplay.npcSelectionDistance;
        SetupTutorial();
    }

    public void Activate()
    {
        SceneObject.SetActive(true);
        anim.PlayAttack();
        anim.SetupAsExplore();
    }

    public void Deactive() => SceneObject.SetActive(false);

    public void DestroyNpc()
    {
        StopAllRoutines();
        // The monster is destroyed separately because it need not be a child of the trainer:
        // ChestBattle, for one, sets it up under the world. It may also be gone already or not
        // have arrived yet.
        if (currentMonster.IsAlive())
            currentMonster.SceneObject.Destroy();
        SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        navigation = GetInChildren<CharacterNavigation>(true)!;
        anim = GetInChildren<CharacterAnimation>(true)!;
        selectable = GetInChildren<Selectable>(true)!;
        selectionEffect = GetInChildren<SelectionEffect>(true)!;
        tutorialArrow.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Normalizing drops the actual speed, so a moving trainer gets 1 * 0.5 = 0.5 whether it walks
    /// slowly or fast.
    /// </summary>
    protected override void OnFrame() => anim.SetSpeed(navigation.Velocity.Normalized().Length() * WalkAnimationSpeed);

    private void SetupTutorial()
    {
        var isTutorial = GameConditionsManager.IsTutorial_FirstBattle;
        tutorialArrow.SceneObject.SetActive(isTutorial);
        if (!isTutorial)
            return;

        selectable.OnSelect += static () =>
        {
            // Tested again at each event, since the handler stays subscribed after the tutorial
            // has ended.
            if (GameConditionsManager.IsTutorial_FirstBattle)
                PlayInfo.player.controller.HidePath();
        };
        // Looking away brings the path hint back, aimed at this trainer, which is why this lambda
        // captures the instance and the one above does not.
        selectable.OnDeselect += () =>
        {
            if (GameConditionsManager.IsTutorial_FirstBattle)
                PlayInfo.player.controller.ShowPath(Transform);
        };
    }
}

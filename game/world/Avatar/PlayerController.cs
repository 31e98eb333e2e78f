/*
 * Holds the avatar's components and offers the rest of the game a single place to place it, stop
 * it, read its selection and cameras, and show a path to a target. OnCreate gathers the
 * components, and the other members pass their work on to them, so it has to run before they are
 * used. The camera rig reads the camera points from here, and the town's trainer code reads
 * CurrentMonster and the selected item. Other systems learn of breaking and collecting through the
 * two events.
 */
using Halcen;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The player's avatar: walks the town, leads the current monster and acts on it for the screens.</summary>
public partial class PlayerController : Base
{
    public Transform collectPoint = null!;
    public SceneObject fpsHandVisual = null!;
    public SceneObject characterVisual = null!;
    public MeshOutline characterVisualOutline = null!;
    public float selectorExploreDistance = 5;
    public EventList onBreak = new();
    public EventList onCollect = new();

    private CharacterNavigation navigation = null!;
    private PlayerCamera_Fps playerCamera_fps = null!;
    private PlayerCamera_Rts playerCamera_rts = null!;
    private PlayerMonsterInventory inventory = null!;
    private Selector selector = null!;
    private PlayerSelectorHandler_EnemyNpc npcSelector = null!;
    private PlayerSelectorHandler_ResourceBox resourceBoxSelector = null!;
    private PlayerMovementBase movement = null!;
    private PlayerMovement_Fps_ThirdPerson playerMovement_fps_thirdperson = null!;
    private PlayerMovement_Rts playerMovement_rts = null!;
    private ShowAgentPath? showAgentPath;
    private PlayerAnimation playerAnimation = null!;

    /// <summary>
    /// Can be null or already destroyed, so test it with IsAlive before use. The town draws its
    /// trainers' levels from this monster's level.
    /// </summary>
    public MonsterController? CurrentMonster { get; set; }
    public Transform CollectPoint => collectPoint;
    /// <summary>
    /// The first read may create the aim point, so this works before the camera component has
    /// started, provided that OnCreate has run here.
    /// </summary>
    public Transform RtsCameraAimPoint => playerCamera_rts.CameraAimPoint;
    public Transform FpsCameraParent => playerCamera_fps.CameraParent;
    /// <summary>
    /// Searched for among the children at each read, inactive ones included, and null if there is
    /// none. Keep the result if it is needed repeatedly.
    /// </summary>
    public VirtualCamera? FpsCamera => playerCamera_fps.VirtualCamera;

    private CharacterAnimation Body => playerAnimation.Body;

    protected override void OnCreate()
    {
        navigation = Require<CharacterNavigation>();
        playerCamera_fps = Require<PlayerCamera_Fps>();
        playerCamera_rts = Require<PlayerCamera_Rts>();
        inventory = Require<PlayerMonsterInventory>();
        selector = Require<Selector>();
        npcSelector = Require<PlayerSelectorHandler_EnemyNpc>();
        resourceBoxSelector = Require<PlayerSelectorHandler_ResourceBox>();
        playerMovement_fps_thirdperson = Require<PlayerMovement_Fps_ThirdPerson>();
        playerMovement_rts = Require<PlayerMovement_Rts>();
        playerAnimation = Require<PlayerAnimation>();
        // Inactive children are searched too, because the path's object is switched off while
        // hidden. Unlike the components above it is optional, and ShowPath and HidePath do nothing
        // without it.
        showAgentPath = GetInChildren<ShowAgentPath>(includeInactive: true);
    }

    public T? GetSelectedItem<T>()
        where T : Component => selector.GetSelectedItem<T>();

    public void SetupStartPoint(Transform point)
    {
        // The transform and the navigation agent are both put on the point. Moving just the
        // transform would leave the agent to be brought along by other means.
        Transform.MoveTo(point);
        navigation.ObstacleAvoidanceType = Avoidance.None;
        navigation.WarpAgent(point.Position);
    }

    public void ShowPath(Transform target)
    {
        if (showAgentPath is null)
            return;
        showAgentPath.SceneObject.SetActive(true);
        showAgentPath.Target = target;
    }

    public void HidePath() => showAgentPath?.SceneObject.SetActive(false);

    public void StopMove() => movement.Stop();

    public void Break()
    {
        Body.PlayBreak();
        onBreak.Invoke();
    }

    /// <summary>
    /// Listeners are told that something was collected but not what: the item is not passed on.
    /// </summary>
    public void Collect(ResourceItemBase resourceItem) => onCollect.Invoke();

    public void ResetOutline() => characterVisualOutline.Rebuild();

    public void DeactiveSelectorForSeconds(float showDashboardDelay)
    {
        // The delayed |= can switch the selector on but not off. From false, it becomes true if no
        // battle is under way and stays false otherwise; if something else has enabled it by then,
        // it stays true even during a battle.
        selector.Enabled = false;
        // A battle that began meanwhile keeps the selector off, and with it hold of the opponent.
        DelayCall(showDashboardDelay, () => selector.Enabled |= !GameLogic.BattleIsUnderWay);
    }

    public void TurningRightContinuse() => playerCamera_fps.TurningRightContinuse();

    public void TurningLeftContinuse() => playerCamera_fps.TurningLeftContinuse();
}

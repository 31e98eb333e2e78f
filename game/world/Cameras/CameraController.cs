/*
 * Decides which virtual camera the player sees in town, in battle, at a win or loss, during a
 * special attack and over the city. The public Setup methods share one path: BeginSwitch drops the
 * cameras to priority 0 and sets the blend time, then the wanted camera is raised above them. That
 * order matters, as lowering afterwards would undo the choice. Methods are static and work through
 * Instance, while the blend time goes to MainCameraBrain, which OnCreate fills in. Battle views
 * come from the section of the current battle, so battleInfo must be up to date before a switch.
 */
using System;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>The camera rig: switches views by making one virtual camera outrank all others.</summary>
public class CameraController : Component
{
    /// <summary>
    /// One is enough to win, since BeginSwitch has just put the rig's other cameras at 0.
    /// </summary>
    private const int FirstPersonPriority = 1;
    private const float TopDownBlendDuration = 1;

    private static CameraController? instance;

    public VirtualCamera? playerThirdPersonCamera;
    public VirtualCamera playerRtsCamera = null!;
    public VirtualCamera playerTmpCamera = null!;
    public VirtualCamera topCamera_home = null!;
    public VirtualCamera topCamera_battle = null!;
    public VirtualCamera topCamera_bosscamp = null!;
    public VirtualCamera topCamera_city = null!;
    /// <summary>
    /// The priority given to the chosen camera by MakeLive. It has to stay above 0, the value of
    /// the cameras that are switched off.
    /// </summary>
    public int currentCameraPriority = 100;
    public EventList onSetupAsSpecialAttack = new();
    public EventList onSetupAsBossWin = new();

    /// <summary>
    /// The cached rig is checked with IsAlive, so after a scene change a destroyed one is replaced
    /// by searching the scene. If the scene has no rig, the result is null despite the non-null
    /// type.
    /// </summary>
    public static CameraController Instance =>
        instance.IsAlive() ? instance : instance = Scene.Find<CameraController>()!;

    /// <summary>
    /// Null until the rig's OnCreate has run. Finding the rig through Instance does not fill it in,
    /// so a camera switch must wait for OnCreate.
    /// </summary>
    public static Camera MainCamera { get; private set; } = null!;
    public static CameraDirector MainCameraBrain { get; private set; } = null!;

    /// <summary>
    /// Null both when the avatar is gone and when it has no first-person camera; callers have to
    /// allow for either.
    /// </summary>
    public static VirtualCamera? PlayerFpsCamera => Player.IsAlive() ? Player.FpsCamera : null;
    public static VirtualCamera? PlayerThirdPersonCamera => Instance.playerThirdPersonCamera;
    public static VirtualCamera PlayerRtsCamera => Instance.playerRtsCamera;

    public static BattleSectionBase CurrentBattleSection =>
        PlayInfo.battleInfo.IsBossCamp
            ? Playground.Environment.BattleSectionBossCamp
            : Playground.Environment.BattleSectionCampaign;

    public int CurrentCameraPriority => currentCameraPriority;

    private static PlayerController Player => PlayInfo.player.controller;

    protected override void OnCreate()
    {
        instance = this;
        MainCamera = GetInChildren<Camera>()!;
        MainCameraBrain = MainCamera.Require<CameraDirector>();
    }

    /// <summary>
    /// A zone other than the two handled here would leave the cameras lowered, so a new Zone value
    /// needs its own branch.
    /// </summary>
    public static void SetupAsPlayer(Zone zone, float blendDuration)
    {
        BeginSwitch(blendDuration);
        if (zone == Zone.Battle)
            MakeLive(CurrentBattleSection.PlayerCamera);
        else if (zone == Zone.Explore)
            MakeExploreViewLive();
    }

    public static void SetupAs_Win(float blendDuration)
    {
        BeginSwitch(blendDuration);
        // Raised while the cameras are lowered and before the win camera goes up. The special
        // attack event, by contrast, comes after its camera has been raised.
        if (PlayInfo.battleInfo.IsBossCamp)
            Instance.onSetupAsBossWin.Invoke();
        MakeLive(CurrentBattleSection.WinVirtualCamera);
    }

    public static void SetupAs_Lose(float blendDuration)
    {
        BeginSwitch(blendDuration);
        MakeLive(CurrentBattleSection.LoseVirtualCamera);
    }

    public static void SetupAs_SpecialAttack(bool isEnemy, float blendDuration)
    {
        BeginSwitch(blendDuration);
        var arena = CurrentBattleSection;
        MakeLive(isEnemy ? arena.OpponentSpecialAttackVirtualCamera : arena.PlayerSpecialAttackVirtualCamera);
        Instance.onSetupAsSpecialAttack.Invoke();
    }

    public static void SetupAs_City(float blendDuration)
    {
        BeginSwitch(blendDuration);
        MakeLive(Instance.topCamera_city);
    }

    private static void MakeExploreViewLive()
    {
        switch (Config.Gameplay.exploreCameraMode)
        {
            case CameraMode.Rts:
                // Replaces the duration that the caller passed. SetupAsPlayer(Zone.Explore, 0.3f)
                // first sets 0.3 and ends with a blend of 1 in this mode.
                SetBlendTime(TopDownBlendDuration);
                Track(PlayerRtsCamera, Player.RtsCameraAimPoint);
                break;
            case CameraMode.ThirdPerson:
                // The third-person camera is optional. Without one, this mode raises no camera.
                if (PlayerThirdPersonCamera is { } thirdPerson)
                    Track(thirdPerson, Player.Transform);
                break;
            default:
                // This camera sits below the avatar and moves with it, so it gets a priority but
                // no target to follow or look at.
                if (PlayerFpsCamera is { } firstPerson)
                    firstPerson.Priority = FirstPersonPriority;
                break;
        }
    }

    private static void Track(VirtualCamera camera, Transform target)
    {
        MakeLive(camera);
        camera.LookAt = target;
        camera.Follow = target;
    }

    private static void MakeLive(VirtualCamera camera) => camera.Priority = Instance.currentCameraPriority;

    private static void BeginSwitch(float blendDuration)
    {
        OffAllCameras();
        SetBlendTime(blendDuration);
    }

    private static void SetBlendTime(float time) => MainCameraBrain.BlendTime = time;

    /// <summary>
    /// Lowers the cameras of both battle sections, not just the current one, since the view being
    /// left may belong to the other. Both sections must exist, because their cameras are read
    /// without a null check. A camera newly added to the rig has to be listed here, or it would
    /// keep its priority and compete with the next view.
    /// </summary>
    private static void OffAllCameras()
    {
        var rig = Instance;
        Off(rig.playerRtsCamera, PlayerFpsCamera, rig.playerThirdPersonCamera, rig.playerTmpCamera);
        Off(rig.topCamera_home, rig.topCamera_battle, rig.topCamera_bosscamp, rig.topCamera_city);
        Off(Playground.Environment.BattleSectionCampaign);
        Off(Playground.Environment.BattleSectionBossCamp);
    }

    private static void Off(BattleSectionBase arena) =>
        Off(
            arena.PlayerCamera,
            arena.PlayerSpecialAttackVirtualCamera,
            arena.OpponentSpecialAttackVirtualCamera,
            arena.WinVirtualCamera,
            arena.LoseVirtualCamera
        );

    private static void Off(params ReadOnlySpan<VirtualCamera?> cameras)
    {
        // Null entries are skipped, which lets the callers pass the optional first-person and
        // third-person cameras unchecked.
        foreach (var camera in cameras)
            camera?.Priority = 0;
    }
}

/*
 * Holds an arena's references and gives other code read access to them. Setup brings the arena to
 * rest: it runs the base step, hides the intro effect and drops both special attack cameras to
 * priority 0. StartBattle and EndBattle only raise their event lists, so what the arena does at
 * those moments depends on what is attached there.
 */
using Platform;

namespace Zorhaven;

/// <summary>An arena: where the fighters stand, its intro effect and its cameras.</summary>
public class BattleSectionBase : GameSectionBase
{
    public BattleFieldModel battleFieldModel = new();
    public SceneObject introEffect = null!;
    public VirtualCamera playerCamera = null!;
    public VirtualCamera playerSpecialAttackVirtualCamera = null!;
    public VirtualCamera opponentSpecialAttackVirtualCamera = null!;
    public VirtualCamera winVirtualCamera = null!;
    public VirtualCamera loseVirtualCamera = null!;
    public EventList onStartBattle = new();
    public EventList onEndBattle = new();

    public BattleFieldModel BattleFieldModel => battleFieldModel;
    public VirtualCamera PlayerCamera => playerCamera;
    public VirtualCamera PlayerSpecialAttackVirtualCamera => playerSpecialAttackVirtualCamera;
    public VirtualCamera OpponentSpecialAttackVirtualCamera => opponentSpecialAttackVirtualCamera;
    public VirtualCamera WinVirtualCamera => winVirtualCamera;
    public VirtualCamera LoseVirtualCamera => loseVirtualCamera;

    public override GameSectionBase Setup()
    {
        base.Setup();
        HideIntroEffect();
        SpecialAttackCameraOff();
        return this;
    }

    public void ShowIntroEffect() => introEffect.SetActive(true);

    public void HideIntroEffect() => introEffect.SetActive(false);

    public void StartBattle() => onStartBattle.Invoke();

    public void EndBattle() => onEndBattle.Invoke();

    /// <summary>
    /// Only the priorities drop, which lets a virtual camera of higher priority take the view.
    /// Setup calls this method, so an override also runs during setup.
    /// </summary>
    public virtual void SpecialAttackCameraOff()
    {
        playerSpecialAttackVirtualCamera.Priority = 0;
        opponentSpecialAttackVirtualCamera.Priority = 0;
    }
}

using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>A battle action that unlocks with the monster's level and cools down by its speed.</summary>
public abstract class UiBattleButton : UiButtonBase
{
    public UiRect tutorialPanel = null!;

    private UiButtonLevelLock buttonLock = null!;
    private UiButtonCoolDown buttonCoolDown = null!;
    private MonsterController monster = null!;

    /// <summary>What analytics calls a tap that acts and one that does not.</summary>
    protected abstract (string Active, string Inactive) TapNames { get; }
    protected abstract int UnlockLevel { get; }
    protected abstract float BaseCoolDown { get; }
    protected abstract float CoolDownCoefficient { get; }

    public virtual void Setup(MonsterController playerMonster, Action onClick)
    {
        monster = playerMonster;
        ResetEvents();
        Setup();
        OnClick += onClick;
        // Resetting the events has also dropped the message, if it was listening already.
        Get<UiButtonDisableMessage>()?.Setup();

        buttonLock = Require<UiButtonLevelLock>();
        buttonLock.Setup(playerMonster.Level, UnlockLevel);
        buttonCoolDown = Require<UiButtonCoolDown>();
        buttonCoolDown.Setup(BaseCoolDown + CoolDownCoefficient * playerMonster.SpeedLevel);

        SetHintVisible(true);
        buttonCoolDown.OnCoolDownStart += () => SetHintVisible(false);
        buttonCoolDown.OnCoolDownEnd += () => SetHintVisible(true);
    }

    protected abstract void Use(PlayerController player, MonsterController monster);

    protected override void MainButtonOnClickEnabled()
    {
        Analytics.Send.ButtonClicked(TapNames.Active, "state_battle");
        Use(PlayInfo.player.controller, monster);
    }

    protected override void MainButtonOnClickDisabled() =>
        Analytics.Send.ButtonClicked(TapNames.Inactive, "state_battle");

    private void SetHintVisible(bool visible)
    {
        tutorialPanel.SceneObject.SetActive(visible && GameConditionsManager.IsTutorial_FirstBattle);
        if (GameConditionsManager.IsTutorial_FirstBattle)
            UiShowHide.SetVisible(tutorialPanel, visible);
    }
}

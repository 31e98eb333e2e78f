/*
 * Each State_ method puts the player into one mode and raises that mode's event list last, so
 * listeners find the changes made. State_Explore and the return from battle share
 * PrepareToExplore; State_Battle and that return share ResetLook with opposite arguments.
 * Selection of NPCs and resource boxes goes off for home, battle request and battle, and on again
 * for exploring. State_Explore stores CurrentMonster, and the return from battle needs it to be
 * set.
 */
using Kel;
using Platform;

namespace Zorhaven;

public partial class PlayerController
{
    private const float PitchEaseDuration = 0.3f;

    public EventList _OnStateHome = new();
    public EventList _OnStateBattle = new();
    public EventList _OnStateBattleRequest = new();
    public EventList _OnStateExploreBackFromBatlle = new();
    public EventList _OnStateExplore = new();
    public EventList _OnStateWin = new();
    public EventList _OnStateLose = new();

    public void State_Home()
    {
        SetSelectorHandlersActive(false);
        _OnStateHome.Invoke();
    }

    public void State_Explore(MonsterController? monster)
    {
        PrepareToExplore();
        // May be null or no longer alive; the steps below that move or command the monster are
        // then skipped.
        CurrentMonster = monster;
        if (monster.IsAlive())
        {
            monster.Transform.MoveTo(GetFollowPoint(monster));
            // A dead monster remains the current one but is taken out of sight.
            if (monster.IsDead)
                monster.SceneObject.SetActive(false);
        }
        // During the first evolve tutorial the input permission is left as it was, so exploring
        // does not hand control back in the middle of it.
        if (!GameConditionsManager.IsTutorial_FirstMonsterEvolve)
            PlayInfo.input.Allowed = true;

        playerCamera_fps.ResetXAxisAngleTodefault(PitchEaseDuration);
        playerCamera_fps.Enabled = false;
        if (monster.IsAlive())
            monster.State_Explore(GetFollowPoint(monster));

        CameraController.SetupAsPlayer(Zone.Explore, 1);
        playerAnimation.PlayFpsShowHands();
        Body.SetupAsExplore();
        Profile.LastUsedMonsterId = monster.IsAlive() ? monster.Id : "";
        playerAnimation.PlayFpsGoOut();
        _OnStateExplore.Invoke();
    }

    public void State_BattleRequest()
    {
        HidePath();
        SetSelectorHandlersActive(false);
        playerAnimation.PlayBattleRequest();
        PlayInfo.input.Allowed = false;
        _OnStateBattleRequest.Invoke();
    }

    public void State_Battle(Transform playerPoint)
    {
        characterVisualOutline.Enabled = false;
        Transform.MoveTo(playerPoint);
        SetSelectorHandlersActive(false);

        // A navigation agent keeps a position of its own, so it is warped to the spot the
        // transform has just been given; otherwise it could pull the player back. Movement is
        // stopped before the navigation component goes off, while the agent itself stays on.
        navigation.WarpAgent(playerPoint.Position);
        navigation.StopNavmeshAndLookAt();
        navigation.IsActive = false;
        navigation.AgentIsActive = true;
        ResetLook(exploring: false);

        PlayInfo.input.Allowed = false;
        Body.SetupAsBattle();
        selector.Enabled = false;
        playerAnimation.PlayFpsShowHands();
        HidePath();
        _OnStateBattle.Invoke();
    }

    public void State_Win()
    {
        playerAnimation.PlayWin();
        _OnStateWin.Invoke();
    }

    public void State_Lose(MonsterController monster)
    {
        SaveHatchedMonsterProfileByType(monster);
        Body.PlayLose();
        _OnStateLose.Invoke();
    }

    public void State_ExploreWithPlayerBackFromBatlle(CharacterPointModel pointModel)
    {
        Transform.Position = pointModel.CahracterPosition;
        Transform.Rotation = pointModel.CharacterRotation;
        PrepareToExplore();
        navigation.StopNavmeshAndLookAt();
        // PrepareToExplore has switched the agent on by now. Warping and snapping bring it to the
        // place already given to the transform, on the walkable mesh.
        navigation.WarpAgent(pointModel.CahracterPosition);
        navigation.SnapOnNavmesh();
        ResetLook(exploring: true);

        PlayInfo.input.Allowed = true;
        selector.Enabled = true;
        selector.ResetSelector();
        playerAnimation.PlayFpsShowHands();
        Body.SetupAsExplore();
        CurrentMonster!.State_Explore(GetFollowPoint(CurrentMonster));
        // As in explore mode, a fainted monster stays the current one but does not follow: it is out of sight until rescued.
        if (CurrentMonster.IsDead)
            CurrentMonster.SceneObject.SetActive(false);
        _OnStateExploreBackFromBatlle.Invoke();
    }

    /// <summary>
    /// Turns back on what the battle modes switched off: outline, selection handlers and
    /// navigation. Input is left to the callers, because State_Explore allows it only under a
    /// condition.
    /// </summary>
    private void PrepareToExplore()
    {
        characterVisualOutline.Enabled = true;
        selector.Distance = selectorExploreDistance;
        HidePath();
        SetSelectorHandlersActive(true);
        navigation.IsActive = true;
        navigation.AgentIsActive = true;
        navigation.ResetSpeed();
    }

    /// <summary>
    /// Exploring locks the X axis and uses the joystick, and battle does neither; in both cases the
    /// Y axis is free and the pitch eases back to its default over 0.3 seconds.
    /// </summary>
    private void ResetLook(bool exploring)
    {
        playerCamera_fps.LockXLock = exploring;
        playerCamera_fps.LockYLock = false;
        playerCamera_fps.UseJoystick = exploring;
        playerCamera_fps.ResetXAxisAngleTodefault(PitchEaseDuration);
    }

    private void SetSelectorHandlersActive(bool active)
    {
        npcSelector.IsActive = active;
        resourceBoxSelector.IsActive = active;
    }

    /// <summary>
    /// Levels 1 and 3 have points of their own. Level 2 and any other value take the middle one, so
    /// an unexpected level still yields a place to stand.
    /// </summary>
    private Transform GetFollowPoint(MonsterController monster) =>
        monster.EvolveLevel switch
        {
            1 => playerAnimation.MonsterFollowPointEvolve1.Transform,
            3 => playerAnimation.MonsterFollowPointEvolve3.Transform,
            _ => playerAnimation.MonsterFollowPointEvolve2.Transform,
        };
}

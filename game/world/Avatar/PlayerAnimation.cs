/*
 * Turns the player's actions into animator parameters on the first-person hands, the camera, the
 * follow points and, through CharacterAnimation, the full body. Battle request, win and attack go
 * to hands and body alike, so either can be the visible one. Showing or hiding the hands also
 * brings the speed to zero on every animator driven here. Triggers ask for one transition, while
 * Show and Speed hold their value until they are set again.
 */
using System.Numerics;
using Platform;

namespace Zorhaven;

/// <summary>Drives the avatar's animators: first-person hands, camera, follow points and body.</summary>
public class PlayerAnimation : Component
{
    /// <summary>
    /// These strings have to match the parameter names in the animators, which the compiler cannot
    /// check.
    /// </summary>
    public const string SHOW = "Show";
    public const string SPEED = "Speed";
    public const string DROP_ITEM = "DropItem";
    public const string POINTING = "Pointing";
    public const string BATTLE_REQUEST = "BattleRequest";
    public const string EVOLVE = "Evolve";
    public const string WIN = "Win";
    public const string ATTACK = "Attack";
    public const string SPECIAL_ATTACK = "SpecialAttack";
    public const string GO_OUT = "GoOut";

    public Animator handAnimator = null!;
    public Animator cameraAnimator = null!;
    public CharacterAnimation? characterAnimation;
    public Animator monsterFollowPointEvolve1 = null!;
    public Animator monsterFollowPointEvolve2 = null!;
    public Animator monsterFollowPointEvolve3 = null!;

    /// <summary>
    /// Can be relied on once OnCreate has run, which looks the component up if none was assigned.
    /// </summary>
    public CharacterAnimation Body => characterAnimation!;
    public Animator MonsterFollowPointEvolve1 => monsterFollowPointEvolve1;
    public Animator MonsterFollowPointEvolve2 => monsterFollowPointEvolve2;
    public Animator MonsterFollowPointEvolve3 => monsterFollowPointEvolve3;

    protected override void OnCreate() => characterAnimation ??= Require<CharacterAnimation>();

    /// <summary>Any movement animates at full speed; only its presence counts.</summary>
    public void SetSpeed(Vector2 speed)
    {
        var value = speed == Vector2.Zero ? 0f : 1f;
        handAnimator.SetFloat(SPEED, value);
        cameraAnimator.SetFloat(SPEED, value);
        // The follow points are all kept up to date, because the one the monster uses depends on
        // its evolve level and can change.
        monsterFollowPointEvolve1.SetFloat(SPEED, value);
        monsterFollowPointEvolve2.SetFloat(SPEED, value);
        monsterFollowPointEvolve3.SetFloat(SPEED, value);
        Body.SetSpeed(value);
    }

    public void PlayBattleRequest()
    {
        handAnimator.SetTrigger(BATTLE_REQUEST);
        Body.PlayBattleRequest();
    }

    public void PlayWin()
    {
        handAnimator.SetTrigger(WIN);
        Body.PlayWin();
    }

    public void PlayAttack()
    {
        handAnimator.SetTrigger(ATTACK);
        Body.PlayAttack();
    }

    public void PlaySpecialAttack()
    {
        handAnimator.SetTrigger(SPECIAL_ATTACK);
        // Only the hands have a trigger of their own for the special attack; the body plays its
        // ordinary one.
        Body.PlayAttack();
    }

    public void PlayLose() => Body.PlayLose();

    public void PlayBreak() => Body.PlayBreak();

    public void SetupAsBattle() => Body.SetupAsBattle();

    public void SetupAsExplore() => Body.SetupAsExplore();

    public void GoToIdle()
    {
        // Showing the hands also sets the body's speed to 0, so it has stopped walking before it
        // is sent to idle.
        PlayFpsShowHands();
        Body.GoToIdle();
    }

    public void PlayFpsHideHands() => RestHands(shown: false);

    public void PlayFpsShowHands() => RestHands(shown: true);

    public void PlayFpsDropItem() => handAnimator.SetTrigger(DROP_ITEM);

    public void PlayFpsPointing() => handAnimator.SetTrigger(POINTING);

    public void PlayFpsEvolve() => handAnimator.SetTrigger(EVOLVE);

    public void PlayFpsGoOut() => handAnimator.SetTrigger(GO_OUT);

    private void RestHands(bool shown)
    {
        SetSpeed(Vector2.Zero);
        handAnimator.SetBool(SHOW, shown);
        // A trigger stays set until a transition uses it, so a leftover drop request could
        // otherwise play later, after the hands have been hidden or shown.
        handAnimator.ResetTrigger(DROP_ITEM);
    }
}

/*
 * Turns requests for a humanoid's movement, poses and gestures into animator parameters. Poses are
 * booleans that Strike keeps exclusive, while gestures are triggers that leave the poses alone.
 * All requests pass through Running, which is null while the animator is missing or stopped.
 */
using Platform;

namespace Zorhaven;

/// <summary>Drives a humanoid's animator; while that is switched off, requests are dropped.</summary>
public class CharacterAnimation : Component
{
    public const string SPEED = "Speed";
    public const string GIVE_ITEM = "GiveItem";
    public const string BATTLE_REQUEST = "BattleRequest";
    public const string WIN = "Win";
    public const string LOSE = "Lose";
    public const string IS_BOSS = "Boss";
    public const string INTRO = "Intro";
    public const string ATTACK = "Attack";
    public const string BREAK = "Break";
    public const int EXPLORE_LAYER = 0;
    public const int BATTLE_LAYER = 1;

    private static readonly string[] Poses = [BATTLE_REQUEST, WIN, LOSE, IS_BOSS];

    public Animator? anim;
    public float maxMoveAnimationSpeed = 3f;

    private Animator? Running => anim is { IsRunning: true } ? anim : null;

    public void SetAnimator(Animator animator) => anim = animator;

    public void SetupAsExplore() => UseLayer(EXPLORE_LAYER);

    public void SetupAsBattle() => UseLayer(BATTLE_LAYER);

    /// <summary>
    /// Scales the given speed: 0.5 with the default maximum of 3 sends 1.5.
    /// </summary>
    public void SetSpeed(float speed) => Running?.SetFloat(SPEED, maxMoveAnimationSpeed * speed);

    public void PlayBattleRequest() => Strike(BATTLE_REQUEST);

    public void PlayWin() => Strike(WIN);

    public void PlayLose() => Strike(LOSE);

    public void PlayIdleBoss() => Strike(IS_BOSS);

    public void GoToIdle() => Strike(null);

    public void PlayIntro() => Running?.SetTrigger(INTRO);

    public void PlayAttack() => Running?.SetTrigger(ATTACK);

    public void PlayBreak() => Running?.SetTrigger(BREAK);

    public void PlayGiveItem() => Running?.SetTrigger(GIVE_ITEM);

    /// <summary>
    /// An animator assigned beforehand is kept; otherwise one is looked for among the children.
    /// </summary>
    protected override void OnCreate() => anim ??= GetInChildren<Animator>(true);

    private void UseLayer(int layer)
    {
        Running?.SetLayerWeight(EXPLORE_LAYER, layer == EXPLORE_LAYER ? 1 : 0);
        Running?.SetLayerWeight(BATTLE_LAYER, layer == BATTLE_LAYER ? 1 : 0);
    }

    /// <summary>
    /// Stands the character still, then sets the chosen pose to true and the others to false, so
    /// two are never on together. Null matches none and clears all four.
    /// </summary>
    private void Strike(string? chosen)
    {
        SetSpeed(0);
        foreach (var pose in Poses)
            Running?.SetBool(pose, pose == chosen);
    }
}

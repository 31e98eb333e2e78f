/*
 * Ties the two monsters of a battle to the screen: their health bars and pictures, and the events
 * that tell of attacks and deaths. Setup first assigns both monsters and the arena's points, then
 * calls the two setup methods here, which subscribe handlers to each monster. A death leads into
 * the outcome methods, while each attack is passed on to a public EventList that others can listen
 * to. OnDestroy removes the same subscriptions, so a handler added on one side has to be added on
 * the other.
 */
using Platform;

namespace Zorhaven;

public partial class State_Battle
{
    public Image playerHealthbar = null!;
    public Image playerDelayedHealthbar = null!;
    public Image? playerMonsterPicture;
    public Label playerHealthLeftText = null!;
    public Label playerMaxHealthText = null!;

    public Image opponentHealthbar = null!;
    public Image opponentDelayedHealthbar = null!;
    public Image? opponentMonsterPicture;
    public Label opponentHealthLeftText = null!;
    public Label opponentMaxHealthText = null!;

    public float updateHealthBarValueSpeed = 1;
    public float updateDelayedHealthBarValueSpeed = 0.5f;

    public EventList _OnPlayerMonsterAttack = new();
    public EventList _OnPlayerMonsterSpecialAttack = new();
    public EventList _OnPlayerMonsterMagicAttack = new();
    public EventList _OnOpponentMonsterAttack = new();
    public EventList _OnOpponentMonsterSpecialAttack = new();
    public EventList _OnOpponentMonsterMagicAttack = new();

    protected override void OnDestroy()
    {
        // Setup assigns opponentMonster before playerMonster, so a null here means that it has not
        // got that far and nothing was subscribed; past this check opponentMonster has been
        // assigned too.
        if (playerMonster is null)
            return;
        playerMonster.OnDeath -= PlayerLosing;
        playerMonster.OnAttack -= OnPlayerMonsterAttack;
        playerMonster.OnSpecialAttack -= OnPlayerMonsterSpecialAttack;
        playerMonster.OnMagicAttack -= OnPlayerMonsterMagicAttack;
        opponentMonster.OnDeath -= FinishGame_Win;
        opponentMonster.OnAttack -= OnOpponentMonsterAttack;
        opponentMonster.OnSpecialAttack -= OnOpponentMonsterSpecialAttack;
        opponentMonster.OnMagicAttack -= OnOpponentMonsterMagicAttack;
    }

    private void SetupPlayerMonster()
    {
        playerMonster.State_Battle(battlePointData.PlayerMonsterPoint, opponentMonster);
        // The player's death does not end the battle yet: PlayerLosing first asks about a revive,
        // whereas the opponent's death goes straight to FinishGame_Win.
        playerMonster.OnDeath += PlayerLosing;
        BindHealth(playerMonster, playerHealthbar, playerDelayedHealthbar, playerHealthLeftText, playerMaxHealthText);
        // The picture is optional: with no image assigned, the whole assignment is skipped.
        playerMonsterPicture?.Sprite = playerMonster.Icon;
        playerMonster.OnAttack += OnPlayerMonsterAttack;
        playerMonster.OnSpecialAttack += OnPlayerMonsterSpecialAttack;
        playerMonster.OnMagicAttack += OnPlayerMonsterMagicAttack;
    }

    private void SetupOpponentMonster()
    {
        opponentMonster.State_Battle(battlePointData.OpponentMonsterPoint, playerMonster);
        opponentMonster.OnDeath += FinishGame_Win;
        BindHealth(
            opponentMonster,
            opponentHealthbar,
            opponentDelayedHealthbar,
            opponentHealthLeftText,
            opponentMaxHealthText
        );
        opponentMonsterPicture?.Sprite = opponentMonster.Icon;
        opponentMonster.OnAttack += OnOpponentMonsterAttack;
        opponentMonster.OnSpecialAttack += OnOpponentMonsterSpecialAttack;
        opponentMonster.OnMagicAttack += OnOpponentMonsterMagicAttack;
    }

    /// <summary>
    /// Both monsters are bound through here and so share the two speeds; by default the delayed bar
    /// gets 0.5 against 1 for the main bar.
    /// </summary>
    private void BindHealth(MonsterController monster, Image bar, Image delayedBar, Label left, Label max) =>
        monster.SetupHealth(bar, delayedBar, left, max, updateHealthBarValueSpeed, updateDelayedHealthBarValueSpeed);

    private void OnPlayerMonsterAttack() => _OnPlayerMonsterAttack.Invoke();

    private void OnPlayerMonsterSpecialAttack() => _OnPlayerMonsterSpecialAttack.Invoke();

    private void OnPlayerMonsterMagicAttack() => _OnPlayerMonsterMagicAttack.Invoke();

    private void OnOpponentMonsterAttack() => _OnOpponentMonsterAttack.Invoke();

    private void OnOpponentMonsterSpecialAttack() => _OnOpponentMonsterSpecialAttack.Invoke();

    private void OnOpponentMonsterMagicAttack() => _OnOpponentMonsterMagicAttack.Invoke();
}

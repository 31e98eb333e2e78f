/*
 * Compares the monster's health with the last value seen on every frame and launches the
 * difference as a floating number. OnStart looks the monster up once, so IsOpponent and the labels
 * must be set before it runs.
 */
using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Names one of the two monsters in the battle, and floats each change of its health above it.</summary>
public sealed class FighterView : Component
{
    public bool IsOpponent;
    public Label NameText = null!;
    public Label LevelText = null!;

    /// <summary>Used in turn.</summary>
    public FloatingNumber[] Wounds = [];
    public FloatingNumber Healing = null!;

    private MonsterController monster = null!;
    private int health;
    private int latest;

    protected override void OnStart()
    {
        monster = IsOpponent
            ? Kel.PlayInfo.battleInfo.Opponent!.CurrentMonster!
            : Kel.PlayInfo.player.controller.CurrentMonster!;
        health = monster.HealthLeft;
        NameText.Text = monster.TypeName;
        LevelText.Text = LevelText.Text.Fill(monster.Level);
    }

    protected override void OnFrame()
    {
        // A monster that is no longer alive is skipped before the stored health is updated, so the
        // blow that fells it floats no number.
        if (!monster.IsAlive() || monster.HealthLeft == health)
            return;
        int change = monster.HealthLeft - health;
        health = monster.HealthLeft;
        if (change > 0)
            Healing.Launch(change, monster.Transform.Position);
        else
            NextWound().Launch(change, monster.Transform.Position);
    }

    private FloatingNumber NextWound()
    {
        // While the latest number is in the way it is reused, and Launch adds up: -5 and then -7
        // shows -12. Otherwise the index moves on, 1, 2, 0, so Wounds must not be empty.
        if (!Wounds[latest].IsInTheWay)
            latest = (latest + 1) % Wounds.Length;
        return Wounds[latest];
    }
}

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
    public FloatingNumber[] Numbers = [];

    private MonsterController monster = null!;
    private int health;
    private int next;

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
        if (!monster.IsAlive() || monster.HealthLeft == health)
            return;
        int change = monster.HealthLeft - health;
        health = monster.HealthLeft;
        Color color =
            change > 0 ? Theme.Green.Lighter(0.4f)
            : IsOpponent ? Theme.Lemon
            : Theme.Red.Lighter(0.25f);
        Numbers[next++ % Numbers.Length].Launch("{0:+0;-0}".Fill(change), color, monster.Transform.Position);
    }
}

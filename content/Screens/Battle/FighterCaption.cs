using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Writes the name and level of one of the two monsters in the battle.</summary>
public sealed class FighterCaption : Component
{
    public bool IsOpponent;
    public Label NameText = null!;
    public Label LevelText = null!;

    protected override void OnStart()
    {
        MonsterController monster = IsOpponent
            ? Kel.PlayInfo.battleInfo.Opponent!.CurrentMonster!
            : Kel.PlayInfo.player.controller.CurrentMonster!;
        NameText.Text = monster.TypeName;
        LevelText.Text = LevelText.Text.Fill(monster.Level);
    }
}

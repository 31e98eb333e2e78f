using Kel;
using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Writes the selected monster's own name and next goal, and shows the shape of what it will become.</summary>
public sealed class SelectionDetails : Component
{
    public UiMain_Monster Tab = null!;
    public Label Title = null!;
    public Label Goal = null!;
    public Image Hatchling = null!;
    public Image Current = null!;
    public Image Evolved = null!;

    private (HomeMonsterStage? Stage, MonsterController? Monster, int? Level) shown;

    protected override void OnLateFrame()
    {
        var selection = (Tab.SelectedStage, Tab.SelectedMonster, Tab.SelectedMonster?.Level);
        if (shown == selection)
            return;
        shown = selection;
        if (shown.Monster is { } monster)
        {
            Title.Text = monster.Name;
            Goal.Text = GoalOf(monster);
            // A monster that has just evolved must not give its next form away on the panel that is still leaving.
            if (monster.IsInEvolveLevel)
                (Current.Sprite, Evolved.Sprite) = (monster.Icon, monster.NextEvolve?.Icon);
        }
        else if (shown.Stage is { } stage)
        {
            Title.Text = stage.MonsterTypeName + " egg";
            Hatchling.Sprite = stage.MonsterTemplate.Icon;
        }
    }

    private static string GoalOf(MonsterController monster) =>
        monster.IsInEvolveLevel ? "Ready to evolve!"
        : monster.NextEvolve == null ? "Final form"
        : "Evolves at level {0}".Fill(
            Factory.Monsters.Data.Level.GetMaxLevelInEvolve(monster.Type, monster.EvolveLevel)
        );
}

using Platform;
using Zorhaven;

namespace Content;

/// <summary>Writes the selected monster's own name, and shows the shape of what it will become.</summary>
public sealed class SelectionDetails : Component
{
    public UiMain_Monster Tab = null!;
    public Label Title = null!;
    public Image Hatchling = null!;
    public Image Current = null!;
    public Image Evolved = null!;

    private (HomeMonsterStage? Stage, MonsterController? Monster) shown;

    protected override void OnLateFrame()
    {
        if (Tab.SelectedStage is not { } stage || shown == (stage, stage.MonsterInstance))
            return;
        shown = (stage, stage.MonsterInstance);
        if (stage.MonsterInstance is { } monster)
        {
            Title.Text = monster.Name;
            Current.Sprite = monster.Icon;
            Evolved.Sprite = monster.NextEvolve?.Icon;
        }
        else
        {
            Title.Text = stage.MonsterTypeName + " egg";
            Hatchling.Sprite = stage.MonsterTemplate.Icon;
        }
    }
}

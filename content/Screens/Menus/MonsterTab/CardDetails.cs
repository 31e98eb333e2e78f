/*
 * Compares the monster on the card's stage with what was last painted, each late frame, and
 * repaints the card only when the monster, its level or its death has changed.
 */
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Gives a monster card its type's colour, and a mark while its monster needs a rescue or can evolve.</summary>
public sealed class CardDetails : Component
{
    public UiMonsterCard Card = null!;
    public Image Window = null!;
    public Image Fainted = null!;
    public Image CanEvolve = null!;

    private (MonsterController? Monster, int Level, bool IsDead)? shown;

    protected override void OnLateFrame()
    {
        if (Card.MonsterStage is not { } stage)
            return;
        MonsterController? monster = stage.MonsterInstance;
        // A stage without a monster gives (null, 0, false). That still differs from the null which
        // shown starts with, so the first pass paints even an empty card.
        var state = (monster, monster?.Level ?? 0, monster is { IsDead: true });
        if (shown == state)
            return;
        shown = state;
        Card.SetupVisual();
        Window.Color = StageModels.SkyOf(Bestiary.All[stage.MonsterType]).Lighter(monster == null ? 0.9f : 0.4f);
        Fainted.SceneObject.SetActive(monster is { IsDead: true });
        // Both marks sit in the same corner, so a dead monster that could evolve shows only the
        // Fainted one.
        CanEvolve.SceneObject.SetActive(monster is { IsDead: false, IsInEvolveLevel: true });
    }
}

/*
 * Sets up an arena as one object with the battle section on it and, as children, the standing
 * points, cameras and confetti. Add is generic, so each kind of arena gets the same layout and can
 * then extend the section it returns. All spots and views are relative to the arena's centre, so
 * moving or turning that moves the whole stage.
 */
using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>What both arenas share: where everyone stands, the cameras and the opening flourish. The cameras look along +Z.</summary>
internal static class ArenaStaging
{
    /// <summary>
    /// The monsters stand 3.6 apart on the X axis and face each other.
    /// </summary>
    public static readonly Spot PlayerMonster = new(-1.8f, 0, 90);
    public static readonly Spot OpponentMonster = new(1.8f, 0, -90);
    /// <summary>
    /// Trainers stand wider and farther from the camera than their monsters, so they do not hide
    /// them.
    /// </summary>
    private static readonly Spot Player = new(-3.9f, 2.1f, 125);
    private static readonly Spot Opponent = new(3.9f, 2.1f, -125);
    /// <summary>
    /// Nearer the camera than the fighters, and turned toward it.
    /// </summary>
    private static readonly Spot Reward = new(0, -1.3f, 180);

    public static T Add<T>(SceneObject environment, string name, Spot center)
        where T : BattleSectionBase, new()
    {
        var arena = environment.AddChild(name, center);
        var section = arena.Add(
            new T
            {
                battleFieldModel = new BattleFieldModel
                {
                    playerPoint = arena.AddChild("Player", Player).Transform,
                    playerMonsterPoint = arena.AddChild("Player Monster", PlayerMonster).Transform,
                    opponentNpcPoint = arena.AddChild("Opponent", Opponent).Transform,
                    opponentMonsterPoint = arena.AddChild("Opponent Monster", OpponentMonster).Transform,
                    winRewardPoint = arena.AddChild("Reward", Reward).Transform,
                },
                introEffect = AddConfetti(arena),
                playerCamera = CameraRig.AddView(arena, "Battle View", new(0, 2.3f, -6.6f), new(0, 1.1f, 0), 38),
                playerSpecialAttackVirtualCamera = AddCloseUp(arena, "Player Special View", PlayerMonster),
                opponentSpecialAttackVirtualCamera = AddCloseUp(arena, "Opponent Special View", OpponentMonster),
                winVirtualCamera = CameraRig.AddView(arena, "Win View", new(0, 2.9f, -7.6f), new(0, 0.8f, 0), 38),
                loseVirtualCamera = CameraRig.AddView(
                    arena,
                    "Lose View",
                    new(-0.2f, 3.6f, -6.4f),
                    new(-0.5f, 0.7f, 0.6f),
                    40
                ),
            }
        );
        // The fitting component gets the three wide views but not the close-ups, which each frame
        // one monster.
        var field = section.battleFieldModel;
        arena.Add(
            new FitsFighters
            {
                views = [section.playerCamera, section.winVirtualCamera, section.loseVirtualCamera],
                trainerPoints = [field.playerPoint, field.opponentNpcPoint],
            }
        );
        return section;
    }

    /// <summary>
    /// The camera stands across the middle from its monster: for X = -1.8 it is at 1.08, so it
    /// looks at the monster slantwise from the front.
    /// </summary>
    private static VirtualCamera AddCloseUp(SceneObject arena, string name, Spot monster) =>
        CameraRig.AddView(arena, name, new(-0.6f * monster.X, 1.5f, -3.8f), monster.Position.WithY(1), 38);

    private static SceneObject AddConfetti(SceneObject arena)
    {
        var intro = arena.AddChild("Intro");
        // Switched off before the bursts are added, because they play on being enabled; switching
        // this object on fires the confetti.
        intro.SetActive(false);
        foreach (var (x, color) in new[] { (-2.6f, TownColors.Blue), (0, TownColors.Gold), (2.6f, TownColors.Red) })
        {
            var confetti = intro.Burst(ParticleSprites.Square, new(color, color.Lighter(0.6f)), count: 45, size: 0.17f);
            (confetti.PlayOnEnable, confetti.Velocity) = (true, new Vector3(0, 8, 0));
            (confetti.Lifetime, confetti.Gravity) = (new(1.8f, 2.8f), 2.5f);
            // Places the bursts beyond the trainers, who stand at 2.1, so they rise behind the
            // fighters.
            confetti.Moved(x, 0.3f, 4.5f).After(0.6f);
        }
        return intro;
    }
}

using Platform;

namespace Zorhaven;

/// <summary>A city's boss or pre-boss: the templates of trainer and monster, and the monster's levels.</summary>
public readonly record struct CampTrainer(SceneObject Npc, SceneObject Monster, TrainerLevels Levels);

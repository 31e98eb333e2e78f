/*
 * Draws what the town's trainers are made of: a path, a trainer template, a monster and its
 * levels, joined in an NpcExploreModel. CreateNpcModelList returns one fixed opponent during the
 * first tutorial battle and otherwise a list of random draws. Nothing is spawned here; RefreshNpcs
 * turns the models into trainers. Paths and templates come from queues that are refilled when
 * empty and keep their remainder between calls, so a new list continues where the last one
 * stopped.
 */
using System.Collections.Generic;
using System.Linq;
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

public partial class ExploreSection
{
    // Shuffle bags: everything is handed out once before anything repeats.
    private readonly Queue<NavigationPath> tmpNavigationPaths = new();
    private readonly Queue<NpcController?> tmpNpcs = new();
    private readonly Queue<MonsterController?> tmpMonsters = new();
    /// <summary>
    /// True until the first bag of paths runs out. OneTime paths are let in during that time and
    /// left out of later refills.
    /// </summary>
    private bool tmpNavigationPathsIsFirstTime = true;

    public List<NpcExploreModel> CreateNpcModelList()
    {
        if (GameConditionsManager.IsTutorial_FirstBattle)
        {
            var preset = Config.ProfilePreset;
            var tutorial = CreateTutorialModel(
                preset.tutorialOpponentMonster.Require<MonsterController>().Id,
                preset.tutorialOpponentMonsterPowerLevel,
                preset.tutorialOpponentMonsterHealthLevel,
                preset.tutorialOpponentMonsterSpeedLevel
            );
            return tutorial is null ? [] : [tutorial];
        }

        var models = new List<NpcExploreModel>();
        for (var i = 0; i < Content.NpcCount; i++)
        {
            // A draw without a template or path gives null and is left out, so the list can be
            // shorter than the number of draws, or empty.
            if (DrawModel() is { } model)
                models.Add(model);
        }
        return models;
    }

    public NavigationPath? GetPath(bool isTutorialPath)
    {
        // The tutorial path is looked up directly and stays out of the bag, so ordinary trainers
        // cannot be given it.
        if (isTutorialPath)
            return NavigationPaths.Find(static path => path.IsTutorialPath);

        if (tmpNavigationPaths.Count == 0)
        {
            var paths = NavigationPaths.FindAll(path =>
                !path.IsTutorialPath && (tmpNavigationPathsIsFirstTime || path.Type != NavigationPath.PathType.OneTime)
            );
            foreach (var path in paths.Shuffle(null))
                tmpNavigationPaths.Enqueue(path);
        }
        // One path left means that this call empties the bag. With three paths, one of them
        // OneTime, the third call clears the flag and the next refill holds the other two. If no
        // path is found at all, the flag stays set and the result is null.
        if (tmpNavigationPaths.Count == 1)
            tmpNavigationPathsIsFirstTime = false;
        return tmpNavigationPaths.TryDequeue(out var next) ? next : null;
    }

    public MonsterController? GetMonsterTemplate() => DrawTemplate(tmpMonsters, Content.monsters);

    public NpcController? GetNpcTemplate() => DrawTemplate(tmpNpcs, Content.npcs);

    private static T? DrawTemplate<T>(Queue<T?> bag, List<SceneObject> templates)
        where T : Component
    {
        if (bag.Count == 0)
        {
            foreach (var template in templates.Shuffle(null))
                bag.Enqueue(template.Get<T>());
        }
        return bag.TryDequeue(out var next) ? next : null;
    }

    private NpcExploreModel? DrawModel()
    {
        // The path is drawn later, in the last line, so a failed template draw does not use one
        // up.
        if (GetMonsterTemplate() is not { } monster || GetNpcTemplate() is not { } npc)
            return null;
        // Reads the player's monster unchecked, so ordinary draws need one. SetupNpcs makes sure
        // of that before it starts a refresh.
        var levels = TrainerLevels.Draw(Player.CurrentMonster!.Level, Content.DifficultyCurve);
        var evolveStep = levels.GetEvolveStep(
            Factory.Monsters.Data.Level.GetMaxLevelInEvolve(monster.Type, 1),
            Factory.Monsters.Data.Level.GetMaxLevelInEvolve(monster.Type, 2)
        );
        // The template supplies just the type. The drawn levels decide the evolve step, and the id
        // made from both may name another form than the template's.
        var monsterId = Factory.Monsters.MonsterFileInfo.GetIdFromTypeAndLevel(monster.Type, evolveStep);
        return CreateModel(GetPath(false), npc, monsterId, levels);
    }

    private NpcExploreModel? CreateTutorialModel(string monsterId, int power, int health, int speed) =>
        CreateModel(
            GetPath(true),
            Config.ProfilePreset.tutorialOpponentNpc.Require<NpcController>(),
            monsterId,
            new(power, health, speed)
        );

    /// <summary>
    /// No path means no model, so whoever receives a model can use its Path without a check.
    /// </summary>
    private static NpcExploreModel? CreateModel(
        NavigationPath? path,
        NpcController npc,
        string monsterId,
        TrainerLevels levels
    ) =>
        path is null
            ? null
            : new()
            {
                Path = path,
                NpcTemplate = npc,
                MonsterId = monsterId,
                MonsterPowerLevel = levels.Power,
                MonsterHealthLevel = levels.Health,
                MonsterSpeedLevel = levels.Speed,
            };
}

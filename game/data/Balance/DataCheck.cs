using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Morwen;
using Platform;
using QuickObjectCleaner;
using Zorhaven;
using static Kel.Factory.Monsters;

namespace Kel;

/// <summary>
/// Stops the start when a file that the game reads holds what play cannot use: a value out of its range, or a
/// table that lacks something that play would ask for.
/// </summary>
public static partial class DataCheck
{
    /// <summary>Throws a <see cref="DataException"/> that names the file, the place and what was expected.</summary>
    /// <remarks>It runs before any save is read, so a bad cipher setting never makes a sound save look damaged.</remarks>
    [RunAtStartup(StartupMoment.BeforeSplash)]
    public static void Run()
    {
        CheckServiceFiles();
        // Reading a tuning file resolves every template and sound that it names.
        Check(Factory.Instance, "Configs/Factory");
        RequireComponent<ResourceItemCoin>(
            "Configs/Factory",
            "resourceItemCoinObj",
            Factory.Instance.resourceItemCoinObj
        );
        RequireComponent<ResourceItemGem>("Configs/Factory", "resourceItemGemObj", Factory.Instance.resourceItemGemObj);
        Check(Config.Instance, "Configs/Config");

        var typeCount = CheckTypeCount();
        var types = Enumerable.Range(0, typeCount).ToList();
        types.ForEach(CheckType);
        types.ForEach(CheckCountdowns);

        // Each evolve adds a level to every stat, even one that is at its maximum.
        var evolves = Data.Level.GetMaxEvolve() - Data.Level.GetMinEvolve();
        var topStatLevel = types.Select(Data.Level.GetMaxStatLevel).DefaultIfEmpty().Max() + evolves;
        CheckTuning(typeCount, topStatLevel);
        var cities = ResourceFiles
            .FindAll(Factory.Levels.PATH, false)
            .ConvertAll(file => CheckCity(file.path, typeCount, topStatLevel));

        CheckLevelUps(topStatLevel);
        CheckPrizes(cities.SelectMany(city => OpponentLevels(city, 3 * topStatLevel)).Append(3 * topStatLevel).Max());
    }

    private static void CheckServiceFiles()
    {
        // The cipher's settings are checked as they are taken in.
        _ = Core.Instance;
        Check(Infrastructure.Config.Instance, "Configs/InfrastructureConfig");
        if (Assets.Load<DeviceSettings>("Configs/Device") is { } device)
            Check(device, "Configs/Device");
        if (Assets.Load<QuickObjectCleanerConfig>(nameof(QuickObjectCleanerConfig)) is { } cleaner)
            Check(cleaner, nameof(QuickObjectCleanerConfig));

        Check(UiShowHideConfig.Instance, "Configs/UiShowHideConfig");
        var presets = UiShowHideConfig.Instance.configs;
        for (var i = 0; i < presets.Count; i++)
        {
            if (presets.FindIndex(preset => preset.id == presets[i].id) < i)
                throw Mistake("Configs/UiShowHideConfig", $"configs[{i}].id", "an id of its own", presets[i].id);
        }

        foreach (var table in ResourceFiles.FindAll("LocalKit", subfolders: true))
        {
            try
            {
                JsonSerializer.Deserialize<Dictionary<string, List<string?>?>>(
                    Assets.Require<DataFile>(table.path).Text.GetWithoutBOM()
                );
            }
            catch (JsonException error)
            {
                throw new DataException($"{table.path}.json: expected keys with a list of texts each: {error.Message}");
            }
        }
    }

    // The count is checked against the monsters there are, so that a table that is too short is blamed itself.
    private static int CheckTypeCount()
    {
        var count = Config.Gameplay.monsterTypeCount;
        var kinds = MonsterResourceFiles.Select(file => MonsterFileInfo.ParseFromFile(file).Type).Distinct().Count();
        return count <= kinds
            ? count
            : throw Mistake(
                "Configs/Config",
                "staticModel.gameplay.monsterTypeCount",
                $"a whole number from 1 to {kinds}, the kinds of monster there are",
                count
            );
    }

    private static void RequireStatLevel(string file, string field, int level, int topStatLevel)
    {
        if (level > topStatLevel)
            throw Mistake(file, field, $"a whole number from 0 to {topStatLevel}, the top stat level", level);
    }

    private static void RequireMonster(string file, string field, SceneObject? template, int typeCount)
    {
        var monster = RequireComponent<MonsterController>(file, field, template);
        if (monster.Type < 0 || monster.Type >= typeCount)
            throw Mistake(file, field, $"a monster of a type from 0 to {typeCount - 1}", monster.Id);
    }

    private static T RequireComponent<T>(string file, string field, SceneObject? template)
        where T : Component =>
        template?.Get<T>()
        ?? throw Mistake(file, field, $"a template with a {typeof(T).Name}", template?.Name ?? "none");

    private static void Check(object record, string path) => AuthoredValues.Check(record, path + ".json");

    private static DataException Mistake(string path, string field, string expected, object found) =>
        new($"{path}.json: {field}: expected {expected}, found {found}");
}

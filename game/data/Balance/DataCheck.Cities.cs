/*
 * Checks one city file against limits that the city cannot know by itself: the number of monster
 * types and the top stat level. Run calls CheckCity for each city file, after the type tables have
 * given those two limits. The first mistake found throws, so a city that comes back has passed
 * every test here, and Run then uses its levels to work out how many rows the prize table needs.
 */
using Morwen;
using Platform;
using Zorhaven;

namespace Kel;

public static partial class DataCheck
{
    // More trainers than this would crowd the streets and slow every frame.
    private const int MostTrainers = 50;

    private static CityContent CheckCity(string path, int typeCount, int topStatLevel)
    {
        // The path carries no extension; Mistake and Check add ".json" when they name the file.
        var city = Assets.Require<CityContent>(path);
        Check(city, path);
        // When both lists are empty, the message names monsters, and npcs shows up at the next
        // start.
        if (city.monsters.Count == 0 || city.npcs.Count == 0)
            throw Mistake(path, city.monsters.Count == 0 ? "monsters" : "npcs", "a list of one or more", "none");
        for (var i = 0; i < city.monsters.Count; i++)
            RequireMonster(path, $"monsters[{i}]", city.monsters[i], typeCount);
        for (var i = 0; i < city.npcs.Count; i++)
            RequireComponent<NpcController>(path, $"npcs[{i}]", city.npcs[i]);
        foreach (
            var (name, trainer) in new[]
            {
                ("bossNpc", city.Boss),
                ("preBossNpc1", city.PreBoss1),
                ("preBossNpc2", city.PreBoss2),
            }
        )
        {
            RequireComponent<NpcController>(path, name, trainer.Npc);
            // The monster's field name is made from the trainer's: "bossNpc" gives
            // "bossNpcMonster" and "preBossNpc1" gives "preBossNpcMonster1".
            RequireMonster(path, name.Replace("Npc", "NpcMonster"), trainer.Monster, typeCount);
        }
        RequireComponent<ResourceBox>(path, "battleWinRewardBox", city.battleWinRewardBox);
        RequireComponent<ResourceBox>(path, "bossBattleWinRewardBox", city.bossBattleWinRewardBox);

        // The camp's trainers are stated stat by stat, named after the trainer they belong to.
        foreach (
            var (field, level) in new[]
            {
                (nameof(city.bossNpcMonsterPowerLevel), city.bossNpcMonsterPowerLevel),
                (nameof(city.bossNpcMonsterHealthLevel), city.bossNpcMonsterHealthLevel),
                (nameof(city.bossNpcMonsterSpeedLevel), city.bossNpcMonsterSpeedLevel),
                (nameof(city.preBossNpcMonster1PowerLevel), city.preBossNpcMonster1PowerLevel),
                (nameof(city.preBossNpcMonster1HealthLevel), city.preBossNpcMonster1HealthLevel),
                (nameof(city.preBossNpcMonster1SpeedLevel), city.preBossNpcMonster1SpeedLevel),
                (nameof(city.preBossNpcMonster2PowerLevel), city.preBossNpcMonster2PowerLevel),
                (nameof(city.preBossNpcMonster2HealthLevel), city.preBossNpcMonster2HealthLevel),
                (nameof(city.preBossNpcMonster2SpeedLevel), city.preBossNpcMonster2SpeedLevel),
            }
        )
            RequireStatLevel(path, field, level, topStatLevel);

        // Trainers are drawn from x up to y - 1 of each range.
        if (city.npcCount.y <= city.npcCount.x || city.npcCount.y > MostTrainers + 1)
            throw Mistake(
                path,
                "npcCount.y",
                $"a whole number above x = {city.npcCount.x}, up to {MostTrainers + 1}",
                city.npcCount.y
            );
        // A band wider than all the levels there are would draw trainers that nobody can meet.
        var widest = 3 * topStatLevel;
        // The upper end is left out, as in OpponentLevels, which takes y - 1 as the highest offset
        // from the player's level. With a top stat level of 20, widest is 60, so y may run from 1
        // to 60.
        if (city.difficultyCurve.y < 1 || city.difficultyCurve.y > widest)
            throw Mistake(path, "difficultyCurve.y", $"a whole number from 1 to {widest}", city.difficultyCurve.y);
        // As x is at most 0 and y at least 1, the offset 0, an opponent of the player's own level,
        // stays inside the band.
        if (city.difficultyCurve.x < -widest || city.difficultyCurve.x > 0)
            throw Mistake(path, "difficultyCurve.x", $"a whole number from {-widest} to 0", city.difficultyCurve.x);
        return city;
    }
}

using System.Collections.Generic;
using Kel;
using Kel.Model;
using Morwen;

namespace Zorhaven;

/// <summary>Writes the saved list of the player's monsters, which holds at most one record per type.</summary>
public class PlayerMonsterInventory : Base
{
    public List<MonsterProfileModel> Monsters => Profile.Monsters;

    public void Initialize() => HandleDefaultSeed();

    /// <summary>Gives a new profile its starting eggs, once.</summary>
    public void HandleDefaultSeed()
    {
        if (Monsters.Count > 0 || !Profile.IsFirstTime)
            return;

        foreach (var template in Config.ProfilePreset.firstMonstersAsEgg)
        {
            var monster = template.Require<MonsterController>();
            Monsters.Add(Describe(new MonsterProfileModel(), monster));
            Profile.LastUsedMonsterId = monster.Id;
        }
        Profile.IsFirstTime = false;
        Profile.Save();
    }

    public void SaveHatchedMonsterProfileByType(MonsterController monster)
    {
        // Home stages hold on to their record, so it is changed in place.
        var record = FindByType(monster.Type);
        if (record == null)
            Monsters.Add(record = new MonsterProfileModel());

        Describe(record, monster);
        record.isDead = monster.IsDead;
        record.isEgg = false;
    }

    public void AddMonster(MonsterController monster) =>
        AddMonster(monster.Id, monster.Type, monster.PowerLevel, monster.HealthLevel, monster.SpeedLevel);

    /// <summary>Adds the monster as an egg, unless the player has one of its type that is at least as strong.</summary>
    public void AddMonster(string monsterId, int monsterType, int powerLevel, int healthLevel, int speedLevel)
    {
        if (string.IsNullOrEmpty(monsterId))
            return;

        if (FindByType(monsterType) is { } owned)
        {
            if (owned.powerLevel + owned.healthLevel + owned.speedLevel >= powerLevel + healthLevel + speedLevel)
                return;
            Monsters.Remove(owned);
        }

        Monsters.Add(
            new MonsterProfileModel
            {
                id = monsterId,
                type = monsterType,
                powerLevel = powerLevel,
                healthLevel = healthLevel,
                speedLevel = speedLevel,
            }
        );
    }

    public void RemoveMonster(string monsterId)
    {
        if (!string.IsNullOrEmpty(monsterId) && Monsters.Find(record => record.id == monsterId) is { } found)
            Monsters.Remove(found);
    }

    public void RemoveMonsterAt(int index) => Monsters.RemoveAt(index);

    private MonsterProfileModel? FindByType(int type) => Monsters.Find(record => record.type == type);

    private static MonsterProfileModel Describe(MonsterProfileModel record, MonsterController monster)
    {
        record.id = monster.Id;
        record.type = monster.Type;
        record.powerLevel = monster.PowerLevel;
        record.healthLevel = monster.HealthLevel;
        record.speedLevel = monster.SpeedLevel;
        return record;
    }
}

/*
 * Carries out what the screens ask the player to do with a monster: level it up, heal, rescue,
 * revive, attack, evolve or hatch it. A call first changes the monster, or asks the home stage of
 * its type to, then saves through the inventory where there is something to keep, and last raises
 * the matching event. Because of that order, listeners run after the save call. The battle attacks
 * and the revive raise their events without saving.
 */
using System;
using Kel;
using Platform;

namespace Zorhaven;

public partial class PlayerController
{
    public EventList _OnMonsterRevive = new();
    public EventList _OnMonsterEvolve = new();
    public EventList _OnMonsterLevelUp = new();
    public EventList _OnMonsterHeal = new();
    public EventList _OnMonsterRescue = new();
    public EventList _OnMonsterSpecialAttack = new();
    public EventList _OnMonsterMagicAttack = new();

    public void Monster_LevelUp_Power(MonsterController monster, Action? onDone)
    {
        monster.LevelUp_Power(onDone);
        FinishLevelUp(monster);
    }

    public void Monster_LevelUp_Speed(MonsterController monster, Action? onDone)
    {
        monster.LevelUp_Speed(onDone);
        FinishLevelUp(monster);
    }

    public void Monster_LevelUp_Health(MonsterController monster, Action? onDone)
    {
        monster.LevelUp_Health(onDone);
        FinishLevelUp(monster);
    }

    public void Monster_Heal(MonsterController monster, int? healPercent)
    {
        monster.HealWithPercent(healPercent);
        // A heal in the moment before a revive must not record the death that is being undone.
        if (!monster.IsDead)
            SaveHatchedMonsterProfileByType(monster);
        OldAudioPlayer.Play(Factory.Sounds.playerDropItem);
        playerAnimation.PlayAttack();
        _OnMonsterHeal.Invoke();
    }

    public void Monster_Rescue(MonsterController monster, Action? onDone)
    {
        // The save below runs as soon as Rescue returns; it does not wait for onDone, which is
        // handed to the monster alone.
        monster.Rescue(onDone);
        SaveHatchedMonsterProfileByType(monster);
        _OnMonsterRescue.Invoke();
    }

    public void Monster_Revive(MonsterController monster)
    {
        monster.ReviveInBattle();
        _OnMonsterRevive.Invoke();
    }

    public void Monster_SpecialAttack(MonsterController monster)
    {
        playerAnimation.PlaySpecialAttack();
        monster.Battle_SpecialAttack();
        _OnMonsterSpecialAttack.Invoke();
    }

    public void Monster_MagicAttack(MonsterController monster)
    {
        playerAnimation.PlaySpecialAttack();
        monster.Battle_MagicAttack();
        _OnMonsterMagicAttack.Invoke();
    }

    public void Monster_Evolve(MonsterController monster, Action? onStart, Action<MonsterController>? onDone)
    {
        // The monster passed in supplies just its type, which finds the stage. What gets saved is
        // the monster that Evolve returns, so callers should carry on with that one, which onDone
        // can give them.
        SaveHatchedMonsterProfileByType(GetStage(monster.Type).Evolve(onStart, onDone));
        _OnMonsterEvolve.Invoke();
    }

    public void Monster_OpenEgg(int monsterType, Action? onStart, Action<MonsterController>? onDone) =>
        SaveHatchedMonsterProfileByType(GetStage(monsterType).OpenEgg(onStart, onDone));

    public void SaveHatchedMonsterProfileByType(MonsterController monster) =>
        inventory.SaveHatchedMonsterProfileByType(monster);

    public void AddMonster(string monsterId, int monsterType, int level) =>
        inventory.AddMonster(monsterId, monsterType, level, 0, 0);

    /// <summary>
    /// Shared ending of the three level-ups. Call it after the monster's own LevelUp method,
    /// because the save reads the monster as it stands at this moment.
    /// </summary>
    private void FinishLevelUp(MonsterController monster)
    {
        SaveHatchedMonsterProfileByType(monster);
        OldAudioPlayer.Play(Factory.Sounds.playerDropItem);
        _OnMonsterLevelUp.Invoke();
    }

    /// <summary>
    /// The type must have a stage at home. The ! does not check anything, so a null result would
    /// fail at the Evolve or OpenEgg call that follows.
    /// </summary>
    private static HomeMonsterStage GetStage(int monsterType) =>
        Playground.Environment.HomeSection.GetStageByMonsterType(monsterType)!;
}

/*
 * Hatches a monster in two stages, so that the caller has it before the show is over. Open creates
 * the monster, leaves it hidden at the egg's place and hands the rest to the DoOpen routine.
 * DoOpen announces the start, waits, swaps egg for monster, announces the end and switches the
 * egg's object off.
 */
using System;
using System.Collections.Generic;
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The egg on a home stage, which hatches after a short opening.</summary>
public class MonsterEgg : Component
{
    public float openDuration = 2f;
    public EventList _OnOpenStart = new();
    public EventList _OnOpenDone = new();
    public Sprite icon = null!;

    public event Action? OnOpenStart;
    public event Action? OnOpenDone;

    public Sprite Icon => icon;

    public float OpenDuration
    {
        get => openDuration;
        set => openDuration = value;
    }

    /// <summary>Returns the new monster at once, still hidden, so that the caller can save it before the egg opens.</summary>
    public MonsterController Open(MonsterController monsterTemplate, Action? onStart, Action<MonsterController>? onDone)
    {
        var monster = Factory.Monsters.CreateMonsterAsGameplayById(monsterTemplate.Id);
        // A third of the initial level goes to each of the three levels passed on: 9 gives 3, 3
        // and 3.
        var statLevel = Factory.Monsters.Data.Level.GetInitLevel(monster.Type) / 3;
        monster.WaitHiddenAt(Transform, statLevel, statLevel, statLevel, isDead: false);
        StartRoutine(DoOpen(monster, onStart, onDone));
        return monster;
    }

    public IEnumerator<Wait> DoOpen(MonsterController newMonster, Action? onStart, Action<MonsterController>? onDone)
    {
        onStart?.Invoke();
        _OnOpenStart.RaiseAfter(OnOpenStart);
        OldAudioPlayer.Play(Factory.Sounds.monsterEvolveStart);
        yield return Wait.Seconds(openDuration);

        Vibration.Vibrate(Config.StaticData.vibration.openEgg);
        ScaleShowHideEffect.HideObj(Transform);
        OldAudioPlayer.Play(Factory.Sounds.openBossCampGift);
        ScaleShowHideEffect.ShowObj(newMonster.Transform);

        // The callback gets the monster after its show effect was requested, and the egg goes
        // inactive only once both announcements are made.
        onDone?.Invoke(newMonster);
        _OnOpenDone.RaiseAfter(OnOpenDone);
        SceneObject.SetActive(false);
    }
}

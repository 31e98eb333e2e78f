/*
 * Raises a monster's levels and replaces it with its next form. Each level-up adds one to a stat,
 * refreshes what depends on the total and then tells listeners. Evolve creates the new form hidden
 * in the same place and returns it, while the EvolveInto routine plays the glow, swaps the two and
 * destroys the old one.
 */
using System;
using System.Collections.Generic;
using Halcen;
using Kel;
using Morwen;
using Platform;
using static Kel.Factory.Monsters;

namespace Zorhaven;

public partial class MonsterController
{
    private const float EvolveDuration = 2f;

    /// <summary>Whether the monster has reached the top of an evolve step that has a next one.</summary>
    public bool IsInEvolveLevel =>
        Level >= Data.Level.GetMaxLevelInEvolve(Type, EvolveLevel) && EvolveLevel < Data.Level.GetMaxEvolve();

    public void LevelUp_Power(Action? onDone)
    {
        // Has to come before the effect, which reads the new Level for the label and the scale.
        PowerLevel++;
        PlayLevelUpEffect();
        onDone?.Invoke();
        RaiseLevelUp(OnPowerLevelUp, _OnPowerLevelUp);
        Analytics.Send.MonsterLevelUp("power");
    }

    public void LevelUp_Health(Action? onDone)
    {
        HealthLevel++;
        PlayLevelUpEffect();
        onDone?.Invoke();
        RaiseLevelUp(OnHealthLevelUp, _OnHealthLevelUp);
        Analytics.Send.MonsterLevelUp("health");
    }

    public void LevelUp_Speed(Action? onDone)
    {
        SpeedLevel++;
        PlayLevelUpEffect();
        // Listeners are told before onDone here; for power and health onDone runs first.
        RaiseLevelUp(OnSpeedLevelUp, _OnSpeedLevelUp);
        onDone?.Invoke();
        Analytics.Send.MonsterLevelUp("speed");
    }

    /// <summary>Returns the next step at once, still hidden, so that the caller can save it before the show ends.</summary>
    public MonsterController Evolve(Action? onStart, Action<MonsterController>? onDone)
    {
        // Thrown before anything is created or changed, so a failed call leaves the monster as it
        // was.
        var next = NextEvolve ?? throw new InvalidOperationException($"Monster {Id} has no next evolve step.");
        var evolved = CreateMonsterAsGameplayById(next.Id);
        // Each stat gains one, so levels 4, 3 and 5 become 5, 4 and 6, and the total goes from 12
        // to 15. A dead monster evolves into a dead one.
        evolved.WaitHiddenAt(Transform, PowerLevel + 1, HealthLevel + 1, SpeedLevel + 1, IsDead);
        StartRoutine(EvolveInto(evolved, onDone));

        onStart?.Invoke();
        _OnEvolveStart.RaiseAfter(OnEvolveStart);
        Analytics.Send.MonsterEvolve();
        return evolved;
    }

    /// <summary>Readies a new monster to pop in where the egg or the earlier form that it replaces stands.</summary>
    internal void WaitHiddenAt(Transform predecessor, int powerLevel, int healthLevel, int speedLevel, bool isDead)
    {
        Setup(predecessor, false, powerLevel, healthLevel, speedLevel, predecessor.Parent, isDead);
        State_Preview();
        // State_Preview has just shown the monster and put it on its parent's origin, so the move
        // and the hiding must come after it.
        Transform.MoveTo(predecessor);
        ScaleShowHideEffect.HideImmediateObj(Transform);
    }

    private IEnumerator<Wait> EvolveInto(MonsterController evolved, Action<MonsterController>? onDone)
    {
        // The glow has to outlive this monster.
        particls.Evovle.Transform.SetParent(Playground.Instance.Transform);
        particls.Evovle.Play();
        yield return Wait.Seconds(EvolveDuration);

        // The new form appears before the old one is destroyed, and onDone receives the new one.
        ScaleShowHideEffect.ShowObj(evolved.Transform);
        ScaleShowHideEffect.HideObj(Transform);
        Vibration.Vibrate(Config.StaticData.vibration.monsterEvolve);
        DestroyMonster(this, 0);
        SceneObject.SetActive(false);
        onDone?.Invoke(evolved);
        _OnEvolveDone.RaiseAfter(OnEvolveDone);
    }

    private void PlayLevelUpEffect()
    {
        billboardUi.UpdatelevelUiText(Level);
        anim.PlayLevelUp();
        ReCalculateScale();
        Vibration.Vibrate(Config.StaticData.vibration.monsterLevelUp);
    }

    /// <summary>
    /// The stat's own listeners go first, then those of any level-up. The delegate is null when
    /// nobody has subscribed.
    /// </summary>
    private void RaiseLevelUp(Action? statListeners, EventList statBindings)
    {
        statBindings.RaiseAfter(statListeners);
        _OnLevelUp.RaiseAfter(OnLevelUp);
    }
}

/*
 * Forwards the events of a monster and of its attack component to event lists, so that effects can
 * be bound on a sub-object. All the wiring happens once, in OnCreate, and afterwards each event
 * invokes its list directly.
 */
using Platform;

namespace Zorhaven;

/// <summary>Repeats a monster's events as event lists on one of its sub-objects.</summary>
public class MonsterControllerExtendedEvents : MonsterEventLists
{
    public EventList _OnAttack = new();
    public EventList _OnSpecialAttack = new();
    public EventList _OnMagicAttack = new();

    protected override void OnCreate()
    {
        // Both components must be found through the parents; if either is missing, subscribing to
        // it throws.
        var monsterController = GetInParents<MonsterController>(true)!;
        // This binds to the list object held now, so a list assigned to the field later would not
        // be invoked.
        monsterController.OnLevelUp += _OnLevelUp.Invoke;
        monsterController.OnPowerLevelUp += _OnPowerLevelUp.Invoke;
        monsterController.OnHealthLevelUp += _OnHealthLevelUp.Invoke;
        monsterController.OnSpeedLevelUp += _OnSpeedLevelUp.Invoke;
        monsterController.OnEvolveStart += _OnEvolveStart.Invoke;
        monsterController.OnEvolveDone += _OnEvolveDone.Invoke;
        monsterController.OnDeath += _OnDeath.Invoke;
        monsterController.OnRescue += _OnRescue.Invoke;
        monsterController.OnRevive += _OnRevive.Invoke;
        monsterController.OnHeal += _OnHeal.Invoke;
        monsterController.OnIntroEffect += _OnIntroEffect.Invoke;
        // The lambda drops the event's argument, which the list does not take.
        monsterController.OnDamaged += _ => _OnDamaged.Invoke();

        var monsterAttack = GetInParents<MonsterAttack>(true)!;
        monsterAttack.OnAttack += _OnAttack.Invoke;
        monsterAttack.OnSpecialAttack += _OnSpecialAttack.Invoke;
        monsterAttack.OnMagicAttack += _OnMagicAttack.Invoke;
    }
}

/*
 * Gives its subclasses one shared set of event lists, and leaves raising them to those subclasses.
 */
using Platform;

namespace Zorhaven;

/// <summary>The moments of a monster's life to which its template binds effects.</summary>
public abstract class MonsterEventLists : Component
{
    public EventList _OnLevelUp = new();
    public EventList _OnPowerLevelUp = new();
    public EventList _OnSpeedLevelUp = new();
    public EventList _OnHealthLevelUp = new();
    public EventList _OnEvolveStart = new();
    public EventList _OnEvolveDone = new();
    public EventList _OnDeath = new();
    public EventList _OnRescue = new();
    public EventList _OnRevive = new();
    public EventList _OnHeal = new();
    public EventList _OnIntroEffect = new();
    /// <summary>
    /// Takes no damage value: MonsterControllerExtendedEvents drops the argument of the monster's
    /// own event before invoking this list.
    /// </summary>
    public EventList _OnDamaged = new();
}

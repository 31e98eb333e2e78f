/*
 * Holds a monster's hit points and raises events as they change, code listeners before the
 * template's bindings. Damage leads to Die once nothing is left, and a dead monster comes back
 * only through Revive, since Heal refuses it. The property setters also write the numbers to the
 * labels, so changes must go through them and not the fields.
 */
using System;
using Platform;

namespace Zorhaven;

/// <summary>A monster's hit points, with its shield, its death and the widgets that show them.</summary>
public partial class Health : Component
{
    public EventList _OnDie = new();
    public EventList _OnDamaged = new();
    public EventList _OnRevive = new();
    public EventList _OnHeal = new();

    private int healthLeft;
    private bool isActive = true;
    private bool godMode;
    private int maxHealth = 100;

    public event Action? OnDie;
    public event Action<Health>? OnDamaged;
    public event Action? OnRevive;
    public event Action? OnHeal;

    public bool IsDead { get; private set; }
    /// <summary>
    /// The cast avoids whole-number division. This share runs to 1 but DamagedPercent to 100: with
    /// 75 of 100 left they are 0.75 and 25.
    /// </summary>
    public float HealthLeftPercent => (float)healthLeft / maxHealth;
    public float DamagedValue => maxHealth - healthLeft;
    public float DamagedPercent => DamagedValue / maxHealth * 100f;

    public bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    /// <summary>The shield: damage is ignored while it is set.</summary>
    public bool GodMode
    {
        get => godMode;
        set => godMode = value;
    }

    public int HealthLeft
    {
        get => healthLeft;
        private set => ShowNumber(healthLeftText, healthLeft = value);
    }

    public int MaxHealth
    {
        get => maxHealth;
        private set => ShowNumber(maxHealthText, maxHealth = value);
    }

    /// <summary>Refills the hit points; a dead monster stays dead.</summary>
    public Health Setup(int maxHealth)
    {
        MaxHealth = maxHealth;
        HealthLeft = maxHealth;
        return this;
    }

    public void TakeDamage(int value)
    {
        if (!IsActive || GodMode)
            return;

        // A hit of 25 on 10 points leaves -15, which the damage listeners can see; Die then sets
        // 0.
        HealthLeft -= value;
        OnDamaged?.Invoke(this);
        _OnDamaged.Invoke();
        if (HealthLeft <= 0)
            Die();
    }

    public void Die()
    {
        // Set before the listeners run, so that they already find the monster dead.
        IsDead = true;
        HealthLeft = 0;
        _OnDie.RaiseAfter(OnDie);
    }

    /// <summary>Heals fully when no value is given.</summary>
    public void Heal(int? value = null)
    {
        if (IsDead)
            return;

        HealthLeft = value is { } amount ? Math.Clamp(HealthLeft + amount, 0, MaxHealth) : MaxHealth;
        _OnHeal.RaiseAfter(OnHeal);
    }

    /// <summary>
    /// Rounds up, so 25 percent of 90 heals 23 points.
    /// </summary>
    public void HealWithPercent(int? percent = null) =>
        Heal(percent is { } share ? Maths.CeilToInt(share / 100f * MaxHealth) : MaxHealth);

    public void Revive()
    {
        // Must come first, because Heal returns at once for the dead. The heal events therefore
        // precede the revive events.
        IsDead = false;
        Heal();
        _OnRevive.RaiseAfter(OnRevive);
    }
}

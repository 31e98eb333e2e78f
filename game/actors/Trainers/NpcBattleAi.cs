using System;
using Platform;

namespace Zorhaven;

/// <summary>The events of a trainer's own battle moves; trainers make none yet.</summary>
public class NpcBattleAi : Component
{
    public EventList _OnAttack = new();
    public EventList _OnSpecialAttack = new();
    public EventList _OnMagicAttack = new();
    public EventList _OnHeal = new();

#pragma warning disable CS0067 // Never raised.
    public event Action? OnAttack;
    public event Action? OnSpecialAttack;
    public event Action? OnMagicAttack;
    public event Action? OnHeal;
#pragma warning restore CS0067
}

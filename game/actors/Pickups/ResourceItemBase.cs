using System;
using System.Collections.Generic;
using Halcen;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>A pickup: it rests, flies to its collector, and is collected when its magnet's end list calls <see cref="Collect"/>.</summary>
public abstract class ResourceItemBase : Component
{
    private const float DestroyDelay = 2f;

    public EventList _OnCollect = new();
    public float startCooldown = 1f;
    public MagnetToObject? magnetToObject;
    public bool autoCollect;
    public Transform? autoCollectTarget;

    public event Action? OnCollect;

    public virtual string ResourceName => "";

    /// <summary>The place under which the earning is recorded: "box", "battle" or "env".</summary>
    public string ResourceOrigin { get; set; } = "";
    public int Value { get; set; } = 1;
    public bool AutoHideCollectionToast { get; set; } = true;
    public bool IsCollected { get; private set; }

    /// <summary>Set when its box has paid the whole content already, so that collecting only shows it.</summary>
    public bool IsPaid { get; set; }

    public float StartCoolDown
    {
        get => startCooldown;
        set => startCooldown = value;
    }

    public float MagnetRadius
    {
        get => Magnet.Radius;
        set => Magnet.Radius = value;
    }

    private MagnetToObject Magnet => magnetToObject ??= GetInChildren<MagnetToObject>(true)!;

    /// <summary>Makes the pickup fly to the target as soon as its cooldown ends, however far away that is.</summary>
    public void AutoCollect(Transform target)
    {
        autoCollect = true;
        autoCollectTarget = target;
    }

    public virtual void GrabInBackground() { }

    /// <summary>Credits an amount of this pickup's resource; also called on a template, for a box that pays at once.</summary>
    public virtual void Earn(int value, string origin) { }

    public virtual void Collect()
    {
        IsCollected = true;
        if (!IsPaid)
            Earn(Value, ResourceOrigin);
        OldAudioPlayer.Play(Factory.Sounds.playerGetItem);
        ScaleShowHideEffect.HideObj(Transform);
        _OnCollect.RaiseAfter(OnCollect);
        PlayInfo.player.controller.Collect(this);
        SceneObject.Destroy(DestroyDelay);
    }

    protected override void OnCreate() => Magnet.Disable();

    // Not at creation: whoever made the pickup sets its cooldown right afterwards.
    protected override void OnStart() => StartRoutine(CoolDown());

    private IEnumerator<Wait> CoolDown()
    {
        yield return Wait.Seconds(startCooldown);
        Magnet.Enable();
        if (autoCollect && autoCollectTarget != null)
            Magnet.SetTargetAndStart(autoCollectTarget);
    }

    private protected void CountUp<TToast>()
        where TToast : UiCountToastBase
    {
        for (var unit = 0; unit < Value; unit++)
            UiCountToastBase.Earn<TToast>(null, AutoHideCollectionToast);
    }
}

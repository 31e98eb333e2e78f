/*
 * Counts what is earned or spent during one showing and displays the signed sum. The static
 * methods look in a shared list for toasts of exactly the type asked for, and Earn and Spend go to
 * the newest one's Show. Show changes the count, fills the label and restarts the timer, which
 * OnFrame runs until HideInstance clears the count.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Morwen;
using Platform;
using Zorhaven;

/// <summary>A short signed count of what was just earned or spent, which hides itself after a pause.</summary>
public class UiCountToastBase : Component
{
    /// <summary>
    /// Toasts enter in OnCreate and leave in OnDestroy, not on enable or disable, so one whose
    /// object is switched off can still be found and shown.
    /// </summary>
    private static readonly List<UiCountToastBase> instances = [];

    public float defaultHideDelay = 1;
    public Label countUi = null!;
    public EventList _OnEarn = new();
    public EventList _OnSpend = new();
    public EventList _OnShow = new();
    public EventList _OnHide = new();
    public EventList _OnEnable = new();
    public EventList _OnDisable = new();
    public bool autoHide = true;

    private string? countTextFormat;
    private int count;
    private bool isShowing;
    private float showingTimer;

    public static void Earn<T>(float? overrideDelay, bool autoHide)
        where T : UiCountToastBase => Newest<T>()?.Show(overrideDelay, true, autoHide);

    public static void Spend<T>(float? overrideDelay, bool autoHide)
        where T : UiCountToastBase => Newest<T>()?.Show(overrideDelay, false, autoHide);

    public static void Hide<T>()
        where T : UiCountToastBase => Newest<T>()?.HideInstance();

    public static void HideAll<T>()
        where T : UiCountToastBase => instances.FindAll(IsExactly<T>).ForEach(static toast => toast.HideInstance());

    public static bool IsShowing<T>()
        where T : UiCountToastBase => instances.Exists(static toast => IsExactly<T>(toast) && toast.isShowing);

    public static int ItemCount<T>()
        where T : UiCountToastBase => instances.Count(IsExactly<T>);

    protected override void OnCreate()
    {
        instances.Add(this);
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => instances.Remove(this);

    protected override void OnEnable() => _OnEnable.Invoke();

    protected override void OnDisable() => _OnDisable.Invoke();

    protected override void OnFrame()
    {
        if (!isShowing)
            return;
        showingTimer += Clock.Delta;
        if (showingTimer > defaultHideDelay && autoHide)
            HideInstance();
    }

    public void Show(float? overrideDelay, bool isEarn, bool autoHide)
    {
        // An override is kept: after a call with 3, a later call with null also waits 3 seconds.
        defaultHideDelay = overrideDelay ?? defaultHideDelay;
        this.autoHide = autoHide;
        isShowing = true;
        // Each call restarts the pause, so three quick earnings share one showing and end at "+"
        // and 3.
        showingTimer = 0;
        if (isEarn)
            EarnInstance();
        else
            SpendInstance();
        countUi.Text = GetCountTextFormat().Fill(count > 0 ? "+" : "-", Math.Abs(count));
        _OnShow.Invoke();
        this.Reveal();
    }

    public void EarnInstance()
    {
        count++;
        _OnEarn.Invoke();
    }

    public void SpendInstance()
    {
        count--;
        _OnSpend.Invoke();
    }

    public void HideInstance()
    {
        showingTimer = 0;
        isShowing = false;
        count = 0;
        _OnHide.Invoke();
        UiShowHide.HideAll(Transform);
    }

    /// <summary>
    /// Read before the label is first overwritten and then cached, because from then on the label
    /// holds a filled text without placeholders.
    /// </summary>
    public virtual string GetCountTextFormat() => countTextFormat ??= countUi.Text;

    private static UiCountToastBase? Newest<T>() => instances.FindLast(IsExactly<T>);

    /// <summary>
    /// Compares the exact type, so a toast of a derived class does not answer for its base.
    /// </summary>
    private static bool IsExactly<T>(UiCountToastBase toast) => toast.GetType() == typeof(T);
}

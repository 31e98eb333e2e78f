/*
 * Show and Hide go through Begin, which restarts the timer and sets the status that picks showDest
 * or hideDest as the goal. OnFrame then eases the width and height toward that goal, with the
 * additive curve on top. IsActive is not cleared at the end, so from timer 1 on the goal is
 * applied in full every frame and overrides sizes set elsewhere, until a caller turns IsActive
 * off. The static methods find the component through a transform and do nothing when there is
 * none.
 */
using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>Pops a UI rectangle in and out by its size, and then holds it there.</summary>
public class ScaleShowHideEffectUI : Component
{
    public enum EffectStatus
    {
        Showing,
        Hiding,
    }

    public UiRect? obj;
    /// <summary>
    /// When set, destinations are multiples of the size recorded in OnCreate, so 1 means 200 for a
    /// width of 200; otherwise they are sizes in themselves.
    /// </summary>
    public bool useInitialScaleAsUnit;
    public float duration = 1.5f;
    public Curve additive = Curves.Flat;
    public float additiveFactor = 1f;
    public Vector2 showDest = Vector2.One;
    public Vector2 hideDest;

    private Vector2 initialScale = Vector2.One;
    private float timer;

    public bool IsActive { get; set; }

    private EffectStatus Status { get; set; }

    public static void ShowUi(Transform? obj, float showDest, float additiveFactor) =>
        Of(obj)?.Show(showDest, additiveFactor);

    public static void ShowUi(Transform? obj, Vector3 showDest, float additiveFactor) =>
        Of(obj)?.Show(showDest.ToVector2(), additiveFactor);

    public static void HideUi(Transform? obj, float hideDest, float additiveFactor) =>
        Of(obj)?.Hide(hideDest, additiveFactor);

    public static void HideUi(Transform? obj, Vector3 hideDest, float additiveFactor) =>
        Of(obj)?.Hide(hideDest.ToVector2(), additiveFactor);

    public static void HideImmediateUi(Transform? obj, float hideDest, float additiveFactor) =>
        Of(obj)?.HideImmediateUi(hideDest, additiveFactor);

    public static void HideImmediateUi(Transform? obj, Vector3 hideDest, float additiveFactor) =>
        Of(obj)?.HideImmediateUi(hideDest.ToVector2(), additiveFactor);

    /// <summary>
    /// Overwrites the authored showDest and additiveFactor with 1.
    /// </summary>
    public void Show() => Show(Vector2.One, 1f);

    public void Show(float showDest, float additiveFactor) => Show(new Vector2(showDest), additiveFactor);

    public void Show(Vector2 showDest, float additiveFactor)
    {
        if (Begin(EffectStatus.Showing, additiveFactor))
            this.showDest = showDest;
    }

    public void Hide() => Hide(Vector2.Zero, 1f);

    public void Hide(float hideDest, float additiveFactor) => Hide(new Vector2(hideDest), additiveFactor);

    public void Hide(Vector2 hideDest, float additiveFactor)
    {
        if (Begin(EffectStatus.Hiding, additiveFactor))
            this.hideDest = hideDest;
    }

    public void HideImmediateUi(float hideDest, float additiveFactor) =>
        HideImmediateUi(new Vector2(hideDest), additiveFactor);

    public void HideImmediateUi(Vector2 hideDest, float additiveFactor)
    {
        // An ordinary hide comes first because it sets the status and goal that OnFrame keeps
        // applying; it also zeroes the timer, so the timer must be set after it.
        Hide(hideDest, additiveFactor);
        // With a duration of zero or more this is at least 1, so later frames apply the goal in
        // full instead of easing.
        timer = duration + 1f;
        if (obj.IsAlive())
            Resize(obj, hideDest);
    }

    protected override void OnCreate()
    {
        // On a transform that is not a UiRect obj stays null, initialScale stays one and OnFrame
        // does nothing.
        obj ??= Transform as UiRect;
        initialScale = obj?.Size ?? initialScale;
    }

    protected override void OnFrame()
    {
        if (!IsActive || !obj.IsAlive())
            return;
        // The timer counts shares of the duration: 0.75 seconds of 1.5 make 0.5. A duration of
        // zero finishes in the first frame.
        timer += duration > 0f ? Clock.Delta / duration : 1f;
        var goal = Status == EffectStatus.Hiding ? hideDest : showDest;
        // Added before the multiplication below, so the bounce scales with the initial size too:
        // (1 + 0.1) * 200 gives 220.
        goal += new Vector2(additive.Evaluate(timer) * additiveFactor);
        if (useInitialScaleAsUnit)
            goal *= initialScale;
        Resize(obj, Vector2.Lerp(obj.Size, goal, Maths.Clamp01(timer)));
    }

    private static ScaleShowHideEffectUI? Of(Transform? obj) => obj.IsAlive() ? obj.Get<ScaleShowHideEffectUI>() : null;

    private static void Resize(UiRect rect, Vector2 size)
    {
        rect.SetWidth(size.X);
        rect.SetHeight(size.Y);
    }

    /// <summary>
    /// The factor, the active flag and the timer change even when obj is dead; only the status and
    /// the caller's destination are then left as they were.
    /// </summary>
    private bool Begin(EffectStatus status, float factor)
    {
        additiveFactor = factor;
        IsActive = true;
        timer = 0f;
        if (!obj.IsAlive())
            return false;
        Status = status;
        return true;
    }
}

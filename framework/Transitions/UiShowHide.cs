/*
 * Moves an element between its rest pose, captured at creation, and the hidden poses its two
 * configs describe. Show and Hide only record the request, its delay and a start action; OnFrame
 * counts the delay down, runs that action and then interpolates until the timer reaches 1. A
 * static list of the enabled elements lets the static methods drive a whole branch of the scene.
 * OnCreate must come first, since it supplies the canvas group and rest pose.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Slides, scales and fades a UI element into view and out of it, in one second of unscaled time.</summary>
public partial class UiShowHide : Base
{
    private const float TravelDistance = 600;

    // Half the motion: a closing view is gone before its elements come to rest.
    private const float HideTime = 0.5f;

    private static readonly List<UiShowHide> all = [];

    public AutoShow autoShow = AutoShow.Off;
    public int startConfigId;
    public Config startConfig = new();
    public int hideConfigId;
    public Config hideConfig = new();

    /// <summary>
    /// Seconds into the motion and also its progress, as a motion lasts one second; from 1 on it
    /// rests.
    /// </summary>
    private float timer = 1;
    private float delayTime;
    private bool isShowing;
    private Curve curve = null!;
    private State initiate;
    /// <summary>
    /// The pose the motion started from, not the one on screen; it stays fixed while the motion
    /// runs.
    /// </summary>
    private State current;
    private State destination;
    /// <summary>
    /// A single slot for the delayed start, so a later Show or Hide replaces a request still
    /// waiting.
    /// </summary>
    private Action? showhideFunc;
    private Action? endFunc;
    private CanvasGroup canvasGroup = null!;
    private Animator? animator;

    /// <summary>Whether the element was last asked to show.</summary>
    public override bool Visible
    {
        get => isShowing;
        set
        {
            if (value)
                Show();
            else
                Hide();
        }
    }

    private UiRect Rect => (UiRect)Transform;

    private State HiddenStartPose => PoseOf(startConfig, -TravelDistance);

    public static void ShowAll(Transform parent)
    {
        foreach (var element in all)
        {
            if (element.Transform.IsUnder(parent))
                element.Show();
        }
    }

    /// <summary>Hides every enabled element on or below the parent and returns the longest hide time.</summary>
    public static float HideAll(Transform parent)
    {
        var longest = 0f;
        foreach (var element in all)
        {
            if (element.Transform.IsUnder(parent))
                longest = MathF.Max(longest, element.Hide());
        }
        return longest;
    }

    public static void SetVisible(Transform parent, bool visible)
    {
        if (visible)
            ShowAll(parent);
        else
            HideAll(parent);
    }

    public void Show()
    {
        if (isShowing)
            return;
        isShowing = true;
        delayTime = startConfig.Resolve(startConfigId);
        showhideFunc = BeginShowing;
    }

    /// <summary>Returns the seconds after which the element may be destroyed; 0 when it is already hidden.</summary>
    public float Hide()
    {
        if (!isShowing)
            return 0;
        isShowing = false;
        delayTime = hideConfig.Resolve(hideConfigId);
        animator?.Enabled = false;
        // Takes effect at the request, before the delay, whereas a show turns it on only as its
        // motion begins.
        canvasGroup.BlocksPointer = false;
        showhideFunc = BeginHiding;
        return delayTime + HideTime;
    }

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        canvasGroup = Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();
        canvasGroup.BlocksPointer = false;
        startConfig.Resolve(startConfigId);
        // The rest pose must be taken before the hidden one, whose position is an offset from it.
        // As the timer is already 1, ApplyMotion then jumps to the end of the curve without
        // playing a motion.
        initiate = current = CapturePose();
        destination = HiddenStartPose;
        curve = startConfig.curve;
        ApplyMotion();
    }

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);

    protected override void OnStart()
    {
        if (autoShow == AutoShow.ThisAndChildren)
            ShowAll(Transform);
        else if (autoShow == AutoShow.This)
            Show();
    }

    protected override void OnFrame()
    {
        if (timer < 1)
        {
            timer += Clock.UnscaledDelta;
            ApplyMotion();
            if (timer >= 1)
                RunOnce(ref endFunc);
        }
        // Comes after the motion step, so a motion begun here first moves in the next frame. The
        // delay counts down only while a request waits.
        if (showhideFunc is not null && (delayTime -= Clock.UnscaledDelta) <= 0)
            RunOnce(ref showhideFunc);
    }

    private static void RunOnce(ref Action? slot)
    {
        // The slot is emptied before the call, so an action could fill it again without its entry
        // being wiped.
        var action = slot;
        slot = null;
        action?.Invoke();
    }

    private void BeginShowing()
    {
        canvasGroup.BlocksPointer = true;
        BeginMotion(HiddenStartPose, initiate, startConfig, () => animator?.Enabled = true);
    }

    /// <summary>
    /// Starts from the pose on screen, so an interrupted show turns back without a jump; the null
    /// drops an end action still pending from that show.
    /// </summary>
    private void BeginHiding() => BeginMotion(CapturePose(), PoseOf(hideConfig, TravelDistance), hideConfig, null);

    private void BeginMotion(State from, State to, Config config, Action? onEnd)
    {
        current = from;
        destination = to;
        timer = 0;
        curve = config.curve;
        endFunc = onEnd;
    }

    private void ApplyMotion()
    {
        // Position and scale may overshoot with the curve; the alpha may not.
        var amount = curve.Evaluate(Maths.Clamp01(timer));
        Rect.AnchoredPosition = Vector3.Lerp(current.position, destination.position, amount).ToVector2();
        Rect.LocalScale = Vector3.Lerp(current.scale, destination.scale, amount);
        canvasGroup.Alpha = Maths.Lerp(current.alpha, destination.alpha, amount);
    }

    private State CapturePose() => new(canvasGroup.Alpha, Rect.AnchoredPosition.ToVector3(), Rect.LocalScale);

    /// <summary>
    /// With direction (1, 0, 0) the start pose lies at x - 600 from rest and the hide pose at x +
    /// 600, so the element keeps travelling one way.
    /// </summary>
    private State PoseOf(Config config, float distance) =>
        new(config.alpha, initiate.position + config.direction * distance, config.scale);
}

/*
 * Shows a balance and lets it climb while particles arrive. Add starts an emission in each enabled
 * counter of the type; each dead particle raises currentValue by one step, and the renderer's
 * finish sets it to Value exactly. Value is the ceiling of the climb, so the balance must already
 * include the earned amount when the particles land. Remove skips the particles and shows Value at
 * once.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Morwen;
using Platform;

namespace Infrastructure.Mono;

/// <summary>A balance on display that counts up as particles fly into it; each counter type has its own statics.</summary>
public partial class UiResourcePresenter<T> : Component
    where T : UiResourcePresenter<T>
{
    /// <summary>Where a counter takes its value from.</summary>
    public enum SourceType
    {
        Profile = 0,
        PlayingTotal = 1,
        PlayingGrabbed = 2,
        PlayingAvailable = 3,
    }

    private const float ShakeDuration = 0.1f;
    private const int ArrivalsPerSound = 3;

    /// <summary>
    /// Holds enabled counters only; one that is disabled misses Add and Remove, and catches up
    /// through ShowBalance when it is enabled again.
    /// </summary>
    private static readonly List<UiResourcePresenter<T>> all = [];
    private static Func<float, string> convertFunction = static value =>
        Math.Round(value).ToString("0", CultureInfo.InvariantCulture);
    /// <summary>
    /// Shared by the counters of one type, so the sound is thinned out across them together.
    /// </summary>
    private static int soundCounter;

    public SourceType source;
    public Label text = null!;
    public Vector2 textShakeRange = new(0.1f, 0.5f);
    public Image? icon;
    public Vector2 iconShakeRange = new(0.1f, 0.5f);
    public SoundClip? particleSound;
    public SoundClip? finishedSound;
    public UiParticleRenderer? particleRenderer;

    private float shakeTime;
    /// <summary>
    /// Kept as a float because a step can be a fraction such as 2.5; the default convertFunction
    /// rounds for display only.
    /// </summary>
    private float currentValue;
    private float currentStepValue;

    public static event Action? OnParticleDead;
    public static event Action? OnFinished;

    public virtual int Value => 0;

    /// <summary>Flies an amount that has just been earned from the start into every counter of this type.</summary>
    public static void Add(Transform startTransform, int amount)
    {
        if (amount <= 0)
            return;
        // Looping over a copy keeps the loop valid if starting a routine makes a counter enter or
        // leave the list.
        foreach (var counter in all.ToArray())
            counter.StartRoutine(
                startTransform is UiRect rect ? counter.Emitt(amount, rect) : counter.Emitt(amount, startTransform)
            );
    }

    /// <summary>Lets every counter of this type show the balance left after a spend.</summary>
    public static void Remove(int amount) => all.ForEach(static counter => counter.ShowBalance());

    /// <summary>
    /// Numbers already on display keep their old form until their counter's next UpdateText.
    /// </summary>
    public static void SetConvertFunction(Func<float, string> customConvertFunction) =>
        convertFunction = customConvertFunction;

    protected override void OnEnable()
    {
        all.Add(this);
        ShowBalance();
        particleRenderer?.OnParticleDead.AddListener(OnRendererParticleDead);
        particleRenderer?.OnFinished.AddListener(OnRendererFinished);
    }

    protected override void OnDisable()
    {
        all.Remove(this);
        // Paired with OnEnable: a listener left behind would count each particle twice after the
        // counter is enabled again.
        particleRenderer?.OnParticleDead.RemoveListener(OnRendererParticleDead);
        particleRenderer?.OnFinished.RemoveListener(OnRendererFinished);
    }

    protected override void OnFrame()
    {
        var isShaking = shakeTime > 0;
        if (isShaking)
            shakeTime -= Clock.UnscaledDelta;
        // Written every frame, even at rest, so a scale set on the label from elsewhere does not
        // last.
        text.Transform.LocalScale = isShaking ? Shaken(textShakeRange) : Vector3.One;
        icon?.Transform.LocalScale = isShaking ? Shaken(iconShakeRange) : Vector3.One;
    }

    protected virtual void UpdateText() => text.Text = convertFunction(currentValue);

    protected virtual void OnRendererParticleDead()
    {
        // From 100 with a step of 2.5 the display goes to 102.5, 105 and so on, but not past
        // Value.
        currentValue = Math.Min(currentValue + currentStepValue, Value);
        shakeTime = ShakeDuration;
        UpdateText();
        // Sounds on the first arrival, then on the fourth and the seventh.
        if (soundCounter == 0)
            AudioManager.PlaySound(particleSound, Chance.Range(0.98f, 1.02f));
        soundCounter = (soundCounter + 1) % ArrivalsPerSound;
        OnParticleDead.SafeInvoke();
    }

    protected virtual void OnRendererFinished()
    {
        // Settles whatever the steps left over, such as float error.
        ShowBalance();
        AudioManager.PlaySound(finishedSound, 1);
        OnFinished.SafeInvoke();
    }

    /// <summary>Picks the value that this counter's source names.</summary>
    protected int BySource(int profile, int total, int grabbed, int available) =>
        source switch
        {
            SourceType.Profile => profile,
            SourceType.PlayingTotal => total,
            SourceType.PlayingGrabbed => grabbed,
            SourceType.PlayingAvailable => available,
            _ => 0,
        };

    private void ShowBalance()
    {
        currentValue = Value;
        UpdateText();
    }

    private static Vector3 Shaken(Vector2 range) => new(Vector2.One + range.Randomize(), 1);
}

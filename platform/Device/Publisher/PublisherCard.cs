using System;
using System.Globalization;

namespace Platform;

/// <summary>A modal card over the game that closes on its button, on Escape, or when its countdown ends.</summary>
[ExecutionOrder(int.MinValue)]
public sealed class PublisherCard : Component
{
    public Button closeButton = null!;
    public Label? title;
    public Label? message;

    /// <summary>Unscaled seconds until the card closes by itself; zero leaves it open.</summary>
    public float duration;
    public Label? countdown;
    public Image? progress;

    private float elapsed;
    private int secondsShown = -1;

    /// <summary>Raised once, with whether the countdown ran to its end.</summary>
    public event Action<bool>? Closed;

    public bool IsOpen { get; private set; } = true;

    public void SetText(string heading, string body)
    {
        title?.Text = heading;
        message?.Text = body;
    }

    protected override void OnCreate()
    {
        closeButton.Clicked.AddListener(() => Close(completed: false));
        ShowCountdown();
    }

    protected override void OnFrame()
    {
        var escape = Keyboard.WentDown(Key.Escape);

        // The card runs before everything else, so the game under it never sees these keys.
        Keyboard.Swallow();

        elapsed += Clock.UnscaledDelta;
        ShowCountdown();
        var completed = duration > 0 && elapsed >= duration;
        if (completed || escape)
            Close(completed);
    }

    protected override void OnDestroy() => Close(completed: false);

    private void ShowCountdown()
    {
        progress?.FillAmount = Maths.InverseLerp(0, duration, elapsed);
        var seconds = Maths.CeilToInt(duration - elapsed);
        if (seconds == secondsShown)
            return;
        secondsShown = seconds;
        countdown?.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }

    private void Close(bool completed)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        SceneObject.Destroy();
        Closed?.Invoke(completed);
    }
}

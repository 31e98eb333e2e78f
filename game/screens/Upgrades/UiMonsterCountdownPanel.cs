using System.Collections.Generic;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>An upgrade that comes free after a countdown on the device clock, or at once for a price.</summary>
public abstract class UiMonsterCountdownPanel : UiMonsterPricedPanel
{
    public Label timerText = null!;
    public EventList _onStartTimer = new();

    private readonly Wait wait = Wait.Seconds(1);
    private string timerTextFormat = "";
    private Routine? timerRoutine;
    private bool isCounting;

    public abstract int TimerId { get; }

    /// <summary>The full length of the countdown in seconds.</summary>
    protected abstract int Duration { get; }

    protected int RemainSeconds => Timer.GetRemainSeconds(TimerId, Duration);

    protected override void OnEnable()
    {
        // A visit to another tab ends the routine but not the countdown.
        if (isCounting)
            timerRoutine = StartRoutine(Count(resumed: true));
    }

    public override void Show()
    {
        StopCounting();
        base.Show();
    }

    public override void Hide()
    {
        StopCounting();
        base.Hide();
    }

    public void InitTimer() => Timer.Set(TimerId, Duration, 0);

    protected abstract void OnCountdownEnded();

    protected override void ReadFormats()
    {
        base.ReadFormats();
        timerTextFormat = timerText.Text;
    }

    protected void StartCounting()
    {
        StopCounting();
        isCounting = true;
        timerRoutine = StartRoutine(Count(resumed: false));
    }

    protected void StopCounting()
    {
        isCounting = false;
        if (timerRoutine is not null)
            StopRoutine(timerRoutine);
        timerRoutine = null;
    }

    protected void ClearCountdown()
    {
        StopCounting();
        timerText.Text = "";
    }

    private IEnumerator<Wait> Count(bool resumed)
    {
        // The tab is still being switched on when the count resumes.
        if (resumed)
            yield return Wait.NextFrame;
        for (var seconds = RemainSeconds; seconds > 0; seconds = RemainSeconds)
        {
            timerText.Text = timerTextFormat.Fill(Morwen.Utils.TimeToString(seconds, 0));
            yield return wait;
        }
        OnCountdownEnded();
    }
}

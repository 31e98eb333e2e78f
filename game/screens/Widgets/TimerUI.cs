using Dravel.Core.CU;
using Platform;

/// <summary>Shows a timer's progress on a slider.</summary>
public class TimerUI : Component
{
    public CU_Timer? timer;
    public Slider slider = null!;

    protected override void OnFrame()
    {
        if (timer.IsAlive())
            slider.Value = timer.m_duration > 0 ? timer.m_timerValue / timer.m_duration : 0;
    }
}

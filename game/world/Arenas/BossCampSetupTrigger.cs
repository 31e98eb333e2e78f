using Halcen;
using Platform;

namespace Zorhaven;

/// <summary>A zone on the way to the camp that sets the camp up afresh when entered.</summary>
public class BossCampSetupTrigger : Component
{
    public TriggerDetector triggerDetector = null!;
    public EventList _OnSetup = new();

    protected override void OnCreate() => triggerDetector.OnTriggerEnterEvent += OnVolumeEnter;

    private void OnVolumeEnter(Collider other)
    {
        Playground.Environment.BattleSectionBossCamp.Setup();
        _OnSetup.Invoke();
    }
}

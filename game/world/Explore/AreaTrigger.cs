using Halcen;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>Records the named part of town that the avatar has entered last.</summary>
public class AreaTrigger : Component
{
    public TriggerDetector triggerDetector = null!;
    public string areaName = "area_x";

    protected override void OnCreate() => triggerDetector.OnTriggerEnterEvent += OnVolumeEnter;

    private void OnVolumeEnter(Collider other)
    {
        PlayInfo.player.area = areaName;
        Analytics.Send.EnterArea(areaName);
    }
}

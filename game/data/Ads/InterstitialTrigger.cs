using Halcen;
using Platform;

namespace Zorhaven;

/// <summary>A volume in the world that asks for an interstitial when it is entered.</summary>
public class InterstitialTrigger : Component
{
    public TriggerDetector triggerDetector = null!;

    protected override void OnCreate() =>
        triggerDetector.OnTriggerEnterEvent += static _ => Kel.Ad.Interstitials.EnvTrigger();
}

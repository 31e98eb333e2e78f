/*
 * Opens the shop at its configured category and filter when the detector reports that something
 * entered. OnCreate subscribes to the detector, so triggerDetector must be assigned by then.
 */
using Halcen;
using Platform;

namespace Zorhaven;

/// <summary>A kiosk that opens the shop tab when the avatar walks into it.</summary>
public class Shop3DTrigger : Component
{
    public ShopCategoryTarget target = ShopCategoryTarget.SpecialOffer;
    public ShopCategoryFilter fillter = ShopCategoryFilter.All;
    public string analyticSource = "shpp_x";
    public TriggerDetector triggerDetector = null!;
    public EventList onSetup = new();

    protected override void OnCreate()
    {
        triggerDetector.OnTriggerEnterEvent += OnVolumeEnterAction;
        triggerDetector.OnTriggerExitEvent += OnVolumeExitAction;
    }

    /// <summary>
    /// The collider is not examined, so the detector alone decides what opens the shop.
    /// </summary>
    public virtual void OnVolumeEnterAction(Collider other) => OpenShop();

    public virtual void OnVolumeExitAction(Collider other) { }

    public virtual void OpenShop() => UiController.Pages.OpenShop(target, fillter, analyticSource, false);

    public virtual void Setup() => onSetup.Invoke();

    /// <summary>
    /// Sets only the reference; a detector found after OnCreate gets no handlers from here.
    /// </summary>
    public void AutoFillShops() => triggerDetector = GetInChildren<TriggerDetector>(includeInactive: true)!;
}

using Platform;

namespace Kel;

public partial class Ad : Infrastructure.Ad
{
    /// <summary>The publisher's banner.</summary>
    public static class Banners
    {
        /// <summary>On the main thread, where the publisher glue hands it once the SDK has started.</summary>
        public static void Show()
        {
            if (Sorvane_MyController.AdsEnabled)
                PublisherSdk.Instance.BannerAd();
        }
    }
}

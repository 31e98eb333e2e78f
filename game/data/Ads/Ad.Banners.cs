using Platform;

namespace Kel;

public partial class Ad : Infrastructure.Ad
{
    /// <summary>The publisher's banner.</summary>
    public static class Banners
    {
        /// <summary>Safe on any thread: the publisher's SDK calls it from its own once it has started.</summary>
        public static void Show()
        {
            if (Sorvane_MyController.AdsEnabled)
                PublisherSdk.Instance.BannerAd();
        }
    }
}

using Platform;

namespace Morwen.Widgets;

/// <summary>Lets a scene event shake every shaker, or those that carry a tag.</summary>
public class ShakerBroadcaster : Component
{
    public string targetTag = "";

    public void ShakeAll(float seconds)
    {
        if (string.IsNullOrEmpty(targetTag))
            ShakerBase.ShakeAll(seconds);
        else
            ShakerBase.ShakeAll(seconds, targetTag);
    }
}

using Platform;

namespace Zorhaven;

/// <summary>A spot in the town that offers a pickup by chance and draws again after a countdown.</summary>
public class ResourceItemGenPoint : Component
{
    public bool useTimerToReset = true;
    public ItemGenModel item = new();
    public UiTimer? uiTimer;
    public int interval;

    private ResourceItemBase? resourceClone;

    public void Setup()
    {
        if (Chance.Value > item.Probability)
            StartCountdown();
        else if (!resourceClone.IsAlive() || resourceClone.IsCollected)
            PlacePickup();
    }

    private void PlacePickup()
    {
        resourceClone = Scene.Spawn(item.ResourceItem, Playground.Instance.Transform);
        resourceClone.ResourceOrigin = "env";
        resourceClone.Transform.MoveTo(Transform);
        resourceClone.OnCollect += StartCountdown;
    }

    private void StartCountdown()
    {
        if (useTimerToReset)
            uiTimer?.Setup(interval, Setup, true);
    }

    /// <summary>What a point offers and how likely.</summary>
    public class ItemGenModel
    {
        public SceneObject resourceItem = null!;
        public float probability = 0.5f;

        public ResourceItemBase ResourceItem => resourceItem.Require<ResourceItemBase>();
        public float Probability => probability;
    }
}

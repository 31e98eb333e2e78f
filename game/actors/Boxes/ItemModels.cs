using Platform;

namespace Zorhaven;

/// <summary>One kind of pickup among a box's contents.</summary>
public class ItemModelBase
{
    public SceneObject item = null!;

    public ResourceItemBase Item => item.Require<ResourceItemBase>();
}

/// <summary>Contents that are there by chance, in a number drawn from a range.</summary>
public class RandomResourceItemModel : ItemModelBase
{
    public float probability = 0.5f;
    public IntRange count = new(3, 5);
}

/// <summary>Contents that are always there.</summary>
public class FixedResourceItemModel : ItemModelBase
{
    public int count = 5;
}

using Platform;

namespace Zorhaven;

/// <summary>One kind of pickup in a box.</summary>
public partial class ItemModelBase
{
    public SceneObject item = null!;
}

/// <summary>A pickup that a box always holds in the same number.</summary>
public sealed class FixedResourceItemModel : ItemModelBase
{
    public int count = 5;
}

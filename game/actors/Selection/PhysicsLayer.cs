using Platform;

/// <summary>The indices of the layers that the game refers to by name.</summary>
public static class PhysicsLayer
{
    public static readonly int Selectable = Layers.Named("Selectable");
    public static readonly int IgnoreGrayscale = Layers.Named("IgnoreGrayscale");
}

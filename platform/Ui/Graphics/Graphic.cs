using System.Collections.Generic;

namespace Platform;

/// <summary>Something that a canvas draws in a UI rectangle, and that the pointer can hit.</summary>
public abstract class Graphic : Component
{
    private readonly QuadBuilder quads = new();
    private bool isBuilt;
    private Rect builtArea;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>Optional; its colour tints the graphic, and its texture serves when the graphic has none.</summary>
    public Material? Material { get; set; }

    public bool BlocksPointer { get; set; } = true;

    public UiRect Rect => (UiRect)Transform;

    public Canvas? Canvas => GetInParents<Canvas>(includeInactive: true);

    /// <summary>What the quads are textured with; none is plain white.</summary>
    public virtual Texture? DrawnTexture => Material?.Texture;

    /// <summary>The graphic's geometry, rebuilt when it was marked or its rectangle has changed.</summary>
    public QuadBuilder Quads
    {
        get
        {
            Rect area = Rect.Rect;
            if (!isBuilt || area != builtArea)
            {
                (isBuilt, builtArea) = (true, area);
                quads.Clear();
                BuildQuads(quads);
            }
            return quads;
        }
    }

    public void MarkDirty() => isBuilt = false;

    /// <summary>Adds the graphic's quads, already multiplied by <see cref="Color"/>, to an empty builder.</summary>
    protected abstract void BuildQuads(QuadBuilder quads);

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkDirty();
    }
}

namespace Platform;

/// <summary>Draws a border, and optionally a shadow below it, round the label on its object.</summary>
public sealed class LabelOutline : Component
{
    public Color Color
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = Color.Black;

    /// <summary>In ems, up to about 0.15.</summary>
    public float Width { get; init; } = 0.1f;

    /// <summary>How far the shadow hangs below the border, in ems.</summary>
    public float Drop { get; init; }

    protected override void OnEnable() => Redraw();

    protected override void OnDisable() => Redraw();

    private void Redraw() => SceneObject?.Get<Label>()?.MarkDirty();
}

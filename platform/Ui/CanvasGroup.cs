namespace Platform;

/// <summary>Fades a branch of a canvas and gates its input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When off, the controls below look disabled and do not react, but still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the whole branch.</summary>
    public bool BlocksPointer { get; set; } = true;
}

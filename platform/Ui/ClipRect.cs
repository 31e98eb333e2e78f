namespace Platform;

/// <summary>Confines the drawing and the pointer hits of a branch of an overlay to its rectangle.</summary>
public sealed class ClipRect : Component;

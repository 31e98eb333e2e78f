using Platform;

namespace Morwen;

/// <summary>Marks an object as a brush template.</summary>
public class BrushTemplate : Component;

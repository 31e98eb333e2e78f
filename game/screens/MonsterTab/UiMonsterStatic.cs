using Platform;

namespace Zorhaven;

/// <summary>Marks the static interface of a monster.</summary>
public class UiMonsterStatic : Component;

using Halcen;

namespace Zorhaven;

/// <summary>The navigation of a monster.</summary>
public class MonsterNavigation : CharacterNavigation;

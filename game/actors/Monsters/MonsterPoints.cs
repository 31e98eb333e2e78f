using Platform;

namespace Zorhaven;

/// <summary>Marks the point of a monster to which pickups fly.</summary>
public class MonsterGetItemPoint : Component;

/// <summary>Marks where a home stage puts its monster.</summary>
public class MonsterSpawnPoint : Component;

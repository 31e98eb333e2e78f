using Platform;

namespace Zorhaven;

/// <summary>Marks where the avatar starts.</summary>
public class PlayerSpawnPoint : Component;

namespace Zorhaven;

/// <summary>Where the player's view is.</summary>
public enum Zone
{
    Explore = 0,
    Battle = 2,
}

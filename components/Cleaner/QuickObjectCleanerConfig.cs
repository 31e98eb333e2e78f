/*
 * Supplies the switch that lets the cleaner drain its queue, and the delay for callers that give
 * none.
 */
using Platform;

namespace QuickObjectCleaner;

/// <summary>The settings of the <see cref="ObjectCleaner"/>.</summary>
public class QuickObjectCleanerConfig : DataAsset
{
    internal const float StandardDelay = 1f;

    public bool isActive = true;
    public float defaultCleanDelay = StandardDelay;

    public bool IsActive => isActive;

    public float DefaultCleanDelay => defaultCleanDelay;
}

namespace Dravel.Core.Common;

/// <summary>The direction in which something counts.</summary>
public enum Order
{
    Ascending,
    Descending,
}

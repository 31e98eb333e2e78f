namespace Zorhaven;

/// <summary>The tabs of the main popup.</summary>
public enum MainPopupTab
{
    Monster = 0,
    Shop = 1,
    Customize = 2,
}

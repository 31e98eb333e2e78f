namespace Zorhaven;

/// <summary>The arena of campaign and chest battles.</summary>
public class BattleSectionCampaign : BattleSectionBase;

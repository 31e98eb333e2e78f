using System.Collections.Generic;
using Kel;
using Zorhaven;

/// <summary>Shows its object from a level number on.</summary>
public class ShowFromLevel : VisibilityRule
{
    public int levelNumber = 2;

    protected override bool ShouldShow => PlayInfo.level.number >= levelNumber;
}

/// <summary>Shows or hides its object at listed level numbers.</summary>
public class ShowHideAtLevels : ListVisibilityRule
{
    public List<int> levelNumbers = [];

    protected override bool IsListed => levelNumbers.Contains(PlayInfo.level.number);
}

using System.Collections.Generic;
using Kel;

namespace Zorhaven;

/// <summary>A rule that shows or hides its object at listed values of a session count.</summary>
public abstract class ShowHideAtSessionsRule : ListVisibilityRule
{
    public List<int> sessions = [];

    protected abstract int Count { get; }

    protected sealed override bool IsListed => sessions.Contains(Count);
}

/// <summary>Shows or hides its object at listed app launches.</summary>
public class ShowHideAtSessions : ShowHideAtSessionsRule
{
    protected override int Count => Profile.Sessions;
}

/// <summary>Shows or hides its object at listed numbers of started battles.</summary>
public class ShowHideAtBattleSessions : ShowHideAtSessionsRule
{
    protected override int Count => Profile.BattleSession;
}

/// <summary>Shows or hides its object at listed explore-screen entries.</summary>
public class ShowHideAtExploreSessions : ShowHideAtSessionsRule
{
    protected override int Count => Profile.ExploreSession;
}

/// <summary>Shows or hides its object at listed main-popup openings.</summary>
public class ShowHideAtHomeSessions : ShowHideAtSessionsRule
{
    protected override int Count => Profile.HomeSession;
}

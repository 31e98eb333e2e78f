using Kel;

namespace Zorhaven;

/// <summary>A rule that shows its object once a session count has reached a threshold.</summary>
public abstract class ShowFromSessionRule : VisibilityRule
{
    public int session = 2;

    protected abstract int Count { get; }

    protected sealed override bool ShouldShow => Count >= session;
}

/// <summary>Shows its object from a number of app launches on.</summary>
public class ShowFromSession : ShowFromSessionRule
{
    protected override int Count => Profile.Sessions;
}

/// <summary>Shows its object from a number of started battles on.</summary>
public class ShowFromBattleSession : ShowFromSessionRule
{
    protected override int Count => Profile.BattleSession;
}

/// <summary>Shows its object from a number of explore-screen entries on.</summary>
public class ShowFromExploreSession : ShowFromSessionRule
{
    protected override int Count => Profile.ExploreSession;
}

/// <summary>Shows its object from a number of main-popup openings on.</summary>
public class ShowFromHomeSession : ShowFromSessionRule
{
    protected override int Count => Profile.HomeSession;
}

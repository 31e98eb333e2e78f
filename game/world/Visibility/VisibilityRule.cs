using Platform;

namespace Zorhaven;

/// <summary>Shows or hides its object by one of the player's counts, read when it is set up.</summary>
public abstract class VisibilityRule : Component
{
    public bool setupAtStart = true;

    protected abstract bool ShouldShow { get; }

    protected override void OnStart()
    {
        if (setupAtStart)
            Setup();
    }

    public void Setup() => SceneObject.SetActive(ShouldShow);
}

/// <summary>A rule that shows or hides its object at listed values of a count.</summary>
public abstract class ListVisibilityRule : VisibilityRule
{
    /// <summary>What happens to the object at the listed values.</summary>
    public enum ShowType
    {
        Hide = 0,
        Show = 1,
    }

    public ShowType methode = ShowType.Show;

    protected abstract bool IsListed { get; }

    protected sealed override bool ShouldShow => IsListed == (methode == ShowType.Show);
}

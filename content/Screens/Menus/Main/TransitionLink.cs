using Morwen;
using Platform;

namespace Content;

/// <summary>Shows and hides one element whenever the game shows or hides another.</summary>
public sealed class TransitionLink : Component
{
    public UiShowHide Leader = null!;
    public UiShowHide Follower = null!;

    protected override void OnLateFrame() => Follower.Visible = Leader.Visible;
}

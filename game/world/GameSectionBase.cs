using Platform;

namespace Zorhaven;

/// <summary>One of the five sections of the environment, initialized and then set up at game start.</summary>
public abstract class GameSectionBase : Component
{
    public EventList _OnInitialize = new();
    public EventList _OnSetup = new();

    public virtual GameSectionBase Initialize()
    {
        _OnInitialize.Invoke();
        return this;
    }

    public virtual GameSectionBase Setup()
    {
        _OnSetup.Invoke();
        return this;
    }
}

using Platform;

namespace Morwen.Audio;

/// <summary>Lets scene events move the framework's mixer to a snapshot.</summary>
public class AudioTransition : Component
{
    public float timeToReach = 1f;

    public void TransitionTo(MixerSnapshot snapshot) => AudioPlayer.TransitionTo(snapshot.Name, timeToReach);

    public void TransitionToImmediate(MixerSnapshot snapshot) => AudioPlayer.TransitionTo(snapshot.Name, 0f);
}

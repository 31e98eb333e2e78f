using Platform;

namespace Morwen.Audio;

/// <summary>One sound for the <see cref="AudioPlayer"/> and the sound components.</summary>
public class AudioPlayerProfile : DataAsset
{
    public SoundClip? clip;
    public AudioPlayer.Channel channel;
    public MinMaxCurve volume = 1f;
    public MinMaxCurve pitch = 1f;
    public bool isLoop;
}

using Platform;

public partial class OldAudioPlayer
{
    /// <summary>The channels, named like the mixer's groups.</summary>
    public enum AudioPlayerChannel
    {
        Master,
        VFX,
        UI,
        Music,
    }

    /// <summary>The game's moods, named like the mixer's snapshots.</summary>
    public enum AudioPlayerSnapshots
    {
        StateMain,
        StatePlaying,
        StateWin,
        StateLose,
        StatePrelose,
    }

    /// <summary>One sound of the game: its clip, its channel, and the volume and pitch to play it at.</summary>
    public class AudioPlayerProfile
    {
        public SoundClip? clip;
        public AudioPlayerChannel channel;
        public MinMaxCurve volume = 1f;
        public MinMaxCurve pitch = 1f;
    }
}

/*
 * Gives each new piece of music a source of its own, so that the old source can fade out while the
 * new one fades in to a volume drawn from the profile.
 */
using Platform;

namespace Morwen.Audio;

/// <summary>Cross-fades from the music on its object to that of a profile.</summary>
public class PlayMusic : PlaySound
{
    public float fadeOutTime = 0.5f;
    public float fadeInTime = 0.5f;

    private readonly CrossFade crossFade;

    public PlayMusic() => crossFade = new CrossFade(this);

    public override void PlayCustom(AudioPlayerProfile? profile)
    {
        if (!IsGiven(profile))
            return;
        crossFade.OutWithDeadline(Source, fadeOutTime);
        // Source must be replaced before SetUpSource, which would otherwise change the one fading
        // out.
        Source = SceneObject.Add(new SoundSource { Clip = profile.clip });
        SetUpSource(profile, AudioPlayer.Channel.Music);
        crossFade.In(Source, SoundChoice.Draw(profile.volume), fadeInTime);
    }
}

/*
 * Plays a profile through a source on the same object, found or added on first use. Play and the
 * optional start both lead to PlayCustom, which rejects a null profile, sets up the source and
 * then starts the clip. Subclasses override PlayCustom and reuse IsGiven, SetUpSource and Source.
 */
using System.Diagnostics.CodeAnalysis;
using Platform;

namespace Morwen.Audio;

/// <summary>Plays a sound profile on a source of its own object.</summary>
public class PlaySound : Component
{
    public bool is3D;
    public bool playOnStart;
    public AudioPlayerProfile? audioPlayerProfile;

    private SoundSource? audioSource;

    protected SoundSource Source
    {
        // A destroyed source counts as missing, so the next access finds or adds another.
        get => audioSource.IsAlive() ? audioSource : audioSource = Get<SoundSource>() ?? SceneObject.Add<SoundSource>();
        set => audioSource = value;
    }

    public void Play() => PlayCustom(audioPlayerProfile);

    public void Stop() => Source.Stop();

    public virtual void PlayCustom(AudioPlayerProfile? profile)
    {
        if (!IsGiven(profile))
            return;
        SetUpSource(profile, profile.channel);
        Source.Volume = SoundChoice.Draw(profile.volume);
        // An idle source takes the clip as its own; a busy one plays it on top, so the running
        // clip is not cut off.
        if (!Source.IsPlaying)
        {
            Source.Clip = profile.clip;
            Source.Play();
        }
        else if (profile.clip is not null)
        {
            Source.PlayOnce(profile.clip);
        }
    }

    protected override void OnStart()
    {
        if (playOnStart && audioPlayerProfile is not null)
            PlayCustom(audioPlayerProfile);
    }

    protected bool IsGiven([NotNullWhen(true)] AudioPlayerProfile? profile)
    {
        if (profile is null)
            Log.Error(Name + ": PlayMusic: Audio Player Profile is null!");
        return profile is not null;
    }

    /// <summary>
    /// The channel is a separate argument so that PlayMusic can force Music whatever the profile
    /// says.
    /// </summary>
    protected void SetUpSource(AudioPlayerProfile profile, AudioPlayer.Channel channel)
    {
        Source.Spatial = is3D ? 1f : 0f;
        Source.Group = AudioPlayer.GetMixer(channel);
        Source.Pitch = SoundChoice.Draw(profile.pitch);
        Source.Loop = profile.isLoop;
    }
}

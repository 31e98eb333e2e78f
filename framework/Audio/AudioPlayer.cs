/*
 * Plays profiles through one sound source per channel, each routed to the mixer group of the same
 * name. Initialize creates the single lasting instance and loads its mixer, then OnStart builds
 * the sources that the static methods look up through SourceOf. Until then, or for a channel
 * without a group, that lookup gives null and playing does nothing. Music differs from the other
 * channels in that each new piece gets a fresh source, cross-faded with the old one.
 */
using System;
using System.Collections.Generic;
using Platform;

namespace Morwen.Audio;

/// <summary>Plays sound profiles on the channels of the framework's mixer.</summary>
public class AudioPlayer : Component
{
    public enum Channel
    {
        Master,
        VFX,
        UI,
        Music,
        Ambient,
        Narrator,
        /// <summary>
        /// Ends the loop in OnStart and is no channel itself, so new channels go above it. Their
        /// names must match the mixer's groups.
        /// </summary>
        Count,
    }

    private static AudioPlayer? instance;

    private readonly Dictionary<Channel, SoundSource> audioSources = new(8);
    private readonly CrossFade crossFade;
    private Mixer? mixer;

    public AudioPlayer() => crossFade = new CrossFade(this);

    /// <summary>Sets a channel's volume, from 0 for silence to 1 for its full level.</summary>
    public static void SetVolume(Channel channel, float value)
    {
        ChannelVolume.Store(channel, value);
        // The scale is linear in decibels, so 0.5 gives half of Mixer.Silence. Nothing is clamped:
        // a value above 1 goes over 0 dB.
        instance?.mixer?.SetDecibels(ChannelVolume.Parameter(channel), Maths.LerpUnclamped(Mixer.Silence, 0f, value));
    }

    public static float GetVolume(Channel channel) => ChannelVolume.Stored(channel);

    public static MixerGroup? GetMixer(Channel channel) => instance?.mixer?.FindGroup(channel.ToString());

    public static void TransitionTo(string state, float timeToReach)
    {
        if (instance?.mixer?.FindSnapshot(state) is { } snapshot)
            snapshot.TransitionTo(timeToReach);
        else
            Log.Error(instance?.Name + ": PlayMusic: AudioMixerSnapshot is null!");
    }

    public static void Play(AudioPlayerProfile? profile, float? pitch = null, float? volume = null)
    {
        if (profile?.clip is null || SourceOf(profile.channel) is not { } source)
            return;
        // A pitch or volume that the caller leaves out is drawn anew from the profile's curve for
        // each play.
        source.Pitch = pitch ?? SoundChoice.Draw(profile.pitch);
        source.PlayOnce(profile.clip, volume ?? SoundChoice.Draw(profile.volume));
    }

    public static void PlayWithRandomPitch(
        AudioPlayerProfile profile,
        float overridePitchFrom,
        float overridePitchTo
    ) => Play(profile, Chance.Cosmetic.Range(overridePitchFrom, overridePitchTo));

    public static void PlayRandom(IReadOnlyList<AudioPlayerProfile>? profiles) => Play(SoundChoice.OneOf(profiles));

    public static void Stop(AudioPlayerProfile? profile)
    {
        // Stops the channel's source, not just this profile's clip.
        if (profile?.clip is not null)
            SourceOf(profile.channel)?.Stop();
    }

    public static void PlayMusic(AudioPlayerProfile? profile, float fadeInTime, float fadeOutTime, bool isLoop)
    {
        // Music goes to the Music channel whatever the profile's own channel says, and isLoop
        // comes from the caller, not from the profile.
        if (profile?.clip is null || instance is null || SourceOf(Channel.Music) is not { } old)
            return;
        // Must precede In, since fading out cancels the running fade-in. The deadline is 0.2
        // seconds past the fade.
        instance.crossFade.OutWithDeadline(old, fadeOutTime);
        var source = old.SceneObject.Add<SoundSource>();
        source.Group = GetMixer(Channel.Music);
        source.Clip = profile.clip;
        source.Pitch = SoundChoice.Draw(profile.pitch);
        source.Loop = isLoop;
        // From here on Stop and the next PlayMusic find the new source, while the old one fades
        // out unlisted.
        instance.audioSources[Channel.Music] = source;
        instance.crossFade.In(source, SoundChoice.Draw(profile.volume), fadeInTime);
    }

    protected override void OnStart()
    {
        for (var channel = Channel.Master; channel < Channel.Count; channel++)
        {
            var source = Scene.Create($"AudioSource2D_{channel}", Transform).Add<SoundSource>();
            source.Group = GetMixer(channel);
            if (source.Group is null)
                Log.Exception(new InvalidOperationException($"There is no mixer group for the channel {channel}."));
            else
                audioSources[channel] = source;
        }
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void Initialize()
    {
        instance = Scene.CreateLasting<AudioPlayer>("AudioPlayer");
        // OnStart looks up its groups in this mixer, so it has to be set before that runs.
        instance.mixer = Assets.Load<Mixer>("Configs/AudioMixer");
    }

    private static SoundSource? SourceOf(Channel channel) => instance?.audioSources.GetValueOrDefault(channel);
}

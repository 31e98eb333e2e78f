/*
 * Keeps the one lasting player, its mixer and its sources, and passes volume, mute and snapshot
 * changes on to the mixer. Initialize creates the player and then loads the mixer, which must be
 * in place before OnStart looks up the groups for the sources. Volume changes, muting included, go
 * through SetVolume, which stores the value and then sets it on the mixer.
 */
using System;
using System.Collections.Generic;
using Infrastructure;
using Morwen.Audio;
using Platform;

/// <summary>Plays all the game's sound effects and its music, and moves the mixer between the game's moods.</summary>
public partial class OldAudioPlayer : Component
{
    private static OldAudioPlayer? instance;

    private readonly Dictionary<string, SoundSource> audioSources2D = [];
    private readonly Dictionary<string, SoundSource> audioSources3D = [];
    private Mixer? mixer;

    public static OldAudioPlayer? Instance => instance;

    public static bool Mute
    {
        get => Kel.Profile.AudioIsMute;
        set
        {
            // Written first, because ApplyMute and SetVolume read the setting back through Mute.
            Kel.Profile.AudioIsMute = value;
            Profile.Save();
            ApplyMute();
        }
    }

    /// <summary>Sets a channel's volume in decibels; while muted every channel is set to silence.</summary>
    public static void SetVolume(AudioPlayerChannel channel, float value)
    {
        if (Mute)
            value = Mixer.Silence;
        ChannelVolume.Store(channel, value);
        // With no player or mixer yet, the value is still stored.
        instance?.mixer?.SetDecibels(ChannelVolume.Parameter(channel), value);
    }

    public static float GetVolume(AudioPlayerChannel channel) => ChannelVolume.Stored(channel);

    public static void TransitionTo(AudioPlayerSnapshots snapshot, float timeToReach) =>
        TransitionTo(snapshot.ToString(), timeToReach);

    /// <summary>
    /// The name must match a snapshot of the mixer; an unknown one is logged and the current mood
    /// stays.
    /// </summary>
    public static void TransitionTo(string name, float timeToReach)
    {
        if (instance?.mixer is not { } mixer)
            return;
        if (mixer.FindSnapshot(name) is { } snapshot)
            snapshot.TransitionTo(timeToReach);
        else
            Log.Error($"{mixer.Name} has no snapshot named \"{name}\".");
    }

    protected override void OnStart()
    {
        CreateSources(audioSources2D, "AudioSource2D_", spatial: 0f);
        CreateSources(audioSources3D, "AudioSource3D_", spatial: 1f);
        Loader.OnLoadCompleted += ApplyMute;
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void Initialize()
    {
        instance = Scene.CreateLasting<OldAudioPlayer>("AudioPlayer");
        instance.mixer = Assets.Load<Mixer>("AudioPlayerMixer");
    }

    private static void ApplyMute()
    {
        // Only the Master channel is switched, so the other channels' stored levels stay as they
        // are; 0 dB passes the sound at its own level.
        SetVolume(AudioPlayerChannel.Master, Mute ? Mixer.Silence : 0f);
        // The framework's own sources do not pass through this mixer.
        SoundListener.IsMuted = Mute;
    }

    private void CreateSources(Dictionary<string, SoundSource> sources, string namePrefix, float spatial)
    {
        foreach (string channel in Enum.GetNames<AudioPlayerChannel>())
        {
            // The channel's name serves as object suffix, mixer group and dictionary key, so an
            // enum member and its mixer group must be renamed together.
            var source = Scene.Create(namePrefix + channel, Transform).Add<SoundSource>();
            source.Spatial = spatial;
            source.Group = mixer?.FindGroup(channel);
            // A source without a group is not registered, so TakeSource finds none and that
            // channel stays silent in this set.
            if (source.Group is null)
                Log.Error("AudioPlayerMixer file not found! maybe you removed or changed that file name.");
            else
                sources[channel] = source;
        }
    }
}

/*
 * Plays one-shot sounds and music on the sources that the player keeps for each channel, one set
 * for 2D and one for 3D. The Play and PlayRandom overloads lead to PlayAt, which puts the pitch
 * and volume into static overrides; PlayOnce uses them and clears them. Music takes its own path
 * and does not read the overrides. Both paths get their source from TakeSource, which returns null
 * while there is no instance, so such a request passes silently.
 */
using System.Collections.Generic;
using System.Numerics;
using Morwen.Audio;
using Platform;

public partial class OldAudioPlayer
{
    /// <summary>
    /// Holds for the next PlayOnce alone; null lets the profile's own range decide.
    /// </summary>
    private static float? overridePitch;
    private static float? overrideVolume;

    public static OldAudioPlayer? WithPich(float? value)
    {
        overridePitch = value;
        return instance;
    }

    public static OldAudioPlayer? WithVolume(float? value)
    {
        overrideVolume = value;
        return instance;
    }

    public static OldAudioPlayer? Play(AudioPlayerProfile? profile, float? pitch = null, float? volume = null) =>
        PlayAt(profile, null, pitch, volume);

    public static OldAudioPlayer? Play(
        AudioPlayerProfile? profile,
        Vector3 position,
        float? pitch = null,
        float? volume = null
    ) => PlayAt(profile, position, pitch, volume);

    /// <summary>Plays at a random pitch, which the profile keeps for later plays.</summary>
    public static void PlayWithRandomPich(AudioPlayerProfile profile, float overridePichFrom, float overridePichTo)
    {
        // The profile now holds a single number, so the draw in PlayOnce returns just that, unless
        // an override is pending.
        profile.pitch = Chance.Cosmetic.Range(overridePichFrom, overridePichTo);
        PlayOnce(profile, null);
    }

    /// <summary>
    /// A null or empty list yields a null profile, which PlayAt ignores.
    /// </summary>
    public static void PlayRandom(IReadOnlyList<AudioPlayerProfile>? profiles) => Play(SoundChoice.OneOf(profiles));

    public static void PlayRandom(IReadOnlyList<AudioPlayerProfile>? profiles, Vector3 position) =>
        Play(SoundChoice.OneOf(profiles), position);

    public static void PlaySound2D_Music(SoundClip? clip, float volume, bool isLoop) =>
        PlayMusic(clip, null, volume, isLoop);

    public static void PlaySound3D_Music(SoundClip? clip, Vector3 position, float volume, bool isLoop) =>
        PlayMusic(clip, position, volume, isLoop);

    private static OldAudioPlayer? PlayAt(AudioPlayerProfile? profile, Vector3? position, float? pitch, float? volume)
    {
        if (profile?.clip is null)
            return instance;
        WithPich(pitch);
        WithVolume(volume);
        PlayOnce(profile, position);
        return instance;
    }

    private static void PlayOnce(AudioPlayerProfile profile, Vector3? position)
    {
        if (profile.clip is not null && TakeSource(profile.channel, position) is { } source)
        {
            source.Pitch = overridePitch ?? SoundChoice.Draw(profile.pitch);
            source.PlayOnce(profile.clip, overrideVolume ?? SoundChoice.Draw(profile.volume));
        }
        // Cleared even when no source was found, so that the values cannot leak into a later
        // sound.
        overridePitch = null;
        overrideVolume = null;
    }

    private static void PlayMusic(SoundClip? clip, Vector3? position, float volume, bool isLoop)
    {
        if (clip is null || TakeSource(AudioPlayerChannel.Music, position) is not { } source)
            return;
        // A single pass leaves the source's clip and loop flag alone; a loop takes over both, so a
        // second loop replaces the first on the same source.
        if (!isLoop)
        {
            source.PlayOnce(clip, volume);
            return;
        }
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = true;
        source.Play();
    }

    /// <summary>The channel's 2D source or, given a position, its 3D source moved there.</summary>
    private static SoundSource? TakeSource(AudioPlayerChannel channel, Vector3? position)
    {
        // The key is the enum member's name, as CreateSources stored it: VFX with a position finds
        // audioSources3D["VFX"].
        var sources = position is null ? instance?.audioSources2D : instance?.audioSources3D;
        var source = sources?.GetValueOrDefault(channel.ToString());
        if (source is not null && position is { } place)
            source.Transform.Position = place;
        return source;
    }
}

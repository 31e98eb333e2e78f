/*
 * Keeps the audio settings in the preferences and passes changes on to what is playing. Initialize
 * creates the lasting Mono component, which supplies the shared source for interface sounds and
 * does the actual music playing. PlayMusic records the wanted tag and volume in static fields, and
 * Mono's watchdog reads them again for each following track.
 */
using System.Collections.Generic;
using Platform;

namespace Morwen;

/// <summary>Plays interface sounds on one shared source and keeps a playlist of tagged music going.</summary>
public static partial class AudioManager
{
    private const string MusicVolumeKey = "AudioManager.MusicVolume";
    private const string MusicVolumeFactorKey = "AudioManager.MusicVolumeFactor";
    private const string SoundVolumeKey = "AudioManager.SoundVolume";

    private static readonly MusicSource currentSource = new();
    private static Mono? mono;
    private static SoundSource? soundSource;
    private static string currentTag = "menu";
    private static float currentVolume = 1f;

    public static float MusicVolume
    {
        get => Preferences.GetFloat(MusicVolumeKey, 1f);
        set => StoreMusicSetting(MusicVolumeKey, value);
    }

    public static float MusicVolumeFactor
    {
        get => Preferences.GetFloat(MusicVolumeFactorKey, 1f);
        set => StoreMusicSetting(MusicVolumeFactorKey, value);
    }

    /// <summary>
    /// Acts through the listener's volume, which CrossFade.In tells music sources to ignore, so
    /// music keeps its own level.
    /// </summary>
    public static float SoundVolume
    {
        get => Preferences.GetFloat(SoundVolumeKey, 1f);
        set
        {
            Preferences.SetFloat(SoundVolumeKey, value);
            SoundListener.Volume = value;
        }
    }

    public static void PlaySound(SoundClip? clip, float pitch)
    {
        if (clip is null || soundSource is null)
            return;
        soundSource.PlayOnce(clip);
        soundSource.Pitch = pitch;
    }

    public static void PlaySound(IReadOnlyList<SoundClip?>? clips, float pitch)
    {
        // The remainder keeps the draw inside the list: with 3 clips, a draw of 50 picks index 2.
        if (clips is { Count: > 0 })
            PlaySound(clips[Chance.Cosmetic.Range(0, 100) % clips.Count], pitch);
    }

    /// <summary>Changes to the music of another tag; asking for the current tag changes nothing.</summary>
    public static void PlayMusic(string tag, float volume)
    {
        if (tag == currentTag)
            return;
        currentTag = tag;
        currentVolume = volume;
        // Without the component yet, the request is still remembered in the two fields and the
        // watchdog takes it up later.
        mono?.Play(tag, volume, 1f, 1f);
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void Initialize() => mono = Scene.CreateLasting<Mono>("AudioManager");

    private static void StoreMusicSetting(string key, float value)
    {
        Preferences.SetFloat(key, value);
        // Reaches the playing track at once; with no source, the new value counts from the next
        // Play.
        currentSource.source?.Volume = currentSource.Volume;
    }

    private sealed class MusicSource
    {
        public SoundSource? source;
        public float targetVolume = 1f;

        /// <summary>
        /// A target of 0.8 with a music volume of 0.5 and a factor of 1 gives 0.4.
        /// </summary>
        public float Volume => targetVolume * MusicVolume * MusicVolumeFactor;
    }
}

/*
 * Runs the music of the audio manager on a scene component, which owns the sources and the fade
 * routines. Play takes the next track of a tag, hands the old source to the fade-out and puts a
 * new one in the shared currentSource. Watchdog calls the same Play when that source is no longer
 * playing, so the playlist moves on by itself.
 */
using System.Collections.Generic;
using Morwen.Audio;
using Platform;

namespace Morwen;

public static partial class AudioManager
{
    /// <summary>Carries the manager's sources and starts the next track whenever the music has run out.</summary>
    public sealed class Mono : Component
    {
        private const float WatchdogSeconds = 5f;

        private readonly CrossFade crossFade;

        public Mono() => crossFade = new CrossFade(this);

        /// <summary>Cross-fades to the next track that carries the tag.</summary>
        public void Play(string tag, float volume, float fadeInTime, float fadeOutTime)
        {
            if (NextTrack(tag) is not { } clip)
                return;
            // The fade-out goes first because CrossFade.Out stops the fade-in started last; after
            // In, that would be the new track's.
            if (currentSource.source.IsAlive())
                crossFade.Out(currentSource.source, fadeOutTime);
            currentSource.source = SceneObject.Add(new SoundSource { Clip = clip });
            currentSource.targetVolume = volume;
            crossFade.In(currentSource.source, currentSource.Volume, fadeInTime);
        }

        protected override void OnCreate()
        {
            SoundListener.Volume = SoundVolume;
            soundSource = SceneObject.Add<SoundSource>();
        }

        protected override void OnStart() => StartRoutine(Watchdog());

        private static SoundClip? NextTrack(string tag)
        {
            var tracks = ResourceFiles.FindAll("Musics", false).FindAll(file => file.tags.Contains(tag));
            if (tracks.Count == 0)
                return null;
            string counterKey = "AudioManager.MusicIndex." + tag;
            int index = Preferences.GetInt(counterKey, 0);
            // The stored counter only goes up and the remainder wraps it: with 3 tracks, a counter
            // of 4 picks index 1.
            Preferences.SetInt(counterKey, index + 1);
            return Assets.Load<SoundClip>(tracks[index % tracks.Count].path);
        }

        private IEnumerator<Wait> Watchdog()
        {
            while (true)
            {
                yield return Wait.UnscaledSeconds(WatchdogSeconds);
                // This also holds while there is no source yet, so the starting tag gets its music
                // here, after the first wait.
                if (currentSource.source is not { IsPlaying: true })
                    Play(currentTag, currentVolume, 1f, 1f);
            }
        }
    }
}

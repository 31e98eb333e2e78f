/*
 * Plays generated tones through AudioManager and AudioPlayer, then judges the result by the
 * measured level and by the sound sources in the scene. Each test first calls Boot, or
 * BootWithTracks if it needs music under names of its own. Recording also lets playback, fades and
 * the music watchdog move on, so the lengths recorded are chosen to fall inside or after a fade.
 */
using System.Collections.Generic;
using System.Linq;
using Morwen;
using Morwen.Audio;
using Platform;
using Xunit;

namespace Tests;

public sealed class FrameworkAudioTests : BootedAudioTest
{
    /// <summary>
    /// Selects by a clip being set and not by playback, so a stopped source that keeps its clip
    /// still counts.
    /// </summary>
    private static List<SoundSource> Music => Scene.FindAll<SoundSource>().FindAll(source => source.Clip is not null);

    [IsolatedFact]
    public void TheWatchdogPlaysTheTracksOfATagInTurn()
    {
        // The tracks are registered out of order to show that they are played by name, and
        // 3_battle has another tag, so it must not be heard.
        BootWithTracks(2f, "2_menu", "1_menu", "3_battle");
        AudioManager.PlayMusic("menu", 0.5f);
        // PlayMusic only sets the tag; the watchdog starts a track later, which is why the loop
        // waits up to 5.1 seconds.
        Assert.Empty(Music);

        var heard = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            Assert.True(Host.RunUntil(() => Music.Any(source => source.IsPlaying), 5.1f));
            Record(1.2f);
            heard.Add(Assert.Single(Music).Clip!.Name);
            // The 0.5 given to PlayMusic does not show in the source's own volume, which reaches
            // 1.
            Assert.Equal(1f, Music[0].Volume);
            // Together with the 1.2 seconds above this outlasts the track of 2 seconds, so the
            // next turn begins with a new one.
            Record(1f);
        }
        Assert.Equal(["1_menu", "2_menu", "1_menu"], heard);
        // The stored index counts plays and does not wrap: 0 gave 1_menu, 1 gave 2_menu, 2 gave
        // 1_menu again, which leaves 3.
        Assert.Equal(3, Preferences.GetInt("AudioManager.MusicIndex.menu", 0));
    }

    [IsolatedFact]
    public void MusicFollowsItsOwnVolumesAndNotTheSoundVolume()
    {
        BootWithTracks(4f, "1_battle");
        // With sounds at zero the tone below adds nothing, so the level is the music's alone: 0.5
        // * 0.8 = 0.4.
        AudioManager.SoundVolume = 0f;
        AudioManager.MusicVolume = 0.5f;
        AudioManager.PlayMusic("battle", 0.8f);
        AudioManager.PlaySound(Tone(), 1f);
        Record(0.4f);
        Assert.Equal(0.4f, Level(), 0.01f);
        AudioManager.MusicVolume = 1f;
        Assert.Equal(0.8f, Level(), 0.01f);
    }

    [IsolatedFact]
    public void ATrackReplacedWhileFadingInStillFadesOut()
    {
        BootWithTracks(10f, "1_battle", "2_shop");
        AudioManager.PlayMusic("battle", 1f);
        // Half a second ends within the first track's fade-in, which is the moment this test is
        // about.
        Record(0.5f);
        AudioManager.PlayMusic("shop", 1f);
        Record(1.1f);
        Assert.Equal("2_shop", Assert.Single(Music).Clip!.Name);
    }

    [IsolatedFact]
    public void AChannelsVolumeMapsLinearlyToDecibels()
    {
        Boot();
        AudioPlayer.SetVolume(AudioPlayer.Channel.Narrator, 0.75f);
        AudioPlayer.Play(new() { clip = Tone(), channel = AudioPlayer.Channel.Narrator });
        // The scale runs from -80 dB at 0 to 0 dB at 1, so 0.75 gives -20 dB, an amplitude of 0.1.
        // The preference keeps the 0.75 and not the decibels.
        Assert.Equal(0.1f, Level(), 0.002f);
        Assert.Equal(0.75f, Preferences.GetFloat("AudioPlayer_NarratorVolume", 0f));

        ExpectError("AudioPlayer: PlayMusic: AudioMixerSnapshot is null!");
        AudioPlayer.TransitionTo("Nowhere", 1f);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACrossFadeLeavesOnlyTheNewMusic(bool byComponent)
    {
        Boot();
        var jukebox = Scene.Create("Jukebox").Add(new PlayMusic { fadeInTime = 0f });
        AudioPlayerProfile[] tunes = [new() { clip = Tone(), isLoop = true }, new() { clip = Tone(), volume = 0.6f }];
        foreach (var tune in tunes)
        {
            if (byComponent)
                jukebox.PlayCustom(tune);
            else
                AudioPlayer.PlayMusic(tune, 0f, 0.5f, tune.isLoop);
            Record(0.25f);
        }
        // The older source comes first in the list. After 0.25 of its 0.5 seconds of fading out it
        // has fallen from 1 to about 0.5.
        Assert.Equal(0.5f, Music[0].Volume, 0.05f);
        Record(0.5f);
        Assert.Equal((tunes[1].clip, 0.6f, true), (Assert.Single(Music).Clip, Music[0].Volume, Music[0].IsPlaying));
    }

    [IsolatedFact]
    public void ASoundComponentLayersASecondSoundOverItsLoop()
    {
        Boot();
        var loop = new AudioPlayerProfile { clip = Tone(), isLoop = true };
        var fountain = Scene.Create("Fountain").Add(new PlaySound { playOnStart = true, audioPlayerProfile = loop });
        Record(1f);
        // The loop flag has no effect here: the second tone adds its level to the first, 1 + 1 =
        // 2, and is gone after its 0.2 seconds.
        fountain.PlayCustom(new() { clip = Tone(seconds: 0.2f), isLoop = true });
        Assert.Equal(2f, Level(), 0.02f);
        Record(1f);
        Assert.Equal(1f, Level(), 0.01f);

        ExpectError("Fountain: PlayMusic: Audio Player Profile is null!");
        fountain.PlayCustom(null);
    }

    [IsolatedFact]
    public void ATransitionTakesItsTimeUnlessItIsImmediate()
    {
        Boot();
        var mixer = Assets.Require<Mixer>("Configs/AudioMixer");
        var transition = Scene.Create("Door").Add(new AudioTransition { timeToReach = 2f });
        transition
            .SceneObject.Add<PlaySound>()
            .PlayCustom(
                new()
                {
                    clip = Tone(),
                    channel = AudioPlayer.Channel.Ambient,
                    isLoop = true,
                }
            );
        // Later levels are compared with this one, so the channel's own volume cancels out.
        float open = Level();

        transition.TransitionToImmediate(mixer.FindSnapshot("Muffled")!);
        Assert.InRange(Level() / open, 0.3f, 0.4f);
        transition.TransitionTo(mixer.FindSnapshot("Default")!);
        Record(1f);
        // One second is half of timeToReach, so the level lies between the muffled and the open
        // one.
        Assert.InRange(Level() / open, 0.45f, 0.85f);
        Record(1f);
        Assert.Equal(open, Level(), 0.01f);
    }

    [IsolatedFact]
    public void AListOfSoundsPlaysOneOfThemAndAnEmptyListNone()
    {
        Boot();
        AudioManager.PlaySound([], 1f);
        AudioManager.PlaySound([Tone(), Tone(), Tone()], 1f);
        // Three tones at once would measure about 3, so a level of 1 means that just one was
        // picked.
        Assert.Equal(1f, Level(), 0.01f);
    }

    [IsolatedFact]
    public void TheWatchdogFindsNoShippedTrackToPlayOverTheTownMusic()
    {
        Boot();
        // Six seconds is longer than the watchdog needs to start a track, so the silence is not
        // merely a delay.
        Host.Run(6f);
        Assert.Empty(Music);
    }

    private void BootWithTracks(float seconds, params string[] names) =>
        Boot(() =>
        {
            foreach (string name in names)
            {
                var track = Tone(seconds: seconds);
                track.Name = name;
                track.Finish();
                Assets.Register("Musics/" + name, () => track);
            }
        });
}

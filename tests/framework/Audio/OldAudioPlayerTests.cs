/*
 * Checks the static OldAudioPlayer, whose members are called here without its name, and the mute
 * that it shares with AudioManager and Morwen's AudioPlayer. After Boot, the tests play tones and
 * measure the level, or read pitch and position from the channel's sound source.
 */
using System;
using System.Linq;
using System.Numerics;
using Infrastructure;
using Morwen;
using Platform;
using Xunit;
using static OldAudioPlayer;

namespace Tests;

public sealed class OldAudioPlayerTests : BootedAudioTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so a test may change this profile without
    /// affecting another.
    /// </summary>
    private readonly AudioPlayerProfile beep = new() { clip = Tone(seconds: 0.2f), channel = AudioPlayerChannel.VFX };

    [IsolatedFact]
    public void MutedMeansSilentForEveryPlayer()
    {
        Boot();
        Action[] players =
        [
            () => Play(beep),
            () => AudioManager.PlaySound(beep.clip, 1f),
            () => Morwen.Audio.AudioPlayer.Play(new() { clip = beep.clip }),
        ];
        foreach (bool mute in new[] { true, false })
        {
            Mute = mute;
            // The default of 1 matches neither expected value, so a preference that was not stored
            // fails the check.
            Assert.Equal(mute ? -80f : 0f, Preferences.GetFloat("AudioPlayer_MasterVolume", 1f));
            foreach (var play in players)
            {
                play();
                // Recording 0.3 seconds outlasts the beep of 0.2, so one player's sound cannot run
                // into the next one's check.
                Assert.Equal(mute, Record(0.3f).All(sample => sample == 0f));
            }
        }
    }

    [IsolatedFact]
    public void AMuteInTheProfileAppliesWhenLoadingCompletes()
    {
        // This has to be added before Boot, which runs the loading to its end.
        Loader.AddPostloadAction(60, () => System.Threading.Tasks.Task.FromResult(Kel.Profile.AudioIsMute = true));
        Boot();
        Play(beep);
        Assert.Equal(0f, Level());

        SetVolume(AudioPlayerChannel.VFX, 0f);
        // A volume of 0 is held at the floor of -80 dB, as its logarithm would be minus infinity.
        Assert.Equal(-80f, GetVolume(AudioPlayerChannel.VFX));
    }

    [IsolatedFact]
    public void AnOverrideLastsForOnePlay()
    {
        Boot();
        beep.volume = 0.8f;
        Play(beep, volume: 0.5f);
        Assert.Equal(0.5f, Level(), 0.01f);
        Record(0.1f);
        PlayWithRandomPich(beep, 1.1f, 1.2f);
        // The level is back at the profile's 0.8, so the earlier 0.5 was not stored in it.
        Assert.Equal(0.8f, Level(), 0.01f);
        // Unlike the volume, the pitch drawn is written into the profile and stays there.
        Assert.InRange(beep.pitch.Min, 1.1f, 1.2f);
    }

    [IsolatedFact]
    public void EachPlayDrawsItsPitchAndMovesTheChannelsSource()
    {
        Boot();
        beep.pitch = new MinMaxCurve(0.9f, 1.1f);
        var source = Scene.FindByName("AudioSource3D_VFX")!.Require<SoundSource>();
        var pitches = new float[10];
        for (int i = 0; i < pitches.Length; i++)
        {
            // The channel's one source moves with each play, so it ends at 9 on each axis.
            PlayRandom([beep], new Vector3(i));
            pitches[i] = source.Pitch;
        }
        Assert.Distinct(pitches);
        Assert.All(pitches, pitch => Assert.InRange(pitch, 0.9f, 1.1f));
        Assert.Equal(new Vector3(9f), source.Transform.Position);
    }

    [IsolatedFact]
    public void NewMusicReplacesTheLoopAndEveryMoodSoundsDifferent()
    {
        Boot();
        PlaySound2D_Music(Tone(), 1f, isLoop: true);
        PlaySound2D_Music(Tone(1500f), 1f, isLoop: true);
        float[] levels = [.. Enum.GetValues<AudioPlayerSnapshots>().Select(LevelIn).Order()];
        Assert.InRange(levels[^1], 0.5f, 0.6f);
        // Sorted levels are paired with their next higher neighbour, and each must be over a
        // quarter louder: above 0.4, for instance, the next must exceed 0.5.
        Assert.All(levels.Zip(levels[1..]), pair => Assert.True(pair.Second > 1.25f * pair.First, $"{pair}"));

        float LevelIn(AudioPlayerSnapshots mood)
        {
            TransitionTo(mood, 1f);
            // The recording lasts as long as the transition, so the level is taken once the mood
            // is fully reached.
            Record(1f);
            return Level();
        }
    }

    [IsolatedFact]
    public void WithoutItsMixerThePlayerSaysSoAndStaysSilent()
    {
        ExpectError("AudioPlayerMixer file not found!");
        // A plain object in the mixer's place makes the lookup fail while the rest of the content
        // still loads.
        Boot(() => Assets.Register("AudioPlayerMixer", () => new object()));
        Play(beep);
        TransitionTo(AudioPlayerSnapshots.StateWin, 1f);
        Assert.Equal(0f, Level());
        Assert.Equal(8, Logged.Count(entry => entry.IsFailure));
    }
}

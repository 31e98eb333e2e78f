using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using Content;
using Kel;
using Platform;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tools;

/// <summary>
/// Plays a short session that passes through every kind of sound, and keeps what the sound device would have been
/// given; then plays the town's tune and every effect alone, through the same mixer.
/// </summary>
internal sealed class ListenSession(ScriptedPlayer player)
{
    private const int Rate = AudioOutput.SampleRate;
    private const int Channels = AudioOutput.Channels;
    private const int HatchedType = 1;

    // Past the fountain, through the market and back into the plaza.
    private static readonly Vector3[] Stroll = [new(0, 0, -9), new(-7, 0, -2), new(0, 0, 16)];

    private readonly List<float> heard = [];
    private readonly float[] frame = new float[Channels * (int)Math.Round(Rate * player.FrameTime)];

    /// <summary>The session, left and right in turn.</summary>
    public float[] Heard => [.. heard];

    /// <summary>The loudness of each effect played alone, by its path.</summary>
    public Dictionary<string, double> Clips { get; } = [];

    public double MusicLufs { get; private set; }

    /// <summary>The processor time that making every sound took, in milliseconds, all threads together.</summary>
    public double SynthesisMs { get; private set; }

    public double MenuMusicLufs { get; private set; }

    public float[] Music { get; private set; } = [];

    public float[] MenuMusic { get; private set; } = [];

    /// <summary>The highest sample heard with the game muted, while music and an effect play.</summary>
    public float MutedPeak { get; private set; } = float.NaN;

    /// <summary>The battle buttons that were pressed, by name.</summary>
    public HashSet<string> Pressed { get; } = [];

    /// <summary>Every effect alone, one after another, by kind.</summary>
    public Dictionary<SoundKind, List<float>> Effects { get; } =
        Enum.GetValues<SoundKind>().ToDictionary(kind => kind, _ => new List<float>());

    public void Play()
    {
        AudioOutput.IsOpen = true;
        player.FramePlayed += Pull;
        try
        {
            var save = new PreparedSave
            {
                Monsters = [Monster(type: 0, step: 2, statLevel: 4)],
                Coins = 5000,
                Gems = 50,
            };
            player.Launch(() =>
            {
                save.Write();
                SynthesiseEverySound();
            });
            player.Hatch(HatchedType);
            player.ChooseCard(0);
            player.CloseMainPopup();
            foreach (var place in Stroll)
                player.WalkTo(place);
            Battle();
            player.OpenMonsterTab();
            player.Wait(3);
            player.OpenShop();
            player.Wait(3);
            player.CloseMainPopup();
            player.Open<Popup_Settings>();
            player.Wait(2);
            player.ClearTheView();
            player.Wait(3);
        }
        finally
        {
            player.FramePlayed -= Pull;
        }
        ListenToTheTune();
        ListenToEachEffect();
        ListenWhileMuted();
    }

    private void ListenWhileMuted()
    {
        OldAudioPlayer.SetVolume(OldAudioPlayer.AudioPlayerChannel.Music, 0);
        OldAudioPlayer.Mute = true;
        OldAudioPlayer.Play(Factory.Sounds.win);
        player.PlayFrame();
        MutedPeak = Read(1).Max(MathF.Abs);
        OldAudioPlayer.Mute = false;
    }

    /// <summary>A strong monster against the nearest trainer, with every button pressed as soon as it is ready.</summary>
    private void Battle()
    {
        player.Challenge();
        using (player.Step("fight with every button"))
        {
            var battle = player.Await(Sight.Screen<State_Battle>, "the battle screen");
            player.Press(battle.startBattle);
            var actions = battle.GetAllInChildren<UiBattleButton>(includeInactive: true);
            var nextPress = player.Seconds;
            player.Await(
                () =>
                {
                    if (player.Seconds >= nextPress && actions.Find(IsReady) is { } action)
                    {
                        player.Click(Sight.AimAt(action.mainButton)!.Value);
                        Pressed.Add(action.GetType().Name);
                        nextPress = player.Seconds + player.ReactionTime;
                    }
                    return battle.BattleIsFinished || battle.IsInPrelose;
                },
                "a monster to fall",
                120
            );
        }
        if (PlayInfo.battleInfo.IsWinner == true)
            player.Claim();
        else
            player.GiveUp();

        static bool IsReady(UiBattleButton action) => action.Interactable && Sight.CanPress(action.mainButton);
    }

    /// <summary>The town's tune from end to end, in the mood of the town and then of a menu, with nothing else.</summary>
    private void ListenToTheTune()
    {
        OldAudioPlayer.SetVolume(OldAudioPlayer.AudioPlayerChannel.VFX, Mixer.Silence);
        OldAudioPlayer.SetVolume(OldAudioPlayer.AudioPlayerChannel.UI, Mixer.Silence);
        float seconds = Factory.Sounds.exploreMusic.clip!.Seconds;
        (Music, MusicLufs) = Hear(OldAudioPlayer.AudioPlayerSnapshots.StatePlaying, seconds);
        (MenuMusic, MenuMusicLufs) = Hear(OldAudioPlayer.AudioPlayerSnapshots.StateMain, seconds);
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StatePlaying, 0);
        player.PlayFrame();

        (float[], double) Hear(OldAudioPlayer.AudioPlayerSnapshots mood, float seconds)
        {
            OldAudioPlayer.TransitionTo(mood, 0);
            player.Wait(1);
            var samples = Read(seconds);
            var meter = new LoudnessMeter(Channels);
            meter.Add(samples);
            return (samples, meter.Integrated);
        }
    }

    /// <summary>Every effect by itself, as its profile plays it, measured at its loudest 400 ms.</summary>
    private void ListenToEachEffect()
    {
        OldAudioPlayer.SetVolume(OldAudioPlayer.AudioPlayerChannel.Music, Mixer.Silence);
        OldAudioPlayer.SetVolume(OldAudioPlayer.AudioPlayerChannel.VFX, 0);
        OldAudioPlayer.SetVolume(OldAudioPlayer.AudioPlayerChannel.UI, 0);
        player.Wait(0.5f);
        foreach (var profile in Profiles())
        {
            var clip = profile.clip!;
            OldAudioPlayer.Play(profile);
            player.PlayFrame();
            var meter = new LoudnessMeter(Channels);
            // Long enough for the lowest pitch that a profile draws.
            var samples = Read(1.2f * clip.Seconds + 0.5f);
            meter.Add(samples);
            Effects[Sounds.Kinds[clip.Name]].AddRange(samples);
            Clips[clip.Name] = meter.LoudestMomentary;
        }
    }

    /// <summary>Every profile that the game plays an effect by: the factory's, and every monster's cry and yelp.</summary>
    private static IEnumerable<OldAudioPlayer.AudioPlayerProfile> Profiles()
    {
        var factory = typeof(Factory.SoundEffects)
            .GetFields()
            .Select(field => field.GetValue(Factory.Sounds))
            .SelectMany(value =>
                value as List<OldAudioPlayer.AudioPlayerProfile> ?? [(OldAudioPlayer.AudioPlayerProfile)value!]
            )
            .Where(profile => profile.channel != OldAudioPlayer.AudioPlayerChannel.Music);
        var voices = Bestiary
            .All.SelectMany(species => Enumerable.Range(1, 3).Select(step => species.Path(step)))
            .Select(path => Assets.Require<MonsterSounds>(path))
            .SelectMany(sounds => new[] { sounds.intro, sounds.damage })
            .DistinctBy(profile => profile.clip);
        return factory.Concat(voices).Where(profile => profile.clip is not null);
    }

    // A host has every sound ready long before it is heard; on a stepped clock the background would lag behind.
    private void SynthesiseEverySound()
    {
        var before = Process.GetCurrentProcess().TotalProcessorTime;
        var clips = Assets
            .Paths.Where(path =>
                path.StartsWith("Sounds/", StringComparison.Ordinal)
                || path.StartsWith("Musics/", StringComparison.Ordinal)
            )
            .ToList();
        Parallel.ForEach(clips, path => Assets.Require<SoundClip>(path).Finish());
        SynthesisMs = (Process.GetCurrentProcess().TotalProcessorTime - before).TotalMilliseconds;
    }

    private void Pull()
    {
        AudioOutput.Read(frame);
        heard.AddRange(frame);
    }

    /// <summary>Pulls straight from the mix, without playing frames; what plays goes on as it was.</summary>
    private static float[] Read(float seconds)
    {
        var samples = new float[Channels * (int)(seconds * Rate)];
        const int Chunk = Channels * 1024;
        for (int start = 0; start < samples.Length; start += Chunk)
            AudioOutput.Read(samples.AsSpan(start, Math.Min(Chunk, samples.Length - start)));
        return samples;
    }
}

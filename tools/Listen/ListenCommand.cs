/*
 * Either meters an existing WAV file or plays a fresh session and measures that. A session runs to
 * its end first; Run then writes what was heard, draws it if asked, and prints figures for the
 * whole, the music and the effects, which ListenSession gathered along the way. Both paths run
 * inside Attempt, so a play or data failure becomes exit code 1.
 */
using System;
using System.CommandLine;
using System.IO;
using System.Linq;
using Content;
using Platform;
using static Tools.DevCommand;
using static Tools.Samples;

namespace Tools;

/// <summary>`./dev listen`: plays a session into a file, and measures its loudness as a broadcaster would.</summary>
internal static class ListenCommand
{
    public static Command Create()
    {
        var seed = SeedOption();
        var output = new Option<string>("--out")
        {
            Description = "Write the session to this WAV file.",
            HelpName = "FILE.wav",
            DefaultValueFactory = _ => "listen.wav",
        };
        var picture = new Option<string?>("--spectrogram")
        {
            Description = "Also draw the session's frequencies over time in this PNG file.",
            HelpName = "FILE.png",
        };
        var recording = new Option<string?>("--meter")
        {
            Description = "Only meter this WAV file, a recording of the game for instance, and draw it if asked.",
            HelpName = "FILE.wav",
        };
        var each = new Option<bool>("--each") { Description = "Also print the loudness of every effect." };
        var command = new Command("listen", "Play a session of every kind of sound, write it down and meter it.")
        {
            seed,
            output,
            picture,
            recording,
            each,
        };
        command.SetAction(given =>
            Attempt(() =>
            {
                // A recording takes precedence: the seed, `--out` and `--each` then have no
                // effect, and no game is started.
                if (given.GetValue(recording) is { } path)
                    Meter(path, given.GetValue(picture));
                else
                    Run(given.GetValue(seed), given.GetValue(output)!, given.GetValue(picture), given.GetValue(each));
            })
        );
        return command;
    }

    private static void Meter(string path, string? picture)
    {
        var (samples, channels, sampleRate) = WaveFile.Read(path);
        var meter = new LoudnessMeter(channels, sampleRate);
        meter.Add(samples);
        // Samples of all channels lie in turn, so the whole-number division gives frames before
        // the rate turns them into seconds: 96000 samples in 2 channels at 48000 Hz last 1 s.
        Print("seconds", samples.Length / channels / (double)sampleRate);
        Print("integrated_lufs", meter.Integrated);
        Print("true_peak_dbtp", meter.TruePeak);
        Print("loudness_range_lu", meter.Range);
        // Spectrogram.Write takes samples in pairs, so a recording with another channel count is
        // metered but not drawn, and no message says so.
        if (picture is not null && channels == AudioOutput.Channels)
            Spectrogram.Write(picture, samples, sampleRate);
    }

    private static void Run(int seed, string output, string? picture, bool printsEach)
    {
        // Declared before the player because disposal runs in reverse: the player is done with the
        // folder before it goes.
        using var home = new TempFolder();
        using var player = new ScriptedPlayer(home.Path, seed);
        var session = new ListenSession(player);
        session.Play();

        // Heard builds a new array at each read, so it is read once and kept.
        float[] heard = session.Heard;
        WaveFile.Write(output, heard, AudioOutput.Channels, AudioOutput.SampleRate);
        if (picture is not null)
        {
            Spectrogram.Write(picture, heard, AudioOutput.SampleRate);
            // The tune once through, in the town and then behind a menu.
            var tune = Path.ChangeExtension(picture, null) + "-tune.png";
            // `a.png` gives `a-tune.png`. The two moods are joined end to end, the town in the
            // left half and the menu in the right, as both are read for the same length.
            Spectrogram.Write(tune, [.. session.Music, .. session.MenuMusic], AudioOutput.SampleRate);
        }

        var meter = new LoudnessMeter(AudioOutput.Channels);
        meter.Add(heard);
        Print("synthesis_cpu_ms", session.SynthesisMs);
        Print("battle_buttons_pressed", session.Pressed.Count);
        Print("session_s", heard.Length / AudioOutput.Channels / (double)AudioOutput.SampleRate);
        Print("integrated_lufs", meter.Integrated);
        Print("true_peak_dbtp", meter.TruePeak);
        // Counts single samples, not frames: a frame at full scale on both sides adds two.
        Print("clipped_samples", heard.Count(sample => MathF.Abs(sample) >= 1));
        Print("loudness_range_lu", meter.Range);
        Print("muted_peak", session.MutedPeak);
        Print("music_lufs", session.MusicLufs);
        Print("menu_music_lufs", session.MenuMusicLufs);
        Print("music_above_4k_db", Spectrum.ShareAbove(session.Music, 4000, AudioOutput.SampleRate));
        Print("music_above_8k_db", Spectrum.ShareAbove(session.Music, 8000, AudioOutput.SampleRate));
        Print("menu_music_above_4k_db", Spectrum.ShareAbove(session.MenuMusic, 4000, AudioOutput.SampleRate));
        float[] effects = [.. session.Effects.Values.SelectMany(samples => samples)];
        Print("clips_above_4k_db", Spectrum.ShareAbove(effects, 4000, AudioOutput.SampleRate));
        Print("clips_above_8k_db", Spectrum.ShareAbove(effects, 8000, AudioOutput.SampleRate));
        // Min and Max throw on an empty sequence, and Attempt does not catch that exception. Play
        // must therefore have measured at least one effect.
        Print("clips_lufs_min", session.Clips.Values.Min());
        Print("clips_lufs_max", session.Clips.Values.Max());
        foreach (var kind in Enum.GetValues<SoundKind>())
        {
            // The same need holds for each kind: a value added to SoundKind requires at least one
            // measured clip, or Min below ends the command after part of the figures are out.
            var levels = session
                .Clips.Where(clip => Sounds.Kinds[clip.Key] == kind)
                .Select(clip => clip.Value)
                .ToList();
            string name = kind.ToString().ToLowerInvariant();
            Print($"{name}_lufs", levels.Median());
            Print($"{name}_lufs_min", levels.Min());
            Print($"{name}_lufs_max", levels.Max());
            Print($"{name}_above_8k_db", Spectrum.ShareAbove([.. session.Effects[kind]], 8000, AudioOutput.SampleRate));
        }
        // The filter ignores the clip: without `--each` it drops them all and the loop prints
        // nothing, otherwise they come from quietest to loudest.
        foreach (var (path, lufs) in session.Clips.Where(_ => printsEach).OrderBy(clip => clip.Value))
            Print($"{path}_lufs", lufs);
    }
}

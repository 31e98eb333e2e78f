using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading;
using Content;
using Kel;
using Kel.Model;
using Morwen;
using Platform;
using Zorhaven;

namespace Tools;

/// <summary>
/// Starts the shipped game on one folder again and again, and kills it a random moment after it has begun to write the
/// profile, which it does as each session starts. The file must then be the old one, or that of the next session.
/// </summary>
internal sealed class KillTrial
{
    // A profile of megabytes takes long enough to write for a kill to land in the middle of it.
    private const int LongCareer = 100_000;
    private const double WindowStep = 1.3;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string home;
    private readonly string file;
    private readonly ChanceSource dice;

    // Follows the speed of the disk, so that the kills fall on both sides of the moment when the save takes effect.
    private TimeSpan window = TimeSpan.FromMilliseconds(2);

    public KillTrial(string home, int seed)
    {
        (this.home, dice) = (home, new ChanceSource(seed));
        GameLoop.Start(home, seed, TimeProvider.System);
        GameContent.Definition.RegisterContent();
        new PreparedSave { Coins = 1234, Gems = 56 }.Write();
        Profile.BattleResults.AddRange(Enumerable.Repeat(new BattleResultModel(BattleMode.Campaign, true), LongCareer));
        Profile.Save();
        file = Path.Combine(App.DataFolder, PrefsEx.EncryptName("Profile.Data") + ".morwen");
    }

    public int Kills { get; private set; }

    /// <summary>Kills that fell inside a save: after its first touch of the disk, and before it took effect.</summary>
    public int OldProfiles { get; private set; }
    public int NewProfiles { get; private set; }

    public void KillOnce()
    {
        var before = File.ReadAllBytes(file);
        KillWhileSaving(window * dice.Value);
        Kills++;
        var after = File.Exists(file) ? File.ReadAllBytes(file) : [];
        if (after.SequenceEqual(before))
        {
            OldProfiles++;
            window *= WindowStep;
        }
        else if (IsNextSession(before, after))
        {
            NewProfiles++;
            window /= WindowStep;
        }
        else
        {
            throw new PlayFailure(
                $"Kill {Kills} left neither the old profile nor the new: {after.Length} bytes for {before.Length}."
            );
        }
    }

    private static bool IsNextSession(byte[] before, byte[] after)
    {
        try
        {
            var (old, now) = (Read(before), Read(after));
            return now.sessions == old.sessions + 1 && Possessions(now) == Possessions(old);
        }
        catch (DataException)
        {
            return false;
        }

        static ProfileModel Read(byte[] bytes) => Json.Read<ProfileModel>(Encoding.UTF8.GetString(Core.Decrypt(bytes)));

        static string Possessions(ProfileModel profile) =>
            Json.Write(new object[] { profile.coins, profile.gems, profile.monsters, profile.battleResults });
    }

    private void KillWhileSaving(TimeSpan delay)
    {
        var touched = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(App.DataFolder, Path.GetFileName(file) + "*")
        {
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.Size,
        };
        watcher.Created += (_, _) => touched.Set();
        watcher.Changed += (_, _) => touched.Set();
        watcher.EnableRaisingEvents = true;

        using var game = Process.Start(Programs.Game(home, "--size", "320x240"))!;
        var complaints = game.StandardError.ReadToEndAsync();
        game.BeginOutputReadLine();
        var waited = Stopwatch.StartNew();
        while (!touched.Wait(millisecondsTimeout: 100) && !game.HasExited && waited.Elapsed < Patience) { }

        // A sleep would be too coarse.
        for (waited.Restart(); waited.Elapsed < delay; ) { }
        game.Kill();
        game.WaitForExit();
        if (!touched.IsSet || complaints.Result.Contains(" Error: ") || complaints.Result.Contains(" Exception: "))
            throw new PlayFailure($"Start {Kills + 1} did not get to its save cleanly. {complaints.Result}");
    }
}

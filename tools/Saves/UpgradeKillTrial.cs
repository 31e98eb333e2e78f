using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using Kel.Model;
using Morwen;
using Platform;
using ManualResetEventSlim = System.Threading.ManualResetEventSlim;

namespace Tools;

/// <summary>
/// Kills a game that evolves and rescues for the price at a random moment, and checks what the next start would find:
/// a monster that the profile holds as evolved or rescued must not have that countdown on disk, since an ended one
/// would make its next upgrade free. The cipher must have been loaded, as by a <see cref="KillTrial"/>.
/// </summary>
internal sealed class UpgradeKillTrial(string home, int seed)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ChanceSource dice = new(seed);
    private readonly string data = Path.Combine(home, "data");
    private TimeSpan? roundLength;

    public int Kills { get; private set; }

    /// <summary>Saves in which an upgrade already paid for has left its countdown behind.</summary>
    public int FreeUpgrades { get; private set; }

    public void KillOnce()
    {
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
        using var round = Process.Start(Programs.Dev("upgrade-round", "--home", home, "--seed", $"{seed + Kills}"))!;
        var complaints = round.StandardError.ReadToEndAsync();
        var launched = new ManualResetEventSlim();
        round.OutputDataReceived += (_, line) =>
        {
            if (line.Data == UpgradeRound.Launched)
                launched.Set();
        };
        round.BeginOutputReadLine();
        if (!launched.Wait(Patience))
            throw new PlayFailure($"The upgrade round did not start. {Finish(round, complaints)}");

        var since = Stopwatch.StartNew();
        if (roundLength is not { } length)
        {
            // The first round plays to its end, which measures the span that the kills are spread over.
            if (!round.WaitForExit(Patience) || round.ExitCode != 0)
                throw new PlayFailure($"The upgrade round failed. {Finish(round, complaints)}");
            roundLength = since.Elapsed;
        }
        else
        {
            for (var delay = length * dice.Value; since.Elapsed < delay && !round.HasExited; ) { }
            Finish(round, complaints);
            Kills++;
        }
        if (LeftBehind() is { } problem)
        {
            FreeUpgrades++;
            System.Console.Error.WriteLine(problem);
        }
    }

    private static string Finish(Process round, Task<string> complaints)
    {
        if (!round.HasExited)
            round.Kill();
        round.WaitForExit();
        return complaints.Result;
    }

    private string? LeftBehind()
    {
        var profile = Read<ProfileModel>("Profile.Data");
        var countdowns = Read<PrefsEx.ObjectData<List<Timer.TimeData>>>("Morwen.Timer")?.obj ?? [];
        if (profile is null)
            return null;
        var ids = countdowns.Select(timer => timer.id).ToHashSet();
        var firstStep = PreparedSave.Monster(UpgradeRound.Evolving, step: 1, statLevel: 0).id;
        var evolved =
            profile.monsters.Find(monster => monster.type == UpgradeRound.Evolving)?.id is { } id && id != firstStep;
        var rescued = profile.monsters.Find(monster => monster.type == UpgradeRound.Rescued) is { isDead: false };
        if (evolved && ids.Contains(UpgradeRound.Evolving))
            return $"Kill {Kills}: the evolved monster's countdown was still saved.";
        if (rescued && ids.Contains(UpgradeRound.Rescued * 100))
            return $"Kill {Kills}: the rescued monster's countdown was still saved.";
        return null;
    }

    private T? Read<T>(string key)
        where T : class
    {
        var path = Path.Combine(data, PrefsEx.EncryptName(key) + ".morwen");
        return File.Exists(path) ? Json.Read<T>(Encoding.UTF8.GetString(Core.Decrypt(File.ReadAllBytes(path)))) : null;
    }
}

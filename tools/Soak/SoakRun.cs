/*
 * Drives one launch from a stored record and writes the updated record back, so that the next
 * launch carries on from it. The static Play loads the record, advances a manual clock and hands
 * over to the instance, which loops over errands and fits until an exception stops it. Control
 * over time sits in AfterFrame, which hangs on the player's frame event and ends the loop by
 * throwing. Whatever stops the loop, short of a failed check or step, leads on to End, which quits
 * or plays a crash.
 */
using System;
using Kel;
using Platform;
using Zorhaven;

namespace Tools;

/// <summary>
/// One launch of a soak. The player runs errands, is torn away from them by fits of random input, and must then get
/// back to a battle; the launch ends in whichever frame its time runs out.
/// </summary>
internal sealed partial class SoakRun
{
    private const float ShareOfCrashes = 0.4f;
    private const float ShareOfVeterans = 0.5f;

    private readonly SoakRecord record;
    private readonly ScriptedPlayer player;
    private readonly ChanceSource dice;
    private readonly Mischief mischief;
    private readonly SoakChecks checks;
    private readonly Ledger ledger;
    private readonly GrowthWatch growth = new();
    /// <summary>
    /// Compared with player.Seconds after each frame; the maximum value means that no interruption
    /// is due. Every frame at or past it throws, so it has to be raised again once it has struck.
    /// </summary>
    private double interruptAt = double.MaxValue;

    private SoakRun(SoakRecord record, ScriptedPlayer player)
    {
        (this.record, this.player) = (record, player);
        // One off the seed that the player gets, so the two do not start from the same seed.
        // Mischief shares these dice, so an added draw shifts those that follow.
        dice = new ChanceSource(record.launchSeed + 1);
        mischief = new Mischief(player, dice);
        checks = new SoakChecks(record);
        ledger = new Ledger(record);
        player.FramePlayed += AfterFrame;
        player.StepBegan += Note;
    }

    public static void Play(string home)
    {
        var record = SoakRecord.Load(home);
        var time = new ManualTime();
        time.Advance(record.wallSeconds);
        // Not disposed, since a launch may end without the game being told.
        var player = new ScriptedPlayer(home, record.launchSeed, time);
        new SoakRun(record, player).Play();
        // Replaces the total rather than adding to it, because the clock was already advanced by
        // the old one: 100 s before and 60 s played gives 160.
        record.wallSeconds = time.GetElapsedTime(0).TotalSeconds;
        record.Store(home);
    }

    private void Play()
    {
        try
        {
            PlayUntilTimeIsUp();
            End();
        }
        catch (Exception failure) when (failure is PlayFailure or CheckFailure)
        {
            record.failure = failure is CheckFailure ? player.Failure(failure.Message).Message : failure.Message;
            record.errors += record.stuck > 0 ? 0 : 1;
        }
        // Reached after a failure too. Note adds player.Seconds to this total, so adding it any
        // earlier would count the launch twice in the diary.
        record.seconds += player.Seconds;
        record.disturbances += mischief.Count;
    }

    private void PlayUntilTimeIsUp()
    {
        try
        {
            player.Launch(ChooseSettings);
            while (true)
            {
                for (var errands = dice.Range(1, 5); errands > 0; errands--)
                {
                    RunAnErrand();
                    mischief.ThrowAFit();
                }
                GetBackToABattle();
            }
        }
        catch (TimeIsUp) { }
    }

    private void ChooseSettings()
    {
        // Limited to the first launch, so that later ones keep the progress made.
        if (record.launches == 1 && dice.Value < ShareOfVeterans)
            DrawVeteran().Write();
        DeviceSettings.Current.adsEnabled = true;
        Config.Gameplay.exploreCameraMode = dice.Pick(Enum.GetValues<CameraMode>());
        Note($"launch {record.launches}, {Config.Gameplay.exploreCameraMode}");
    }

    /// <summary>An hour of careless play from the first egg would never reach the bosses or the later cities.</summary>
    private PreparedSave DrawVeteran()
    {
        var type = dice.Range(0, Config.Gameplay.monsterTypeCount);
        return new()
        {
            Monsters = [PreparedSave.Monster(type, step: 3, Factory.Monsters.Data.Level.GetMaxPowerLevel(type) - 1)],
            Coins = dice.Range(0, 20_000),
            Gems = dice.Range(0, 500),
            City = dice.Range(0, Campaign.CityCount) + 1,
        };
    }

    private void End()
    {
        // A quit that the game asked for is never turned into a crash. After a crash the ledger's
        // saving check is skipped.
        var crashes = !App.WantsToQuit && dice.Value < ShareOfCrashes;
        Note(crashes ? "crash" : "quit");
        if (!crashes)
        {
            GameLoop.Quit();
            ledger.CheckAllIsSaved();
        }
        player.Expect(player.ErrorCount == 0, "no error on the way out");
        if (record.isLongLaunch)
            growth.Check(record);
    }

    private void AfterFrame()
    {
        checks.Check();
        ledger.Check();
        // Tested after the checks, so the last frame is checked as well. A long launch ignores a
        // wish to quit and runs its full time.
        if (player.Seconds >= record.launchSeconds || App.WantsToQuit && !record.isLongLaunch)
            throw new TimeIsUp();
        mischief.UnsettleTheClock();
        if (player.Seconds >= interruptAt)
            throw new Interruption();
    }

    private void Note(string line)
    {
        if (record.keepsDiary)
            Console.Error.WriteLine($"{record.seconds + player.Seconds, 7:0.00} s  {line}");
    }

    private sealed class TimeIsUp : Exception;

    /// <summary>
    /// The filter in Play does not catch this, so it must be caught around the errand it cuts
    /// short.
    /// </summary>
    private sealed class Interruption : Exception;
}

/*
 * Audits coins and gems against the game's log. Read handles each log entry: a load opens the
 * books at the current balances, a save stores the possessions in the SoakRecord for the next
 * launch to compare, and a report of earning or spending moves the booked balance. Check compares
 * the books with the profile and the counters once the balances have rested, and follows each
 * payment until something comes of it. CheckAllIsSaved adds the comparison that is due after a
 * quit.
 */
using System;
using System.Globalization;
using System.Linq;
using System.Text.RegularExpressions;
using Kel;
using Platform;

namespace Tools;

/// <summary>
/// Keeps the books from the game's log: the balances are what was earned less what was spent, the counters show
/// them, a payment buys something, and a launch finds what the last save held.
/// </summary>
internal sealed partial class Ledger
{
    // Earnings and payments are reported once a second.
    private const float ReportDelay = 1.5f;
    /// <summary>
    /// Seconds of rest after which the counters on screen must show the exact balance.
    /// </summary>
    private const float LongestCount = 5;
    private const float LongestDelivery = 10;

    private readonly SoakRecord record;
    /// <summary>
    /// Until a load is logged there are no opening balances, and Check compares nothing.
    /// </summary>
    private bool isOpen;
    private (int Coins, int Gems) booked;
    private (int Coins, int Gems) seen;
    private int careSeen;
    /// <summary>
    /// Time of the latest change in the wallet or report in the log; both waits count from here.
    /// </summary>
    private float settledAt;
    private bool countersAreChecked;
    /// <summary>
    /// Time of the first payment still waiting for its goods, or null when none is.
    /// </summary>
    private float? paidAt;
    private string? problem;

    public Ledger(SoakRecord record)
    {
        this.record = record;
        Log.Written += entry => Read(entry.Message);
    }

    private static (int Coins, int Gems) Wallet => (Profile.Coins, Profile.Gems);

    /// <summary>Changes with every hatch, level, evolve and rescue.</summary>
    private static int Care =>
        Profile.Monsters.Aggregate(
            0,
            (hash, m) => HashCode.Combine(hash, m.id, m.powerLevel, m.healthLevel, m.speedLevel, m.isDead, m.isEgg)
        );

    private static string Possessions =>
        $"{Wallet}, city {Profile.CityContentId}, {Profile.BattleResults.Count} battles, {Json.Write(Profile.Monsters)}";

    [GeneratedRegex("""(earn|spend)_virtual_currency .*"currency": ?"(coins|gems)", ?"value": ?"?(\d+)""")]
    private static partial Regex Report { get; }

    public void Check()
    {
        if (problem is not null)
            throw new CheckFailure(problem);
        if (!isOpen)
            return;
        FollowPayments();
        CheckFailure.Unless(Wallet is { Coins: >= 0, Gems: >= 0 }, () => "A balance is negative.");
        // The wallet changes before the report arrives, so a change at 10 s is held against the
        // books only after 11.5 s.
        if (Clock.Time > settledAt + ReportDelay)
            CheckFailure.Unless(Wallet == booked, () => $"The balances are {Wallet}, but the books say {booked}.");
        if (Clock.Time > settledAt + LongestCount && !countersAreChecked)
            CheckCounters();
        // With no open payment paidAt is null and the comparison false, so its negation passes;
        // rewritten with <= it would fail whenever nothing is owed.
        CheckFailure.Unless(!(Clock.Time > paidAt + LongestDelivery), () => "A payment bought nothing.");
    }

    /// <summary>For after a quit.</summary>
    public void CheckAllIsSaved()
    {
        Check();
        // Until the first launch has given its eggs, it may well be forgotten.
        if (isOpen && !Profile.IsFirstTime)
            CheckFailure.Unless(record.savedPossessions == Possessions, () => "The quit did not save everything.");
    }

    private void CheckCounters()
    {
        countersAreChecked = true;
        Scene.FindAll<UiCoinsPresenter>().ForEach(counter => CheckCounter(counter.text, Profile.Coins));
        Scene.FindAll<UiGemsPresenter>().ForEach(counter => CheckCounter(counter.text, Profile.Gems));

        static void CheckCounter(Label label, int balance) =>
            CheckFailure.Unless(label.Text == $"{balance}", () => $"{label} reads {label.Text} for {balance}.");
    }

    private void FollowPayments()
    {
        if (Wallet != seen)
            (settledAt, countersAreChecked) = (Clock.Time, false);
        if (Wallet.Coins < seen.Coins || Wallet.Gems < seen.Gems)
            paidAt ??= Clock.Time;
        var care = Care;
        // Tested after the payment, so that goods seen in the same call settle it. More coins
        // count as goods too: going from 100 coins and 20 gems to 600 and 10 leaves nothing open.
        if (care != careSeen || Wallet.Coins > seen.Coins)
            paidAt = null;
        (seen, careSeen) = (Wallet, care);
    }

    // The log would swallow an exception thrown here, so a problem waits for the next check.
    private void Read(string line)
    {
        if (line.StartsWith("[Profile] Loaded player profile"))
        {
            (isOpen, booked, seen) = (true, Wallet, Wallet);
            if (record.savedPossessions != "" && record.savedPossessions != Possessions)
                problem = $"The game saved\n{record.savedPossessions}\nbut loaded\n{Possessions}";
        }
        else if (line == "[Profile] Saved player profile")
        {
            record.savedPossessions = Possessions;
            record.Fingerprint(Json.Write(Profile.Data));
            // Takes in what has changed since the last check, or goods delivered just before the
            // save would be missed.
            FollowPayments();
            if (paidAt is not null)
                problem = "A payment was saved without what it bought.";
        }
        else if (Report.Match(line) is { Success: true, Groups: [_, var kind, var currency, var value] })
        {
            // A spend report for coins with the value 120 gives -120, and takes booked coins from
            // 500 to 380.
            var amount = int.Parse(value.Value, CultureInfo.InvariantCulture) * (kind.Value == "earn" ? 1 : -1);
            (currency.Value == "coins" ? ref booked.Coins : ref booked.Gems) += amount;
            settledAt = Clock.Time;
        }
    }
}

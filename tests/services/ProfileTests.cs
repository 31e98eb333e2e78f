/*
 * Checks the player's balances in memory and the way they reach the save file and come back from
 * it. The balance tests call Profile directly, while the saving tests start the services, let the
 * headless host run frames and then read the saved data through PrefsEx or straight from disk.
 * Tests that plant a save or a serializer do so after Services.Start and before
 * Services.FinishLoading, because the profile is read during loading.
 */
using System;
using System.IO;
using System.Linq;
using Infrastructure;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public sealed class ProfileTests : SceneTest
{
    /// <summary>
    /// The file that belongs to the "Profile.Data" key. Tests reach past PrefsEx with this path to
    /// block the file or damage it.
    /// </summary>
    private static string SaveFile => Path.Combine(App.DataFolder, PrefsEx.EncryptName("Profile.Data") + ".morwen");

    private static int SavedCoins =>
        ((Profile.Database)PrefsEx.GetObject("Profile.Data", typeof(Profile.Database), new Profile.Database())).coins;

    /// <summary>
    /// Counts by the exact log text, so a change to that message makes the autosave test fail.
    /// </summary>
    private int Saves => Logged.Count(entry => entry.Message == "[Profile] Saved player profile");

    [IsolatedFact]
    public void BalancesNeverGoNegative()
    {
        Profile.EarnGems(10, "shop", "pack");
        Profile.EarnGems(-5, "shop", "pack");
        // The negative earning must have left 10 gems: spending 11 fails and spending 10 then
        // empties the balance.
        Assert.False(Profile.SpendGems(11, "shop", "pack"));
        Assert.True(Profile.SpendGems(10, "shop", "pack"));
        Assert.Equal(0, Profile.Gems);

        Profile.EarnCoins(int.MaxValue - 1, "box", "");
        // The sum would pass int.MaxValue by one, so the balance must stop there and not wrap
        // round to a negative number.
        Profile.EarnCoins(2, "box", "");
        Assert.Equal((int.MaxValue, 0), (Profile.Coins, Profile.Keys));
    }

    [IsolatedFact]
    public void ASpendOfANegativeAmountFailsAndChangesNothing()
    {
        Profile.EarnGems(4, "shop", "pack");
        Assert.False(Profile.SpendGems(-5, "shop", "pack"));
        Assert.False(Profile.SpendCoins(int.MinValue, "shop", "pack"));
        Assert.False(Profile.SpendKeys(-1, "shop", "pack"));
        Assert.Equal((0, 4, 0), (Profile.Coins, Profile.Gems, Profile.Keys));
    }

    [IsolatedFact]
    public void AutosaveWritesOnlyChangesAndRetriesAFailedWrite()
    {
        Services.Launch(Host);
        Host.Run(3);
        Assert.Equal(0, Saves);

        ExpectError("Can't save the file");
        // A folder with the file's own name makes the write fail. Deleting it later lets the retry
        // through without another change to the profile.
        Directory.CreateDirectory(SaveFile);
        Profile.EarnCoins(7, "box", "");
        Host.Run(1.5f);
        Assert.Equal(0, Saves);

        Directory.Delete(SaveFile);
        Host.Run(4);
        Assert.Equal((1, 7), (Saves, SavedCoins));

        Profile.EarnCoins(1, "box", "");
        // No frames run after this, so the eighth coin is on disk only because pausing saves at
        // once.
        GameLoop.SetPaused(true);
        Assert.Equal(8, SavedCoins);
    }

    [IsolatedFact]
    public void AnUnreadableProfileIsKeptAsideAndAFirstSessionBegins()
    {
        ExpectError("It was moved to");
        var granted = false;
        // Subscribed before loading, since the event is raised on the way through it.
        Profile.OnFirstSession += () => granted = true;
        Services.Start();
        File.WriteAllText(SaveFile, "not a profile");

        Services.FinishLoading(Host);
        Profile.EarnCoins(3, "box", "");
        Host.Run(2);

        Assert.True(granted);
        Assert.Equal(3, SavedCoins);
        Assert.Equal("not a profile", File.ReadAllText(SaveFile + ".damaged"));
    }

    /// <summary>
    /// The local save has 3 sessions, and the launch adds one to whichever save is kept. A remote
    /// with 9 wins and gives 10 sessions and 40 coins; one with 2 loses, leaving 4 and 5.
    /// </summary>
    [IsolatedTheory]
    [InlineData("""{"sessions":9,"coins":40}""", 10, 40)]
    [InlineData("""{"sessions":2,"coins":40}""", 4, 5)]
    [InlineData(null, 4, 5)]
    public void ASerializerWinsOnlyWithAsManySessionsAndCannotHoldUpLoading(string? remote, int sessions, int coins)
    {
        Services.Start();
        PrefsEx.SetObject("Profile.Data", typeof(Profile.Database), new Profile.Database { sessions = 3, coins = 5 });
        Profile.SetSerializer(new CloudSave(remote));

        Services.FinishLoading(Host);

        Assert.Equal((sessions, coins), (Profile.Sessions, Profile.Coins));
        Assert.Equal(1, Kel.Profile.CityContentId);
    }

    private sealed class CloudSave(string? stored) : Profile.ISerializer
    {
        public void SignIn(Action<bool> callback) => callback(true);

        public void Save(string json, Action<bool> callback) => callback(true);

        public void Load(Action<string> callback)
        {
            // With nothing stored the callback is never called, so loading has to finish without
            // an answer.
            if (stored != null)
                callback(stored);
        }
    }
}

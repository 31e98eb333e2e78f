/*
 * Checks what a profile keeps when the game is closed and started again, and that the
 * first-session grant of 100 coins is paid once. Each call to Run is one launch of the game, and
 * launches of the same test share a folder, so saved files carry the state from one to the next.
 * StartWithGrant attaches the grant and starts the services; FinishLoading then brings the session
 * count and the coins up to date.
 */
using System;
using Kel;
using Kel.Model;
using Platform;
using Tools;
using Xunit;
using Zorhaven;

namespace Tests;

public sealed class ProfileRestartTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so tests do not see one another's saves. The
    /// folder outlives the launches within a test and is deleted at the end.
    /// </summary>
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void TheProfileSurvivesARestartAndTheGrantComesOnce()
    {
        // A static lambda cannot capture anything, so a launch gets nothing from the test but the
        // folder's path.
        Run(static folder =>
        {
            Services.FinishLoading(StartWithGrant(folder));
            Profile.Items.Add("FTUE_battle");
            Profile.SetFloat("zoom", 1.5f);
            Profile.Monsters.Add(
                new MonsterProfileModel
                {
                    id = "3_2",
                    powerLevel = 4,
                    isEgg = false,
                }
            );
            Profile.BattleResults.Add(new BattleResultModel(BattleMode.Boss, won: true));
            Profile.PlayerCustomModel = new() { hairId = 2 };
            // More than the maximum: the second launch reads 100.
            Profile.CampaignRewardUnlockedPercent = 150;
            GameLoop.Quit();
        });

        Run(static folder =>
        {
            Services.FinishLoading(StartWithGrant(folder));
            // The grant is attached in this launch too. Coins of 100 and not 200 show that a
            // second session does not pay it again.
            Assert.Equal((2, 100), (Profile.Sessions, Profile.Coins));
            Assert.False(Profile.Items.Add("FTUE_battle"));
            Assert.Equal(1.5f, Profile.GetFloat("zoom", 0));
            Assert.True(Profile.Monsters is [{ id: "3_2", powerLevel: 4, isEgg: false }]);
            Assert.True(Profile.Explore_IsFirstBossCamp);
            Assert.Equal((2, 100), (Profile.PlayerCustomModel.hairId, Profile.CampaignRewardUnlockedPercent));
        });
    }

    [Fact]
    public void QuittingDuringTheFirstLoadingDoesNotLoseTheGrant()
    {
        Run(static folder =>
        {
            // Stops loading at the moment when the session is counted but the coins are not yet
            // paid. If that count were kept, the next launch would be session 2 and the grant
            // lost; it must again be session 1, with 100 coins.
            Assert.True(StartWithGrant(folder).RunUntil(() => Profile.Sessions == 1));
            Assert.Equal(0, Profile.Coins);
            GameLoop.Quit();
        });

        Run(ExpectAFirstSession);
    }

    [Fact]
    public void AResetLeadsToAFreshFirstSession()
    {
        Run(static folder =>
        {
            Services.FinishLoading(StartWithGrant(folder));
            // Saved with the old profile so that the next launch can prove that a reset clears
            // timers as well.
            Morwen.Timer.Set(7, 600);
            Profile.Save();
            Profile.Reset();
            Assert.True(App.WantsToQuit);
            GameLoop.Quit();
        });

        Run(static folder =>
        {
            ExpectAFirstSession(folder);
            // An old countdown would make the new profile's first upgrade of that kind free.
            Assert.False(Morwen.Timer.Exist(7));
        });
    }

    private static void ExpectAFirstSession(string folder)
    {
        Services.FinishLoading(StartWithGrant(folder));
        Assert.Equal((1, 100), (Profile.Sessions, Profile.Coins));
    }

    private static HeadlessHost StartWithGrant(string folder)
    {
        var host = new HeadlessHost(folder);
        // Attached before the services start, because loading raises the event and a later handler
        // would miss it.
        Profile.OnFirstSession += () => Profile.EarnCoins(100, "first_session", "");
        Services.Start();
        return host;
    }

    private void Run(Action<string> launch) => Isolation.Run(launch, home.Path);
}

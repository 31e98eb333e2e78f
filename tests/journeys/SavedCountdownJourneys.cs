/*
 * Ends an evolve and a rescue countdown by paying, then reads the profile and the timer list back
 * through PrefsEx. The two must agree: a monster saved as evolved or rescued may not have its
 * countdown still stored, or the next run would find it. The timer ids are noted before paying,
 * while the countdowns still run.
 */
using System.Collections.Generic;
using System.Linq;
using Kel;
using Kel.Model;
using Morwen;
using Xunit;
using static Tools.PreparedSave;

namespace Tests;

/// <summary>The countdowns on disk, as the next run will find them.</summary>
public sealed class SavedCountdownJourneys : Journey
{
    [IsolatedFact]
    public void AnUpgradeThatEndsACountdownTakesItOffTheDiskWithTheProfileThatShowsIt()
    {
        Resume(
            new()
            {
                Monsters = [Monster(type: 0, step: 1, statLevel: 4), Monster(2, 1, 3, isDead: true)],
                Coins = 5000,
                Gems = 500,
            }
        );
        var evolve = Player.StartEvolving().TimerId;
        Player.Evolve(pays: true);
        var rescue = Player.ChooseCard(2).rescuePanel.TimerId;
        Player.Rescue(pays: true);
        Player.CloseMainPopup();
        // Outlasts one save interval, so that the stored profile holds both upgrades.
        Player.Wait(Profile.SaveInterval + 1);

        var profile = (ProfileModel)PrefsEx.GetObject("Profile.Data", typeof(ProfileModel), new ProfileModel());
        Assert.True(profile.monsters is [{ id: "0_2" }, _, { id: "2_1", isDead: false }, ..]);
        var countdowns = PrefsEx.GetObject<List<Timer.TimeData>>("Morwen.Timer", []).Select(timer => timer.id);
        Assert.DoesNotContain(evolve, countdowns);
        Assert.DoesNotContain(rescue, countdowns);
    }
}

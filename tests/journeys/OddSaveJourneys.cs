/*
 * Launches the game on saves with missing keys, unknown monsters or broken values, and checks that
 * it can still be played. Where a PreparedSave cannot express the damage, the launch action writes
 * a sound one first and then spoils it, by replacing the profile's file or by changing Profile and
 * saving again. The battle near the end of each test shows that the player has a usable monster.
 */
using System.IO;
using System.Linq;
using Kel;
using Morwen;
using Platform;
using Tools;
using Xunit;
using static Tools.PreparedSave;

namespace Tests;

/// <summary>Saves that another version of the game might have written.</summary>
public sealed class OddSaveJourneys : Journey
{
    [IsolatedFact]
    public void KeysThatASaveLacksTakeTheirDefaults()
    {
        var sparse = """{ "sessions": 3, "coins": 70, "monsters": [{ "id": "1_1", "type": 1 }] }""";
        Player.Launch(() =>
        {
            // The whole save is written first because the sparse text replaces just the profile.
            new PreparedSave().Write();
            File.WriteAllBytes(
                Path.Combine(App.DataFolder, PrefsEx.EncryptName("Profile.Data") + ".morwen"),
                Core.Encrypt(sparse.GetBytes())
            );
        });

        // Sessions goes from 3 to 4 because this launch counts itself; the city is missing from
        // the text and falls back to 1.
        Assert.Equal((4, 70, 1), (Profile.Sessions, Profile.Coins, Profile.CityContentId));
        Assert.True(Profile.Data is { isFirstAd: true, lastUsedMonsterId: "", monsters: [{ isEgg: true }] });
        Player.Hatch(1);
        Player.Battle();
    }

    [IsolatedFact]
    public void MonstersWithoutATemplateAreKeptAndDoNotStopTheOthers()
    {
        var save = new PreparedSave { Monsters = [Monster(type: 0, step: 9, statLevel: 5), Monster(2, 1, 3)] };
        Player.Launch(() =>
        {
            save.Write();
            Profile.Monsters.Add(Monster(type: 99, step: 1, statLevel: 4));
            Profile.Save();
        });
        Player.AwaitTown();
        Player.CloseMainPopup();
        Assert.Equal("2_1", Sight.Monster!.Id);
        Player.Battle();
        // The pattern pins the first and last entries, so the monsters without a template must
        // keep their places as well as their ids.
        Assert.True(Profile.Monsters is [{ id: "0_9", powerLevel: 5, isEgg: false }, .., { id: "99_1" }]);
    }

    [IsolatedFact]
    public void ValuesThatWouldBreakTheStartAreMendedAndSavedReadably()
    {
        Player.Launch(() =>
        {
            new PreparedSave().Write();
            Profile.CityContentId = -2147483647;
            // Put at the front, so that code which takes the first monster meets the null.
            Profile.Monsters.Insert(0, null!);
            Profile.BattleResults.Add(null!);
            Profile.Save();
        });
        Player.AwaitTown();
        Player.CloseMainPopup();
        Player.Battle();

        Profile.Save();
        // Read back from storage rather than from Profile, because the mended values must also be
        // in what was saved.
        var saved = (Kel.Model.ProfileModel)
            PrefsEx.GetObject("Profile.Data", typeof(Kel.Model.ProfileModel), new Kel.Model.ProfileModel());
        Assert.True(saved is { cityContentId: 1, monsters: [{ id: "0_1" }, ..], battleResults.Count: 3 });
        Assert.DoesNotContain(null, saved.monsters);
    }

    [IsolatedFact]
    public void APlayerWhoseOnlyMonsterHasNoTemplateCanHatchAnother()
    {
        Player.Launch(new PreparedSave { Monsters = [Monster(type: 0, step: 9, statLevel: 5)], Coins = 50 }.Write);
        Player.AwaitTown();
        Player.CloseMainPopup();
        Player.Hatch(1);
        Player.CloseMainPopup();
        Player.Battle();
    }
}

using Kel.Model;
using Platform;
using Zorhaven;

namespace Kel;

/// <summary>Reads and writes the game's saved record; nothing here saves it.</summary>
public partial class Profile : Infrastructure.Profile
{
    public static ProfileModel Data => GetData<ProfileModel>()!;

    /// <summary>Whether any boss battle has been won.</summary>
    public static bool Explore_IsFirstBossCamp =>
        BattleResults.Exists(static result => result is { Won: true, Type: BattleMode.Boss });

    public static bool Battle_IsFirstHeal => Battle_HealUsage == 0;

    public static bool HasCoin(int count) => Coins >= count;

    public static bool HasGem(int count) => Gems >= count;

    [RunAtStartup(StartupMoment.AfterScene)]
    public static void Initialize() => SetDataType<ProfileModel>();
}

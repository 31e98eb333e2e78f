/*
 * Turns one chosen value of the saved profile into label text. Text reads the profile afresh at
 * each UpdateLable call and keeps no copy, so the label follows a change only after the next call.
 */
using Kel;

/// <summary>Prints one value of the saved profile.</summary>
public class UiProfileResourcePresenter : UiLabelPresenter
{
    /// <summary>The values of the profile.</summary>
    public enum ResourceType
    {
        Gems = 0,
        Coins = 1,
        Keys = 2,
        Sessions = 3,
        Level = 4,
        Score = 5,
        HighScore = 6,
        CampainLevel = 7,
        ChallengeLevel = 8,
        ChallengeScore = 9,
        ChallengeHighScore = 10,
        Instagram = 11,
    }

    public ResourceType resourceType = ResourceType.Score;

    /// <summary>
    /// Numbers go through Print and so look the same in every culture, while Instagram uses its own
    /// ToString. A value without an arm prints as an empty string.
    /// </summary>
    protected override string Text =>
        resourceType switch
        {
            ResourceType.Gems => Print(Profile.Gems),
            ResourceType.Coins => Print(Profile.Coins),
            ResourceType.Keys => Print(Profile.Keys),
            ResourceType.Sessions => Print(Profile.Sessions),
            ResourceType.Level => Print(Profile.Level),
            ResourceType.Score => Print(Profile.Score),
            ResourceType.HighScore => Print(Profile.HighScore),
            ResourceType.ChallengeLevel => Print(Profile.ChallengeLevel),
            ResourceType.ChallengeScore => Print(Profile.ChallengeScore),
            ResourceType.ChallengeHighScore => Print(Profile.ChallengeHighScore),
            ResourceType.Instagram => Profile.Instagram.ToString(),
            _ => "",
        };
}

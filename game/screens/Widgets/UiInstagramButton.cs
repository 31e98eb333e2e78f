/*
 * On start the reward amount is filled into the label's own text, the buttons are wired to one
 * action, and Profile.Instagram decides which of them shows. Opening the page sets that flag and
 * refreshes the pair.
 */
using Kel;
using Morwen;
using Platform;

/// <summary>Opens the maker's social page and remembers that the player has been there.</summary>
public class UiInstagramButton : Component
{
    public Label? rewardLabel;
    public Button? getRewardButton;
    public Button? justShowInstaButton;

    protected override void OnStart()
    {
        rewardLabel?.Text = rewardLabel.Text.Fill(Config.Rewards.instagram.value);
        getRewardButton?.Clicked.AddListener(OpenInstagramPage);
        // One button may fill both roles; a second listener would open the page twice per click.
        if (justShowInstaButton != getRewardButton)
            justShowInstaButton?.Clicked.AddListener(OpenInstagramPage);
        CheckShowButtons();
    }

    public void OpenInstagramPage()
    {
        Device.OpenUrl(Config.Socials.instagramUrlGlobal);
        Profile.Instagram = true;
        CheckShowButtons();
    }

    public void CheckShowButtons()
    {
        // With a shared button the second call below would undo the first and hide it until the
        // visit.
        if (getRewardButton == justShowInstaButton)
            return;
        getRewardButton?.SceneObject.SetActive(!Profile.Instagram);
        justShowInstaButton?.SceneObject.SetActive(Profile.Instagram);
    }

    /// <summary>The visit is not rewarded in this edition.</summary>
    public void GiveTheGift() { }
}

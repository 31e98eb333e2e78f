/*
 * Setup compares the monster's level with the desired one; if it falls short, the sibling button
 * is disabled and both the lock panel and the optional UiButtonDisableMessage are given the needed
 * level.
 */
using Morwen;
using Platform;
using Zorhaven;

/// <summary>Locks the button beside it until the monster has reached a level.</summary>
public class UiButtonLevelLock : Component
{
    public bool deactiveOnLock;
    public UiRect lockPanel = null!;
    public Label lockPanelText = null!;
    public string lockedMessage = "Level {0} Needed!";

    private UiButtonDisableMessage? uiDisableMessage;
    private UiButtonBase buttonBase = null!;
    /// <summary>
    /// Starts below desiredLevel's default of 0, so IsLocked is true until Setup has run.
    /// </summary>
    private int level = -1;
    private int desiredLevel;

    public bool IsLocked => level < desiredLevel;

    public void Setup(int level, int desiredLevel)
    {
        buttonBase = Require<UiButtonBase>();
        uiDisableMessage = Get<UiButtonDisableMessage>();
        this.level = level;
        this.desiredLevel = desiredLevel;
        lockPanel.SceneObject.SetActive(IsLocked);
        if (IsLocked)
        {
            buttonBase.Interactable = false;
            uiDisableMessage?.Message = lockedMessage.Fill(desiredLevel);
            lockPanelText.Text = lockPanelText.Text.Fill(desiredLevel);
        }
        // A locked button stays visible under its panel unless deactiveOnLock is set.
        SceneObject.SetActive(!(IsLocked && deactiveOnLock));
    }
}

/*
 * Fills and times the two banners around a battle. The static ShowStart and ShowEnd reach the
 * scene's panel through Instance, so callers need no reference to it. The label texts set in the
 * scene serve as templates, which OnCreate stores and ShowStartUi fills with each monster's name
 * and level. The labels, images and panels are optional, and a missing one is passed over.
 */
using Kel;
using Morwen;
using Platform;

/// <summary>The banners that cover the cut into a battle and the cut back to town.</summary>
public class UiIntroBattlePanel : Base
{
    private static UiIntroBattlePanel? instance;

    public UiShowHideWithDelay? startPanel;
    public float startShowDelay;
    public float startHideDelay;
    public Label? playerMonsterNameText;
    public Label? playerMonsterLevelText;
    public Image? playerMonsterImage;
    public Label? opponentMonsterNameText;
    public Label? opponentMonsterLevelText;
    public Image? opponentMonsterImage;
    public UiShowHideWithDelay? endPanel;
    public float endShowDelay;
    public float endHideDelay;

    private string playerMonsterNameTextFormat = "";
    private string playerMonsterLevelTextFormat = "";
    private string opponentMonsterNameTextFormat = "";
    private string opponentMonsterLevelTextFormat = "";

    public static UiIntroBattlePanel Instance => Singleton.InScene(ref instance);

    protected override void OnCreate()
    {
        // The scene holds one banner, so the first cut into a battle need not search the whole scene for it.
        if (!instance.IsAlive())
            instance = this;
        // The templates are kept before the first fill overwrites the labels. Filling a label's
        // current text instead would find no placeholder left at the second battle, and the first
        // monster's name would stay.
        playerMonsterNameTextFormat = playerMonsterNameText?.Text ?? "";
        playerMonsterLevelTextFormat = playerMonsterLevelText?.Text ?? "";
        opponentMonsterNameTextFormat = opponentMonsterNameText?.Text ?? "";
        opponentMonsterLevelTextFormat = opponentMonsterLevelText?.Text ?? "";
    }

    protected override void OnStart()
    {
        // Both banners are put away with no delay, so neither covers the scene before it is asked
        // for.
        startPanel?.Hide(0);
        endPanel?.Hide(0);
    }

    public static void ShowStart() => Instance.ShowStartUi();

    public static void ShowEnd() => Instance.ShowEndUi();

    public void ShowStartUi()
    {
        // Without a current monster, this side keeps what the labels and the image last showed.
        if (PlayInfo.player.controller.CurrentMonster is { } own)
        {
            playerMonsterNameText?.Text = playerMonsterNameTextFormat.Fill(own.TypeName);
            playerMonsterLevelText?.Text = playerMonsterLevelTextFormat.Fill(own.Level);
            playerMonsterImage?.Sprite = own.Icon;
        }
        if (PlayInfo.battleInfo.Opponent?.CurrentMonster is { } rival)
        {
            opponentMonsterNameText?.Text = opponentMonsterNameTextFormat.Fill(rival.TypeName);
            opponentMonsterLevelText?.Text = opponentMonsterLevelTextFormat.Fill(rival.Level);
            opponentMonsterImage?.Sprite = rival.Icon;
        }
        // Both calls are made at once and nothing here waits between them; only the two delays
        // space the showing from the hiding.
        startPanel?.Show(startShowDelay);
        startPanel?.Hide(startHideDelay);
    }

    public void ShowEndUi()
    {
        endPanel?.Show(endShowDelay);
        endPanel?.Hide(endHideDelay);
    }
}

/*
 * Matches the confirm popup's message text against a fixed set of Chinese sentences when the
 * component starts. On a match, OnStart writes the English subtitle, sets the picture and extends
 * the OK caption. The message must already hold its final text by then; an unlisted one leaves the
 * popup untouched.
 */
using Morwen;
using Platform;

namespace Content;

/// <summary>Puts the English words and a fitting picture to the confirm messages that the game gives in Chinese.</summary>
public sealed class ConfirmSubtitles : Component
{
    public Popup_Confirm Popup = null!;
    public Label Message = null!;
    public Label Subtitle = null!;
    public Image Picture = null!;

    protected override void OnStart()
    {
        if (Explain(Message.Text) is not var (words, picture))
            return;
        Subtitle.Text = words;
        // Lifts the message's lower edge to the subtitle's upper edge, so that the two texts do
        // not overlap.
        Message.Rect.OffsetMin = Message.Rect.OffsetMin with { Y = Subtitle.Rect.OffsetMax.Y };
        Picture.Sprite = picture;
        // Turns 好的 into "好的 OK"; a button with any other caption keeps it.
        if (Popup.okButton.Caption() is { Text: "好的" } caption)
            caption.Text += " OK";
    }

    private static (string Words, Sprite Picture)? Explain(string message) =>
        message switch
        {
            "金币不足" => ("Not enough coins.\nWin battles or visit the shop!", Icons.CoinsSmall),
            "宝石不足" => ("Not enough gems.\nWin battles or visit the shop!", Icons.GemsSmall),
            "暂无可用广告！" => ("There is no video to watch right now.", Icons.Video),
            "你确定吗？" => ("Are you sure you want to quit?", Icons.Question),
            _ => null,
        };
}

using System.Collections.Generic;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public class ConfirmPopupTests : FrameworkTest
{
    private readonly List<(bool IsOk, bool StillOpen)> answers = [];

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonClosesThePopupAndThenAnswersOnceEvenWhenClickedTwice(bool ok)
    {
        var popup = Open().Setup("你确定吗？", true, true, Answer);
        Host.Run(1);

        Click(ok ? popup.okButton : popup.cancelButton);
        Click(ok ? popup.okButton : popup.cancelButton);

        Assert.Equal([(ok, false)], answers);
        Host.Run(1);
        Assert.False(popup.IsAlive());
    }

    [IsolatedFact]
    public void TheBackKeyCancelsEvenWithoutACancelButton()
    {
        Scene.Create("Game").Add<GameManager>();
        var popup = Open().Setup("", "好的", "", Answer).SetText("{0} of {{7}}", 5);
        Assert.Equal("5 of {7}", popup.descLabel.Require<Label>().Text);
        Assert.Equal("好的", popup.okButton.GetInChildren<Label>()!.Text);
        Assert.False(popup.cancelButton.SceneObject.IsActive);

        Host.Run(UiInput.SettleTime);
        Host.Tap(Key.Escape);

        Assert.Equal([(false, false)], answers);
    }

    [IsolatedTheory]
    [InlineData("Spend {gems?")]
    [InlineData("} left")]
    [InlineData("{1} of {0}")]
    public void AMessageThatIsNoFormatIsShownAsItStandsAndItsButtonsStillWork(string message)
    {
        var popup = Open().Setup(message, true, false, Answer).SetText(message, 5);
        Assert.Equal(message, popup.descLabel.Require<Label>().Text);
        Host.Run(1);

        Click(popup.okButton);

        Assert.Equal([(true, false)], answers);
    }

    private static Popup_Confirm Open() => GameManager.OpenPopup<Popup_Confirm>()!;

    private void Answer(bool isOk) => answers.Add((isOk, GameManager.CurrentPopup is not null));
}

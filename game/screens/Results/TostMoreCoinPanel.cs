/*
 * Asks the player whether to watch an advertisement for more coins and reports the answer once
 * through the callback given to Show. Claim answers true after a rewarded advertisement, and Back
 * answers false.
 */
using System;
using Kel;
using Morwen;
using Platform;
using Zorhaven;

/// <summary>The offer of a second helping from a box for an advertisement; the box hides it when answered.</summary>
public class TostMoreCoinPanel : GameState
{
    public Button claim = null!;
    public Button lsoeIt = null!;
    public Label claimButtonText = null!;

    private string? textFormat;
    private int coinCount;
    private Action<bool>? onClose;

    protected override void OnCreate() => SceneObject.SetActive(false);

    public TostMoreCoinPanel Show(Action<bool> onClose, int coinCount)
    {
        this.onClose = onClose;
        this.coinCount = coinCount;
        this.Reveal();
        claim.SetInteractable(true);
        PaidAction.Guard(claim, lsoeIt);
        claim.SetClickAction(Claim);
        lsoeIt.SetClickAction(Back);
        // Read on the first Show alone, because the next line overwrites the label that holds the
        // template.
        textFormat ??= claimButtonText.Text;
        claimButtonText.Text = textFormat.Fill(this.coinCount);
        return this;
    }

    public override void Back() => Answer(false);

    private void Claim()
    {
        claim.SetInteractable(false);
        Ad.Rewardeds.BoxMoreCoins(rewarded =>
        {
            if (rewarded)
                Answer(true);
            else
                claim.SetInteractable(true);
        });
    }

    private void Answer(bool claimed)
    {
        // The callback is cleared before it runs, so a second answer does nothing and a Show made
        // inside the callback keeps its new one.
        var answer = onClose;
        onClose = null;
        answer?.Invoke(claimed);
    }
}

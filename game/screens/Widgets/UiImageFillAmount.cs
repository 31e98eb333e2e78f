/*
 * Each frame closes the fraction Clock.Delta * speed of the remaining gap, so the fill slows as it
 * nears currentValue; ResetFillAmount sets fill and target together, which skips the easing.
 */
using Platform;

/// <summary>Eases an image's fill toward a target.</summary>
public class UiImageFillAmount : Component
{
    public Image? image;
    public float speed = 1;
    public float currentValue = 1;

    protected override void OnCreate() => image ??= Require<Image>();

    protected override void OnFrame() =>
        image!.FillAmount = Maths.Lerp(image.FillAmount, currentValue, Clock.Delta * speed);

    public void UpdateFillAmount(float value) => currentValue = value;

    public void ResetFillAmount() => image!.FillAmount = currentValue = 1;
}

/*
 * Keeps optional widgets in step with the hit points: the two bars glide towards the current share
 * every frame, while ShowNumber rewrites a label only when its number is set.
 */
using System.Globalization;
using Platform;

namespace Zorhaven;

public partial class Health
{
    private Image? healthBar;
    private Image? delayedHealthBar;
    private Label? healthLeftText;
    private Label? maxHealthText;
    private float updateHealthBarValueSpeed = 1f;
    private float updateDelayedHealthBarValueSpeed = 0.5f;

    public Image? HealthBar
    {
        get => healthBar;
        set => healthBar = value;
    }

    public Image? DelayedHealthBar
    {
        get => delayedHealthBar;
        set => delayedHealthBar = value;
    }

    /// <summary>
    /// Assigning a label does not fill it; the number appears the next time HealthLeft is set.
    /// </summary>
    public Label? HealthLeftText
    {
        get => healthLeftText;
        set => healthLeftText = value;
    }

    public Label? MaxHealthText
    {
        get => maxHealthText;
        set => maxHealthText = value;
    }

    public float UpdateHealthBarValueSpeed
    {
        get => updateHealthBarValueSpeed;
        set => updateHealthBarValueSpeed = value;
    }

    public float UpdateDelayedHealthBarValueSpeed
    {
        get => updateDelayedHealthBarValueSpeed;
        set => updateDelayedHealthBarValueSpeed = value;
    }

    protected override void OnFrame()
    {
        Follow(healthBar, updateHealthBarValueSpeed);
        Follow(delayedHealthBar, updateDelayedHealthBarValueSpeed);
    }

    private void Follow(Image? bar, float speed)
    {
        // Each frame closes a part of the remaining gap. From 1 towards 0.5, a frame of 0.02
        // seconds takes the main bar to 0.99 and the delayed one, at half the speed, to 0.995.
        if (bar.IsAlive())
            bar.FillAmount = Maths.Lerp(bar.FillAmount, HealthLeftPercent, Clock.Delta * speed);
    }

    private static void ShowNumber(Label? label, int number)
    {
        if (label.IsAlive())
            label.Text = number.ToString(CultureInfo.InvariantCulture);
    }
}

/*
 * Slides the number shown in a label towards a target, a step per frame. SetNumber marks where the
 * slide starts, SlideTo stores the target and the distance, and OnFrame then moves currentNumber
 * and rewrites the label until the two are equal. SetNumberImmediate puts the number at its target
 * first, so the next frame just finishes the slide.
 */
using System;
using System.Globalization;
using Morwen;
using Platform;

/// <summary>A label whose number slides from its current value to a target.</summary>
public class TextSlidingNumber : Component
{
    public float duration = 1;
    public Curve speedCurve = Curve.Linear(0, 1, 1, 1);
    public string numberFormat = "0";
    public bool useAdvanceFormat;

    /// <summary>
    /// The label's own text, read in OnCreate before a number replaces it; with useAdvanceFormat it
    /// is the template that the number fills.
    /// </summary>
    private string firstStringValue = "";
    private Label textUi = null!;
    private float desiredNumber;
    private float initialNumber;
    private float diffNumber;
    private float currentNumber;
    private float speedFactor = 1;
    private bool isUpdating;

    public float Duration
    {
        get => duration;
        set => duration = value;
    }

    protected override void OnCreate()
    {
        textUi = Require<Label>();
        firstStringValue = textUi.Text;
    }

    protected override void OnFrame()
    {
        if (!isUpdating)
            return;
        // The curve gets the share of the way covered, from 0 to 1. With no distance the division
        // would have no meaning, so the last factor stays. A curve that gives 0 at the start would
        // hold the number still.
        if (diffNumber != 0)
            speedFactor = speedCurve.Evaluate(Math.Abs(currentNumber - initialNumber) / diffNumber);
        // From 0 to 50 over 2 seconds, a frame of 0.1 seconds at factor 1 moves 0.1 / 2 * 50 =
        // 2.5. A duration of zero or less covers the whole distance in one frame.
        var step = duration > 0 ? speedFactor * Clock.Delta / duration * diffNumber : diffNumber;
        currentNumber = Maths.MoveTowards(currentNumber, desiredNumber, step);
        isUpdating = currentNumber != desiredNumber;
        textUi.Text = useAdvanceFormat ? firstStringValue.Fill(FormatNumber()) : FormatNumber();
    }

    public void SetNumber(float value)
    {
        // A slide that is interrupted goes on from the number now on show, so this must come
        // before SlideTo measures the distance.
        initialNumber = currentNumber;
        SlideTo(value);
    }

    public void SetNumber(float value, float duration)
    {
        // The new duration stays in force for later slides too.
        this.duration = duration;
        SetNumber(value);
    }

    public void SetNumberImmediate(float value)
    {
        currentNumber = value;
        textUi.Text = FormatNumber();
        // Leaves one more OnFrame to run, which writes the label again, through the template if
        // useAdvanceFormat is set.
        SlideTo(value);
    }

    public void SetNumberFormat(string numberFormat) => this.numberFormat = numberFormat;

    private void SlideTo(float value)
    {
        desiredNumber = value;
        diffNumber = Math.Abs(value - initialNumber);
        isUpdating = true;
    }

    private string FormatNumber() => currentNumber.ToString(numberFormat, CultureInfo.InvariantCulture);
}

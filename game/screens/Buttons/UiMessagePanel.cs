/*
 * Pops a message in by scale and out again after showDuration; OnCreate switches the object off
 * and keeps the label's first text as the format that Show fills.
 */
using Halcen;
using Morwen;
using Platform;

/// <summary>A short message that pops in and, after a moment, out again.</summary>
public class UiMessagePanel : Base
{
    public float showDuration = 1;
    public string message = "";
    public Label? uiText;

    private string textFormat = "";

    public string Message
    {
        get => message;
        // Only stored here: a label already on screen keeps its text until the next Show.
        set => message = value;
    }

    public string TextFormat
    {
        get => textFormat;
        set => textFormat = value;
    }

    protected override void OnCreate()
    {
        SceneObject.SetActive(false);
        uiText ??= Require<Label>();
        textFormat = uiText.Text;
    }

    public void Show()
    {
        uiText!.Text = textFormat.Fill(message);
        SceneObject.SetActive(true);
        ScaleShowHideEffect.ShowObj(Transform);
        DelayCall(showDuration, Hide);
    }

    public void Hide() => ScaleShowHideEffect.HideObj(Transform);
}

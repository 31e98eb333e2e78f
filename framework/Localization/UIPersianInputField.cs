using Morwen.Localization;
using Platform;

namespace Morwen;

/// <summary>Shows what is typed into an input field shaped for right-to-left reading, while the field keeps the raw text.</summary>
public class UIPersianInputField : Base
{
    public InputField? inputField { get; private set; }

    /// <summary>The overlay that stands in for the field's own, invisible label.</summary>
    public Label? inputText { get; private set; }

    public void OnInputTextChanged(string? value)
    {
        if (inputField is not null && inputText is not null)
            inputText.Text = PersianTextUI.ShapeText(inputField.Text.Trim().CleanFromCode(), true);
    }

    protected override void OnCreate()
    {
        inputField = Get<InputField>();
        if (inputField?.Label is not { } rawText)
        {
            Log.Warning("Can't find objects in " + Name);
            Enabled = false;
            return;
        }

        inputText = rawText.Clone<Label>();
        inputText.BlocksPointer = false;
        rawText.Color = new Color(0, 0, 0, 0);
        inputField.Changed.AddListener(OnInputTextChanged);
    }

    protected override void OnEnable() => OnInputTextChanged(null);
}

using System;
using System.Globalization;
using Platform;

namespace Morwen.Localization;

/// <summary>Shows a text from the string table or from code, and sleeps between displays.</summary>
public abstract class LocalText : Base
{
    /// <summary>Fits the alignment to the reading direction.</summary>
    public bool autoRtl;
    public bool autoWidth;
    public bool autoHeight;

    /// <summary>The table key; empty when the text is set by code.</summary>
    public string stringKey = "";
    public string textbase = "";

    private object?[]? localargs;
    private bool isWaking;

    /// <summary>The text to display, in logical order.</summary>
    protected string FormattedText => localargs is null ? textbase : Format(textbase, localargs);

    /// <summary>Fills a composite format with its arguments; a text that is no valid format is shown as it stands.</summary>
    public static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    /// <summary>Has every label on an active object read its key anew.</summary>
    public static void LanguageChanged()
    {
        foreach (var label in Scene.FindAll<LocalText>())
            label.OnLanguageChanged();
    }

    public abstract void UpdateRectSize();

    public virtual void SetText(string text)
    {
        localargs = null;
        if (text == textbase)
            return;
        textbase = text;
        DisplayText();
    }

    public virtual void SetFormatedText(params object?[]? args)
    {
        localargs = args;
        DisplayFromTable();
    }

    /// <summary>Wakes the component for one resize in this frame's late pass.</summary>
    protected virtual void DisplayText()
    {
        // Without the flag, waking would put the key's text back over one just set by code.
        isWaking = true;
        Enabled = true;
        isWaking = false;
    }

    protected virtual void OnRectResized() => DisplayText();

    protected override void OnCreate() => rectTransform?.Resized += OnRectResized;

    protected override void OnDestroy() => rectTransform?.Resized -= OnRectResized;

    protected override void OnEnable()
    {
        if (!isWaking)
            DisplayFromTable();
    }

    protected override void OnLateFrame()
    {
        UpdateRectSize();
        Enabled = false;
    }

    private void OnLanguageChanged()
    {
        if (stringKey.HasContent())
            DisplayFromTable();
    }

    private void DisplayFromTable()
    {
        if (stringKey.HasContent())
            textbase = LocalKit.Get(stringKey);
        DisplayText();
    }
}

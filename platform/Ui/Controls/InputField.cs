using System;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Platform;

/// <summary>One line of text that the player types after clicking it.</summary>
public sealed class InputField : Control
{
    private const float BlinkPeriod = 1;

    private static InputField? focused;

    public EventList<string> Changed = new();

    /// <summary>Raised when the enter key ends the editing.</summary>
    public EventList<string> Submitted = new();

    /// <summary>Shows the text, left-aligned; its end, when the text is too long.</summary>
    public Label Label = null!;

    private float lastEdit;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Blinks after the text; anchored to the left edge of the label's rectangle.</summary>
    public Graphic? Caret { get; set; }

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;
            field = value ?? "";
            if (IsRunning)
                Show();
            Changed.Invoke(field);
        }
    } = "";

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!CanInteract)
            return;
        focused = this;
        Show();
    }

    internal static void LeaveUnless(SceneObject? pressed)
    {
        if (focused != null && focused.SceneObject != pressed)
            focused.Leave();
    }

    /// <summary>Gives this frame's keys to the field being edited, and to nothing else.</summary>
    internal static void ReadKeys()
    {
        if (focused == null)
            return;
        Log.Guard(static () => focused!.Edit());
        Keyboard.Swallow();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (focused == this)
            focused = null;
    }

    private void Edit()
    {
        Caret?.Enabled = (Clock.UnscaledTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
        if (Keyboard.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (Keyboard.Typed.Length > 0)
            Text += Keyboard.Typed;
        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Escape))
            Leave();
        if (Keyboard.WentDown(Key.Enter))
            Submitted.Invoke(Text);
    }

    private void Leave()
    {
        focused = null;
        Show();
    }

    private void Show()
    {
        int start = 0;
        float room = Label.Rect.Size.X;
        while (room > 0 && Label.MeasureWidth(Text.AsSpan(start)) > room)
            start++;
        Label.Text = Text[start..];
        lastEdit = Clock.UnscaledTime;
        Placeholder?.Enabled = Text.Length == 0 && focused != this;
        Caret?.Enabled = focused == this;
        Caret?.Rect.AnchoredPosition = new Vector2(Label.PreferredWidth, 0);
    }
}

using System;
using System.Globalization;
using Platform;

/// <summary>A label that prints one value of the profile or of the current play.</summary>
public abstract class UiLabelPresenter : Component
{
    public Label? lable;
    public bool updateAtStart = true;

    public event Action? onUpdateLable;

    protected abstract string Text { get; }

    protected override void OnCreate() => lable ??= Require<Label>();

    protected override void OnStart()
    {
        if (updateAtStart)
            UpdateLable();
    }

    public void UpdateLable()
    {
        lable!.Text = Text;
        onUpdateLable?.Invoke();
    }

    protected static string Print(int? value) => value?.ToString(CultureInfo.InvariantCulture) ?? "";
}

/*
 * Wraps a button, its caption and its particles so that they switch between pressable and faded
 * together. OnAuthored fills in unset references, OnCreate sets up the canvas group and forwards
 * clicks to OnClick, and SetInteractable then works on that group, so it must not be called before
 * OnCreate.
 */
using System;
using Platform;

namespace Morwen;

/// <summary>A button that sparkles while it can be pressed and fades as a whole while it cannot.</summary>
public class UiJuicyButton : Component
{
    public Button button = null!;
    public Label caption = null!;
    public UiParticleEmitter[] particles = [];

    private CanvasGroup canvasGroup = null!;
    private float disabledColorAlpha = 1;

    public event Action? OnClick;

    public virtual void SetText(string text) => caption.Text = text;

    public virtual void SetInteractable(bool value)
    {
        // The button's own state is untouched: the group stops taking the pointer and fades
        // everything beneath it.
        SetParticlesPlaying(value);
        canvasGroup.BlocksPointer = value;
        canvasGroup.Alpha = value ? 1 : disabledColorAlpha;
    }

    public virtual void SetActive(bool value) => SceneObject.SetActive(value);

    protected override void OnAuthored()
    {
        button ??= GetInChildren<Button>(includeInactive: true)!;
        caption ??= GetInChildren<Label>(includeInactive: true)!;
        if (particles.Length == 0)
            particles = [.. GetAllInChildren<UiParticleEmitter>(includeInactive: true)];
    }

    protected override void OnCreate()
    {
        canvasGroup = GetInChildren<CanvasGroup>(includeInactive: true) ?? SceneObject.Add<CanvasGroup>();
        // OnClick is read at each click, so handlers added later are called too.
        button.Clicked.AddListener(() => OnClick?.Invoke());

        // The group takes over the fading, so that caption and particles fade with the button.
        var disabled = button.Colors.Disabled;
        // The fade moves from the button's disabled colour to the group. With an alpha of 0.5 left
        // in both, a disabled button would show at 0.5 × 0.5 = 0.25.
        disabledColorAlpha = disabled.A;
        button.Colors = button.Colors with { Disabled = disabled.WithAlpha(1) };
    }

    protected override void OnStart() => SetParticlesPlaying(true);

    private void SetParticlesPlaying(bool playing)
    {
        foreach (var emitter in particles)
        {
            if (playing)
                emitter.Play();
            else
                emitter.IsPlaying = false;
        }
    }
}

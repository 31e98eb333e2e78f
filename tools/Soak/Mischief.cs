using System;
using System.Linq;
using System.Numerics;
using Desktop;
using Platform;

namespace Tools;

/// <summary>All that a careless player and a busy machine can do to the game.</summary>
internal sealed class Mischief(ScriptedPlayer player, ChanceSource dice)
{
    private const int MostActsInAFit = 25;
    private const float StallsPerFrame = 0.002f;
    private const float PausesPerFrame = 0.0005f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    public int Count { get; private set; }

    private Vector2 Anywhere => new Vector2(dice.Value, dice.Value) * Display.Size;

    /// <summary>A burst of random input, much of it quicker than any animation.</summary>
    public void ThrowAFit()
    {
        using var step = player.Step("throw a fit");
        (string Name, int Weight, Action Do)[] acts =
        [
            ("press a button", 10, PressAnyButton),
            ("click", 2, () => player.Click(Anywhere, dice.Range(1, 3))),
            ("drag", 2, Drag),
            ("Escape", 3, () => player.Tap(Key.Escape)),
            ("hold a key", 2, () => InputFeed.PressKey(dice.Pick(Keys))),
            ("type", 1, () => InputFeed.Type(dice.Pick(["a", "{0}", "-1", "İı", "سلام"]))),
            ("scroll", 1, () => InputFeed.Scroll(dice.Range(-5, 6))),
            ("resize", 1, Resize),
            ("pause", 1, Pause),
        ];
        var draws = acts.SelectMany(act => Enumerable.Repeat(act, act.Weight)).ToList();
        for (var left = dice.Range(1, MostActsInAFit); left > 0; left--, Count++)
        {
            var act = dice.Pick(draws);
            using var _ = player.Step(act.Name);
            act.Do();
            player.Wait(dice.Pick([0, 0, 0.05f, 0.2f, 0.5f, 1.5f]));
        }
        Array.ForEach(Keys, InputFeed.ReleaseKey);
        InputFeed.ReleasePointer();
        player.PlayFrame();
    }

    /// <summary>Draws the length of the next frame, and now and then stalls or pauses the game before it.</summary>
    public void UnsettleTheClock()
    {
        player.FrameTime = dice.Pick([0.001f, 1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 30f, 0.05f, Clock.LongestFrame]);
        if (dice.Value < StallsPerFrame)
            player.Host.Time.Advance(dice.Range(0f, 3f));
        if (dice.Value < PausesPerFrame && !Pointer.IsHeld)
            Pause();
    }

    private void PressAnyButton()
    {
        if (Sight.PressableControls.ToList() is not [_, ..] controls)
            return;
        var control = dice.Pick(controls);
        using var step = player.Step($"  {control.Name}");
        player.Click(Sight.AimAt(control)!.Value, dice.Pick([1, 1, 2, 3]));
    }

    /// <summary>May start on a button, end outside the window, or not end before the next act.</summary>
    private void Drag()
    {
        var (from, to, frames) = (Anywhere, Anywhere * 1.4f - Display.Size * 0.2f, dice.Range(1, 40));
        InputFeed.MovePointer(from);
        InputFeed.PressPointer();
        for (var frame = 1; frame <= frames; frame++)
        {
            player.PlayFrame();
            InputFeed.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }
        if (dice.Value < 0.8f)
            InputFeed.ReleasePointer();
    }

    private void Resize()
    {
        if (dice.Value < 0.5f)
            Display.Resize(GameWindow.UsualWidth, GameWindow.UsualHeight);
        else
            Display.Resize(dice.Range(GameWindow.LeastWidth, 2560), dice.Range(GameWindow.LeastHeight, 1440));
    }

    /// <summary>As when the window is minimised: no frame runs, but the wall clock does.</summary>
    private void Pause()
    {
        InputFeed.CancelPointer();
        GameLoop.SetPaused(true);
        player.Host.Time.Advance(dice.Range(0f, 120f));
        GameLoop.SetPaused(false);
    }
}

using System;
using System.Linq;
using System.Numerics;
using Morwen;
using Platform;

namespace Tools;

public sealed partial class ScriptedPlayer
{
    private const float SteadyPixelsPerSecond = 200;
    private const float WheelPause = 0.15f;

    /// <summary>The pause before each press, which keeps the measured playing times human.</summary>
    public float ReactionTime { get; set; } = 0.3f;

    /// <summary>How often each press clicks; an impatient player makes it 2 or 3.</summary>
    public int ClicksPerPress { get; set; } = 1;

    /// <summary>Waits until one of the controls can be reached, scrolling to it if need be, and clicks it.</summary>
    public void Press(params Control?[] choices)
    {
        Wait(ReactionTime);
        Click(Reach(choices), ClicksPerPress);
    }

    /// <summary>Waits until one of the controls can be reached and has all but come to rest; gives the point to click.</summary>
    public Vector2 Reach(params Control?[] choices)
    {
        var (point, before) = ((Vector2?)null, (Vector2?)null);
        var nextScroll = Seconds;
        Await(
            () =>
            {
                (before, point) = (point, choices.Select(Sight.AimAt).FirstOrDefault(aim => aim is not null));
                if (point is null && Seconds >= nextScroll && choices.Any(ScrollToward))
                    nextScroll = Seconds + WheelPause;
                // As a person does, it lets a button that has just come up settle, and does not double-click.
                return (point - before)?.Length() < SteadyPixelsPerSecond * FrameTime
                    && UiInput.WouldClick(point!.Value);
            },
            "a way to press " + string.Join(" or ", choices.Select(choice => choice?.ToString() ?? "nothing"))
        );
        return point!.Value;
    }

    public void Click(Vector2 point, int times = 1)
    {
        for (var click = 0; click < times; click++)
        {
            InputFeed.MovePointer(point);
            InputFeed.PressPointer();
            PlayFrame();
            InputFeed.ReleasePointer();
            PlayFrame();
        }
    }

    /// <summary>Presses Escape once the newest view would take it, as a person waits for a popup to settle.</summary>
    public void Back()
    {
        Await(() => GameManager.TakesBackKey, "a view that takes the back key");
        Tap(Key.Escape);
    }

    public void Tap(Key key)
    {
        InputFeed.PressKey(key);
        InputFeed.ReleaseKey(key);
        PlayFrame();
    }

    public void Type(InputField field, string text)
    {
        Press(field);
        InputFeed.Type(text);
        PlayFrame();
    }

    /// <summary>Sits through a rewarded advertisement, or closes it early and so forgoes the reward.</summary>
    public void WatchAdvertisement(bool toTheEnd = true)
    {
        using var step = Step(toTheEnd ? "watch an advertisement" : "skip an advertisement");
        var card = Await(() => Sight.Card, "an advertisement");
        if (!toTheEnd)
            Press(card.closeButton);
        Await(() => !card.IsOpen, "the advertisement to end", card.duration + 1);
    }

    private static bool ScrollToward(Control? control)
    {
        if (!Sight.IsShown(control) || control!.GetInParents<ScrollView>() is not { } list)
            return false;
        var view = list.Viewport.ScreenRect();
        var target = ((UiRect)control.Transform).ScreenRect().Center;
        if (view.Contains(target))
            return false;
        InputFeed.MovePointer(view.Center);
        InputFeed.Scroll(Math.Sign(list.Horizontal ? view.Center.X - target.X : target.Y - view.Center.Y));
        return true;
    }
}

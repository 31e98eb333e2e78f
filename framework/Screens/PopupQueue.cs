using System;
using System.Collections.Generic;
using Platform;

namespace Morwen;

/// <summary>Runs queued commands one after another, each once no popup is open and its delay has passed.</summary>
public static class PopupQueue
{
    public static readonly List<Command> commands = new(20);

    static PopupQueue() => Scene.CreateLasting<MonoPopupQueue>("PopupQueue");

    /// <summary>A function, usually one that opens a popup, and the game time to wait before it.</summary>
    public record Command(float delay, Action func);

    /// <summary>The lasting component that works through the queue.</summary>
    public class MonoPopupQueue : Component
    {
        private float delayCounter;

        protected override void OnFrame()
        {
            if (GameManager.CurrentPopup is not null || commands is not [var next, ..])
                return;
            if (next.delay > Base.NoDelay && (delayCounter += Clock.Delta) < next.delay)
                return;
            delayCounter = 0;
            commands.RemoveAt(0);
            next.func();
        }
    }
}

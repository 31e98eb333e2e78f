using System;
using System.Collections.Generic;
using System.IO;
using Desktop;

namespace Tools;

/// <summary>Takes pictures of a scripted play; no other frame is drawn.</summary>
internal sealed class Photographer(ScriptedPlayer player, GameWindow window, string folder)
{
    private readonly List<string> awaited = [];

    /// <summary>Plays on for a while, so that the view can settle, and takes the picture.</summary>
    public void Take(string name, float after = 0)
    {
        player.Wait(after);
        window.SaveScreenshot(Path.Combine(folder, name + ".png"));
        Console.WriteLine($"{name}: {window.Stats.Triangles} triangles, {window.Stats.DrawCalls} draw calls");
    }

    /// <summary>Lies in wait for a moment in the middle of one of the player's coming steps.</summary>
    public void Catch(string name, Func<bool> moment, float after)
    {
        double? due = null;
        awaited.Add(name);
        player.FramePlayed += Watch;

        void Watch()
        {
            due ??= moment() ? player.Seconds + after : null;
            if (due is null || player.Seconds < due)
                return;
            player.FramePlayed -= Watch;
            awaited.Remove(name);
            Take(name);
        }
    }

    public void ExpectAllTaken() => player.Expect(awaited.Count == 0, $"a moment for {string.Join(", ", awaited)}");
}

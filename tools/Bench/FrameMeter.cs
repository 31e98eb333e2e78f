using System;
using System.Collections.Generic;
using System.Diagnostics;
using Desktop;
using Platform;
using static Tools.Samples;

namespace Tools;

/// <summary>What one frame cost.</summary>
internal readonly record struct FrameCost(double FrameMs, double UpdateMs, long Bytes, int Triangles, int DrawCalls);

/// <summary>Draws every frame of a scripted play and notes its cost, leaving out the player's own thinking.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly ScriptedPlayer player;
    private readonly GameWindow window;
    private readonly List<FrameCost> frames = [];
    private readonly float[] sound;
    private long began;
    private long bytesBefore;
    private double drawMs;

    public FrameMeter(ScriptedPlayer player, GameWindow window)
    {
        (this.player, this.window) = (player, window);
        sound = new float[(int)(player.FrameTime * AudioOutput.SampleRate) * AudioOutput.Channels];
        AudioOutput.IsOpen = true;
        player.Host.Draw = Draw;
        player.FrameComing += Begin;
        player.FramePlayed += End;
    }

    public List<FrameCost> Measure(Action play)
    {
        frames.Clear();
        play();
        return [.. frames];
    }

    public void Dispose()
    {
        AudioOutput.IsOpen = false;
        player.Host.Draw = null;
        player.FrameComing -= Begin;
        player.FramePlayed -= End;
    }

    private void Begin() => (bytesBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        window.Draw();
        drawMs = MillisecondsSince(start);
    }

    private void End()
    {
        var frameMs = MillisecondsSince(began);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        frames.Add(new(frameMs, frameMs - drawMs, bytes, window.Stats.Triangles, window.Stats.DrawCalls));

        // In play the sound device's own thread does this, so it is no part of the frame.
        AudioOutput.Read(sound);
    }
}

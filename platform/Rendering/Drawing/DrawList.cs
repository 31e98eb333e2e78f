using System.Collections.Generic;

namespace Platform;

/// <summary>Everything a host draws for one frame; it is reused, so it is only good until the next.</summary>
public sealed class DrawList
{
    private readonly Stack<CameraPass> spare = [];

    /// <summary>In drawing order: those into textures come before those into the window.</summary>
    public List<CameraPass> Passes { get; } = [];

    /// <summary>Drawn over all passes, in window pixels with y up.</summary>
    public QuadList Overlay { get; } = new();

    internal CameraPass InsertPass(int index)
    {
        var pass = spare.TryPop(out var reused) ? reused : new CameraPass();
        Passes.Insert(index, pass);
        return pass;
    }

    internal void Clear()
    {
        for (var i = Passes.Count - 1; i >= 0; i--)
            spare.Push(Passes[i]);
        Passes.Clear();
        Overlay.Clear();
    }
}

/// <summary>Turns draw lists into pictures.</summary>
public interface IDrawOutput
{
    void Draw(DrawList list);

    /// <summary>Draws the list at a multiple of the window's size and gives it as a PNG file's bytes.</summary>
    byte[] Capture(DrawList list, int scale);
}

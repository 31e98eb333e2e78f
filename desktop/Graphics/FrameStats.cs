namespace Desktop;

/// <summary>What one frame asked of the graphics card.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void CountCall(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);
}

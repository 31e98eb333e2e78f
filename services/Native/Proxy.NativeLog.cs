using Platform;

namespace Brimlet;

public sealed partial class Proxy
{
    private static readonly Color errorColor = new(0.5f, 0, 0, 1);
    private static readonly Color warningColor = new(0.5f, 0.4607843f, 0.0078431f, 1);
    private static readonly Color plainColor = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Called by the SDK, on any thread, with a line of its own log.</summary>
    public void OnLogReceived(string? log)
    {
        if (string.IsNullOrEmpty(log))
            return;
        var color = log[0] switch
        {
            'E' => errorColor,
            'W' => warningColor,
            _ => plainColor,
        };
        Morwen.Console.AddLog(log, color);
    }
}

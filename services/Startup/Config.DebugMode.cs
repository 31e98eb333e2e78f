/*
 * Keeps the debug switch in the preferences and applies it to the console and the banner.
 */
using Morwen;
using Platform;

namespace Infrastructure;

public sealed partial class Config
{
    private const string DebugModeKey = "VorundelConfigs.DebugMode";

    /// <summary>Whether the debug console is on; the choice outlives the run.</summary>
    public static bool DebugMode
    {
        get => Preferences.GetInt(DebugModeKey, 0) > 0;
        set
        {
            Preferences.SetInt(DebugModeKey, value ? 1 : 0);
            Console.Enabled = value;
            // Turning debug mode off leaves the banner as it is.
            if (value)
                Ad.Banner = false;
        }
    }

    protected override void OnInitialize()
    {
        Console.OnDisplayInfo = _ => $"Ver: {App.Version}\nId: {Console.DisplayDeviceID}";
        // The assignment matters for its side effects: the setter turns the console on and the
        // banner off for this run.
        if (DebugMode)
            DebugMode = true;
    }
}

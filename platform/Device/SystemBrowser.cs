using System;
using System.ComponentModel;
using System.Diagnostics;

namespace Platform;

/// <summary>Hands a web address to the desktop's browser, as one argument and never through a shell.</summary>
public static class SystemBrowser
{
    public static void Open(Uri address)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"[Device] No browser could be opened: {exception.Message}");
        }
    }
}

using System;
using System.IO;
using System.Text;

namespace Platform;

/// <summary>The machine that the game runs on: its identity, its browser and its share sheet.</summary>
public static class Device
{
    /// <summary>Opens a web page; a host without a desktop leaves it unset.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>The same on every run for one user of one machine; a hash, so that it gives away neither name.</summary>
    public static string UniqueId =>
        Convert.ToHexStringLower(
            Digest.Sha256(Encoding.UTF8.GetBytes($"{App.Identifier}/{Environment.MachineName}/{Environment.UserName}")),
            0,
            16
        );

    public static int SystemMemoryMb => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Answers the identifier of a player who has declined tracking, since nobody was asked.</summary>
    public static void RequestAdvertisingId(Action<string> answer) =>
        MainThread.Post(() => answer(Guid.Empty.ToString()));

    /// <summary>Opens a web address; any other kind is refused, because it could start a program.</summary>
    public static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"[Device] Not a web address, so not opened: {url}");
            return;
        }
        Log.Info($"[Device] Opening {address.AbsoluteUri}");
        Browser?.Invoke(address);
    }

    /// <summary>Stands in for the share sheet: writes the text to the cache folder and logs where.</summary>
    public static void ShareText(string title, string message)
    {
        var name = FormattableString.Invariant($"shared-{Clock.Now:yyyyMMdd-HHmmss-fff}.txt");
        var path = Path.Combine(App.CacheFolder, name);
        SafeFile.Replace(path, Encoding.UTF8.GetBytes(title.Length > 0 ? $"{title}\n\n{message}" : message));
        Log.Info($"[Device] Shared to {path}");
    }
}

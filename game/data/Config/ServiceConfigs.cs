using Morwen;
using Platform;

namespace Kel.Model;

/// <summary>The addresses of the game's servers, of which it has none.</summary>
public sealed class ServerUrls;

/// <summary>The maker's pages, and when the player is first asked for a rating.</summary>
public sealed class Socials
{
    public int rateUsLevel = 5;
    public string privacyPolicyUrl = "https://kelmora.example/privacy";
    public string instagramUrlGlobal = "https://social.example/kelmora";
    public string instagramUrlIran = "https://social.example/kelmora-ir";
}

/// <summary>Access to the debug console and the test panel.</summary>
public sealed class ConsoleConfig
{
    public bool enabled = true;
    public bool isTest;

    /// <summary>The ten digits that switch debug mode on when typed into the settings; empty means none does.</summary>
    public string accessCode = "";
}

/// <summary>How often analytics takes a snapshot and reads the remote switches.</summary>
public sealed class AnalyticConfig
{
    [AboveZero]
    public int dataSnapshotInterval = 60;

    [AboveZero]
    public int getFromRemoteConfigInterval = 60;
}

/// <summary>Whether, where and how often the connection is probed.</summary>
public sealed class InternetConfig
{
    [Authored]
    private bool internetCheckEnable = true;

    [Authored, AboveZero]
    private float checkInterval = 5;

    [Authored, AboveZero]
    private float checkIsOfflineInterval = 1;

    [Authored, AboveZero]
    private float checkIsOnlineInterval = 5;

    [Authored]
    private string probeAddress = "https://connectivity.example";

    public bool InternetCheckEnable => internetCheckEnable;
    public float CheckInterval => checkInterval;
    public float CheckIsOfflineInterval => checkIsOfflineInterval;
    public float CheckIsOnlineInterval => checkIsOnlineInterval;

    /// <summary>A server that answers "/generate_204" with a success status.</summary>
    public string ProbeAddress => probeAddress;
}

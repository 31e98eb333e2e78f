using System;
using System.Security.Cryptography;
using System.Text;

namespace Platform;

/// <summary>The machine that the game runs on.</summary>
public static partial class Device
{
    /// <summary>The same on every run for one user of one machine; a hash, so that it gives away neither name.</summary>
    public static string UniqueId { get; } =
        Convert.ToHexStringLower(
            SHA256.HashData(
                Encoding.UTF8.GetBytes($"{App.Identifier}/{Environment.MachineName}/{Environment.UserName}")
            )
        )[..32];

    public static int SystemMemoryMb => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
}

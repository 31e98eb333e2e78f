using System.Text;

namespace Platform;

/// <summary>The body of an HTTP answer, held in memory.</summary>
public sealed class DownloadBuffer(byte[] bytes)
{
    public byte[] Bytes { get; } = bytes;

    /// <summary>The body read as UTF-8.</summary>
    public string Text => field ??= Encoding.UTF8.GetString(Bytes);
}

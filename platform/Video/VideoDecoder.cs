using System;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;
using System.Threading;

namespace Platform;

/// <summary>Reads the pictures of a video file from an ffmpeg pipe; every failure is an <see cref="IOException"/>.</summary>
internal sealed partial class VideoDecoder : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;
    public const int FrameRate = 30;

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(15);

    private readonly Process process;
    private readonly Timer watchdog;

    public VideoDecoder(string path)
        : this(
            path,
            [
                .. (string[])["-loglevel", "quiet", "-xerror", "-an"],
                .. (string[])["-vf", Filter, "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1"],
            ]
        ) { }

    private VideoDecoder(string path, string[] output)
    {
        // The file was downloaded, so it may only be a plain container: a playlist could name other files.
        string[] input = ["-protocol_whitelist", "file", "-format_whitelist", "mov,matroska,ogg", "-i", "file:" + path];
        var start = new ProcessStartInfo("ffmpeg", ["-nostdin", "-hide_banner", .. input, .. output])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception exception)
        {
            throw new IOException("ffmpeg is not installed.", exception);
        }

        // Reads block the frame, so a decoder that hangs is ended, which ends the read.
        watchdog = new Timer(_ => process.Kill(), null, patience, Timeout.InfiniteTimeSpan);
    }

    // Letterboxed to one size and rate, bottom row first like every texture.
    private static string Filter =>
        $"fps={FrameRate},scale={Width}:{Height}:force_original_aspect_ratio=decrease,format=rgba,pad={Width}:{Height}:-1:-1,vflip";

    /// <summary>The video's length in seconds.</summary>
    public static double ReadLength(string path)
    {
        // Given no output, ffmpeg describes its input and exits.
        using var probe = new VideoDecoder(path, []);
        var match = DurationLine().Match(probe.process.StandardError.ReadToEnd());
        return TimeSpan.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out var length)
            ? length.TotalSeconds
            : throw new IOException("It is not a video.");
    }

    /// <summary>Fills the pixels with the next picture; false after the last one.</summary>
    public bool ReadFrame(Span<byte> pixels)
    {
        watchdog.Change(patience, Timeout.InfiniteTimeSpan);
        var whole = process.StandardOutput.BaseStream.ReadAtLeast(pixels, pixels.Length, false) == pixels.Length;
        if (!whole)
            process.WaitForExit();
        watchdog.Change(Timeout.Infinite, Timeout.Infinite);
        return whole || (process.ExitCode == 0 ? false : throw new IOException("It is damaged."));
    }

    public void Dispose()
    {
        watchdog.Dispose();
        process.Kill();
        process.StandardOutput.Dispose();
        process.StandardError.Dispose();
        process.Dispose();
    }

    [GeneratedRegex(@"^  Duration: (\d\d:\d\d:\d\d\.\d+)", RegexOptions.Multiline)]
    private static partial Regex DurationLine();
}

using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Platform;

/// <summary>One HTTP exchange that runs in the background; its outcome appears between frames, on the main thread.</summary>
public sealed class WebRequest : IDisposable
{
    private const int ChunkSize = 16 * 1024;

    /// <summary>The longest body kept in memory; a longer one fails the request.</summary>
    public const long TextLimit = 1024 * 1024;

    private static readonly HttpClient followingClient = NewClient(followsRedirects: true);
    private static readonly HttpClient directClient = NewClient(followsRedirects: false);

    private readonly string url;
    private readonly byte[]? body;
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource abort = new();
    private volatile float progress;
    private Outcome outcome = new(WebResult.InProgress, 0, null, [], new([]));

    private WebRequest(string url, byte[]? body)
    {
        this.url = url;
        this.body = body;
    }

    public string Method => body is null ? "GET" : "POST";

    /// <summary>When cleared, a redirect is itself the answer.</summary>
    public bool FollowsRedirects { get; set; } = true;

    /// <summary>The most bytes the body may hold, and never more than <see cref="TextLimit"/> in memory; past that the exchange is dropped and fails.</summary>
    public long BodyLimit { get; set; } = TextLimit;

    /// <summary>Where the body goes instead of memory, or null. The file appears only once a whole answer succeeded.</summary>
    public string? TargetFile { get; private set; }

    public bool IsDone => Result != WebResult.InProgress;

    public WebResult Result => outcome.Result;

    /// <summary>The share of the body received, from 0 to 1; it stays 0 until the end when the server gives no length.</summary>
    public float Progress => ResponseCode != 0 ? 1 : progress;

    /// <summary>The HTTP status, or 0 without a whole answer.</summary>
    public int ResponseCode => outcome.Code;

    public string? Error => outcome.Error;

    public IReadOnlyDictionary<string, string> ResponseHeaders => outcome.Headers;

    public DownloadBuffer Buffer => outcome.Buffer;

    public static WebRequest Get(string url) => new(url, null);

    public static WebRequest Post(string url, byte[] body, string contentType)
    {
        var request = new WebRequest(url, body);
        request.SetHeader("Content-Type", contentType);
        return request;
    }

    public void SetHeader(string name, string value) => headers[name] = value;

    /// <summary>Streams the body to a file rather than to memory, up to a limit of its own.</summary>
    public WebRequest SaveTo(string path, long limit)
    {
        TargetFile = path;
        BodyLimit = limit;
        return this;
    }

    /// <summary>Starts the exchange. Every failure, a malformed address included, ends as a <see cref="Result"/>.</summary>
    public WebRequest Send()
    {
        Task.Run(async () =>
        {
            var answer = await Exchange();
            MainThread.Post(() =>
            {
                if (!abort.IsCancellationRequested)
                    outcome = answer;
            });
        });
        return this;
    }

    /// <summary>Abandons the exchange if it still runs; an outcome already seen stays readable.</summary>
    public void Dispose() => abort.Cancel();

    private static HttpClient NewClient(bool followsRedirects) =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = followsRedirects,
                AutomaticDecompression = DecompressionMethods.All,
                UseCookies = false,
            }
        )
        {
            // Callers time their requests on the game's clocks.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private async Task<Outcome> Exchange()
    {
        try
        {
            using var message = BuildMessage();
            var client = FollowsRedirects ? followingClient : directClient;
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, abort.Token);
            var code = (int)response.StatusCode;
            var succeeded = response.IsSuccessStatusCode;
            var bytes = await ReadBody(response.Content, succeeded ? TargetFile : null);
            return new Outcome(
                succeeded ? WebResult.Success : WebResult.ProtocolError,
                code,
                succeeded ? null : $"HTTP {code} {response.ReasonPhrase}",
                HeadersOf(response),
                new DownloadBuffer(bytes)
            );
        }
        catch (Exception error)
        {
            return new Outcome(WebResult.ConnectionError, 0, error.Message, [], new([]));
        }
    }

    private HttpRequestMessage BuildMessage()
    {
        var message = new HttpRequestMessage(HttpMethod.Parse(Method), url);
        if (body is not null)
            message.Content = new ByteArrayContent(body);
        foreach (var (name, value) in headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} contains a line break.");
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private async Task<byte[]> ReadBody(HttpContent content, string? file)
    {
        // Only a whole answer goes to the file; an error page is text, and held to the limit of text.
        var limit = file is null ? Math.Min(BodyLimit, TextLimit) : BodyLimit;
        var total = content.Headers.ContentLength;
        if (total > limit)
            throw new TooLongException(limit);
        await using var stream = await content.ReadAsStreamAsync(abort.Token);
        if (file is null)
        {
            using var received = new MemoryStream();
            await Copy(stream, received, total, limit);
            return received.ToArray();
        }
        var output = SafeFile.NewDraft(file);
        try
        {
            await using (output)
                await Copy(stream, output, total, limit);
            File.Move(output.Name, file, overwrite: true);
        }
        finally
        {
            File.Delete(output.Name);
        }
        return [];
    }

    private async Task Copy(Stream from, Stream to, long? total, long limit)
    {
        var chunk = new byte[ChunkSize];
        var received = 0L;
        while (await from.ReadAsync(chunk, abort.Token) is > 0 and var count)
        {
            received += count;
            if (received > limit)
                throw new TooLongException(limit);
            to.Write(chunk, 0, count);
            if (total is > 0)
                progress = (float)received / total.Value;
        }
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response
            .Headers.Concat(response.Content.Headers)
            .ToDictionary(
                header => header.Key,
                header => string.Join(", ", header.Value),
                StringComparer.OrdinalIgnoreCase
            );

    private sealed class TooLongException(long limit)
        : IOException($"The answer is longer than {limit} bytes, and was dropped.");

    private sealed record Outcome(
        WebResult Result,
        int Code,
        string? Error,
        Dictionary<string, string> Headers,
        DownloadBuffer Buffer
    );
}

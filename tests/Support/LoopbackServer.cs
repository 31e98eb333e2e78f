using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Tests;

/// <summary>A real HTTP server on a free loopback port that answers as the test says and records what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<ServedRequest> requests = new();
    private readonly Func<ServedRequest, Reply> answer;
    private long endlessBytes;
    private readonly TaskCompletionSource hungUp = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public LoopbackServer(Func<ServedRequest, Reply> answer)
    {
        this.answer = answer;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        Task.Run(Accept);
    }

    /// <summary>Gives the replies in order, and the last one from then on.</summary>
    public LoopbackServer(params Reply[] replies)
        : this(request => replies[Math.Min(request.Index, replies.Length - 1)]) { }

    /// <summary>The server's address, ending in a slash.</summary>
    public string Url { get; }

    public IReadOnlyList<ServedRequest> Requests => [.. requests];

    /// <summary>How much of its endless bodies the server has sent, beyond their first bytes.</summary>
    public long EndlessBytesSent => Interlocked.Read(ref endlessBytes);

    /// <summary>Completes once a client has closed a connection that was still being sent an endless body.</summary>
    public Task HungUp => hungUp.Task;

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!stop.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(stream);
        requests.Enqueue(request);

        var reply = answer(request);
        await reply.After.WaitAsync(stop.Token);
        var length = reply.Endless ? "" : $"Content-Length: {reply.Body.Length + reply.MissingBytes}\r\n";
        var location = reply.Location is null ? "" : $"Location: {reply.Location}\r\n";
        var head = $"HTTP/1.1 {reply.Code} Reply\r\n{location}{length}Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(reply.Body).ToArray());
        if (reply.Endless)
            await SendForever(stream);
        await reply.OpenUntil.WaitAsync(stop.Token);
    }

    private async Task SendForever(Stream stream)
    {
        var chunk = new byte[64 * 1024];
        try
        {
            while (!stop.IsCancellationRequested)
            {
                await stream.WriteAsync(chunk, stop.Token);
                Interlocked.Add(ref endlessBytes, chunk.Length);
            }
        }
        catch (IOException)
        {
            hungUp.TrySetResult();
        }
    }

    private async Task<ServedRequest> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the content length counts characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(stop.Token))!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 } line)
        {
            var parts = line.Split(':', 2, StringSplitOptions.TrimEntries);
            headers[parts[0]] = parts[1];
        }
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, stop.Token);
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new ServedRequest(requests.Count, start[0], start[1], headers, text);
    }
}

/// <summary>A request as the <see cref="LoopbackServer"/> received it.</summary>
public sealed record ServedRequest(
    int Index,
    string Method,
    string Path,
    IReadOnlyDictionary<string, string> Headers,
    string Body
);

/// <summary>An answer for the <see cref="LoopbackServer"/> to give.</summary>
public sealed record Reply(int Code, byte[] Body)
{
    public Reply(int code, string body = "")
        : this(code, Encoding.UTF8.GetBytes(body)) { }

    /// <summary>Accepts the request and never answers.</summary>
    public static Reply Silence => new(200) { After = new TaskCompletionSource().Task };

    /// <summary>Where a redirect leads.</summary>
    public string? Location { get; init; }

    /// <summary>Nothing is sent until this completes.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    /// <summary>Bytes that are announced but never sent, as when a download breaks off.</summary>
    public int MissingBytes { get; init; }

    /// <summary>The body never ends: after <see cref="Body"/>, with no length announced, bytes follow until the client hangs up.</summary>
    public bool Endless { get; init; }

    /// <summary>The connection stays open, once the body is sent, until this completes.</summary>
    public Task OpenUntil { get; init; } = Task.CompletedTask;
}

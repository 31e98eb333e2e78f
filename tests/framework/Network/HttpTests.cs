using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public class HttpTests : FrameworkTest
{
    private readonly List<(Http.Status Status, string? Text)> answers = [];
    private float progress;

    public HttpTests() => StartupHooks.Run(typeof(Http));

    private int Attempts => Array.FindAll(Messages, message => message.StartsWith("\nGET ")).Length;

    private int FinishedAttempts => Array.FindAll(Messages, message => message.StartsWith("\nDownloaded ")).Length;

    [IsolatedTheory]
    [InlineData(200, "\uFEFFhé", "hé")]
    [InlineData(204, "", "")]
    public void ASuccessIsReportedOnceWithItsText(int code, string body, string expected)
    {
        using var server = new LoopbackServer(new Reply(code, body));

        Get(server.Url, efforts: 3);
        Host.AwaitNetwork(() => answers.Count > 0);
        Host.Run(3);

        Assert.Equal([(Http.Status.Done, expected)], answers);
        Assert.Equal(1, Attempts);
        Assert.Equal("*/*", server.Requests[0].Headers["Accept"]);
        Assert.Equal("no-cache, no-store, must-revalidate", server.Requests[0].Headers["Cache-Control"]);
    }

    [IsolatedTheory]
    [InlineData("""{"name":"é"}""")]
    [InlineData("")]
    public void APostSendsJsonAndKeepsHeaderValuesOutOfTheLog(string body)
    {
        using var server = new LoopbackServer(new Reply(200, "ok"));
        DownloadBuffer? received = null;

        Http.Download(
            server.Url,
            body,
            new() { ["Token"] = "s3", ["Accept"] = "a/b" },
            (_, buffer) => received = buffer,
            null
        );
        Host.AwaitNetwork(() => received is not null);

        var request = Assert.Single(server.Requests);
        Assert.Equal(
            ("POST", body, "application/json"),
            (request.Method, request.Body, request.Headers["Content-Type"])
        );
        Assert.Equal(("s3", "a/b"), (request.Headers["Token"], request.Headers["Accept"]));
        Assert.Equal("ok"u8.ToArray(), received!.Bytes);
        Assert.Contains($"\nPOST {server.Url}\nHeader: {{{{}} {{}}}}\nPostData:{body}\n", Messages);
    }

    [IsolatedTheory]
    [InlineData(200, Http.Status.Done, "third")]
    [InlineData(404, Http.Status.ServerError, null)]
    public void FailuresAreRetriedASecondApart(int thirdCode, Http.Status status, string? text)
    {
        using var server = new LoopbackServer(new Reply(500), new Reply(404), new Reply(thirdCode, "third"));

        Get(server.Url, efforts: 3);
        for (var attempt = 1; attempt < 3; attempt++)
        {
            Host.AwaitNetwork(() => FinishedAttempts == attempt);
            Host.Run(0.9f);
            Assert.Equal((attempt, 0), (Attempts, answers.Count));
            Host.Run(0.2f);
        }
        Host.AwaitNetwork(() => answers.Count > 0);
        Host.Run(3);

        Assert.Equal([(status, text)], answers);
        Assert.Equal((3, 3), (Attempts, server.Requests.Count));
    }

    [IsolatedFact]
    public void ASilentServerTimesOutEvenWhileTheGameIsPaused()
    {
        using var server = new LoopbackServer(Reply.Silence);
        Clock.Scale = 0;

        Get(server.Url, timeout: 5);
        Host.AwaitNetwork(() => server.Requests.Count == 1);
        Host.Run(4.9f);
        Assert.Empty(answers);
        Host.Run(0.2f);

        Assert.Equal([(Http.Status.NetworkError, null)], answers);
    }

    [IsolatedFact]
    public void AnAttemptThatTimedOutIsRetriedAndItsLateAnswerIgnored()
    {
        var late = new TaskCompletionSource();
        using var server = new LoopbackServer(new Reply(200, "late") { After = late.Task }, new Reply(200, "second"));

        Get(server.Url, timeout: 5, efforts: 2);
        Host.AwaitNetwork(() => server.Requests.Count == 1);
        Host.Run(5.1f);
        late.SetResult();
        Host.Run(1.1f);
        Host.AwaitNetwork(() => answers.Count > 0);

        Assert.Equal([(Http.Status.Done, "second")], answers);
    }

    [IsolatedFact]
    public void ADownloadThatBreaksOffReportsProgressAndThenFails()
    {
        var hangUp = new TaskCompletionSource();
        using var server = new LoopbackServer(new Reply(200, "x") { MissingBytes = 3, OpenUntil = hangUp.Task });

        Get(server.Url);
        Host.AwaitNetwork(() => progress == 0.25f);
        hangUp.SetResult();
        Host.AwaitNetwork(() => answers.Count > 0);

        Assert.Equal([(Http.Status.NetworkError, null)], answers);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAnswerLongerThanAMegabyteFailsAndItsConnectionIsDropped(bool endless)
    {
        var body = new byte[WebRequest.TextLimit + 1];
        using var server = new LoopbackServer(new Reply(200, endless ? [] : body) { Endless = endless });

        Get(server.Url);
        Host.AwaitNetwork(() => answers.Count > 0);

        Assert.Equal([(Http.Status.NetworkError, null)], answers);
        Assert.Contains(Messages, message => message.Contains($"longer than {WebRequest.TextLimit} bytes"));
        if (endless)
            Assert.True(server.HungUp.Wait(Patience.Limit), "The connection was kept open.");
    }

    [IsolatedTheory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("not an address")]
    [InlineData("file:///etc/hostname")]
    public void AnUnreachableAddressIsANetworkError(string url)
    {
        Get(url);
        Host.AwaitNetwork(() => answers.Count > 0);

        Assert.Equal([(Http.Status.NetworkError, null)], answers);
    }

    private void Get(string url, int timeout = 0, int efforts = 1) =>
        Http.DownloadText(
            url,
            null,
            null,
            (status, text) => answers.Add((status, text)),
            share => progress = share,
            timeout,
            efforts
        );
}

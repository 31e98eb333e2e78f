using System.Collections.Generic;
using Platform;

namespace Morwen;

public partial class Http
{
    private const float RetryDelay = 1;

    private static IEnumerator<Wait> Run(Request request)
    {
        while (request.efforts > 0)
        {
            request.efforts--;
            using (var web = Send(request))
            {
                var watch = Utils.StopWatch.Create();
                while (!web.IsDone)
                {
                    request.onProgress?.Invoke(web.Progress);
                    if (request.timeout > 0 && watch.UnscaledTimer > request.timeout)
                        break;
                    yield return Wait.NextFrame;
                }
                Conclude(request, web);
            }
            if (request.efforts > 0)
                yield return Wait.Seconds(RetryDelay);
        }
    }

    private static WebRequest Send(Request request)
    {
        var web = request.postData is { } body
            ? WebRequest.Post(request.url, body.GetBytes(), "application/json")
            : WebRequest.Get(request.url);
        web.SetHeader("Accept", "*/*");
        web.SetHeader("Cache-Control", "no-cache, no-store, must-revalidate");
        foreach (var (name, value) in request.header ?? [])
            web.SetHeader(name, value);

        var headerLine = request.header is null ? "" : "\nHeader: " + Dump(request.header);
        var bodyLine = request.postData is null ? "" : "\nPostData:" + request.postData;
        Log.Info($"\n{web.Method} {request.url}{headerLine}{bodyLine}\n");

        request.status = Status.Downloading;
        return web.Send();
    }

    private static void Conclude(Request request, WebRequest web)
    {
        Log.Info(
            $"\nDownloaded {web.Buffer.Bytes.Length} Bytes from {web.Method} {request.url}"
                + $"\nResponseCode: {web.ResponseCode}"
                + $"\nHeader: {Dump(web.ResponseHeaders)}"
                + $"\nError: {(web.Error.HasContent() ? web.Error : "No error")}"
                + $"\n{Log.Excerpt(web.Buffer.Text)}\n"
        );

        request.status = web.Result switch
        {
            WebResult.Success => Status.Done,
            WebResult.ProtocolError => Status.ServerError,
            _ => Status.NetworkError,
        };
        var buffer = request.status == Status.Done ? web.Buffer : null;
        if (buffer is not null)
            request.efforts = 0;
        if (request.efforts > 0)
            return;
        request.onCompletedText?.Invoke(request.status, buffer?.Text.GetWithoutBOM());
        request.onCompleted?.Invoke(request.status, buffer);
    }

    private static string Dump(object headers) =>
        headers.GetStringDebug(DebugEx.MemberType.Field | DebugEx.MemberType.Property, 1);
}

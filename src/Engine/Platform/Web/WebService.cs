/*
 * Runs web requests and bundle file reads on worker tasks and hands their outcomes back on the
 * main thread. Start puts a WebOperation in the pending list and gives it a task, ReadFile or
 * SendAsync, that ends in a WebOutcome. Poll later lets each pending request take its outcome
 * over; the request calls back into Convert, which decodes pictures and assets, and then raises
 * Completed. The pending list has no lock, so Start, Poll and Dispose belong on the main thread.
 */
using System.Net;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>
/// The web layer on one <see cref="HttpClient"/>: starts requests, enforces time-outs and size caps, and completes
/// them on the main thread in the input phase of each frame. Tests give it a fake <see cref="HttpMessageHandler"/>.
/// </summary>
public sealed class WebService : IDisposable
{
    /// <summary>
    /// Covers the whole exchange, redirects and body included, because one token runs through all
    /// of SendAsync.
    /// </summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(12);

    /// <summary>
    /// With 5, up to six messages go out: hops 0 to 4 may redirect onward, and a redirect answered
    /// at hop 5 fails.
    /// </summary>
    public const int MaxRedirects = 5;

    private readonly HttpClient m_client;
    private readonly List<WebOperation> m_pending = new();

    public WebService(HttpMessageHandler transport, bool disposeTransport = true)
    {
        // Time-outs are per request (below); the client's own would fire as a bare cancellation.
        m_client = new HttpClient(transport, disposeTransport) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>Answers larger than this fail (text, bytes, documents).</summary>
    public long MaxDocumentBytes { get; set; } = 1 << 20;

    public long MaxPictureBytes { get; set; } = 5 << 20;

    public long MaxBundleBytes { get; set; } = 256L << 20;

    /// <summary>
    /// Read when a picture is converted, not when its request starts, so a replacement also serves
    /// requests already running.
    /// </summary>
    public IPictureDecoder PictureDecoder { get; set; } = new SignatureOnlyPictureDecoder();

    /// <summary>Requests started and not yet taken over by a frame.</summary>
    public int PendingCount => m_pending.Count;

    /// <summary>The desktop transport: the system's sockets, certificates always checked; redirects are followed by the service itself.</summary>
    public static WebService CreateDesktop() => new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        ConnectTimeout = TimeSpan.FromSeconds(10),
        AutomaticDecompression = DecompressionMethods.All,
    });

    internal WebOperation Start(string url, WebRequestKind kind, TimeSpan? timeout, EngineObject? owner, IEnumerable<KeyValuePair<string, string>>? form, IDownloadDecoder? decoder = null)
    {
        var request = new WebOperation(url, kind, owner, decoder);
        // Listed before any branch, so a refused URL also ends through Poll and reaches Completed
        // like other failures, not inside this call.
        m_pending.Add(request);
        // The cap is fixed here; changing the Max properties later does not affect a request
        // already started.
        long limit = LimitFor(kind);
        string? filePath = kind == WebRequestKind.Bundle ? WebUrls.FilePath(url) : null;
        if (filePath != null)
        {
            // CancelAfter is not reached on this path, so the timeout argument has no effect on
            // file reads.
            request.Run(r => Task.FromResult(ReadFile(r, filePath, limit)));
            return request;
        }
        if (!WebUrls.IsRemote(url))
        {
            Log.Warning("Refused a web request to \"" + url + "\": only http and https addresses are fetched");
            request.Run(_ => Task.FromResult(WebOutcome.Fail(WebResult.ConnectionError, "Unsupported URL")));
            return request;
        }
        request.CancelAfter(timeout ?? DefaultTimeout);
        // Copied so the worker never enumerates the caller's collection. A null form stays null,
        // which SendAsync takes as GET, while an empty one still makes a POST.
        List<KeyValuePair<string, string>>? fields = form?.Select(p => new KeyValuePair<string, string>(p.Key ?? string.Empty, p.Value ?? string.Empty)).ToList();
        request.Run(r => SendAsync(r, fields, limit));
        return request;
    }

    public void Dispose()
    {
        // Cancels the running workers before the client they send through is disposed; unfinished
        // requests end as aborted without raising Completed.
        foreach (WebOperation request in m_pending.ToArray())
        {
            request.Dispose();
        }
        m_pending.Clear();
        m_client.Dispose();
    }

    /// <summary>Main thread: turns a transport outcome into the request's kind of result.</summary>
    internal WebOutcome Convert(WebOperation request, WebOutcome outcome)
    {
        // Failures pass through untouched. An empty body is an empty array, not null, so it still
        // goes on to the decoders.
        if (outcome.Result != WebResult.Success || outcome.Body == null)
        {
            return outcome;
        }
        if (request.Kind == WebRequestKind.Picture)
        {
            // The signature is checked first, so the decoder is only called with data that starts
            // as a PNG or JPEG.
            IAsset? texture = PictureSignature.IsPicture(outcome.Body) ? SafeDecode(outcome.Body) : null;
            if (texture == null)
            {
                // The status code is kept, so a 200 answer can end as DataProcessingError with
                // StatusCode 200.
                return outcome with { Result = WebResult.DataProcessingError, Error = "The answer is not a PNG or JPEG picture", Body = null };
            }
            request.SetDecoded(texture, null);
        }
        else if (request.Decoder != null)
        {
            object? asset = request.Decoder.Decode(outcome.Body, request.Url, out string? error);
            if (asset == null)
            {
                return outcome with { Result = WebResult.DataProcessingError, Error = error, Body = null };
            }
            request.SetDecoded(null, asset);
        }
        return outcome;
    }

    /// <summary>
    /// A decoder that throws is logged and counted as undecodable, which fails this one request and
    /// lets the Poll loop go on.
    /// </summary>
    private IAsset? SafeDecode(byte[] data)
    {
        try
        {
            return PictureDecoder.Decode(data);
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            return null;
        }
    }

    private long LimitFor(WebRequestKind kind) => kind switch
    {
        WebRequestKind.Picture => MaxPictureBytes,
        WebRequestKind.Bundle => MaxBundleBytes,
        _ => MaxDocumentBytes,
    };

    /// <summary>Completes the requests whose answers arrived; once a frame, in the input phase.</summary>
    internal void Poll()
    {
        if (m_pending.Count == 0)
        {
            return;
        }
        // Completion callbacks may start new requests: poll a snapshot.
        foreach (WebOperation request in m_pending.ToArray())
        {
            // Also true for requests that were disposed or whose owner died, so those leave the
            // list here as well. A request stays pending at least until the frame after it
            // started.
            if (request.Poll(this))
            {
                m_pending.Remove(request);
            }
        }
    }

    private static WebOutcome ReadFile(WebOperation request, string path, long limit)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                return WebOutcome.Fail(WebResult.ConnectionError, "Cannot open the file " + path);
            }
            // Checked before reading, so an oversized file is not loaded into memory.
            if (info.Length > limit)
            {
                return WebOutcome.Fail(WebResult.DataProcessingError, "The file is larger than " + limit + " bytes");
            }
            byte[] bytes = File.ReadAllBytes(path);
            request.ReportProgress(1f);
            return new WebOutcome(WebResult.Success, null, 0, bytes);
        }
        catch (Exception ex) when (Files.IsFileError(ex))
        {
            return WebOutcome.Fail(WebResult.ConnectionError, "Cannot read the file " + path + ": " + ex.Message);
        }
    }

    private async Task<WebOutcome> SendAsync(WebOperation request, List<KeyValuePair<string, string>>? form, long limit)
    {
        CancellationToken token = request.Cancellation;
        try
        {
            var url = new Uri(request.Url, UriKind.Absolute);
            HttpMethod method = form == null ? HttpMethod.Get : HttpMethod.Post;
            for (int hop = 0; ; hop++)
            {
                // A request message cannot be sent twice, so each hop builds its own, along with
                // its form content.
                using var message = new HttpRequestMessage(method, url);
                if (method == HttpMethod.Post && form != null)
                {
                    // UTF-8 percent-encoding, application/x-www-form-urlencoded.
                    message.Content = new FormUrlEncodedContent(form);
                }
                using HttpResponseMessage response = await m_client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
                long status = (long)response.StatusCode;
                // A redirect status without a Location header falls through to the status check
                // below and fails as a ProtocolError.
                if (IsRedirect(status) && response.Headers.Location is { } location)
                {
                    // Redirects are followed here, not by the transport, so none can lead off http and https.
                    Uri next = location.IsAbsoluteUri ? location : new Uri(url, location);
                    if (!WebUrls.IsRemote(next.OriginalString))
                    {
                        return WebOutcome.Fail(WebResult.ConnectionError, "Refused a redirect to " + next.Scheme + ": only http and https are followed", status);
                    }
                    if (hop >= MaxRedirects)
                    {
                        return WebOutcome.Fail(WebResult.ProtocolError, "Too many redirects", status);
                    }
                    // 303 turns any method into GET, 301 and 302 only a POST; 307 and 308 repeat
                    // the POST with its form.
                    if (status == 303 || (status is 301 or 302 && method == HttpMethod.Post))
                    {
                        method = HttpMethod.Get;
                    }
                    url = next;
                    continue;
                }
                if (!response.IsSuccessStatusCode)
                {
                    return WebOutcome.Fail(WebResult.ProtocolError, "HTTP/" + response.Version + " " + status + " " + response.ReasonPhrase, status);
                }
                // Null when the server states no length; the comparison is then false and
                // ReadLimited enforces the cap while reading.
                long? length = response.Content.Headers.ContentLength;
                if (length > limit)
                {
                    return WebOutcome.Fail(WebResult.DataProcessingError, "The answer is larger than " + limit + " bytes", status);
                }
                await using Stream body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
                byte[]? bytes = await ReadLimited(body, length, limit, request, token).ConfigureAwait(false);
                return bytes == null
                    ? WebOutcome.Fail(WebResult.DataProcessingError, "The answer is larger than " + limit + " bytes", status)
                    : new WebOutcome(WebResult.Success, null, status, bytes);
            }
        }
        catch (OperationCanceledException)
        {
            // Dispose sets IsDisposed before it cancels, so the flag tells an abort from the timer
            // running out.
            return WebOutcome.Fail(WebResult.ConnectionError, request.IsDisposed ? "Request aborted" : "Request timeout");
        }
        catch (HttpRequestException ex)
        {
            return WebOutcome.Fail(WebResult.ConnectionError, ex.Message);
        }
        catch (Exception ex) when (ex is IOException or InvalidOperationException or UriFormatException or ObjectDisposedException)
        {
            return WebOutcome.Fail(WebResult.ConnectionError, ex.Message);
        }
    }

    private static bool IsRedirect(long status) => status is 301 or 302 or 303 or 307 or 308;

    /// <summary>
    /// Gives null once the body exceeds the limit, and an empty array for an empty body.
    /// </summary>
    private static async Task<byte[]?> ReadLimited(Stream body, long? length, long limit, WebOperation request, CancellationToken token)
    {
        using var buffer = new MemoryStream(length is > 0 and < int.MaxValue ? (int)length.Value : 0);
        byte[] chunk = new byte[16 * 1024];
        while (true)
        {
            int read = await body.ReadAsync(chunk, token).ConfigureAwait(false);
            if (read == 0)
            {
                break;
            }
            // Tested before writing, so the buffer never outgrows the limit: with 1,048,576
            // allowed, 1,040,000 held and 16,384 read, the sum 1,056,384 is refused. A body of
            // exactly the limit passes.
            if (buffer.Length + read > limit)
            {
                return null;
            }
            buffer.Write(chunk, 0, read);
            if (length is > 0)
            {
                // 16,384 of 65,536 bytes reports 0.25; without a stated length nothing is
                // reported.
                request.ReportProgress((float)buffer.Length / length.Value);
            }
        }
        return buffer.ToArray();
    }
}

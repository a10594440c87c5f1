/*
 * Takes the place of the network under an HTTP client, so tests decide what a server says. Each
 * request is first recorded in Sent and then passed to a delegate that produces the response. The
 * static factories build delegates for a fixed answer, for UTF-8 text and for a server that hangs,
 * and a test with other needs passes its own.
 */
using System.Net;
using System.Text;

namespace RoboIslands.Engine.Tests.Platform;

/// <summary>An HTTP transport that answers from a function and records what was sent (with the request body as text).</summary>
public sealed class FakeTransport : HttpMessageHandler
{
    private readonly Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> m_answer;

    public FakeTransport(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer)
    {
        m_answer = answer;
    }

    public List<(HttpMethod Method, string Url, string? ContentType, string? Body)> Sent { get; } = new();

    /// <summary>
    /// The lambda builds a new response for each request, so a caller that disposes one does not
    /// spoil the next answer.
    /// </summary>
    public static FakeTransport Answering(HttpStatusCode status, byte[]? body, string? mediaType = null) =>
        new((_, _) => Task.FromResult(Response(status, body, mediaType)));

    public static FakeTransport Answering(string text) => Answering(HttpStatusCode.OK, Encoding.UTF8.GetBytes(text));

    /// <summary>A server that never answers until the request is cancelled.</summary>
    public static FakeTransport Hanging() => new(async (_, token) =>
    {
        // The infinite delay can end just by cancellation, which throws here. The throw below it
        // gives the lambda a path without a return value.
        await Task.Delay(Timeout.Infinite, token);
        throw new InvalidOperationException("unreachable");
    });

    public static HttpResponseMessage Response(HttpStatusCode status, byte[]? body, string? mediaType = null)
    {
        var response = new HttpResponseMessage(status);
        if (body != null)
        {
            response.Content = new ByteArrayContent(body);
            if (mediaType != null)
            {
                response.Content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue(mediaType);
            }
        }
        return response;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The body is read before the answer is produced, because the sender may dispose the
        // content once the call completes.
        string? body = request.Content == null ? null : await request.Content.ReadAsStringAsync(cancellationToken);
        // Requests may be sent from several threads, and a List does not allow concurrent adds.
        lock (Sent)
        {
            Sent.Add((request.Method, request.RequestUri!.ToString(), request.Content?.Headers.ContentType?.ToString(), body));
        }
        return await m_answer(request, cancellationToken);
    }
}

using System.Net;
using System.Net.Sockets;
using System.Text;

namespace RoboIslands.Game.Tests.TestSupport;

/// <summary>
/// A small HTTP server on 127.0.0.1 that stands in for the studio's services: one answer per path (a fixed text, fixed
/// bytes or one made from the request, optionally failing with 500 a set number of times first), 404 for any other
/// path, and every request remembered.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private readonly HttpListener m_listener = new();
    private readonly CancellationTokenSource m_stop = new();
    private readonly Dictionary<string, Canned> m_answers = new();
    private readonly List<ReceivedRequest> m_received = new();
    private static readonly Canned s_notFound = new(404, _ => Encoding.UTF8.GetBytes("not found"), 0, 0);

    public LocalServer()
    {
        Root = new Uri(FreeAddress());
        m_listener.Prefixes.Add(Root.AbsoluteUri);
        m_listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>The server's address, with a trailing slash.</summary>
    public Uri Root { get; }

    public IReadOnlyList<ReceivedRequest> Received
    {
        get
        {
            lock (m_received)
            {
                return m_received.ToArray();
            }
        }
    }

    /// <summary>An address on 127.0.0.1 where nothing listens.</summary>
    public static string ClosedAddress() => FreeAddress();

    /// <summary>The server's address with the path appended as it is.</summary>
    public string Url(string path) => Root.AbsoluteUri + path;

    /// <summary>Answers the path (from its leading slash) with the body, after an optional delay.</summary>
    public void Answer(string path, string body, int status = 200, int delayMs = 0) => Answer(path, _ => body, status, delayMs);

    /// <summary>Answers the path with a body made from the request.</summary>
    public void Answer(string path, Func<ReceivedRequest, string> body, int status = 200, int delayMs = 0) =>
        Set(path, new Canned(status, r => Encoding.UTF8.GetBytes(body(r)), delayMs, 0));

    /// <summary>Answers the path with the bytes; the first <paramref name="failures"/> requests get a 500 instead.</summary>
    public void AnswerBytes(string path, byte[] body, int status = 200, int delayMs = 0, int failures = 0) =>
        Set(path, new Canned(status, _ => body, delayMs, failures));

    /// <summary>How many requests reached the path (the query not counted as part of it).</summary>
    public int CountOf(string path) => Received.Count(r => r.Path == path);

    private void Set(string path, Canned answer)
    {
        lock (m_answers)
        {
            m_answers[path] = answer;
        }
    }

    public void Dispose()
    {
        m_stop.Cancel();
        m_listener.Close();
    }

    private static string FreeAddress()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return "http://127.0.0.1:" + port + "/";
    }

    private async Task Serve()
    {
        while (!m_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await m_listener.GetContextAsync();
            }
            catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => Reply(context));
        }
    }

    private async Task Reply(HttpListenerContext context)
    {
        try
        {
            string body;
            using (var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8))
            {
                body = await reader.ReadToEndAsync();
            }
            Uri url = context.Request.Url!;
            var request = new ReceivedRequest(context.Request.HttpMethod, url.AbsolutePath, url.Query, context.Request.RawUrl ?? string.Empty, body);
            lock (m_received)
            {
                m_received.Add(request);
            }
            Canned answer;
            bool failing = false;
            lock (m_answers)
            {
                answer = m_answers.TryGetValue(request.Path, out Canned? a) ? a : s_notFound;
                if (answer.FailuresLeft > 0)
                {
                    answer.FailuresLeft--;
                    failing = true;
                }
            }
            if (answer.DelayMs > 0)
            {
                await Task.Delay(answer.DelayMs, m_stop.Token);
            }
            byte[] bytes = failing ? Encoding.UTF8.GetBytes("busy") : answer.Body(request);
            context.Response.StatusCode = failing ? 500 : answer.Status;
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException or InvalidOperationException
            or OperationCanceledException or IOException)
        {
            // The test is over or the client gave up (a time-out test).
        }
    }

    private sealed class Canned
    {
        public Canned(int status, Func<ReceivedRequest, byte[]> body, int delayMs, int failures)
        {
            Status = status;
            Body = body;
            DelayMs = delayMs;
            FailuresLeft = failures;
        }

        public int Status { get; }

        public Func<ReceivedRequest, byte[]> Body { get; }

        public int DelayMs { get; }

        public int FailuresLeft { get; set; }
    }
}

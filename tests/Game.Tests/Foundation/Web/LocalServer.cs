/*
 * Runs an HttpListener on a free loopback port so that tests can exchange real HTTP messages with
 * it. The constructor starts listening and launches the Serve loop in the background, which hands
 * each accepted context to its own Answer task. Answer reads the body, records the request in
 * m_received under a lock and only then replies by path. Dispose cancels m_stop, which cuts a
 * delayed answer short, and closes the listener, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace RoboIslands.Game.Tests.Foundation.Web;

/// <summary>A small HTTP server on 127.0.0.1 that answers by path and remembers every request's raw URL and body.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly HttpListener m_listener = new();
    private readonly CancellationTokenSource m_stop = new();
    private readonly List<(string Method, string RawUrl, string Body)> m_received = new();

    public LocalServer()
    {
        Root = "http://127.0.0.1:" + FreePort() + "/";
        m_listener.Prefixes.Add(Root);
        m_listener.Start();
        // The listener is already started here, so a request that arrives before the loop first
        // runs waits in its queue.
        _ = Task.Run(Serve);
    }

    /// <summary>The server's address with a trailing slash.</summary>
    public string Root { get; }

    public IReadOnlyList<(string Method, string RawUrl, string Body)> Received
    {
        get
        {
            // Answer adds entries on pool threads. The copy taken under the same lock can be
            // enumerated while more requests arrive.
            lock (m_received)
            {
                return m_received.ToList();
            }
        }
    }

    /// <summary>An address on 127.0.0.1 where nothing listens.</summary>
    public static string ClosedAddress() => "http://127.0.0.1:" + FreePort() + "/";

    public void Dispose()
    {
        // Cancelling wakes a waiting Slow; closing then makes the pending GetContextAsync throw,
        // which Serve takes as its signal to return.
        m_stop.Cancel();
        m_listener.Close();
    }

    private static int FreePort()
    {
        // Port 0 asks the system to pick an unused port, which can be read only after Start.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        // Bounded: a test sends a handful of requests.
        for (int served = 0; served < 200 && !m_stop.IsCancellationRequested; served++)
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
            // Not awaited, so a slow answer does not hold up the next request.
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        try
        {
            string body;
            using (var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8))
            {
                body = await reader.ReadToEndAsync();
            }
            // Recorded before the reply is written, so a client that has its answer also finds its
            // request in Received.
            lock (m_received)
            {
                m_received.Add((context.Request.HttpMethod, context.Request.RawUrl ?? string.Empty, body));
            }
            string path = context.Request.Url!.AbsolutePath;
            (int status, string text) = path switch
            {
                "/echo" => (200, "echo:" + body),
                "/empty" => (200, string.Empty),
                "/query" => (200, "query:" + context.Request.Url.Query),
                "/slow" => await Slow(),
                _ => (404, "missing"),
            };
            // ContentLength64 counts bytes, not characters, so the text is encoded first.
            byte[] bytes = Encoding.UTF8.GetBytes(text);
            context.Response.StatusCode = status;
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException or InvalidOperationException or IOException)
        {
            // The client gave up (a time-out test) or the server is closing.
        }
    }

    private async Task<(int, string)> Slow()
    {
        try
        {
            await Task.Delay(TimeSpan.FromSeconds(5), m_stop.Token);
        }
        catch (OperationCanceledException)
        {
        }
        return (200, "late");
    }
}

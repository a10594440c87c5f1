/*
 * Listens on a free loopback port and answers each request from a table that tests fill by path.
 * The constructor starts an accept loop, which gives each request its own task; that task records
 * the request, looks up the answer, waits if told to and replies. Tests and reply tasks run on
 * different threads, so the answers and the received requests are each guarded by a lock on their
 * own collection.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace RoboIslands.Game.Tests.Menus;

/// <summary>A small HTTP server on 127.0.0.1 that stands in for the studio's services; one answer per path.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly HttpListener m_listener = new();
    private readonly CancellationTokenSource m_stop = new();
    private readonly Dictionary<string, (int Status, string Body, int DelayMs)> m_answers = new();
    private readonly List<(string Method, string Path, string Body)> m_received = new();

    public LocalServer()
    {
        // Port 0 lets the system pick a free port. The probe must stop before the listener can
        // bind that number, which its prefix has to spell out.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Root = new Uri("http://127.0.0.1:" + port + "/");
        m_listener.Prefixes.Add(Root.AbsoluteUri);
        m_listener.Start();
        _ = Task.Run(Serve);
    }

    public Uri Root { get; }

    public void Answer(string path, string body, int status = 200, int delayMs = 0)
    {
        lock (m_answers)
        {
            // A second answer for a path replaces the first. The key is matched against the path
            // without its query, so a request for "/a?x=1" finds "/a".
            m_answers[path] = (status, body, delayMs);
        }
    }

    public IReadOnlyList<(string Method, string Path, string Body)> Received
    {
        get
        {
            lock (m_received)
            {
                // A copy, so a test can walk through it while further requests are being added.
                return m_received.ToArray();
            }
        }
    }

    public void Dispose()
    {
        // Cancelling cuts short replies that are still in their delay; closing then makes the
        // pending accept throw, which ends the loop.
        m_stop.Cancel();
        m_listener.Close();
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
            // Not awaited, so a delayed answer does not hold up the next request.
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
            string path = context.Request.Url!.AbsolutePath;
            lock (m_received)
            {
                // Recorded before the delay and the reply, so a client that has its answer, or
                // gave up waiting, finds its request listed.
                m_received.Add((context.Request.HttpMethod, path, body));
            }
            (int Status, string Body, int DelayMs) answer;
            lock (m_answers)
            {
                answer = m_answers.TryGetValue(path, out var a) ? a : (404, "not found", 0);
            }
            if (answer.DelayMs > 0)
            {
                await Task.Delay(answer.DelayMs, m_stop.Token);
            }
            byte[] bytes = Encoding.UTF8.GetBytes(answer.Body);
            context.Response.StatusCode = answer.Status;
            // The length counts bytes, not characters: "é" is one character but two bytes in
            // UTF-8.
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException or OperationCanceledException or IOException)
        {
            // The test is over or the client gave up.
        }
    }
}

/*
 * Runs the desktop web client over real sockets against an HttpListener that lives as long as one
 * test. The constructor picks a port, starts the listener and leaves Serve running on a pool
 * thread, while the test thread steps frames until its requests finish. Serve records each request
 * in a list shared under a lock, then answers by path with a redirect, a known document or a 404.
 * Dispose ends the loop by closing the listener.
 */
using System.Collections;
using System.Net;
using System.Net.Sockets;
using System.Text;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Tests.Platform;

/// <summary>The real client against a small server on 127.0.0.1.</summary>
public sealed class LoopbackServerTests : IDisposable
{
    private readonly HttpListener m_listener = new();
    private readonly CancellationTokenSource m_stop = new();
    private readonly string m_root;
    /// <summary>
    /// Serve adds to this on a pool thread while a test reads it, so both sides lock the list.
    /// </summary>
    private readonly List<(string Method, string Path, string Body)> m_received = new();

    public LoopbackServerTests()
    {
        // The port has to be known first, because the listener's prefix and the addresses used by
        // the tests are both built from it.
        int port = FreePort();
        m_root = "http://127.0.0.1:" + port + "/";
        m_listener.Prefixes.Add(m_root);
        m_listener.Start();
        // Serve starts after the listener does: asking a stopped listener for a request throws
        // InvalidOperationException, which Serve takes as its signal to end.
        _ = Task.Run(Serve);
    }

    public void Dispose()
    {
        // Cancelling sets the flag that the loop checks between requests. A loop already waiting
        // for a request is woken by Close, through the exception it catches.
        m_stop.Cancel();
        m_listener.Close();
    }

    [Fact]
    public void A_routine_waiting_on_a_real_download_resumes_on_the_main_thread_with_the_text()
    {
        var host = new Host();
        Host.SetService(WebService.CreateDesktop());
        var fetcher = new GameObject("fetcher").Add<Fetcher>();
        // The test thread is the one that steps the host, so a routine resumed by a frame has to
        // report this same id.
        int mainThread = Environment.CurrentManagedThreadId;

        fetcher.StartRoutine(fetcher.Fetch(WebRequests.GetText(m_root + "ad2/AdConfig.json")));

        Assert.True(Frames.StepUntil(host, () => fetcher.Done));
        Assert.Equal(WebResult.Success, fetcher.Result);
        Assert.Equal("{\"Type\":0,\"名字\":\"机器人\"}", fetcher.Text);
        Assert.Equal(mainThread, fetcher.ResumedOnThread);
    }

    [Fact]
    public void A_real_form_post_sends_utf8_fields_and_a_missing_page_is_a_protocol_error()
    {
        var host = new Host();
        Host.SetService(WebService.CreateDesktop());

        // Both requests run at once, and the wait below ends when the slower one is done.
        WebOperation post = WebRequests.PostForm(m_root + "product-activity/getActivitiesById",
            new Dictionary<string, string> { ["productId"] = "7", ["platform"] = "苹果" });
        WebOperation missing = WebRequests.GetText(m_root + "nothing-here");

        Assert.True(Frames.StepUntil(host, () => post.IsDone && missing.IsDone));
        // The server echoes the raw body, so this shows the encoding as sent: the two characters
        // of the platform value become six escaped UTF-8 bytes.
        Assert.Equal("echo:productId=7&platform=%E8%8B%B9%E6%9E%9C", post.Text);
        Assert.Equal(WebResult.ProtocolError, missing.Result);
        Assert.Equal(404, missing.StatusCode);
        lock (m_received)
        {
            Assert.Contains(m_received, r => r.Method == "POST" && r.Path == "/product-activity/getActivitiesById");
        }
    }

    [Theory]
    [InlineData("/moved", WebResult.Success, "{\"Type\":0,\"名字\":\"机器人\"}")]
    [InlineData("/to-file", WebResult.ConnectionError, null)]
    [InlineData("/to-ftp", WebResult.ConnectionError, null)]
    [InlineData("/loop", WebResult.ProtocolError, null)]
    public void Redirects_are_followed_only_to_http_and_https(string path, WebResult expected, string? text)
    {
        var host = new Host();
        Host.SetService(WebService.CreateDesktop());

        // The root ends with a slash and each path begins with one, so one is trimmed to keep
        // "//moved" from reaching the server.
        WebOperation request = WebRequests.GetText(m_root.TrimEnd('/') + path);

        Assert.True(Frames.StepUntil(host, () => request.IsDone));
        // The request's own error is passed as the message, so a failing case tells why it ended
        // differently.
        Assert.True(expected == request.Result, request.Error);
        Assert.Equal(text, request.Text);
    }

    private static int FreePort()
    {
        // Port 0 asks the system to choose an unused port. The number is read while the probe is
        // still listening and released for the real listener afterwards.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        // Bounded: the server answers a handful of requests and stops with the test.
        for (int served = 0; served < 100 && !m_stop.IsCancellationRequested; served++)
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
            string body;
            // The request body is read to its end before an answer is written, since both the
            // record and the echo need it.
            using (var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8))
            {
                body = await reader.ReadToEndAsync();
            }
            string path = context.Request.Url!.AbsolutePath;
            lock (m_received)
            {
                m_received.Add((context.Request.HttpMethod, path, body));
            }
            // "/moved" leads to a document served below, so it costs two turns of the loop.
            // "/loop" names itself, so it ends just when the client stops following.
            string? location = path switch
            {
                "/moved" => m_root + "ad2/AdConfig.json",
                "/to-file" => "file:///etc/passwd",
                "/to-ftp" => "ftp://127.0.0.1/x",
                "/loop" => "/loop",
                _ => null,
            };
            if (location != null)
            {
                context.Response.StatusCode = 302;
                context.Response.RedirectLocation = location;
                context.Response.Close();
                continue;
            }
            (int status, string text) = path switch
            {
                "/ad2/AdConfig.json" => (200, "{\"Type\":0,\"名字\":\"机器人\"}"),
                "/product-activity/getActivitiesById" => (200, "echo:" + body),
                _ => (404, "not found"),
            };
            byte[] bytes = Encoding.UTF8.GetBytes(text);
            context.Response.StatusCode = status;
            // The length counts bytes, not characters: each Chinese character in the document
            // takes three bytes in UTF-8.
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    private sealed class Fetcher : Behaviour
    {
        public bool Done;
        public string? Text;
        public WebResult Result;
        public int ResumedOnThread;

        public IEnumerator Fetch(WebOperation request)
        {
            // The results are copied into fields before the using block disposes the request, so
            // the test never reads a disposed one.
            using (request)
            {
                yield return request;
                Result = request.Result;
                Text = request.Text;
                ResumedOnThread = Environment.CurrentManagedThreadId;
                // Set last, because the test polls this flag and reads the other fields as soon as
                // it is true.
                Done = true;
            }
        }
    }
}

/*
 * Checks the web client's request life cycle with a fake transport in place of the network:
 * decoding, failures, limits, cancelling and the thread on which results appear. Setup puts a
 * WebService on a new host, a test starts an operation through WebRequests, and Finish steps
 * frames until it is done. Stepping matters because answers arrive on other threads but become
 * visible on the operation just during a frame. A failed operation carries a result and an error,
 * and its text and bytes stay null.
 */
using System.Collections;
using System.Net;
using System.Text;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Tests.Platform;

public class WebRequestTests
{
    /// <summary>
    /// These twelve bytes are enough for a fetch to count as a picture in the test below, so that
    /// check does not need a complete image.
    /// </summary>
    private static readonly byte[] s_png = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 };

    private static (Host Host, WebService Web) Setup(FakeTransport transport)
    {
        // The host comes first, because SetService is static and registers the service with the
        // current host.
        var host = new Host();
        var web = new WebService(transport);
        Host.SetService(web);
        return (host, web);
    }

    private static WebOperation Finish(Host host, WebOperation request)
    {
        // A plain wait would not do: the operation completes just while the host steps. StepUntil
        // gives up after ten seconds of real time, so a stuck request fails the test instead of
        // hanging it.
        Assert.True(Frames.StepUntil(host, () => request.IsDone), "the request finished");
        return request;
    }

    [Fact]
    public void A_text_answer_is_decoded_as_utf8_without_its_byte_order_mark()
    {
        byte[] body = new byte[] { 0xEF, 0xBB, 0xBF }.Concat(Encoding.UTF8.GetBytes("{\"name\":\"小机器人\"}")).ToArray();
        (Host host, _) = Setup(FakeTransport.Answering(HttpStatusCode.OK, body));

        WebOperation request = Finish(host, WebRequests.GetText("http://127.0.0.1/ad2/AdConfig.json"));

        Assert.Equal(WebResult.Success, request.Result);
        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("{\"name\":\"小机器人\"}", request.Text);
        // Bytes keeps the body as received, with the mark that Text leaves out.
        Assert.Equal(body, request.Bytes);
        Assert.Equal(1f, request.Progress);
    }

    /// <summary>
    /// Keeps two cases apart that callers might confuse: an empty answer gives "" and an empty
    /// array, while a failure gives null for both.
    /// </summary>
    [Fact]
    public void An_empty_body_is_success_with_empty_text_and_a_failure_has_no_body_at_all()
    {
        (Host host, _) = Setup(new FakeTransport((message, _) => Task.FromResult(message.RequestUri!.AbsolutePath == "/empty"
            ? FakeTransport.Response(HttpStatusCode.OK, Array.Empty<byte>())
            : FakeTransport.Response(HttpStatusCode.NotFound, Encoding.UTF8.GetBytes("missing page")))));

        WebOperation empty = Finish(host, WebRequests.GetText("http://h/empty"));
        WebOperation missing = Finish(host, WebRequests.GetText("http://h/missing"));

        Assert.Equal(WebResult.Success, empty.Result);
        Assert.Equal("", empty.Text);
        Assert.Empty(empty.Bytes!);
        Assert.Equal(WebResult.ProtocolError, missing.Result);
        Assert.Equal(404, missing.StatusCode);
        Assert.Contains("404", missing.Error);
        // The server did send "missing page" with its 404, but that body is withheld, so an error
        // page cannot be taken for the document.
        Assert.Null(missing.Text);
        Assert.Null(missing.Bytes);
    }

    [Fact]
    public void A_server_that_never_answers_ends_in_a_connection_error_at_the_time_out()
    {
        (Host host, _) = Setup(FakeTransport.Hanging());

        // The limit of 100 milliseconds is far below the ten seconds that Finish waits, so it is
        // the request's own time-out that ends it.
        WebOperation request = Finish(host, WebRequests.GetText("http://h/slow", TimeSpan.FromMilliseconds(100)));

        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Equal("Request timeout", request.Error);
    }

    /// <summary>
    /// Both bodies, of 2048 and 4096 bytes, are above the cap of 1024 that the test sets.
    /// </summary>
    public static TheoryData<string, FakeTransport> Oversized => new()
    {
        { "declared length", FakeTransport.Answering(HttpStatusCode.OK, new byte[2048]) },
        {
            "streamed without a length", new FakeTransport((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StreamContent(new MemoryStream(new byte[4096])),
            }))
        },
    };

    [Theory]
    [MemberData(nameof(Oversized))]
    public void An_answer_over_the_size_cap_fails(string _, FakeTransport transport)
    {
        (Host host, WebService web) = Setup(transport);
        // The cap is lowered before the request starts, so that small bodies can exceed it.
        web.MaxDocumentBytes = 1024;

        WebOperation request = Finish(host, WebRequests.GetBytes("http://h/huge"));

        Assert.Equal(WebResult.DataProcessingError, request.Result);
        Assert.Contains("larger than 1024", request.Error);
        // Nothing is handed over from an oversized answer, not even the part that would have
        // fitted.
        Assert.Null(request.Bytes);
    }

    [Fact]
    public void A_form_is_posted_as_utf8_url_encoding_and_its_values_arrive_intact()
    {
        var transport = FakeTransport.Answering("{\"code\":200}");
        (Host host, _) = Setup(transport);
        var form = new Dictionary<string, string> { ["productId"] = "42", ["platform"] = "苹果", ["note"] = "a&b=c d" };

        WebOperation request = Finish(host, WebRequests.PostForm("http://h/product-activity/getActivitiesById", form));

        Assert.Equal("{\"code\":200}", request.Text);
        var sent = Assert.Single(transport.Sent);
        Assert.Equal(HttpMethod.Post, sent.Method);
        Assert.StartsWith("application/x-www-form-urlencoded", sent.ContentType);
        // Undoes the form encoding by hand. Splitting on '&' and '=' works because those
        // characters are escaped inside values: "a&b=c d" travels as "a%26b%3Dc+d". The plus is
        // turned into a space before unescaping, since UnescapeDataString leaves a plus alone and
        // a real one arrives as %2B.
        Dictionary<string, string> received = sent.Body!.Split('&')
            .Select(p => p.Split('='))
            .ToDictionary(p => Uri.UnescapeDataString(p[0].Replace('+', ' ')), p => Uri.UnescapeDataString(p[1].Replace('+', ' ')));
        Assert.Equal(form, received);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://h/x")]
    [InlineData("relative/path.json")]
    [InlineData("")]
    public void A_request_to_anything_but_http_or_https_is_refused_without_sending(string url)
    {
        // The transport would answer if asked, so the null text and the empty record together show
        // that the address was refused beforehand.
        var transport = FakeTransport.Answering("secret");
        (Host host, _) = Setup(transport);

        // A refusal is an operation that finishes with an error, not an exception, so callers can
        // handle it like a lost connection.
        WebOperation request = Finish(host, WebRequests.GetText(url));

        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Null(request.Text);
        Assert.Empty(transport.Sent);
        Assert.True(host.Log.Contains("only http and https"));
    }

    [Fact]
    public void Completion_is_seen_on_the_main_thread_in_a_later_frame_and_a_waiting_routine_resumes_there()
    {
        (Host host, _) = Setup(FakeTransport.Answering("hello"));
        var go = new GameObject("waiter");
        var waiter = go.Add<RequestWaiter>();
        int mainThread = Environment.CurrentManagedThreadId;
        host.Step(1f / 60f);
        // Read before the request starts, so that the frame of the resumption can be compared with
        // it.
        long startFrame = Time.FrameCount;

        WebOperation request = WebRequests.GetText("http://h/x");
        request.Completed += _ => waiter.CompletedOnThread = Environment.CurrentManagedThreadId;
        waiter.StartRoutine(waiter.Wait(request));
        // Gives the answer time to arrive on another thread. No frame runs meanwhile, so the
        // operation must still look unfinished afterwards.
        Thread.Sleep(50);

        Assert.False(request.IsDone, "nothing changes outside a frame");
        Assert.True(Frames.StepUntil(host, () => waiter.Text != null));
        Assert.True(waiter.ResumedFrame > startFrame);
        Assert.Equal("hello", waiter.Text);
        Assert.Equal(mainThread, waiter.ResumedOnThread);
        // The Completed handler and the waiting routine both have to run on the thread that steps
        // the host, so neither needs locks around game state.
        Assert.Equal(mainThread, waiter.CompletedOnThread);
    }

    [Fact]
    public void A_request_whose_owner_died_is_dropped_without_completion()
    {
        (Host host, _) = Setup(FakeTransport.Answering("late"));
        var owner = new GameObject("panel");
        WebOperation request = WebRequests.GetText("http://h/x", owner: owner);
        bool completed = false;
        request.Completed += _ => completed = true;

        // The owner is destroyed before the first frame after the start, so the answer has had no
        // chance to be delivered.
        EngineObject.Destroy(owner);
        host.Step(1f / 60f);
        // The pause and the extra frames give a late answer every chance to come through, which
        // makes the silence below meaningful.
        Thread.Sleep(20);
        host.StepFrames(3);

        // A dropped request does become done, with a connection error, but Completed is not
        // raised. Code that polls sees an end, while handlers of a dead owner are not called.
        Assert.True(request.IsDone);
        Assert.False(completed);
        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Null(request.Text);
    }

    [Fact]
    public async Task Disposing_a_running_request_cancels_its_transport()
    {
        // The two sources carry signals from the transport's side: one that the request has
        // arrived, one that its token was cancelled.
        var started = new TaskCompletionSource();
        var cancelled = new TaskCompletionSource();
        (Host host, WebService web) = Setup(new FakeTransport(async (_, token) =>
        {
            // Registered before the start is signalled, so the callback is in place by the time
            // the test disposes the request.
            token.Register(() => cancelled.TrySetResult());
            started.TrySetResult();
            await Task.Delay(Timeout.Infinite, token);
            throw new InvalidOperationException("unreachable");
        }));
        WebOperation request = WebRequests.GetText("http://h/x");
        bool completed = false;
        request.Completed += _ => completed = true;
        // Without this wait the request could be disposed before it reached the transport, and
        // there would be no token to watch.
        await started.Task.WaitAsync(TimeSpan.FromSeconds(5));

        request.Dispose();
        host.StepFrames(2);

        // The limit of five seconds turns a cancellation that never comes into a failure instead
        // of a hang.
        await cancelled.Task.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.True(request.IsDone);
        Assert.False(completed);
        // The service must also forget the request, or disposed ones would pile up in its pending
        // count.
        Assert.Equal(0, web.PendingCount);
    }

    [Theory]
    [InlineData(true, WebResult.Success)]
    [InlineData(false, WebResult.DataProcessingError)]
    public void A_picture_must_decode_or_the_fetch_fails(bool isPng, WebResult expected)
    {
        // The status is 200 in both cases, so it is the content alone that makes the web page fail
        // as a picture.
        byte[] body = isPng ? s_png : Encoding.UTF8.GetBytes("<html>not found</html>");
        (Host host, _) = Setup(FakeTransport.Answering(HttpStatusCode.OK, body));

        WebOperation request = Finish(host, WebRequests.GetPicture("http://h/Texture/icon.png"));

        Assert.Equal(expected, request.Result);
        Assert.Equal(isPng, request.Texture is EncodedPicture);
        // The bytes are withheld as well when the picture is refused, so a caller cannot store the
        // page under a picture's name.
        Assert.Equal(isPng ? s_png : null, request.Bytes);
    }

    [Fact]
    public void A_host_without_a_platform_is_offline()
    {
        // No web service is set on this host, so the request has to end in an error by itself
        // instead of waiting forever.
        var host = new Host();

        WebOperation request = Finish(host, WebRequests.GetText("http://127.0.0.1:1/x"));

        Assert.Equal(WebResult.ConnectionError, request.Result);
    }

    private sealed class RequestWaiter : Behaviour
    {
        public string? Text;
        public long ResumedFrame;
        public int ResumedOnThread;
        public int CompletedOnThread;

        public IEnumerator Wait(WebOperation request)
        {
            yield return request;
            ResumedFrame = Time.FrameCount;
            ResumedOnThread = Environment.CurrentManagedThreadId;
            // Written last, because the test waits for this field to be non-null and then reads
            // the frame and thread recorded above.
            Text = request.Text;
        }
    }
}

/*
 * Checks the tool manager's form posts, GET requests and file reads, the web calls over real
 * loopback HTTP. The constructor registers content, installs the desktop web service, takes the
 * manager from App and gives the server its answers. Tests start a request either as a routine on
 * m_caller or through callbacks, then step m_host with StepUntil until it ends. Frames must be
 * stepped for a routine to advance, so results are asserted only after that wait.
 */
using System.Collections;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Tests.TestSupport;

namespace RoboIslands.Game.Tests.Foundation.Web;

/// <summary>The tool manager's requests against a real server on 127.0.0.1.</summary>
public sealed class MgrToolWebTests : IDisposable
{
    private readonly Host m_host = new();
    private readonly LocalServer m_server = new();
    private readonly MgrTool m_tool;
    private readonly Behaviour m_caller;

    public MgrToolWebTests()
    {
        GameContent.RegisterAll();
        Host.SetService(WebService.CreateDesktop());
        m_tool = App.Tool;
        Log.Enabled = true;
        m_caller = new GameObject("caller").Add<Caller>();
        m_server.Answer("/echo", request => "echo:" + request.Body);
        m_server.Answer("/empty", string.Empty);
        m_server.Answer("/query", request => "query:" + request.Query);
        // Five seconds is far beyond both the 0.3 second deadline and the 4 second limit that the
        // time-out test allows.
        m_server.Answer("/slow", "late", delayMs: 5000);
    }

    public void Dispose() => m_server.Dispose();

    [Fact]
    public void A_form_post_hands_the_body_to_the_action()
    {
        string? answer = null;
        // The body mixes cases that need form encoding: a space becomes +, an ampersand becomes
        // %26, and each Chinese character becomes three escaped UTF-8 bytes.
        Routine routine = m_caller.StartRoutine(m_tool.PostForm(m_server.Url("echo"),
            new Dictionary<string, string> { ["productId"] = "7", ["name"] = "机器人 & co" }, text => answer = text));

        Assert.True(StepUntil(() => routine.IsDone));
        Assert.Equal("echo:productId=7&name=%E6%9C%BA%E5%99%A8%E4%BA%BA+%26+co", answer);
    }

    [Theory]
    [InlineData("missing-page", "404")]
    [InlineData(null, "")]
    public void A_failed_form_post_only_logs(string? path, string errorFragment)
    {
        // A null path stands for a refused connection. That failure has no HTTP status, so its row
        // gives an empty fragment, which matches the text of any error entry.
        string root = path == null ? LocalServer.ClosedAddress() : m_server.Url(path);
        bool called = false;
        Routine routine = m_caller.StartRoutine(m_tool.PostForm(root, null, _ => called = true));

        Assert.True(StepUntil(() => routine.IsDone));
        Assert.False(called);
        Assert.Contains(m_host.Log.Entries, e => e.Kind == LogKind.Error && e.Text.Contains(errorFragment, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("echo", "echo:a=1", null)]
    [InlineData("empty", "", null)]
    [InlineData("missing-page", null, "404")]
    public void PostFormWithCallbacks_routes_a_body_even_an_empty_one_to_success_and_errors_to_failure(string path, string? success, string? errorFragment)
    {
        string? gotSuccess = null;
        string? gotError = null;
        // No routine is returned to the test here, so the wait below watches for either callback.
        // An empty body still ends it, because "" is not null.
        m_tool.PostFormWithCallbacks(m_server.Url(path), new Dictionary<string, string> { ["a"] = "1" }, t => gotSuccess = t, e => gotError = e);

        Assert.True(StepUntil(() => gotSuccess != null || gotError != null));
        Assert.Equal(success, gotSuccess);
        if (errorFragment == null)
        {
            Assert.Null(gotError);
        }
        else
        {
            Assert.Contains(errorFragment, gotError);
            // An HTTP error must keep its own text and not be reported as an empty answer.
            Assert.NotEqual(MgrTool.EmptyAnswerText, gotError);
        }
    }

    /// <summary>
    /// Pairs of parameters and the raw URL they must produce. Null leaves the address alone, while
    /// an empty dictionary still adds the question mark. Keys are escaped as well as values, so "k
    /// y" becomes k%20y, with %20 here where the form body uses +.
    /// </summary>
    public static TheoryData<Dictionary<string, string>?, string> Queries => new()
    {
        { null, "/query" },
        { new Dictionary<string, string>(), "/query?" },
        { new Dictionary<string, string> { ["a"] = "1" }, "/query?a=1&" },
        { new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, "/query?a=1&b=2&" },
        // Outside text cannot add a parameter or end the value early.
        { new Dictionary<string, string> { ["name"] = "x&admin=1" }, "/query?name=x%26admin%3D1&" },
        { new Dictionary<string, string> { ["k y"] = "机#?" }, "/query?k%20y=%E6%9C%BA%23%3F&" },
    };

    [Theory]
    [MemberData(nameof(Queries))]
    public void GetRequest_appends_escaped_pairs_each_with_a_trailing_ampersand(Dictionary<string, string>? parameters, string expectedRawUrl)
    {
        (string? Error, string? Text)? result = null;
        Routine routine = m_caller.StartRoutine(m_tool.GetRequest(m_server.Url("query"), parameters, (e, t) => result = (e, t)));

        Assert.True(StepUntil(() => routine.IsDone));
        // The raw URL is compared because a decoded one would hide whether the escaping was done.
        // Single also proves that the request was sent once.
        Assert.Equal(expectedRawUrl, Assert.Single(m_server.Received).RawUrl);
        Assert.Null(result!.Value.Error);
        Assert.StartsWith("query:", result.Value.Text);
    }

    [Fact]
    public void A_request_past_its_deadline_fails_as_a_time_out()
    {
        (string? Error, string? Text)? result = null;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Routine routine = m_caller.StartRoutine(m_tool.GetRequest(m_server.Url("slow"), null, (e, t) => result = (e, t), timeoutSeconds: 0.3f));

        Assert.True(StepUntil(() => routine.IsDone));
        // Four seconds lies between the 0.3 second deadline and the server's 5 second delay, so
        // finishing within it shows that the deadline, not the answer, ended the request.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(4), "the short deadline was not used");
        Assert.Equal("Request timeout", result!.Value.Error);
        Assert.Null(result.Value.Text);
    }

    /// <summary>
    /// Covers two absolute addresses with other schemes and one text that is no absolute address.
    /// Each must reach the callback as an error without text, and the routine must still finish.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not a url")]
    public void Only_http_and_https_are_requested(string url)
    {
        (string? Error, string? Text)? result = null;
        Routine routine = m_caller.StartRoutine(m_tool.GetRequest(url, null, (e, t) => result = (e, t)));

        Assert.True(StepUntil(() => routine.IsDone));
        Assert.NotNull(result!.Value.Error);
        Assert.Null(result.Value.Text);
    }

    [Fact]
    public void A_post_cleared_before_its_answer_calls_no_action()
    {
        bool called = false;
        // Both callbacks set the same flag, so a cleared request that reported itself as a failure
        // would break the test too.
        m_tool.PostFormWithCallbacks(m_server.Url("slow"), null, _ => called = true, _ => called = true);
        m_host.Step(1f / 60f);
        m_tool.ClearAll();

        // The condition never comes true, so this steps the host for the full half second and its
        // result is not asserted.
        StepUntil(() => false, realSeconds: 0.5);
        Assert.False(called);
    }

    [Fact]
    public void ReadFileBytes_returns_the_bytes_and_logs_the_path_and_count()
    {
        // The random name keeps test runs that share the temp folder apart.
        string file = Path.Combine(Path.GetTempPath(), "robo-read-" + Guid.NewGuid().ToString("N"));
        File.WriteAllBytes(file, new byte[] { 1, 2, 3 });
        try
        {
            Assert.Equal(new byte[] { 1, 2, 3 }, m_tool.ReadFileBytes(file));
            Assert.Contains(m_host.Log.Entries, e => e.Text == " texture path:   " + file);
            Assert.Contains(m_host.Log.Entries, e => e.Text == "3");
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// The "empty" kind takes the default arm below and passes an empty path. In each case the
    /// result is null and an error is logged, with no exception reaching the caller.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("folder")]
    [InlineData("empty")]
    public void ReadFileBytes_on_nothing_readable_returns_none_and_logs(string kind)
    {
        string path = kind switch
        {
            "missing" => Path.Combine(Path.GetTempPath(), "robo-none-" + Guid.NewGuid().ToString("N")),
            "folder" => Path.GetTempPath(),
            _ => string.Empty,
        };

        Assert.Null(m_tool.ReadFileBytes(path));
        Assert.Contains(m_host.Log.Entries, e => e.Kind == LogKind.Error);
    }

    /// <summary>
    /// The limit is in real seconds because the server answers in real time, however fast the
    /// frames are stepped.
    /// </summary>
    private bool StepUntil(Func<bool> condition, double realSeconds = 10) => RealTime.StepUntil(m_host, condition, realSeconds);

    /// <summary>
    /// Has no behaviour of its own; it gives the tests a component on which to start routines.
    /// </summary>
    private sealed class Caller : Behaviour
    {
    }
}

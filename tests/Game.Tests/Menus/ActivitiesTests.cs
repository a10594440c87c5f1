/*
 * Checks how the activities manager requests its list, reads the JSON answer and keeps the running
 * and history lists. The constructor boots a host whose activities address points at a local
 * server, so requests go through the real web service. Tests either send a request and step frames
 * until the log shows its outcome, or pass a text straight to OnActivitiesResponse. Many first
 * load a good answer through KeepEarlierAnswer, so that a rejected one can be seen to leave the
 * lists alone.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Tests.TestSupport;

namespace RoboIslands.Game.Tests.Menus;

public sealed class ActivitiesTests : IDisposable
{
    private const string Path = "/product-activity/getActivitiesById";
    /// <summary>
    /// Holds two running entries and one history entry. "Island week" leaves out its dates and
    /// state, so it also shows what missing fields turn into.
    /// </summary>
    private const string TwoRunning =
        "{\"code\":200,\"message\":\"ok\",\"date\":\"2026-06-01 10:00\",\"data\":[" +
        "{\"actionName\":\"Summer\",\"startDate\":\"2026-06-01\",\"expiringDate\":\"2026-06-30\",\"actionState\":\"on\",\"actionType\":2}," +
        "{\"actionName\":\"Island week\",\"actionType\":1}]," +
        "\"history\":[{\"actionName\":\"Spring\",\"actionType\":3}]}";

    private readonly LocalServer m_server = new();
    private readonly Host m_host;
    private readonly MgrActivities m_activities;

    public ActivitiesTests()
    {
        m_host = MenuTestHost.Boot("ApplePay", new Dictionary<string, Uri> { [MgrActivities.ServerName] = m_server.Root });
        Host.SetService(WebService.CreateDesktop());
        // This id comes back as productId=31 in the form body and in the log line.
        App.Instance._AppID = 31;
        m_activities = App.Activities;
    }

    public void Dispose() => m_server.Dispose();

    [Fact]
    public void The_command_line_points_the_service_at_another_host()
    {
        // Path starts with a slash, so it replaces the path of the root address and is not
        // appended to it.
        Assert.Equal(new Uri(m_server.Root, Path).AbsoluteUri, m_activities._ServiceUrl);
        Assert.StartsWith("https://", m_activities._BackupServiceUrl);
        // The request address starts out empty, which is why the sending tests copy _ServiceUrl
        // into it first.
        Assert.Equal(string.Empty, m_activities._RequestUrl);
    }

    [Fact]
    public void A_running_answer_fills_both_lists_in_order_and_sends_the_form()
    {
        m_server.Answer(Path, TwoRunning);

        Request();

        Assert.Equal(new[] { "Summer", "Island week" }, m_activities.GetActiveActivities().Select(a => a.actionName));
        AppleActionData first = m_activities._RunningList[0];
        Assert.Equal(("2026-06-01", "2026-06-30", "on", 2), (first.startDate, first.expiringDate, first.actionState, first.actionType));
        // A date missing from the JSON becomes an empty string, not null.
        Assert.Equal((string.Empty, 1), (m_activities._RunningList[1].startDate, m_activities._RunningList[1].actionType));
        Assert.Equal(new[] { "Spring" }, m_activities.GetHistoryActivities().Select(a => a.actionName));
        Assert.Equal("2026-06-01 10:00", m_activities._CurrentRequestTime);
        ReceivedRequest request = Assert.Single(m_server.Received);
        // The escaped platform value is the UTF-8 form of 苹果, which the log line below shows
        // unescaped.
        Assert.Equal(("POST", Path, "productId=31&platform=%E8%8B%B9%E6%9E%9C"), (request.Method, request.Path, request.Body));
        Assert.True(m_host.Log.Contains("productId : 31,platform: 苹果"));
        Assert.True(m_host.Log.Contains("history : Spring"));
    }

    [Fact]
    public void An_empty_running_list_is_logged()
    {
        m_server.Answer(Path, "{\"code\":200,\"data\":[],\"history\":[]}");

        Request();

        Assert.Empty(m_activities._RunningList);
        Assert.True(m_host.Log.Contains("活动中列表为空！"));
    }

    [Fact]
    public void A_failure_code_keeps_the_history_and_logs_the_message()
    {
        // The running entry "Ghost" must be dropped because the code is not 200, while the history
        // is taken from the same answer.
        m_server.Answer(Path, "{\"code\":500,\"message\":\"维护中\",\"data\":[{\"actionName\":\"Ghost\"}],\"history\":[{\"actionName\":\"Spring\"}]}");

        Request();

        Assert.Empty(m_activities._RunningList);
        Assert.Single(m_activities._HistoryList);
        Assert.True(m_host.Log.Contains("维护中"));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("\"code\"")]
    [InlineData("{\"code\":200,\"data\":[")]
    public void A_malformed_answer_changes_nothing(string answer)
    {
        // With lists that were already empty, a wrongly accepted answer could pass unnoticed.
        KeepEarlierAnswer();
        m_server.Answer(Path, answer);

        Request();

        Assert.Equal(new[] { "Summer", "Island week" }, m_activities._RunningList.Select(a => a.actionName));
        Assert.Single(m_activities._HistoryList);
        Assert.Empty(m_host.Log.OfKind(LogKind.Exception));
    }

    [Fact]
    public void A_server_that_does_not_answer_in_time_changes_nothing()
    {
        KeepEarlierAnswer();
        // The deadline is a tenth of the server's 3 second delay, so the request fails before the
        // answer is sent. Had that answer been accepted, it would have emptied the running list.
        m_activities._RequestTimeout = 0.3f;
        m_server.Answer(Path, "{\"code\":200,\"data\":[]}", delayMs: 3000);
        // Counted beforehand so that only a new error ends the wait.
        int errors = m_host.Log.OfKind(LogKind.Error).Count();

        m_activities._RequestUrl = m_activities._ServiceUrl;
        m_activities.RequestActivities();

        Assert.True(RealTime.StepUntil(m_host, () => m_host.Log.OfKind(LogKind.Error).Count() > errors));
        Assert.Equal(2, m_activities._RunningList.Count);
    }

    [Fact]
    public void An_http_error_is_logged_and_changes_nothing()
    {
        KeepEarlierAnswer();
        m_server.Answer(Path, "busy", status: 503);
        int errors = m_host.Log.OfKind(LogKind.Error).Count();

        // Sent without the Request helper, because the expected outcome here is an error entry,
        // not the "msg : " line which that helper waits for.
        m_activities._RequestUrl = m_activities._ServiceUrl;
        m_activities.RequestActivities();

        Assert.True(RealTime.StepUntil(m_host, () => m_host.Log.OfKind(LogKind.Error).Count() > errors));
        Assert.Equal(2, m_activities._RunningList.Count);
    }

    /// <summary>
    /// Well-formed JSON with unexpected shapes. Only the number 200 lets running entries in: a
    /// missing code, the string "200" and 200.5 all give none, though the first row's history is
    /// still read. An object or a string where a list belongs counts as empty. List elements of the
    /// wrong type still make entries, with an empty name and type 0.
    /// </summary>
    public static TheoryData<string, int, int> OddAnswers => new()
    {
        // answer, running, history
        { "{\"data\":[{\"actionName\":\"a\"}],\"history\":[{\"actionName\":\"h\"}]}", 0, 1 },
        { "{\"code\":\"200\",\"data\":[{\"actionName\":\"a\"}]}", 0, 0 },
        { "{\"code\":200.5,\"data\":[{\"actionName\":\"a\"}]}", 0, 0 },
        { "{\"code\":200,\"data\":{\"actionName\":\"a\"},\"history\":\"h\"}", 0, 0 },
        { "{\"code\":200,\"data\":[{\"actionName\":7,\"actionType\":\"2\"}],\"history\":null}", 1, 0 },
        { "{\"code\":200,\"data\":[1,\"x\"]}", 2, 0 },
    };

    [Theory]
    [MemberData(nameof(OddAnswers))]
    public void Odd_answers_are_read_without_throwing(string answer, int running, int history)
    {
        // Starts from two running entries and one history entry, so an expected 0 shows that the
        // old list was replaced. In the last row the count stays 2, and the check on empty names
        // tells the new entries from the old.
        KeepEarlierAnswer();

        m_activities.OnActivitiesResponse(answer);

        Assert.Equal(running, m_activities._RunningList.Count);
        Assert.Equal(history, m_activities._HistoryList.Count);
        Assert.All(m_activities._RunningList, a => Assert.Equal((string.Empty, 0), (a.actionName, a.actionType)));
        Assert.Empty(m_host.Log.OfKind(LogKind.Exception));
    }

    [Fact]
    public void Answers_after_the_check_is_finished_are_ignored()
    {
        KeepEarlierAnswer();
        // Set after the earlier answer, which would otherwise be ignored too. Without the flag,
        // the next answer's empty data would clear the running list.
        m_activities._isCheckActivitiesFinish = true;

        m_activities.OnActivitiesResponse("{\"code\":200,\"data\":[]}");

        Assert.Equal(2, m_activities._RunningList.Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_answer_warns_and_changes_nothing(string? answer)
    {
        KeepEarlierAnswer();

        m_activities.OnActivitiesResponse(answer);

        Assert.Equal(2, m_activities._RunningList.Count);
        Assert.Contains(m_host.Log.OfKind(LogKind.Warning), e => e.Text == "服务器返回数据为空");
    }

    [Fact]
    public void Without_an_address_nothing_is_sent()
    {
        m_activities.RequestActivities();
        // A few frames give a send that was put off to a later frame the chance to show up.
        m_host.StepFrames(3);

        Assert.Contains(m_host.Log.OfKind(LogKind.Error), e => e.Text == "苹果活动服务器地址为空！");
        Assert.Equal(0, WebRequests.Service.PendingCount);
        Assert.Empty(m_server.Received);
    }

    [Fact]
    public void The_platform_entry_with_an_activity_name_only_logs_it()
    {
        // A plain activity name must only be logged; the checks below rule out both a pending and
        // a received request.
        App.Data.OpenActionConfigurationUrl("Summer");
        m_host.StepFrames(3);

        Assert.True(m_host.Log.Contains("====OpenActionConfigurationUrl:Summer"));
        Assert.Equal(0, WebRequests.Service.PendingCount);
        Assert.Empty(m_server.Received);
    }

    [Theory]
    [InlineData("ApplePay", true)]
    [InlineData("ApplePay", false)]
    [InlineData("GoogleFree", true)]
    public void The_start_up_check_sends_nothing(string edition, bool open)
    {
        // This test boots its own host and server for the given edition, so the constructor's
        // server is closed early. The test class disposes it again at the end, so a second Dispose
        // must be harmless.
        m_server.Dispose();
        using var server = new LocalServer();
        Host host = MenuTestHost.Boot(edition, new Dictionary<string, Uri> { [MgrActivities.ServerName] = server.Root });
        App.Instance.OpenActivities = open;

        host.StepFrames(5);

        // Looks at pending requests as well as received ones, since a request still under way
        // would not have reached the server yet.
        Assert.Equal(0, WebRequests.Service.PendingCount);
        Assert.Empty(server.Received);
        Assert.Empty(App.Activities._RunningList);
    }

    /// <summary>
    /// Sends one request and returns once its answer has been logged. The "msg : " lines are
    /// counted, not merely looked for, so one logged by an earlier answer does not end the wait too
    /// soon.
    /// </summary>
    private void Request()
    {
        m_activities._RequestUrl = m_activities._ServiceUrl;
        int before = m_host.Log.Entries.Count(e => e.Text.StartsWith("msg : ", StringComparison.Ordinal));
        m_activities.RequestActivities();
        Assert.True(RealTime.StepUntil(m_host,
            () => m_host.Log.Entries.Count(e => e.Text.StartsWith("msg : ", StringComparison.Ordinal)) > before));
    }

    /// <summary>
    /// Feeds the answer straight to the handler, so the server receives nothing. It leaves two
    /// running entries and one history entry, and the assertion stops a test whose starting point
    /// is already wrong.
    /// </summary>
    private void KeepEarlierAnswer()
    {
        m_activities.OnActivitiesResponse(TwoRunning);
        Assert.Equal(2, m_activities._RunningList.Count);
    }
}

/*
 * Checks how the game hands web links to the system, tells the store country and passes store page
 * messages on. The host boots in a field initialiser and the constructor then swaps in a recording
 * opener, so a test reads what would have been opened instead of starting a browser. Failures are
 * read back from the host's log, since the calls under test log them rather than throw.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus;

public class LinkTests
{
    private readonly Host m_host = MenuTestHost.Boot();
    private readonly RecordingUrlOpener m_opener = new();

    /// <summary>
    /// Runs after the field initialisers, so the services of the booted host are in place before
    /// the opener is set.
    /// </summary>
    public LinkTests() => Host.SetService<IUrlOpener>(m_opener);

    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("file:///x")]
    [InlineData("javascript:alert(1)")]
    [InlineData("market://details")]
    [InlineData("https://")]
    [InlineData(" https://a.b")]
    [InlineData("https://a.b ")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("a.b/page")]
    [InlineData("https://a.b/\nx")]
    public void Anything_but_an_absolute_web_address_with_a_host_is_refused_and_logged(string? url)
    {
        // A refused address must not throw either, or the test would stop here before it reads the
        // log.
        SafeOpenURL.OpenURL(url);

        Assert.Empty(m_opener.Opened);
        LogEntry error = Assert.Single(m_host.Log.OfKind(LogKind.Error));
        // Joining null to a string adds nothing, so the null case expects the same text as the
        // empty one.
        Assert.StartsWith("Failed to open URL: " + url + ". Exception: ", error.Text);
    }

    /// <summary>
    /// Scheme and host come out in lower case, while the query, the fragment and an explicit port
    /// are kept.
    /// </summary>
    [Theory]
    [InlineData("HTTPS://A.B/?x=1&y=2", "https://a.b/?x=1&y=2")]
    [InlineData("https://roboislands.example/privacy#top", "https://roboislands.example/privacy#top")]
    [InlineData("http://127.0.0.1:8080/rate", "http://127.0.0.1:8080/rate")]
    public void A_web_address_is_handed_to_the_system_whole(string url, string opened)
    {
        SafeOpenURL.OpenURL(url);

        Assert.Equal(new[] { opened }, m_opener.Opened);
        Assert.Empty(m_host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void A_failing_system_opener_is_logged_and_the_caller_goes_on()
    {
        m_opener.FailWith = new InvalidOperationException("no browser");

        SafeOpenURL.OpenURL("https://a.b");

        LogEntry error = Assert.Single(m_host.Log.OfKind(LogKind.Error));
        // The logged text ends with the message of the caught exception, here "no browser".
        Assert.Equal("Failed to open URL: https://a.b. Exception: no browser", error.Text);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("CN", true)]
    [InlineData("CHN", true)]
    [InlineData("cn", false)]
    [InlineData("CHNA", false)]
    [InlineData("US", false)]
    public void The_store_country_is_china_only_for_its_exact_codes(string code, bool china)
    {
        GetAppstore.CountryCode = code;
        try
        {
            Assert.Equal(china, GetAppstore.IsChine());
            Assert.True(m_host.Log.Contains("current CountryCode show : " + code));
        }
        finally
        {
            // The code is static and outlives this test, so it is emptied even when an assertion
            // fails.
            GetAppstore.CountryCode = string.Empty;
        }
    }

    [Fact]
    public void The_store_page_bridge_is_one_object_kept_across_scenes()
    {
        // The new scene builds nothing, so a bridge found after the load must have survived the
        // change.
        SceneManager.Register("other", _ => { });
        StoreProductView view = StoreProductView.Instance;
        SceneManager.LoadScene("other");
        m_host.Step(MenuTestHost.Frame);

        Assert.Same(view, StoreProductView.Instance);
        Assert.Equal("StoreProductView", view.GameObject.Name);
        Assert.Single(Finder.FindAll<StoreProductView>());
    }

    [Fact]
    public void Store_page_messages_run_their_one_shot_actions_once()
    {
        StoreProductView view = StoreProductView.Instance;
        int successes = 0;
        int finishes = 0;
        view.AppStoreSuccess = () => successes++;
        view.AppStoreFinished = () => finishes++;

        view.OnOpenAppStoreSuccess("ok");
        view.OnOpenAppStoreSuccess("ok");
        view.OnOpenAppStoreFinished("done");
        view.OnOpenAppStoreFailed("no");
        // The finish action waits for the next frame: the count is still 0 here and 1 after the
        // step.
        Assert.Equal(0, finishes);
        m_host.Step(MenuTestHost.Frame);

        // Two success messages give one run, because the action is used up by the first.
        Assert.Equal(1, successes);
        Assert.Equal(1, finishes);
        Assert.Null(view.AppStoreFinished);
        Assert.True(m_host.Log.Contains("OnOpenAppStoreFailed"));
    }
}

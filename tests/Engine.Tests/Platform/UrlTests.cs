/*
 * Checks the rules for addresses: which links may be opened outside the program, which ones the
 * web client may request, how a file URL becomes a path and how a query string is built. Link
 * opening goes through a recording opener set as a service on a new host, so no browser starts.
 * The other checks call static helpers and need no host.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Tests.Platform;

public class UrlTests
{
    [Theory]
    [InlineData("https://play.example.com/store/apps/details?id=a.b", false, true)]
    [InlineData("https://example.com/privacy#top", false, true)]
    [InlineData("http://example.com/page", false, false)]
    [InlineData("http://example.com/page", true, true)]
    [InlineData("", false, false)]
    [InlineData("   ", false, false)]
    [InlineData(null, false, false)]
    [InlineData("file:///etc/passwd", true, false)]
    [InlineData("/usr/bin/xcalc", true, false)]
    [InlineData("example.com/page", true, false)]
    [InlineData("javascript:alert(1)", true, false)]
    [InlineData("market://details?id=a.b", true, false)]
    [InlineData("ftp://example.com/x", true, false)]
    [InlineData("mailto:parents@example.com", true, false)]
    [InlineData("https://", true, false)]
    [InlineData("https://example.com/\nrm -rf", true, false)]
    public void Only_absolute_https_links_are_opened_and_http_only_when_allowed(string? url, bool allowHttp, bool opened)
    {
        var host = new Host();
        var opener = new RecordingUrlOpener();
        Host.SetService<IUrlOpener>(opener);
        Device.Settings.AllowHttpLinks = allowHttp;

        bool result = UrlOpener.OpenUrl(url);

        Assert.Equal(opened, result);
        // Each call leaves one trace: either one opened link or one warning in the log.
        Assert.Equal(opened ? 1 : 0, opener.Opened.Count);
        Assert.Equal(opened ? 0 : 1, host.Log.OfKind(LogKind.Warning).Count());
    }

    [Fact]
    public void A_failing_system_opener_throws_to_the_caller()
    {
        new Host();
        Host.SetService<IUrlOpener>(new RecordingUrlOpener { FailWith = new InvalidOperationException("no browser") });

        // A refused link returns false, but a failure of the opener itself reaches the caller as
        // an exception, so callers have to expect both.
        Assert.Throws<InvalidOperationException>(() => UrlOpener.OpenUrl("https://example.com"));
    }

    /// <summary>
    /// The scheme is compared without regard to case, and an address without a scheme does not
    /// count as remote.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8080/ad2/AdConfig.json", true)]
    [InlineData("https://example.com/adtop/", true)]
    [InlineData("HTTPS://EXAMPLE.COM/", true)]
    [InlineData("file:///tmp/x.bundle", false)]
    [InlineData("ftp://example.com/x", false)]
    [InlineData("/ad2/AdConfig.json", false)]
    [InlineData("", false)]
    [InlineData("javascript:1", false)]
    public void Remote_requests_take_only_http_and_https(string url, bool remote)
    {
        Assert.Equal(remote, WebUrls.IsRemote(url));
    }

    [Theory]
    [InlineData("file:///data/Streaming Assets/level1.bundle", "/data/Streaming Assets/level1.bundle")]
    [InlineData("file:///data/a%20b/#1.bundle", "/data/a%20b/#1.bundle")]
    [InlineData("file:///C:/Game/StreamingAssets/x.bundle", "C:/Game/StreamingAssets/x.bundle")]
    [InlineData("file://C:\\Game\\x.bundle", "C:\\Game\\x.bundle")]
    [InlineData("file://", null)]
    [InlineData("https://example.com/x.bundle", null)]
    public void A_file_url_names_its_path_literally(string url, string? path)
    {
        Assert.Equal(path, WebUrls.FilePath(url));
    }

    /// <summary>
    /// Null leaves the address alone, while an empty list still adds the '?'. Each pair then adds
    /// key=value and an ampersand, the last one too. Escaping keeps a value from adding a
    /// parameter: "x&amp;admin=1" becomes "x%26admin%3D1".
    /// </summary>
    [Theory]
    [InlineData(null, "http://h/a")]
    [InlineData(new string[0], "http://h/a?")]
    [InlineData(new[] { "a", "1" }, "http://h/a?a=1&")]
    [InlineData(new[] { "a", "1", "b", "2" }, "http://h/a?a=1&b=2&")]
    [InlineData(new[] { "q", "x&admin=1" }, "http://h/a?q=x%26admin%3D1&")]
    [InlineData(new[] { "name", "a b#c" }, "http://h/a?name=a%20b%23c&")]
    [InlineData(new[] { "platform", "苹果" }, "http://h/a?platform=%E8%8B%B9%E6%9E%9C&")]
    [InlineData(new[] { "k=", "v" }, "http://h/a?k%3D=v&")]
    public void The_query_builder_escapes_keys_and_values_and_keeps_the_trailing_ampersand(string[]? pairs, string expected)
    {
        // Attribute arguments cannot hold pairs, so they arrive as a flat array: { "a", "1", "b",
        // "2" } gives two pairs, from indexes 0 and 1 and from 2 and 3. A list keeps them in
        // order.
        List<KeyValuePair<string, string>>? map = pairs == null
            ? null
            : Enumerable.Range(0, pairs.Length / 2).Select(i => new KeyValuePair<string, string>(pairs[2 * i], pairs[2 * i + 1])).ToList();

        Assert.Equal(expected, WebQuery.Append("http://h/a", map));
    }
}

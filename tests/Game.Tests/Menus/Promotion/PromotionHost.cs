using System.Text.Json;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Tests.TestSupport;

namespace RoboIslands.Game.Tests.Menus.Promotion;

/// <summary>
/// The real content and App over a local promotion server: the command line points the promotion host at the
/// server, the data folder is a fresh temporary one with a sentinel folder beside it, and the switch is off until a
/// test turns it on (so App's start-up runs only where a test asks for them).
/// </summary>
public sealed class PromotionHost : IDisposable
{
    public const string AdRoot = "/ad2/";
    public const string AdTopRoot = "/adtop/";
    public const string AdConfigPath = AdRoot + "AdConfig.json";
    public const string AdTopConfigPath = AdTopRoot + "AdTopConfig.json";

    private readonly string m_root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "promotion-test-" + Guid.NewGuid().ToString("N"));

    public PromotionHost(string edition = "GoogleFree", string culture = "en-US", bool switchOn = false, bool commandLineServer = true, HostOptions? options = null)
    {
        Data = System.IO.Path.Combine(m_root, "data");
        Sentinel = System.IO.Path.Combine(m_root, "sentinel");
        Directory.CreateDirectory(Sentinel);
        File.WriteAllText(System.IO.Path.Combine(Sentinel, "keep.txt"), "keep");
        Host = new Host(options ?? new HostOptions());
        var servers = new Dictionary<string, Uri>();
        if (commandLineServer)
        {
            servers[MgrData.PromotionServerName] = Server.Root;
        }
        Host.SetService(new LaunchOptions { Edition = edition, Servers = servers });
        Host.SetService<IFolders>(new FixedFolders(Data, System.IO.Path.Combine(m_root, "streaming")));
        Host.SetService(WebService.CreateDesktop());
        Host.SetService<IReachability>(Reachability);
        SetLanguage(culture);
        GameContent.RegisterAll();
        _ = App.Instance;
        Log.Enabled = true;
        App.Data.isCachaAD = switchOn;
    }

    public LocalServer Server { get; } = new();

    public Host Host { get; }

    public FakeReachability Reachability { get; } = new();

    public string Data { get; }

    public string Sentinel { get; }

    public string AdTextures => System.IO.Path.Combine(Data, "AD", "Texture");

    public string AdTopTextures => System.IO.Path.Combine(Data, "AIAD", "Texture");

    public static int ThisApp => AppTemplate.CatalogueId;

    public static void SetLanguage(string culture) => Host.SetService<IDeviceLanguage>(new CultureDeviceLanguage(culture));

    /// <summary>Runs the ad wall's cache to its end.</summary>
    public void RunAd() => Run(App.Data.CacheAdTexturesRoutine());

    public void RunAdTop() => Run(App.Data.CacheAdTopTexturesRoutine());

    public void Run(System.Collections.IEnumerator routine)
    {
        Routine run = App.Data.StartRoutine(routine);
        Assert.True(RealTime.StepUntil(Host, () => run.IsDone, 20), "the run did not end");
    }

    public void ServeAd(object document) => Server.Answer(AdConfigPath, JsonSerializer.Serialize(document));

    public void ServeAdTop(object document) => Server.Answer(AdTopConfigPath, JsonSerializer.Serialize(document));

    /// <summary>Answers every picture name with a PNG (".png") or a JPEG (".jpg") under the root's "Texture/".</summary>
    public void ServePictures(string root, params string[] files)
    {
        foreach (string file in files)
        {
            Server.AnswerBytes(root + "Texture/" + file, file.EndsWith(".jpg", StringComparison.Ordinal) ? TestPictures.Jpeg(40, 20) : TestPictures.Png(10, 10));
        }
    }

    /// <summary>The file names in a folder, sorted; empty when the folder does not exist.</summary>
    public static string[] FilesIn(string folder) => Directory.Exists(folder)
        ? Directory.GetFiles(folder).Select(f => System.IO.Path.GetFileName(f)!).Order(StringComparer.Ordinal).ToArray()
        : Array.Empty<string>();

    /// <summary>Picture paths the server was asked for under a root, in order.</summary>
    public string[] PictureRequests(string root) =>
        Server.Received.Where(r => r.Path.StartsWith(root + "Texture/", StringComparison.Ordinal)).Select(r => r.Path[(root.Length + 8)..]).ToArray();

    public void Dispose()
    {
        Server.Dispose();
        try
        {
            Directory.Delete(m_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    public static Dictionary<string, object> Item(int id, string icon = "", string poster = "", string buttonEn = "", string buttonCn = "",
        bool randomAd = true, bool randomPoster = true, int version = 1) => new()
    {
        ["AppID"] = id,
        ["Version"] = version,
        ["RandomAd"] = randomAd,
        ["RandomAdPoster"] = randomPoster,
        ["IconAdTexName"] = icon,
        ["BigAdTexName"] = poster,
        ["TitleButtonTexNameEn"] = buttonEn,
        ["TitleButtonTexNameCn"] = buttonCn,
        ["GoogleAdd"] = "https://play.example/" + id,
    };

    public static Dictionary<string, object> AdDocument(params object[] items) => new()
    {
        ["Type"] = 1,
        ["PosterNum"] = 4,
        ["GoogleMaxNum"] = 6,
        ["ADItemMessages"] = items,
    };

    public static Dictionary<string, object> Unit(int id, string icon, int version = 1) => new()
    {
        ["AppID"] = id,
        ["Version"] = version,
        ["iconName"] = icon,
    };

    /// <summary>A top-panel document whose own unit lists the same fixed and smart ids for every store family.</summary>
    public static Dictionary<string, object> AdTopDocument(int type, int[] fixedIds, int[] smartIds, params object[] units)
    {
        var own = new Dictionary<string, object>
        {
            ["AppID"] = ThisApp,
            ["iconName"] = "own",
        };
        foreach (string family in new[] { "Google", "Amazon", "HuaWei", "Apple" })
        {
            own[family + "FixedAdList"] = fixedIds;
            own[family + "SmartAdList"] = smartIds;
        }
        return new Dictionary<string, object>
        {
            ["Type"] = type,
            ["MaxNum"] = 3,
            ["ADUnitMessages"] = units.Prepend(own).ToArray(),
        };
    }
}

using System.Text.Json;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Tests.TestSupport;
using static RoboIslands.Game.Tests.Menus.Promotion.PromotionHost;

namespace RoboIslands.Game.Tests.Menus.Promotion;

/// <summary>The title with its top ad panel over a local promotion server; opened links and played clips recorded.</summary>
public sealed class AiAdPanelRig : IDisposable
{
    // The wall's rig brings the host, the server and the recorders; this one adds the panel's documents.
    private readonly AdWallRig m_title;

    public AiAdPanelRig(string edition = "GoogleFree", string culture = "en-US", int width = 1280, int height = 720, bool commandLineServer = true)
    {
        m_title = new AdWallRig(edition, culture, commandLineServer, new HostOptions { ScreenWidth = width, ScreenHeight = height });
    }

    public PromotionHost Promo => m_title.Promo;

    public Host Host => m_title.Host;

    public RecordingUrlOpener Opener => m_title.Opener;

    public RecordingAudioBackend Audio => m_title.Audio;

    public AiAdPanel Panel => Finder.FindFirst<AiAdPanel>()!;

    /// <summary>A unit of another app, with an icon and its store links.</summary>
    public static Dictionary<string, object?> Other(int id, string? icon = null) => new()
    {
        ["AppID"] = id,
        ["iconName"] = icon ?? "top" + id,
        ["GoogleAdd"] = "https://play.example/" + id,
        ["AmazonAdd"] = "https://amazon.example/" + id,
        ["HuaWeiAdd"] = "https://huawei.example/" + id,
        ["AppleAdd"] = "https://apple.example/" + id,
    };

    /// <summary>This app's own unit, with the same fixed and smart list for every family.</summary>
    public static Dictionary<string, object?> Own(int[]? fixedIds, int[]? smartIds)
    {
        var own = new Dictionary<string, object?> { ["AppID"] = ThisApp, ["iconName"] = "own" };
        foreach (string family in new[] { "Google", "Amazon", "HuaWei", "Apple" })
        {
            own[family + "FixedAdList"] = fixedIds;
            own[family + "SmartAdList"] = smartIds;
        }
        return own;
    }

    public static Dictionary<string, object?> Document(int type, int maxNum, params object?[] units) => new()
    {
        ["Type"] = type,
        ["MaxNum"] = maxNum,
        ["BGColor"] = new Dictionary<string, int> { ["r"] = 10, ["g"] = 20, ["b"] = 30, ["a"] = 255 },
        ["ADUnitMessages"] = units,
    };

    /// <summary>Five apps 21-25 listed in order, fixed and smart alike.</summary>
    public static Dictionary<string, object?> FiveApps(int type, int maxNum = 3) =>
        Document(type, maxNum, Own(new[] { 21, 22, 23, 24, 25 }, new[] { 21, 22, 23, 24, 25 }), Other(21), Other(22), Other(23), Other(24), Other(25));

    /// <summary>Serves the document and a picture for every icon it names.</summary>
    public void Serve(Dictionary<string, object?> document)
    {
        Promo.Server.Answer(AdTopConfigPath, JsonSerializer.Serialize(document));
        if (document.TryGetValue("ADUnitMessages", out object? units) && units is IEnumerable<object?> list)
        {
            foreach (object? unit in list)
            {
                if (unit is Dictionary<string, object?> u && u["iconName"] is string icon)
                {
                    Promo.ServePictures(AdTopRoot, icon + ".png");
                }
            }
        }
    }

    /// <summary>Loads the title and steps until the panel's show has ended (fetched and picked, or given up).</summary>
    public AiAdPanel EnterTitle()
    {
        int before = Host.Log.Entries.Count;
        SceneManager.LoadScene("title");
        Host.StepFrames(2);
        Assert.True(RealTime.StepUntil(Host, () => Host.Log.Entries.Skip(before).Any(e => e.Text.Contains(MgrData.AdTopConfigName))), "the panel's fetch did not end");
        Host.StepFrames(2);
        return Panel;
    }

    /// <summary>Steps until the given number of icons show their pictures.</summary>
    public void WaitForPictures(int count)
    {
        Assert.True(RealTime.StepUntil(Host, () => Panel._Icons.Count(i => i.HasPicture) == count, 10), "pictures: " + Panel._Icons.Count(i => i.HasPicture));
    }

    public int[] ShownIds => Panel.UnitList.Select(u => u.AppID).ToArray();

    public void Dispose() => m_title.Dispose();
}

/*
 * Builds the stage that the ad tests share and the steps for moving through it. A test creates the
 * rig, registers a document with Serve, calls EnterTitle, and then OpenWall; Serve has to come
 * first because EnterTitle normally waits for a picture that the document names. The static
 * AppItem and Document builders produce dictionaries, which a test may alter before serving them.
 * Stepping the host advances the game, so each helper that causes a change also steps frames
 * before it returns.
 */
using System.Numerics;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Tests.TestSupport;
using static RoboIslands.Game.Tests.Menus.Promotion.PromotionHost;

namespace RoboIslands.Game.Tests.Menus.Promotion;

/// <summary>
/// The title with its ad button over a local promotion server: documents and pictures served by a test, the real
/// wall opened by a tap, and the opened links and played clips recorded.
/// </summary>
public sealed class AdWallRig : IDisposable
{
    /// <summary>
    /// Opener and Audio are property initializers and therefore exist before this body runs. They
    /// are installed while no scene has been loaded by the rig, so the title already finds the
    /// recorders.
    /// </summary>
    public AdWallRig(string edition = "GoogleFree", string culture = "en-US", bool commandLineServer = true, HostOptions? options = null)
    {
        Promo = new PromotionHost(edition, culture, commandLineServer: commandLineServer, options: options);
        Host.SetService<IUrlOpener>(Opener);
        Host.SetService<IAudioBackend>(Audio);
    }

    public PromotionHost Promo { get; }

    public Host Host => Promo.Host;

    public RecordingUrlOpener Opener { get; } = new();

    public RecordingAudioBackend Audio { get; } = new();

    /// <summary>
    /// Looked up again on each access, so it follows a reloaded title. It must not be used before
    /// the title is loaded.
    /// </summary>
    public AdButton Button => Finder.FindFirst<AdButton>()!;

    public AdView? Wall => Finder.FindFirst<AdView>();

    /// <summary>
    /// The names and links are derived from the id: 21 gives icon21, poster21, btn21 and btn21cn.
    /// The store links differ by host, which lets a test see which family's link was opened.
    /// </summary>
    public static Dictionary<string, object> AppItem(int id, string name = "") => new()
    {
        ["AppID"] = id,
        ["Version"] = 1,
        ["RandomAd"] = true,
        ["RandomAdPoster"] = true,
        ["IconAdTexName"] = "icon" + id,
        ["BigAdTexName"] = "poster" + id,
        ["TitleButtonTexNameEn"] = "btn" + id,
        ["TitleButtonTexNameCn"] = "btn" + id + "cn",
        ["IconEnglishName"] = name.Length > 0 ? name : "App " + id,
        ["IconChineseName"] = "应用" + id,
        ["GoogleAdd"] = "https://play.example/" + id,
        ["AmazonAdd"] = "https://amazon.example/" + id,
        ["HuaWeiAdd"] = "https://huawei.example/" + id,
        ["AppleAdd"] = "https://apple.example/" + id,
    };

    /// <summary>Serves the document and every picture its items name.</summary>
    public void Serve(Dictionary<string, object> document)
    {
        Promo.ServeAd(document);
        // An object array matches IEnumerable<object>. Entries that are not dictionaries, null
        // among them, are passed over, so a broken list can still be served.
        if (document.TryGetValue("ADItemMessages", out object? items) && items is IEnumerable<object> list)
        {
            foreach (object entry in list)
            {
                if (entry is Dictionary<string, object> item)
                {
                    ServePictures(item);
                }
            }
        }
    }

    public void ServePictures(Dictionary<string, object> item)
    {
        // The extension depends on the kind of picture: posters are .jpg, icons and buttons .png.
        // Missing and empty names register nothing.
        foreach ((string key, string ext) in new[] { ("IconAdTexName", ".png"), ("BigAdTexName", ".jpg"), ("TitleButtonTexNameEn", ".png"), ("TitleButtonTexNameCn", ".png") })
        {
            if (item.TryGetValue(key, out object? name) && name is string file && file.Length > 0)
            {
                Promo.ServePictures(AdRoot, file + ext);
            }
        }
    }

    /// <summary>
    /// One googleList fills the lists of all four stores and googleMax all four limits, so the same
    /// document works in any edition. Lists left out become empty arrays, not nulls.
    /// </summary>
    public static Dictionary<string, object> Document(int type, int posterNum, object[] items, int[]? posterList = null, int[]? googleList = null, int googleMax = 6) => new()
    {
        ["Type"] = type,
        ["PosterNum"] = posterNum,
        ["GoogleMaxNum"] = googleMax,
        ["AmazonMaxNum"] = googleMax,
        ["HuaWeiMaxNum"] = googleMax,
        ["AppMaxNum"] = googleMax,
        ["PosterList"] = posterList ?? Array.Empty<int>(),
        ["GoogleList"] = googleList ?? Array.Empty<int>(),
        ["AmazonList"] = googleList ?? Array.Empty<int>(),
        ["HuaWeiList"] = googleList ?? Array.Empty<int>(),
        ["AppleList"] = googleList ?? Array.Empty<int>(),
        ["ADItemMessages"] = items,
    };

    /// <summary>Loads the title and steps until the button's first load is over.</summary>
    public AdButton EnterTitle(bool waitForPicture = true)
    {
        SceneManager.LoadScene("title");
        Host.StepFrames(2);
        // Pass false when the document gives the button no picture; otherwise the wait ends in a
        // failed assertion after its limit of 10.
        if (waitForPicture)
        {
            Assert.True(RealTime.StepUntil(Host, () => ButtonPicture != null, 10), "the button picture did not arrive");
        }
        return Button;
    }

    /// <summary>
    /// Null while any link of the chain is missing, which is what EnterTitle polls for. The button
    /// itself must exist.
    /// </summary>
    public Engine.Rendering.Texture2D? ButtonPicture => Button._Button?.Get<GuiTexture>()?.Texture;

    /// <summary>
    /// Sends a real tap at the object's screen position, so hit testing takes part, unlike a direct
    /// OnClick call. The target must sit under a GuiRoot, which does the conversion.
    /// </summary>
    public void Tap(GameObject target)
    {
        GuiRoot root = target.GetInParent<GuiRoot>()!;
        Host.Input.Tap(root.WorldToScreen(target.Transform.Position));
        Host.StepFrames(2);
    }

    /// <summary>A quick sideways drag that starts on the object, over six frames.</summary>
    public void Drag(GameObject target, float pixels)
    {
        GuiRoot root = target.GetInParent<GuiRoot>()!;
        Vector2 from = root.WorldToScreen(target.Transform.Position);
        Host.Input.Press(from);
        Host.Step(RealTime.Frame);
        // Each move covers a sixth of the way: -300 pixels gives -50 per frame. Press and release
        // take a frame each of their own, so the gesture spans eight steps.
        for (int i = 1; i <= 6; i++)
        {
            Host.Input.Move(from + new Vector2(pixels * i / 6f, 0f));
            Host.Step(RealTime.Frame);
        }
        Host.Input.Release(from + new Vector2(pixels, 0f));
        Host.Step(RealTime.Frame);
    }

    /// <summary>Taps the button and steps until the wall's posters and icons have all loaded.</summary>
    public AdView OpenWall(int posters, int icons)
    {
        // Calls the handler directly. The two frames that follow let the wall appear before it is
        // looked up.
        Button.OnClick();
        Host.StepFrames(2);
        AdView wall = Wall!;
        Assert.NotNull(wall);
        // Both counts must match in the same poll; the message reports how far loading got.
        Assert.True(RealTime.StepUntil(Host, () => Ready<AdPoster>() == posters && Ready<AdItem>() == icons, 10),
            "posters " + Ready<AdPoster>() + ", icons " + Ready<AdItem>());
        // The tap blocks the GUI for half a second.
        Host.StepSeconds(0.6f);
        return wall;
    }

    public int Ready<T>() where T : AdPictureSlot => Finder.FindAll<T>().Count(s => s.IsReady);

    public List<T> Slots<T>() where T : AdPictureSlot => Finder.FindAll<T>();

    public void Dispose() => Promo.Dispose();
}

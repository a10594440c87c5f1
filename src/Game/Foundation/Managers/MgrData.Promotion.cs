/*
 * Awake sets the local paths and an optional command-line host, and must run before either cache
 * run. StartAdCache and StartAdTopCache each start a routine that fetches the server's document,
 * retries the pictures recorded as missing, compares versions with the local document, and
 * downloads what is new or absent, one picture at a time. The fetched document replaces the local
 * one only at the end, so its versions describe work already attempted. DownloadTextureRoutine
 * links the runs to the missing lists, which live in Preferences: a failure adds the name, a
 * success removes it.
 */
using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Foundation;

// The promotion cache: local copies of the ad wall's and the top panel's documents and of the pictures they name,
// brought up to date by two runs, with a list per kind of the pictures whose download failed.
public partial class MgrData
{
    /// <summary>Which cache a picture belongs to, and so which missing list records it.</summary>
    public enum AdCacheKind
    {
        AD = 0,
        AIAD = 1,
    }

    /// <summary>The name under which the command line points the build's own promotion host elsewhere.</summary>
    public const string PromotionServerName = "promotion";

    public const string AdRootPath = "/ad2/";
    public const string AdTopRootPath = "/adtop/";
    public const string AdConfigName = "AdConfig.json";
    public const string AdTopConfigName = "AdTopConfig.json";
    public const string TexturePath = "Texture/";
    public const string AdMissingKey = "ADMissingTexturePathCollection";
    public const string AiAdMissingKey = "AIADMissingTexturePathCollection";
    public const string IcpKey = "product_ICP";
    public const int MaxIcpLength = 64;

    /// <summary>The promotion host of each store family.</summary>
    public string _PromotionHostGoogle = "https://promo-google.roboislands.example";
    public string _PromotionHostAmazon = "https://promo-amazon.roboislands.example";
    public string _PromotionHostHuaWei = "https://promo-huawei.roboislands.example";
    public string _PromotionHostApple = "https://promo-apple.roboislands.example";

    /// <summary>Seconds a document or picture request may take.</summary>
    public float _PromotionTimeout = 10f;

    /// <summary>The persistent-data folder + "/": base of the cache's file paths.</summary>
    public string LocalCachaUrl = string.Empty;

    /// <summary>"file://" + the persistent-data folder + "/", as the log lines name cached files.</summary>
    public string LocalDownloadUrl = string.Empty;

    // The command line's host replaces the build's own family host; on the loopback it is reachable even when the
    // machine reports no network.
    private string? m_promotionServer;
    private bool m_promotionServerIsLocal;

    /// <summary>
    /// Without a command-line entry m_promotionServer stays null, and Root then picks the host by
    /// store family.
    /// </summary>
    protected override void Awake()
    {
        string data = Folders.PersistentDataPath;
        LocalCachaUrl = data + "/";
        LocalDownloadUrl = WebUrls.FilePrefix + data + "/";
        if (Host.GetService<LaunchOptions>() is { } launch && launch.Servers.TryGetValue(PromotionServerName, out Uri? server))
        {
            m_promotionServer = server.AbsoluteUri;
            m_promotionServerIsLocal = server.IsLoopback;
        }
    }

    /// <summary>
    /// Empty when the export type belongs to no store family, as Root then has no host to offer.
    /// </summary>
    public string GetAdServerUrl() => Root(AdRootPath);

    public string GetAdTopServerUrl() => Root(AdTopRootPath);

    /// <summary>The kind's picture folder under the data folder.</summary>
    public string TextureFolder(AdCacheKind kind) => LocalCachaUrl + (kind == AdCacheKind.AD ? "AD/Texture" : "AIAD/Texture");

    /// <summary>When the switch is on, starts the ad wall's run on this manager.</summary>
    public void StartAdCache()
    {
        if (!isCachaAD)
        {
            return;
        }
        StartRoutine(CacheAdTexturesRoutine());
    }

    /// <summary>As <see cref="StartAdCache"/>, for the top ad panel.</summary>
    public void StartAdTopCache()
    {
        if (!isCachaAD)
        {
            return;
        }
        StartRoutine(CacheAdTopTexturesRoutine());
    }

    /// <summary>
    /// The ad wall's run. A caller that starts it directly passes by the isCachaAD switch, but
    /// MayRequest still applies.
    /// </summary>
    public IEnumerator CacheAdTexturesRoutine()
    {
        if (!MayRequest())
        {
            yield break;
        }
        App.Log("-------------------------------------------LoadAdTextureComplete:开始缓存");
        string root = GetAdServerUrl();
        App.Log("AD服务器地址：" + root);
        App.Log("AD保存路径地址：" + Folders.PersistentDataPath);
        App.Log("AD加载本地路径地址：" + LocalCachaUrl);
        yield return Wait.Seconds(0.1f);

        byte[]? fetched = null;
        AdMessage? server = null;
        // The raw bytes are kept beside the parsed message because the local copy is written from
        // them, byte for byte. The using block closes this request before the picture downloads
        // begin.
        using (WebOperation request = WebRequests.GetBytes(root + AdConfigName, PromotionTimeout))
        {
            yield return request;
            if (Fetched(request))
            {
                fetched = request.Bytes;
                server = PromotionDocuments.ReadAdMessage(request.Text);
            }
        }
        // Leaving here, before any file is touched, keeps the earlier document and pictures when
        // the answer failed or could not be read.
        if (fetched == null || server == null)
        {
            yield break;
        }

        string folder = TextureFolder(AdCacheKind.AD);
        if (!Files.DirectoryExists(folder))
        {
            App.Log("AD/Texture文件夹不存在，需要创建新的文件夹");
            if (!Files.CreateDirectory(folder))
            {
                yield break;
            }
        }
        string configPath = LocalCachaUrl + "AD/" + AdConfigName;
        // On a first run the fetched document becomes the local one at once. The versions then
        // match, so the comparison below lists only pictures that are not in the folder yet.
        if (!Files.Exists(configPath))
        {
            App.Log("AD/AdConfig 不存在，需要创建新的文件");
            Files.WriteAllBytesAtomic(configPath, fetched);
        }
        // A null local copy skips the whole comparison of this run; the write at the end still
        // puts a fresh document in place for the next one.
        AdMessage? local = Files.Exists(configPath) ? PromotionDocuments.ReadAdMessage(Files.ReadAllText(configPath)) : null;

        string textureRoot = root + TexturePath;
        // Earlier failures are retried before the comparison, so a picture recovered here is found
        // in the folder and not listed again as absent. The loop walks the names as read at its
        // start, while the downloads rewrite the stored list.
        foreach (string name in GetMissingTextures(AdCacheKind.AD))
        {
            yield return DownloadTexture(AdCacheKind.AD, textureRoot, folder, name);
        }

        float start = Time.RealTimeSinceStartup;
        var downloads = new List<string>();
        if (local != null)
        {
            App.Log(" AD Local config");
            bool chinese = App.Language.GetLanguage() == LanguageType.Chinese;
            // Walks the server's items, not the local ones: an item only the local copy holds is
            // ignored, and its pictures stay on disk.
            foreach (AdItemMessage item in server.ADItemMessages)
            {
                AddAdItemPictures(item, local, chinese, folder, downloads);
            }
        }

        App.Log("需要下载的文件数量：" + downloads.Count);
        // Yielding the started routine makes each download finish before the next begins. A failed
        // picture does not stop the run, since DownloadTextureRoutine records it and ends
        // normally.
        for (int i = 0; i < downloads.Count; i++)
        {
            App.Log(i + "/" + downloads.Count);
            yield return DownloadTexture(AdCacheKind.AD, textureRoot, folder, downloads[i]);
        }
        App.Log("-------------------------------------------LoadAdTextureComplete耗时:" + (Time.RealTimeSinceStartup - start));
        // Written last on purpose of order: a run cut short leaves the older versions on disk, so
        // the next run sees the same items as outdated. Pictures that failed are not lost by this
        // write, as the missing list holds them.
        Files.WriteAllBytesAtomic(configPath, fetched);
    }

    /// <summary>
    /// The top panel's run. It follows the ad wall's steps, but compares only the units on this
    /// app's own list, and a null local copy makes it fetch each listed unit's icon instead of
    /// skipping the comparison.
    /// </summary>
    public IEnumerator CacheAdTopTexturesRoutine()
    {
        if (!MayRequest())
        {
            yield break;
        }
        App.Log("---------------------------------------------------LoadAiAdTextureComplete:开始缓存");
        string root = GetAdTopServerUrl();
        App.Log("AIAD服务器地址：" + root);
        App.Log("AIAD保存路径地址：" + Folders.PersistentDataPath);
        App.Log("AIAD加载本地路径地址：" + LocalCachaUrl);
        yield return Wait.Seconds(0.1f);

        byte[]? fetched = null;
        AiAdMessage? server = null;
        using (WebOperation request = WebRequests.GetBytes(root + AdTopConfigName, PromotionTimeout))
        {
            yield return request;
            if (Fetched(request))
            {
                fetched = request.Bytes;
                server = PromotionDocuments.ReadAiAdMessage(request.Text);
            }
        }
        float start = Time.RealTimeSinceStartup;
        if (fetched == null || server == null)
        {
            yield break;
        }

        string folder = TextureFolder(AdCacheKind.AIAD);
        if (!Files.DirectoryExists(folder))
        {
            App.Log("不存在AIAD/Texture文件夹，路径：" + folder);
            if (!Files.CreateDirectory(folder))
            {
                yield break;
            }
        }
        string configPath = LocalCachaUrl + "AIAD/" + AdTopConfigName;
        if (!Files.Exists(configPath))
        {
            App.Log("不存在AIAD/AdTopConfig.json文件，路径：" + configPath);
            Files.WriteAllBytesAtomic(configPath, fetched);
        }
        AiAdMessage? local = Files.Exists(configPath) ? PromotionDocuments.ReadAiAdMessage(Files.ReadAllText(configPath)) : null;

        string textureRoot = root + TexturePath;
        foreach (string name in GetMissingTextures(AdCacheKind.AIAD))
        {
            yield return DownloadTexture(AdCacheKind.AIAD, textureRoot, folder, name);
        }

        var serverUnits = new List<AdUnitMessage>();
        var localUnits = new List<AdUnitMessage>();
        // Both lists are filled by the ids of the server's list, so a local unit is found only for
        // an app the server still names.
        ListThisAppsUnits(server, local, serverUnits, localUnits);

        App.Log("_unitList : " + serverUnits.Count);
        var downloads = new List<string>();
        foreach (AdUnitMessage unit in serverUnits)
        {
            string icon = unit.iconName + ".png";
            CachedPicture cached = PromotionCache.Find(folder, icon);
            // A refused name is passed over before the version check, so neither a higher version
            // nor an absent file can queue it.
            if (cached.Answer == CacheAnswer.Refused)
            {
                continue;
            }
            if (local != null && FirstWithId(localUnits, unit.AppID) is { } localUnit)
            {
                bool exists = cached.Answer == CacheAnswer.Cached;
                App.Log("该路径：" + folder + "/" + icon + "  是否存在：" + exists);
                // Skips the icon only when the version is current and the file is there. Local 3
                // against server 3 with the file present is skipped; local 2 against server 3, or
                // 3 against 3 without the file, is downloaded.
                if (localUnit.Version >= unit.Version && exists)
                {
                    continue;
                }
            }
            App.Log("AIAD覆盖/新增下载" + icon);
            AddDownload(downloads, icon);
        }

        App.Log("AIAD Download count : " + downloads.Count);
        for (int i = 0; i < downloads.Count; i++)
        {
            yield return DownloadTexture(AdCacheKind.AIAD, textureRoot, folder, downloads[i]);
        }
        App.Log("---------------------------------------------------LoadAiAdTextureComplete耗时:" + (Time.RealTimeSinceStartup - start));
        // As in the ad wall's run, the new versions reach the disk only after the downloads were
        // tried.
        Files.WriteAllBytesAtomic(configPath, fetched);
    }

    /// <summary>Downloads one picture into the folder as a routine of this manager.</summary>
    public Routine DownloadTexture(AdCacheKind kind, string urlRoot, string folder, string file) =>
        StartRoutine(DownloadTextureRoutine(kind, urlRoot, folder, file));

    /// <summary>
    /// Has three outcomes: an unusable name ends without a trace, a failed request, check or write
    /// puts the name on the kind's missing list, and a stored picture takes it off.
    /// </summary>
    public IEnumerator DownloadTextureRoutine(AdCacheKind kind, string urlRoot, string folder, string file)
    {
        // Two forms of the name are in use: the stored form, resolved under the folder, gives the
        // file path, while the missing list and the request use the name as the server wrote it.
        string? stored = PromotionNames.StoredName(file);
        string? path = stored == null ? null : SafePaths.ResolveUnder(folder, stored);
        // Such a name is not recorded as missing, because a retry would end here again.
        if (path == null || PromotionNames.IsEmpty(file))
        {
            yield break;
        }
        // The request keeps the server's form of the name, query included.
        string url = urlRoot + file;
        byte[]? picture = null;
        using (WebOperation request = WebRequests.GetPicture(url, PromotionTimeout))
        {
            yield return request;
            if (request.Result != WebResult.Success)
            {
                App.LogWarning(request.Error + ":" + url);
            }
            else if (!PictureIntegrity.IsWhole(request.Bytes))
            {
                App.LogWarning("The picture is truncated or corrupt:" + url);
            }
            else
            {
                picture = request.Bytes;
            }
        }
        // The order of the tests matters: the folder and the file are touched only once a whole
        // picture is in hand, so a broken download leaves an older cached picture in place.
        if (picture == null || !Files.CreateDirectory(folder) || !Files.WriteAllBytesAtomic(path, picture))
        {
            AddMissingTexture(kind, file);
            yield break;
        }
        RemoveMissingTexture(kind, file);
        App.Log("缓存路径：" + path);
    }

    /// <summary>
    /// Reads the stored text, changes the list and writes it back. A name already listed returns
    /// early, so repeated failures neither grow the list nor cause a save.
    /// </summary>
    public void AddMissingTexture(AdCacheKind kind, string file)
    {
        List<string> names = MissingTextureList.Parse(Preferences.GetString(MissingKey(kind)));
        if (names.Contains(file))
        {
            return;
        }
        // The limit keeps the stored text bounded; a name beyond it is only logged and will not be
        // retried from this list.
        if (names.Count >= PromotionDocuments.MaxEntries)
        {
            App.LogWarning("The missing-picture list is full; not recorded: " + file);
            return;
        }
        names.Add(file);
        string text = MissingTextureList.Join(names);
        App.Log(text);
        Preferences.SetString(MissingKey(kind), text);
        Preferences.Save();
    }

    /// <summary>
    /// A name that was not listed, the usual case after a first successful download, returns
    /// without a write.
    /// </summary>
    public void RemoveMissingTexture(AdCacheKind kind, string file)
    {
        string key = MissingKey(kind);
        List<string> names = MissingTextureList.Parse(Preferences.GetString(key));
        if (!names.Remove(file))
        {
            return;
        }
        Preferences.SetString(key, MissingTextureList.Join(names));
        Preferences.Save();
    }

    public List<string> GetMissingTextures(AdCacheKind kind)
    {
        List<string> names = MissingTextureList.Parse(Preferences.GetString(MissingKey(kind)));
        for (int i = 0; i < names.Count; i++)
        {
            App.Log(i + " : " + names[i]);
        }
        return names;
    }

    public string GetIcpText() => Preferences.GetString(IcpKey, string.Empty);

    /// <summary>Stores the server's registration text as plain text: control characters dropped, at most <see cref="MaxIcpLength"/> characters.</summary>
    public void SetIcpText(string? text)
    {
        var plain = new System.Text.StringBuilder();
        // Dropped control characters do not count towards the limit: 2 of them followed by 64
        // letters keeps all 64 letters. Null is stored as an empty text and so replaces an earlier
        // one.
        foreach (char c in text ?? string.Empty)
        {
            if (!char.IsControl(c) && plain.Length < MaxIcpLength)
            {
                plain.Append(c);
            }
        }
        Preferences.SetString(IcpKey, plain.ToString());
        Preferences.Save();
    }

    private static string MissingKey(AdCacheKind kind) => kind == AdCacheKind.AD ? AdMissingKey : AiAdMissingKey;

    /// <summary>How long one promotion request may take.</summary>
    public TimeSpan PromotionTimeout => TimeSpan.FromSeconds(float.IsFinite(_PromotionTimeout) && _PromotionTimeout > 0f ? _PromotionTimeout : 10f);

    /// <summary>Reachable (a command-line host on the loopback always is), and not held before the privacy consent.</summary>
    public bool MayRequest()
    {
        if (Reachability.Current == NetworkReachability.NotReachable && !m_promotionServerIsLocal)
        {
            return false;
        }
        // Tested apart from the network, so the hold also stops requests to a loopback host.
        if (PromotionHold.IsHeld)
        {
            App.Log("Promotion requests wait for the privacy consent");
            return false;
        }
        return true;
    }

    /// <summary>
    /// A success without bytes counts as a failure too, so a caller may use request.Bytes after
    /// true.
    /// </summary>
    private static bool Fetched(WebOperation request)
    {
        if (request.Result == WebResult.Success && request.Bytes != null)
        {
            return true;
        }
        App.LogWarning(request.Error + ":" + request.Url);
        return false;
    }

    private string Root(string path)
    {
        StoreFamily family = StoreFamilies.Of(App.Instance._ExportType);
        // No store family gives an empty root even when the command line names a host; otherwise
        // that host wins over the family's own.
        string host = family == StoreFamily.None ? string.Empty : m_promotionServer ?? family switch
        {
            StoreFamily.Google => _PromotionHostGoogle,
            StoreFamily.Amazon => _PromotionHostAmazon,
            StoreFamily.Huawei => _PromotionHostHuaWei,
            StoreFamily.Apple => _PromotionHostApple,
            _ => string.Empty,
        };
        return host.Length == 0 ? string.Empty : host.TrimEnd('/') + path;
    }

    /// <summary>The pictures of one server item to fetch, compared with the local copy's items of the same app.</summary>
    private static void AddAdItemPictures(AdItemMessage item, AdMessage local, bool chinese, string folder, List<string> downloads)
    {
        string button = (chinese ? item.TitleButtonTexNameCn : item.TitleButtonTexNameEn) + ".png";
        string icon = item.IconAdTexName + ".png";
        string poster = item.BigAdTexName + ".jpg";
        foreach (AdItemMessage old in local.ADItemMessages)
        {
            if (old.AppID != item.AppID)
            {
                continue;
            }
            App.Log("server/local " + item.Version + " : " + old.Version);
            // An older local item does not settle the matter, because a later one of the same app
            // may be current. With server version 5, a local 4 is passed over and a local 5 leads
            // to the fill-in below.
            if (old.Version < item.Version)
            {
                continue;
            }
            // RandomAdPoster governs both the button and the poster, RandomAd the icon alone;
            // pictures of a kind that is switched off are not fetched.
            if (item.RandomAdPoster)
            {
                AddIfMissing(folder, button, "[补充下载]_btnTexName : ", downloads);
            }
            if (item.RandomAd)
            {
                AddIfMissing(folder, icon, "[补充下载]_iconTexName : ", downloads);
            }
            if (item.RandomAdPoster)
            {
                AddIfMissing(folder, poster, "[补充下载]_bigAdTexName : ", downloads);
            }
            // The first current local item decides. Without this return the full download below
            // would follow as well.
            return;
        }
        // Reached when the app is new or each local item of it is older. The pictures are listed
        // without a look at the folder, since a file cached under the same name may hold the old
        // image.
        App.Log("[覆盖下载]" + button + "|" + icon + "|" + poster);
        if (item.RandomAd)
        {
            AddDownload(downloads, icon);
        }
        if (item.RandomAdPoster)
        {
            AddDownload(downloads, button);
            AddDownload(downloads, poster);
        }
    }

    private static void AddIfMissing(string folder, string file, string logPrefix, List<string> downloads)
    {
        // Both a cached and a refused picture are passed over; only the answer NotCached leads to
        // a download.
        if (PromotionNames.IsEmpty(file) || PromotionCache.Find(folder, file).Answer != CacheAnswer.NotCached)
        {
            return;
        }
        App.Log(logPrefix + folder + "/" + file);
        AddDownload(downloads, file);
    }

    /// <summary>Lists a picture unless its name is empty or refused; a run fetches at most as many pictures as a document holds entries.</summary>
    private static void AddDownload(List<string> downloads, string file)
    {
        if (PromotionNames.IsEmpty(file) || PromotionNames.StoredName(file) == null)
        {
            return;
        }
        if (downloads.Count >= PromotionDocuments.MaxEntries)
        {
            App.LogWarning("Dropped the promotion picture " + file + ": a run fetches at most " + PromotionDocuments.MaxEntries);
            return;
        }
        downloads.Add(file);
    }

    /// <summary>The server's and the local copy's units of the apps on this app's list, in list order.</summary>
    private static void ListThisAppsUnits(AiAdMessage server, AiAdMessage? local, List<AdUnitMessage> serverUnits, List<AdUnitMessage> localUnits)
    {
        int appId = App.Instance._AppID;
        StoreFamily family = StoreFamilies.Of(App.Instance._ExportType);
        foreach (AdUnitMessage own in server.ADUnitMessages)
        {
            if (own.AppID != appId)
            {
                continue;
            }
            // Works in two steps: this app's own unit supplies a list of app ids for the store
            // family, then the units of those ids are collected. If the list is 3, 5, the units of
            // app 3 come before those of app 5.
            foreach (int id in StoreFamilies.TopPanelList(own, server.Type, family))
            {
                AddUnitsWithId(server, id, serverUnits);
                if (local != null)
                {
                    App.Log("AIAD 本地文件存在，需要对比版本号！");
                    AddUnitsWithId(local, id, localUnits);
                }
                else
                {
                    App.Log("AIAD 本地文件不存在，需要重新加载！");
                }
            }
        }
    }

    private static void AddUnitsWithId(AiAdMessage message, int id, List<AdUnitMessage> units)
    {
        foreach (AdUnitMessage unit in message.ADUnitMessages)
        {
            // Adds each unit with the id, not just the first, until the target list is full; the
            // limit counts what earlier ids added.
            if (unit.AppID == id && units.Count < PromotionDocuments.MaxEntries)
            {
                units.Add(unit);
            }
        }
    }

    /// <summary>
    /// Null means the local copy does not know the app, and the caller then downloads its icon as
    /// new.
    /// </summary>
    private static AdUnitMessage? FirstWithId(List<AdUnitMessage> units, int id)
    {
        foreach (AdUnitMessage unit in units)
        {
            if (unit.AppID == id)
            {
                return unit;
            }
        }
        return null;
    }
}

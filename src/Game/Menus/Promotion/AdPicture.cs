using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// One promotion picture (the wall's button, posters and icons, the top panel's icons), loaded once: the cached copy
/// when the kind's cache has it and it decodes, else the server's copy under the root's "Texture/". A name the cache
/// refuses is neither read nor fetched. The caller owns the texture it gets and unloads it when it is replaced or its widget goes.
/// </summary>
public sealed class AdPicture
{
    /// <summary>Set once the load is over: the picture, or null when there is none.</summary>
    public Texture2D? Texture { get; private set; }

    /// <summary>The name was refused: nothing was read or fetched, and trying again would not help.</summary>
    public bool Refused { get; private set; }

    /// <summary>Why the load failed, for the caller's log line.</summary>
    public string? Error { get; private set; }

    /// <summary>Loads an ad-wall picture (named as the document names it, with its extension); the request ends with the owner.</summary>
    public IEnumerator Load(string file, EngineObject? owner) => Load(MgrData.AdCacheKind.AD, AdView.AdUrlRoot, file, owner);

    /// <summary>Loads a picture of the kind's cache, else from the server root's "Texture/".</summary>
    public IEnumerator Load(MgrData.AdCacheKind kind, string root, string file, EngineObject? owner)
    {
        Texture = null;
        Error = null;
        CachedPicture cached = PromotionCache.Find(kind, file);
        if (cached.Answer == CacheAnswer.Refused)
        {
            Refused = true;
            Error = "refused picture name";
            yield break;
        }
        if (cached.Answer == CacheAnswer.Cached && cached.Path != null)
        {
            App.Log(App.Data.LocalDownloadUrl + (kind == MgrData.AdCacheKind.AD ? "AD/" : "AIAD/") + MgrData.TexturePath + Path.GetFileName(cached.Path));
            byte[]? bytes = Files.ReadAllBytes(cached.Path);
            // A cached file that is cut short or does not decode counts as absent.
            Texture = PictureIntegrity.IsWhole(bytes) ? TextureDecoding.Decode(bytes, file) : null;
            if (Texture != null)
            {
                yield break;
            }
        }
        string url = root + MgrData.TexturePath + file;
        App.Log(url);
        using WebOperation request = WebRequests.GetPicture(url, App.Data.PromotionTimeout, owner);
        yield return request;
        if (request.Result != WebResult.Success)
        {
            Error = request.Error + ":" + url;
            yield break;
        }
        Texture = request.Texture as Texture2D ?? TextureDecoding.Decode(request.Bytes, file);
        if (Texture == null)
        {
            Error = "The picture does not decode:" + url;
        }
    }

    /// <summary>Unloads a picture this loader gave, when it is no longer shown.</summary>
    public static void Release(Texture2D? texture)
    {
        if (texture != null && !texture.IsUnloaded)
        {
            texture.Unload();
        }
    }
}

using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The one look-up of promotion pictures in the cache, for the cache's own runs and for the readers of the ad wall
/// and the top panel. The name rule answers first, so a refused name is never tested, read or fetched.
/// </summary>
public static class PromotionCache
{
    /// <summary>The picture named as the document names it (with its extension), in the kind's "Texture" folder.</summary>
    public static CachedPicture Find(MgrData.AdCacheKind kind, string? file) => Find(App.Data.TextureFolder(kind), file);

    /// <summary>The same in a given folder.</summary>
    public static CachedPicture Find(string folder, string? file)
    {
        string? stored = PromotionNames.StoredName(file);
        string? path = stored == null ? null : SafePaths.ResolveUnder(folder, stored);
        if (path == null)
        {
            return CachedPicture.Refused;
        }
        // An empty name (".png") is never cached: the readers try the server's copy and fail.
        if (PromotionNames.IsEmpty(file))
        {
            return CachedPicture.NotCached;
        }
        return Files.Exists(path) ? new CachedPicture(CacheAnswer.Cached, path) : CachedPicture.NotCached;
    }
}

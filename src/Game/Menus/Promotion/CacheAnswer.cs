namespace RoboIslands.Game.Menus;

/// <summary>What the promotion cache says about one picture name.</summary>
public enum CacheAnswer
{
    /// <summary>The picture is in the cache: read it by its path.</summary>
    Cached,
    /// <summary>Not in the cache: fetch the server's copy (root + "Texture/" + the name as the document gives it).</summary>
    NotCached,
    /// <summary>A name the cache turns away: neither read nor fetched; the placeholder stays.</summary>
    Refused,
}

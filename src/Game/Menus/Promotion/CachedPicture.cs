namespace RoboIslands.Game.Menus;

/// <summary>The cache's answer for one picture, with the file's path when it is cached.</summary>
public readonly record struct CachedPicture(CacheAnswer Answer, string? Path)
{
    public static readonly CachedPicture NotCached = new(CacheAnswer.NotCached, null);

    public static readonly CachedPicture Refused = new(CacheAnswer.Refused, null);
}

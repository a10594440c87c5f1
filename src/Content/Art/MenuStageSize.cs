namespace RoboIslands.Content;

/// <summary>The view every menu picture is sized for: 15.36 world units high, up to 2.17 times as wide.</summary>
internal static class MenuStageSize
{
    public const float HalfHeight = 7.68f;
}

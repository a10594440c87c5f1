namespace RoboIslands.Game.Foundation;

/// <summary>The folders of the built-in resources.</summary>
public enum ResourceRoot
{
    Root = 0,
    JsonRoot = 1,
    PrefabRoot = 2,
    AnimationRoot = 3,
    TextureRoot = 4,
    AudioRoot = 5,
}

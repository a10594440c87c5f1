namespace RoboIslands.Game.Foundation;

/// <summary>How <see cref="MgrLevel.LoadLevel"/> changes the scene: fades, the "Loading" scene, bundle downloads, held loads.</summary>
public enum LevelLoadType
{
    Default = 0,
    FadeAsync = 1,
    StreamAsync = 2,
    CustomAsync = 3,
    StreamFadeAsync = 4,
    LoadingFadeAsync = 5,
    LoadingCustomAsync = 6,
    LoadingStreamFadeAsync = 7,
    LoadingCacheStreamFadeAsync = 8,
    LoadingCacheStreamFadeInAsync = 9,
    LoadingCustomCacheStreamFadeAsync = 10,
}

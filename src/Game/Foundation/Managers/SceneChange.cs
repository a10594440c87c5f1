using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Game.Foundation;

/// <summary>One accepted scene change while its loader runs: the scene asked for, the one it loads, its bundle download.</summary>
internal sealed class SceneChange
{
    public SceneChange(string sceneName, float delay, float hold)
    {
        SceneName = sceneName;
        LoadName = sceneName;
        Delay = delay;
        Hold = hold;
    }

    public string SceneName { get; }

    public float Delay { get; }

    public float Hold { get; }

    /// <summary>The scene the loader loads: the one asked for, or the fallback after a failed bundle.</summary>
    public string LoadName { get; set; }

    public bool FellBack { get; set; }

    public WebOperation? Request { get; set; }

    public AssetBundle? Bundle { get; set; }
}

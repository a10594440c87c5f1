using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>A scene's shortcut for the test build's tool bar: load the next scene, or run a test action wired in the scene.</summary>
public class QuickTest : Behaviour
{
    /// <summary>A test action without arguments or result.</summary>
    public delegate void TestEvent();

    public string NextLevel = string.Empty;
    public LevelLoadType loadType = LevelLoadType.LoadingCacheStreamFadeAsync;
    public TestEvent? Event;

    /// <summary>Nothing in a release build; a name the scene change does not know is refused there, and the scene stays.</summary>
    public void Run()
    {
        if (App.Instance._ExportModel == ExportModel.Release)
        {
            return;
        }
        if (Event != null)
        {
            Event();
            App.Log("quick test : event");
            return;
        }
        App.Log("quick test:  next level : " + NextLevel + "   loadType: " + loadType);
        App.Level.LoadLevel(NextLevel, 0f, loadType, 0f, true, true);
    }
}

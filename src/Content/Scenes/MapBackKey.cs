using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Content;

/// <summary>A menu scene's back-key stack: with nothing on it, the back key leads to the given scene.</summary>
internal static class MapBackKey
{
    public static QuitApp Add(string backScene)
    {
        QuitApp quit = new GameObject("QuitApp").Add<QuitApp>();
        quit._BackType = QuitApp.BackKind.Title;
        quit.LevelName = backScene;
        return quit;
    }
}

using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

// Where the map reaches out of its scene: the scene change, the GUI input switch and the back-key stack.
// One place, so the map's components read the same whichever way the foundation provides these.
internal static class MapRoad
{
    /// <summary>Leaves the map for a level's robot chooser after the delay.</summary>
    public static bool LoadChooseRobot(float delay) =>
        App.Level.LoadLevel(ChooseMapLevelManager.ChooseRobotScene, delay, LevelLoadType.LoadingCacheStreamFadeInAsync, 0f, true, true);

    /// <summary>Leaves the map for the title after the delay.</summary>
    public static bool LoadTitle(float delay) =>
        App.Level.LoadLevel(ChooseMapLevelManager.TitleScene, delay, LevelLoadType.StreamFadeAsync, 0f, true, true);

    public static void DisableUIInput() => SetUIInput(false);

    public static void EnableUIInput() => SetUIInput(true);

    /// <summary>Puts the object on the scene's back-key stack; false when the scene has none.</summary>
    public static bool RegisterBackKey(GameObject go, Action action) => false;

    private static void SetUIInput(bool on)
    {
        foreach (EventCamera camera in EventCamera.All.ToArray())
        {
            camera.UseMouse = on;
            camera.UseTouch = on;
        }
    }
}

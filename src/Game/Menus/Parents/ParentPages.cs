using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>Opening the parents' pages: a template under "UI Root", put on the scene's back-key stack.</summary>
public static class ParentPages
{
    /// <summary>
    /// Creates the page; with <paramref name="restoresGestures"/> the back key switches gestures on again before it
    /// removes the page (the page switched them off), otherwise the back key simply removes it.
    /// </summary>
    public static void Open(string resource, bool restoresGestures)
    {
        GuiRoot? root = GuiRoot.PopupParent;
        if (root == null)
        {
            App.LogError("There is no \"UI Root\" to open " + resource + " under");
            return;
        }
        App.Prefab.CreatePrefab(root.GameObject, resource, page =>
        {
            QuitApp? back = Finder.FindFirst<QuitApp>();
            if (restoresGestures)
            {
                back?.Register(page, () => Close(page));
            }
            else
            {
                back?.Register(page);
            }
        });
    }

    /// <summary>Gestures on again and the page gone.</summary>
    public static void Close(GameObject page)
    {
        App.Tool.EnableGestures(true);
        EngineObject.Destroy(page);
    }
}

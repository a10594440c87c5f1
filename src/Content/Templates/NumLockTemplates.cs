using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Content;

/// <summary>The parental number question popups; the question itself is filled in with the parents' area.</summary>
public static class NumLockTemplates
{
    public static void Register()
    {
        Resources.Register(MgrPrefab.NumLockPath, () => Build("NumLockView"));
        Resources.Register(MgrPrefab.DeferredPayNumLockPath, () => Build("DeferredPayNumLockView"));
    }

    private static GameObject Build(string name)
    {
        GameObject root = GameObject.CreateTemplate(name);
        root.Add<NumLockView>();
        return root;
    }
}

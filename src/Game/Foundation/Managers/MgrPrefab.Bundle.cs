using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

// Templates from bundles: a later frame always, and the build's own template when the bundle lets the caller down.
public partial class MgrPrefab
{
    /// <summary>The bundle a template ships in: its name escaped for a URL with every "%" removed ("Lock/NumLockView" gives "Lock2FNumLockView").</summary>
    public static string TemplateBundleName(string templateName) => Uri.EscapeDataString(templateName).Replace("%", string.Empty);

    /// <summary>
    /// Hands the template to <paramref name="onTemplate"/> at a later frame, with true when it came from its bundle. A
    /// bundle that is missing, unreadable or without the template is logged and the built-in template is handed over.
    /// </summary>
    public void LoadTemplateFromBundle(string templateName, Action<GameObject, bool> onTemplate) =>
        StartRoutine(TemplateFromBundle(templateName, onTemplate));

    /// <summary>A copy of the bundle's template, placed under the parent at the local position (or at the world position without one).</summary>
    public void CreatePrefabFromBundle(GameObject? parent, string templateName, Vector3 position, Action<GameObject>? callback) =>
        LoadTemplateFromBundle(templateName, (template, fromBundle) =>
        {
            GameObject copy = Instantiate(template);
            if (fromBundle)
            {
                // Nothing else holds a template read from a bundle; the build's own stays registered.
                DestroyImmediate(template);
            }
            if (Exists(parent))
            {
                copy.Transform.SetParent(parent!.Transform, keepWorld: false);
                copy.Transform.LocalPosition = position;
            }
            else
            {
                copy.Transform.Position = position;
            }
            callback?.Invoke(copy);
        });

    private static IEnumerator TemplateFromBundle(string templateName, Action<GameObject, bool> onTemplate)
    {
        long startFrame = Time.FrameCount;
        GameObject? template = null;
        yield return App.Bundle.LoadAsset<GameObject>(TemplateBundleName(templateName), templateName, t => template = t, unloadAfter: true);
        if (template != null)
        {
            onTemplate(template, true);
            yield break;
        }
        GameObject? builtIn = App.Resource.Load<GameObject>(templateName, ResourceRoot.PrefabRoot);
        if (builtIn == null)
        {
            App.LogError("The template \"" + templateName + "\" is neither in its bundle nor in the build");
            yield break;
        }
        App.LogError("The template \"" + templateName + "\" could not be had from its bundle; the built-in one is used");
        if (Time.FrameCount == startFrame)
        {
            yield return null;
        }
        onTemplate(builtIn, false);
    }
}

using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

// Templates from bundles: always at a later frame, and from the build when the bundle lets the caller down.
public partial class MgrPrefab
{
    /// <summary>The bundle a template ships in: its name escaped for a URL with every "%" removed ("Lock/NumLockView" gives "Lock2FNumLockView").</summary>
    public static string TemplateBundleName(string templateName) => Uri.EscapeDataString(templateName).Replace("%", string.Empty);

    partial void CreateFromBundle(GameObject? parent, string name, Vector3 position, Action<GameObject>? callback) =>
        StartRoutine(TemplateFromBundle(name, (template, fromBundle) =>
        {
            GameObject copy = Place(Instantiate(template), parent, position);
            ForgetBundleTemplate(template, fromBundle);
            callback?.Invoke(copy);
        }));

    partial void LoadSpriteFromBundle(string name, Action<Sprite?>? callback) =>
        StartRoutine(TemplateFromBundle(name, (template, fromBundle) =>
        {
            SpriteRenderer? renderer = template.GetInChildren<SpriteRenderer>(includeInactive: true);
            if (callback != null && renderer != null)
            {
                callback(renderer.Sprite);
            }
            ForgetBundleTemplate(template, fromBundle);
        }));

    partial void LoadAssetFromBundle(string name, Action<GameObject?>? callback) =>
        StartRoutine(TemplateFromBundle(name, (template, _) => callback?.Invoke(template)));

    // Nothing else holds a template read from a bundle once its copy is made; the build's own stays registered.
    private static void ForgetBundleTemplate(GameObject template, bool fromBundle)
    {
        if (fromBundle)
        {
            DestroyImmediate(template);
        }
    }

    /// <summary>
    /// The template from its bundle, with true; a bundle that is missing, unreadable or without the template is logged
    /// and the built-in template is handed over instead, never in the frame of the request.
    /// </summary>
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

/*
 * Turns template names into placed objects, sprites or raw templates, taking each from the build
 * or from a bundle. Resolve picks the source: the build branch finishes inside the call, while the
 * bundle branch starts a routine that answers through the callback later, so work that needs the
 * result belongs in the callback. Delayed destruction runs on the tool manager, whose ClearAll
 * drops it. The number question bypasses Resolve and hangs its popup on the GUI root; review
 * requests are throttled by a counter kept in the preferences.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>Creates and destroys objects from templates by name, shows the parental number question, asks for store reviews.</summary>
public partial class MgrPrefab : Behaviour
{
    /// <summary>
    /// Under a different key the stored count would no longer be found, and counting would start
    /// again from 0.
    /// </summary>
    public const string GoogleRateNumKey = "GoogleRateNum";
    /// <summary>
    /// OpenLock hands this path to the engine loader as it stands, without the "Prefabs/" prefix
    /// that names given to CreatePrefab receive.
    /// </summary>
    public const string NumLockPath = "Lock/NumLockView";
    public const string DeferredPayNumLockPath = "Lock/DeferredPayNumLockView";

    public void CreatePrefab(GameObject? parent, string name, Action<GameObject>? callback = null, LoadSource source = LoadSource.Auto) =>
        CreatePrefabAt(parent, name, Vector3.Zero, callback, source);

    /// <summary>
    /// With no parent, Place writes the position as a world position.
    /// </summary>
    public void CreatePrefabAtWorld(string name, Vector3 position, Action<GameObject>? callback = null, LoadSource source = LoadSource.Auto) =>
        CreatePrefabAt(null, name, position, callback, source);

    /// <summary>From the built-in templates the callback runs before this returns; from bundles at a later frame.</summary>
    public void CreatePrefabAt(GameObject? parent, string name, Vector3 position, Action<GameObject>? callback = null, LoadSource source = LoadSource.Auto)
    {
        switch (Resolve(source))
        {
            case LoadSource.Resources:
                GameObject? template = LoadTemplate(name);
                if (template == null)
                {
                    return;
                }
                // Place runs before the callback, so the callback sees the object already under
                // its parent and in position.
                callback?.Invoke(Place(Instantiate(template), parent, position));
                break;
            case LoadSource.Bundle:
                CreateFromBundle(parent, name, position, callback);
                break;
        }
    }

    public void LoadSprite(string name, Action<Sprite?>? callback, LoadSource source = LoadSource.Auto)
    {
        switch (Resolve(source))
        {
            case LoadSource.Resources:
                GameObject? template = LoadTemplate(name);
                if (template == null)
                {
                    return;
                }
                GameObject copy = Instantiate(template);
                copy.SetActive(false);
                // The copy was just switched off, so the search has to include inactive objects to
                // find its renderer.
                SpriteRenderer? renderer = copy.GetInChildren<SpriteRenderer>(includeInactive: true);
                // A template without a sprite renderer runs no callback, so a caller can't count
                // on an answer.
                if (callback != null && renderer != null)
                {
                    callback(renderer.Sprite);
                }
                // The copy only served to reach the sprite; it is destroyed at the end of the
                // frame, after the callback has run.
                Destroy(copy);
                break;
            case LoadSource.Bundle:
                LoadSpriteFromBundle(name, callback);
                break;
        }
    }

    public void LoadAsset(string name, Action<GameObject?>? callback, LoadSource source = LoadSource.Auto)
    {
        switch (Resolve(source))
        {
            case LoadSource.Resources:
                // Hands over the template itself, not a copy, so changes to it would show in later
                // copies. A missing name reaches the callback as null, unlike in LoadSprite, where
                // the callback is skipped.
                callback?.Invoke(App.Resource.Load<GameObject>(name, ResourceRoot.PrefabRoot));
                break;
            case LoadSource.Bundle:
                LoadAssetFromBundle(name, callback);
                break;
        }
    }

    /// <summary>A delay of exactly 0 destroys at the end of this frame; any other waits that many scaled seconds (dropped at a scene change).</summary>
    public void DestroyPrefab(GameObject? go, float delay)
    {
        if (delay == 0f)
        {
            DestroyAndRelease(go, immediate: false);
            return;
        }
        App.Tool.DelayCall(delay, () => DestroyAndRelease(go, immediate: false));
    }

    /// <summary>
    /// With a delay of 0 the object is gone before this returns, so the caller must not use it
    /// afterwards. Any other delay goes through DelayCall, and the immediate destruction happens
    /// when the wait ends.
    /// </summary>
    public void DestroyPrefabImmediate(GameObject? go, float delay)
    {
        if (delay == 0f)
        {
            DestroyAndRelease(go, immediate: true);
            return;
        }
        App.Tool.DelayCall(delay, () => DestroyAndRelease(go, immediate: true));
    }

    /// <summary>The number question under "UI Root"; on the right answer the action runs. None when it cannot be shown.</summary>
    public GameObject? ShowNumLock(Action? onPassed)
    {
        GameObject? popup = OpenLock(NumLockPath);
        if (popup == null)
        {
            return null;
        }
        popup.Get<NumLockView>()?.SetCallbacks(onPassed, null);
        Finder.FindFirst<QuitApp>()?.Register(popup, null);
        return popup;
    }

    public GameObject? ShowNumLockWithCancel(Action? onPassed, Action? onCancel, bool alternative)
    {
        GameObject? popup = OpenLock(alternative ? DeferredPayNumLockPath : NumLockPath);
        if (popup == null)
        {
            return null;
        }
        NumLockView? view = popup.Get<NumLockView>();
        view?.SetCallbacks(onPassed, onCancel);
        // QuitApp gets an action that closes the view, where ShowNumLock registers the popup with
        // none.
        Finder.FindFirst<QuitApp>()?.Register(popup, () => view?.Close());
        return popup;
    }

    /// <summary>The store's in-app review, in the Google editions only.</summary>
    public void RequestGoogleReview()
    {
        ExportType edition = App.Instance._ExportType;
        if (edition is not (ExportType.GoogleFree or ExportType.GooglePaid))
        {
            return;
        }
        StartRoutine(ReviewRoutine());
    }

    public int GetGoogleRateNum() => Preferences.GetInt(GoogleRateNumKey, 0);

    public void SetGoogleRateNum(int count)
    {
        Preferences.SetInt(GoogleRateNumKey, count);
        Preferences.Save();
    }

    /// <summary>Counts review chances; every third one, up to six, asks for a review.</summary>
    public void RequestGoogleReviewByCount()
    {
        try
        {
            int n = GetGoogleRateNum();
            // n is the count before this chance. Values 0 to 16 pass, and 0, 3, 6, 9, 12 and 15
            // ask, which makes six requests; the chance at 16 stores 17, and from then on this
            // returns here.
            if (n > 16)
            {
                return;
            }
            // Saved before the request, so a chance counts even when the review fails or the
            // edition shows none.
            SetGoogleRateNum(n + 1);
            App.Log(n + 1);
            if (n % 3 == 0)
            {
                RequestGoogleReview();
                App.Log("CreatReviewView");
            }
        }
        catch (Exception ex)
        {
            App.Log(ex.Message);
        }
    }

    /// <summary>
    /// Two steps in order: the launch needs the Info that the first request delivers, so an error
    /// or a missing Info ends the routine. Failures are only logged and don't reach the caller.
    /// </summary>
    private static IEnumerator ReviewRoutine()
    {
        App.Log("start: in app review");
        ReviewOperation request = StoreReview.RequestReviewFlow();
        yield return request;
        if (request.Error != null || request.Info == null)
        {
            App.Log("requestFlowOperation open url ");
            yield break;
        }
        ReviewOperation launch = StoreReview.LaunchReviewFlow(request.Info);
        yield return launch;
        if (launch.Error != null)
        {
            App.Log("launchFlowOperation open url ");
        }
        else
        {
            App.Log(launch.Info != null ? "review is successful !" : "Open URL over !");
        }
    }

    /// <summary>
    /// An explicit source wins over the app's setting; Auto gives Bundle only when the app's asset
    /// type is Bundle, and Resources otherwise.
    /// </summary>
    private static LoadSource Resolve(LoadSource source) => source switch
    {
        LoadSource.Auto => App.Instance._AssetType == AssetType.Bundle ? LoadSource.Bundle : LoadSource.Resources,
        _ => source,
    };

    /// <summary>A name with no template is logged and gives none, so no callback runs and nothing crashes.</summary>
    private static GameObject? LoadTemplate(string name)
    {
        GameObject? template = App.Resource.Load<GameObject>(name, ResourceRoot.PrefabRoot);
        if (template == null)
        {
            App.LogError("There is no template : " + name);
        }
        return template;
    }

    private static GameObject Place(GameObject go, GameObject? parent, Vector3 position)
    {
        if (parent != null)
        {
            // The parent is set first because LocalPosition is measured from it. The position
            // replaces the template's own, so CreatePrefab, which passes zero, puts the object at
            // the parent's origin.
            go.Transform.SetParent(parent.Transform, keepWorld: false);
            go.Transform.LocalPosition = position;
        }
        else
        {
            go.Transform.Position = position;
        }
        return go;
    }

    private static void DestroyAndRelease(GameObject? go, bool immediate)
    {
        if (immediate)
        {
            DestroyImmediate(go);
        }
        else
        {
            Destroy(go);
        }
        // Runs for every destroyed object together with a full garbage collection, so destroying
        // many objects one by one repeats both.
        SceneManager.UnloadUnusedAssets();
        GC.Collect();
    }

    /// <summary>
    /// Reads from the build whatever the app's asset type is. A missing template gives null without
    /// a log line; a missing GUI root and a missing popup parent are logged separately.
    /// </summary>
    private static GameObject? OpenLock(string path)
    {
        GameObject? template = Engine.Core.Resources.Load<GameObject>(path);
        if (template == null)
        {
            return null;
        }
        if (GuiRoot.All.Count == 0)
        {
            App.Log("scenes is no UI Root !");
            return null;
        }
        GuiRoot? root = GuiRoot.PopupParent;
        if (root == null)
        {
            App.Log("sences is UIRoot name is not UI Root !");
            return null;
        }
        return Ui.AddChild(root.GameObject, template);
    }

    // The bundle source: each answers at a later frame; without the bundle work nothing arrives.
    partial void CreateFromBundle(GameObject? parent, string name, Vector3 position, Action<GameObject>? callback);

    partial void LoadSpriteFromBundle(string name, Action<Sprite?>? callback);

    /// <summary>
    /// The callback receives the template itself, which is therefore not destroyed afterwards. When
    /// neither bundle nor build has it, the callback doesn't run, whereas the built-in branch
    /// passes null.
    /// </summary>
    partial void LoadAssetFromBundle(string name, Action<GameObject?>? callback);
}

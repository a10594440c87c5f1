using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Game.Foundation;

// The loaders that download the scene's bundle first. A bundle that cannot be had leaves the old scene already
// cleaned up, so the loader goes on with a fallback scene instead of leaving the game on nothing.
public partial class MgrLevel
{
    private IEnumerator LoadBundleStreamAsync(SceneChange change)
    {
        Request(change);
        yield return LeaveScene(change, fadeOut: false);
        yield return Download(change, withProgress: true);
        yield return LoadTarget(change);
        EndBundleChange(change, custom: false);
    }

    private IEnumerator LoadBundleCustomAsync(SceneChange change)
    {
        Request(change);
        yield return LeaveScene(change, fadeOut: false);
        yield return Download(change, withProgress: true);
        yield return Wait.Seconds(change.Hold);
        yield return LoadTarget(change);
        EndBundleChange(change, custom: true);
    }

    private IEnumerator LoadBundleStreamFadeAsync(SceneChange change, bool fadeIn)
    {
        Request(change);
        yield return LeaveScene(change, fadeOut: true);
        yield return Download(change, withProgress: true);
        yield return Arrive(change, fadeIn);
        EndBundleChange(change, custom: false);
    }

    private IEnumerator LoadBundleLoadingCustomAsync(SceneChange change)
    {
        Request(change);
        yield return LeaveForLoading(change, fadeOut: false, clearOnLoading: false);
        yield return Wait.Seconds(FadeWait);
        yield return Download(change, withProgress: true);
        yield return Wait.Seconds(change.Hold);
        yield return LoadTarget(change);
        EndBundleChange(change, custom: true);
    }

    private IEnumerator LoadBundleLoadingStreamFadeAsync(SceneChange change)
    {
        Request(change);
        yield return LeaveForLoading(change, fadeOut: true, clearOnLoading: true);
        yield return Download(change, withProgress: false);
        yield return Wait.Seconds(change.Hold);
        FadeScene.FadeToWhite();
        yield return Arrive(change, fadeIn: true);
        EndBundleChange(change, custom: false);
    }

    private IEnumerator LoadBundleLoadingCacheStreamFadeAsync(SceneChange change, bool fadeIn) =>
        LoadBundleHeldAsync(change, fadeOut: true, clearOnLoading: true, whiteBeforeTarget: true, fadeIn);

    // As in the loader from the build, the fades turn only as asked.
    private IEnumerator LoadBundleLoadingCustomCacheStreamFadeAsync(SceneChange change, bool fadeOut, bool fadeIn) =>
        LoadBundleHeldAsync(change, fadeOut, clearOnLoading: fadeOut, whiteBeforeTarget: fadeIn, fadeIn);

    // Through "Loading", with the target loaded behind it and shown only once the white covers the screen.
    private IEnumerator LoadBundleHeldAsync(SceneChange change, bool fadeOut, bool clearOnLoading, bool whiteBeforeTarget, bool fadeIn)
    {
        Request(change);
        yield return LeaveForLoading(change, fadeOut, clearOnLoading);
        yield return Download(change, withProgress: false);
        yield return HeldLoad(change);
        yield return Wait.Seconds(change.Hold);
        if (whiteBeforeTarget)
        {
            FadeScene.FadeToWhite();
        }
        yield return Wait.Seconds(FadeWait);
        yield return Activate();
        if (fadeIn)
        {
            FadeScene.FadeFromWhite();
        }
        EndBundleChange(change, custom: false);
    }

    // The bundle goes once the scene is in; a custom change then tells its listeners, and a fallback clears its white.
    private void EndBundleChange(SceneChange change, bool custom)
    {
        UnloadBundle(change);
        if (custom)
        {
            CustomEnd(change);
        }
        EndFallback(change);
    }

    /// <summary>Starts reading the scene's bundle before the delay, so it is often there when the old scene goes.</summary>
    private void Request(SceneChange change)
    {
        change.Request = BundleRequests.GetBundle(bundleRootUrl + SceneBundleFileName(change.SceneName));
        bundleRequest = change.Request;
    }

    private IEnumerator Download(SceneChange change, bool withProgress)
    {
        WebOperation request = change.Request!;
        while (!request.IsDone)
        {
            if (withProgress)
            {
                App.Log(string.Format("{0} load progress : {1}%", change.SceneName, request.Progress));
            }
            yield return null;
        }
        if (request.Result != WebResult.Success)
        {
            App.LogError(request.Error);
            FallBack(change, "its bundle could not be read");
            yield break;
        }
        AssetBundle? bundle = request.Bundle;
        if (bundle == null || !bundle.SceneNames.Contains(change.SceneName))
        {
            bundle?.Unload(false);
            FallBack(change, "its bundle does not hold it");
            yield break;
        }
        App.Log(string.Format("{0} load over !", change.SceneName));
        change.Bundle = bundle;
    }

    /// <summary>Loads the scene with its activation held back until it is 85 % loaded.</summary>
    private IEnumerator HeldLoad(SceneChange change)
    {
        SceneLoadOperation? load = SceneManager.LoadSceneAsync(change.LoadName);
        sceneLoadOperation = load;
        if (load == null)
        {
            yield break;
        }
        load.AllowActivation = false;
        while (!load.IsDone && load.Progress < 0.85f)
        {
            yield return null;
        }
    }

    private IEnumerator Activate()
    {
        if (sceneLoadOperation != null)
        {
            sceneLoadOperation.AllowActivation = true;
        }
        yield return Wait.Seconds(FadeWait);
        sceneLoadOperation = null;
    }

    /// <summary>The bundle goes; the scene's objects loaded from it stay.</summary>
    private void UnloadBundle(SceneChange change)
    {
        change.Bundle?.Unload(false);
        change.Bundle = null;
        Release(change);
    }

    private void Release(SceneChange change)
    {
        change.Request?.Dispose();
        if (bundleRequest == change.Request)
        {
            bundleRequest = null;
        }
        change.Request = null;
    }

    // The build's copy when it has one, else the title. The change stays in progress until that load's own clear.
    private void FallBack(SceneChange change, string reason)
    {
        Release(change);
        string fallback = SceneManager.IsRegistered(change.SceneName) ? change.SceneName : FallbackSceneName;
        App.LogError("The scene \"" + change.SceneName + "\" can't be loaded from its bundle (" + reason + "); loading \"" + fallback + "\" from the build instead");
        change.LoadName = fallback;
        change.FellBack = true;
        m_clearGeneration++;
        isLoading = true;
    }

    // A mode that leaves the white for the new scene to clear would leave a fallback scene white for good.
    private static void EndFallback(SceneChange change)
    {
        if (change.FellBack && FadeScene.IsHoldingWhite)
        {
            FadeScene.FadeFromWhite();
        }
    }
}

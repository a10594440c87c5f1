using System.Collections;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

// The loaders that take the scene from the build, and the steps every loader shares. Waits are scaled game time,
// so a time scale of 0 halts a change at its next wait.
public partial class MgrLevel
{
    private const float FadeWait = 0.3f;

    private IEnumerator LoadDefault(SceneChange change)
    {
        yield return LeaveScene(change, fadeOut: false);
        SceneManager.LoadScene(change.LoadName);
    }

    private IEnumerator LoadFadeAsync(SceneChange change, bool fadeIn)
    {
        yield return LeaveScene(change, fadeOut: true);
        yield return Arrive(change, fadeIn);
    }

    private IEnumerator LoadCustomAsync(SceneChange change)
    {
        yield return LeaveScene(change, fadeOut: false);
        yield return Wait.Seconds(change.Hold);
        yield return LoadTarget(change);
        CustomEnd(change);
    }

    private IEnumerator LoadLoadingFadeAsync(SceneChange change, bool fadeOut, bool fadeIn) =>
        LoadThroughLoading(change, fadeOut, clearOnLoading: true, whiteBeforeTarget: true, fadeIn);

    private IEnumerator LoadLoadingCustomAsync(SceneChange change)
    {
        yield return LeaveForLoading(change, fadeOut: false, clearOnLoading: false);
        yield return Wait.Seconds(FadeWait);
        yield return Wait.Seconds(change.Hold);
        yield return LoadTarget(change);
        CustomEnd(change);
    }

    // Here the fades turn only as asked: the white over "Loading" clears only when it came, and the white before the
    // target comes only when this loader clears it again once the target is in.
    private IEnumerator LoadLoadingCustomCacheFadeAsync(SceneChange change, bool fadeOut, bool fadeIn) =>
        LoadThroughLoading(change, fadeOut, clearOnLoading: fadeOut, whiteBeforeTarget: fadeIn, fadeIn);

    private IEnumerator LoadThroughLoading(SceneChange change, bool fadeOut, bool clearOnLoading, bool whiteBeforeTarget, bool fadeIn)
    {
        yield return LeaveForLoading(change, fadeOut, clearOnLoading);
        yield return Wait.Seconds(change.Hold + 1f);
        if (whiteBeforeTarget)
        {
            FadeScene.FadeToWhite();
        }
        yield return Wait.Seconds(FadeWait);
        App.Log(change.LoadName);
        yield return Arrive(change, fadeIn);
        UnloadUnused();
    }

    /// <summary>The delay, then the white when asked for (with the time to cover the screen), then the old scene's teardown.</summary>
    private IEnumerator LeaveScene(SceneChange change, bool fadeOut)
    {
        yield return Wait.Seconds(change.Delay);
        if (fadeOut)
        {
            FadeScene.FadeToWhite();
            yield return Wait.Seconds(FadeWait);
        }
        CleanupScene();
    }

    /// <summary><see cref="LeaveScene"/>, then "Loading", with the white over it cleared when asked.</summary>
    private IEnumerator LeaveForLoading(SceneChange change, bool fadeOut, bool clearOnLoading)
    {
        yield return LeaveScene(change, fadeOut);
        yield return LoadLoadingScene();
        if (clearOnLoading)
        {
            FadeScene.FadeFromWhite();
        }
    }

    /// <summary>Loads the target, then clears the white unless the target is to clear it itself.</summary>
    private static IEnumerator Arrive(SceneChange change, bool fadeIn)
    {
        yield return LoadTarget(change);
        if (fadeIn)
        {
            FadeScene.FadeFromWhite();
        }
    }

    /// <summary>Loads the change's scene asynchronously and waits until it is the active scene.</summary>
    private static IEnumerator LoadTarget(SceneChange change) => LoadAndWait(change.LoadName);

    private static IEnumerator LoadLoadingScene() => LoadAndWait(LoadingSceneName);

    private static IEnumerator LoadAndWait(string sceneName)
    {
        SceneLoadOperation? load = SceneManager.LoadSceneAsync(sceneName);
        if (load != null)
        {
            yield return load;
        }
    }

    private void CustomEnd(SceneChange change)
    {
        CustomLoaded?.Invoke(change.LoadName);
        LevelStart = null;
        CustomLoaded = null;
    }
}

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
        yield return Wait.Seconds(change.Delay);
        CleanupScene();
        SceneManager.LoadScene(change.LoadName);
    }

    private IEnumerator LoadFadeAsync(SceneChange change, bool fadeIn)
    {
        yield return Wait.Seconds(change.Delay);
        FadeScene.FadeToWhite();
        yield return Wait.Seconds(FadeWait);
        CleanupScene();
        yield return LoadTarget(change);
        if (fadeIn)
        {
            FadeScene.FadeFromWhite();
        }
    }

    private IEnumerator LoadCustomAsync(SceneChange change)
    {
        yield return Wait.Seconds(change.Delay);
        CleanupScene();
        yield return Wait.Seconds(change.Hold);
        yield return LoadTarget(change);
        CustomEnd(change);
    }

    private IEnumerator LoadLoadingFadeAsync(SceneChange change, bool fadeOut, bool fadeIn)
    {
        yield return Wait.Seconds(change.Delay);
        if (fadeOut)
        {
            FadeScene.FadeToWhite();
            yield return Wait.Seconds(FadeWait);
        }
        CleanupScene();
        yield return LoadLoadingScene();
        FadeScene.FadeFromWhite();
        yield return Wait.Seconds(change.Hold + 1f);
        FadeScene.FadeToWhite();
        yield return Wait.Seconds(FadeWait);
        App.Log(change.LoadName);
        yield return LoadTarget(change);
        if (fadeIn)
        {
            FadeScene.FadeFromWhite();
        }
        UnloadUnused();
    }

    private IEnumerator LoadLoadingCustomAsync(SceneChange change)
    {
        yield return Wait.Seconds(change.Delay);
        CleanupScene();
        yield return LoadLoadingScene();
        yield return Wait.Seconds(FadeWait);
        yield return Wait.Seconds(change.Hold);
        yield return LoadTarget(change);
        CustomEnd(change);
    }

    private IEnumerator LoadLoadingCustomCacheFadeAsync(SceneChange change, bool fadeOut, bool fadeIn)
    {
        yield return Wait.Seconds(change.Delay);
        if (fadeOut)
        {
            FadeScene.FadeToWhite();
            yield return Wait.Seconds(FadeWait);
        }
        CleanupScene();
        yield return LoadLoadingScene();
        if (fadeOut)
        {
            FadeScene.FadeFromWhite();
        }
        yield return Wait.Seconds(change.Hold + 1f);
        if (fadeIn)
        {
            FadeScene.FadeToWhite();
        }
        yield return Wait.Seconds(FadeWait);
        App.Log(change.LoadName);
        yield return LoadTarget(change);
        if (fadeIn)
        {
            FadeScene.FadeFromWhite();
        }
        UnloadUnused();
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

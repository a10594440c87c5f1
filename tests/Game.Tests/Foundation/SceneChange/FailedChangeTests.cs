/*
 * Checks that a change which can't go ahead leaves the game playable. Unknown scenes and modes
 * must be refused by LoadLevel before it touches the running scene. A damaged or missing bundle is
 * found only after the change was accepted, so there the build's copy, or the title scene, takes
 * its place. Each scene test ends with another LoadLevel that must succeed, which proves that no
 * state was left behind.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.SceneChange;

public class FailedChangeTests : SceneChangeTestBase
{
    [Theory]
    [InlineData(AssetType.Resource, LevelLoadType.Default)]
    [InlineData(AssetType.Resource, LevelLoadType.LoadingFadeAsync)]
    [InlineData(AssetType.Bundle, LevelLoadType.StreamAsync)]
    [InlineData(AssetType.Bundle, LevelLoadType.LoadingCacheStreamFadeAsync)]
    public void An_unknown_scene_is_refused_before_anything_is_cleaned_up(AssetType source, LevelLoadType mode)
    {
        if (source == AssetType.Bundle)
        {
            UseBundles();
        }
        StartIn("start");
        bool delayedCallRan = false;
        // Clean-up drops delayed calls, so this one running within the second stepped below shows
        // that no clean-up took place.
        App.Tool.DelayCall(0.5f, () => delayedCallRan = true);
        var ended = new List<string>();
        Level.AddLevelEndListener(ended.Add);

        Assert.False(Level.LoadLevel("nowhere", 0f, mode));
        m_host.StepSeconds(1f);

        Assert.Contains(Errors, e => e.Contains("\"nowhere\""));
        Assert.False(Level.isLoading);
        Assert.Equal(string.Empty, Level.targetSceneName);
        Assert.Empty(ended);
        Assert.True(delayedCallRan);
        Assert.Equal("start", ActiveScene);
        Assert.True(Level.LoadLevel("target"));
    }

    [Fact]
    public void A_mode_outside_the_known_ones_is_refused()
    {
        StartIn("start");

        Assert.False(Level.LoadLevel("target", 0f, (LevelLoadType)11));

        // StartIn emptied the log, so the single error is the one from this refusal.
        Assert.Single(Errors);
        Assert.False(Level.isLoading);
    }

    /// <summary>
    /// Ways to spoil a scene bundle: no file, only the first half of its bytes, or a whole bundle
    /// that holds another scene.
    /// </summary>
    public enum BadBundle
    {
        Missing,
        Truncated,
        WithoutTheScene,
    }

    /// <summary>
    /// A scene bundle that can't be had leaves the game on the build's copy of the scene (or the title when the build
    /// has none), with the change in progress until that load's own clear, and never stuck white.
    /// </summary>
    [Theory]
    [InlineData(BadBundle.Missing, LevelLoadType.StreamAsync, "target")]
    [InlineData(BadBundle.Truncated, LevelLoadType.StreamFadeAsync, "target")]
    [InlineData(BadBundle.WithoutTheScene, LevelLoadType.LoadingCustomAsync, "target")]
    [InlineData(BadBundle.Truncated, LevelLoadType.LoadingStreamFadeAsync, "target")]
    [InlineData(BadBundle.Missing, LevelLoadType.LoadingCacheStreamFadeInAsync, "target")]
    [InlineData(BadBundle.Truncated, LevelLoadType.LoadingCustomCacheStreamFadeAsync, "target")]
    [InlineData(BadBundle.Truncated, LevelLoadType.LoadingCacheStreamFadeInAsync, "ghost")]
    [InlineData(BadBundle.WithoutTheScene, LevelLoadType.CustomAsync, "ghost")]
    public void A_scene_bundle_that_cannot_be_had_falls_back_and_leaves_a_usable_game(BadBundle bad, LevelLoadType mode, string scene)
    {
        // Writes the good bundles first, since the cases below delete, cut or replace them.
        UseBundles();
        string file = BundlePath(MgrLevel.SceneBundleFileName(scene));
        switch (bad)
        {
            case BadBundle.Missing:
                File.Delete(file);
                break;
            case BadBundle.Truncated:
                // Reads the bytes of "target" even when the scene is "ghost", which is not
                // registered and so has no bundle of its own to cut.
                byte[] whole = File.ReadAllBytes(BundlePath(MgrLevel.SceneBundleFileName("target")));
                File.WriteAllBytes(file, whole[..(whole.Length / 2)]);
                break;
            case BadBundle.WithoutTheScene:
                File.Copy(BundlePath(MgrLevel.SceneBundleFileName("start")), file, overwrite: true);
                break;
        }
        // "target" is in the build and can be loaded from there; "ghost" is not, so the title
        // stands in for it.
        string expected = scene == "ghost" ? "title" : "target";
        StartIn("start");
        var loaded = new List<string>();
        SceneManager.SceneLoaded += (s, _) => loaded.Add(s.Name);

        Assert.True(Level.LoadLevel(scene, 0f, mode, 0f));
        Assert.True(StepUntil(() => ActiveScene == expected, 5f));
        // The fallback scene is already active, but the change still counts as in progress and a
        // second request is refused. The 1.5 seconds that follow let it finish.
        Assert.True(Level.isLoading);
        Assert.False(Level.LoadLevel("start"));
        m_host.StepSeconds(1.5f);

        // Last, because some modes load the loading scene before it.
        Assert.Equal(expected, loaded.Last());
        Assert.Contains(Errors, e => e.Contains("loading \"" + expected + "\" from the build instead"));
        Assert.False(Level.isLoading);
        Assert.Null(Level.bundleRequest);
        FadeScene? fade = Finder.FindFirst<FadeScene>();
        // Modes without a fade may never make the fade object, so its absence is as good as zero
        // opacity.
        Assert.True(fade == null || fade.fadeColor.A == 0f);
        Assert.True(Level.LoadLevel("start"));
    }

    /// <summary>
    /// Steps up to the given seconds of game time, testing before each frame. It sleeps only while
    /// a bundle request is unfinished, as that needs real time; other frames run at full speed.
    /// </summary>
    private bool StepUntil(Func<bool> condition, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame)
        {
            if (condition())
            {
                return true;
            }
            if (Level.bundleRequest is { IsDone: false })
            {
                Thread.Sleep(5);
            }
            m_host.Step(Frame);
        }
        return condition();
    }
}

/*
 * Checks how MgrBundle fetches, shares, keeps and unloads bundles, using one template bundle that
 * the constructor prepares. Tests start load routines, step the host while the file is read, then
 * look at the callbacks, the loaded map and the log. The unloadAfter argument decides whether a
 * bundle stays in the map after its load.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.SceneChange;

public class MgrBundleTests : SceneChangeTestBase
{
    private const string Template = "Lock/NumLockView";
    private static readonly string s_bundle = MgrPrefab.TemplateBundleName(Template);

    /// <summary>
    /// The order matters: the template must be registered before UseBundles writes the bundles, and
    /// StartIn comes last because it empties the log that FetchesLogged counts.
    /// </summary>
    public MgrBundleTests()
    {
        Resources.Register("Prefabs/" + Template, () => GameObject.CreateTemplate("NumLockView"));
        UseBundles();
        StartIn("start");
    }

    private MgrBundle Bundles => App.Bundle;

    /// <summary>
    /// Counts finished fetches by their exact log line, so loads that share a fetch add one between
    /// them.
    /// </summary>
    private int FetchesLogged => m_host.Log.Entries.Count(e => e.Text == s_bundle + " load over !");

    /// <summary>
    /// Thirty frames are half a second of game time; the sleeps add at least 60 ms of real time for
    /// reading the file.
    /// </summary>
    private void StepWhileFetching(int frames = 30)
    {
        for (int i = 0; i < frames; i++)
        {
            Thread.Sleep(2);
            m_host.Step(Frame);
        }
    }

    [Fact]
    public void Two_loads_that_miss_the_same_bundle_share_one_fetch_and_both_call_back()
    {
        var got = new List<string>();
        Bundles.StartRoutine(Bundles.LoadAsset<GameObject>(s_bundle, Template, t => got.Add("first " + t.Name), unloadAfter: true));
        // Started before any step, so the first fetch is still running and this load has to join
        // it.
        Bundles.StartRoutine(Bundles.LoadAssetAsync<GameObject>(s_bundle, Template, t => got.Add("second " + t.Name), unloadAfter: true));
        StepWhileFetching();

        Assert.Equal(new[] { "first NumLockView", "second NumLockView" }, got);
        Assert.Equal(1, FetchesLogged);
        // Both loads asked to unload, and still each got its asset before the bundle went.
        Assert.False(Bundles.IsLoaded(s_bundle));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_failed_fetch_ends_every_load_waiting_for_it_without_a_call()
    {
        File.Delete(BundlePath(s_bundle + MgrBundle.bundleSuffix));
        int calls = 0;
        Bundles.StartRoutine(Bundles.LoadAsset<GameObject>(s_bundle, Template, _ => calls++, unloadAfter: true));
        Bundles.StartRoutine(Bundles.LoadAsset<GameObject>(s_bundle, Template, _ => calls++, unloadAfter: true));
        StepWhileFetching();

        Assert.Equal(0, calls);
        // One error for two waiting loads: the failure belongs to the shared fetch.
        Assert.Single(Errors, e => e.StartsWith(s_bundle + " : "));
        Assert.False(Bundles.IsLoaded(s_bundle));
    }

    [Fact]
    public void A_second_load_after_the_first_unloaded_the_bundle_fetches_it_again()
    {
        int calls = 0;
        Bundles.StartRoutine(Bundles.LoadAsset<GameObject>(s_bundle, Template, _ => calls++, unloadAfter: true));
        StepWhileFetching();
        // The first load has unloaded the bundle by now, so this one finds nothing to reuse and a
        // second fetch is logged.
        Bundles.StartRoutine(Bundles.LoadAsset<GameObject>(s_bundle, Template, _ => calls++, unloadAfter: true));
        StepWhileFetching();

        Assert.Equal(2, calls);
        Assert.Equal(2, FetchesLogged);
    }

    [Fact]
    public void A_kept_bundle_gives_its_asset_within_the_same_step()
    {
        // A bare fetch leaves the bundle in the map, which the next load relies on.
        Bundles.StartRoutine(Bundles.FetchBundle(s_bundle));
        StepWhileFetching();
        Assert.True(Bundles.IsLoaded(s_bundle));
        GameObject? got = null;

        Bundles.StartRoutine(Bundles.LoadAsset<GameObject>(s_bundle, Template, t => got = t, unloadAfter: false));

        // No step lies between the start and this check, so the routine must reach its callback
        // inside StartRoutine.
        Assert.NotNull(got);
        Assert.True(Bundles.IsLoaded(s_bundle));
    }

    [Fact]
    public void A_missing_asset_gives_no_call_and_the_bundle_still_goes()
    {
        bool called = false;
        // The bundle exists but holds no asset of this name, so the fetch succeeds and only the
        // lookup fails.
        Bundles.StartRoutine(Bundles.LoadAsset<GameObject>(s_bundle, "Lock/Other", _ => called = true, unloadAfter: true));
        StepWhileFetching();

        Assert.False(called);
        Assert.False(Bundles.IsLoaded(s_bundle));
    }

    [Fact]
    public void Unloading_all_empties_the_map_and_takes_the_templates_with_it()
    {
        // Nothing has been fetched yet, so this also covers unloading an empty map.
        Bundles.UnloadAll(true);
        GameObject? template = null;
        Bundles.StartRoutine(Bundles.LoadAsset<GameObject>(s_bundle, Template, t => template = t, unloadAfter: false));
        StepWhileFetching();
        Assert.True(Bundles.IsLoaded(s_bundle));

        Bundles.UnloadAll(true);

        Assert.False(Bundles.IsLoaded(s_bundle));
        Assert.Empty(Bundles.loadedBundles);
        // Passing true destroys the objects that came from the bundle, so a template kept by a
        // caller is dead afterwards.
        Assert.False(template!.IsAlive);
    }

    [Fact]
    public void The_scene_change_unloads_kept_bundles_with_their_objects()
    {
        GameObject? template = null;
        // Kept on purpose: with unloadAfter false, only the scene change can remove the bundle.
        Bundles.StartRoutine(Bundles.LoadAsset<GameObject>(s_bundle, Template, t => template = t, unloadAfter: false));
        StepWhileFetching();

        Assert.True(Level.LoadLevel("target"));
        m_host.Step(Frame);

        Assert.False(Bundles.IsLoaded(s_bundle));
        Assert.False(template!.IsAlive);
    }

    [Fact]
    public void The_root_is_the_streaming_folder_as_a_file_url()
    {
        // Both managers must give the same root, with the closing slash, so that a file name can
        // be appended directly.
        Assert.Equal("file://" + Streaming + "/", Bundles.rootUrl);
        Assert.Equal("file://" + Streaming + "/", Level.bundleRootUrl);
    }
}

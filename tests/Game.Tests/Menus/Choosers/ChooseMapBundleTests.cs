/*
 * Checks that the map scene still works when it is read from bundles on disk. WriteBundles writes
 * the map and robot chooser scenes into a temporary folder, the constructor points the host's
 * folders at it, and the test then loads the map, drags on a prop and taps a button through to the
 * chooser. Dispose removes the folder.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Serialization;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Choosers;

public sealed class ChooseMapBundleTests : MapTestBase, IDisposable
{
    // Runs before the base class makes the test's host: the bundles are written by a run of their own, so nothing
    // the scene's builder sets up leaks into the run that reads them.
    private readonly string m_root = WriteBundles();

    /// <summary>
    /// The name "streaming" must match the folder that WriteBundles fills, or the load below has no
    /// bundles to read.
    /// </summary>
    public ChooseMapBundleTests() => Host.SetService<IFolders>(new FixedFolders(Path.Combine(m_root, "data"), Path.Combine(m_root, "streaming")));

    [Fact]
    public void The_map_read_from_its_bundle_keeps_its_tap_layers_buttons_and_props()
    {
        SkipFirstVisit();
        App.Instance._AssetType = AssetType.Bundle;

        Assert.True(App.Level.LoadLevel(ChooseMapLevelManager.SceneName, 0f, LevelLoadType.LoadingCacheStreamFadeAsync));
        Assert.True(m_host.StepUntil(() => ActiveScene == ChooseMapLevelManager.SceneName && Map.AcceptsInput, 8f));
        // The drag on the lighthouse further down relies on this mask: the press must count as a
        // press on a prop for the camera to stay at 0.
        Assert.NotEqual(0, Drag.m_propLayerMask);
        // Six islands with six levels each.
        Assert.Equal(36, Map.m_buttonArray.Count);

        GameObject lighthouse = GameObject.Find("Lighthouse")!;
        Vector2 onProp = ScreenOf(lighthouse.Transform.Position + new Vector3(0f, 1.5f, 0f));
        DragFinger(onProp, onProp + new Vector2(-300f, 0f), steps: 10);
        Assert.Equal(0f, CameraX);

        Tap(Button("1_1"));
        Assert.Equal("1_1", App.Data.m_curLevelName);
        Assert.True(m_host.StepUntil(() => ActiveScene == ChooseMapLevelManager.ChooseRobotScene, 8f));
        Assert.Empty(m_host.Log.OfKind(LogKind.Error));
    }

    private static string WriteBundles()
    {
        string root = Path.Combine(Path.GetTempPath(), "map-bundle-" + Guid.NewGuid().ToString("N")[..8]);
        string streaming = Path.Combine(root, "streaming");
        Directory.CreateDirectory(streaming);
        _ = new Host();
        RoboIslands.Content.GameContent.RegisterAll();
        Assert.True(BundleBuilder.WriteScene(streaming, ChooseMapLevelManager.SceneName));
        Assert.True(BundleBuilder.WriteScene(streaming, ChooseMapLevelManager.ChooseRobotScene));
        return root;
    }

    public void Dispose()
    {
        // A folder that can't be deleted because of an IOException must not fail the test.
        try
        {
            Directory.Delete(m_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

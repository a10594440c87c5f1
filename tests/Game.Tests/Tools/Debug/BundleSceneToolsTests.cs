/*
 * Writes the title scene to a bundle in a temporary folder, boots a host as a test or release
 * build, and enters the scene with that bundle loaded. The tool components must be present in both
 * builds, but the tool bar and the quick jump may work only in the test build. Dispose removes the
 * folder after each case.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;
using RoboIslands.Game.Tools;
using MyDebug = RoboIslands.Game.Tools.TestConsole.MyDebug;

namespace RoboIslands.Game.Tests.Tools;

/// <summary>The bundle build step writes scenes with release defaults; the tools travel in them all the same.</summary>
public sealed class BundleSceneToolsTests : IDisposable
{
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "ri-tool-bundles-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(m_folder))
        {
            Directory.Delete(m_folder, recursive: true);
        }
    }

    private Host BootFromBundle(string build)
    {
        // Writing comes before Boot, so the build under test has no say in what the bundle holds.
        var writer = new Host();
        ContentBundles.RegisterFormats();
        GameContent.RegisterAll();
        Assert.True(BundleBuilder.WriteScene(m_folder, "title"));

        Host host = TestBuildHost.Boot(build);
        Assert.NotNull(AssetBundle.LoadFromFile(Path.Combine(m_folder, "title" + AssetBundle.FileSuffix)));
        TestBuildHost.Enter(host, "title");
        return host;
    }

    [Theory]
    [InlineData("test", true)]
    [InlineData("release", false)]
    public void A_scene_read_from_its_bundle_carries_the_tools_which_act_only_in_a_test_build(string build, bool acts)
    {
        Host host = BootFromBundle(build);
        Assert.Single(Finder.FindAll<TestBuildTools>());
        Assert.Equal("choosemap", Assert.Single(Finder.FindAll<QuickTest>()).NextLevel);

        // In a release build there is no console to tap: the flag is set as its button would.
        MyDebug.ToggleShow();
        host.StepFrames(2);
        Assert.Equal(acts, TestBuildHost.ToolBar() != null);
        // Entries of any kind but plain Log fail the test, so a tool that stays idle in release
        // must do so without a warning.
        Assert.DoesNotContain(host.Log.Entries, e => e.Kind != LogKind.Log);

        Finder.FindFirst<QuickTest>()!.Run();
        host.StepSeconds(3f);
        // In release, Run must leave the title scene active even after 3 s.
        Assert.Equal(acts ? "choosemap" : "title", SceneManager.ActiveScene.Name);
    }
}

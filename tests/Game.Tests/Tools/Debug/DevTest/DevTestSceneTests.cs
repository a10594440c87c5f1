/*
 * Boots a test build through TestBuildHost, loads the scene registered as "devtest" and checks it
 * from outside: one test leaves it with Escape, the other finds its scripts with Finder and reads
 * the values they hold after the first frames. Boot has to come before Enter, since Boot registers
 * the content that the scene name refers to.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.DevTest;

/// <summary>The development scene as the quick test opens it in a test build.</summary>
public class DevTestSceneTests
{
    [Fact]
    public void Escape_in_the_development_scene_goes_back_to_the_title()
    {
        Host host = TestBuildHost.Boot();
        TestBuildHost.Enter(host, "devtest");

        host.Input.KeyPress(Key.Escape);

        Assert.True(host.StepUntil(() => SceneManager.ActiveScene.Name == "title", 10f));
    }

    [Fact]
    public void The_scene_holds_each_script_wired_to_its_pieces_and_its_quick_test_leads_to_the_title()
    {
        Host host = TestBuildHost.Boot();
        TestBuildHost.Enter(host, "devtest");
        // These ten frames follow the three in Enter, so the scripts have run before the log line,
        // animation and skin are read.
        host.StepFrames(10);

        Assert.Equal("title", Finder.FindFirst<QuickTest>()!.NextLevel);
        Assert.NotNull(Finder.FindFirst<QuitApp>());
        Assert.Contains(host.Log.Entries, e => e.Text == "Layer2True");
        TestMyTool tool = Finder.FindFirst<TestMyTool>()!;
        Assert.Equal("9_run2", tool.m_skeleton!.AnimationState!.GetCurrent(0)!.AnimationName);
        Assert.False(tool.m_goSpring!.ActiveInHierarchy);
        Assert.Equal("custom skin", Finder.FindFirst<Test2>()!.m_skeleton!.Skeleton!.Skin!.Name);
        Assert.True(Finder.FindFirst<TestShadow>()!.m_spriteShadow!.Enabled);
        Assert.Equal(16, Finder.FindFirst<Distort_Test>()!.m_vertices.Length);
        Assert.Equal(3, tool.Transform.FindChild("Coins")!.ChildCount);
    }
}

/*
 * Builds the finale's look-at scene in two ways: directly through its registered builder, to run
 * the content checker over it, and through the chain harness, which plays its nodes frame by
 * frame. The played test first waits for the story to end, then compares the state left behind,
 * and only then runs on to the loading of the map.
 */
using RoboIslands.Content;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Menus;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The finale's look-at scene: sound as built, and played from its first node to the camera's stop and the way back to the map.</summary>
public class SnowField7FinaleDemoTests
{
    [Fact]
    public void The_scene_as_built_passes_the_content_checker()
    {
        MenuTestHost.Boot();
        SceneManager.BuilderOf(SnowField7FinaleDemoScene.Name)!(SceneManager.ActiveScene);

        Assert.Empty(StoryContentChecker.Check());
    }

    /// <summary>
    /// The same ending has to come out at 60 and at 30 frames a second, so no step may hang on the
    /// frame length.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    public void The_three_nodes_play_to_the_camera_stop_and_the_map(float dt)
    {
        var run = new StoryChainHarness(SnowField7FinaleDemoScene.Name, dt: dt);
        BaseLevelManager manager = BaseLevelManager.Find()!;
        SnowField7Node10 finale = Finder.FindAll<SnowField7Node10>().Single();
        SpriteRenderer fade = Camera.Main!.Transform.Find(SnowField7NodeNightVision.FadeSpriteName)!.Get<SpriteRenderer>()!;
        bool loadingMap = false;
        // Registered before the run so that an early load is not missed; the |= keeps the flag
        // true if another level starts after the map.
        Game.Foundation.App.Level.AddLevelStartListener(name => loadingMap |= name == BaseLevelManager.MapScene);

        Assert.True(run.RunUntil(() => manager.StoryEnded, 90f), string.Join("; ", run.Problems));
        Assert.Equal(new[] { "SnowField7Node9", "SnowField7NodeNightVision", "SnowField7Node10" }, run.Started);
        Assert.Equal(2, run.Answers);
        Assert.Equal(0f, fade.Color.A, 3);
        Assert.All(finale.turnOffLights, l => Assert.False(l.ActiveInHierarchy));
        Assert.All(new[] { finale.fireSkeleton!, finale.flashSkeleton!, finale.smokeSkeleton! }, e => Assert.True(e.GameObject.ActiveSelf));
        Assert.False(manager.bossModel!.GameObject.ActiveSelf);
        Assert.Equal(MechaState.Car, manager.mechaModel_player!.mechaState);
        Transform camera = Camera.Main.Transform;
        Assert.False(CameraController.Instance!.Enabled);
        Assert.True(camera.Position.X > manager.cameraEndX);
        Assert.Equal(SnowField7Node10.ZoomInZ, camera.Position.Z, 3);

        // EndPause is the wait from the story's end to the map, and the extra second is slack.
        Assert.True(run.RunUntil(() => loadingMap, BaseLevelManager.EndPause + 1f), string.Join("; ", run.Problems));
    }
}

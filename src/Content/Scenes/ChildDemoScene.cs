using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "child_demo": eight story children under a camera at the story's usual distance, each in another mood
/// (idle, walking, scanning with the radar, cheering, amazed, stuck, giving a command, night vision on), for
/// looking at them in the window.
/// </summary>
public static class ChildDemoScene
{
    public const string Name = "child_demo";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        StoryTemplates.LookAtCamera(new Color(0.62f, 0.86f, 1f));

        // The scene's objects wake after the build, so each child starts in its mood through the skeletons' first animations.
        (string Body, string Radar, string Goggles)[] moods =
        {
            (PlayerView.Idle, PlayerView.RadarIdle, PlayerView.GogglesIdle),
            (PlayerView.Walk, PlayerView.RadarIdle, PlayerView.GogglesIdle),
            (PlayerView.Interactive, PlayerView.RadarScanning, PlayerView.GogglesIdle),
            (PlayerView.Happy, PlayerView.RadarIdle, PlayerView.GogglesIdle),
            (PlayerView.Amazed2, PlayerView.RadarIdle, PlayerView.GogglesIdle),
            (PlayerView.Sticky1, PlayerView.RadarIdle, PlayerView.GogglesIdle),
            (PlayerView.Command, PlayerView.RadarIdle, PlayerView.GogglesIdle),
            (PlayerView.Idle, PlayerView.RadarIdle, PlayerView.GogglesIdle2),
        };
        for (int i = 0; i < moods.Length; i++)
        {
            float x = -6f + (i % 4) * 4f;
            float y = i < 4 ? 0.6f : -3.9f;
            PlayerView view = StoryChildTemplate.Create(new Vector3(x, y, 0f)).playerView!;
            Start(view.skeletonAnimation!, moods[i].Body);
            Start(view.backpack_Rader!, moods[i].Radar);
            Start(view.nightVisionAnim!, moods[i].Goggles);
        }
    }

    private static void Start(SkeletonAnimation skeleton, string animation)
    {
        skeleton.InitialAnimation = animation;
        skeleton.InitialLoop = true;
    }
}

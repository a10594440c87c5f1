using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Objects.Bosses;

/// <summary>
/// A boss scene played headless the way the map starts it: the level chosen on a map button, the island visited or
/// not, and a child who taps the shoot button now and then and jumps over the boss's low shots.
/// </summary>
internal sealed class BossLevelRig : IDisposable
{
    public const float ShotInterval = 0.4f;

    public LevelSceneRig Level { get; } = new();

    /// <summary>Loads island k's boss scene as the robot chooser would after a tap on level k_<paramref name="level"/>.</summary>
    public void Arrive(int island, int level, bool visited)
    {
        if (visited)
        {
            GameData.MarkIslandVisited(island);
        }
        string key = island + "_" + level;
        MgrData data = App.Data;
        data.m_curLevelName = key;
        data.m_isBossLevel = level == 6;
        data.m_levelSceneName = level == 6 ? key : ChooseMapScene.OrdinaryLevelScene;
        data.m_curRobotName = LevelSceneRig.Robot;
        data.SetIslandIndex(island);
        GameData.SetNeedPlayTeaching(false);
        SceneManager.LoadScene(BossLevelScene.Name(island));
        Level.Host.Step(LevelSceneRig.Step);
    }

    public BossManagerNew? Fight => Finder.FindFirst<BossManagerNew>();

    public BossManagerPerformance? Performance => Finder.FindFirst<BossManagerPerformance>();

    public string ActiveScene => SceneManager.ActiveScene?.Name ?? string.Empty;

    public bool StepUntil(Func<bool> done, float maxSeconds) => Level.StepUntil(done, maxSeconds);

    /// <summary>Plays the fight from its start: shoots while it may and jumps the shots that fly low, until done.</summary>
    public bool PlayFight(Func<bool> done, float maxSeconds)
    {
        float sinceShot = 0f;
        for (float t = 0f; t < maxSeconds; t += LevelSceneRig.Step)
        {
            if (done())
            {
                return true;
            }
            sinceShot += LevelSceneRig.Step;
            if (sinceShot >= ShotInterval && Finder.FindFirst<PlayerControllerNew>()?.shootButton is { ActiveInHierarchy: true } button)
            {
                TapWorld(button.Transform.Position);
                sinceShot = 0f;
            }
            Level.Host.Step(LevelSceneRig.Step);
        }
        return done();
    }

    public void TapWorld(Vector3 world)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(world);
        Level.Host.Input.Tap(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Every error and exception logged so far, one a line.</summary>
    public string Errors => string.Join("\n", Level.Host.Log.OfKind(LogKind.Error).Concat(Level.Host.Log.OfKind(LogKind.Exception)).Select(e => e.Text));

    public void Dispose() => Level.Dispose();
}

using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>
/// A flat run of ground, a level driver with its player controller, a combo counter under the camera, and the real
/// level pieces placed in play as the driver puts them.
/// </summary>
internal sealed class LevelObjectRig
{
    public LevelObjectRig()
    {
        PlayRig.Box("Flat", -20f, 400f, 0f);
        var driver = new GameObject("LevelManager");
        Controller = driver.Add<PlayerControllerNew>();
        Level = driver.Add<LevelManagerLoadLevel>();
        Level.m_levelState = LevelState.start;
        Counter = new GameObject("Encourage", Play.Camera.Transform).Add<EncourageSystem>();
        Play.Steps(1);
    }

    public PlayRig Play { get; } = new();

    public LevelManagerLoadLevel Level { get; }

    public PlayerControllerNew Controller { get; }

    public EncourageSystem Counter { get; }

    /// <summary>A robot standing at x on the flat, set up as the driver sets it up.</summary>
    public PlayerRoleNew Robot(float x = 0f) => Play.Ready(new Vector2(x, 0.3f));

    /// <summary>The piece from its template at (x, y), switched into play.</summary>
    public static GameObject Place(string path, float x, float y = 0f)
    {
        GameObject template = Resources.Load<GameObject>(RobotTemplates.Folder + path)!;
        GameObject piece = EngineObject.Instantiate(template, new Vector3(x, y, 0f), Quaternion.Identity);
        EditPrefab edit = piece.Get<EditPrefab>()!;
        edit.m_needInit = false;
        edit.ResetPrefab();
        return piece;
    }

    public static T Part<T>(GameObject piece) where T : class => piece.GetInChildren<T>(includeInactive: true)!;

    /// <summary>Runs the robot until it is past x.</summary>
    public void RunPast(PlayerRoleNew robot, float x) =>
        Assert.True(Play.Host.StepUntil(() => robot.Transform.Position.X > x, 10f, PlayRig.Step), "the robot never got past " + x);
}

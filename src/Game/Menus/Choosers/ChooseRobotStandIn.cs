using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using EngineInput = RoboIslands.Engine.Input.Input;

namespace RoboIslands.Game.Menus;

/// <summary>
/// Runs the stand-in robot chooser until the real one is built: the map leaves with the screen held white, so this
/// scene clears the white itself, as the robot chooser will. Its go button sends the first robot into the level
/// chosen on the map, by way of the island's boss scene on the island's first visit.
/// </summary>
public class ChooseRobotStandIn : Behaviour, IUpdate
{
    public const string DefaultLevelScene = "level1";
    public const string BossSceneSuffix = "_6";
    public const float GoDelay = 1f;

    /// <summary>The go button's collider.</summary>
    public Collider2D? m_goButton;

    private bool m_hasGone;

    protected override void Start() => FadeScene.FadeFromWhite();

    public void Update()
    {
        if (m_goButton == null || m_hasGone || Camera.Main is not { } camera)
        {
            return;
        }
        IReadOnlyList<Touch> touches = EngineInput.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase != TouchPhase.Began)
            {
                continue;
            }
            Ray ray = camera.ScreenPointToRay(touches[i].Position.X, touches[i].Position.Y);
            if (Physics2D.GetRayIntersection(ray.Origin, ray.Direction, float.PositiveInfinity, Physics2D.DefaultRaycastLayers, out RaycastHit2D hit)
                && ReferenceEquals(hit.Collider, m_goButton))
            {
                Go();
                return;
            }
        }
    }

    /// <summary>
    /// The island's boss scene while the island has not been visited (it shows the boss's cut-scene first and then
    /// goes on to the level), otherwise the level scene the map named.
    /// </summary>
    public static string LevelScene(MgrData data)
    {
        if (data.m_islandIndex is >= 1 and <= GameData.IslandCount && data.IsCurrentIslandNew())
        {
            return data.m_islandIndex.ToString(System.Globalization.CultureInfo.InvariantCulture) + BossSceneSuffix;
        }
        return string.IsNullOrEmpty(data.m_levelSceneName) ? DefaultLevelScene : data.m_levelSceneName;
    }

    /// <summary>The first robot, into the level scene the map named.</summary>
    public void Go()
    {
        if (m_hasGone)
        {
            return;
        }
        m_hasGone = true;
        MgrData data = App.Data;
        data.m_curRobotName = data.m_robotIds[0][0];
        data.m_curRobotSkinName = data.m_curRobotName;
        string scene = LevelScene(data);
        App.Audio.PlayAudio("button_press", false, 1f, 1f, null, false);
        App.Level.LoadLevel(scene, GoDelay, LevelLoadType.LoadingCacheStreamFadeInAsync, 0f, true, true);
    }
}

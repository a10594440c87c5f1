using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// "firstgen_level", a first-generation level on island 1's meadow with one of each of its objects in a row a child can
/// run through: coins, a jump pad under homing coins, spikes, a crate, a stack of crates to shoot, falling stones, two
/// springs, a speed door, a land mine, and a lift up to a ledge behind a no-jump sign; then, on the second floor, ladybug
/// bots that wake as the robot comes and a bubble, an ice and a spark turret; the camera with its jump and attack
/// buttons, the level manager, and the robot standing at the start. There is no pit and no end of its own: at the far
/// end the level starts again. Opened only with --scene.
/// </summary>
public static class FirstGenLevelScene
{
    public const string Name = "firstgen_level";
    public const float RestartX = 400f;

    /// <summary>The ground's path: no gaps, so this robot can never fall out of the level. The lift climbs to the ledge.</summary>
    public static readonly Vector2[] GroundPoints =
    {
        new(-20f, 0f), new(LiftX + FirstGenObjectTemplates.Values.LiftBoardHalf, 0f),
        new(LiftX + FirstGenObjectTemplates.Values.LiftBoardHalf + 0.1f, FirstGenObjectTemplates.Values.LiftHeight),
        new(204f, FirstGenObjectTemplates.Values.LiftHeight), new(214f, 0f), new(RestartX + 40f, 0f),
    };

    /// <summary>One-way platforms: centre and half width.</summary>
    public static readonly (Vector2 At, float Half)[] Platforms =
    {
        (new(58f, 3f), 3f), (new(235f, 3f), 3.5f),
    };

    public const float LiftX = 184f;

    /// <summary>
    /// The level's objects in the order the robot meets them: template, x, height over the ground. The first stretch
    /// holds nothing that changes the run's speed, so the test builds' dash and door keys run there undisturbed.
    /// </summary>
    public static readonly (string Template, float X, float Y)[] Objects =
    {
        (FirstGenObjectTemplates.Coin, 6f, 0f), (FirstGenObjectTemplates.Coin, 7.5f, 0f), (FirstGenObjectTemplates.Coin, 9f, 0f),
        (FirstGenObjectTemplates.Coin, 10.5f, 0f), (FirstGenObjectTemplates.Coin, 12f, 0f),
        (FirstGenObjectTemplates.Floor, 16f, 0f),
        (FirstGenObjectTemplates.JumpPad, 22f, 0f),
        (FirstGenObjectTemplates.HomingCoin, 26f, 3.4f), (FirstGenObjectTemplates.HomingCoin, 27.5f, 3.9f),
        (FirstGenObjectTemplates.HomingCoin, 29f, 3.4f),
        (FirstGenObjectTemplates.StoneWall, 40f, 0f),
        // Up on the platform, over the robot's head: only its shot bursts these crates.
        (FirstGenEnemyTemplates.CrateStack, 58f, 3f),
        (FirstGenObjectTemplates.Spikes, 75f, 0f),
        (FirstGenObjectTemplates.Crate, 90f, 0f),
        (FirstGenObjectTemplates.SlantSpring, 102f, 0f),
        (FirstGenObjectTemplates.VerticalSpring, 118f, 0f),
        (FirstGenObjectTemplates.Door, 134f, 0f),
        (FirstGenObjectTemplates.LandMine, 164f, 0f),
        (FirstGenObjectTemplates.CameraFollowOn, 172f, 0f),
        (FirstGenObjectTemplates.StopJump, 178f, 0f),
        (FirstGenObjectTemplates.Lift, LiftX, 0f),
        (FirstGenObjectTemplates.Floor, 192f, FirstGenObjectTemplates.Values.LiftHeight),
        (FirstGenObjectTemplates.CameraFollowOff, 222f, 0f),
    };

    /// <summary>Where the ladybug bots wait, and the line where the robot wakes them (and where they vanish).</summary>
    public static readonly float[] CrawlerXs = { 246f, 252f };
    public const float WakeX = 228f;
    public const float CrawlSpeed = FirstGenEnemyTemplates.Values.CrawlSpeed;

    /// <summary>The turrets in the order the robot meets them, and how far ahead of each its start line stands.</summary>
    public static readonly (string Template, float X)[] Turrets =
    {
        (FirstGenEnemyTemplates.TurretBubble, 280f), (FirstGenEnemyTemplates.TurretIce, 322f), (FirstGenEnemyTemplates.TurretSpark, 366f),
    };

    /// <summary>A straight shot from a post meets the running robot at its middle when the robot starts this far ahead.</summary>
    public const float TurretLead = 17f;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        FirstGenStage.Camera(out CameraController controller);
        FirstGenStage.Meadow(GroundPoints, Platforms);

        int floor = 0;
        foreach ((string template, float x, float y) in Objects)
        {
            GameObject placed = FirstGenStage.Spawn(template, x, y);
            if (placed.GetInChildren<ChangePlayerFloor>(includeInactive: true) is { } marker)
            {
                marker.targetFloor = ++floor;
            }
            if (placed.Get<Enemy_Base>() is { } enemy)
            {
                enemy.curFloor = floor;
            }
        }
        Enemies(floor);

        FirstGenStage.Ends(RestartX);
        PlayerRole role = FirstGenStage.Robot(controller);
        FirstGenStage.Manager<LevelManager_Base>(role);
    }

    /// <summary>The second floor's enemies: the bots and their wake-up line, and the turrets with their start lines.</summary>
    private static void Enemies(int floor)
    {
        EnemyInvokeTrigger wake = FirstGenStage.Trigger("WakeBots", WakeX).Add<EnemyInvokeTrigger>();
        wake.enemyMoveSpeed = CrawlSpeed;
        foreach (float x in CrawlerXs)
        {
            Enemy_Base crawler = FirstGenStage.Spawn(FirstGenEnemyTemplates.Crawler, x, 0f).Get<Enemy_Base>()!;
            crawler.curFloor = floor;
            wake.enemyArray.Add(crawler);
        }
        foreach ((string template, float x) in Turrets)
        {
            Turret_Base turret = FirstGenStage.Spawn(template, x, 0f).Get<Turret_Base>()!;
            turret.curFloor = floor;
            FirstGenStage.Trigger("Start" + template[FirstGenObjectTemplates.Prefix.Length..], x - TurretLead).Add<TurretAttackTrigger>().turret = turret;
        }
    }
}

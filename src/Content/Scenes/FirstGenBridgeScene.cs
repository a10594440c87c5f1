using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// "firstgen_bridge", a first-generation level on island 1's meadow: a low wall the robot jumps over, which the ladybug
/// bot crawling toward it passes straight through; a ditch whose drawbridge comes down as the robot nears it; and a wall
/// of stones that the robot or its shot brings down. At the far end the level starts again. Opened only with --scene.
/// </summary>
public static class FirstGenBridgeScene
{
    public const string Name = "firstgen_bridge";
    public const float WakeX = 2f;
    public const float WallX = 26f;
    public const float CrawlerX = 29f;
    public const float WallHeight = 1.2f;
    public const float DitchFrom = 58f;
    public const float DitchTo = 64.4f;
    public const float DitchDepth = 3f;
    public const float BridgeRaise = 5f;
    public const float BridgeTriggerX = 44f;
    public const float BridgeSpeed = 4f;
    public const float StoneWallX = 78f;
    public const float RestartX = 110f;

    public static readonly Vector2[] GroundPoints =
    {
        new(-20f, 0f), new(DitchFrom, 0f), new(DitchFrom + 0.1f, -DitchDepth), new(DitchTo - 0.1f, -DitchDepth), new(DitchTo, 0f),
        new(RestartX + 40f, 0f),
    };

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        FirstGenStage.Camera(out CameraController controller);
        FirstGenStage.Meadow(GroundPoints, Array.Empty<(Vector2, float)>());

        Collider2D wall = Wall();
        Enemy_Move_Demo crawler = FirstGenStage.Spawn(FirstGenEnemyTemplates.Crawler, CrawlerX, 0f).Get<Enemy_Move_Demo>()!;
        EnemyInvokeTrigger wake = FirstGenStage.Trigger("WakeBot", WakeX).Add<EnemyInvokeTrigger>();
        wake.enemyArray.Add(crawler);
        wake.enemyMoveSpeed = FirstGenEnemyTemplates.Values.CrawlSpeed;

        Bridge();
        FirstGenStage.Spawn(FirstGenObjectTemplates.StoneWall, StoneWallX, 0f);

        FirstGenStage.Ends(RestartX);
        PlayerRole role = FirstGenStage.Robot(controller);
        FirstGenStage.Manager<LevelManagerJUmpSHoot5_7>(role, manager =>
        {
            manager.enemyCollider = crawler.Transform.FindChild(FirstGenEnemyTemplates.FeetName)!.GameObject.Get<Collider2D>();
            manager.wallCollider = wall;
        });
    }

    /// <summary>A low wall of bricks, solid ground the robot has to jump over.</summary>
    private static Collider2D Wall()
    {
        var go = new GameObject("Wall") { Tag = LevelNames.GroundTag, Layer = Layers.NameToLayer(LevelNames.GroundLayer) };
        go.Transform.Position = new Vector3(WallX, WallHeight / 2f, 0f);
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.Size = new Vector2(0.9f, WallHeight);
        SpriteRenderer picture = go.Add<SpriteRenderer>();
        picture.Sprite = FirstGenEnemyArt.Wall();
        picture.SortingOrder = 38;
        return box;
    }

    /// <summary>The drawbridge, raised over the ditch, and the line that lowers it.</summary>
    private static void Bridge()
    {
        float width = DitchTo - DitchFrom;
        var board = new GameObject("Bridge") { Tag = LevelNames.GroundTag, Layer = Layers.NameToLayer(LevelNames.GroundLayer) };
        board.Transform.Position = new Vector3((DitchFrom + DitchTo) / 2f, BridgeRaise, 0f);
        Rigidbody2D body = board.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        BoxCollider2D floor = board.Add<BoxCollider2D>();
        floor.Size = new Vector2(width + 0.4f, 0.4f);
        floor.Offset = new Vector2(0f, -0.2f);
        var picture = new GameObject("Picture", board.Transform);
        picture.Transform.LocalPosition = new Vector3(0f, -0.2f, 0f);
        SpriteRenderer planks = picture.Add<SpriteRenderer>();
        planks.Sprite = FirstGenEnemyArt.Bridge();
        planks.SortingOrder = 39;
        Transform target = new GameObject("BridgeTarget").Transform;
        target.Position = new Vector3(board.Transform.Position.X, 0f, 0f);

        JumpShoot5_7BridgeTrigger lower = FirstGenStage.Trigger("LowerBridge", BridgeTriggerX).Add<JumpShoot5_7BridgeTrigger>();
        lower.bridgeTrans = board.Transform;
        lower.bridgeRigid = body;
        lower.bridgeTargetTrans = target;
        lower.bridgeMoveSpeed = BridgeSpeed;
    }
}

using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// What every boss fight stands on, for the boss scenes and the boss look-at scene alike: the play camera with its
/// controller, the bullet container, the level driver with the player input and its two hidden buttons, and two
/// pieces of ground that leapfrog ahead of the robot so the fight never runs out of ground.
/// </summary>
internal static class BossStage
{
    public const float GroundTop = -3f;
    public const float PieceLength = 60f;
    public const float PieceDepth = 10f;
    /// <summary>How far past a piece's end the robot runs before that piece moves ahead: the piece is out of view by then.</summary>
    public const float LoopLead = 12f;

    public static Camera MainCamera(Color background)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 2f, Level1Scene.CameraZ);
        Camera camera = cameraObject.Add<Camera>();
        camera.FieldOfView = Level1Scene.FieldOfView;
        camera.BackgroundColor = background;
        cameraObject.Add<CameraController>();
        return camera;
    }

    /// <summary>The bullet container: it carries the boss's shots along with the view.</summary>
    public static GameObject Bullets(Transform camera)
    {
        var bullets = new GameObject("BulletParent", camera);
        bullets.Add<BulletParent>();
        return bullets;
    }

    /// <summary>The level driver's object, inactive, with the input whose jump and shoot buttons wait hidden.</summary>
    public static LevelManagerLoadLevel Driver(GameObject bullets, string levelName)
    {
        var driverObject = new GameObject("LevelManager");
        driverObject.SetActive(false);
        driverObject.Add<FingerDownDetector>();
        LevelManagerLoadLevel driver = driverObject.Add<LevelManagerLoadLevel>();
        PlayerControllerNew input = driverObject.Add<PlayerControllerNew>();
        input.jumpButton = Level1Scene.Button("JumpButton", LevelStartArt.JumpButton(), new Vector2(2.2f, 2.2f), new Vector2(4f, 4f), new Vector2(2.2f, 2.2f));
        input.shootButton = Level1Scene.Button("ShootButton", LevelStartArt.ShootButton(), Vector2.Zero, new Vector2(2.8f, 2.8f), Vector2.Zero);
        GameObject guide = EngineObject.Instantiate(Resources.Load<GameObject>(FingerGuideTemplates.ShootButtonPath)!, input.shootButton.Transform, keepWorld: false);
        guide.Transform.LocalPosition = Vector3.Zero;
        input.shootButton.SetActive(false);
        input.jumpButton.SetActive(false);
        input.curve_Button = MenuArt.ButtonGrowCurve();
        driver.bulletParent = bullets;
        driver.m_levelName = levelName;
        return driver;
    }

    /// <summary>
    /// Two pieces of ground side by side from x = <paramref name="startX"/>, each moving ahead of the other once the
    /// robot has left it behind; <paramref name="dress"/> adds each piece's scenery. Returns both pieces' triggers.
    /// </summary>
    public static List<SceneLoopTrigger> LoopedGround(LevelLook look, float startX, Action<Transform, int>? dress = null)
    {
        GameObject first = GroundPiece(look, "Ground1", startX);
        GameObject second = GroundPiece(look, "Ground2", startX + PieceLength);
        dress?.Invoke(first.Transform, 0);
        dress?.Invoke(second.Transform, 1);
        return new List<SceneLoopTrigger> { Loop(first, second), Loop(second, first) };
    }

    private static SceneLoopTrigger Loop(GameObject piece, GameObject other)
    {
        var go = new GameObject("Loop", piece.Transform);
        go.Transform.LocalPosition = new Vector3(PieceLength + LoopLead, 0f, 0f);
        SceneLoopTrigger loop = go.Add<SceneLoopTrigger>();
        loop.m_thisScene = piece;
        loop.m_anotherScene = other;
        loop.m_offsetX = PieceLength;
        return loop;
    }

    /// <summary>Soil under a strip of grass, <see cref="PieceLength"/> long from its object's x.</summary>
    private static GameObject GroundPiece(LevelLook look, string name, float x)
    {
        var piece = new GameObject(name);
        piece.Transform.Position = new Vector3(x, 0f, 0f);
        var solid = new GameObject("Solid", piece.Transform) { Tag = LevelNames.GroundTag, Layer = Layers.NameToLayer(LevelNames.GroundLayer) };
        solid.Transform.LocalPosition = new Vector3(PieceLength / 2f, GroundTop - PieceDepth / 2f, 0f);
        solid.Add<BoxCollider2D>().Size = new Vector2(PieceLength, PieceDepth);
        Sprite grass = Pictures.Load(LevelGroundArt.GrassRecipe(look));
        Sprite soil = Pictures.Load(LevelGroundArt.SoilRecipe(look));
        float tile = LevelGroundArt.GrassWidth / 100f;
        // One tile more than the length, so two pieces meet without a seam.
        int tiles = (int)MathF.Ceiling(PieceLength / tile) + 1;
        for (int i = 0; i < tiles; i++)
        {
            float at = i * tile + tile / 2f;
            for (int row = 0; row < 3; row++)
            {
                Tile(piece.Transform, soil, new Vector3(at, GroundTop - 1.28f - row * 2.56f, 0.1f), -20);
            }
            Tile(piece.Transform, grass, new Vector3(at, GroundTop - 0.3f, 0f), -10);
        }
        return piece;
    }

    public static SpriteRenderer Tile(Transform parent, Sprite sprite, Vector3 at, int order)
    {
        var go = new GameObject("Tile", parent);
        go.Transform.LocalPosition = at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}

using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "snowfield7_props_demo": snow field 7's props playing by themselves on a strip of snow, for looking at them in
/// the window. The mecha is parked in the attack zone, so the turret shoots at it twice; the boss stands in the
/// door's zone, so the gate rises; the board drops and breaks on the snow; the jeep drives along a ledge.
/// </summary>
public static class SnowField7PropsDemoScene
{
    public const string Name = "snowfield7_props_demo";
    private const float GroundTop = -3f;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        StoryStageParts stage = StoryStageBuilder.Build<SnowField7LevelManager>(new Color(0.74f, 0.9f, 1f), stations: 2);
        var start = new GameObject("CameraStartLimit");
        start.Transform.Position = new Vector3(-8.9f, 0f, 0f);
        SnowField7LevelManager manager = (SnowField7LevelManager)stage.Manager;
        manager.cameraStartLimit = start.Transform;

        Snow("Ground", new Vector3(0f, GroundTop, 0f), 2.2f);
        Snow("Ledge", new Vector3(7.6f, 0f, 0f), 0.4f);

        manager.playerModel = StoryChildTemplate.Create(new Vector3(-8f, GroundTop, 0f));
        MechaModel mecha = StoryMechaTemplate.Create(new Vector3(-4.5f, GroundTop, 0f));
        manager.mechaModel_player = mecha;
        BossModel boss = StoryBossTemplate.Create(new Vector3(2.6f, GroundTop, 0f));
        manager.bossModel = boss;

        Turret gun = SnowField7SceneGuns.Turret(new Vector3(7.4f, 0f, 0f), manager);
        SnowField7SceneGuns.AttackTrigger(new Vector3(-4.5f, GroundTop + 2f, 0f), manager, gun);

        Transform gate = StoryTemplates.Create(SnowField7PropTemplates.GatePath, new Vector3(4.4f, GroundTop + 2f, 0f)).Transform;
        var raised = new GameObject("GateUp");
        raised.Transform.Position = new Vector3(4.4f, GroundTop + 5.5f, 0f);
        SnowField7SceneGuns.DoorTrigger(new Vector3(2.6f, GroundTop + 2f, 0f), gate, raised.Transform, 2f);

        GameObject board = StoryTemplates.Create(SnowField7PropTemplates.WoodBoardPath, new Vector3(-0.4f, 3.5f, 0f));
        board.Get<SnowField7WoodBoard>()!.selfRigid!.Simulated = true;
        // The bridge, out of the simulation, carries the jeep high on the left.
        StoryTemplates.Create(SnowField7PropTemplates.BridgePath, new Vector3(-6f, 1.2f, 0f));
        Jeep jeep = StoryTemplates.Create(SnowField7PropTemplates.JeepPath, new Vector3(-8.2f, 1.5f, 0f)).Get<Jeep>()!;
        jeep.startMove = true;
        jeep.maxSpeed = 0.6f;
        jeep.acceleration = 0.01f;
        foreach (Engine.Tweening.TweenRotation wheel in jeep.tweens)
        {
            wheel.Enabled = true;
        }
    }

    /// <summary>A snow strip whose top is at the point, tagged and collided as ground.</summary>
    private static void Snow(string name, Vector3 top, float widthScale)
    {
        var go = new GameObject(name) { Tag = LevelNames.GroundTag };
        go.Transform.Position = top;
        var picture = new GameObject("Snow", go.Transform);
        picture.Transform.LocalPosition = new Vector3(0f, -0.85f, 0f);
        picture.Transform.LocalScale = new Vector3(widthScale, 1f, 1f);
        SpriteRenderer renderer = picture.Add<SpriteRenderer>();
        renderer.Sprite = SnowField7PropArt.SnowBank();
        renderer.SortingOrder = 5;
        BoxCollider2D collider = go.Add<BoxCollider2D>();
        collider.Size = new Vector2(10f * widthScale, 1.7f);
        collider.Offset = new Vector2(0f, -0.85f);
        StoryStageBuilder.IgnoreRaycasts(go);
    }
}

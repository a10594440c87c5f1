using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// Snow field 7 from the last canyon to the turret: the mecha hooks the barricade on the far edge and pulls it
/// down, the bridge drops over the canyon and the mecha drives over it; the boss runs off through a gate, the
/// turret on its rock shoots the mecha twice and bubbles it, and the mecha shoots the turret. Also the wiring of
/// the turret and the trigger zones, which the props' look-at scene shares.
/// </summary>
internal static class SnowField7SceneGuns
{
    /// <summary>Where Node6 leaves the mecha, and the canyon the bridge drops over.</summary>
    public const float MechaStartX = 58f;
    public const float CanyonLeft = 62f;
    public const float CanyonRight = 66f;

    /// <summary>The boss's post while it watches the mecha come, and the turret on its rock.</summary>
    public const float BossPostX = 70f;
    public const float TurretX = 98f;
    public const float TurretRockTop = 4.5f;

    /// <summary>Where the drive ends, under the turret: the finale starts from here.</summary>
    public const float DriveEndX = 94.5f;

    public const float DriveSpeed = 3f;

    /// <summary>The turret with its shell template knowing the manager.</summary>
    public static Turret Turret(Vector3 at, BaseLevelManager manager, Transform? parent = null)
    {
        Turret turret = StoryTemplates.Create(SnowField7PropTemplates.TurretPath, at, parent).Get<Turret>()!;
        turret.bullet!.Get<Bullet>()!.levelManager = manager;
        return turret;
    }

    /// <summary>The zone where the mecha draws the turret's two shots.</summary>
    public static Node7AttackTrigger AttackTrigger(Vector3 at, SnowField7LevelManager manager, Turret turret, Transform? parent = null)
    {
        Node7AttackTrigger attack = StoryTemplates.Create(SnowField7PropTemplates.AttackTriggerPath, at, parent).Get<Node7AttackTrigger>()!;
        attack.levelManager = manager;
        attack.turret = turret;
        return attack;
    }

    /// <summary>The zone where the boss raises the gate to the height of the mark.</summary>
    public static Node7DoorTrigger DoorTrigger(Vector3 at, Transform gate, Transform raised, float riseDuration, Transform? parent = null)
    {
        Node7DoorTrigger door = StoryTemplates.Create(SnowField7PropTemplates.DoorTriggerPath, at, parent).Get<Node7DoorTrigger>()!;
        door.doorTrans = gate;
        door.doorTarget = raised;
        door.riseDuration = riseDuration;
        return door;
    }

    public static SnowField7Node7 Node7(SnowFieldSceneCast cast, Transform nodes, SnowField7LevelManager manager, Transform darkMask, Turret turret, Transform bossPost)
    {
        SnowField7Node7 node = SnowFieldSceneCast.Node<SnowField7Node7>(nodes, "SnowField7Node7");
        node.startDelay_mecha = 1.5f;
        // Level with the barricade's hook point across the canyon.
        node.gunTargetEuler = new Vector3(0f, 0f, -117f);
        node.gunRotateDuration = 0.8f;

        // The barricade stands on the far edge, the bridge hangs over the canyon; pulled, the one falls in and the other drops across.
        SnowField7WoodBoard board = cast.Prop<SnowField7WoodBoard>(SnowField7PropTemplates.WoodBoardPath, CanyonRight + 1.6f, SnowField7PropTemplates.PlankHeight * 0.5f, 0.05f);
        node.hookTarget = board.Transform.Find(SnowField7PropTemplates.HookPointName);
        node.hookMoveDuration_go = 0.8f;
        node.hookMoveDuration_back = 1.2f;
        node.boardRigid = board.selfRigid;
        node.boardRigids = board.rigids;
        node.AddForcePos = board.Transform.Find(SnowField7PropTemplates.AddForcePosName);
        node.addForce = new Vector2(-16f, 5f);
        node.bridgeRigid = cast.Prop<Rigidbody2D>(SnowField7PropTemplates.BridgePath, (CanyonLeft + CanyonRight) * 0.5f, 4.2f, 0.02f);

        // Up onto the bridge with a wheelie, level again on it, down off it and on to the turret's rock.
        // The planks' top lies about half the body's height above the snow it rests on.
        float deck = SnowField7PropTemplates.BridgeSize.Y * 0.5f;
        node.mechaMoveSpeed = DriveSpeed;
        node.mechaMoveStructures = cast.Path("MechaOverBridge", (CanyonLeft - 0.8f, 0f, 0f), (CanyonRight - 0.8f, deck, 0f), (CanyonRight + 1.4f, 0f, 0f), (DriveEndX, 0f, 0f));
        node.darkMaskTrans = darkMask;

        EnemyEnterScreen marker = cast.Prop<EnemyEnterScreen>(SnowField7PropTemplates.EnemyEnterScreenPath, 73f, 2f);
        marker.node7 = node;
        marker.GameObject.SetActive(false);
        node.bossEnterScreenGo = marker.GameObject;
        node.bossStartTrans = bossPost;
        node.bossMoveStructures = cast.Path("BossRunsOff", (90f, 0f, 0f), (112f, 0f, 0f));
        node.bossRunSpeed = 4.5f;

        // The gate the boss runs through, and the turret that shoots the mecha as it follows.
        Transform gate = StoryTemplates.Create(SnowField7PropTemplates.GatePath, new Vector3(83.5f, 2f, 0.3f), cast.Props).Transform;
        DoorTrigger(new Vector3(80f, 2f, 0f), gate, cast.Mark("FortGateUp", 83.5f, 6.8f), 1.5f, cast.Props);
        SnowField7Scenery.Rock(cast.Props, "TurretRock", TurretX, TurretRockTop);
        AttackTrigger(new Vector3(81f, 2f, 0f), manager, turret, cast.Props);
        node.turretTrans = turret.Transform;
        return node;
    }

    public static SnowField7Node8 Node8(SnowFieldSceneCast cast, Transform nodes, SnowField7Node7 node7, Turret turret)
    {
        SnowField7Node8 node = SnowFieldSceneCast.Node<SnowField7Node8>(nodes, "SnowField7Node8");
        node.startDelay_mecha = 1.5f;
        node.rotateGunDuration = 0.8f;
        node.bulletLocalMoveX = 1.2f;
        node.bulletLocalMoveDuration = 0.3f;
        node.bulletTarget = turret.rotateTrans;
        node.bulletMoveDuration = 0.7f;
        Vector3 head = turret.rotateTrans!.Position;
        node.explodeParticle = cast.Burst("TurretBurst", head + new Vector3(0f, 0f, -0.2f), Palette.SunGlow, playOnAwake: false).Get<RoboIslands.Engine.Rendering.ParticleSystem>();
        node.brokenSomkes = new[]
        {
            cast.Smoke("TurretSmoke", head + new Vector3(-0.3f, 0.4f, -0.1f)),
            cast.Smoke("TurretSmokeBack", head + new Vector3(0.5f, 0.2f, 0.1f)),
        };
        node.cameraFollowTarget_turret = node7.turretTrans;
        return node;
    }
}

using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The props of snow field 7 as templates, for its scene to place and wire: the enemy turret with its inactive
/// shell and bang, the wooden board of three planks, the falling bridge, the boss's jeep, the gate, the two trigger
/// zones and the boss's entrance marker. Bodies start out of the simulation where a node switches them on.
/// </summary>
public static class SnowField7PropTemplates
{
    public const string TurretPath = "Prefabs/SnowField7Turret";
    public const string WoodBoardPath = "Prefabs/SnowField7WoodBoard";
    public const string BridgePath = "Prefabs/SnowField7Bridge";
    public const string JeepPath = "Prefabs/SnowField7Jeep";
    public const string GatePath = "Prefabs/SnowField7Gate";
    public const string AttackTriggerPath = "Prefabs/Node7AttackTrigger";
    public const string DoorTriggerPath = "Prefabs/Node7DoorTrigger";
    public const string EnemyEnterScreenPath = "Prefabs/EnemyEnterScreen";

    public const string RotateTransName = "RotateTrans";
    public const string BulletName = "Bullet";
    public const string ExplosionName = "Explosion";
    public const string AddForcePosName = "AddForcePos";
    public const string HookPointName = "HookPoint";
    public const string SeatName = "Seat";

    /// <summary>The gun's pivot above the turret's foot, and the world units a shell flies each frame.</summary>
    public const float PivotHeight = 1.5f;
    public const float ShellStep = 0.2f;

    public const float PlankWidth = 0.9f;
    public const float PlankHeight = 2.6f;
    public static readonly Vector2 BridgeSize = new(6f, 0.6f);

    private const int ShellOrder = 10;
    private const int GunOrder = 11;
    private const int TurretOrder = 12;
    private const int BangOrder = 30;
    private const int PropOrder = 9;
    private const int JeepOrder = 8;
    private const int WheelOrder = 9;

    public static void Register()
    {
        SnowField7PropRigs.Register();
        Resources.Register(TurretPath, BuildTurret);
        Resources.Register(WoodBoardPath, BuildWoodBoard);
        Resources.Register(BridgePath, BuildBridge);
        Resources.Register(JeepPath, BuildJeep);
        Resources.Register(GatePath, () => Picture(GameObject.CreateTemplate("Gate"), SnowField7PropArt.Gate(), PropOrder).GameObject);
        Resources.Register(AttackTriggerPath, () => Zone<Node7AttackTrigger>("Node7AttackTrigger", new Vector2(1.5f, 6f)));
        Resources.Register(DoorTriggerPath, () => Zone<Node7DoorTrigger>("Node7DoorTrigger", new Vector2(1.5f, 6f)));
        Resources.Register(EnemyEnterScreenPath, BuildMarker);
    }

    /// <summary>
    /// The turret faces left, its gun pointing along +x of a pivot turned half round: the aim turns +x onto the
    /// target, so its direction factor is -1 and its offset none.
    /// </summary>
    private static GameObject BuildTurret()
    {
        GameObject root = GameObject.CreateTemplate("Turret");
        Turret turret = root.Add<Turret>();
        turret.direction = -1f;
        Child(root, "Base", SnowField7PropArt.TurretBase(), TurretOrder, new Vector3(0f, 0.88f, 0f));

        var example = new GameObject("RotateExample", root.Transform);
        example.Transform.LocalPosition = new Vector3(0f, PivotHeight, 0f);
        example.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        turret.rotateExample = example.Transform;

        var pivot = new GameObject(RotateTransName, root.Transform);
        pivot.Transform.LocalPosition = new Vector3(0f, PivotHeight, 0f);
        pivot.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        turret.rotateTrans = pivot.Transform;
        turret.bulletParent = pivot.Transform;

        var gun = new GameObject("Gun", pivot.Transform);
        turret.skeletonAnimation = StoryTemplates.Skeleton(gun, SnowField7PropRigs.TurretGun, SnowField7PropRigs.Idle, loop: true, GunOrder);

        var mouth = new GameObject("PaoKou", pivot.Transform);
        mouth.Transform.LocalPosition = new Vector3(SnowField7PropRigs.MouthX, 0f, 0f);
        turret.paoKouTrans = mouth.Transform;

        // The shell waits inside the barrel, behind it; each shot is a copy that starts there.
        var shell = new GameObject(BulletName, pivot.Transform);
        shell.Transform.LocalPosition = new Vector3(SnowField7PropRigs.MouthX - 0.3f, 0f, 0f);
        Picture(shell, SnowField7PropArt.Shell(), ShellOrder);
        Bullet bullet = shell.Add<Bullet>();
        bullet.moveSpeed = ShellStep;
        shell.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        CircleCollider2D collider = shell.Add<CircleCollider2D>();
        collider.Radius = 0.22f;
        collider.IsTrigger = true;
        var bang = new GameObject(ExplosionName, shell.Transform);
        StoryTemplates.Skeleton(bang, SnowField7PropRigs.ShellBang, SnowField7PropRigs.Explode, loop: false, BangOrder);
        bang.SetActive(false);
        bullet.explodeGo = bang;
        shell.SetActive(false);
        turret.bullet = shell;
        return root;
    }

    /// <summary>Three planks side by side on one body; the break gives each plank its own body and a push up and out.</summary>
    private static GameObject BuildWoodBoard()
    {
        GameObject root = GameObject.CreateTemplate("WoodBoard");
        Rigidbody2D whole = root.Add<Rigidbody2D>();
        whole.Simulated = false;
        root.Add<BoxCollider2D>().Size = new Vector2(PlankWidth * SnowField7PropArt.PlankCount, PlankHeight);
        SnowField7WoodBoard board = root.Add<SnowField7WoodBoard>();
        board.selfRigid = whole;
        board.rigids = new Rigidbody2D[SnowField7PropArt.PlankCount];
        board.addForces = new Vector2[SnowField7PropArt.PlankCount];
        for (int i = 0; i < SnowField7PropArt.PlankCount; i++)
        {
            float side = i - (SnowField7PropArt.PlankCount - 1) * 0.5f;
            var plank = new GameObject("Plank" + i, root.Transform);
            plank.Transform.LocalPosition = new Vector3(side * PlankWidth, 0f, 0f);
            Picture(plank, SnowField7PropArt.Plank(i), PropOrder);
            Rigidbody2D body = plank.Add<Rigidbody2D>();
            body.Simulated = false;
            plank.Add<BoxCollider2D>().Size = new Vector2(PlankWidth, PlankHeight);
            board.rigids[i] = body;
            board.addForces[i] = new Vector2(side * 2.5f, 4f);
        }
        new GameObject(AddForcePosName, root.Transform).Transform.LocalPosition = new Vector3(0f, PlankHeight * 0.4f, 0f);
        new GameObject(HookPointName, root.Transform).Transform.LocalPosition = new Vector3(0f, PlankHeight * 0.25f, 0f);
        return root;
    }

    private static GameObject BuildBridge()
    {
        GameObject root = GameObject.CreateTemplate("Bridge");
        Picture(root, SnowField7PropArt.Bridge(), PropOrder);
        root.Add<Rigidbody2D>().Simulated = false;
        root.Add<BoxCollider2D>().Size = BridgeSize;
        return root;
    }

    /// <summary>The jeep drives along +x; its wheels spin on tweens that wait, off, for the start.</summary>
    private static GameObject BuildJeep()
    {
        GameObject root = GameObject.CreateTemplate("Jeep");
        Jeep jeep = root.Add<Jeep>();
        jeep.acceleration = 0.2f;
        jeep.maxSpeed = 6f;
        jeep.stopTime = 4f;
        Child(root, "Body", SnowField7PropArt.JeepBody(), JeepOrder, new Vector3(0f, 1.35f, 0f));
        jeep.tweens = new TweenRotation[2];
        for (int i = 0; i < 2; i++)
        {
            var wheel = new GameObject(i == 0 ? "WheelBack" : "WheelFront", root.Transform);
            wheel.Transform.LocalPosition = new Vector3(i == 0 ? -1.05f : 1.05f, 0.55f, 0f);
            Picture(wheel, SnowField7PropArt.JeepWheel(), WheelOrder);
            TweenRotation spin = wheel.Add<TweenRotation>();
            spin.From = Vector3.Zero;
            spin.To = new Vector3(0f, 0f, -360f);
            spin.Duration = 0.5f;
            spin.Style = TweenStyle.Loop;
            spin.Enabled = false;
            jeep.tweens[i] = spin;
        }
        // Where the boss lands when it jumps in.
        new GameObject(SeatName, root.Transform).Transform.LocalPosition = new Vector3(-0.35f, 1.6f, 0f);
        return root;
    }

    private static GameObject Zone<T>(string name, Vector2 size) where T : Component, new()
    {
        GameObject root = GameObject.CreateTemplate(name);
        BoxCollider2D zone = root.Add<BoxCollider2D>();
        zone.Size = size;
        zone.IsTrigger = true;
        root.Add<T>();
        return root;
    }

    /// <summary>Clear: it only has to be seen by the camera, and it goes away as it is.</summary>
    private static GameObject BuildMarker()
    {
        GameObject root = GameObject.CreateTemplate("EnemyEnterScreen");
        SpriteRenderer marker = Picture(root, SnowField7PropArt.Marker(), 0);
        marker.Color = Color.White.WithAlpha(0f);
        root.Add<EnemyEnterScreen>();
        return root;
    }

    private static void Child(GameObject parent, string name, Sprite sprite, int order, Vector3 at)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = at;
        Picture(go, sprite, order);
    }

    private static SpriteRenderer Picture(GameObject owner, Sprite sprite, int order)
    {
        SpriteRenderer renderer = owner.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}

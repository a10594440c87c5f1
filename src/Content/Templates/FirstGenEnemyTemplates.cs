using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// The first-generation enemies as templates ("Prefabs/FirstGen_..."), each with its origin on the ground where it
/// stands: the crawling ladybug bot, a stack of crates the robot's shot bursts, and four turrets on posts, smiling
/// and round: a bubble turret that stops turning as it fires, an ice turret whose shots follow the robot, a spark
/// turret that shoots one set way, and the demo's turret that shoots plain shots on its own clock. Their start
/// triggers are the scenes' own.
/// </summary>
public static class FirstGenEnemyTemplates
{
    public const string Crawler = FirstGenObjectTemplates.Prefix + "Crawler";
    public const string CrateStack = FirstGenObjectTemplates.Prefix + "CrateStack";
    public const string TurretBubble = FirstGenObjectTemplates.Prefix + "TurretBubble";
    public const string TurretIce = FirstGenObjectTemplates.Prefix + "TurretIce";
    public const string TurretSpark = FirstGenObjectTemplates.Prefix + "TurretSpark";
    public const string TurretDemo = FirstGenObjectTemplates.Prefix + "TurretDemo";

    public const string AimPointName = "AimPoint";
    public const string HeadName = "Head";
    public const string FeetName = "Feet";

    /// <summary>The settings a child plays with, written once.</summary>
    public static class Values
    {
        public const float CrawlSpeed = 2f;
        public const int CrawlerCoins = 2;
        public const int Crates = 3;
        public const float CrateSize = 1.2f;
        public const float PostHeight = 2.6f;
        public const float ShotSpeed = 5f;
        public const float TrackingShotSpeed = 4.5f;
        public const float ShotScale = 2.2f;
        public const float ShotLifetime = 8f;

        /// <summary>How far below the level the bubble and spark turrets shoot, in degrees.</summary>
        public const float ShotDownDegrees = 18f;
        public const float DemoAttackSeconds = 2.5f;
    }

    private const int EnemyOrder = 40;
    private const int ShotOrder = 45;

    private enum TurretKind
    {
        Bubble = 0,
        Spark = 1,
        Ice = 2,
        Demo = 3,
    }

    public static void Register()
    {
        FirstGenEnemyArt.Register();
        Add(Crawler, BuildCrawler);
        Add(CrateStack, BuildCrateStack);
        Add(TurretBubble, root => BuildTurret(root, TurretKind.Bubble));
        Add(TurretIce, root => BuildTurret(root, TurretKind.Ice));
        Add(TurretSpark, root => BuildTurret(root, TurretKind.Spark));
        Add(TurretDemo, root => BuildTurret(root, TurretKind.Demo));
    }

    private static void Add(string name, Action<GameObject> build) => Resources.Register(RobotTemplates.Folder + name, () =>
    {
        PlayLayers.Ensure();
        GameObject root = GameObject.CreateTemplate(name);
        build(root);
        return root;
    });

    private static int Layer(string name) => Layers.NameToLayer(name);

    /// <summary>
    /// The ladybug bot, crawling left: its feet stand on the ground and meet nothing else, its box tagged "Enemy" meets
    /// shots and triggers, its solid head (layer "Enemy") is what the robot's stomp rays find, and its bumper crashes
    /// into the robot. It throws two coins and bursts in a puff when it goes.
    /// </summary>
    private static void BuildCrawler(GameObject root)
    {
        root.Tag = LevelNames.EnemyTag;
        Rigidbody2D body = root.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        body.GravityScale = 2f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        BoxCollider2D box = root.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1.3f, 1f);
        box.Offset = new Vector2(0f, 0.6f);
        Enemy_Move_Demo crawler = root.Add<Enemy_Move_Demo>();
        crawler.moveDir = new Vector2(-1f, 0f);
        crawler.moveAnimTimeScale = 1.2f;

        var feet = new GameObject(FeetName, root.Transform) { Layer = Layer(LevelNames.OnlyWithGroundLayer) };
        CircleCollider2D foot = feet.Add<CircleCollider2D>();
        foot.Radius = 0.3f;
        foot.Offset = new Vector2(0f, 0.3f);
        // Slippery as the robot is, so it crawls at the speed it is given.
        foot.SharedMaterial = Resources.Load<PhysicsMaterial2D>(RobotTemplates.BodyMaterialPath);

        // The bot's pictures face left; the mirror makes a positive scale face right, the way the crawler turns it.
        var mirror = new GameObject("Mirror", root.Transform);
        mirror.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var look = new GameObject("Look", mirror.Transform);
        crawler.skeleton = StoryTemplates.Skeleton(look, EnemyRigs.Bug, Enemy_Move_Demo.AnimCrawl, loop: true, EnemyOrder);
        look.Add<EnemyVisible>();

        var head = new GameObject(HeadName, root.Transform) { Tag = LevelNames.EnemyTag, Layer = Layer(LevelNames.EnemyLayer) };
        BoxCollider2D top = head.Add<BoxCollider2D>();
        top.Size = new Vector2(1.3f, 0.3f);
        top.Offset = new Vector2(0f, 1.05f);

        var crash = new GameObject("Crash", root.Transform);
        BoxCollider2D bump = crash.Add<BoxCollider2D>();
        bump.IsTrigger = true;
        bump.Size = new Vector2(1.1f, 0.7f);
        bump.Offset = new Vector2(0f, 0.45f);
        crawler.enemyCrash = crash.Add<EnemyCrash_Base>();

        crawler.beAttackPos = RobotTemplates.Child(root, AimPointName, new Vector3(0f, 0.6f, 0f));

        GameObject puff = EnemyTemplates.Poof(root.Transform);
        puff.Name = Enemy_Move_Demo.DestroyParticleName;

        crawler.canDrop = true;
        crawler.addForce_dropObjHorizontal = new Vector2(1.5f, 3f);
        crawler.addForce_dropObjVertical = new Vector2(5f, 7f);
        for (int i = 0; i < Values.CrawlerCoins; i++)
        {
            GameObject coin = FirstGenRobotTemplate.DropCoin(root);
            coin.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
            crawler.dropObjs.Add(coin);
        }
    }

    /// <summary>Three crates piled up as one enemy: the robot bursts through them, and its shot bursts them all.</summary>
    private static void BuildCrateStack(GameObject root)
    {
        Enemy_WoodCase stack = root.Add<Enemy_WoodCase>();
        for (int i = 0; i < Values.Crates; i++)
        {
            var holder = new GameObject("Case" + i, root.Transform);
            holder.Transform.LocalPosition = new Vector3(i == 2 ? 0f : (i - 0.5f) * Values.CrateSize, i == 2 ? Values.CrateSize : 0f, 0f);
            FirstGenObjectTemplates.BuildCrate(holder);
            stack.woodCases.Add(holder.GetInChildren<WoodCase>(includeInactive: true)!);
        }
        Transform aim = RobotTemplates.Child(root, AimPointName, new Vector3(0f, Values.CrateSize, 0f));
        stack.beAttackPos = aim;
        var hurt = new GameObject("Hurt", aim) { Tag = LevelNames.EnemyTag };
        BoxCollider2D area = hurt.Add<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(Values.CrateSize * 2f, Values.CrateSize * 2f);
        // Seen on screen through the top crate's picture.
        SpriteRenderer face = root.Transform.Find("Case2/Crate/Picture")!.GameObject.Get<SpriteRenderer>()!;
        face.GameObject.Add<EnemyVisible>();
    }

    /// <summary>
    /// A turret on a post over the robot's way: the round head (the barrel) on top turns, its muzzle at the nose with
    /// the shot waiting there, and the hit area at its middle goes with its hit point when it breaks.
    /// </summary>
    private static void BuildTurret(GameObject root, TurretKind kind)
    {
        int look = kind == TurretKind.Demo ? (int)TurretKind.Bubble : (int)kind;
        Turret_Base turret = kind switch
        {
            TurretKind.Bubble => root.Add<TurretRotate>(),
            TurretKind.Demo => root.Add<Turret_Fixed_Demo>(),
            _ => root.Add<Turret_Base>(),
        };
        turret.hp_Max = 1f;
        turret.hp_Cur = 1f;
        turret.offsetEuler = new Vector3(0f, 0f, 180f);

        Picture(root, "Post", FirstGenEnemyArt.Post(), new Vector3(0f, Values.PostHeight / 2f, 0f), EnemyOrder - 2);
        var stand = new GameObject("Stand", root.Transform);
        stand.Transform.LocalPosition = new Vector3(0f, Values.PostHeight, 0f);
        stand.Transform.LocalScale = new Vector3(2.2f, 0.9f, 1f);
        SpriteRenderer standPicture = stand.Add<SpriteRenderer>();
        standPicture.Sprite = EnemyArt.Piece(look);
        standPicture.SortingOrder = EnemyOrder - 1;

        // The head turns about the middle of the round body.
        var head = new GameObject("Barrel", root.Transform);
        head.Transform.LocalPosition = new Vector3(0f, Values.PostHeight + EnemyRigs.NoseY * 0.95f, 0f);
        turret.rotateTrans = head.Transform;
        var body = new GameObject("Look", head.Transform);
        body.Transform.LocalPosition = new Vector3(0f, -EnemyRigs.NoseY * 0.95f, 0f);
        turret.skeleton = StoryTemplates.Skeleton(body, EnemyRigs.Turret[look], EnemyRigs.Idle, loop: true, EnemyOrder);
        body.Add<EnemyVisible>();
        Transform muzzle = RobotTemplates.Child(head, "Muzzle", new Vector3(EnemyRigs.NoseX - 0.2f, EnemyRigs.NoseY * 0.05f, 0f));
        turret.paoKouTrans = muzzle;

        Transform aim = RobotTemplates.Child(root, AimPointName, new Vector3(0f, Values.PostHeight + 0.95f, 0f));
        turret.beAttackPos = aim;
        var hurt = new GameObject("Hurt", aim) { Tag = LevelNames.EnemyTag };
        CircleCollider2D area = hurt.Add<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 0.9f;

        turret.brokenFire1 = Broken(root, "BrokenFire1", FirstGenEnemyArt.Smoke(), new Vector3(-0.3f, Values.PostHeight + 2.1f, 0f), 1.3f);
        turret.brokenFire2 = Broken(root, "BrokenFire2", BossFightArt.DizzyStar(), new Vector3(0.6f, Values.PostHeight + 2.3f, 0f), 1.2f);
        TweenRotation spin = turret.brokenFire2.Add<TweenRotation>();
        spin.To = new Vector3(0f, 0f, 360f);
        spin.Duration = 1.5f;
        spin.Style = TweenStyle.Loop;

        GameObject shot = Shot(muzzle.GameObject, kind);
        turret.bulletPrefab = shot;
        switch (kind)
        {
            case TurretKind.Bubble:
                // It fires the way its head rests: a little downward, to the left.
                head.Transform.LocalEulerAngles = new Vector3(0f, 0f, Values.ShotDownDegrees);
                ((TurretRotate)turret).shootDirTrans = RobotTemplates.Child(head, "ShootDir", muzzle.LocalPosition);
                turret.launchSound = AudioNames.WaterShotLaunch;
                break;
            case TurretKind.Ice:
                turret.needTrack = true;
                turret.needRotate = true;
                turret.launchSound = AudioNames.IceShotLaunch;
                break;
            case TurretKind.Spark:
                float down = Values.ShotDownDegrees * Mathf.Deg2Rad;
                head.Transform.LocalEulerAngles = new Vector3(0f, 0f, Values.ShotDownDegrees);
                turret.needFixedDir = true;
                turret.fixedDir = new Vector3(-MathF.Cos(down), -MathF.Sin(down), 0f);
                turret.rotationEuler = new Vector3(0f, 0f, Values.ShotDownDegrees);
                turret.launchSound = AudioNames.FireBottleFly;
                break;
            default:
                Turret_Fixed_Demo demo = (Turret_Fixed_Demo)turret;
                demo.needTrack = true;
                demo.needRotate = true;
                demo.attackCD = Values.DemoAttackSeconds;
                break;
        }
    }

    /// <summary>The turret's shot of its kind, waiting hidden at the muzzle: a kinematic trigger with its burst.</summary>
    private static GameObject Shot(GameObject muzzle, TurretKind kind)
    {
        var go = new GameObject(kind + "Shot", muzzle.Transform);
        go.Transform.LocalScale = new Vector3(Values.ShotScale, Values.ShotScale, 1f);
        SpriteRenderer picture = go.Add<SpriteRenderer>();
        picture.Sprite = kind == TurretKind.Demo ? FirstGenEnemyArt.PlainShot() : EnemyArt.Shot((int)kind);
        picture.SortingOrder = ShotOrder;
        go.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        CircleCollider2D collider = go.Add<CircleCollider2D>();
        collider.Radius = 0.2f;
        collider.IsTrigger = true;
        Bullet_Enemy bullet = kind switch
        {
            TurretKind.Bubble => go.Add<Bullet_Enemy_Bubble>(),
            TurretKind.Spark => go.Add<Bullet_Enemy_Electric>(),
            TurretKind.Ice => go.Add<Bullet_Enemy_Frozen>(),
            _ => go.Add<Bullet_Enemy>(),
        };
        bullet.moveSpeed = kind == TurretKind.Ice || kind == TurretKind.Demo ? Values.TrackingShotSpeed : Values.ShotSpeed;
        bullet.hitSound = kind == TurretKind.Ice ? AudioNames.IceShotHit : AudioNames.WaterShotHit;
        bullet.ifDestroySelf = true;
        bullet.duration_DestroySelf = Values.ShotLifetime;
        var bang = new GameObject("Explode", go.Transform);
        bang.Transform.LocalScale = new Vector3(1f / Values.ShotScale, 1f / Values.ShotScale, 1f);
        StoryTemplates.Skeleton(bang, SnowField7PropRigs.ShellBang, SnowField7PropRigs.Explode, loop: false, ShotOrder + 1);
        bang.SetActive(false);
        bullet.explodeGo = bang;
        go.SetActive(false);
        return go;
    }

    private static GameObject Broken(GameObject root, string name, Sprite sprite, Vector3 at, float scale)
    {
        GameObject go = Picture(root, name, sprite, at, EnemyOrder + 2);
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        go.SetActive(false);
        return go;
    }

    private static GameObject Picture(GameObject parent, string name, Sprite sprite, Vector3 at, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return go;
    }
}

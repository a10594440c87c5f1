/*
 * Registers level-object prefabs as factories that assemble a GameObject tree when Resources asks
 * for one. Register first sets up the art, then gives Add a name and a builder for each object;
 * Add wraps the builder so that the play layers exist and a fresh root is ready before it runs.
 * The builders share two helpers: Picture hangs a sprite on a parent, and Trigger makes a child
 * with a trigger box, to which a gameplay component is usually added. Those components do the work
 * in play; the code here only wires their references and copies numbers from Values. Nothing is
 * kept between builds, so variants such as the two springs differ only by the arguments their
 * lambdas pass.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// The first-generation level objects as templates ("Prefabs/FirstGen_..."), each with its origin on the ground
/// where it stands: a lift, a no-jump sign, a speed door, camera-follow switches, a land mine, a slant and a
/// vertical spring, spikes, a floor flag, a jump pad, a wall of falling stones, a wooden crate and coins (plain
/// and homing).
/// </summary>
public static class FirstGenObjectTemplates
{
    /// <summary>
    /// These strings, not the C# names, are the load keys, put after RobotTemplates.Folder. Some
    /// differ from their constant: Crate loads as "FirstGen_WoodCase" and Spikes as
    /// "FirstGen_GroundSpike", so renaming a string breaks whatever asks for it by text.
    /// </summary>
    public const string Prefix = "FirstGen_";
    public const string Lift = Prefix + "Lift";
    public const string StopJump = Prefix + "StopJump";
    public const string Door = Prefix + "AccelerateDoor";
    public const string CameraFollowOnJump = Prefix + "CameraFollowOnJump";
    public const string CameraFollowOn = Prefix + "CameraFollowOn";
    public const string CameraFollowOff = Prefix + "CameraFollowOff";
    public const string LandMine = Prefix + "LandMine";
    public const string SlantSpring = Prefix + "SlantSpring";
    public const string VerticalSpring = Prefix + "VerticalSpring";
    public const string Spikes = Prefix + "GroundSpike";
    public const string Floor = Prefix + "Floor";
    public const string JumpPad = Prefix + "JumpPad";
    public const string StoneWall = Prefix + "StoneWall";
    public const string Crate = Prefix + "WoodCase";
    public const string Coin = Prefix + "Coin";
    public const string HomingCoin = Prefix + "HomingCoin";

    /// <summary>The settings a child plays with, written once.</summary>
    public static class Values
    {
        public const float LiftHeight = 3f;
        public const float LiftSeconds = 2f;
        /// <summary>
        /// Half the board's width: the collider is twice this, 3 units, and the rail stands 0.2
        /// beyond the left edge, at x = -1.7.
        /// </summary>
        public const float LiftBoardHalf = 1.5f;
        /// <summary>
        /// More than twice the robot's RunSpeed of 6 in FirstGenRobotTemplate.
        /// </summary>
        public const float DoorSpeed = 14f;
        public const float DoorSeconds = 1.5f;
        public const float SlantForce = 17f;
        /// <summary>
        /// Measured from the positive x axis, so 90 would be straight up and smaller angles lean to
        /// the right.
        /// </summary>
        public const float SlantDegrees = 55f;
        public const float VerticalForce = 20f;
        public const float SpikeSlowSpeed = 3f;
        public const float SpikeSlowSeconds = 2f;
        /// <summary>
        /// The robot's JumpForce of 12 plus this 6 makes 18, the same number as its
        /// MaxVerticalVelocity, so look at all three before changing one.
        /// </summary>
        public static readonly Vector2 PadForce = new(0f, 6f);
        public const float PadHalf = 1.5f;
        public const float StoneForce = 5f;
        public const int Stones = 5;
        public const float WallAhead = 5f;
        /// <summary>
        /// Above the robot's run speed of 6 and its dash speed of 12, so a coin flying at this
        /// speed can still catch a robot that moves away.
        /// </summary>
        public const float HomingSpeed = 14f;
        public const float CoinHeight = 1.1f;
    }

    /// <summary>
    /// The base drawing order for props. Builders shift it by -2 to +2: signs, door and flag at 38,
    /// the rail at 39, loose parts at 41 and the lift board at 42. Pickups, at 60, stay in front of
    /// them all.
    /// </summary>
    private const int PropOrder = 40;
    private const int PickupOrder = 60;

    public static void Register()
    {
        // The art goes first because the builders registered below take their sprites and the goo
        // rig from it.
        FirstGenObjectArt.Register();
        Add(Lift, BuildLift);
        Add(StopJump, BuildStopJump);
        Add(Door, BuildDoor);
        Add(CameraFollowOnJump, root => BuildCameraFollow(root, true, true));
        Add(CameraFollowOn, root => BuildCameraFollow(root, true, false));
        Add(CameraFollowOff, root => BuildCameraFollow(root, false, false));
        Add(LandMine, BuildLandMine);
        Add(SlantSpring, root => BuildSpring(root, true));
        Add(VerticalSpring, root => BuildSpring(root, false));
        Add(Spikes, BuildSpikes);
        Add(Floor, BuildFloor);
        Add(JumpPad, BuildJumpPad);
        Add(StoneWall, BuildStoneWall);
        Add(Crate, BuildCrate);
        Add(Coin, root => BuildCoin(root, homing: false));
        Add(HomingCoin, root => BuildCoin(root, homing: true));
    }

    /// <summary>
    /// The lambda captures the name and builder and makes a new root on each call, so a builder can
    /// assume an empty object and needs no clean-up.
    /// </summary>
    private static void Add(string name, Action<GameObject> build) => Resources.Register(RobotTemplates.Folder + name, () =>
    {
        // Must come before build: BuildLift and BuildCrate look up layers by name, and those
        // layers have to exist by then.
        PlayLayers.Ensure();
        GameObject root = GameObject.CreateTemplate(name);
        build(root);
        return root;
    });

    /// <summary>A board at ground level on a rail; it carries the robot up to the ledge behind it.</summary>
    private static void BuildLift(GameObject root)
    {
        Picture(root, "Rail", FirstGenObjectArt.LiftRail(), new Vector3(-Values.LiftBoardHalf - 0.2f, 0f, 0f), PropOrder - 1, bottom: true);
        // The ground tag and layer make the board count as floor. It is a sibling of the trigger
        // and the target, so moving the board leaves both of them where they are.
        var board = new GameObject("Board", root.Transform) { Tag = LevelNames.GroundTag, Layer = Layers.NameToLayer(LevelNames.GroundLayer) };
        BoxCollider2D floor = board.Add<BoxCollider2D>();
        floor.Size = new Vector2(Values.LiftBoardHalf * 2f, 0.5f);
        // Half the height of 0.5, downwards, puts the collider's top exactly at y = 0. The robot
        // can then walk on from the ground without a step, and the board ends level with the
        // target's height.
        floor.Offset = new Vector2(0f, -0.25f);
        Picture(board, "Picture", FirstGenObjectArt.LiftBoard(), new Vector3(0f, -0.25f, 0f), PropOrder + 2);
        // A child of the root and not of the board; under the board it would rise with it and
        // never be reached.
        Transform target = RobotTemplates.Child(root, "Target", new Vector3(0f, Values.LiftHeight, 0f));

        GameObject trigger = Trigger(root, "Trigger", new Vector2(0.4f, 0f), new Vector2(0.4f, 3f));
        InterAction_Lift lift = trigger.Add<InterAction_Lift>();
        lift.boardTrans = board.Transform;
        lift.targetTrans = target;
        lift.selfCollider = trigger.Get<Collider2D>();
        lift.moveDuration = Values.LiftSeconds;
    }

    private static void BuildStopJump(GameObject root)
    {
        Picture(root, "Sign", FirstGenObjectArt.NoJump(), new Vector3(0f, 0f, 0f), PropOrder - 2, bottom: true);
        // The box is centred on the ground, so only its upper half, 3 units, stands above it. The
        // door, camera and floor triggers are centred the same way.
        GameObject trigger = Trigger(root, "Trigger", Vector2.Zero, new Vector2(0.4f, 6f));
        trigger.Add<InterAction_StopJump>().selfCollider = trigger.Get<Collider2D>();
    }

    private static void BuildDoor(GameObject root)
    {
        Picture(root, "Door", LauncherArt.Door(), Vector3.Zero, PropOrder - 2, bottom: true);
        GameObject trigger = Trigger(root, "Trigger", Vector2.Zero, new Vector2(0.6f, 3.4f));
        Interaction_AccelerateDoor door = trigger.Add<Interaction_AccelerateDoor>();
        door.moveSpeed = Values.DoorSpeed;
        door.duration = Values.DoorSeconds;
    }

    /// <summary>
    /// One builder serves the three switches: (true, true) is CameraFollowOnJump, (true, false) is
    /// CameraFollowOn and (false, false) is CameraFollowOff. The box reaches 6 units up and down,
    /// so a jumping robot still crosses it.
    /// </summary>
    private static void BuildCameraFollow(GameObject root, bool allowFollow, bool needJump)
    {
        GameObject trigger = Trigger(root, "Trigger", Vector2.Zero, new Vector2(0.4f, 12f));
        Interaction_CameraFollow follow = trigger.Add<Interaction_CameraFollow>();
        follow.allowFollow = allowFollow;
        follow.needJump = needJump;
    }

    /// <summary>The mine, and its goo waiting hidden under it until it splashes onto the robot.</summary>
    private static void BuildLandMine(GameObject root)
    {
        Picture(root, "Mine", FirstGenObjectArt.Mine(), Vector3.Zero, PropOrder, bottom: true);
        var explode = new GameObject("Explode", root.Transform);
        Explode_LandMine effect = explode.Add<Explode_LandMine>();
        var goo = new GameObject("Goo", explode.Transform);
        goo.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        effect.explodeAnim = StoryTemplates.Skeleton(goo, FirstGenObjectArt.GooRig, null, loop: false, RobotTemplates.SortingBase + 6);
        // Only the goo is switched off. Its parent, which carries Explode_LandMine, stays active
        // and holds the reference needed to show it.
        goo.SetActive(false);

        GameObject trigger = Trigger(root, "Trigger", new Vector2(0f, 0.4f), new Vector2(0.8f, 0.8f));
        trigger.Add<Interaction_LandMine>().explode_LandMine = effect;
    }

    /// <summary>A spring picture that bounces once when used, and its trigger with the launch arrow.</summary>
    private static void BuildSpring(GameObject root, bool slant)
    {
        // The spring picture points up, which is 90 degrees, so the tilt is the difference: 55 -
        // 90 = -35 turns it clockwise until it points along Dir's 55 degrees. The upright spring
        // needs 0.
        float tilt = slant ? Values.SlantDegrees - 90f : 0f;
        // The tilt sits on a holder so that the picture's local y axis runs along the spring. The
        // bounce below then moves along the slant and not straight up.
        var holder = new GameObject("Picture", root.Transform);
        holder.Transform.LocalPosition = new Vector3(0f, slant ? 0.3f : 0f, 0f);
        holder.Transform.LocalEulerAngles = new Vector3(0f, 0f, tilt);
        GameObject picture = Picture(holder, "Spring", LauncherArt.Spring(), Vector3.Zero, PropOrder, bottom: true);
        TweenPosition bounce = picture.Add<TweenPosition>();
        // Read after Picture has raised the sprite by half its height, so the bounce starts 0.35
        // below the resting place and ends exactly on it.
        bounce.From = picture.Transform.LocalPosition + new Vector3(0f, -0.35f, 0f);
        bounce.To = picture.Transform.LocalPosition;
        bounce.Duration = 0.35f;
        bounce.Method = TweenMethod.EaseOut;
        // Left off so that the bounce doesn't play as soon as the object appears; the spring
        // component holds the reference to start it.
        bounce.Enabled = false;

        GameObject trigger = Trigger(root, "Trigger", new Vector2(0f, 0.8f), new Vector2(0.8f, 1.6f));
        Transform dir = RobotTemplates.Child(trigger, "Dir", Vector3.Zero);
        // Dir carries the launch angle apart from the picture. Change SlantDegrees and both
        // follow; change only one rotation here and the robot flies off at an angle the picture
        // doesn't show.
        dir.LocalEulerAngles = new Vector3(0f, 0f, slant ? Values.SlantDegrees : 90f);
        Interaction_SlantSpring spring = trigger.Add<Interaction_SlantSpring>();
        spring.dirTrans = dir;
        spring.isSlant = slant;
        spring.addForce = slant ? Values.SlantForce : Values.VerticalForce;
        spring.tweenPosition = bounce;
    }

    private static void BuildSpikes(GameObject root)
    {
        Picture(root, "Spikes", Pictures.Load(LevelObjectArt.SpikesRecipe()), Vector3.Zero, PropOrder, bottom: true);
        GameObject trigger = Trigger(root, "Trigger", new Vector2(0f, 0.4f), new Vector2(1.8f, 0.8f));
        GroundSpike spike = trigger.Add<GroundSpike>();
        spike.targetSpeed = Values.SpikeSlowSpeed;
        spike.slowDownDuration = Values.SpikeSlowSeconds;
    }

    private static void BuildFloor(GameObject root)
    {
        GameObject trigger = Trigger(root, "Marker", Vector2.Zero, new Vector2(0.4f, 8f));
        // The flag hangs on the trigger, whose own position is the root's, so it still stands on
        // the ground.
        Picture(trigger, "Flag", FirstGenObjectArt.Flag(), Vector3.Zero, PropOrder - 2, bottom: true);
        trigger.Add<ChangePlayerFloor>().targetFloor = 1;
    }

    /// <summary>A drum on the ground with a spring on it: jumping from the drum goes higher and the spring bounces.</summary>
    private static void BuildJumpPad(GameObject root)
    {
        Picture(root, "Drum", FirstGenObjectArt.PadDrum(), Vector3.Zero, PropOrder, bottom: true);
        var spring = new GameObject("Spring", root.Transform);
        // The scale also acts on the picture's offset below: its 0.3 becomes 0.15 above the
        // ground.
        spring.Transform.LocalScale = new Vector3(0.6f, 0.5f, 1f);
        Picture(spring, "Picture", LauncherArt.Spring(), new Vector3(0f, 0.3f, 0f), PropOrder + 1, bottom: true);

        GameObject trigger = Trigger(root, "Trigger", new Vector2(0f, 0.3f), new Vector2(Values.PadHalf * 2f, 0.6f));
        SpecialArea_JumpBase pad = trigger.Add<SpecialArea_JumpBase>();
        pad.additiveForce = Values.PadForce;
        pad.springTrans = spring.Transform;
        pad.upTargetPosY = 0.6f;
        // Equal to the height at which the spring is built, so the resting position matches the
        // starting one.
        pad.downTargetPosY = 0f;
        // The curve overshoots to 1.2 at 0.3, dips to 0.9 at 0.6 and settles at 1, which gives the
        // wobble. Keep the last key at 1 so that the movement ends on its target.
        pad._curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.3f, 1.2f), new Keyframe(0.6f, 0.9f), new Keyframe(1f, 1f));
    }

    /// <summary>A trigger, and a stack of stones ahead of it that hang still until the robot comes near.</summary>
    private static void BuildStoneWall(GameObject root)
    {
        GameObject trigger = Trigger(root, "Trigger", new Vector2(0f, 2f), new Vector2(0.4f, 6f));
        StoneWall_Demo wall = trigger.Add<StoneWall_Demo>();
        Sprite picture = Pictures.Load(LevelObjectArt.StoneRecipe());
        for (int i = 0; i < Values.Stones; i++)
        {
            var stone = new GameObject("Stone" + i, root.Transform);
            // Stones alternate between two columns while climbing: stone 0 is at (5, 3.5), stone 1
            // at (5.6, 4.4) and stone 4 at (5, 7.1). Neighbours are about 1.08 apart, more than
            // the 0.84 diameter, so they don't overlap when physics starts.
            stone.Transform.LocalPosition = new Vector3(Values.WallAhead + (i % 2) * 0.6f, 3.5f + i * 0.9f, 0f);
            Rigidbody2D body = stone.Add<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Dynamic;
            body.Mass = 0.5f;
            body.GravityScale = 1.5f;
            // Keeps the dynamic body out of the physics, so gravity can't pull it down before the
            // wall's trigger is used.
            body.Simulated = false;
            stone.Add<CircleCollider2D>().Radius = 0.42f;
            stone.Add<Stone_Demo>().addForce = Values.StoneForce;
            Picture(stone, "Picture", picture, Vector3.Zero, PropOrder + 1);
            wall.stones.Add(stone);
        }
    }

    /// <summary>A crate with four planks inside it, ready to burst.</summary>
    internal static void BuildCrate(GameObject root)
    {
        var crate = new GameObject("Crate", root.Transform);
        // Half the box's height of 1.2, so the crate stands on the ground.
        crate.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        Picture(crate, "Picture", FirstGenObjectArt.Crate(), Vector3.Zero, PropOrder);
        BoxCollider2D box = crate.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1.2f, 1.2f);
        WoodCase woodCase = crate.Add<WoodCase>();
        woodCase.selfCollider = box;
        woodCase.addForce = new Vector2(2f, 3f);
        woodCase.horizontalForce = new Vector2(-1f, 2f);
        woodCase.verticalForce = new Vector2(0f, 2f);
        woodCase.explodeForce = new Vector2(0f, 4f);
        int destroyed = Layers.NameToLayer(LevelNames.DestroyedLayer);
        for (int i = 0; i < 4; i++)
        {
            var piece = new GameObject("Piece" + i, crate.Transform) { Layer = destroyed };
            // The remainder picks the column and the whole-number division the row, giving a two
            // by two grid: piece 0 at (-0.3, -0.3), piece 1 at (0.3, -0.3), piece 2 at (-0.3, 0.3)
            // and piece 3 at (0.3, 0.3).
            piece.Transform.LocalPosition = new Vector3(-0.3f + (i % 2) * 0.6f, -0.3f + (i / 2) * 0.6f, 0f);
            piece.Transform.LocalEulerAngles = new Vector3(0f, 0f, i * 40f);
            Rigidbody2D body = piece.Add<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Dynamic;
            body.Mass = 0.3f;
            piece.Add<BoxCollider2D>().Size = new Vector2(0.6f, 0.2f);
            SpriteRenderer sprite = piece.Add<SpriteRenderer>();
            sprite.Sprite = FirstGenObjectArt.Plank();
            sprite.SortingOrder = PropOrder + 1;
            WoodCasePiece plank = piece.Add<WoodCasePiece>();
            plank.explodeForce = new Vector2(0f, 2f);
            woodCase.pieceRigids.Add(body);
            // Hidden planks neither show nor fall while the crate is whole; the crate reaches them
            // through pieceRigids.
            piece.SetActive(false);
        }
    }

    /// <summary>A coin at the robot's middle height; a homing one is tagged "Coin" so the robot's detector calls it home.</summary>
    private static void BuildCoin(GameObject root, bool homing)
    {
        var coin = new GameObject("Coin", root.Transform) { Tag = homing ? LevelNames.CoinTag : LevelNames.UntaggedTag };
        // The same height as FirstGenRobotTemplate.Middle, where the robot's coin target sits.
        coin.Transform.LocalPosition = new Vector3(0f, Values.CoinHeight, 0f);
        CircleCollider2D circle = coin.Add<CircleCollider2D>();
        circle.IsTrigger = true;
        circle.Radius = 0.35f;
        Coin_Base value = coin.Add<Coin_Base>();
        // The root and not the coin itself, so that no empty parent is left in the level after a
        // pickup.
        value.destroyGo = root;
        // Set on both kinds; the tag above is what tells a homing coin from a plain one.
        value.moveSpeed = Values.HomingSpeed;
        GameObject picture = Picture(coin, "Picture", Pictures.Load(RobotEffectArt.CoinRecipe()), Vector3.Zero, PickupOrder);
        picture.Add<Coin_KeepRotation>();
    }

    private static GameObject Trigger(GameObject parent, string name, Vector2 center, Vector2 size)
    {
        var go = new GameObject(name, parent.Transform);
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        // The centre moves the collider and not the object, which stays at the parent's origin.
        // Children added to a trigger are therefore placed from the ground point and not from the
        // middle of the box.
        box.Offset = center;
        return go;
    }

    /// <summary>A picture child; with <paramref name="bottom"/> its bottom edge sits at <paramref name="at"/>.</summary>
    private static GameObject Picture(GameObject parent, string name, Sprite sprite, Vector3 at, int order, bool bottom = false)
    {
        var go = new GameObject(name, parent.Transform);
        // A sprite is placed by its centre, so a bottom-aligned one is raised by half its height:
        // one 2 units tall at y = 0 goes to y = 1. The shift is in the parent's own space, so a
        // scaled or turned parent scales or turns it too.
        go.Transform.LocalPosition = bottom ? at + new Vector3(0f, sprite.Size.Y / 2f, 0f) : at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return go;
    }
}

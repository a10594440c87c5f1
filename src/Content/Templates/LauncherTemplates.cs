/*
 * Builds the templates of the level pieces that throw the robot, carry it over a pit, swap it or
 * change the view, and registers each builder under its resource path. A builder makes a root,
 * hangs trigger, picture and skeleton children under it, and ties them together by filling the
 * public fields of the interaction component; what happens on touch is left to those components.
 * The two springs put an edit component of their own on the root, while the other pieces start
 * from Wrapper. Small helpers make the triggers, pictures and tweens. The camera's speed lines are
 * made apart from this, directly under a given transform and without a registered path.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tools;

namespace RoboIslands.Content;

/// <summary>
/// The level pieces that throw the robot or move the level on, "Prefabs/Level/...": the slant and vertical springs,
/// the speed door, the dash, a pit with its respawn portal, the robot-change box, the finish fireworks, the camera
/// height limit and the added scenery; and the speed-line overlay a level's camera carries.
/// </summary>
public static class LauncherTemplates
{
    /// <summary>
    /// Each path must begin with LevelPieceTemplates.Folder, because Wrapper cuts that many
    /// characters off the front to name the root. The paths are constants, so IdOf can match on
    /// them.
    /// </summary>
    public const string SlantSpring = LevelPieceTemplates.Folder + "SlantSpring";
    public const string VerticalSpring = LevelPieceTemplates.Folder + "VerticalSpring";
    public const string SpeedDoor = LevelPieceTemplates.Folder + "SpeedDoor";
    public const string Dash = LevelPieceTemplates.Folder + "Dash";
    public const string Pit = LevelPieceTemplates.Folder + "Pit";
    public const string ChangeRoleBox = LevelPieceTemplates.Folder + "ChangeRoleBox";
    public const string EndFireWork = LevelPieceTemplates.Folder + "EndFireWork";
    public const string CameraHeightLimit = LevelPieceTemplates.Folder + "CameraHeightLimit";
    public const string AddMap = LevelPieceTemplates.Folder + "AddMap";

    /// <summary>The slant spring's launch: its force and the angle of its direction.</summary>
    public const float SlantForce = 24f, SlantAngle = 55f;

    /// <summary>The vertical spring's flight: a steady forward speed and an upward speed falling off over its time.</summary>
    public const float SpringForward = 7f, SpringUp = 22f, SpringDown = -3f, SpringSeconds = 0.75f;

    /// <summary>The gap a pit piece leaves between its two grounds, from the piece's x on.</summary>
    public const float PitWidth = 5f;

    /// <summary>Where the portal stands past the pit, and its start and end points (over and on the ground).</summary>
    public const float PortalX = PitWidth + 3f, PortalStartHeight = 1.2f, PortalEndX = PitWidth + 5f;

    /// <summary>
    /// Base for the pieces' own layers: the door's icon adds 2, its burst 3 and the gift's smoke 5,
    /// so the pieces use 60 to 65.
    /// </summary>
    private const int ObjectOrder = 60;
    /// <summary>
    /// The two portal halves leave a gap: whatever is sorted from 91 to 119 is drawn in front of
    /// the back half and behind the front one. The swirl takes 89, just behind both.
    /// </summary>
    private const int PortalBackOrder = 90;
    private const int PortalFrontOrder = 120;
    private const int SpeedLineOrder = 450;

    /// <summary>
    /// Hands over the build methods themselves, not finished objects. A new piece needs a path
    /// constant, a line here and its own arm in IdOf.
    /// </summary>
    public static void Register()
    {
        // The rigs come first, so they are registered before any builder below can run and ask for
        // one.
        LauncherRigs.Register();
        Piece(SlantSpring, BuildSlantSpring);
        Piece(VerticalSpring, BuildVerticalSpring);
        Piece(SpeedDoor, BuildSpeedDoor);
        Piece(Dash, BuildDash);
        Piece(Pit, BuildPit);
        Piece(ChangeRoleBox, BuildChangeRoleBox);
        Piece(EndFireWork, BuildEndFireWork);
        Piece(CameraHeightLimit, BuildCameraHeightLimit);
        Piece(AddMap, BuildAddMap);
    }

    /// <summary>The speed lines under a level's camera, on the plane 13 units ahead, hidden until a flight.</summary>
    public static CameraSpeedLine CreateSpeedLinesUnder(Transform camera)
    {
        // Three nested objects keep the jobs apart: the root holds the distance from the camera,
        // Rotate is the part the overlay may turn, and Lines carries the skeleton that is switched
        // on and off.
        var root = new GameObject("CameraSpeedLine", camera);
        root.Transform.LocalPosition = new Vector3(0f, 0f, 13f);
        var rotate = new GameObject("Rotate", root.Transform);
        var lines = new GameObject("Lines", rotate.Transform);
        SkeletonAnimation skeleton = StoryTemplates.Skeleton(lines, LauncherRigs.SpeedLines, CameraSpeedLine.AnimEmpty, loop: false, SpeedLineOrder);
        // Only Lines is switched off. The overlay component sits on the root, so it stays active
        // and still holds the skeleton it has to show.
        lines.SetActive(false);
        CameraSpeedLine overlay = root.Add<CameraSpeedLine>();
        overlay.m_transRotate = rotate.Transform;
        overlay.m_skeletonAnim = skeleton;
        return overlay;
    }

    /// <summary>
    /// RobotTemplates.Folder is put in front for the resource key only. Describe and IdOf work with
    /// the path without it, so the two forms must not be mixed.
    /// </summary>
    private static void Piece(string path, Func<GameObject> build) => Resources.Register(RobotTemplates.Folder + path, build);

    /// <summary>
    /// Gives each piece the number that Describe receives. The last arm serves AddMap, so a path
    /// without an arm of its own would also get 68.
    /// </summary>
    private static int IdOf(string path) => path switch
    {
        SlantSpring => 60,
        VerticalSpring => 61,
        SpeedDoor => 62,
        Dash => 63,
        Pit => 64,
        ChangeRoleBox => 65,
        EndFireWork => 66,
        CameraHeightLimit => 67,
        _ => 68,
    };

    /// <summary>A piece's root with its pick collider (off in play), named after the path.</summary>
    private static GameObject Wrapper(string path)
    {
        // The range keeps what follows the folder: LevelPieceTemplates.Folder + "SpeedDoor" gives
        // a root named "SpeedDoor". A path shorter than the folder would throw here.
        GameObject root = GameObject.CreateTemplate(path[LevelPieceTemplates.Folder.Length..]);
        root.Add<BoxCollider2D>().Size = Vector2.One;
        LevelPieceTemplates.Describe(root.Add<EditPrefab>(), EditPrefabType.basic, IdOf(path), path);
        return root;
    }

    /// <summary>
    /// Size and offset are in the object's own space, and the offset moves the box's centre: a
    /// height of 1.4 with an offset of 0.7 reaches from 0 to 1.4, so the box stands on the object's
    /// point.
    /// </summary>
    private static BoxCollider2D Trigger(GameObject go, Vector2 size, Vector2 offset)
    {
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        box.Offset = offset;
        return box;
    }

    /// <summary>A trigger 40 units tall on a child: a robot in mid-jump still passes it.</summary>
    private static GameObject TallTrigger(GameObject root, string name, out BoxCollider2D box)
    {
        var area = new GameObject(name, root.Transform);
        // With a height of 40 and its centre at 18, the box reaches from 2 units below the piece's
        // point to 38 above it.
        box = Trigger(area, new Vector2(1f, 40f), new Vector2(0f, 18f));
        return area;
    }

    /// <summary>A gentle endless swell of the picture, to catch the eye.</summary>
    private static void Pulse(GameObject picture, Vector3 to, float seconds)
    {
        // Stays enabled, unlike the press tweens. It starts from a scale of one, so it suits
        // pictures made at the default scale; a picture given another scale would lose it.
        TweenScale pulse = picture.Add<TweenScale>();
        pulse.From = Vector3.One;
        pulse.To = to;
        pulse.Duration = seconds;
        pulse.Style = TweenStyle.PingPong;
        pulse.Method = TweenMethod.EaseInOut;
    }

    private static SpriteRenderer Picture(GameObject parent, string name, Sprite sprite, Vector3 at, int order, float scale = 1f)
    {
        // The sprite gets a child of its own, so a tween can move, scale or hide it without
        // touching the trigger on the parent.
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A press that goes down fast and springs back: the tween's blend rises to 1 and returns to 0.</summary>
    private static AnimationCurve PressCurve() => new(new Keyframe(0f, 0f), new Keyframe(0.3f, 1f), new Keyframe(0.65f, -0.25f), new Keyframe(1f, 0f));

    private static GameObject BuildSlantSpring()
    {
        GameObject root = GameObject.CreateTemplate("SlantSpring");
        EditPrefab_SlantSpring piece = root.Add<EditPrefab_SlantSpring>();
        LevelPieceTemplates.Describe(piece, EditPrefabType.slantSpring, IdOf(SlantSpring), SlantSpring);

        var springObject = new GameObject("Spring", root.Transform);
        var dir = new GameObject("Dir", springObject.Transform);
        // Only this empty child is turned to the launch angle. The spring object stays upright,
        // and so does its trigger.
        dir.Transform.LocalEulerAngles = new Vector3(0f, 0f, SlantAngle);
        Interaction_SlantSpringNew spring = springObject.Add<Interaction_SlantSpringNew>();
        spring.selfCollider = Trigger(springObject, new Vector2(1.2f, 1.4f), new Vector2(0f, 0.7f));
        spring.dirTrans = dir.Transform;
        spring.addForce = SlantForce;

        // The spring leans the way it throws.
        var lean = new GameObject("Lean", springObject.Transform);
        // The picture points up, which is already 90 degrees from +x, so only the difference is
        // turned: 55 - 90 = -35 leans it to the right, along the launch direction.
        lean.Transform.LocalEulerAngles = new Vector3(0f, 0f, SlantAngle - 90f);
        SpriteRenderer picture = Picture(lean, "Picture", LauncherArt.Spring(), new Vector3(0f, 0.85f, 0f), ObjectOrder);
        // The tween's start repeats the picture's resting place from the line above. Change both
        // together, or the picture jumps when the press begins.
        spring.tweenPosition = Press(picture.GameObject, new Vector3(0f, 0.85f, 0f), new Vector3(0f, 0.45f, 0f));
        piece.slantSpring = spring;
        // Copied from the spring, so the edit component and the spring start with the same force.
        piece.addForce = spring.addForce;
        return root;
    }

    private static GameObject BuildVerticalSpring()
    {
        GameObject root = GameObject.CreateTemplate("VerticalSpring");
        EditPrefab_VerticalSpring piece = root.Add<EditPrefab_VerticalSpring>();
        LevelPieceTemplates.Describe(piece, EditPrefabType.verticalSpring, IdOf(VerticalSpring), VerticalSpring);

        var springObject = new GameObject("Spring", root.Transform);
        Interaction_VerticalSpringNew spring = springObject.Add<Interaction_VerticalSpringNew>();
        spring.selfCollider = Trigger(springObject, new Vector2(1.2f, 1.4f), new Vector2(0f, 0.7f));
        // No separate direction object here: the spring's own, unturned transform serves.
        spring.dirTrans = springObject.Transform;
        spring.m_curveSpringHorizontal = AnimationCurve.Constant(SpringForward);
        // The upward speed falls in a straight line from 22 to -3 over 0.75 seconds, passing zero
        // at 0.66. Its mean of 9.5 lifts the robot about 7.1 units, while the steady 7 forward
        // carries it 5.25.
        spring.m_curveSpringVertical = AnimationCurve.Linear(0f, SpringUp, SpringSeconds, SpringDown);
        spring.addForce = SpringUp;
        spring.velocity_target = SpringUp;
        spring.moveVelocity_Vertical_Limit = new Vector2(0f, SpringUp);
        // Both durations equal the time at which the vertical curve ends; SpringSeconds changes
        // all three together.
        spring.duration_velocity_Vertical = SpringSeconds;
        spring.duration_velocity_Horizontal = SpringSeconds;

        // The foot stays put while the coil squashes.
        var squash = new GameObject("Squash", springObject.Transform);
        SpriteRenderer picture = Picture(squash, "Picture", LauncherArt.Spring(), new Vector3(0f, 0.85f, 0f), ObjectOrder);
        spring.tweenPosition = Press(picture.GameObject, new Vector3(0f, 0.85f, 0f), new Vector3(0f, 0.5f, 0f));
        TweenScale scale = squash.Add<TweenScale>();
        scale.From = Vector3.One;
        // Wider as it gets lower. The scale also acts on the picture's offset: at full press its
        // height of 0.5 becomes 0.5 * 0.55 = 0.275 above the foot.
        scale.To = new Vector3(1.2f, 0.55f, 1f);
        // Same duration and curve as Press, so the squash and the downward move keep in step.
        scale.Duration = 0.35f;
        scale.Curve = PressCurve();
        scale.Enabled = false;
        spring.tweenScale = scale;
        piece.interaction_VerticalSpring = spring;
        // Comes last, when the spring is assigned and its values are filled in, so InitSelf finds
        // them set.
        piece.InitSelf();
        return root;
    }

    private static TweenPosition Press(GameObject picture, Vector3 from, Vector3 to)
    {
        // The curve begins and ends at 0, so the picture comes to rest at From. Its peak lies at
        // 0.3 of the run, about 0.1 seconds in.
        TweenPosition press = picture.Add<TweenPosition>();
        press.From = from;
        press.To = to;
        press.Duration = 0.35f;
        press.Curve = PressCurve();
        // Off at first, so the press doesn't play on its own; the spring keeps the reference to
        // start it with.
        press.Enabled = false;
        return press;
    }

    private static GameObject BuildSpeedDoor()
    {
        GameObject root = Wrapper(SpeedDoor);
        // The robot flies one unit below the door's own point: on the ground the piece stands on.
        var doorObject = new GameObject("Door", root.Transform);
        doorObject.Transform.LocalPosition = new Vector3(0f, Interaction_AccelerateDoorNew.LowerBy, 0f);
        Interaction_AccelerateDoorNew door = doorObject.Add<Interaction_AccelerateDoorNew>();
        // Reaches from 1.5 below the door's point to 4.5 above it.
        door.selfCollider = Trigger(doorObject, new Vector2(1f, 6f), new Vector2(0f, 1.5f));
        door.targetSpeed = 16f;
        door.keepDuration = 2f;

        SpriteRenderer arch = Picture(doorObject, "Picture", LauncherArt.Door(), new Vector3(0f, 0.7f, 0f), ObjectOrder);
        Pulse(arch.GameObject, new Vector3(1.06f, 1.03f, 1f), 0.6f);

        SpriteRenderer icon = Picture(doorObject, "Icon", LauncherArt.DoorIcon(), new Vector3(0f, 3.1f, 0f), ObjectOrder + 2, 0.9f);
        TweenPosition bob = icon.GameObject.Add<TweenPosition>();
        // The bob sets the icon's height between 3.0 and 3.3, in place of the 3.1 it was created
        // with. It leaves the scale alone, so the icon keeps its 0.9.
        bob.From = new Vector3(0f, 3.0f, 0f);
        bob.To = new Vector3(0f, 3.3f, 0f);
        bob.Duration = 0.8f;
        bob.Style = TweenStyle.PingPong;
        bob.Method = TweenMethod.EaseInOut;
        door.m_goIcon = icon.GameObject;

        var burst = new GameObject("Burst", doorObject.Transform);
        burst.Transform.LocalPosition = new Vector3(0f, 0.7f, 0f);
        door.m_skeletonAnim = StoryTemplates.Skeleton(burst, LauncherRigs.DoorBurst, null, loop: false, ObjectOrder + 3);
        // The burst's object is off, so it must be switched on before its skeleton can be seen.
        burst.SetActive(false);
        return root;
    }

    private static GameObject BuildDash()
    {
        GameObject root = Wrapper(Dash);
        var dashObject = new GameObject("Dash", root.Transform);
        dashObject.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        Prop_Dash dash = dashObject.Add<Prop_Dash>();
        // Centred one unit above the piece's point, the box covers heights from -0.2 to 2.2.
        dash.selfCollider = Trigger(dashObject, new Vector2(1.2f, 2.4f), Vector2.Zero);
        dash.speed_Target = 14f;
        dash.keepDuration = 2f;
        SpriteRenderer bolt = Picture(dashObject, "Picture", LauncherArt.DashBolt(), Vector3.Zero, ObjectOrder);
        Pulse(bolt.GameObject, new Vector3(1.15f, 1.15f, 1f), 0.5f);
        // Only the picture is handed over, so hiding it leaves the dash component and its trigger
        // active.
        dash.go_hide = bolt.GameObject;
        return root;
    }

    /// <summary>
    /// A pit under a gap of <see cref="PitWidth"/> from the piece's x on, and past it its respawn portal, both under
    /// one group object so the closing portal finds this pit.
    /// </summary>
    private static GameObject BuildPit()
    {
        GameObject root = Wrapper(Pit);
        var group = new GameObject("PitGroup", root.Transform);
        var pitObject = new GameObject("Pit", group.Transform);
        // Centred under the gap and one unit wider than it: x runs from -0.5 to 5.5, half a unit
        // under each ground, and y from -4.5 to -1.5, well below the surface.
        pitObject.Transform.LocalPosition = new Vector3(PitWidth / 2f, -3f, 0f);
        Trigger(pitObject, new Vector2(PitWidth + 1f, 3f), Vector2.Zero);
        PortalFallingTrigger pit = pitObject.Add<PortalFallingTrigger>();
        pit.m_cameraFollowDelay = 0.5f;

        var portalObject = new GameObject("Portal", group.Transform);
        portalObject.Transform.LocalPosition = new Vector3(PortalX, PortalStartHeight, 0f);
        Interaction_Portal portal = portalObject.Add<Interaction_Portal>();
        var swirl = new GameObject("Swirl", portalObject.Transform);
        swirl.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        // Scale zero keeps the swirl out of sight until the portal grows it. The picture's own
        // 0.55 and its spin sit on a child, so they don't disturb the scale the portal controls.
        swirl.Transform.LocalScale = Vector3.Zero;
        SpriteRenderer swirlPicture = Picture(swirl, "Picture", LauncherArt.PortalSwirl(), Vector3.Zero, PortalBackOrder - 1, 0.55f);
        swirlPicture.GameObject.Add<Rotate>().rotateSpeed = -200f;
        portal.m_transPortal = swirl.Transform;

        var start = new GameObject("PlayerStart", portalObject.Transform);
        portal.m_playerStartPos = start.Transform;
        var end = new GameObject("PlayerEnd", portalObject.Transform);
        // Given relative to the portal: (2, -1.15) from its place at (8, 1.2) comes to (10, 0.05)
        // on the piece, just above the ground.
        end.Transform.LocalPosition = new Vector3(PortalEndX - PortalX, -PortalStartHeight + 0.05f, 0f);
        portal.m_playerEndPos = end.Transform;

        var back = new GameObject("Back", portalObject.Transform);
        back.Transform.LocalPosition = new Vector3(0f, -0.2f, 0f);
        portal.m_backSkeleton = StoryTemplates.Skeleton(back, LauncherRigs.PortalBack, null, loop: false, PortalBackOrder);
        back.SetActive(false);
        var front = new GameObject("Front", portalObject.Transform);
        front.Transform.LocalPosition = new Vector3(0f, -0.2f, 0f);
        portal.m_frontSkeleton = StoryTemplates.Skeleton(front, LauncherRigs.PortalFront, null, loop: false, PortalFrontOrder);
        front.SetActive(false);

        // Passing a pit keeps the combo going: the landing pays one point.
        var combo = new GameObject("ComboTrigger", end.Transform);
        // A child of the end point, so it moves with it. On the piece it covers x from 9.5 to 10.5
        // and y from -0.45 to 2.55, where the robot is set down.
        Trigger(combo, new Vector2(1f, 3f), new Vector2(0f, 1f));
        combo.Add<EncourageSystem_PortalTrigger>();

        // Switched off once all its parts are wired. The pit holds a direct reference, so it can
        // reach the portal while it is inactive.
        portalObject.SetActive(false);
        pit.m_portal = portal;
        return root;
    }

    private static GameObject BuildChangeRoleBox()
    {
        GameObject root = Wrapper(ChangeRoleBox);
        var boxObject = new GameObject("Box", root.Transform);
        boxObject.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        Interaction_ChangePlayerRole change = boxObject.Add<Interaction_ChangePlayerRole>();
        // On the piece this box reaches from 0.3 below the ground point to 2.7 above it.
        Trigger(boxObject, new Vector2(1.6f, 3f), new Vector2(0f, 0.4f));
        // Gift and smoke are separate children, so either can be shown or hidden while the box
        // object and its trigger stay active.
        change.m_goBox = Picture(boxObject, "Gift", LauncherArt.GiftBox(), Vector3.Zero, ObjectOrder).GameObject;
        SpriteRenderer smoke = Picture(boxObject, "Smoke", LauncherArt.Smoke(), new Vector3(0f, 0.3f, 0f), ObjectOrder + 5, 1.3f);
        smoke.GameObject.SetActive(false);
        change.m_goSmoke = smoke.GameObject;
        return root;
    }

    private static GameObject BuildEndFireWork()
    {
        GameObject root = Wrapper(EndFireWork);
        GameObject fireworks = TallTrigger(root, "FireWorks", out _);
        Interaction_EndFireWork trigger = fireworks.Add<Interaction_EndFireWork>();
        var stars = new GameObject("Stars", fireworks.Transform);
        // Begins in the waiting animation and loops it, so the skeleton has something to play
        // before the trigger is touched.
        trigger.m_skeletonAnim = StoryTemplates.Skeleton(stars, LauncherRigs.Fireworks, LauncherRigs.FireworksWaiting, loop: true, LevelPieceTemplates.FinishOrder + 5);
        return root;
    }

    private static GameObject BuildCameraHeightLimit()
    {
        GameObject root = Wrapper(CameraHeightLimit);
        // The limit component needs the collider itself, so it is taken from the out parameter;
        // the fireworks and the added map discard it.
        GameObject area = TallTrigger(root, "Trigger", out BoxCollider2D box);
        Interaction_CameraHeightLimit limit = area.Add<Interaction_CameraHeightLimit>();
        limit.selfCollider = box;
        limit.targetHeight = 4f;
        limit.duration = 1f;
        return root;
    }

    private static GameObject BuildAddMap()
    {
        GameObject root = Wrapper(AddMap);
        GameObject area = TallTrigger(root, "Trigger", out _);
        Interaction_AddMap add = area.Add<Interaction_AddMap>();
        var place = new GameObject("MapPlace", root.Transform);
        // Hangs on the root, not on the trigger, 30 units further along x, so the scenery placed
        // under it lies well ahead of the point where the robot sets it off.
        place.Transform.LocalPosition = new Vector3(30f, 0f, 0f);
        add.trans_parent = place.Transform;
        return root;
    }
}

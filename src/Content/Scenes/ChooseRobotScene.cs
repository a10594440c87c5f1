/*
 * Registers a scene whose builder creates its objects in code and hands them to one
 * ChooseRobotLevelManager through its fields. Register sets up the tap layer and the art, then
 * leaves Build with the SceneManager. Build creates the manager inactive, fills in rooms, panels,
 * strip, decorations and buttons, and activates it last. The helpers return the component or
 * object to be stored, and nearly all of them draw through Picture. Depth comes from sorting
 * orders: walls at 1600, decorations from 2000, rooms at 3000, shelf and cards about 4000, buttons
 * at 4500.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// The scene "chooserobot": four bright rooms side by side, each with five robots; the chosen robot stands big on
/// its pedestal, the robot cards sit on a shelf along the bottom, and the big green go button pulses at the right.
/// </summary>
public static class ChooseRobotScene
{
    /// <summary>
    /// Half the view's height around CameraY, so the view spans y -4.56 to 6.96. The strip's cards
    /// reach down to -4.325 and the return button's circle up to 6.8; changing either camera value
    /// can push them out of view.
    /// </summary>
    public const float OrthographicSize = 5.76f;
    public const float CameraY = 1.2f;
    public const float ButtonSpacing = 1.77f;
    public const float FirstButtonX = -1f;
    public const float StripY = -3.55f;
    public const float CardSize = 1.55f;
    public static readonly Vector3 GoPosition = new(7.4f, 1.4f, 0f);
    public const float GoRadius = 1.25f;
    public static readonly Vector3 BackPosition = new(-9f, 6.1f, 0f);

    // The rooms and robots draw above the walls; the strip and the buttons above everything.
    private const int RoomOrder = 3000;
    private const int StripOrder = 4000;
    private const int ButtonsOrder = 4500;

    public static void Register()
    {
        // Build looks this layer up by name, both for the camera's mask and for the tappable
        // objects, so it has to exist before the scene is built.
        MapLayers.Ensure(ChooseMapScene.ButtonLayer, 9);
        ChooseRobotArt.Register();
        // A repeated Register keeps the builder that is already there.
        if (!SceneManager.IsRegistered(ChooseRobotLevelManager.SceneName))
        {
            SceneManager.Register(ChooseRobotLevelManager.SceneName, Build);
        }
    }

    /// <summary>The strip x of button i is found by its room's strip position; this is its place on the strip.</summary>
    public static float ButtonX(int index) => FirstButtonX + ButtonSpacing * index;

    private static void Build(Scene scene)
    {
        int tapLayer = Layers.NameToLayer(ChooseMapScene.ButtonLayer);
        ChooseMapScene.MakeCamera(Layers.GetMask(ChooseMapScene.ButtonLayer), CameraY, OrthographicSize, Palette.Cream);

        var managerObject = new GameObject("ChooseRobotLevelManager");
        // Stays inactive until the last line of Build, so that whatever the manager does on waking
        // finds its fields filled.
        managerObject.SetActive(false);
        ChooseRobotLevelManager manager = managerObject.Add<ChooseRobotLevelManager>();
        managerObject.Add<Mgr_ChooseRobot>().m_levelManager = manager;

        var roomParent = new GameObject("RoomParent");
        // The group places all rooms at one order against the rest of the scene; the orders 0, 1
        // and 2 of floor, window and pedestal count only inside it.
        roomParent.Add<SortingGroup>().SortingOrder = RoomOrder;
        manager.m_transRoomParent = roomParent.Transform;
        manager.m_rooms = new ChooseRobotRoom[4];
        manager.m_panels = new ChooseRobotPanel[4];
        for (int r = 0; r < 4; r++)
        {
            // The room comes first, because Panel reads manager.m_rooms[r] for its m_transRoom.
            manager.m_rooms[r] = Room(r, roomParent);
            manager.m_panels[r] = Panel(r, manager);
        }

        var strip = new GameObject("Strip");
        strip.Add<SortingGroup>().SortingOrder = StripOrder;
        manager.m_transDragParent = strip.Transform;
        manager.m_chooseRobotButtons = Buttons(strip, tapLayer);
        manager.m_dragPanel = DragPanel(tapLayer);

        manager.m_skeleton1 = Decor("Lamp1", ChooseRobotArt.LampRig, new Vector3(-5.6f, 7.1f, 0f), 2000);
        manager.m_skeleton2 = Decor("Lamp2", ChooseRobotArt.LampRig, new Vector3(5.2f, 7.1f, 0f), 2000);
        manager.m_skeleton3 = Decor("Balloon1", ChooseRobotArt.BalloonRig, new Vector3(-7.6f, 1.4f, 0f), 2001);
        manager.m_skeleton4 = Decor("Balloon2", ChooseRobotArt.BalloonRig, new Vector3(-6.6f, 2.2f, 0f), 2001);

        manager.m_nextLevelButton = GoButton(manager, tapLayer);
        ReturnButton(manager, tapLayer);
        MapBackKey.Add(ChooseRobotLevelManager.BackScene);
        managerObject.SetActive(true);
    }

    // A room moves when the rooms change: floor, window, pedestal. It starts hidden; the manager shows the current one.
    private static ChooseRobotRoom Room(int r, GameObject parent)
    {
        var room = new GameObject("Room" + r, parent.Transform);
        ChooseRobotRoom holder = room.Add<ChooseRobotRoom>();
        holder.m_room = room;
        holder.m_roomIndex = r;
        Picture("Floor", ChooseRobotArt.Floor(r), new Vector3(0f, -0.9f, 0f), 0, room);
        Picture("Window", ChooseRobotArt.Window(r), new Vector3(2.6f, 4.2f, 0f), 1, room);
        Picture("Pedestal", ChooseRobotArt.Pedestal(), new Vector3(0f, 0.7f, 0f), 2, room);
        room.SetActive(false);
        return holder;
    }

    // The wall of a room stays where it is and fades out while its room slides away.
    private static ChooseRobotPanel Panel(int r, ChooseRobotLevelManager manager)
    {
        var panelObject = new GameObject("Panel" + r);
        ChooseRobotPanel panel = panelObject.Add<ChooseRobotPanel>();
        panel.m_levelManager = manager;
        panel.m_sortingGroup = panelObject.Add<SortingGroup>();
        panel.m_referenceColor = ChooseRobotArt.Rooms[r].Lamp;
        panel.m_referenceColor2 = ChooseRobotArt.Rooms[r].Balloon;
        panel.m_transRoom = manager.m_rooms[r].Transform;
        GameObject wall = Picture("Wall", ChooseRobotArt.Wall(r), new Vector3(0f, CameraY, 0f), 0, panelObject);
        panel.m_referenceSprite = wall.Get<SpriteRenderer>();
        panel.CollectSprites();

        // The shade is a root object, not a child of the panel, so the panel gets its sorting
        // group and its sprite by hand.
        var dark = new GameObject("Panel" + r + "Dark");
        panel.m_sortingGroupDark = dark.Add<SortingGroup>();
        GameObject shade = Picture("Shade", ChooseRobotArt.Shade(), new Vector3(0f, CameraY, 0f), 0, dark);
        panel.m_spritesDark.Add(shade.Get<SpriteRenderer>()!);
        // Called once both sorting groups are assigned; 1600 lies below the decorations and the
        // rooms.
        panel.SetSortingOrder(1600);
        panelObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Makes one button per entry of RobotTemplates.Robots, in that order, so a button's m_idButton
    /// is its robot's index there. The order also decides the room, so moving an entry can move its
    /// robot to another room.
    /// </summary>
    private static ChooseRobotButton[] Buttons(GameObject strip, int tapLayer)
    {
        // The shelf is kept out of the strip, so it stays put when the strip moves; one order
        // lower, it draws behind the cards.
        var shelf = new GameObject("Shelf");
        shelf.Add<SortingGroup>().SortingOrder = StripOrder - 1;
        Picture("Board", ChooseRobotArt.Shelf(), new Vector3(0f, StripY, 1f), 0, shelf);

        var robots = RobotTemplates.Robots;
        var buttons = new ChooseRobotButton[robots.Length];
        for (int i = 0; i < robots.Length; i++)
        {
            // Five robots to a room by whole division: button 7 gets room 1 and stands at x -1 +
            // 1.77 * 7 = 11.39. Four rooms are built, so an index of 20 or more would name a room
            // that does not exist.
            int room = i / 5;
            var go = new GameObject("RobotButton" + i, strip.Transform) { Layer = tapLayer };
            go.Transform.LocalPosition = new Vector3(ButtonX(i), StripY, 0f);
            ChooseRobotButton button = go.Add<ChooseRobotButton>();
            button.m_idButton = i;
            button.m_strPrefabName = robots[i].Id;
            button.m_skinName = robots[i].Skin;
            button.m_roomIndex = room;
            Picture("Card", ChooseRobotArt.Card(room), Vector3.Zero, 0, go, CardSize);
            Sprite face = Resources.Load<Sprite>(RobotTemplates.EndPicturePath(robots[i].Skin, 2))!;
            GameObject faceObject = Picture("Face", null, new Vector3(0f, 0.02f, 0f), 1, go, 1.2f, face);
            // Picture scales only what it loads from a recipe, so the ready-made face is fitted
            // here, its longer side becoming 1.15.
            faceObject.Transform.LocalScale = Fit(face, 1.15f);
            GameObject mark = Picture("Chosen", ChooseRobotArt.Mark(), Vector3.Zero, 2, go, CardSize * 1.45f);
            mark.SetActive(false);
            button.m_chooseSprite = mark;
            // The button object itself is unscaled, so the radius is 0.775 and neighbouring
            // circles, 1.77 apart, leave a gap of 0.22.
            go.Add<CircleCollider2D>().Radius = CardSize / 2f;
            buttons[i] = button;
        }
        return buttons;
    }

    /// <summary>
    /// A wide band on the tap layer at the cards' height, at z 1 where the cards have z 0. It
    /// covers x -40 to 40; with twenty robots the last card stands at 32.63, so a longer strip
    /// needs a wider box.
    /// </summary>
    private static ChooseRobotDragPanel DragPanel(int tapLayer)
    {
        var go = new GameObject("DragPanel") { Layer = tapLayer };
        go.Transform.Position = new Vector3(0f, StripY, 1f);
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.Size = new Vector2(80f, 2.2f);
        return go.Add<ChooseRobotDragPanel>();
    }

    /// <summary>
    /// Decorations are root objects with world positions, so they stay in place while rooms slide;
    /// their orders put them over the walls and behind the rooms.
    /// </summary>
    private static SkeletonAnimation Decor(string name, string rig, Vector3 at, int order)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.SkeletonData = SkeletonData.Load(rig);
        skeleton.InitialAnimation = ChooseRobotArt.Idle;
        skeleton.SortingOrder = order;
        return skeleton;
    }

    private static ChooseRobotNextLevelButton GoButton(ChooseRobotLevelManager manager, int tapLayer)
    {
        var go = new GameObject("NextLevelButton") { Layer = tapLayer };
        go.Transform.Position = GoPosition;
        go.Add<SortingGroup>().SortingOrder = ButtonsOrder;
        ChooseRobotNextLevelButton button = go.Add<ChooseRobotNextLevelButton>();
        button.m_levelManager = manager;
        // The skeleton sits on a child, while the tap circle and the sorting group sit on the
        // parent, so scaling or moving the picture leaves the tap area alone.
        var rig = new GameObject("Skeleton", go.Transform);
        SkeletonAnimation skeleton = rig.Add<SkeletonAnimation>();
        skeleton.SkeletonData = SkeletonData.Load(ChooseRobotArt.GoRig);
        skeleton.InitialAnimation = ChooseRobotNextLevelButton.AnimIdle;
        button.m_skeleton = skeleton;
        CircleCollider2D circle = go.Add<CircleCollider2D>();
        circle.Radius = GoRadius;
        button.m_collider = circle;
        return button;
    }

    private static void ReturnButton(ChooseRobotLevelManager manager, int tapLayer)
    {
        GameObject back = Picture("ReturnButton", ChooseRobotArt.Back(), BackPosition, 0, null);
        back.Layer = tapLayer;
        // The picture's own order is 0; the group on the same object lifts it to the buttons'
        // order.
        back.Add<SortingGroup>().SortingOrder = ButtonsOrder;
        back.Add<CircleCollider2D>().Radius = 0.7f;
        manager.m_returnButton = back;
    }

    /// <summary>
    /// Scales evenly so that the longer side becomes size: a 4 by 2 sprite fitted to 1.55 gets
    /// 0.3875 and shows as 1.55 by 0.775. The sprite must not have zero size.
    /// </summary>
    private static Vector3 Fit(Sprite sprite, float size)
    {
        float s = size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        return new Vector3(s, s, 1f);
    }

    /// <summary>
    /// Needs either a recipe or a sprite, and the sprite wins if both are given. Without a parent
    /// the position is a world position; with size 0 the picture keeps its natural scale.
    /// </summary>
    private static GameObject Picture(string name, PictureRecipe? recipe, Vector3 position, int order, GameObject? parent,
        float size = 0f, Sprite? sprite = null)
    {
        var go = new GameObject(name, parent?.Transform);
        go.Transform.LocalPosition = position;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite ?? Pictures.Load(recipe!);
        renderer.SortingOrder = order;
        if (size > 0f && sprite == null)
        {
            go.Transform.LocalScale = Fit(renderer.Sprite, size);
        }
        return go;
    }
}

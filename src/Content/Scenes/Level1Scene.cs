/*
 * Builds the ordinary level's scene in code and puts it in the scene manager under its name.
 * Register must run first, since it supplies the art, settlement and gradient resources that Build
 * later loads by path. Build makes the camera and the layout parent, then the countdown, fireworks
 * and tutorial rigs, and hands them to one driver object. That object stays inactive until its
 * fields are filled, and switching it on is the last step. The helper methods each return a
 * finished piece, and most of those start hidden for other code to show.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "level1", the scene of every ordinary level: the layout of the chosen level under "LevelParent", the level
/// driver with the player input and its two buttons, the countdown, the first level's tutorial, the combo counter,
/// the end fireworks, the progress bar, the settlement overlay and the back button.
/// </summary>
public static class Level1Scene
{
    public const string Name = "level1";
    /// <summary>
    /// Negative, so the camera looks toward positive z. Children of the camera use -CameraZ as
    /// their local z to land on the level's plane at z 0.
    /// </summary>
    public const float CameraZ = -13f;

    /// <summary>15.36 units of height seen at z 0 from 13 units away.</summary>
    public static readonly float FieldOfView = 2f * MathF.Atan(15.36f / 2f / 13f) * 180f / MathF.PI;

    // Over the level and its robots, under the combo counter's hints.
    private const int HudOrder = 500;

    /// <summary>
    /// Register stores the gradient under this path and Build loads it from there, so both must go
    /// on using the one constant.
    /// </summary>
    public const string GroundGradientPath = "Gradients/level_ground_dust";

    /// <summary>
    /// Resources come first and the scene last, so whatever Build loads by path is known by the
    /// time the scene can be opened.
    /// </summary>
    public static void Register()
    {
        LevelStartArt.Register();
        SettlementTemplate.Register();
        // Runs from sandy at 0 to light green at 1, fully opaque throughout. It is given as a
        // factory, not as a finished gradient.
        Resources.Register(GroundGradientPath, () => new Gradient(
            new[] { new GradientColorKey(Palette.Hex("#E8C38E"), 0f), new GradientColorKey(Palette.Hex("#C5F58A"), 1f) },
            new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f) }));
        SceneManager.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        // Must stay ahead of the Button calls, which look their layer up by name.
        PlayLayers.Ensure();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 2f, CameraZ);
        Camera camera = cameraObject.Add<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.BackgroundColor = Palette.SkyTop;
        cameraObject.Add<CameraController>();
        // Woken before the driver, whose start spawns the robot it resets at and follows.
        new GameObject("CameraAutoChangeBoundaries").Add<CameraAutoChangeBoundaries>();
        EncourageSystemTemplate.CreateUnder(cameraObject.Transform);
        LauncherTemplates.CreateSpeedLinesUnder(cameraObject.Transform);

        // Before the driver: its first enable looks for the layout this builds when created.
        new GameObject(LevelLayoutBuilder.LevelParentName).Add<LevelLayoutBuilder>();

        var bullets = new GameObject("BulletParent");
        var mapPiece = new GameObject("prefab_Map");
        mapPiece.SetActive(false);
        SkeletonAnimation countdown = Countdown(cameraObject.Transform);
        GameObject fireworks = Fireworks();
        Teaching teaching = TeachingRig(cameraObject.Transform);
        GuiRoot uiRoot = MenuStage.UiRoot();

        var driverObject = new GameObject("LevelManager");
        // Switched off before any component is added, so the driver and the input are not enabled
        // while their fields are still empty.
        driverObject.SetActive(false);
        driverObject.Add<FingerDownDetector>();
        LevelManagerLoadLevel driver = driverObject.Add<LevelManagerLoadLevel>();
        PlayerControllerNew input = driverObject.Add<PlayerControllerNew>();
        // Picture and tap area share the offset (2.2, 2.2). The 4 by 4 area therefore spans 0.2 to
        // 4.2 on both axes, and the button's own origin lies just outside its lower left corner.
        input.jumpButton = Button("JumpButton", LevelStartArt.JumpButton(), new Vector2(2.2f, 2.2f), new Vector2(4f, 4f), new Vector2(2.2f, 2.2f));
        // Unlike the jump button, this one is centred on its origin: the area reaches 1.4 units to
        // each side.
        input.shootButton = Button("ShootButton", LevelStartArt.ShootButton(), Vector2.Zero, new Vector2(2.8f, 2.8f), Vector2.Zero);
        // A child of the button, so it is hidden and shown along with it and moves wherever the
        // button goes.
        GameObject shootGuide = EngineObject.Instantiate(Resources.Load<GameObject>(FingerGuideTemplates.ShootButtonPath)!, input.shootButton.Transform, keepWorld: false);
        shootGuide.Transform.LocalPosition = Vector3.Zero;
        input.shootButton.SetActive(false);
        input.curve_Button = MenuArt.ButtonGrowCurve();

        driver.bulletParent = bullets;
        driver.prefab_Map = mapPiece;
        driver.m_skeletonCountDown = countdown;
        driver.m_goEndFireWorks = fireworks;
        driver.m_teaching = teaching;
        // The driver and the tutorial refer to each other. TeachingRig cannot set this link
        // itself, because the driver does not exist yet when it runs.
        teaching.m_levelManager = driver;
        driver.m_slideColor = Palette.Hex("#FFE9A8");
        driver.m_groundGradient = Resources.Load<Gradient>(GroundGradientPath);
        driver.m_levelName = string.Empty;
        driver.m_loadingBar = LoadingBarTemplate.CreateUnder(cameraObject.Transform);
        driver.m_settlementScene = SettlementTemplate.CreateUnder(cameraObject.Transform);

        QuitApp quit = new GameObject("QuitApp", uiRoot.Transform).Add<QuitApp>();
        quit._BackType = QuitApp.BackKind.Title;
        quit.LevelName = LevelManagerLoadLevel.ChooseMapScene;
        BackButton(uiRoot, driver);
        // Anything the driver or the input reads when first enabled has to be assigned above this
        // line.
        driverObject.SetActive(true);
    }

    /// <summary>A button of the player input: a picture and a trigger on layer "Button" (it never blocks the robot).</summary>
    internal static GameObject Button(string name, Sprite face, Vector2 faceAt, Vector2 area, Vector2 areaAt)
    {
        var go = new GameObject(name) { Layer = Layers.NameToLayer(LevelNames.ButtonLayer) };
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.Size = area;
        box.Offset = areaAt;
        box.IsTrigger = true;
        // The picture is a child of its own, so its 0.75 scale leaves the tap area at full size.
        var picture = new GameObject("Face", go.Transform);
        picture.Transform.LocalPosition = new Vector3(faceAt, 0f);
        picture.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1f);
        SpriteRenderer renderer = picture.Add<SpriteRenderer>();
        renderer.Sprite = face;
        renderer.SortingOrder = HudOrder;
        return go;
    }

    /// <summary>
    /// Returns the skeleton, but it is the holder above it that is switched off. To show the
    /// countdown, activate the skeleton's parent, not only its own object.
    /// </summary>
    private static SkeletonAnimation Countdown(Transform camera)
    {
        var holder = new GameObject("CountDown", camera);
        // 13 units ahead of a camera at z -13 comes to world z 0, where the field of view shows
        // 15.36 units of height.
        holder.Transform.LocalPosition = new Vector3(0f, 1f, -CameraZ);
        var go = new GameObject("CountDownAnim", holder.Transform);
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.SortingOrder = HudOrder + 10;
        skeleton.SkeletonData = SkeletonData.Load(LevelStartArt.CountdownRig);
        holder.SetActive(false);
        return skeleton;
    }

    /// <summary>Stars that burst and twinkle above the finish, shown when the driver moves them there.</summary>
    private static GameObject Fireworks()
    {
        var root = new GameObject("EndFireWorks");
        Color[] colors = { Palette.Hex("#FFE45C"), Palette.Hex("#FF8FC8"), Palette.Hex("#7FD8FF"), Palette.Hex("#9CF06A") };
        for (int i = 0; i < 8; i++)
        {
            // Eight stars stand 45 degrees apart on a circle of radius 2.2, centred 6 units above
            // the root. Star 2, at 90 degrees, sits at (0, 8.2).
            float angle = i * MathF.PI / 4f;
            var star = new GameObject("Star" + i, root.Transform);
            star.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * 2.2f, 6f + MathF.Sin(angle) * 2.2f, 0f);
            SpriteRenderer renderer = star.Add<SpriteRenderer>();
            renderer.Sprite = MapArt.Load("star");
            // Four colours over eight stars: each is used twice, on stars facing each other across
            // the circle, such as 1 and 5.
            renderer.Color = colors[i % colors.Length];
            renderer.SortingOrder = 20;
            // Swells to 1.5 and back in 1.2 seconds, without end. The delays grow from 0 to 0.7
            // seconds, so the twinkle travels around the ring.
            Tween.Scale(star.Transform, 1.5f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetDelay(i * 0.1f);
        }
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Builds the tutorial overlay in layers above the buttons (500) and countdown (510): dimming
    /// at 520, platforms at 521, animation at 522. The root is returned inactive, and the
    /// animation, single ground and platform pair are also off individually, so showing the root
    /// alone brings up only the dimming and the tap area.
    /// </summary>
    private static Teaching TeachingRig(Transform camera)
    {
        // In front of the level, at 11 units from the camera: the tap area is the first thing a tap meets.
        var root = new GameObject("Teaching", camera);
        root.Transform.LocalPosition = new Vector3(0f, 0f, 11f);
        Teaching teaching = root.Add<Teaching>();

        var dim = new GameObject("Fade", root.Transform);
        dim.Transform.LocalScale = new Vector3(400f, 200f, 1f);
        SpriteRenderer fade = dim.Add<SpriteRenderer>();
        fade.Sprite = LevelStartArt.Dim();
        // Alpha starts at 0, so the dimming is invisible until something raises it through
        // m_spriteFade.
        fade.Color = new Color(0.05f, 0.08f, 0.2f, 0f);
        fade.SortingOrder = HudOrder + 20;
        teaching.m_spriteFade = fade;

        var pictures = new GameObject("Pictures", root.Transform);
        var animObject = new GameObject("TeachingAnim", pictures.Transform);
        SkeletonAnimation animation = animObject.Add<SkeletonAnimation>();
        animation.SortingOrder = HudOrder + 22;
        animation.SkeletonData = SkeletonData.Load(LevelStartArt.TeachingRig);
        teaching.m_skeletonAnim_Teaching = animation;
        pictures.SetActive(false);

        var ground = new GameObject("Ground1", root.Transform);
        ground.Transform.LocalPosition = new Vector3(-3.2f, -1.75f, 0f);
        SpriteRenderer groundPicture = ground.Add<SpriteRenderer>();
        groundPicture.Sprite = LevelStartArt.Platform();
        groundPicture.SortingOrder = HudOrder + 21;
        ground.SetActive(false);
        teaching.m_goSprite1 = ground;

        var platform = new GameObject("Platform", root.Transform);
        platform.Transform.LocalPosition = new Vector3(0f, -1.75f, 0f);
        var low = new GameObject("Low", platform.Transform);
        // Same spot as Ground1, so swapping that for this pair leaves the left platform in place
        // and adds one 2.55 units higher on the right.
        low.Transform.LocalPosition = new Vector3(-3.2f, 0f, 0f);
        low.Add<SpriteRenderer>().Sprite = LevelStartArt.Platform();
        var high = new GameObject("High", platform.Transform);
        high.Transform.LocalPosition = new Vector3(2.6f, 2.55f, 0f);
        high.Add<SpriteRenderer>().Sprite = LevelStartArt.Platform();
        low.Get<SpriteRenderer>()!.SortingOrder = HudOrder + 21;
        high.Get<SpriteRenderer>()!.SortingOrder = HudOrder + 21;
        platform.SetActive(false);
        teaching.m_goSpritePlatform = platform;

        var tap = new GameObject("TapArea", root.Transform) { Tag = Teaching.TapAreaTag };
        BoxCollider2D area = tap.Add<BoxCollider2D>();
        // At 11 units from the camera the view is about 13 units high (15.36 * 11 / 13), so this
        // covers the middle 8 of them.
        area.Size = new Vector2(14f, 8f);
        area.IsTrigger = true;
        root.SetActive(false);
        return teaching;
    }

    /// <summary>
    /// Needs the driver only for its click handler, so it can be called while the driver's object
    /// is still inactive.
    /// </summary>
    internal static void BackButton(GuiRoot uiRoot, LevelManagerLoadLevel driver)
    {
        var back = new GameObject(LevelManagerLoadLevel.BackButtonParentName, uiRoot.Transform);
        back.Add<Anchor>().Side = WidgetPivot.TopLeft;
        back.Transform.LocalScale = new Vector3(ParentsTemplates.CornerScale, ParentsTemplates.CornerScale, 1f);
        var go = new GameObject("BackButton", back.Transform);
        // Reaches 5 units past the 100 by 100 picture on each side. It sits on the button, not on
        // the face, so the face can move without taking the tap area along.
        go.Add<BoxCollider2D>().Size = new Vector2(110f, 110f);
        AppUIButton button = go.Add<AppUIButton>();
        button._Side = AppUIButton.SideType.TopLeft;
        // The button moves its face in from the corner when it starts.
        button.back = new GameObject("Face", go.Transform);
        PopupPieces.Picture("Picture", button.back, Vector2.Zero, new Vector2(100f, 100f), 5, LevelStartArt.BackButton());
        button._Event.Add(driver.ClickBackButton);
    }
}

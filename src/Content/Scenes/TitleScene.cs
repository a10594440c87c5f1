using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// "title": a sunny island in a sparkling sea with three robots waving, the game's name above and the big play
/// button rising in the middle. The back key asks before the game closes.
/// </summary>
internal static class TitleScene
{
    public const string Name = "title";

    /// <summary>The tap button's world height and scale before the intro raises it.</summary>
    public const float ButtonStartY = -11f;
    public const float ButtonStartScale = 0.6f;

    /// <summary>The ad button stands at the right edge, level with the robots.</summary>
    private const float AdButtonY = -80f;

    public static void Build(Scene scene)
    {
        MenuStage.Camera(Palette.SkyTop);
        MenuStage.Picture("Sky", IslandArt.Sky(), Vector3.Zero, order: -20).Transform.LocalScale = new Vector3(10f, 1f, 1f);
        SunAndClouds();
        MenuStage.Picture("Sea", IslandArt.Sea(), new Vector3(0f, -5.1f, 0f), order: -10).Transform.LocalScale = new Vector3(1.3f, 1f, 1f);

        var manager = new GameObject("TitleLevelManager");
        TitleLevelManager title = manager.Add<TitleLevelManager>();
        title.m_skeletonAnims.Add(MenuStage.Skeleton("Island", MenuArt.Skeleton("title_island"), null, new Vector3(0f, -6.2f, 0f), sortingOrder: 0));
        title.m_skeletonAnims.Add(MenuStage.Skeleton("Robots", MenuArt.Skeleton("title_robots"), null, new Vector3(0f, -6.2f, 0f), sortingOrder: 5));
        title.m_skeletonEnglish = TitleText("TitleEnglish", MenuArt.Skeleton("title_english"));
        title.m_skeletonChinese = TitleText("TitleChinese", MenuArt.Skeleton("title_chinese"));
        title.m_curveScale = MenuArt.ButtonGrowCurve();

        GuiRoot root = MenuStage.UiRoot();
        title.m_goClickButton = TapButton(root);
        AdButtonBuilder.Build(root, AdButtonY);
        ParentsCornerBuilder.Build(root);
        RatingTemplates.Build(root, ParentsCornerBuilder.RightCorner);
        AiAdPanelTemplate.Build(root);
        new GameObject("QuitApp").Add<QuitApp>()._BackType = QuitApp.BackKind.EXP;
    }

    /// <summary>What the title makes on its first frame, to be made a step a frame by the scene before it.</summary>
    public static void AddWarmups(Warmup warmup)
    {
        foreach (string rig in new[] { "title_island", "title_robots", "title_english", "title_chinese", RatePetRig.Name })
        {
            warmup.Add(() => SkeletonData.Load(rig));
        }
        warmup.Add(() => IslandArt.Sun());
        warmup.Add(() => IslandArt.SunRays());
        warmup.Add(() => IslandArt.Cloud());
        warmup.Add(() => IslandArt.Sea());
        warmup.Add(() => PlayButtonArt.Button());
        // The corner captions and the rating prompt's words, at the sizes their labels draw them.
        warmup.Add(() => FontLibrary.Preload("家长联系我们评分", ParentsCornerBuilder.CaptionSize));
        foreach (RatingTemplates.PromptText words in RatingTemplates.PromptWords)
        {
            warmup.Add(() => FontLibrary.Preload(words.Title, RatingTemplates.TitleSize));
            warmup.Add(() => FontLibrary.Preload(words.Note, RatingTemplates.NoteSize));
            warmup.Add(() => FontLibrary.Preload(words.Rate + words.Later, RatingTemplates.ButtonTextSize));
        }
    }

    private static SkeletonAnimation TitleText(string name, SkeletonData data)
    {
        var parent = new GameObject(name);
        parent.Transform.Position = new Vector3(0f, 4.5f, 0f);
        SkeletonAnimation text = MenuStage.Skeleton(name + "Letters", data, parent.Transform, Vector3.Zero, sortingOrder: 20);
        parent.SetActive(false);
        return text;
    }

    private static GameObject TapButton(GuiRoot root)
    {
        // Below the view and small: it rises, then grows into its pulse at the moment it starts taking taps.
        var button = new GameObject("TapButton", root.Transform);
        button.Transform.LocalPosition = new Vector3(0f, ButtonStartY * MenuStage.GuiUnitsPerWorldUnit, 0f);
        button.Transform.LocalScale = new Vector3(ButtonStartScale, ButtonStartScale, 1f);
        GuiTexture face = button.Add<GuiTexture>();
        face.Texture = PlayButtonArt.Button();
        face.Width = PlayButtonArt.Size;
        face.Height = PlayButtonArt.Size;
        face.RaycastTarget = true;
        TweenScale pulse = button.Add<TweenScale>();
        pulse.From = new Vector3(1.1f, 1.1f, 1f);
        pulse.To = new Vector3(1.2f, 1.2f, 1f);
        pulse.Duration = 0.6f;
        pulse.Style = TweenStyle.PingPong;
        pulse.Method = TweenMethod.EaseInOut;
        pulse.Enabled = false;
        return button;
    }

    private static void SunAndClouds()
    {
        var sun = new GameObject("Sun");
        sun.Transform.Position = new Vector3(9.6f, 5.3f, 0f);
        var rays = MenuStage.Picture("Rays", IslandArt.SunRays(), sun.Transform.Position, order: -18, sun.Transform);
        Tween.LocalRotate(rays.Transform, new Vector3(0f, 0f, -360f), 24f).SetRelative().SetLoops(-1).SetEase(Ease.Linear);
        MenuStage.Picture("Face", IslandArt.Sun(), sun.Transform.Position, order: -17, sun.Transform);
        (Vector3 At, float Scale, float Drift)[] clouds = { (new(-9.5f, 5.6f, 0f), 1f, 1.2f), (new(-2.5f, 6.6f, 0f), 0.7f, -0.9f), (new(4.2f, 3.4f, 0f), 0.55f, 0.7f) };
        foreach ((Vector3 at, float scale, float drift) in clouds)
        {
            SpriteRenderer cloud = MenuStage.Picture("Cloud", IslandArt.Cloud(), at, order: -16, scale: scale);
            Tween.LocalMoveX(cloud.Transform, drift, 4f + scale * 3f).SetRelative().SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
    }
}

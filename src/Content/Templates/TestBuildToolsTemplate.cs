using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Tools;

namespace RoboIslands.Content;

/// <summary>
/// The test-build tools every scene carries: the tool bar's canvas (hidden until it is asked for) and the scene's quick
/// test. They go into every registered scene whatever the build, so bundle files written with release defaults carry
/// them too; the components themselves look at the build mode when they run.
/// </summary>
public static class TestBuildToolsTemplate
{
    /// <summary>Where each scene's quick test leads; a scene without an entry has none.</summary>
    public static readonly IReadOnlyDictionary<string, string> QuickTests = new Dictionary<string, string>
    {
        ["title"] = "choosemap",
        ["choosemap"] = DevTestScene.Name,
        [DevTestScene.Name] = "title",
        [EditorScene.Name] = EditorScene.QuickTestScene,
    };

    /// <summary>The canvas's size in units: the view's pixels at 1280 x 720.</summary>
    public static readonly Vector2 CanvasSize = new(1280f, 720f);

    /// <summary>Pixels from the top of the view to the strip's top edge: just below the console's list (10 + half the height).</summary>
    public const float StripTop = 10f + 360f;

    public const int StripDepth = 1000;

    private const int ButtonWidth = 426;
    private const int ButtonHeight = 50;

    private static readonly Color StripShade = new(0.05f, 0.06f, 0.12f, 0.8f);
    private static readonly Color Face = Palette.Cream;
    private static readonly Color Rim = Palette.Sun;

    private static readonly PictureRecipe StripPicture = new("debug_strip", 8, 8, p => p.Texture.Fill(StripShade));
    private static readonly PictureRecipe ButtonPicture = new("debug_button", ButtonWidth, ButtonHeight, PaintButton);

    /// <summary>Adds the tools to the builder of every scene registered so far.</summary>
    public static void AddToEveryScene()
    {
        // Registered now, so that a scene read from its bundle finds the pictures it names.
        Pictures.Register(StripPicture);
        Pictures.Register(ButtonPicture);
        for (int i = 0; i < SceneManager.SceneCount; i++)
        {
            if (SceneManager.NameOfIndex(i) is not { } name || SceneManager.BuilderOf(name) is not { } build)
            {
                continue;
            }
            SceneManager.Register(name, scene =>
            {
                build(scene);
                AddTo(scene.Name);
            });
        }
    }

    /// <summary>The tools of one scene, built into the scene being built.</summary>
    public static GameObject AddTo(string sceneName)
    {
        var tools = new GameObject("TestBuildTools");
        TestBuildTools switcher = tools.Add<TestBuildTools>();
        switcher.m_toolBar = ToolBar(tools.Transform);
        if (QuickTests.TryGetValue(sceneName, out string? next))
        {
            QuickTest quickTest = tools.Add<QuickTest>();
            quickTest.NextLevel = next;
            quickTest.loadType = LevelLoadType.LoadingCacheStreamFadeAsync;
        }
        return tools;
    }

    private static GameObject ToolBar(Transform parent)
    {
        var canvas = new GameObject("InAppButtonCanvas", parent);
        GuiRoot root = canvas.Add<GuiRoot>();
        root.Rule = ScalingRule.ReferenceResolution;
        root.ReferenceResolution = CanvasSize;
        root.Match = 0f;
        var cameraObject = new GameObject("Camera", canvas.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -1000f);
        // Above the scene's GUI: a tap on the strip is the strip's.
        cameraObject.Add<EventCamera>().Depth = 100;

        var strip = new GameObject("InAppButtonView", canvas.Transform);
        strip.Transform.LocalPosition = new Vector3(0f, CanvasSize.Y * 0.5f - StripTop - ButtonHeight * 0.5f, 0f);
        strip.Add<Panel>().Depth = StripDepth;
        GuiTexture shade = strip.Add<GuiTexture>();
        shade.Texture = Pictures.LoadTexture(StripPicture);
        shade.Width = (int)CanvasSize.X;
        shade.Height = ButtonHeight;
        strip.Add<GridLayout>();
        InAppButtonView view = strip.Add<InAppButtonView>();
        view._ButtonPrefabs = ButtonTemplate(canvas.Transform);
        canvas.SetActive(false);
        return canvas;
    }

    // The one button the strip copies: a rounded cream face with a sunny rim, its label on the first child.
    private static GameObject ButtonTemplate(Transform parent)
    {
        var button = new GameObject("ToolButton", parent);
        GuiTexture face = button.Add<GuiTexture>();
        face.Texture = Pictures.LoadTexture(ButtonPicture);
        face.Width = ButtonWidth;
        face.Height = ButtonHeight;
        face.RaycastTarget = true;
        button.Add<Button>();
        var labelObject = new GameObject("Label", button.Transform);
        Label label = labelObject.Add<Label>();
        label.FontSize = 18;
        label.Width = ButtonWidth - 12;
        label.Height = ButtonHeight;
        label.Depth = 1;
        label.TextColor = Palette.Ink;
        button.SetActive(false);
        return button;
    }

    private static void PaintButton(TexturePainter p)
    {
        p.FillRoundedRect(new Rect(3f, 3f, ButtonWidth - 6f, ButtonHeight - 6f), 14f, Rim);
        p.FillRoundedRect(new Rect(6f, 6f, ButtonWidth - 12f, ButtonHeight - 12f), 11f, Face);
    }
}

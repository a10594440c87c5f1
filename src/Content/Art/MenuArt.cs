using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Content;

/// <summary>
/// Registers the menus' pictures and rigs as built-in resources ("Textures/Menus/...", "Animations/..."), so the
/// scenes find them by name whether they are built here or read from their bundles.
/// </summary>
internal static class MenuArt
{
    private const string ButtonGrowCurvePath = "Curves/title_button_grow";

    private static readonly (string Name, Func<Rig> Build)[] s_rigs =
    {
        ("quillmor_logo", StudioLogoArt.Build),
        ("game_logo", GameLogoArt.Build),
        ("title_island", TitleSceneryArt.Island),
        ("title_robots", TitleSceneryArt.Robots),
        ("title_english", TitleTextArt.English),
        ("title_chinese", TitleTextArt.Chinese),
    };

    public static void Register()
    {
        foreach (PictureRecipe recipe in ScenePictures())
        {
            Pictures.Register(recipe);
        }
        foreach ((string name, Func<Rig> build) in s_rigs)
        {
            Rig.Register(name, build);
        }
        Resources.Register(ButtonGrowCurvePath, () => new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.6f, 1.25f), new Keyframe(1f, 1f)));
    }

    /// <summary>The title button's grow step overshoots a little, like a ball landing.</summary>
    public static AnimationCurve ButtonGrowCurve() => Resources.Load<AnimationCurve>(ButtonGrowCurvePath)!;

    /// <summary>A rig registered here.</summary>
    public static SkeletonData Skeleton(string name) =>
        SkeletonData.Load(name) ?? throw new InvalidOperationException("The menus have no rig '" + name + "'");

    // The pictures scenes put on their objects directly; the rigs' own pictures travel inside the rigs.
    private static IEnumerable<PictureRecipe> ScenePictures()
    {
        yield return SplashArt.BackdropRecipe();
        yield return IslandArt.SkyRecipe();
        yield return IslandArt.SunRecipe();
        yield return IslandArt.SunRaysRecipe();
        yield return IslandArt.CloudRecipe();
        yield return IslandArt.SeaRecipe();
        yield return PlayButtonArt.ButtonRecipe();
        yield return RobotArt.BodyRecipe(RobotArt.Yellow);
        yield return RobotArt.HeadRecipe(RobotArt.Yellow);
    }
}

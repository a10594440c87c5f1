/*
 * Builds the whole picture in one pass. Build layers the backdrop by sorting order, hangs hull and
 * robot under one boat object, and moves that object with two endless tweens, so its children
 * follow. Words makes one hidden title rig per language for LanguagePicture to hold.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>"choosemap" until the island map is built: a robot sailing towards new islands; the back key returns to the title.</summary>
internal static class ChooseMapStandInScene
{
    public const string Name = "choosemap";

    public static void Build(Scene scene)
    {
        MenuStage.Camera(Palette.SkyTop);
        MenuStage.Picture("Sky", IslandArt.Sky(), Vector3.Zero, order: -20).Transform.LocalScale = new Vector3(10f, 1f, 1f);
        MenuStage.Picture("Sun", IslandArt.Sun(), new Vector3(-9.8f, 5.2f, 0f), order: -18, scale: 0.8f);
        MenuStage.Picture("FarIslands", ComingSoonArt.FarIslands(), new Vector3(3.5f, -1.6f, 0f), order: -12);
        MenuStage.Picture("Sea", IslandArt.Sea(), new Vector3(0f, -5.1f, 0f), order: -10).Transform.LocalScale = new Vector3(1.3f, 1f, 1f);

        var boat = new GameObject("Boat");
        boat.Transform.Position = new Vector3(-4.5f, -3.2f, 0f);
        MenuStage.Picture("Hull", ComingSoonArt.Boat(), boat.Transform.Position, order: 2, boat.Transform);
        var sailor = new GameObject("Sailor", boat.Transform);
        // Set before the body and head, which are placed from the sailor's resulting world
        // position: x is -4.5 - 1.1 = -5.6. Their order 1 is below the hull's 2, so the hull
        // covers the robot where they overlap.
        sailor.Transform.LocalPosition = new Vector3(-1.1f, 0.05f, 0f);
        MenuStage.Picture("Body", RobotArt.Body(RobotArt.Yellow), sailor.Transform.Position, order: 1, sailor.Transform, scale: 0.7f);
        MenuStage.Picture("Head", RobotArt.Head(RobotArt.Yellow), sailor.Transform.Position + new Vector3(0f, 1.25f, 0f), order: 1, sailor.Transform, scale: 0.7f);
        // Relative to the start, so y swings between -3.2 and -2.95 instead of heading for 0.25.
        Tween.LocalMoveY(boat.Transform, 0.25f, 1.3f).SetRelative().SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        // The roll's 1.7 differs from the bob's 1.3, so the two motions drift in and out of step.
        Tween.LocalRotate(boat.Transform, new Vector3(0f, 0f, 4f), 1.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);

        var words = new GameObject("ComingSoon").Add<LanguagePicture>();
        words._English = Words("English", MenuArt.Skeleton("coming_soon_english"));
        words._Chinese = Words("Chinese", MenuArt.Skeleton("coming_soon_chinese"));

        new GameObject("QuitApp").Add<QuitApp>();
    }

    private static GameObject Words(string name, SkeletonData rig)
    {
        GameObject words = MenuStage.Skeleton(name, rig, null, new Vector3(0f, 4.3f, 0f), sortingOrder: 10, ComingSoonArt.BobAnimation).GameObject;
        // Both languages share one position, so each starts hidden to keep them from overlapping.
        words.SetActive(false);
        return words;
    }
}

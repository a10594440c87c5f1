/*
 * Builds the level-end overlay directly in a scene, with no template path, and wires
 * SettlementScene and SettlementAnim by filling their fields here. Register passes on to the art
 * and the rig and belongs before CreateUnder, which loads the skeleton by the rig's name.
 * CreateUnder hangs the dark layer and the animation side by side under one root, and returns the
 * scene component as the caller's handle. The root, the dark layer and the animation object are
 * each switched off separately.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Menus;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The settlement overlay of a level scene, under its camera and inactive until a level ends: the dark layer and the
/// result skeleton, with a sparkle in the driver's window placed at the marker named after the robot's skin.
/// </summary>
public static class SettlementTemplate
{
    public const string ObjectName = "Settlement";

    // In front of everything in the level, 12 units from the camera.
    public const float Distance = 12f;
    /// <summary>
    /// The base for the overlay's own layers: the dark at 600, the result skeleton at 610 and the
    /// sparkle at 611, so shifting this moves them together and keeps their order.
    /// </summary>
    public const int SortingOrder = 600;
    public const float RobotScale = 0.9f;

    public static void Register()
    {
        SettlementArt.Register();
        SettlementRig.Register();
    }

    public static SettlementScene CreateUnder(Transform camera)
    {
        var root = new GameObject(ObjectName, camera);
        root.Transform.LocalPosition = new Vector3(0f, 0f, Distance);
        SettlementScene scene = root.Add<SettlementScene>();
        // Filled from the same list and in the same order as the driver markers below, so an index
        // means the same skin in both.
        foreach ((_, string skin, _) in RobotTemplates.Robots)
        {
            scene.m_skinNameArray.Add(skin);
        }

        var dark = new GameObject("Dark", root.Transform);
        dark.Transform.LocalScale = new Vector3(400f, 200f, 1f);
        SpriteRenderer darkSprite = dark.Add<SpriteRenderer>();
        darkSprite.Sprite = LevelStartArt.Dim();
        // Alpha starts at 0, so switching the object on is not enough to darken the level; the
        // alpha has to be raised too.
        darkSprite.Color = new Color(0.05f, 0.08f, 0.2f, 0f);
        darkSprite.SortingOrder = SortingOrder;
        dark.SetActive(false);
        scene.m_darkSprite = darkSprite;

        var animObject = new GameObject("SettleAnim", root.Transform);
        SettlementAnim anim = animObject.Add<SettlementAnim>();
        scene.m_settleAnim = anim;
        var resultObject = new GameObject("Result", animObject.Transform);
        resultObject.Transform.LocalScale = new Vector3(RobotScale, RobotScale, 1f);
        SkeletonAnimation skeleton = resultObject.Add<SkeletonAnimation>();
        skeleton.SkeletonData = SkeletonData.Load(SettlementRig.Name);
        skeleton.SortingOrder = SortingOrder + 10;
        anim.m_skeleton = skeleton;
        anim.m_sourceMaterial = new Material(name: "settlement pictures");
        anim.m_slotName1 = SettlementRig.BodySlot;
        anim.m_slotName2 = SettlementRig.HeadSlot;
        anim._key1 = SettlementRig.BodyKey;
        anim._key2 = SettlementRig.HeadKey;
        anim.templateSkin = SkeletonData.DefaultSkinName;
        // Start and loop clips pair up by index, and index 0 goes to the fields numbered 1. Both
        // arrays need at least three entries, or building the overlay throws.
        anim.m_startAnim1 = SettlementRig.StartAnimations[0];
        anim.m_loopAnim1 = SettlementRig.LoopAnimations[0];
        anim.m_startAnim2 = SettlementRig.StartAnimations[1];
        anim.m_loopAnim2 = SettlementRig.LoopAnimations[1];
        anim.m_startAnim3 = SettlementRig.StartAnimations[2];
        anim.m_loopAnim3 = SettlementRig.LoopAnimations[2];
        anim.m_looseAnim1 = SettlementRig.LoseAnimation;
        anim.m_looseAnimLoop = SettlementRig.LoseLoopAnimation;

        // The window rides on the robot as it hops; each skin's marker says where the window sits on its picture.
        var window = new GameObject("Window", animObject.Transform);
        // Matches the skeleton's scale, so a marker offset of 1 spans 0.9 units, just as it does
        // on the robot's picture.
        window.Transform.LocalScale = new Vector3(RobotScale, RobotScale, 1f);
        BoneFollower follow = window.Add<BoneFollower>();
        follow.SkeletonAnimation = skeleton;
        follow.BoneName = SettlementRig.RobotBone;
        foreach ((_, string skin, _) in RobotTemplates.Robots)
        {
            var marker = new GameObject(skin, window.Transform);
            marker.Transform.LocalPosition = new Vector3(SettlementRig.WindowGlint, 0f);
            anim.m_driverTransArray.Add(marker.Transform);
        }
        // A sibling of the markers, so a marker's local position can be used for it unchanged.
        var driver = new GameObject("Driver", window.Transform);
        driver.Transform.LocalPosition = new Vector3(SettlementRig.WindowGlint, 0f);
        driver.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        SpriteRenderer sparkle = driver.Add<SpriteRenderer>();
        sparkle.Sprite = SettlementArt.Sparkle();
        sparkle.SortingOrder = SortingOrder + 11;
        anim.m_driverTrans = driver.Transform;

        // Activating the root alone shows nothing, as this object and the dark layer have their
        // own switches.
        animObject.SetActive(false);
        root.SetActive(false);
        return scene;
    }
}

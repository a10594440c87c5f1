/*
 * Inspects a loaded boss scene and returns its broken rules as text, without changing the scene.
 * Validate finds the BossManager first, because its two object lists are the groups in which the
 * fight and cut-scene checks search. One and InGroup write their own line into the shared problems
 * list, so a caller that gets null only skips the checks that need the object. Later checks still
 * run after a failure, so one call can report several rules.
 */
using System.Globalization;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The rules a loaded boss scene keeps, asleep parts included: the visit choice with its two groups, the fight's
/// level furniture, the cut-scene's pieces, and ground that never ends. Each broken rule gives one line; none
/// means the scene plays.
/// </summary>
public static class BossSceneValidator
{
    /// <summary>
    /// The scene must be loaded before the call, since the objects are found through Finder and
    /// GameObject.Find. The island number is compared with the manager's index and the cut-scene's
    /// boss index, and also forms the expected level name.
    /// </summary>
    public static List<string> Validate(int island)
    {
        var problems = new List<string>();
        BossManager? manager = One<BossManager>(problems);
        if (manager == null)
        {
            return problems;
        }
        // A wrong index is reported but does not stop the run; the checks below go on with the
        // island asked for.
        if (manager.m_islandIndex != island)
        {
            problems.Add("the boss manager's island is " + manager.m_islandIndex + ", not " + island);
        }
        CheckFight(manager, island, problems);
        CheckCutScene(manager, island, problems);
        CheckBackKey(problems);
        if (CameraController.Instance == null && Finder.FindFirst<CameraController>(includeInactive: true) == null)
        {
            problems.Add("no camera controller");
        }
        return problems;
    }

    private static void CheckFight(BossManager manager, int island, List<string> problems)
    {
        BossManagerNew? fight = InGroup<BossManagerNew>(manager.m_arrayBoss, "fight", problems);
        LevelManagerLoadLevel? driver = InGroup<LevelManagerLoadLevel>(manager.m_arrayBoss, "fight", problems);
        // The cut-scene group has to hold a Boss_Base of its own, so one outside the fight is no
        // problem here: hence only: false.
        Boss_Base? boss = InGroup<Boss_Base>(manager.m_arrayBoss, "fight", problems, only: false);
        if (InGroup<PlayerControllerNew>(manager.m_arrayBoss, "fight", problems) is { } input)
        {
            CheckButtons(input, problems);
        }
        if (driver != null)
        {
            // The name is the island number followed by the suffix, so island 3 gives "3" plus
            // BossSceneSuffix; the comparison is exact, case included.
            string name = island.ToString(CultureInfo.InvariantCulture) + ChooseRobotLevelManager.BossSceneSuffix;
            if (driver.m_levelName != name)
            {
                problems.Add("the level driver's level name is \"" + driver.m_levelName + "\", not \"" + name + "\"");
            }
            if (driver.bulletParent?.Get<BulletParent>() == null)
            {
                problems.Add("the level driver has no bullet container (BulletParent)");
            }
            if (driver.m_settlementScene == null)
            {
                problems.Add("the level driver has no settlement screen");
            }
        }
        // The tolerance only absorbs float rounding. The same field gives BossManagerNew its
        // drive-in time, so changing it also changes the length of the intro.
        if (boss != null && MathF.Abs(boss.moveSpeed_Horizontal_Init - LevelLayoutValidator.RobotRunSpeed) > 0.001f)
        {
            problems.Add("the boss drives at " + boss.moveSpeed_Horizontal_Init + ", not at the robots' run speed");
        }
        // Left until here so that a missing fight manager does not hide problems of the driver,
        // the buttons or the boss.
        if (fight == null)
        {
            return;
        }
        // IntroRoutine skips a missing mark without a word and leaves the object, or for the boss
        // its height, as the scene has it; this line is what makes the gap visible.
        if (fight.m_transPlayerStart == null || fight.m_transCameraStart == null || fight.m_transBossStart == null)
        {
            problems.Add("the fight lacks a start mark (robot, camera or boss)");
        }
        CheckLoopedGround(fight.loopTriggers, problems);
    }

    private static void CheckButtons(PlayerControllerNew input, List<string> problems)
    {
        if (input.shootButton == null || input.jumpButton == null)
        {
            problems.Add("the player input lacks its shoot or jump button");
            return;
        }
        // ActiveSelf reads the button's own flag. Its group sleeps until BossManager wakes it, and
        // a button whose own flag is on would then appear before IntroRoutine shows it.
        if (input.shootButton.ActiveSelf || input.jumpButton.ActiveSelf)
        {
            problems.Add("the shoot and jump buttons must wait hidden for the intro");
        }
        if (input.shootButton.GetInChildren<ShootButton>(includeInactive: true) == null)
        {
            problems.Add("no shoot button guide (ShootButton) under the shoot button");
        }
    }

    // With no end to the fight, the looped pieces carry the ground: each piece solid all along, meeting the next.
    private static void CheckLoopedGround(List<SceneLoopTrigger> loops, List<string> problems)
    {
        if (loops.Count < 2)
        {
            problems.Add("the fight has " + loops.Count + " looped pieces of ground instead of two or more");
            return;
        }
        int ground = Layers.NameToLayer(LevelNames.GroundLayer);
        foreach (SceneLoopTrigger loop in loops)
        {
            // The width check below reads m_thisScene, so an incomplete trigger is reported and
            // passed over while the others are still checked.
            if (loop.m_thisScene == null || loop.m_anotherScene == null)
            {
                problems.Add("a loop trigger without its two pieces");
                continue;
            }
            // Keeps the widest single box, not a sum: boxes of 10 and 12 count as 12, so one
            // collider has to span the whole step.
            float solid = 0f;
            foreach (BoxCollider2D box in loop.m_thisScene.GetAllInChildren<BoxCollider2D>(activeOnly: false))
            {
                if (box.GameObject.Layer == ground && !box.IsTrigger)
                {
                    // The world scale includes the parents' scale, and a mirrored piece has a
                    // negative one: size 10 at scale -2 counts as 20.
                    solid = MathF.Max(solid, box.Size.X * MathF.Abs(box.Transform.LossyScale.X));
                }
            }
            // With a step of 20, a width of 19.995 passes and 19.98 is reported.
            if (solid + 0.01f < loop.m_offsetX)
            {
                problems.Add("the looped piece \"" + loop.m_thisScene.Name + "\" has " + solid + " of ground for a step of " + loop.m_offsetX + ": a pit");
            }
        }
    }

    private static void CheckCutScene(BossManager manager, int island, List<string> problems)
    {
        BossManagerPerformance? performance = InGroup<BossManagerPerformance>(manager.m_arrayPerformance, "cut-scene", problems);
        // Called only for the line it may add; the boss itself is not needed here.
        InGroup<Boss_Base>(manager.m_arrayPerformance, "cut-scene", problems, only: false);
        if (performance == null)
        {
            return;
        }
        // The index is appended to RoarPrefix to name the sound, so 2 plays "npc_roar2".
        if (performance.m_indexBoss != island)
        {
            problems.Add("the cut-scene roars with boss " + performance.m_indexBoss + ", not " + island);
        }
        // BossManagerPerformance.Start hides both objects and skips a null one, which would leave
        // that button on screen during the cut-scene.
        if (performance.m_goQuit == null || performance.m_goPauseButton == null)
        {
            problems.Add("the cut-scene does not know the back button to hide");
        }
        if (performance.m_transCameraStart == null || performance.m_transBossStart == null || performance.m_transBulletTarget == null)
        {
            problems.Add("the cut-scene lacks a mark (camera, boss or shell target)");
        }
        if (performance.m_skeletonBullet == null)
        {
            problems.Add("the cut-scene has no shell");
        }
        // The chain gives null for a missing building, missing skeleton data or an unknown
        // animation, so one message stands for all three.
        if (performance.m_skeletonBuilding?.SkeletonData?.FindAnimation(BossIntro.BuildingAnimation) == null)
        {
            problems.Add("the cut-scene's building cannot play \"" + BossIntro.BuildingAnimation + "\"");
        }
        if (performance.m_skeletonBulletExplode?.SkeletonData?.FindAnimation(BossIntro.ExplodeAnimation) == null)
        {
            problems.Add("the cut-scene's blast cannot play \"" + BossIntro.ExplodeAnimation + "\"");
        }
    }

    private static void CheckBackKey(List<string> problems)
    {
        if (GameObject.Find(GuiRoot.PopupParentName) == null)
        {
            problems.Add("no \"" + GuiRoot.PopupParentName + "\": the pause menu would not be made");
        }
        if (GameObject.Find(LevelManagerLoadLevel.BackButtonParentName)?.GetInChildren<AppUIButton>(includeInactive: true) == null)
        {
            problems.Add("no back button under \"" + LevelManagerLoadLevel.BackButtonParentName + "\"");
        }
        // The back key has to name the map scene and be of a kind other than Quit and EXP.
        // Breaking either rule gives the same message, which prints both values.
        QuitApp? quit = Finder.FindFirst<QuitApp>(includeInactive: true);
        if (quit == null)
        {
            problems.Add("no QuitApp: the back key would do nothing");
        }
        else if (quit.LevelName != LevelManagerLoadLevel.ChooseMapScene || quit._BackType is QuitApp.BackKind.Quit or QuitApp.BackKind.EXP)
        {
            problems.Add("the back key leads to \"" + quit.LevelName + "\" (" + quit._BackType + "), not to the map");
        }
    }

    /// <summary>
    /// None and several both give null, because with two there would be no telling which one to
    /// check.
    /// </summary>
    private static T? One<T>(List<string> problems) where T : Component
    {
        List<T> all = Finder.FindAll<T>(includeInactive: true);
        if (all.Count != 1)
        {
            problems.Add(all.Count + " " + typeof(T).Name + " instead of one");
            return null;
        }
        return all[0];
    }

    /// <summary>The one T among the group's objects; with <paramref name="only"/>, none may stand outside the group.</summary>
    private static T? InGroup<T>(List<GameObject> group, string groupName, List<string> problems, bool only = true) where T : Component
    {
        T? found = null;
        int inside = 0, outside = 0;
        foreach (T candidate in Finder.FindAll<T>(includeInactive: true))
        {
            if (InAny(group, candidate.Transform))
            {
                found ??= candidate;
                inside++;
            }
            else
            {
                outside++;
            }
        }
        // Both rules are counted separately: two inside and one outside give two lines when only
        // is set.
        if (inside != 1)
        {
            problems.Add("the " + groupName + " has " + inside + " " + typeof(T).Name + " instead of one");
        }
        if (only && outside > 0)
        {
            problems.Add(outside + " " + typeof(T).Name + " outside the " + groupName + "'s objects");
        }
        // Null only when the group holds none. With several, the first one found is returned, so
        // its details are still checked after the count is reported.
        return found;
    }

    private static bool InAny(List<GameObject> group, Transform transform)
    {
        foreach (GameObject go in group)
        {
            // An empty slot in the list is skipped. A candidate belongs to the group when it sits
            // on a listed object or below one, since the lists name only the objects to wake.
            if (go != null && (transform.GameObject == go || transform.IsChildOf(go.Transform)))
            {
                return true;
            }
        }
        return false;
    }
}

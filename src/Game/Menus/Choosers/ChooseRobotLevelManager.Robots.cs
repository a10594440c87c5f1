/*
 * Swaps the robot on show, and the room around it when a press picks a robot from another room.
 * SelectRobot sets m_isBusy and asks for the prefab; the callback runs Place, which either pops
 * the robot in through ShowRobotRoutine or slides the rooms through SwitchRoom and
 * FinishRoomSwitch. While m_isBusy is set no other robot can be selected, so each path has to
 * clear it: ShowRobotRoutine, UnlockInputRoutine or RobotNotCreated. m_shownRobot and the room's
 * m_curRobot record what stands where, so that the next swap knows what to remove.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Menus;

public partial class ChooseRobotLevelManager
{
    /// <summary>Makes the button's robot the chosen one; a press from another room slides that room in.</summary>
    public void SelectRobot(ChooseRobotButton button, bool fromPress)
    {
        if (m_isBusy || button.m_isChosen || m_state == ChooseRobotState.changeLevel)
        {
            return;
        }
        ChooseRobotButton? previous = m_curButton;
        // Start and the fallback in RobotNotCreated pass fromPress as false, so their robot pops
        // in without a slide.
        bool switchRoom = fromPress && previous != null && button.m_roomIndex != previous.m_roomIndex;
        m_isBusy = true;
        // Start reads this number back through StartButton to open on the same robot next time.
        App.Data.m_idLastChooseRobotButton = button.m_idButton;
        if (previous != null && !ReferenceEquals(previous, button))
        {
            previous.Deselect();
        }
        SetCurrentButton(button);
        button.Select();
        bool created = false;
        App.Prefab.CreatePrefab(null, button.m_strPrefabName, robot =>
        {
            created = true;
            Place(robot, button, previous, switchRoom);
        });
        // Built-in templates answer before the call returns; no answer means the robot cannot be made.
        if (!created && App.Instance._AssetType != AssetType.Bundle)
        {
            RobotNotCreated(button);
        }
    }

    /// <summary>
    /// Falls back to button 0, or sets m_noRobot so that EnterRoutine stops waiting for a robot.
    /// m_isBusy must be cleared first, since SelectRobot returns at once while it is set. When
    /// button 0 itself fails there is no further try, which ends the recursion.
    /// </summary>
    private void RobotNotCreated(ChooseRobotButton button)
    {
        App.LogError("The robot " + button.m_strPrefabName + " could not be made");
        m_isBusy = false;
        button.Deselect();
        ChooseRobotButton? first = m_chooseRobotButtons.Length > 0 ? m_chooseRobotButtons[0] : null;
        if (first != null && !ReferenceEquals(first, button))
        {
            SetCurrentButton(null);
            SelectRobot(first, false);
            return;
        }
        App.LogError("No robot to show in the chooser");
        m_noRobot = true;
    }

    /// <summary>
    /// Puts the new robot into its button's room. Without a room switch it stays hidden until
    /// ShowRobotRoutine shows it, after 0.2 seconds if an old robot has to fade out, else after one
    /// frame's time. With a switch it stands at full size at once, since the slide brings it in.
    /// </summary>
    private void Place(GameObject robot, ChooseRobotButton button, ChooseRobotButton? previous, bool switchRoom)
    {
        ChooseRobotRoom? room = RoomAt(button.m_roomIndex);
        if (room != null)
        {
            robot.Transform.SetParent(room.Transform, keepWorld: true);
        }
        // Set after the parenting, so that RobotPlace counts from the room.
        robot.Transform.LocalPosition = RobotPlace;
        if (!switchRoom)
        {
            float delay = Time.DeltaTime;
            if (m_shownRobot != null)
            {
                Tween.Scale(m_shownRobot.Transform, 0.75f, 1.2f).SetEase(Ease.Linear);
                PlayerRoleNew? role = m_shownRobot.Get<PlayerRoleNew>();
                role?.FadeOut(0.2f, true, role.m_driverSkeleton);
                delay = 0.2f;
            }
            robot.SetActive(false);
            StartRoutine(ShowRobotRoutine(robot, delay));
            return;
        }
        robot.SetActive(true);
        robot.Transform.LocalScale = new Vector3(ShownScale, ShownScale, ShownScale);
        // This is the robot left in the target room by an earlier visit; the one in the room being
        // left is kept.
        if (room?.m_curRobot != null)
        {
            room.m_curRobot.SetActive(false);
            App.Prefab.DestroyPrefab(room.m_curRobot, 0f);
            App.Log(RemovedRobotLog);
        }
        Stand(robot);
        SwitchRoom(button.m_roomIndex, button.IsRightOf(previous));
        m_skeletonAnim_Driver = robot.Get<PlayerRoleNew>()?.m_driverSkeleton;
        GreetWithDriver();
        StartRoutine(UnlockInputRoutine());
        m_shownRobot = robot;
        if (room != null)
        {
            room.m_curRobot = robot;
        }
    }

    // The robot only stands to be looked at: no control, no falling.
    private void Stand(GameObject robot)
    {
        PlayerRoleNew? role = robot.Get<PlayerRoleNew>();
        m_skeletonAnim_Robot = role?.skeletonAnimation;
        if (role != null)
        {
            role.Enabled = false;
        }
        if (robot.Get<Rigidbody2D>() is { } body)
        {
            body.BodyType = RigidbodyType2D.Static;
        }
    }

    public IEnumerator ShowRobotRoutine(GameObject robot, float delay)
    {
        yield return Wait.Seconds(delay);
        // The robot may be gone after the wait; the lock is freed here too, or no robot could be
        // chosen any more.
        if (!Exists(robot))
        {
            m_isBusy = false;
            yield break;
        }
        robot.SetActive(true);
        Stand(robot);
        robot.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        Tween.Scale(robot.Transform, ShownScale, 0.2f).SetEase(Ease.Linear);
        if (m_shownRobot != null && !ReferenceEquals(m_shownRobot, robot))
        {
            m_shownRobot.SetActive(false);
            App.Prefab.DestroyPrefab(m_shownRobot, 0f);
            App.Log(RemovedRobotLog);
        }
        m_skeletonAnim_Driver = robot.Get<PlayerRoleNew>()?.m_driverSkeleton;
        GreetWithDriver();
        m_shownRobot = robot;
        // SelectRobot has been shut out by m_isBusy during the wait, so m_curButton still belongs
        // to this robot.
        if (m_curButton != null && RoomAt(m_curButton.m_roomIndex) is { } room)
        {
            room.m_curRobot = robot;
        }
        m_isBusy = false;
    }

    // A robot that pops in is shown off by its driver pointing ahead once.
    private void GreetWithDriver()
    {
        AnimationState? state = m_skeletonAnim_Driver?.AnimationState;
        if (state == null)
        {
            return;
        }
        state.SetAnimation(0, PlayerRoleNew.AnimDriverCommand, false);
        // Queued on the same track behind the single gesture, so the idle loop takes over when
        // that ends.
        state.AddAnimation(0, PlayerRoleNew.AnimIdle, true);
    }

    /// <summary>
    /// Waits the same 0.2 seconds as the slide in SwitchRoom; a shorter wait would let a second
    /// switch begin while the rooms still move.
    /// </summary>
    public IEnumerator UnlockInputRoutine()
    {
        yield return Wait.Seconds(0.2f);
        m_isBusy = false;
    }

    /// <summary>
    /// Slides by moving the rooms' shared parent, which is emptied, set to zero and given just the
    /// current and the target room. From the right, the target starts at x 35 and the parent goes
    /// from 0 to -35, so the target ends at 0 and the old room is carried off by 35. From the left
    /// the signs are reversed.
    /// </summary>
    public void SwitchRoom(int target, bool fromRight)
    {
        if (target == m_curRoomIndex || m_transRoomParent == null)
        {
            return;
        }
        App.Log("IsFromRight: " + (fromRight ? "True" : "False"));
        GameObject? current = RoomAt(m_curRoomIndex)?.m_room;
        // Counts down because SetParent(null) takes the child out of the list and would shift the
        // indexes still to come.
        for (int i = m_transRoomParent.ChildCount - 1; i >= 0; i--)
        {
            Transform child = m_transRoomParent.GetChild(i);
            if (!ReferenceEquals(child.GameObject, current))
            {
                child.GameObject.SetActive(false);
                child.Position = new Vector3(0f, -100f, 0f);
            }
            child.SetParent(null, keepWorld: true);
        }
        // Moved only while it has no children, or the rooms would jump along with it.
        m_transRoomParent.Position = Vector3.Zero;
        current?.Transform.SetParent(m_transRoomParent, keepWorld: true);
        // TargetPanel below and FinishRoomSwitch both read this index, so it is set before either
        // runs.
        m_targetRoomIndex = target;
        float s = fromRight ? RoomSlide : -RoomSlide;
        if (RoomAt(target)?.m_room is { } incoming)
        {
            incoming.SetActive(true);
            incoming.Transform.Position = new Vector3(s, 0f, 0f);
            incoming.Transform.SetParent(m_transRoomParent, keepWorld: true);
        }
        if (CurrentPanel is { } leaving)
        {
            leaving.m_needFade = true;
            leaving.SetSortingOrder(1700);
        }
        if (TargetPanel is { } coming)
        {
            coming.SetSortingOrder(1600);
            coming.GameObject.SetActive(true);
            coming.m_sortingGroupDark?.GameObject.SetActive(true);
        }
        m_dragDistance = 0f;
        Tween.MoveX(m_transRoomParent, -s, 0.2f).OnComplete(FinishRoomSwitch);
    }

    /// <summary>
    /// Ends the slide. CurrentPanel and the current room mean the old ones until m_curRoomIndex
    /// changes, so the hiding must come before that line and the tinting, which needs the new
    /// panel, after it.
    /// </summary>
    public void FinishRoomSwitch()
    {
        RoomAt(m_curRoomIndex)?.m_room?.SetActive(false);
        if (CurrentPanel is { } leaving)
        {
            leaving.m_needFade = false;
            leaving.GameObject.SetActive(false);
            leaving.m_sortingGroupDark?.GameObject.SetActive(false);
            // Back to full alpha, so the panel is not still faded when it is next switched on.
            leaving.SetAlpha(1f);
        }
        m_curRoomIndex = m_targetRoomIndex;
        TintSkeletons(CurrentPanel);
    }
}

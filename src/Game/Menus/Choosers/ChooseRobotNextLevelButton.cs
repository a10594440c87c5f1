/*
 * Passes taps on the go button to the level manager and drives track 0 of its skeleton. Start
 * subscribes the click, OnGoClick hands this button to the manager's Go, and the animations change
 * only through RefreshAnimation and PlayPressed.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The chooser's go button: it pulses while the child picks, and a tap sends the chosen robot into the level.</summary>
public class ChooseRobotNextLevelButton : Behaviour
{
    public const string AnimIdle = "1idle";
    public const string AnimPress = "2anjian";
    public const string AnimIdle2 = "3idle2";

    public ChooseRobotLevelManager? m_levelManager;
    public SkeletonAnimation? m_skeleton;
    public Collider2D? m_collider;
    public Action? m_onGo;

    protected override void Start() => EventListener.Get(GameObject).onClick += _ => OnGoClick();

    public void Init()
    {
        // A missing manager also ends here.
        if (m_levelManager?.CurrentButton == null)
        {
            App.LogError("当前按钮为空");
            return;
        }
        RefreshAnimation();
    }

    public void RefreshAnimation()
    {
        AnimationState? state = m_skeleton?.AnimationState;
        // An empty track yields null, which also differs, so the idle starts; an idle already
        // playing is not restarted.
        if (state != null && state.GetCurrent(0)?.AnimationName != AnimIdle)
        {
            state.SetAnimation(0, AnimIdle, true);
        }
    }

    public void AddGoListener(Action action) => m_onGo += action;

    public void RemoveGoListener(Action action) => m_onGo -= action;

    public void OnGoClick() => m_levelManager?.Go(this);

    /// <summary>The press played once, then the happy idle.</summary>
    public void PlayPressed()
    {
        AnimationState? state = m_skeleton?.AnimationState;
        if (state == null)
        {
            return;
        }
        state.SetAnimation(0, AnimPress, false);
        // Queued on the same track, so it waits for the press; SetAnimation would cut it off.
        state.AddAnimation(0, AnimIdle2, true);
    }
}

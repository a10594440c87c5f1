using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// The first-generation levels' jump button: held, it keeps the robot's jump request set. While <see cref="canJump"/>
/// is off (doors, springs, no-jump zones, a crash) presses and releases do not reach the robot.
/// </summary>
public class JumpButton : Behaviour
{
    public LevelManager_Base? levelManager;
    [NonSerialized] public PlayerRole? buttonRole;
    [NonSerialized] public bool canJump = true;
    [NonSerialized] public Routine? routine_JumpCooldown;

    protected override void Start()
    {
        levelManager ??= GameObject.FindWithTag(LevelNames.LevelManagerTag)?.Get<LevelManager_Base>();
        buttonRole = levelManager?.playerRole;
        EventListener.Get(GameObject).onPress += OnJumpPress;
    }

    public void OnJumpPress(GameObject button, bool pressed)
    {
        App.Log(pressed ? "按下" : "抬起");
        if (canJump && buttonRole != null)
        {
            buttonRole.isJump = pressed;
        }
    }

    /// <summary>Turns the button off for <paramref name="seconds"/> of game time; a second call restarts the wait.</summary>
    public void DisableJumpFor(float seconds)
    {
        canJump = false;
        StopRoutine(routine_JumpCooldown);
        routine_JumpCooldown = StartRoutine(JumpCooldownRoutine(seconds));
    }

    public void ReleaseJump()
    {
        if (canJump && buttonRole != null)
        {
            buttonRole.isJump = false;
        }
    }

    private IEnumerator JumpCooldownRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        canJump = true;
        routine_JumpCooldown = null;
    }
}

/*
 * Turns Space presses and releases into the isJump flag on PlayerRole, whose physics step acts on
 * it. Start fills in missing references, and Update checks the on-screen button's canJump before
 * each write, so springs and speed doors that lock the button lock the key too.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using EngineInput = RoboIslands.Engine.Input.Input;

namespace RoboIslands.Game.Play;

/// <summary>Space as the first-generation robot's second jump control: it sets and clears the same request as the button.</summary>
public class PlayerController : Behaviour, IUpdate
{
    public LevelManager_Base? levelManager;
    public PlayerRole? controlledRole;

    protected override void Start()
    {
        levelManager ??= GameObject.FindWithTag(LevelNames.LevelManagerTag)?.Get<LevelManager_Base>();
        controlledRole ??= levelManager?.playerRole;
    }

    public void Update()
    {
        if (EngineInput.GetKeyDown(Key.Space))
        {
            if (!ButtonAllowsJump())
            {
                return;
            }
            SetRequest(true);
        }
        if (EngineInput.GetKeyUp(Key.Space))
        {
            if (!ButtonAllowsJump())
            {
                return;
            }
            SetRequest(false);
        }
    }

    /// <summary>
    /// A missing link anywhere from the level manager to the JumpButton gives null and counts as
    /// not allowed.
    /// </summary>
    private bool ButtonAllowsJump() => levelManager?.GetJumpButton()?.Get<JumpButton>() is { canJump: true };

    private void SetRequest(bool jump)
    {
        if (controlledRole != null)
        {
            controlledRole.isJump = jump;
        }
    }
}

using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>What the three traps on the robot share: the struggling voice, the tap hint, the tap listener, the release.</summary>
public static class TrapTools
{
    public const string TapHintTemplate = "bubbleclick";
    public const float HintDelay = 1f;
    public const float StruggleInterval = 2f;
    public const float ReleaseInvincible = 5f;
    public const float ReleaseFlashInterval = 0.1f;
    public const float TrapLifetimeAfterTap = 3f;

    /// <summary>"vo_player_zhengzha" every 2 s until the routine is stopped.</summary>
    public static IEnumerator StruggleLoop()
    {
        while (true)
        {
            LevelObjectContact.PlaySound(AudioNames.StruggleVoice);
            yield return Wait.Seconds(StruggleInterval);
        }
    }

    /// <summary>Loads the tap hint under the trap; it appears 1 s later if it is still there.</summary>
    public static void LoadTapHint(GameObject trap, Vector3 scale, Action<GameObject> store) =>
        App.Prefab.CreatePrefab(trap, TapHintTemplate, hint =>
        {
            store(hint);
            hint.Transform.LocalScale = scale;
            App.Tool.DelayCall(HintDelay, () =>
            {
                if (EngineObject.Exists(hint))
                {
                    hint.SetActive(true);
                }
            });
        });

    public static void BindTap(GameObject trap, Action onTap) => EventListener.Get(trap).onClick = _ => onTap();

    public static void SetCanJump(PlayerRoleNew? robot, bool canJump)
    {
        if (robot?.levelManager?.playerController is { } controller)
        {
            controller.canJump = canJump;
        }
    }

    /// <summary>The robot runs on again; its speed is set by the trap.</summary>
    public static void RunAgain(PlayerRoleNew robot)
    {
        robot.SetPlayerState(PlayerStateNew.Run);
        robot.PlayRunAnimation();
    }
}

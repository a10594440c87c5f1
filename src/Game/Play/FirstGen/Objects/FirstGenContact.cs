using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>What the first-generation level objects share: who touched them, the jump button, and their sounds.</summary>
public static class FirstGenContact
{
    /// <summary>True when <paramref name="other"/> is the robot's collider, tagged "Player".</summary>
    public static bool IsPlayer(Collider2D other) => other.GameObject.CompareTag(LevelNames.PlayerTag);

    /// <summary>The robot behind a "Player" collider; none when the collider carries no robot.</summary>
    public static PlayerRole? Robot(Collider2D other) => other.GameObject.Get<PlayerRole>();

    public static LevelManager_Base? FindLevelManager() =>
        GameObject.FindWithTag(LevelNames.LevelManagerTag)?.Get<LevelManager_Base>();

    public static JumpButton? JumpButtonOf(LevelManager_Base? manager) => manager?.GetJumpButton()?.Get<JumpButton>();

    public static void SwitchOff(Collider2D? collider)
    {
        if (collider != null)
        {
            collider.Enabled = false;
        }
    }

    public static void PlaySound(string clip) => App.Audio.PlayMultAudio(clip, 1f, 1f, false);
}

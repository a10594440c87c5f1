using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The steps most level objects take when the robot touches them, written once. An object's
/// <see cref="IPlayerTrigger.OnPlayerEnter"/> calls the ones it needs in its own order, for example:
/// <code>
/// if (!LevelObjectContact.Spend(ref m_isFirst)) return;
/// LevelObjectContact.SwitchOff(selfCollider);
/// LevelObjectContact.AddComboPoint();
/// LevelObjectContact.PlaySound("act_hudun");
/// LevelObjectContact.Vanish(m_skeleton, GameObject);
/// LevelObjectContact.ShakeCamera(0.2f, 1.5f, 8);
/// </code>
/// Hazards ask <see cref="MayHurt"/> first and do nothing at all when it says no.
/// </summary>
public static class LevelObjectContact
{
    public const string DisappearAnimation = "disappear";
    public const float DisappearTimeScale = 6f;
    public const float ShakeRandomness = 0.1f;
    public const float ShakeSmoothness = 0.1f;

    /// <summary>
    /// True when the robot was spawned by a level manager on its own, as the level editor's play test spawns it: no
    /// level driver runs that level, so what needs the driver has nothing to work with.
    /// </summary>
    public static bool InBarePlayTest(PlayerRoleNew player) => player.levelManager is { } manager && manager is not LevelManagerLoadLevel;

    /// <summary>The one-shot test: false when <paramref name="isFirst"/> is already spent, else spends it and returns true.</summary>
    public static bool Spend(ref bool isFirst)
    {
        if (!isFirst)
        {
            return false;
        }
        isFirst = false;
        return true;
    }

    /// <summary>Switches the object's own trigger off, so the robot's further contacts are not even reported.</summary>
    public static void SwitchOff(Collider2D? selfCollider)
    {
        if (selfCollider != null)
        {
            selfCollider.Enabled = false;
        }
    }

    /// <summary>One combo point on the counter under the main camera (active ones only); no counter, no point.</summary>
    public static void AddComboPoint() => EncourageSystem.UnderMainCamera()?.AddScore(1);

    /// <summary>One combo point, dropped while the counter's cooldown runs (stones, coins).</summary>
    public static void AddComboPointThrottled() => EncourageSystem.UnderMainCamera()?.AddScoreThrottled(1);

    /// <summary>Ends the combo chain (pits, spikes): the counter is searched also among inactive children.</summary>
    public static void ResetCombo() => EncourageSystem.UnderMainCamera(includeInactive: true)?.ResetCombo();

    /// <summary>Plays the clip once at volume 1, pitch 1, in scaled time.</summary>
    public static void PlaySound(string clip) => App.Audio.PlayMultAudio(clip, 1f, 1f, false);

    /// <summary>
    /// Plays "disappear" six times faster than authored on the skeleton's track 0; when it completes,
    /// <paramref name="owner"/> is deactivated and destroyed. Without a skeleton the owner goes at once.
    /// </summary>
    public static TrackEntry? Vanish(SkeletonAnimation? skeleton, GameObject owner)
    {
        AnimationState? state = skeleton?.AnimationState;
        if (state == null)
        {
            Remove(owner);
            return null;
        }
        TrackEntry entry = state.SetAnimation(0, DisappearAnimation, false);
        entry.TimeScale = DisappearTimeScale;
        entry.Complete += _ => Remove(owner);
        return entry;
    }

    /// <summary>One shake of the camera controller with the object's duration, strength (x and y) and vibrato.</summary>
    public static void ShakeCamera(float duration, float strength, int vibrato) =>
        ShakeCamera(duration, new Vector2(strength, strength), vibrato);

    /// <summary>One shake with its own strength along x and y.</summary>
    public static void ShakeCamera(float duration, Vector2 strength, int vibrato) =>
        CameraController.Instance?.Shake(duration, strength, vibrato, ShakeRandomness, -1f, Vector3.Zero,
            ShakeSmoothness, ignoreTimeScale: false);

    /// <summary>
    /// The hazard guard: true only while a level driver runs a level that has not reached the robot's end, the robot
    /// may be attacked and it wears no shield.
    /// </summary>
    public static bool MayHurt(PlayerRoleNew player)
    {
        LevelManagerLoadLevel? level = player.GetLevelManagerLoadLevel();
        return level != null && level.m_levelState != LevelState.playerEnd && player.canBeAttacked
            && !EngineObject.Exists(player.m_curShield);
    }

    private static void Remove(GameObject owner)
    {
        if (!EngineObject.Exists(owner))
        {
            return;
        }
        owner.SetActive(false);
        EngineObject.Destroy(owner);
    }
}

using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>What every boss bullet does when it hits the robot, written once.</summary>
public static class BossBullets
{
    public const float Lifetime = 3f;
    public const float FlashInterval = 0.1f;

    public static void ShakeOnBossHit()
    {
        MgrData data = App.Data;
        CameraController.Instance?.Shake(data.m_shakeDuration_bossBullet, data.m_shakeStrength_bossBullet, data.m_shakeVibrato_bossBullet,
            LevelObjectContact.ShakeRandomness, -1f, Vector3.Zero, LevelObjectContact.ShakeSmoothness, ignoreTimeScale: false);
    }

    /// <summary>The bang is left under <paramref name="under"/> and removed 3 s later.</summary>
    public static void Burst(GameObject? explode, Transform? under)
    {
        if (explode == null)
        {
            return;
        }
        explode.Transform.SetParent(under, keepWorld: true);
        explode.SetActive(true);
        EngineObject.Destroy(explode, Lifetime);
    }

    /// <summary>The robot flashes, loses coins and cannot be hurt again for 3 s.</summary>
    public static void PunishRobot(PlayerRoleNew? player)
    {
        if (player == null)
        {
            return;
        }
        player.Flash(Lifetime, FlashInterval);
        player.DropCoins();
        player.StartInvincible(Lifetime);
    }

    /// <summary>The spawn carrying the hit part goes out of sight and is removed 3 s later.</summary>
    public static void RetireCarrier(GameObject hitPart)
    {
        GameObject carrier = hitPart.Transform.Parent?.GameObject ?? hitPart;
        carrier.SetActive(false);
        EngineObject.Destroy(carrier, Lifetime);
    }
}

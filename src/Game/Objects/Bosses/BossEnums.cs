/*
 * Names the stages boss code steps through. BossManagerNew and BossManagerPerformance each hold a
 * BossFightState that their routines both assign and wait on frame by frame, so the order of the
 * assignments decides when a waiting routine goes on.
 */
namespace RoboIslands.Game.Objects;

public enum BossState
{
    BossState_Normal = 100,
    BossState_OnHit = 200,
    BossState_Shooting = 300,
}

public enum BossShootState
{
    none = 0,
    InShoot1 = 10,
    InShoot2 = 20,
    InShoot3 = 30,
    InShoot4 = 40,
}

public enum BossAnimState
{
    none = 0,
    KaiChe = 10,
    KaiCheZhaYan = 20,
    ShouJi = 30,
    XuanYun = 40,
    YanChu = 50,
}

public enum Shoot1State
{
    none = 0,
    startShoot1 = 10,
    afterShoot1 = 20,
    startShoot2 = 30,
    afterShoot2 = 40,
}

/// <summary>The boss level's opening and end; playDestroy is never entered.</summary>
public enum BossFightState
{
    none = 0,
    init = 10,
    playDestroy = 20,
    cameraStartReturn = 30,
    playerStartRun = 40,
    bossStartRun = 50,
    bossDestroyed = 100,
}

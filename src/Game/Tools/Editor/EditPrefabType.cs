namespace RoboIslands.Game.Tools;

/// <summary>The kind of a placed level piece; layout records carry it as its number.</summary>
public enum EditPrefabType
{
    basic = 10,
    cameraFollow = 20,
    turret = 30,
    slantSpring = 40,
    verticalSpring = 41,
    land = 50,
    moveLeftRobot = 60,
    playerStart = 70,
    showBullet = 110,
}

using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Objects;

/// <summary>The turret that blows bubbles.</summary>
public class TurretNew_Bubble : TurretNew_Base
{
    protected override string? LaunchSound => AudioNames.WaterShotLaunch;
}

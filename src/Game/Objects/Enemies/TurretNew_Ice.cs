using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Objects;

/// <summary>The turret that throws snowballs that freeze.</summary>
public class TurretNew_Ice : TurretNew_Base
{
    protected override string? LaunchSound => AudioNames.IceShotLaunch;
}

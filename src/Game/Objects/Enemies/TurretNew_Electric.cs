namespace RoboIslands.Game.Objects;

/// <summary>The turret that throws sparks; it fires silently and hums its idle between shots.</summary>
public class TurretNew_Electric : TurretNew_Base
{
    protected override bool LoopIdleAfterShot => true;
}
